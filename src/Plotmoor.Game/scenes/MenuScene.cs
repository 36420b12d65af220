// The object tree of "menu": start, language and restart over the title picture.
namespace Plotmoor.Game;

internal static class MenuScene
{
    public static void Build(Node root)
    {
        Node hub = root.AddChild(GameLogic.HubName).With(new LanguageBase());
        Menu menu = hub.Add(new Menu());
        root.AddMusic();
        root.AddUICamera();

        Node ui = root.AddUI();
        Node page = ui.AddTitlePicture("mainUI");
        page.AddButton("btn_start", ButtonStyle.Primary, 640, menu.EnterGame).At(0, 200).Captioned(TextId.Start).On(Key.Enter);
        page.AddButton("btn_language", ButtonStyle.Secondary, 640, () => hub.Get<UI_Language>().OpenWindow())
            .At(0, 50).Captioned(TextId.SwitchLanguage);
        menu.btnRestart = page.AddButton("btn_restart", ButtonStyle.Secondary, 640, menu.Restart)
            .At(0, -100).Captioned(TextId.Restart);

        LanguageLayout.Add(ui, hub);
        FeedbackLayout.AddTips(ui, hub);
        FeedbackLayout.AddMessages(ui, hub);
        // Over the messages too, as in the game.
        menu.loadingUI = ui.AddLoadingPanel().Hidden();
    }
}
