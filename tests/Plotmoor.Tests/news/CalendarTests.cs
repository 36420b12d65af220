// The rest of the calendar: the year's end, the rivals' growth, and the weekly windfall and trouble with its answers.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Checks what the calendar brings at fixed dates and how the weekly news is settled. Each test
/// starts a new headless game and reads the shared Player, World and News state after acting on it.
/// TickOn puts the world clock just before a date and runs the one tick that lands on it. Random.At
/// fixes the draws, so it has to be set before the step that draws. The tests about a single item
/// skip the calendar, send it with GameNews.SendNews, and then answer it or let it run out.
/// </summary>
public class CalendarTests
{
    [Fact]
    public void TheYearsIncomeRollsOverOneTickBeforeTheYearsLast()
    {
        using Headless game = Playing.NewGame();
        Player.YearMoney = 5_000;
        // Tick 3 of the year's last step must leave the income in place; the roll-over comes with
        // tick 4, and tick 5 ends the year.
        game.TickOn(12, 4, 15, 3);
        Assert.Equal((5_000, 0), (Player.YearMoney, Player.LastYearMoney));

        game.Ticks(1);
        Assert.Equal((0, 5_000), (Player.YearMoney, Player.LastYearMoney));

        // What the year's last tick books is the new year's.
        SetMonthMoney_L(700);
        // The first of these ticks is 12/4/15/5, which books the 700, and the second carries every
        // field over into 2011.
        game.Ticks(2);
        Assert.Equal([2011, 1, 1, 1, 1], World.Time);
        Assert.Equal((700, 5_000), (Player.YearMoney, Player.LastYearMoney));
    }

    [Theory]
    [InlineData(2010, 2_100_000)]
    [InlineData(2013, 2_200_000)]
    [InlineData(2017, 2_300_000)]
    [InlineData(2040, 2_300_000)]
    public void TheRivalsGrowOnceAYearUpToATrillion(int year, long grown)
    {
        using Headless game = Playing.NewGame();
        World.CompanyPrice[0] = 1_000_000;
        // At the 2.1 times of 2010 this would reach 1,008,000,000,000, so it has to stop at the
        // trillion. The next rival already stands there and must not move.
        World.CompanyPrice[1] = 480_000_000_000;
        World.CompanyPrice[2] = 1_000_000_000_000;
        long[] others = [.. World.CompanyPrice.Skip(3)];

        game.TickOn(6, 3, 2, 1, year);

        Assert.Equal([grown, 1_000_000_000_000, 1_000_000_000_000], World.CompanyPrice.Take(3));
        Assert.All(World.CompanyPrice.Skip(3).Zip(others), pair => Assert.True(pair.First > 2 * pair.Second));
        // The growth belongs to a single tick, so the next tick of the same step must leave the
        // price alone.
        game.TickOn(6, 3, 2, 2, year);
        Assert.Equal(grown, World.CompanyPrice[0]);
    }

    // Every draw at its lowest, so every chance comes true.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(12, true)]
    public void TheWeeklyChancesStartInTheGamesSecondMonth(int month, bool happen)
    {
        using Headless game = Playing.NewGame();
        game.Random.At = 0;
        long money = Player.Money;
        int items = News.Info.Count;

        game.TickOn(month, 3, 6, 1);
        Assert.Equal(happen ? items + 1 : items, News.Info.Count);
        // Clears the first date's tip, so that the sum below counts only tips of the second date.
        game.DismissTips();
        game.TickOn(month, 3, 12, 1);

        // The two are the news item from step 6 and the tip from step 12, which comes without an
        // item.
        Assert.Equal(happen ? 2 : 0, game.Tips.Length + (News.Info.Count - items));
        Assert.Equal(happen, Player.Money != money);
    }

    [Fact]
    public void TroubleCostsMoneyAtOnceAndAsksForAnAnswer()
    {
        using Headless game = Playing.NewGame();
        game.Random.At = 0;
        long money = Player.Money;

        game.TickOn(2, 1, 6, 1);

        int item = News.Info.Count - 1;
        Assert.Equal(money - 560_000, Player.Money);
        Assert.Equal("There are a few bad guys come to our company to make the important data of our company lost,Total loss:560000",
            News.Info[item]);
        // Effect is 0 because the loss was taken when the item was sent, which leaves nothing to
        // charge later.
        Assert.Equal((NewsKind.Trouble, NewsState.Awaiting, 0, 300f),
            (News.EffectType[item], News.State[item], News.Effect[item], News.EffectiveTime[item]));
        Assert.Equal(["Your company has trouble with something."], game.Tips);

        game.AnswerTip();
        Node row = game.NewsRow(item);
        Assert.Equal(("Fight back", "Call the police"),
            (row["notsolved/choice1/name"].Get<Text>().Value, row["notsolved/choice2/name"].Get<Text>().Value));
    }

