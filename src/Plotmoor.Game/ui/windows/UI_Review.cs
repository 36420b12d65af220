// The rate-us window: first the rate button, then the claim of the award, then only the rate button.
namespace Plotmoor.Game;

public sealed class UI_Review : Window
{
    public override void LoadData()
    {
        thisUI.SetText("window/txt/num", GameDefine.reviewAwardGem);
        thisUI.Show("window/btn_review");
        thisUI.Hide("window/btn_getaward");
        thisUI.Show("window/txt");
        if (!GameLogic.IsPlayerReview()) return;
        if (GameLogic.IsPlayerGetReviewAward())
        {
            thisUI.Hide("window/txt");
        }
        else
        {
            thisUI.Hide("window/btn_review");
            thisUI.Show("window/btn_getaward");
        }
    }
}
