// The nodes of the settings, language, welcome and game-over windows.
namespace Plotmoor.Game;

internal static class SmallWindows
{
    public static void AddSettings(Node ui, Node hub)
    {
        GameLogic logic = hub.Get<GameLogic>();
        Node window = ui.AddWindow("ui_setting", new UI_Setting(), hub, TextId.Menu, 880, 1500);
        AddSwitch(window, "tog_music", TextId.Music, 540, logic.MusicOn);
        AddSwitch(window, "tog_sound", TextId.Sound, 410, logic.SoundOn);
        AddSwitch(window, "tog_autosave", TextId.AutoSave, 280, logic.AutoSaveOn);
        ShopLayout.AddSettingsButtons(window, hub, y: 35);
        window.AddButton("btn_save", ButtonStyle.Primary, 640, hub.Get<GameData>().SaveGame).At(0, -210).Captioned(TextId.Save);
        window.AddButton("btn_language", ButtonStyle.Secondary, 640, () => hub.Get<UI_Language>().OpenWindow())
            .At(0, -360).Captioned(TextId.SwitchLanguage);
        window.AddButton("btn_menu", ButtonStyle.Secondary, 640, logic.EnterMenu).At(0, -510).Captioned(ExtraText.MainMenu);
        window.AddButton("btn_contact", ButtonStyle.Secondary, 640, logic.ContactUs).At(0, -660).Captioned(TextId.ContactUs);
    }

    public static void AddLanguage(Node ui, Node hub)
    {
        Node window = ui.AddWindow("ui_language", new UI_Language(), hub, TextId.SwitchLanguage, 880, 684);
        window.AddList("scroll", new Vector2(0, -60), 484, new Vector2(768, 140), hub.Get<LanguageBase>().SetLanguage1)
            .AddLabel("name", 700, 70, 48);
    }

    public static void AddStart(Node ui, Node hub)
    {
        UI_Start script = hub.Add(new UI_Start());
        script.thisUI = ui.AddCover("ui_start").With(new UI_Blur()).Clickable(_ => script.CloseWindow()).On(Key.Enter, Key.Escape);
        Node window = script.thisUI.AddPanel("window", 960, 1300).WithTitleBar().Captioned(TextId.Title);
        window.AddPicture("icon", "art/ui/title/icon", 200).At(0, 395);
        window.AddLabel("txt", 860, 780, align: TextAlign.Left).At(0, -115).Says(TextId.Introduction);
        window.AddLabel("hint", 860, 60, FontSize.Body, Palette.TitleBar).At(0, -570).Bold().Says(TextId.ClickToContinue)
            .With(Motions.Pulse());
    }

    public static void AddGameOver(Node ui, GameLogic logic)
    {
        Node window = ui.AddCover("ui_over").AddPanel("window", 900, 1000).WithTitleBar().Captioned(TextId.Title);
        window.AddCloseButton(logic.CloseOverWindow);
        window.AddPicture("icon", "art/ui/hud/trophy", 220).At(0, 230);
        window.AddLabel("txt", 800, 360).At(0, -90).Says(TextId.AllSoldOut);
        window.AddButton("btn_restart", ButtonStyle.Primary, 560, logic.Click_Restart).At(0, -385).Captioned(TextId.PlayAgain);
    }

    private static void AddSwitch(Node window, string name, int caption, float y, Action<bool> changed)
    {
        window.AddLabel("txt", 580, 110, align: TextAlign.Left).At(-100, y).Says(caption);
        window.AddChild(name).At(310, y).Sized(160, 88).With(new Toggle(toggle => changed(toggle.IsOn)));
    }
}
