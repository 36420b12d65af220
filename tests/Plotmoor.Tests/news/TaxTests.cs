// Taxes: the warning, the bill, paying, evading, and what a bill left unanswered costs.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Follows a tax bill from its warning to its settlement, in the world state and in the news
/// window. BillTax sets the month's income, runs the tick of the tax day and returns the index of
/// the newest item, which is the bill only if there was income. From there a test pays or evades
/// through the window, or lets the 300 seconds run out. Money is set or read after the bill is
/// made, since making it charges nothing. A bill's tip is answered or dismissed before the clock
/// has to tick again.
/// </summary>
public class TaxTests
{
    [Theory]
    [InlineData(3_333_333L, 0.3f, 999_999)]
    [InlineData(6_300_000_000L, 0.3f, 1_890_000_128)]
    [InlineData(6_300_000_001L, 0.3f, 2_100_000_000)]
    [InlineData(6_300_000_001L, 0.15f, 2_100_000_000)]
    [InlineData(10_000_000L, 0.15f, 1_500_000)]
    public void TheTaxDayBillsTheMonthsIncomeAtTheRateAndStartsANewMonth(long income, float rate, int tax)
    {
        using Headless game = Playing.NewGame();
        // The tax is cut to a whole number: 3,333,333 at 0.3 gives 999,999. It is worked out in
        // single precision, where neighbouring values near 1,890,000,000 lie 128 apart, hence the
        // 1,890,000,128. Any income above 6,300,000,000 is billed a flat 2,100,000,000, whatever
        // the rate.
        Player.TaxFactor = rate;
        long money = Player.Money;

        int bill = game.BillTax(income);

        Assert.Equal(0, Player.MonthMoney);
        // The bill only asks for the money; the cash changes when it is answered or expires.
        Assert.Equal(money, Player.Money);
        Assert.Equal((NewsKind.Tax, NewsState.Awaiting, tax, 300f),
            (News.EffectType[bill], News.State[bill], News.Effect[bill], News.EffectiveTime[bill]));
        string info = $"This month taxes: {GameLogic.GetPopularMoneyNumber(tax)}";
        Assert.Equal(info, News.Info[bill]);
        Assert.Equal([info + ", go to pay taxes!"], game.Tips);
        Assert.Equal("View", game["Tip"].Children[0]["img_back/btn_confirm/Text"].Get<Text>().Value);
    }

    [Fact]
    public void AMonthWithoutIncomeBringsTheWarningButNoBill()
    {
        using Headless game = Playing.NewGame();
        // The warning comes in week 2, two weeks before the tax day, at the same step and tick.
        game.TickOn(1, 2, 3, 1);
        Assert.Equal(["Will be taxed in two weeks, please set aside enough money, the tax ratio: 30%"], game.Tips);
        game.DismissTips();

        int items = News.Info.Count;
        // Without income no item is sent, so the index that BillTax returns is not a bill's and is
        // ignored.
        game.BillTax(0);
        Assert.Empty(game.Tips);
        Assert.Equal(items, News.Info.Count);
        Assert.Equal(0, Player.MonthMoney);

        // The warning follows the rate of the moment.
        (Player.LowPriceAward_Time, Player.LowPriceAward_LeftTime) = (Stamp.Now, 600f);
        // While the award runs, the rate is half the usual 30%.
        game.TickOn(1, 2, 3, 1);
        Assert.Equal(["Will be taxed in two weeks, please set aside enough money, the tax ratio: 15%"], game.Tips);
    }

