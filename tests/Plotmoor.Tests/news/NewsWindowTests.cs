// The news window: which items it lists and how, its countdowns, and the answers given through it.
using Plotmoor.Desktop;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Drives the news window through clicks and checks its rows against the parallel lists in News.
/// Most tests send items with a chosen state, kind and effective time, and some move CreateTime
/// back with Road.Ago to make an item old. Rows can be read only once the window has been opened,
/// by its button or by answering a news tip. Time passes in two ways that matter here: frames move
/// the countdowns, while ticks of the world clock expire items, and an open tip holds that clock.
/// </summary>
public class NewsWindowTests
{
    [Fact]
    public void TheMainScreensButtonOpensTheWindowWhichLeavesTheClockRunning()
    {
        using Headless game = Playing.NewGame();
        // A new game starts with a welcome item, which would otherwise fill a row. Clearing also
        // makes item ids start at 0.
        Desk.ClearNews();
        game.Click(Desk.Button);
        Assert.True(game.IsShown(Desk.Window));
        Assert.Empty(game[Desk.Rows].Rows());
        Assert.True(GameLogic.TimeGo);

        game.Click(Desk.Window + "/window/btn_close");
        Assert.False(game.IsShown(Desk.Window));
    }

    [Fact]
    public void TheNewestThirtyItemsAreListedNewestFirstEachWithTheMarkOfItsState()
    {
        using Headless game = Playing.NewGame();
        Desk.ClearNews();
        int[] kinds = [NewsKind.Tax, NewsKind.Trouble, NewsKind.Preference, NewsKind.Welcome];
        // Sends 31 items, one more than the window lists, so item 0 has to drop out.
        for (int i = 0; i <= 30; i++)
        {
            // The kind changes with each item and the state with each group of four: item 25 is
            // trouble (25 % 4 = 1) in state 0 (25 / 4 = 6, 6 % 3 = 0). Preference and welcome
            // items are closed whatever their number.
            int kind = kinds[i % 4], state = kind >= NewsKind.Preference ? NewsState.Closed : i / 4 % 3;
            GameNews.Send($"item {i}", state, kind, 0, kind >= NewsKind.Preference ? 0f : 300f);
        }

        game.Click(Desk.Button);

        Node[] rows = game[Desk.Rows].Rows();
        Assert.Equal(Enumerable.Range(1, 30).Reverse(), rows.Select(row => row.Get<OptionData>().ID));
        Assert.Equal("item 30", rows[0]["info"].Get<Text>().Value);
        Assert.Equal("art/ui/icon/daoluan", game.NewsRow(29)["icon"].Get<Image>().Sprite);
        // Taxes 24, 28 and 20 await an answer, have one and expired; so do trouble items 25, 29 and 21.
        Assert.Equal(["notsolved", "solved", "expired"], new[] { 24, 28, 20 }.Select(game.MarkOf));
        Assert.Equal(["notsolved", "solved", "expired"], new[] { 25, 29, 21 }.Select(game.MarkOf));
        // Item 30 is a preference and item 27 a welcome. Both are closed, yet they show no mark
        // because they never had a question to solve.
        Assert.Equal(["", ""], new[] { 30, 27 }.Select(game.MarkOf));
    }

    [Fact]
    public void ACountdownRunsOnFrameTimeAlsoWhileTheClockIsHeld()
    {
        using Headless game = Playing.NewGame();
        GameNews.Send("tax", NewsState.Awaiting, NewsKind.Tax, 1, GameDefine.TaxEventEffectiveTime);
        // With 300 seconds to answer, an age of 240 leaves 60, shown as 1:0 because the seconds
        // are not padded.
        News.CreateTime[^1] = Road.Ago(240);
        game.Click(Desk.Button);
        Node time = game.NewsRow(News.Info.Count - 1)["notsolved/time"];
        Assert.Equal("1:0", time.Get<Text>().Value);

        GameLogic.SystemTip("holds the clock");
        game.Frame(1f);
        Assert.Equal("0:59", time.Get<Text>().Value);
        // Takes the item well past its end. The countdown goes blank, but the state stays as it
        // is, since no tick runs while the tip holds the clock.
        game.Clock.Advance(120);
        game.Frame(1f);
        Assert.Equal("", time.Get<Text>().Value);
        Assert.True(time.Parent!["choice1"].ActiveInHierarchy);
        Assert.Equal(NewsState.Awaiting, News.State[^1]);
    }

    [Fact]
    public void OnlyTheNewestItemAwaitingAnAnswerCanExpireSoAnOlderOneWaitsAndStaysAnswerable()
    {
        using Headless game = Playing.NewGame();
        GameNews.Send("old tax", NewsState.Awaiting, NewsKind.Tax, 100_000, GameDefine.TaxEventEffectiveTime);
        // This item is 400 seconds old and so overdue, but the fresh trouble sent after it shields
        // it from expiring.
        News.CreateTime[^1] = Road.Ago(400);
        int old = News.Info.Count - 1;
        GameNews.Send("trouble", NewsState.Awaiting, NewsKind.Trouble, 0, GameDefine.BadThingEffectiveTime);
        int newer = old + 1;
        long money = Player.Money;

        game.Ticks(3);
        Assert.Equal([NewsState.Awaiting, NewsState.Awaiting], new[] { News.State[old], News.State[newer] });
        Assert.True(game.IsShown(Desk.Dot));

        game.Answer(newer, first: true);
        // The answer brings up a tip, which has to go before the clock can tick again.
        game.DismissTips();
        Assert.Equal(NewsState.Awaiting, News.State[old]);
        game.Ticks(1);

        Assert.Equal(NewsState.Expired, News.State[old]);
        // The tax of 100,000 plus the 20% surcharge for letting it expire.
        Assert.Equal(money - 120_000, Player.Money);
        Assert.Equal("expired", game.MarkOf(old));
    }

