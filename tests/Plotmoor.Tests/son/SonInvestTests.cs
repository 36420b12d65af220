// The son's investments: his offer, the player's answer in his window, the running time and how it turns out.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Drives the son's investment from offer to result through a headless game and checks it on screen
/// and in the saved state. Two fields of Son carry the stage: InvestKind is -1 without an offer,
/// and InvestTime is empty until the player pays. A waiting offer is therefore a kind with an empty
/// stamp, and a running investment is a kind with a stamp. SonInvest makes the offer, the player's
/// answer pays or drops it, and a later tick draws the result once the stamp is old enough. Tests
/// steer the draws through game.Random or a scripted generator, which must be set before the tick
/// that uses them.
/// </summary>
public class SonInvestTests
{
    private const string Asks = "Dad, I need 10M money to invest Food Industry, can you sponsor me?";

    /// <summary>
    /// Neither a second call of SonInvest nor three ticks may change an offer that is open, because
    /// the player may already have read it.
    /// </summary>
    [Fact]
    public void AnOfferWaitsForItsAnswerAndIsNeverReplaced()
    {
        using Headless game = SonSteps.NewGame();
        Assert.False(game.SonButtonCalls);
        game.Random.At = 0.5f;
        game.Logic.SonInvest();
        Assert.Equal(SonSteps.Food, Son.InvestKind);
        Assert.True(game.SonButtonCalls);

        // The generator now points at another place in its range, so a second draw that did go
        // through would show as a changed kind.
        game.Random.At = 0;
        game.Logic.SonInvest();
        game.Ticks(3);
        Assert.Equal(SonSteps.Food, Son.InvestKind);
        Assert.True(game.SonButtonCalls);

        // Nor is a running one.
        Son.InvestTime = Stamp.Now;
        game.Logic.SonInvest();
        Assert.Equal(SonSteps.Food, Son.InvestKind);
        Assert.NotEqual("", Son.InvestTime);
    }

    /// <summary>
    /// The limit itself still counts as within: an income of exactly maxSonEarn brings an offer,
    /// and one more brings none and leaves the button quiet.
    /// </summary>
    [Theory]
    [InlineData(GameDefine.maxSonEarn, true)]
    [InlineData(GameDefine.maxSonEarn + 1, false)]
    public void TheSonOffersOnlyWhileHisIncomeIsWithinTheLimit(long income, bool offers)
    {
        using Headless game = SonSteps.NewGame();
        Son.AllIncome = income;
        game.Logic.SonInvest();
        Assert.Equal(offers, Son.InvestKind >= 0);
        Assert.Equal(offers, game.SonButtonCalls);
    }

    /// <summary>
    /// Money starts at exactly the cost, so this also shows that the last coin may be spent and the
    /// balance may reach 0.
    /// </summary>
    [Fact]
    public void AgreeingPaysTheLastTenMillionAndTheResultComesTwentyMinutesLater()
    {
        using Headless game = SonSteps.NewGame();
        Player.Money = GameDefine.SonInvestCost;
        game.SonAsks();
        Assert.True(game.IsShown(SonSteps.Request));
        Assert.Equal(Asks, game.TextOf(SonSteps.Request + "/img_back/tip"));
        Assert.Equal("10M", game.TextOf(SonSteps.Request + "/img_back/btn_ok/cost"));

        game.Agree();
        // Payment and stamp belong together: the stamp is what marks the investment as paid for
        // and starts its time.
        Assert.Equal(0, Player.Money);
        Assert.Equal(Stamp.Now, Son.InvestTime);
        Assert.Equal("Your son is going to invest now.", game.Messages[^1]);
        Assert.False(game.IsShown(SonSteps.Request));
        Assert.False(game.SonButtonCalls);

        // The window shows no request while the money is at work, and the button stays quiet.
        game.Click(SonSteps.Window + "btn_close");
        game.Click(SonSteps.Button);
        Assert.False(game.IsShown(SonSteps.Request));
        game.Click(SonSteps.Window + "btn_close");
        // Stops two seconds short, so that the next tick leaves one second to go and the tick
        // after it is the first that may bring the result.
        game.Clock.Advance(GameDefine.SonInvestNeedTime - 2);
        game.Ticks(1);
        Assert.Empty(Son.News);
        Assert.False(game.SonButtonCalls);

        // One setting serves each draw. At 0.2 the success draw is 20, below the chance of 50; the
        // return is 20M + 0.2 * 32M = 26.4M; and the draw for a big success is 20, not below 10,
        // so nothing is doubled.
        game.Random.At = 0.2f;
        game.Ticks(1);
        const string Earned = "Your son invested in Food Industry successfully, and earned 26.40M money.";
        Assert.Equal([Earned], Son.News);
        Assert.Contains(Earned, game.Tips);
        Assert.True(game.IsShown("ui_son"));
        Assert.Equal([Earned], game.ResultRows);
        // Both fields go back to their empty values together, which lets a later offer start
        // afresh.
        Assert.Equal((-1, ""), (Son.InvestKind, Son.InvestTime));
        Assert.Equal(26_400_000, Player.Money);
    }

