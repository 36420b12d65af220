// The auction window's nodes.
namespace Plotmoor.Game;

/// <summary>
/// Builds the hidden auction window through AddWindow, then puts the picture, the bid plate and the
/// button on the panel it returns.
/// </summary>
internal static class AuctionLayout
{
    public static void Add(Node ui, Node hub)
    {
        var script = new UI_Auction();
        Node window = ui.AddWindow("ui_auction", script, hub, TextId.Auction, 860, 1120);
        window.AddShape("sky", 780, 560, Palette.Sky).At(0, 125);
        window.AddPicture("img_icon", null, 0).At(0, 130).Scaled(1.3f);

        Node cost = window.AddShape("img_cost", 780, 170, Palette.Plate).At(0, -265);
        Node caption = cost.AddLabel("txt", 700, 50, FontSize.Small, Palette.Secondary).At(0, 45).Says(TextId.ExpectedBid);
        // A child of the caption, so its place counts from there: 45 - 72 = -27 on the plate, and
        // it moves with the caption.
        caption.AddLabel("num", 560, 80, 64).At(0, -72).Bold();
        cost.AddPicture("icon", Kit.MoneyIcon, 100).At(-315, 0);
        window.AddButton("btn_auction", ButtonStyle.Primary, 520, script.Auction).At(0, -455).Captioned(TextId.Auction);
    }
}
