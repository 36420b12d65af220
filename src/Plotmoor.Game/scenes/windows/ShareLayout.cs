// The share window's nodes.
namespace Plotmoor.Game;

internal static class ShareLayout
{
    public static void Add(Node ui, Node hub)
    {
        Node window = ui.AddWindow("ui_share", new UI_Share(), hub, ShopTextId.Share, 860, 820);
        window.AddPicture("icon", "art/ui/hud/globe", 160).At(0, 170);
        Node tip = window.AddLabel("tip", 760, 200).At(0, -40);
        tip.AddLabel("state", 760, 60, FontSize.Small, Palette.Good).At(0, -150).Bold().Says(55).Hidden();
        // There is nothing to share to from here, as there is nothing to buy from: the window says so.
        window.AddLabel("note", 760, 100, FontSize.Small, Palette.Secondary).At(0, -320).Showing(ExtraText.NoShare);
    }
}
