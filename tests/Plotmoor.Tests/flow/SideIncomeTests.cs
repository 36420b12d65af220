// The tap button, the gamble, the speech and the random hire's cooldown, pressed on the real game scene.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Checks the player's side incomes by clicking their buttons in the game scene, and the cooldown
/// that bars the random hire. Each test starts from a new game, moves time on in frames, which
/// carry the fake wall clock with them, and then compares money, tips and countdown texts. Draws
/// fall in the middle of their range unless a test moves them, so the sums are exact. An open tip
/// can hold the world clock, so tests dismiss tips before they wait on.
/// </summary>
public sealed class SideIncomeTests : IDisposable
{
    private const string Tap = "mainUI/function/makemoney/btn_getmoney", Gamble = Tap + "2", Speech = Tap + "3";

    /// <summary>
    /// xUnit builds a new instance for each test, so money and cooldowns do not carry over from one
    /// test to the next.
    /// </summary>
    private readonly Headless game = Playing.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapPaysAndLocksForHalfASecondOfRunningClock()
    {
        long money = Player.Money;
        game.Click(Tap);

        // The middle of both draws: no gems, and 250.5 x 100.
        Assert.Equal((money + 25_050, 25_050), (Player.Money, Player.ClickMoney));
        Assert.Contains(("ClickBitCoin", 25_050L), game.Recorded.Events);
        Assert.True(game.IsShown(Tap + "/Slider"));

        game.Click(Tap);
        Assert.Equal(25_050, Player.ClickMoney);

        GameLogic.WorldTimePause();
        // Frames and wall clock go on for a second while the world clock stands still, so the
        // refused tap below shows that the lock counts world time.
        game.Step(1f);
        game.Click(Tap);
        Assert.Equal(25_050, Player.ClickMoney);
        Assert.False(game.IsShown(Tap + "/Slider"));

        GameLogic.WorldTimeContinue();
        game.Step(0.5f);
        game.Click(Tap);
        Assert.Equal(50_100, Player.ClickMoney);
    }

    [Fact]
    public void ARareTapGivesTwoEnergyAndNoMoney()
    {
        (long money, int gems) = (Player.Money, Player.Gem);
        game.Random.At = 0;

        game.Click(Tap);

        Assert.Equal((money, gems + 2, 0), (Player.Money, Player.Gem, Player.ClickMoney));
        Assert.Equal(["Good luck, you get 2 energy."], game.Tips);
    }

    [Fact]
    public void TheTapStopsOnlyAfterTheTapThatCrossesItsLimit()
    {
        // This is 10,000 short of 1,000,000,000, yet the next tap pays its whole 25,050 and ends
        // at 1,000,015,050.
        Player.ClickMoney = 999_990_000;
        game.Click(Tap);
        Assert.Equal(1_000_015_050, Player.ClickMoney);

        // Waits out the half-second lock, so that the refusal below can only come from the limit.
        game.Step(0.5f);
        long money = Player.Money;
        game.Click(Tap);
        Assert.Equal((money, 1_000_015_050), (Player.Money, Player.ClickMoney));
        Assert.Equal("Bitcoin has been hollowed out.", game.Messages[^1]);
        Assert.False(game.IsShown(Tap + "/Slider"));
    }

    [Fact]
    public void TheFirstGambleWinsTheMostAndLaterOnesMayLoseTheStake()
    {
        game.Click(Gamble);
        Assert.Equal("Take a break and make money later.", game.Messages[^1]);

        game.Step(30f);
        QuarterPastASecond();
        long money = Player.Money;
        game.Click(Gamble);
        Assert.Equal(money + 1_380_000, Player.Money);
        Assert.Equal(["Gambling to Macau, good luck, won 1380000."], game.Tips);
        Assert.Equal(("0:30", true), (game.TextOf(Gamble + "/time"), game.IsShown(Gamble + "/Slider")));
        // The losing tip is later compared as the only one open, so the winning one has to go
        // first.
        game.DismissTips();

        game.Step(10f);
        Assert.Equal("0:20", game.TextOf(Gamble + "/time"));
        game.Click(Gamble);
        Assert.Equal("Take a break and make money later.", game.Messages[^1]);

        game.Step(20f);
        Assert.False(game.IsShown(Gamble + "/time"));
        Player.Money = 500_000;
        game.Random.At = 0.9f;
        game.Click(Gamble);
        Assert.Equal(0, Player.Money);
        Assert.Equal(["Without luck when gambling in Macau, losing all the money, lost 500000."], game.Tips);
    }

    [Fact]
    public void TooLittleCashRefusesTheGambleWithoutStartingItsCooldown()
    {
        game.Step(30f);
        Player.Money = 499_999;
        game.Click(Gamble);
        Assert.Equal(("You have less than 500000 money to gamble.", 499_999L), (game.Messages[^1], Player.Money));

        Player.Money = 600_000;
        // No time has passed since the refusal, so this succeeds only if that started no cooldown:
        // 600,000 + 1,380,000 = 1,980,000.
        game.Click(Gamble);
        Assert.Equal(1_980_000, Player.Money);
    }

    [Fact]
    public void ASpeechPaysItsFeeOnceInFiveMinutes()
    {
        game.Step(300f);
        QuarterPastASecond();
        // The month's tax warning has come up on the way.
        game.DismissTips();
        long money = Player.Money;
        game.Click(Speech);
        Assert.Equal(money + 5_000_000, Player.Money);
        Assert.Contains("5M", game.Tips[0]);
        Assert.Equal("5:0", game.TextOf(Speech + "/time"));
        game.DismissTips();

        // From 0.25 past a second this ends at about 0.75 past the 299th, so whole-second stamps
        // are still 299 apart; the next half second makes it 300.
        game.Step(299.5f);
        game.DismissTips();
        game.Click(Speech);
        Assert.Equal(money + 5_000_000, Player.Money);
        game.Step(0.5f);
        game.DismissTips();
        game.Click(Speech);
        Assert.Equal(money + 10_000_000, Player.Money);
    }

    [Fact]
    public void TheRandomHireIsPossibleAgainAfterItsCooldown()
    {
        // Sets the stamp directly instead of hiring. It must survive 148 seconds and be gone after
        // 151.
        Player.Chou_Time = Stamp.Now;
        // The cooldown ends in a tick, and the month's tax warning would hold the clock on the way.
        game.TicksPastTips(148);
        Assert.NotEqual("", Player.Chou_Time);
        game.TicksPastTips(3);
        Assert.Equal("", Player.Chou_Time);
    }

    // Stamps keep whole seconds; away from a second's edge, countdowns read the same on every run.
    private void QuarterPastASecond()
    {
        DateTime now = game.Clock.UtcNow;
        // Drops the fraction and adds a quarter: 31.9 s becomes 31.25 s. A frame of 1/30 s is no
        // whole number of clock ticks, so 30 of them miss a full second slightly, which matters
        // only near its edge.
        game.Clock.UtcNow = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)).AddSeconds(0.25);
    }
}