    [Fact]
    public void AnOlderItemThatRanOutCanStillBeAnsweredWhileItWaits()
    {
        using Headless game = Playing.NewGame();
        GameNews.Send("old tax", NewsState.Awaiting, NewsKind.Tax, 100_000, GameDefine.TaxEventEffectiveTime);
        News.CreateTime[^1] = Road.Ago(400);
        int old = News.Info.Count - 1;
        GameNews.Send("trouble", NewsState.Awaiting, NewsKind.Trouble, 0, GameDefine.BadThingEffectiveTime);
        long money = Player.Money;
        // Gives the overdue item a chance to expire, which the newer one prevents.
        game.Ticks(1);

        game.Answer(old, first: true);

        // Only the plain tax is charged: the surcharge comes with expiring, and this item was
        // still awaiting its answer.
        Assert.Equal(money - 100_000, Player.Money);
        Assert.Equal("solved", game.MarkOf(old));
    }

    // The rows are refreshed once a second, so for a moment an item that expired still offers its answers.
    [Theory]
    [InlineData(NewsKind.Tax)]
    [InlineData(NewsKind.Trouble)]
    public void AnItemThatExpiredIsNotSettledAgainByARowNotYetRefreshed(int kind)
    {
        using Headless game = Playing.NewGame();
        GameNews.Send("due", NewsState.Awaiting, kind, 100_000, 300f);
        // One second is left. The two half-second frames use it up, with the window opened between
        // them so that its rows are drawn while the item still awaits an answer.
        News.CreateTime[^1] = Road.Ago(299);
        game.Frame(0.5f);
        game.Click(Desk.Button);
        // At this draw fighting back would win gems, so a second settlement of the trouble item
        // would show in the comparison below.
        game.Random.At = 0;
        game.Frame(0.5f);
        Assert.Equal(NewsState.Expired, News.State[^1]);
        game.DismissTips();
        (long money, int gems) = (Player.Money, Player.Gem);

        game.Click(game.NewsRow(News.Info.Count - 1)["notsolved/choice1"]);

        Assert.Equal((money, gems), (Player.Money, Player.Gem));
        Assert.Equal(NewsState.Expired, News.State[^1]);
        Assert.Equal("expired", game.MarkOf(News.Info.Count - 1));
        Assert.Empty(game.Tips);
    }

    [Fact]
    public void ABillViewedFromABuildingsWindowShowsOverIt()
    {
        using Headless game = Playing.NewGame();
        game.OpenOwned(plot: 3);
        Assert.True(game.IsShown(Road.BuildingWindow));
        int bill = game.BillTax(1_000_000);

        // Opens the news window above the building's, so Answer finds it shown and does not click
        // the main screen's button.
        game.AnswerTip();

        game.Answer(bill, first: true);
        Assert.Equal("solved", game.MarkOf(bill));
        game.Click(Desk.Window + "/window/btn_close");
        Assert.True(game.IsShown(Road.BuildingWindow));
    }

    [Fact]
    public void ItemsSentWhileTheWindowIsOpenAppearAtTheNextOpening()
    {
        using Headless game = Playing.NewGame();
        game.Click(Desk.Button);
        int rows = game[Desk.Rows].Rows().Length;
        GameNews.SendNews(NewsKind.Preference);
        // Longer than the one-second refresh, which updates the rows already there but adds none.
        game.Step(2f);
        Assert.Equal(rows, game[Desk.Rows].Rows().Length);

        // The tip leads to the news window and fills its list afresh.
        game.AnswerTip();
        Assert.Equal(rows + 1, game[Desk.Rows].Rows().Length);
        Assert.Equal("", game.MarkOf(News.Info.Count - 1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(LanguageBase.English)]
    public void TheLongestNewsFitsItsRow(int language)
    {
        FontFile font = FontFile.LoadShipped();
        using Headless game = Playing.NewGame(_ => LanguageBase.SetLanguage(LanguageBase.Language = language));
        // Just above the income at which the bill becomes the flat 2,100,000,000, so the number in
        // the text is long.
        Player.MonthMoney = 6_300_000_001;
        GameNews.SendNews(NewsKind.Tax);
        // Expiring adds the sentence about the forced payment to the item's text, which makes it
        // longer still.
        GameNews.DealWithNewsOnExpired(News.Info.Count - 1);
        GameNews.SendNews(NewsKind.Tax);
        World.Time[0] = 2040;
        // Each of the three openings of trouble, with the largest loss last.
        foreach (float draw in new[] { 0f, 0.5f, 0.99f })
        {
            game.Random.At = draw;
            GameNews.SendNews(NewsKind.Trouble);
            GameNews.SendNews(NewsKind.Preference);
        }

        // Getting rid of the news tips also leaves the news window open, so no click on its button
        // is needed.
        game.DismissTips();
        Assert.True(game.IsShown(Desk.Window));

        Assert.All(game[Desk.Window].Descendants().Where(node => node.ActiveInHierarchy && node.TryGet<Text>() != null), node =>
        {
            // Brings the label to the chosen language before it is measured.
            node.TryGet<Language>()?.UpdateString();
            Labels.AssertShowsAll(font, node);
        });
    }

}