    [Fact]
    public void ViewingTheBillOpensTheNewsWherePayingChargesItAndMarksItSolved()
    {
        using Headless game = Playing.NewGame();
        int bill = game.BillTax(1_000_000);
        Assert.True(game.IsShown(Desk.Dot));
        // Read after billing, so the difference below is the payment alone: 30% of 1,000,000.
        long money = Player.Money;

        game.AnswerTip();
        Assert.True(game.IsShown(Desk.Window));
        Assert.Equal("notsolved", game.MarkOf(bill));
        Node row = game.NewsRow(bill);
        Assert.Equal(("Pay taxes", "Evade taxes"),
            (row["notsolved/choice1/name"].Get<Text>().Value, row["notsolved/choice2/name"].Get<Text>().Value));
        game.Answer(bill, first: true);

        Assert.Equal(money - 300_000, Player.Money);
        Assert.Equal(NewsState.Closed, News.State[bill]);
        Assert.Equal("solved", game.MarkOf(bill));
        Assert.Equal(1, Player.PayTaxCount);
        // The dot is brought up to date by a tick, not by the answer itself.
        game.Ticks(1);
        Assert.False(game.IsShown(Desk.Dot));
    }

    [Fact]
    public void EightBillsPaidInARowEarnFiftyGemsAndAnEvasionStartsTheCountAgain()
    {
        using Headless game = Playing.NewGame();
        // Each round sets the clock back to the same tax day, so the bills follow one another
        // without the months between them.
        void Pay(int times)
        {
            for (int i = 0; i < times; i++)
            {
                int bill = game.BillTax(1_000_000);
                game.DismissTips();
                game.Answer(bill, first: true);
            }
        }

        // A draw of 50 with no earlier evasions stays under 80, so the evasion below gets through.
        game.Random.At = 0.5f;
        Pay(7);
        int evaded = game.BillTax(1_000_000);
        game.DismissTips();
        game.Answer(evaded, first: false);
        Assert.Equal(0, Player.PayTaxCount);

        int gems = Player.Gem;
        // If the evasion had not cleared the count, the first of these payments would be the
        // eighth and earn the gems.
        Pay(7);
        Assert.Equal((7, gems), (Player.PayTaxCount, Player.Gem));
        Assert.Empty(game.Tips);
        Pay(1);
        // The eighth payment earns the award and sets the count back to 0.
        Assert.Equal((0, gems + 50), (Player.PayTaxCount, Player.Gem));
        Assert.Equal(["Continuous tax 8 months, get the government awards: 50 mysterious energy, keep on paying taxes in time!"], game.Tips);
    }

    // The draw falls in [0, 100]; each evasion that got through adds 20 to it, and above 80 the evasion is caught.
    [Theory]
    [InlineData(999_999, 4, 1f, false)]
    [InlineData(1_000_000, 0, 0.8f, false)]
    [InlineData(1_000_000, 0, 0.81f, true)]
    [InlineData(1_000_000, 3, 0.2f, false)]
    [InlineData(1_000_000, 3, 0.21f, true)]
    [InlineData(50_000_000, 4, 0.01f, true)]
    public void AnEvasionIsCaughtByChanceOnlyWithAMillionInCash(long money, int evadedBefore, float draw, bool caught)
    {
        using Headless game = Playing.NewGame();
        int bill = game.BillTax(1_000_000);
        game.DismissTips();
        (Player.Money, Player.NotPayTaxCount, Player.PayTaxCount) = (money, evadedBefore, 3);
        // With three earlier evasions 0.2 gives 20 + 60 = 80, which still passes, and 0.21 gives
        // 81, which is caught. With 999,999 in cash even 100 + 80 is let through.
        game.Random.At = draw;

        game.Answer(bill, first: false);

        // The charge is four times the bill of 300,000. It may exceed the cash: 1,000,000 becomes
        // -200,000.
        Assert.Equal(caught ? money - 1_200_000 : money, Player.Money);
        // Being caught clears the count of evasions, and with it the added risk.
        Assert.Equal(caught ? 0 : evadedBefore + 1, Player.NotPayTaxCount);
        Assert.Equal(0, Player.PayTaxCount);
        Assert.Equal(NewsState.Closed, News.State[bill]);
        Assert.Equal(caught ? ["You are fined 300 money for tax evasion."] : [], game.Tips);
        Assert.Equal(!caught, game.Messages.Contains("Successfully evade taxes"));
    }

