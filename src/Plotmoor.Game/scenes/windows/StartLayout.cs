// The welcome window's nodes, shown on the first entry.
namespace Plotmoor.Game;

/// <summary>
/// Builds the welcome window under the UI node and leaves its UI_Start script on the hub, with a
/// cover that closes the window on a click.
/// </summary>
internal static class StartLayout
{
    public static void Add(Node ui, Node hub)
    {
        UI_Start script = hub.Add(new UI_Start());
        // The script is made first because the click handler captures it to call CloseWindow.
        script.thisUI = ui.AddCover("ui_start").With(new UI_Blur()).Clickable(_ => script.CloseWindow()).On(Key.Enter, Key.Escape);
        Node window = script.thisUI.AddPanel("window", 960, 1300).WithTitleBar().Captioned(TextId.Title);
        window.AddPicture("icon", "art/ui/title/icon", 200).At(0, 395);
        window.AddLabel("txt", 860, 780, align: TextAlign.Left).At(0, -115).Says(TextId.Introduction);
        window.AddLabel("hint", 860, 60, FontSize.Body, Palette.TitleBar).At(0, -570).Bold().Says(TextId.ClickToContinue)
            .With(Motions.Pulse());
    }
}
