// The sales clock: flats sold per period, the catch-up after the game was closed, selling out and the end of the game.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Drives the sale step, either by setting Player.Sell_Time back and calling CheckBuildingSold or
/// by letting a world tick reach it. The step turns the time since that stamp into whole periods,
/// sells flats at each building's pace up to the share it may sell, and books money, messages and
/// tips. A building whose last flat goes becomes sold out, which feeds the goals and the end of the
/// game. Player and Building are static, so each test starts a new game before it touches them.
/// </summary>
public class SalesTests
{
    private const int PerPeriod = 5;

    [Fact]
    public void TheFirstStepOfANewGameOnlySetsTheClock()
    {
        using Headless game = Playing.NewGame();
        Assert.NotEqual("", Player.Sell_Time);
        Assert.Equal(0, Player.Sell_Num);
        Assert.Empty(game.Tips);
    }

    // Periods are rounded to the nearest whole one, a half to the even one; what is left over is lost.
    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(44, 1)]
    [InlineData(45, 2)]
    [InlineData(75, 2)]
    [InlineData(105, 4)]
    public void EachPeriodSellsTheBuildingsPaceOfFlats(int seconds, int periods)
    {
        using Headless game = Playing.NewGame();
        int b = Playing.Own(0);
        int price = Building.Price[b];
        string stamp = Player.Sell_Time = Road.Ago(seconds);
        long money = Player.Money;

        game.Logic.CheckBuildingSold();

        // 29 seconds are 0.97 of a period and would round up, but less than one full period sells
        // nothing. 44 make 1.47 and give one, 45 make 1.5 and give two, 75 make 2.5 and also give
        // two, 105 make 3.5 and give four.
        Assert.Equal(PerPeriod * periods, Building.SellNum[b]);
        Assert.Equal(money + PerPeriod * periods * price * 100L, Player.Money);
        // A step that sells nothing has to leave the stamp alone, or repeated checks would put the
        // first sale off for good.
        Assert.Equal(periods == 0 ? stamp : Stamp.Now, Player.Sell_Time);
        // One period is ordinary play; the summary of past time starts at two.
        Assert.Equal(periods >= 2, game.Tips.Any(tip => tip.StartsWith("The past time:", StringComparison.Ordinal)));
        Assert.Equal(periods >= 1, game.Messages.Contains($"Qev01 Sold {PerPeriod * periods} house(s)"));
    }

    // Years away, or a clock set years forward or back, must not wrap into a loss.
    [Theory]
    [InlineData(30 * 365.25 * 86_400)]
    [InlineData(-30 * 365.25 * 86_400)]
    [InlineData(600 * 365.25 * 86_400)]
    [InlineData(-7000 * 365.25 * 86_400)]
    public void ALongAbsenceSellsNoMoreThanTheShareThatIsLeft(double seconds)
    {
        using Headless game = Playing.NewGame();
        int b = Playing.Own(0);
        int spent = Playing.Own(1);
        Building.SellNum[spent] = GetSellableShareLeft(spent);
        // A negative number of seconds puts the stamp in the future, and the building still sells
        // its full share. The 7000 years stay within the calendar's last year, 9999.
        Player.Sell_Time = Road.Ago(seconds);
        long money = Player.Money;

        game.Logic.CheckBuildingSold();

        // Plot 0 sells 70% of its 300 flats at its pace; past that share a building sells one flat per step.
        Assert.Equal(210, Building.SellNum[b]);
        Assert.Equal(210 + 1, Building.SellNum[spent]);
        Assert.Equal(money + 210L * Building.Price[b] * 100 + 1L * Building.Price[spent] * 100, Player.Money);
    }

    [Fact]
    public void ThreeHundredFlatsAtTheHighestPriceBringInThreeBillion()
    {
        using Headless game = Playing.NewGame();
        // Enough quality from hired staff for 100,000 to sell one flat a period.
        Player.Employees = [.. Enumerable.Repeat(49, 600)];
        // Settles the goals this setup already meets, so their tips are gone before the sale is
        // measured.
        GameLogic.CheckGoal();
        game.DismissTips();
        int b = Playing.Own(0);
        for (int slot = 0; slot < 3; slot++)
            (Building.FacilityId[slot][b], Building.Facility[slot][b]) = (3 + 3 * slot, SlotState.FinishedText);
        Building.Price[b] = 100_000;
        Player.Sell_Time = Road.Ago(300 * GameDefine.SellNeedTime);
        (long money, long earned) = (Player.Money, Player.AllMoney);

        game.Logic.CheckBuildingSold();

        Assert.Equal((300, BuildingState.SoldOut), (Building.SellNum[b], Building.State[b]));
        // 300 flats × 100,000 × 100, past the 2,147,483,647 of a 32-bit int, so each sum on the
        // way has to be a long. All 300 go in one step; the 70% share does not hold them at 210
        // here.
        Assert.Equal(3_000_000_000L, Building.Income[b]);
        Assert.Equal(money + 3_000_000_000L, Player.Money);
        Assert.Equal(earned + 3_000_000_000L, Player.AllMoney);
        Assert.Equal(3_000_000_000L, Player.SingleBuildingIncome);
    }

    [Fact]
    public void TheFifthBuildingToSellOutReachesItsGoal()
    {
        using Headless game = Playing.NewGame();
        for (int plot = 0; plot < 4; plot++) Playing.Own(plot, BuildingState.SoldOut);
        int last = Playing.Own(4);
        // One flat is left while the pace is higher, so the sale also has to stop at the
        // building's number.
        Building.SellNum[last] = Building.Num[last] - 1;
        GameLogic.CheckGoal();
        game.DismissTips();
        // One second short of a period, so the single tick below completes it and sells.
        Player.Sell_Time = Road.Ago(GameDefine.SellNeedTime - 1);

        game.Ticks(1);

        Assert.Equal(BuildingState.SoldOut, Building.State[last]);
        Assert.Equal(GoalState.Reached, Player.Goal[15]);
        Assert.Contains(game.Tips, tip => tip.StartsWith("Completed:", StringComparison.Ordinal));
        Assert.Equal(6, game["Scene/Buildings/Canvas/4"].Get<OptionData>().ID2);
        Assert.Equal(0, Player.AllDone);
    }

    [Fact]
    public void TheGameIsOverWhenAllFiftyPlotsAreSoldOut()
    {
        using Headless game = Playing.NewGame();
        // 49 plots are sold out beforehand and the fiftieth lacks one flat, so the end can only
        // come from the tick below.
        for (int plot = 0; plot < PlotCount - 1; plot++) Playing.Own(plot, BuildingState.SoldOut);
        int last = Playing.Own(PlotCount - 1);
        Building.SellNum[last] = Building.Num[last] - 1;
        GameLogic.CheckGoal();
        game.DismissTips();
        Player.Sell_Time = Road.Ago(GameDefine.SellNeedTime - 1);
        Assert.False(game.IsShown("ui_over"));

        game.Ticks(1);
        game.DismissTips();

        Assert.Equal(1, Player.AllDone);
        Assert.True(game.IsShown("ui_over"));
        Assert.True(game.IsShown("mainUI/btn_newgame"));
        game.Click("ui_over/window/btn_close");
        Assert.False(game.IsShown("ui_over"));
        Assert.True(game.IsShown("mainUI/btn_newgame"));

        // The end is shown again after a restart, so it has to come from saved state.
        game.Relaunch();
        Assert.True(game.IsShown("ui_over"));
    }

    /// <summary>
    /// Each name would be altered or throw if it became part of a format string: the first has a
    /// placeholder, the second stray braces, the third indexes without arguments and an open brace.
    /// </summary>
    [Theory]
    [InlineData("A{0}")]
    [InlineData("}{")]
    [InlineData("{1}{2}{")]
    public void ATypedNameIsNeverFormattedAgain(string name)
    {
        using Headless game = Playing.NewGame();
        int b = game.OpenOwned(0);
        game.Click(Road.Window + "img_back/img_name");
        game.EnterName(name);
        game.Click(Road.Window + "btn_close");
        World.HotFacilityType = 1;
        (Building.FacilityId[0][b], Building.Facility[0][b]) = (1, Road.Ago(10_000));
        // The facility's stamp is long past and the sale is one second off, so a single tick
        // writes both texts that carry the name.
        Player.Sell_Time = Road.Ago(GameDefine.SellNeedTime - 1);

        game.Ticks(1);

        Assert.Contains($" of {name} has been built", Assert.Single(game.Tips), StringComparison.Ordinal);
        Assert.Contains(game.Messages, message => message.StartsWith($"{name} Sold ", StringComparison.Ordinal));
        game.DismissTips();
        game.Ticks(2);
        Assert.True(GameLogic.TimeGo);
    }
}
