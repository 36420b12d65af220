// The rate-us window's nodes.
namespace Plotmoor.Game;

/// <summary>
/// Builds the rating window on a cover, with its award in gems and two buttons in one place.
/// UI_Review is added to the hub for it, but the clicks go straight to GameLogic.
/// </summary>
internal static class ReviewLayout
{
    public static void Add(Node ui, Node hub)
    {
        GameLogic logic = hub.Get<GameLogic>();
        Node window = ui.AddCover("ui_review").AddPanel("window", 860, 900).WithTitleBar().Captioned(ShopTextId.RateUs);
        // The panel's parent is the cover, so thisUI stands for the whole window including its
        // backdrop.
        hub.Add(new UI_Review()).thisUI = window.Parent!;
        window.AddCloseButton(logic.CloseReivewUI);
        window.AddPicture("icon", "art/ui/hud/trophy", 160).At(0, 230);
        window.AddLabel("advice", 760, 160).At(0, 40).Says(ShopTextId.RateAdvice);
        Node award = window.AddLabel("txt", 300, 70, align: TextAlign.Right).At(-90, -110).Says(ShopTextId.CanGet);
        award.AddPicture("icon", Kit.GemIcon, 64).At(200, 0);
        award.AddLabel("num", 160, 70, FontSize.Number, Palette.Gems, TextAlign.Left).At(320, 0).Bold();
        window.AddButton("btn_review", ButtonStyle.Primary, 520, logic.ToReview).At(0, -300).Captioned(ShopTextId.GoRate);
        // Hidden at first, as it shares the spot of btn_review; showing it calls for hiding the
        // other.
        window.AddButton("btn_getaward", ButtonStyle.Gems, 520, logic.GetReviewaward).At(0, -300)
            .Captioned(ShopTextId.GetReward).Hidden();
    }
}