    /// <summary>
    /// One coin short of the cost. The refusal must leave the request open and the offer unpaid, so
    /// that the player can still answer it later.
    /// </summary>
    [Fact]
    public void AgreeingWithoutTheMoneyChangesNothing()
    {
        using Headless game = SonSteps.NewGame();
        Player.Money = GameDefine.SonInvestCost - 1;
        game.SonAsks();
        game.Agree();

        Assert.Equal("Money is not enough", game.Messages[^1]);
        Assert.True(game.IsShown(SonSteps.Request));
        Assert.Equal((SonSteps.Food, ""), (Son.InvestKind, Son.InvestTime));
        Assert.Equal(GameDefine.SonInvestCost - 1, Player.Money);
        Assert.True(game.SonButtonCalls);
    }

    /// <summary>
    /// A refusal costs nothing and adds 25 to SuccessRateUp, and the additions pile up: 25 after
    /// the first, 50 after the second.
    /// </summary>
    [Fact]
    public void EachRefusalDropsTheOfferAndRaisesTheNextChance()
    {
        using Headless game = SonSteps.NewGame();
        long money = Player.Money;
        game.SonAsks();
        game.Refuse();
        Assert.Equal("Your son went home to sum up his experiences, and he believes he will be well prepared next time.",
            game.Messages[^1]);
        Assert.False(game.IsShown(SonSteps.Request));
        Assert.True(game.IsShown("ui_son"));
        Assert.Equal(-1, Son.InvestKind);
        Assert.Equal(25f, Son.SuccessRateUp);
        Assert.False(game.SonButtonCalls);

        // Refusing hides the request but leaves the son's window open, so it is closed before he
        // asks again.
        game.Click(SonSteps.Window + "btn_close");
        game.SonAsks();
        game.Refuse();
        Assert.Equal(50f, Son.SuccessRateUp);
        Assert.Equal(money, Player.Money);
        Assert.Equal("", Son.InvestTime);
    }

    /// <summary>
    /// Closing is no answer: neither way out may pay, refuse or raise the chance, so the kind
    /// stays, the stamp stays empty and the bonus stays 0.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheWindowLeavesTheOfferWaitingForTheNextOpening(bool byEscape)
    {
        using Headless game = SonSteps.NewGame();
        long money = Player.Money;
        game.SonAsks();
        game.Ticks(1);
        if (byEscape) game.Feed(new KeyPress(Key.Escape));
        else game.Click(SonSteps.Request + "/img_back/btn_close");
        Assert.False(game.IsShown("ui_son"));
        Assert.Equal((SonSteps.Food, "", money, 0f), (Son.InvestKind, Son.InvestTime, Player.Money, Son.SuccessRateUp));

        // A tick passes with the window shut, to show that the button goes on calling for the same
        // offer.
        game.Ticks(1);
        Assert.True(game.SonButtonCalls);
        game.Click(SonSteps.Button);
        Assert.True(game.IsShown(SonSteps.Request));
        Assert.Equal(Asks, game.TextOf(SonSteps.Request + "/img_back/tip"));
        game.Agree();
        Assert.Equal(Stamp.Now, Son.InvestTime);
    }

    // Draws in order: the success draw (none once success is certain), the return, then the draw for a big success.
    // The doubling is in single precision, which has no odd numbers above 2^24.
    [Theory]
    [InlineData(0f, new[] { 49.9f, 10f }, 20_000_000, SonOutcome.Success, 20_000_000)]
    [InlineData(0f, new[] { 50f }, 51_999_999, SonOutcome.Failure, 0)]
    [InlineData(0f, new[] { 0f, 9.9f }, 51_999_999, SonOutcome.BigSuccess, 104_000_000)]
    [InlineData(25f, new[] { 74.9f, 100f }, 30_000_000, SonOutcome.Success, 30_000_000)]
    [InlineData(25f, new[] { 75f }, 30_000_000, SonOutcome.Failure, 0)]
    [InlineData(50f, new[] { 99f }, 30_000_000, SonOutcome.Success, 30_000_000)]
    [InlineData(75f, new[] { 5f }, 20_000_001, SonOutcome.BigSuccess, 40_000_000)]
    public void TheOutcomeFollowsTheChanceAndABigSuccessPaysDouble(float bonus, float[] floats, int drawn, int outcome, int paid)
    {
        using Headless game = SonSteps.NewGame();
        (Son.InvestKind, Son.InvestTime, Son.SuccessRateUp) = (2, Road.Ago(GameDefine.SonInvestNeedTime), bonus);
        (long money, long month) = (Player.Money, Player.MonthMoney);
        // The int is the return before any doubling. The floats are compared with 50 + bonus for
        // success and then with 10 for a big success, so with a bonus of 25 a draw of 74.9
        // succeeds and 75 fails. From a bonus of 50 the chance is certain and the first float
        // already decides the big success.
        var draws = new ScriptedRandom(floats, [drawn]);
        Services.Random = draws;

        game.Ticks(1);

        // A float left over would mean that a draw was skipped, for example the success draw where
        // the chance is not yet certain.
        Assert.True(draws.AllUsed);
        string text = outcome == SonOutcome.Failure
            ? "Your son invested in Film industry unsuccessfully, the success rate will increase next time."
            : $"Your son invested in Film industry successfully, and earned {GameLogic.GetPopularMoneyNumber(paid)} money.";
        Assert.Equal([text], Son.News);
        Assert.Equal([outcome], Son.NewsType);
        // A failure adds 25 to the bonus it started with, while a success of either size uses the
        // bonus up.
        Assert.Equal(outcome == SonOutcome.Failure ? bonus + 25 : 0, Son.SuccessRateUp);
        Assert.Equal(money + paid, Player.Money);
        Assert.Equal(month + paid, Player.MonthMoney);
        Assert.Equal(paid, Son.AllIncome);
        // Earn is indexed by the kind of investment, so kind 2 fills the third place. After a
        // failure paid is 0, and the same checks then prove that nothing was credited.
        Assert.Equal([0, 0, paid], Son.Earn);
        Assert.Contains(text, game.Tips);
        Assert.False(GameLogic.TimeGo);
    }

