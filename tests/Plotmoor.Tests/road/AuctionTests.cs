// The auction: the bid through its window, the refund when it ends, and how the map offers plots.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Follows an auction from the tap on a plot to the refund, with the random draw, the money and the
/// clock set by the tests. A bid takes the price at once and stores the plot in Player.AuctionId,
/// where -1 means that no auction runs. Ticks or a relaunch then let the time pass, after which the
/// plot has a building and part of the price comes back. ViewStates reads how the map marks the
/// plots along the way.
/// </summary>
public class AuctionTests
{
    private const int FirstCost = 22_000_000;

    // Employee 35 has the auction skill; 70 of them would refund more than the plot cost.
    [Theory]
    [InlineData(0f, 0, 1_100_000)]
    [InlineData(0.25f, 0, 1_925_000)]
    [InlineData(0.5f, 0, 2_200_000)]
    [InlineData(1f, 0, 2_200_000)]
    [InlineData(0f, 4, 2_420_000)]
    [InlineData(1f, 4, 3_520_000)]
    [InlineData(1f, 70, FirstCost)]
    public void TheRefundIsFiveToTenPercentAndTheSkillsAtMostTheCost(float draw, int skilled, int refund)
    {
        using Headless game = Playing.NewGame();
        // Each skilled employee adds 1.5 percent to the drawn share. With draw 0, four of them
        // make 5 + 6 = 11 percent of 22,000,000, which is 2,420,000. Seventy would make 10 + 105 =
        // 115 percent, so the refund stops at the full cost.
        Player.Employees = [.. Enumerable.Repeat(35, skilled)];
        GameLogic.CheckGoal();
        // Tips raised up to here are cleared, so that the auction's own tip is the single one at
        // the end.
        game.DismissTips();
        game.Random.At = draw;
        game.Bid(0);
        // Salaries are charged whatever the balance.
        (Player.Money, long earned) = (0, Player.AllMoney);

        game.Ticks((int)GameDefine.AuctionNeedTime);

        int salaries = skilled * GameConfig.Employees.Pay[35];
        // AllMoney rises by the refund and is not lowered by salaries, while the balance carries
        // both. That is why the two amounts are checked apart.
        Assert.Equal(refund, Player.AllMoney - earned);
        Assert.Equal(refund - salaries, Player.Money);
        Assert.Equal($"Auction success, actual cost reduced by {GameLogic.GetPopularMoneyNumber(refund)}.", Assert.Single(game.Tips));
        Assert.Equal(skilled > 0, game.Messages.Contains($"Paid employee's salary: {GameLogic.GetPopularMoneyNumber(salaries)}"));
    }

    [Fact]
    public void ABidNeedsNoRunningAuctionFirstAndThenTheMoney()
    {
        using Headless game = Playing.NewGame();
        Player.Money = FirstCost;
        game.Bid(0);
        Assert.Equal(0, Player.Money);
        Assert.Equal(0, Player.AuctionId);

        // The balance is 0 here, so both reasons to refuse apply, and the message shows which is
        // tested first.
        game.Bid(1);
        Assert.Equal("You are bidding on another one.", game.Messages[^1]);
        Assert.Equal(0, Player.AuctionId);
        Assert.True(game.IsShown(Road.Auction));

        // Clearing the auction by hand leaves the lack of money as the reason to refuse, in the
        // window that is still open.
        Player.AuctionId = -1;
        game.Click(Road.Auction + "/window/btn_auction");
        Assert.Equal("Money is not enough", game.Messages[^1]);
        Assert.Equal(-1, Player.AuctionId);

        game.Click(Road.Auction + "/window/btn_close");
        Assert.False(game.IsShown(Road.Auction));
        Assert.Equal(0, Player.Money);
    }

    [Fact]
    public void TheSurchargeRaisesTheShownAndTheChargedPrice()
    {
        using Headless game = Playing.NewGame();
        Player.HighPricePunishState = 1;
        game.TapPlot(0);
        // The surcharge makes 22,000,000 into 35,200,000, a factor of 1.6.
        Assert.Equal("35.20M", game.TextOf(Road.Auction + "/window/img_cost/txt/num"));
        long money = Player.Money;
        game.Click(Road.Auction + "/window/btn_auction");
        Assert.Equal(money - 35_200_000, Player.Money);
    }

    [Fact]
    public void TheMapOffersTheFirstFiveFreePlotsAndTheAuctionTakesUpOne()
    {
        using Headless game = Playing.NewGame();
        Assert.Equal([1, 1, 1, 1, 1, 0, 0], ViewStates(7));
        game.TapPlot(5);
        Assert.Equal("It can not be auctioned now.", game.Messages[^1]);
        Assert.False(game.IsShown(Road.Auction));

        game.Bid(2);
        game.Ticks(1);
        // Plot 2 still counts among the five while it is being bid on, so plot 5 stays closed.
        // Once the auction is won, plot 5 moves up to state 1.
        Assert.Equal([1, 1, 2, 1, 1, 0, 0], ViewStates(7));
        Assert.Equal("0:29", game.TextOf("Scene/Buildings/Canvas/2/img_time/time"));
        game.TapPlot(2);
        Assert.Equal("You are bidding on it, please wait a moment.", game.Messages[^1]);

        game.Ticks(29);
        Assert.Equal([1, 1, 3, 1, 1, 1, 0], ViewStates(7));
        Assert.Equal("", game.TextOf("Scene/Buildings/Canvas/2/img_time/time"));
    }

    [Fact]
    public void AnAuctionEndsWhileTheGameIsClosed()
    {
        using Headless game = Playing.NewGame();
        game.Bid(0);
        // Sixty seconds away is longer than the 30 an auction takes, so it has to be settled
        // during the launch.
        game.Relaunch(secondsAway: 60);

        Assert.Equal(0, BuildingsId[0]);
        Assert.Equal(-1, Player.AuctionId);
        Assert.True(game.IsShown(Road.BuildingWindow));
        Assert.Equal(3, ViewStates(1)[0]);
    }

    [Fact]
    public void TheHintPointsAtTheNextFreePlotOnceTwoAreOwned()
    {
        using Headless game = Playing.NewGame();
        Playing.Own(0);
        game.Ticks(1);
        Assert.False(game.IsShown("mainUI/btn_auctiontip"));

        Playing.Own(1);
        game.Ticks(1);
        Assert.True(game.IsShown("mainUI/btn_auctiontip"));
        // Plots 0 and 1 are owned, which makes 2 the lowest free one.
        Assert.Equal(2, game["mainUI/btn_auctiontip"].Get<OptionData>().ID);
        game.Click("mainUI/btn_auctiontip");
        game.Step(1);
        Assert.True(Vector2.Distance(game["Scene/Buildings/Canvas/2"].WorldPosition, App.Scene.MainCamera!.Node.WorldPosition) < 0.01f);

        for (int plot = 2; plot < PlotCount; plot++) Playing.Own(plot);
        game.Ticks(1);
        Assert.False(game.IsShown("mainUI/btn_auctiontip"));
    }

    private static int[] ViewStates(int plots) =>
        [.. Enumerable.Range(0, plots).Select(plot => App.Scene.Find($"Scene/Buildings/Canvas/{plot}")!.Get<OptionData>().ID2)];
}
