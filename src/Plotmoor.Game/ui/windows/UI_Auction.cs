// The auction window: offers a free plot and takes the bid.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

/// <summary>
/// Opening by plot id fixes which cost and icon are looked up; Auction then charges that cost and
/// records the plot and start time on the player, whose AuctionId of -1 means that no auction runs.
/// </summary>
public sealed class UI_Auction : Window
{
    private int prefabId;

    private int Price => WithCostFactor(GameConfig.Building.MaxCost[prefabId]);

    public void OpenWindow(int Id)
    {
        // Set before opening, because Price and LoadData index by it.
        prefabId = Id;
        OpenWindow();
    }

    public override void LoadData()
    {
        thisUI.SetText("window/img_cost/txt/num", GameLogic.GetPopularMoneyNumber(Price));
        thisUI.SetPicture("window/img_icon", GameConfig.Building.iconPath[prefabId]).SetNativeSize();
    }

    public void Auction()
    {
        if (Player.AuctionId != -1)
        {
            GameLogic.Say(TextId.AnotherAuctionRuns);
            return;
        }

        // A balance equal to the price passes.
        if (!Checkout.HasMoney(Price)) return;
        GameLogic.Say(TextId.StartBidding);
        SetMoney(-Price);
        Player.AuctionId = prefabId;
        Player.Auction_Time = Stamp.Now;
        CloseWindow();
        GuideTip.CloseGuideTip(GuideStep.FirstAuction);
        GuideTip.CloseGuideTip(GuideStep.SecondAuction);
    }
}