    /// <summary>
    /// News and NewsType run in parallel, oldest first, and the window shows them from the end.
    /// </summary>
    [Fact]
    public void TheWindowListsTheResultsNewestFirstWithTheirFaces()
    {
        using Headless game = SonSteps.NewGame();
        game.Click(SonSteps.Button);
        Assert.Empty(game.ResultRows);
        Assert.True(game.IsShown(SonSteps.Window + "list/tip"));
        Assert.False(game.IsShown(SonSteps.Request));
        game.Click(SonSteps.Window + "btn_close");

        (Son.News, Son.NewsType) = (["lost", "won", "won big"], [SonOutcome.Failure, SonOutcome.Success, SonOutcome.BigSuccess]);
        // The second opening shows that rows are built anew and not added to those of the first.
        for (int open = 0; open < 2; open++)
        {
            game.Click(SonSteps.Button);
            Assert.Equal(["won big", "won", "lost"], game.ResultRows);
            // Each row carries the index of its entry in News, not its place on the screen, hence
            // 2, 1, 0 from the top.
            Assert.Equal([2, 1, 0], game[SonSteps.Rows].Rows().Select(row => row.Get<OptionData>().ID));
            Assert.Equal(
                ["art/ui/face/sunglasses", "art/ui/face/grinning", "art/ui/face/disappointed_relieved"],
                game[SonSteps.Rows].Rows().Select(row => row["icon"].Get<Image>().Sprite));
            Assert.False(game.IsShown(SonSteps.Window + "list/tip"));
            game.Click(SonSteps.Window + "btn_close");
        }

        Assert.Empty(game[SonSteps.Rows].Rows());
    }

    [Fact]
    public void AnInvestmentEndsWhileTheGameIsClosedAndIsThereAtTheNextStart()
    {
        using Headless game = SonSteps.NewGame();
        game.SonAsks();
        game.Agree();
        // Set before the relaunch, since the result is drawn during the next start. At 0.9 the
        // success draw is 90, not below 50, so the investment fails.
        game.Random.At = 0.9f;
        game.Relaunch(secondsAway: 3 * 3600);

        Assert.Equal(["Your son invested in Food Industry unsuccessfully, the success rate will increase next time."], Son.News);
        Assert.True(game.IsShown("ui_son"));
        Assert.Equal(Son.News, game.ResultRows);
        Assert.Equal(25f, Son.SuccessRateUp);
        Assert.Equal((-1, ""), (Son.InvestKind, Son.InvestTime));

        // A second start must find the investment settled: one entry in NewsType and a bonus of 25
        // show that the failure was not counted twice.
        game.DismissTips();
        game.Relaunch();
        Assert.Equal([SonOutcome.Failure], Son.NewsType);
        Assert.Equal(25f, Son.SuccessRateUp);
    }

    // A damaged save can leave a stamp without an investment; an offer must not start from it unpaid.
    [Fact]
    public void AnOfferStartsUnfundedWhateverStampWasLeftBehind()
    {
        using Headless game = SonSteps.NewGame();
        // The stamp is twice as old as an investment needs, so if the new offer kept it, the very
        // next tick would bring a result nobody paid for.
        Son.InvestTime = Road.Ago(2 * GameDefine.SonInvestNeedTime);
        game.SonAsks();
        game.Ticks(1);

        Assert.Empty(Son.News);
        Assert.True(game.IsShown(SonSteps.Request));
        Assert.Equal((SonSteps.Food, ""), (Son.InvestKind, Son.InvestTime));
    }
}
