// The city's answer to a run of cheap or dear sales, and the news that follows every 400 flats.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Checks the counters fed by sales at low or high prices, and the timed tax cut or cost rise that
/// starts once a counter is full. The tests set prices, stamps and counters in the static Player
/// and Building data, then call the price check or the sale step, or move the clock and tick. A
/// running effect is held as a start stamp and a length in seconds; a tick holds them against the
/// clock and either writes the countdown or ends the effect.
/// </summary>
public class PriceEffectTests
{
    // A new city's average price is 2200: 1000 is cheap, 4000 is dear once it is above the recommended price too.
    [Theory]
    [InlineData(1000, 1000, 10, 0)]
    [InlineData(2155, 1000, 10, 0)]
    [InlineData(2156, 1000, 0, 0)]
    [InlineData(3080, 1000, 0, 0)]
    [InlineData(3081, 1000, 0, 10)]
    [InlineData(4000, 4000, 0, 0)]
    public void SalesCountAsCheapOrDearAgainstTheCityAverage(int price, int recommended, int cheap, int dear)
    {
        using Headless game = Playing.NewGame();
        // The rows hang on this average. Cheap means below 98% of it (2200 × 0.98 = 2156, which no
        // longer counts), dear means above 140% (3080). In the last row 4000 passes the second
        // mark but not its own recommended price, so neither counter moves.
        Assert.Equal(2200, GetCurAveragePrice());
        game.Logic.CheckLowHighPriceBuildings(price, 10, recommended);
        Assert.Equal((cheap, dear), (Player.LowPriceBuildings, Player.HighPriceBuildings));
    }

    [Fact]
    public void OneDearSaleEndsARunOfCheapOnes()
    {
        using Headless game = Playing.NewGame();
        // One flat short of the 350 that earn the cut, so the dear sale has to clear the counter
        // without setting off the effect.
        Player.LowPriceBuildings = 349;
        game.Logic.CheckLowHighPriceBuildings(4000, 1, 1000);
        Assert.Equal((0, 1), (Player.LowPriceBuildings, Player.HighPriceBuildings));
        Assert.Empty(game.Tips);
    }

    [Fact]
    public void ThreeHundredAndFiftyCheapFlatsCutTheTaxForHalfAnHour()
    {
        using Headless game = Playing.NewGame();
        foreach (int plot in new[] { 0, 7 }) Building.Price[Playing.Own(plot)] = 1000;
        Player.Sell_Time = Road.Ago(100 * GameDefine.SellNeedTime);

        // Plot 0 sells 210 flats and plot 7 sells 280, 490 together. The counter ends at 0 and not
        // at 140, so what lies past 350 is dropped.
        game.Logic.CheckBuildingSold();

        Assert.Contains("the taxes for next 30 minutes will be reduced by 50%.", game.Tips[0], StringComparison.Ordinal);
        Assert.Equal((0, 0.15f), (Player.LowPriceBuildings, Player.TaxFactor));
        game.DismissTips();
        // One second into the 1800, 1799 are left, and the text shows whole minutes only: 29.
        game.Ticks(1);
        Assert.Equal("The taxes for next 29 minutes will be reduced by 50%", game.TextOf("mainUI/tip_time_jl"));

        // A second cut while one runs lengthens it.
        game.Logic.CheckLowHighPriceBuildings(1000, 350, 1000);
        game.DismissTips();
        game.Ticks(1);
        // The length holds both cuts, 1800 + 1800, and does not shrink as time passes; the text
        // takes off the seconds gone.
        Assert.Equal(3600f, Player.LowPriceAward_LeftTime);
        Assert.Equal("The taxes for next 59 minutes will be reduced by 50%", game.TextOf("mainUI/tip_time_jl"));

        game.Clock.Advance(3600);
        game.Ticks(1);
        Assert.Equal(("", 0.3f), (Player.LowPriceAward_Time, Player.TaxFactor));
        Assert.False(game.IsShown("mainUI/tip_time_jl"));
    }

    // Ten buildings sell 280 flats each, the share of 400 they may sell, and so earn the cut five times in one catch-up:
    // five half-hours, told once.
    [Fact]
    public void ACatchUpThatEarnsAnEffectManyTimesCountsEachAndTellsItOnce()
    {
        using Headless game = Playing.NewGame();
        foreach (int plot in Enumerable.Range(7, 10)) Building.Price[Playing.Own(plot)] = 1000;
        game.DismissTips();
        game.Relaunch(secondsAway: 3 * 3600);

        // Two buildings make 560 flats, which fills the counter and empties it, so ten make five
        // cuts. Were the surplus carried over, 2800 flats would give eight.
        Assert.Equal(5 * GameDefine.LowPriceAwardTime, Player.LowPriceAward_LeftTime);
        string[] tips = game.Tips;
        Assert.Single(tips, tip => tip.Contains("the taxes for next 30 minutes will be reduced by 50%.", StringComparison.Ordinal));
        Assert.Single(tips, tip => tip.StartsWith("The past time:", StringComparison.Ordinal));
        game.DismissTips();

        // Out of a catch-up, each effect still tells its own tip.
        game.Logic.CheckLowHighPriceBuildings(1000, 350, 1000);
        game.Logic.CheckLowHighPriceBuildings(1000, 350, 1000);
        Assert.Equal(2, game.Tips.Length);
    }

    [Fact]
    public void ThreeHundredDearFlatsRaiseWhatThePlayerPays()
    {
        using Headless game = Playing.NewGame();
        game.Logic.CheckLowHighPriceBuildings(4000, 300, 1000);
        Assert.Contains("the next 30 minutes will increase by 60%.", Assert.Single(game.Tips), StringComparison.Ordinal);
        Assert.Equal(1, Player.HighPricePunishState);
        Assert.Equal(1.6f, GetCurCostFactor());

        game.DismissTips();
        game.Clock.Advance(1800);
        game.Ticks(1);
        Assert.Equal(0, Player.HighPricePunishState);
        Assert.False(game.IsShown("mainUI/tip_time_cf"));
    }

    [Fact]
    public void TheLastMinuteOfAnEffectShowsAsNone()
    {
        using Headless game = Playing.NewGame();
        (Player.HighPricePunish_Time, Player.HighPricePunish_LeftTime) = (Road.Ago(1750), 1800);
        // After this tick 1751 of the 1800 seconds are gone. The 49 left make no whole minute, yet
        // the effect still runs.
        game.Ticks(1);
        Assert.Equal("Your spend on the next 0 minutes will increase by 60%", game.TextOf("mainUI/tip_time_cf"));
        game.Clock.Advance(60);
        game.Ticks(1);
        Assert.False(game.IsShown("mainUI/tip_time_cf"));
    }

    [Fact]
    public void EveryFourHundredFlatsPeopleTakeToAnotherFacility()
    {
        using Headless game = Playing.NewGame();
        Playing.Own(0);
        // Ten short: two periods at five flats each bring it to exactly 400.
        Player.CurSellNum = 390;
        Player.Sell_Time = Road.Ago(2 * GameDefine.SellNeedTime);

        game.Logic.CheckBuildingSold();

        Assert.Equal(0, Player.CurSellNum);
        Assert.InRange(World.HotFacilityType, 1, 4);
        Assert.Equal(NewsKind.Preference, News.EffectType[^1]);
    }
}