    [Theory]
    [InlineData(true, 0.415f, 25, "They learned the lesson and took the initiative to pay for the loss.")]
    [InlineData(true, 0.425f, 0, "They have run away.")]
    [InlineData(false, 0.715f, 15, "The police arrested them and repaid our loss.")]
    [InlineData(false, 0.725f, 0, "Alarm caught them, they even shameless not compensation.")]
    public void AnsweringTroubleMayWinGemsButNeverTheMoneyBack(bool fightBack, float draw, int gems, string tip)
    {
        using Headless game = Playing.NewGame();
        GameNews.SendNews(NewsKind.Trouble);
        game.DismissTips();
        (long money, int gemsBefore) = (Player.Money, Player.Gem);
        // Set after the item is sent, so that it decides only the answer. Fighting back wins at
        // 0.415 and fails at 0.425, while the police succeed at 0.715 and fail at 0.725, for fewer
        // gems.
        game.Random.At = draw;

        game.Answer(News.Info.Count - 1, fightBack);

        Assert.Equal((money, gemsBefore + gems), (Player.Money, Player.Gem));
        Assert.Equal([tip], game.Tips);
        Assert.Equal(NewsState.Closed, News.State[^1]);
        Assert.Equal("solved", game.MarkOf(News.Info.Count - 1));
    }

    [Fact]
    public void TroubleLeftUnansweredOnlyExpires()
    {
        using Headless game = Playing.NewGame();
        GameNews.SendNews(NewsKind.Trouble);
        game.DismissTips();
        (long money, int gems) = (Player.Money, Player.Gem);
        // This is the whole effective time of the item, so the next tick finds it expired.
        game.Clock.Advance(300);

        game.Ticks(1);

        Assert.Equal(NewsState.Expired, News.State[^1]);
        Assert.Equal((money, gems), (Player.Money, Player.Gem));
        Assert.Empty(game.Tips);
    }

    // Security, the last type, is never in fashion.
    [Theory]
    [InlineData(0f, 1, "Underground Parking")]
    [InlineData(0.99f, 4, "School")]
    public void AChangeOfTasteIsNewsWithNothingToAnswer(float draw, int type, string name)
    {
        using Headless game = Playing.NewGame();
        game.Random.At = draw;

        GameNews.SendNews(NewsKind.Preference);

        Assert.Equal(type, World.HotFacilityType);
        Assert.Equal($"People now prefer {name}.", News.Info[^1]);
        // The item is closed from the start and has no effective time, so it neither waits for an
        // answer nor expires.
        Assert.Equal((NewsState.Closed, 0f), (News.State[^1], News.EffectiveTime[^1]));
        Assert.Equal(["People's preferences have changed"], game.Tips);
        game.AnswerTip();
        Assert.Equal("", game.MarkOf(News.Info.Count - 1));
        game.Ticks(1);
        Assert.False(game.IsShown(Desk.Dot));
    }

    [Theory]
    [InlineData(new[] { 0, 1 }, 130_000_000L, 0f, 650_000)]
    [InlineData(new[] { 0, 1 }, 100_000_000_000L, 0f, 6_000_000)]
    [InlineData(new[] { 1, 0 }, 1_000_000_000L, 0.3f, 6_000_000)]
    [InlineData(new[] { 0, 1 }, 199L, 0f, 0)]
    [InlineData(new[] { 0, 1 }, -5_000_000L, 0f, 0)]
    [InlineData(new int[0], 130_000_000L, 0f, 0)]
    public void AWindfallIsAShareOfTheCashFoundByAHiredEmployee(int[] employees, long money, float draw, int amount)
    {
        using Headless game = Playing.NewGame();
        (Player.Employees, Player.Money) = ([.. employees], money);
        long earned = Player.AllMoney;
        // The lowest draw finds 0.5% of the cash: 130,000,000 gives 650,000, and 199 gives 0.995,
        // which is cut to 0. From 100,000,000,000 it would be 500,000,000, but the find stops at
        // 6,000,000.
        game.Random.At = draw;

        // The date is in the second month because the first has no weekly chances.
        game.TickOn(2, 1, 12, 1);

        Assert.Equal(money + amount, Player.Money);
        Assert.Equal(earned + amount, Player.AllMoney);
        if (amount == 0)
        {
            // Returning here also keeps the case without employees from indexing an empty array
            // below.
            Assert.Empty(game.Tips);
            return;
        }

        string name = LanguageBase.GetString(GameConfig.Employees.NameId[employees[0]]);
        Assert.Equal(
            [$"{name} picked up {GameLogic.GetPopularMoneyNumber(amount)} money this morning and handed it to the company unselfishly."],
            game.Tips);
    }
}
