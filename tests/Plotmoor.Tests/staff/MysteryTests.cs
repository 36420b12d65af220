// The random hire: its two gates, the payment, the five seconds of the draw, the weights, the cooldown and its dots.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Plays the random hire from the staff list to the newcomer's card. Opening the window needs a
/// candidate who is not yet hired and a finished cooldown; the button inside then takes 160 gems
/// and covers the screen for five seconds. After that the newcomer joins Player.Employees and
/// Player.Chou_Time is stamped, which starts a cooldown of 150 seconds until the stamp is emptied.
/// Tests choose the newcomer by setting game.Random before the draw.
/// </summary>
public class MysteryTests
{
    private const string EmployeeDot = Staff.EmployeeButton + "/tip", HireDot = Staff.ListHire + "/tip";

    [Fact]
    public void AHireTakesTheGemsHoldsEverythingForFiveSecondsAndThenShowsTheNewcomersCard()
    {
        using Headless game = Playing.NewGame();
        Player.Gem = 160;
        // 795 of the 1240 weights of a new game's candidates falls in row 23's interval.
        game.Random.At = 795.5f / 1240;
        game.OpenStaff();
        game.Click(Staff.ListHire);
        Assert.Equal("160", game.TextOf(Staff.LotteryHire + "/cost/num"));
        Assert.Equal(GameDefine.Text_CostNormal, game[Staff.LotteryHire + "/cost/num"].Get<Text>().Color);

        // The gems go at the click, while the newcomer and the stamp come after the wait. In
        // between the clock stands.
        game.Click(Staff.LotteryHire);
        Assert.Equal(0, Player.Gem);
        Assert.False(GameLogic.TimeGo);
        Assert.True(game.IsShown("ui_cover") && game.IsShown(Staff.Lottery + "/window/hireani"));
        Assert.True(game.IsShown(Staff.Lottery + "/window/produce_tip"));
        Assert.False(game.IsShown(Staff.LotteryHire));
        // The cover lies over the window, so even its close button cannot be reached and the paid
        // draw cannot be broken off.
        Assert.Throws<InvalidOperationException>(() => game.Click(Staff.Lottery + "/window/btn_close"));

        // The two steps fall on either side of five seconds: nothing has changed at 4.9, and all
        // is done at 5.1.
        game.Step(4.9f);
        Assert.Equal([0, 1], Player.Employees);
        Assert.Equal("", Player.Chou_Time);
        game.Step(0.2f);

        Assert.Equal([0, 1, 23], Player.Employees);
        Assert.InRange(GameLogic.GetRealTimeLong(Player.Chou_Time), 0, 2);
        Assert.True(GameLogic.TimeGo);
        Assert.False(game.IsShown(Staff.Lottery) || game.IsShown(Staff.List));
        Assert.True(game.IsShown(Staff.Card));
        Assert.Equal(23, game["Game"].Get<UI_EmployeeInfo>().EIndex);
        Assert.False(game.IsShown("ui_cover"));
    }