    [Theory]
    [InlineData(1_000_000L, 300_000L + 60_000)]
    [InlineData(6_300_000_001L, 2_100_000_000L + 420_000_000)]
    public void ABillLeftUnansweredForFiveMinutesIsCollectedWithATwentyPercentSurcharge(long income, long charged)
    {
        using Headless game = Playing.NewGame();
        int bill = game.BillTax(income);
        // Opens the news window, so that the row's countdown can be read below.
        game.AnswerTip();
        // From zero, the final balance is the charge itself with its sign turned. With the
        // surcharge the larger case comes to 2,520,000,000, more than an int holds, so the amounts
        // are long.
        Player.Money = 0;
        // The first tick makes the bill 299 seconds old, with one second left, and the second
        // brings it to 300.
        game.Clock.Advance(298);

        game.Ticks(1);
        Assert.Equal(NewsState.Awaiting, News.State[bill]);
        Assert.Equal("0:1", game.NewsRow(bill)["notsolved/time"].Get<Text>().Value);
        game.Ticks(1);

        Assert.Equal(NewsState.Expired, News.State[bill]);
        Assert.Equal(-charged, Player.Money);
        Assert.EndsWith("(You are forced to taxes, and pay more 20 of the taxes)", News.Info[bill]);
        Assert.Equal(["You are forced to tax because you do not pay taxes in time,  and pay more 20 of the taxes."], game.Tips);
        Assert.Equal("expired", game.MarkOf(bill));
        // The dot still shows in the tick that found the item.
        Assert.True(game.IsShown(Desk.Dot));
        // The tip of the forced payment holds the clock until it is dismissed.
        game.DismissTips();
        game.Ticks(1);
        Assert.False(game.IsShown(Desk.Dot));
    }

    // The world clock stands still while the game is closed, so the month's income waits in the save for its day.
    [Fact]
    public void AGameClosedOnTheEveOfTheTaxDayBillsTheMonthOnceAfterItReopens()
    {
        using Headless game = Playing.NewGame();
        // The reopening runs the tick before the tax day.
        Desk.NextTickIs(2010, 1, 4, 2, 5);
        Player.MonthMoney = 1_000_000;
        int items = News.Info.Count;

        // An hour away must not bring the tax day any closer.
        game.Relaunch(secondsAway: 3600);
        Assert.Equal((items, 1_000_000L), (News.Info.Count, Player.MonthMoney));
        game.Ticks(1);
        Assert.Equal((items + 1, 0L), (News.Info.Count, Player.MonthMoney));
        Assert.Equal(300_000, News.Effect[^1]);

        // The tax day has passed and the income is back at 0, so reopening must load the one bill
        // and not send another.
        game.Relaunch();
        Assert.Equal(items + 1, News.Info.Count);
        Assert.Equal((NewsState.Awaiting, "This month taxes: 300000"), (News.State[^1], News.Info[^1]));
        Assert.True(game.IsShown(Desk.Dot));
    }

    [Fact]
    public void ABillThatRanOutWhileTheGameWasClosedIsCollectedAtTheFirstTick()
    {
        using Headless game = Playing.NewGame();
        int bill = game.BillTax(1_000_000);
        game.DismissTips();
        long money = Player.Money;

        // Unlike the world clock, a bill's 300 seconds go on while the game is closed, so an hour
        // is more than enough.
        game.Relaunch(secondsAway: 3600);

        Assert.Equal(NewsState.Expired, News.State[bill]);
        // The bill of 300,000 and its surcharge of 60,000.
        Assert.Equal(money - 360_000, Player.Money);
        Assert.Contains("You are forced to tax because you do not pay taxes in time,  and pay more 20 of the taxes.", game.Tips);
    }
}
