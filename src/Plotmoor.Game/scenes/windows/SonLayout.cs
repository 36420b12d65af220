// The son window's nodes: his name on the title bar, his portrait, the list of results, his request and the rename panel.
namespace Plotmoor.Game;

internal static class SonLayout
{
    private const float Width = 960, Height = 1500, RowWidth = 880;

    public static void Add(Node ui, Node hub)
    {
        var script = new UI_Son();
        hub.Add(script).thisUI = ui.AddCover("ui_son");
        Node window = script.thisUI.AddPanel("window", Width, Height).At(0, -60).WithTitleBar();
        float titleY = window.TitleY();
        // The name lies over the bar's button, which takes its clicks.
        Node title = window.AddShape("img_name", Width - 260, Dialogs.TitleHeight, Color.Clear).At(-50, titleY)
            .Clickable(_ => script.OpenWindow_ChangeName());
        title.AddPicture("glyph", "art/ui/glyph/edit", 48).At(-305, 0);
        // A long name takes a second, smaller line.
        window.AddLabel("name", 660, 84, FontSize.Title, Color.White).At(20, titleY).Bold().Get<Text>().Wrap = true;
        window.AddCloseButton(script.CloseWindow);

        Node portrait = window.AddShape("img_son", RowWidth, 260, Palette.Sky).At(0, 480);
        portrait.AddPicture("icon", "art/ui/hud/son", 220).At(-280, 0);
        portrait.AddLabel("txt", 460, 90, FontSize.Title, Palette.TitleBar).At(130, 0).Bold().Says(TextId.Dad);

        Node results = window.AddChild("list");
        Node row = results.AddStillList("scroll", new Vector2(0, -210), 1050, new Vector2(RowWidth - 32, 150));
        row.AddPicture("icon", null, 110).At(-360, 0);
        row.AddLabel("info", 680, 130, 30, align: TextAlign.Left).At(65, 0);
        results.AddLabel("tip", 760, 200, FontSize.Body, Palette.Secondary).At(0, -210).Says(TextId.NothingYet);

        AddRequest(window.AddCover("invest"), script);
        window.AddNamePrompt(script.ChangeName, script.CloseWindow_ChangeName).Captioned(TextId.Name);
    }

    // Closing the request closes the whole window; the request waits for the next opening.
    private static void AddRequest(Node request, UI_Son script)
    {
        Node panel = request.AddPanel("img_back", 880, 1000).WithTitleBar().Captioned(TextId.Dad);
        panel.AddCloseButton(script.CloseWindow);
        panel.AddShape("sky", 800, 260, Palette.Sky).At(0, 225).AddPicture("icon", "art/ui/hud/son", 220);
        panel.AddLabel("tip", 780, 200).At(0, -20);

        Node agree = panel.AddFace("btn_ok", ButtonStyle.Primary, 640, 150, _ => script.AgreeInvest(), Kit.Corner).At(0, -215);
        agree.AddLabel("Text", 580, 56, FontSize.Number, Color.White).At(0, 32).Bold().Says(TextId.DadTrustsYou);
        agree.AddPicture("icon", Kit.MoneyIcon, 52).At(-80, -32);
        agree.AddLabel("cost", 200, 52, FontSize.Small, Color.White, TextAlign.Left).At(60, -32).Bold();
        panel.AddButton("btn_no", ButtonStyle.Secondary, 640, script.RefuseInvest).At(0, -390).Captioned(TextId.GoHomeToStudy);
    }
}