    /// <summary>
    /// Candidates hold intervals of the draw in row order, as wide as their weights. Rows 0 and 1
    /// are already hired, so row 2 comes first with 0 to 40: 39.5 draws it and 40.5 draws row 3.
    /// Rows 2 to 19 end at 720, which is 18 times 40, and row 49 holds the end of the range.
    /// </summary>
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(39.5f / 1240, 2)]
    [InlineData(40.5f / 1240, 3)]
    [InlineData(719.5f / 1240, 19)]
    [InlineData(720.5f / 1240, 20)]
    [InlineData(1239.5f / 1240, 49)]
    public void EachCandidateHoldsAsMuchOfTheDrawAsItsLevelWeighs(float at, int drawn)
    {
        using Headless game = Playing.NewGame();
        game.Random.At = at;
        Assert.Equal(drawn, UI_Mystery.Draw());
    }

    [Fact]
    public void TheLastCandidateIsDrawnForCertainAndThenTheWindowStaysShut()
    {
        using Headless game = Playing.NewGame();
        // Everyone but row 7, who has just been fired.
        Player.Employees = [.. Enumerable.Range(0, 50).Where(employee => employee != 7)];
        Player.Gem = 1000;
        // Row 7 holds the whole range as the one candidate left, so even a draw near the end must
        // give it.
        game.Random.At = 0.99f;

        game.OpenStaff();
        game.Click(Staff.ListHire);
        game.Click(Staff.LotteryHire);
        game.Step(5.1f);
        Assert.Equal(7, Player.Employees[^1]);

        // The goals for the size of the staff are reached on the way.
        game.DismissTips();
        // Without this the cooldown of the hire just made could refuse the window first, and the
        // message about enough employees would not be tested.
        Player.Chou_Time = "";
        game.Click(Staff.Card + "/window/btn_close");
        game.OpenStaff();
        game.Click(Staff.ListHire);
        Assert.Equal("There are enough employees.", game.Messages[^1]);
        Assert.False(game.IsShown(Staff.Lottery));
    }

    /// <summary>
    /// The wait is 150 seconds and the message cuts fractions off: after 10.6 seconds 139.4 remain,
    /// shown as 139. At 149.5 the half second left reads as 0 but still refuses, and at 150 the
    /// window opens.
    /// </summary>
    [Theory]
    [InlineData(10.6, true, "Talent shortage, please wait for 139 seconds to recruit.")]
    [InlineData(149.5, true, "Talent shortage, please wait for 0 seconds to recruit.")]
    [InlineData(150, false, null)]
    public void TheCooldownGateReadsTheStampItself(double ago, bool refused, string? message)
    {
        using Headless game = Playing.NewGame();
        game.OpenStaff();
        // The clock stands, so the per-tick step cannot have emptied an old stamp.
        GameLogic.WorldTimePause();
        Player.Chou_Time = Road.Ago(0);
        game.Clock.Advance(ago);

        game.Click(Staff.ListHire);

        Assert.Equal(!refused, game.IsShown(Staff.Lottery));
        if (refused) Assert.Equal(message, game.Messages[^1]);
    }

    [Fact]
    public void TooFewGemsShowTheCostInTheWarningColourAndBuyNothing()
    {
        using Headless game = Playing.NewGame();
        Player.Gem = 159;
        game.OpenStaff();
        game.Click(Staff.ListHire);
        Assert.Equal(GameDefine.Text_CostNotEnough, game[Staff.LotteryHire + "/cost/num"].Get<Text>().Color);

        game.Click(Staff.LotteryHire);

        Assert.Equal(("Energy is not enough", 159), (game.Messages[^1], Player.Gem));
        Assert.True(GameLogic.TimeGo);
        Assert.False(game.IsShown(Staff.Lottery + "/window/hireani"));
        // Longer than a draw lasts, so a hire started without payment would have shown up in the
        // staff by now.
        game.Step(6);
        Assert.Equal([0, 1], Player.Employees);
    }

    [Fact]
    public void TheDotsShowExactlyWhileAHireIsPossible()
    {
        using Headless game = Playing.NewGame();
        game.OpenStaff();
        bool Dots() => game.IsShown(EmployeeDot) && game.IsShown(HireDot);
        // Reads each dot's own flag, because IsShown would also be false for a dot in a closed
        // window and would prove nothing.
        bool NoDots() => !game[EmployeeDot].ActiveSelf && !game[HireDot].ActiveSelf;

        // SetGem adds to the gems. This brings them to 159, one short of the price, and the next
        // call makes it 160.
        SetGem(159 - Player.Gem);
        Assert.True(NoDots());
        SetGem(1);
        Assert.True(Dots());

        game.Click(Staff.ListHire);
        game.Click(Staff.LotteryHire);
        game.Step(5.1f);
        // Gems are plentiful again, so the cooldown alone keeps the dots away.
        SetGem(500);
        Assert.True(NoDots());

        game.Click(Staff.Card + "/window/btn_close");
        // Stamps hold whole seconds.
        game.TicksPastTips(148);
        Assert.NotEqual("", Player.Chou_Time);
        // The two ticks carry the time past 150 seconds with room for the rounding of the stamp;
        // the per-tick step then empties it.
        game.TicksPastTips(2);
        Assert.Equal("", Player.Chou_Time);
        // The hire closed the staff list, so just the dot on the main screen can be seen here.
        Assert.True(game.IsShown(EmployeeDot));
    }

    /// <summary>
    /// Closing one second into the draw must not lose what was paid for: 200 - 160 leaves 40 gems,
    /// and the saved game already holds the newcomer and the stamp. A draw at 0 gives row 2, the
    /// first candidate.
    /// </summary>
    [Fact]
    public void AHireUnderWayWhenTheGameIsClosedIsInTheSavedGame()
    {
        using Headless game = Playing.NewGame();
        Player.Gem = 200;
        game.Random.At = 0;
        game.OpenStaff();
        game.Click(Staff.ListHire);
        game.Click(Staff.LotteryHire);
        game.Step(1);

        game.Relaunch();

        Assert.Equal(40, Player.Gem);
        Assert.Equal([0, 1, 2], Player.Employees);
        Assert.NotEqual("", Player.Chou_Time);
    }
}
