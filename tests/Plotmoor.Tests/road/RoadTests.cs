// One plot from the auction to its last flat, played through the windows, with the game closed on the way.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Plays a building's life through the windows and checks the money at each stage: bid, refund,
/// construction, pricing, a facility, sales, and a catch-up after the game was closed. Stages build
/// on one another, so each needs the state the one before it left, and open tips are answered
/// between them. A second test reopens the game after centuries to show that the catch-up stops at
/// what the building may still sell and is not paid twice.
/// </summary>
public class RoadTests
{
    [Fact]
    public void APlotGoesFromAuctionToSalesThroughTheWindows()
    {
        using Headless game = Playing.NewGame();
        long start = Player.Money;

        game.Bid(0);
        Assert.False(game.IsShown(Road.Auction));
        Assert.Equal(start - 22_000_000, Player.Money);
        Assert.Equal(0, Player.AuctionId);
        Assert.Contains("Start bidding", game.Messages);

        // The auction takes 30 ticks: after 29 the plot must still have no building, and the next
        // tick settles it.
        game.Ticks(29);
        Assert.Equal(-1, BuildingsId[0]);
        game.Ticks(1);
        int b = BuildingsId[0];
        Assert.Equal(0, b);
        Assert.Equal(-1, Player.AuctionId);
        Assert.True(game.IsShown(Road.BuildingWindow));
        Assert.Single(game.Tips);
        game.DismissTips();
        // A tenth of the price comes back, and the two starting employees are paid.
        Assert.Equal(start - 22_000_000 + 2_200_000 - 2 * 250_000, Player.Money);

        long beforePay = Player.Money;
        int buildPrice = WithCostFactor(GetBuildInitCost(b));
        Assert.Equal(GameLogic.GetPopularMoneyNumber(buildPrice), game.TextOf(Road.Window + "tip_nopay/cost"));
        game.PayConstruction();
        Assert.Equal(beforePay - buildPrice, Player.Money);
        Assert.Equal(BuildingState.UnderConstruction, Building.State[b]);
        Assert.Contains("Start building", game.Messages);
        Assert.Equal(4, game["Scene/Buildings/Canvas/0"].Get<OptionData>().ID2);

        game.TickUntil(() => Building.State[b] == BuildingState.Selling);
        Assert.True(game.IsShown(Road.PricePanel));
        Assert.False(GameLogic.TimeGo);
        // The building has no facility yet, so 1000 is close enough to its recommended price to be
        // plainly changed. Against a recommended 20,000 the same price would be called low.
        game.EnterPrice("1000");
        Assert.Equal(1000, Building.Price[b]);
        Assert.Contains("Price has been changed.", game.Messages);
        Assert.False(game.IsShown(Road.PricePanel));
        Assert.True(GameLogic.TimeGo);

        long beforeFacility = Player.Money;
        game.AddFacility(1);
        Assert.Equal(beforeFacility - 6_000_000, Player.Money);
        Assert.Equal(1, Building.FacilityId[0][b]);
        Assert.Single(game[Road.FacilityRows].Rows());

        // Every sales period the flats sold come in at the unit price, a hundred to the unit.
        for (int period = 0; period < 3; period++)
        {
            (long money, int sold) = (Player.Money, Building.SellNum[b]);
            // A period is 30 ticks, so 31 leave room for one sale and fail if it does not come.
            game.TickUntil(() => Building.SellNum[b] > sold, 31);
            Assert.Equal(money + (Building.SellNum[b] - sold) * 1000L * 100, Player.Money);
            Assert.Contains(game.Messages, message => message.StartsWith("Qev01 Sold", StringComparison.Ordinal));
        }

        game.TickUntil(() => IsFacilityFinish(b, 0));
        Assert.Contains(game.Tips, tip => tip.Contains("re-pricing", StringComparison.Ordinal));
        game.DismissTips();
        Assert.True(GetBuildingRecommendPrice(b) > 1000);

        // Closed for two and a half periods, counted from the last sale: two are credited, once, at the map's build.
        game.TickUntil(() => Building.SellNum[b] > 0 && JustSold(), 31);
        (long away, int left, int perPeriod) = (Player.Money, Building.SellNum[b], GameLogic.GetSellNum(b));
        // 74 seconds away are 2.47 periods, which round to two.
        game.Relaunch(secondsAway: 2.5 * GameDefine.SellNeedTime - 1);
        int caughtUp = Building.SellNum[b] - left;
        Assert.Equal(2 * perPeriod, caughtUp);
        Assert.Equal(away + caughtUp * 1000L * 100, Player.Money);
        Assert.Equal($"The past time: \nHouses sold: {caughtUp} \n Sales: {GameLogic.GetPopularMoneyNumber(caughtUp * 100_000L)}",
            Assert.Single(game.Tips));
        game.DismissTips();
        // The catch-up restarts the sales clock. Were the 14 seconds beyond two periods kept, the
        // next sale would fall within these 29 ticks.
        game.Ticks((int)GameDefine.SellNeedTime - 1);
        Assert.Equal(left + caughtUp, Building.SellNum[b]);
    }

    [Fact]
    public void AGameReopenedCenturiesLaterIsPaidOnceForWhatWasLeftToSell()
    {
        using Headless game = Playing.NewGame();
        int b = Playing.Own(0);
        game.Ticks(1);
        long money = Player.Money;

        // About 18.9 billion seconds, more than a 32-bit int holds.
        game.Relaunch(secondsAway: 600 * 365.25 * 86_400);

        // 70% of the 300 flats, the share a building without facilities may sell.
        Assert.Equal(210, Building.SellNum[b]);
        Assert.Equal(money + 210L * Building.Price[b] * 100, Player.Money);
        Assert.StartsWith("The past time:", Assert.Single(game.Tips), StringComparison.Ordinal);
        game.DismissTips();
        // Stops short of the next period, so a sale seen here could only be the absence paid a
        // second time.
        game.Ticks((int)GameDefine.SellNeedTime - 2);
        Assert.Equal(210, Building.SellNum[b]);
    }

    private static bool JustSold() => GameLogic.GetLastSellTimePast() == 0;
}
