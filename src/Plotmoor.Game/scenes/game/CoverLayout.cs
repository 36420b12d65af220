// The sheets that hold up play: the waiting tip, the input cover, the loading panel, the network panel and the purchase mask.
namespace Plotmoor.Game;

internal static class CoverLayout
{
    public static void Add(Node ui, GameLogic logic)
    {
        Node waiting = ui.AddCover("ui_netrequest").With(new UI_NetRequest());
        waiting.AddShape("back", 820, 200, Palette.Toast);
        waiting.AddLabel("tip", 760, 170, FontSize.Body, Color.White);

        logic.UI_Restore = ui.AddCover("ui_restore");
        ui.AddCover("ui_cover", Color.Clear);

        Node offline = ui.AddCover("netcheck", Palette.Water).AddPanel("window", 900, 860);
        offline.AddPicture("icon", "art/ui/hud/offline", 180).At(0, 290);
        offline.AddLabel("txt", 800, 380).At(0, -10).Says(TextId.NoNetwork);
        offline.AddButton("btn_retry", ButtonStyle.Primary, 420, logic.RetryNetwork)
            .At(0, -320).Captioned(ExtraText.Retry).On(Key.Enter);
    }

    public static void AddLoading(Node ui) => ui.AddLoadingPanel().Hidden();

    /// <summary>The purchase mask is the controller's; it only gets its text here.</summary>
    public static void AddPurchaseMask(GameLogic logic)
    {
        Node window = logic.UI_Restore.AddPanel("window", 820, 320);
        window.AddLabel("tip", 740, 240, FontSize.Body).Bold();
    }
}
