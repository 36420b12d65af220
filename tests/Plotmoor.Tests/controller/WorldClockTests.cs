// The world calendar's tick, distances between world dates, real-time stamps and the countdown text.
using System.Globalization;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Sets the shared World.Time or moves the headless host's clock, then compares what the game's
/// static helpers return with fixed values. World dates are five numbers, largest unit first, and
/// the rollover cases show their limits: 12, 4, 15 and 5 for all but the year. Real-time stamps are
/// text read against the host's clock, so a Headless must exist before Stamp.Now is used in these
/// tests.
/// </summary>
public class WorldClockTests
{
    [Theory]
    [InlineData(new[] { 2010, 1, 1, 1, 4 }, new[] { 2010, 1, 1, 1, 5 })]
    [InlineData(new[] { 2010, 1, 1, 1, 5 }, new[] { 2010, 1, 1, 2, 1 })]
    [InlineData(new[] { 2010, 1, 1, 15, 5 }, new[] { 2010, 1, 2, 1, 1 })]
    [InlineData(new[] { 2010, 1, 4, 15, 5 }, new[] { 2010, 2, 1, 1, 1 })]
    [InlineData(new[] { 2010, 12, 4, 15, 5 }, new[] { 2011, 1, 1, 1, 1 })]
    public void ATickCarriesIntoEveryFieldThatRollsOver(int[] before, int[] after)
    {
        World.Time = before;
        WorldTimeGo();
        Assert.Equal(after, World.Time);
    }

    [Fact]
    public void DistancesAndWeeksCountWorldTicks()
    {
        // A week holds 15 * 5 = 75 ticks and a month four weeks, so one month back is 300. A date
        // ahead of World.Time gives a negative distance: four months is -1200.
        World.Time = [2010, 2, 1, 1, 1];
        Assert.Equal(300, GameLogic.GetTimeLong([2010, 1, 1, 1, 1]));
        Assert.Equal(-1200, GameLogic.GetTimeLong([2010, 6, 1, 1, 1]));

        (int[] date, int week)[] weeks = [([2010, 1, 1, 1, 1], 1), ([2010, 12, 4, 15, 5], 48), ([2011, 1, 1, 1, 1], 1), ([2010, 2, 1, 1, 1], 5)];
        // Weeks are numbered within the year from 1, so the last week of month 12 is 11 * 4 + 4 =
        // 48, and the new year starts at 1 again.
        Assert.All(weeks, pair =>
        {
            World.Time = pair.date;
            Assert.Equal(pair.week, GameLogic.GetWeeks());
        });
    }

    [Fact]
    public void TheWeekSliderRunsFromItsFirstTickToItsLast()
    {
        using Headless game = Playing.NewGame();
        Slider slider = game["information/img_back/time/Slider"].Get<Slider>();
        game["Game"].Get<GameLogic>().RefreshTimeSlider();

        World.Time = [2010, 3, 2, 1, 1];
        game["Game"].Get<GameLogic>().RefreshTimeSlider();
        // The first tick already counts as one of the week's 75, so the slider starts at 1/75 and
        // not at 0, and the last tick fills it.
        Assert.Equal(1f / 75, slider.Value);
        World.Time = [2010, 3, 2, 15, 5];
        game["Game"].Get<GameLogic>().RefreshTimeSlider();
        Assert.Equal(1f, slider.Value);
    }

    [Fact]
    public void AStampAgesTheSameWhicheverSideOfNowItLies()
    {
        using var host = new Headless();
        string now = Stamp.Now;
        Assert.Equal("2026-01-01 12:00:00", now);

        // 10.25 and 20.5 have exact binary forms, so the ages can be compared without a tolerance.
        // The second step leaves the clock 10.25 seconds before the stamp.
        host.Clock.Advance(10.25);
        Assert.Equal(10.25f, GameLogic.GetRealTimeLong(now));
        host.Clock.Advance(-20.5);
        Assert.Equal(10.25f, GameLogic.GetRealTimeLong(now));

        Assert.Equal(0f, GameLogic.GetRealTimeLong(""));
        // An empty stamp has age 0, so it is ready only for a wait of 0. A wait equal to the age
        // is already over.
        Assert.True(IsTimeReady("", 0));
        Assert.False(IsTimeReady("", 30));
        Assert.True(IsTimeReady(now, 10.25f));
        Assert.False(IsTimeReady(now, 10.5f));
        // A damaged stamp counts as a timer that is not running, instead of throwing inside a tick.
        Assert.Equal(0f, GameLogic.GetRealTimeLong("2026-13-01 99:00:00"));
    }

    [Theory]
    [InlineData("2026-01-01 12:00:00")]
    [InlineData("2024-02-29 23:59:59")]
    [InlineData("0001-01-01 00:00:00")]
    [InlineData("9999-12-31 23:59:59")]
    [InlineData("2023-02-29 00:00:00")]
    [InlineData("2026-04-31 10:00:00")]
    [InlineData("2026-13-01 10:00:00")]
    [InlineData("2026-00-01 10:00:00")]
    [InlineData("2026-01-01 24:00:00")]
    [InlineData("2026-01-01 23:60:00")]
    [InlineData("2026-01-01 23:00:60")]
    [InlineData("0000-01-01 00:00:00")]
    [InlineData("2026-1-01 10:00:00")]
    [InlineData("2026-01-01T10:00:00")]
    [InlineData("2026-01-01 10:00:00 ")]
    [InlineData(" 2026-01-01 10:00:00")]
    [InlineData("２０２６-01-01 10:00:00")]
    [InlineData("2026/01/01 10:00:00")]
    [InlineData("")]
    [InlineData("yesterday")]
    public void StampsAreReadExactlyAsTheGeneralDateParserWouldReadTheirForm(string stamp)
    {
        bool general = DateTime.TryParseExact(stamp, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None,
            out DateTime expected);
        Assert.Equal(general, Stamp.TryParse(stamp, out DateTime moment));
        // A failed parse must also leave the default date. Kind is compared separately because
        // DateTime equality ignores it.
        Assert.Equal((expected, expected.Kind), (moment, moment.Kind));
    }

    /// <summary>
    /// Rounding comes before the split into units, so 59.6 becomes 60 and shows as 1:0, and 3599.5
    /// carries into the hours.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "")]
    [InlineData(0.5f, "")]
    [InlineData(-5f, "")]
    [InlineData(1.5f, "0:2")]
    [InlineData(2.5f, "0:2")]
    [InlineData(3.5f, "0:4")]
    [InlineData(45f, "0:45")]
    [InlineData(59.6f, "1:0")]
    [InlineData(65f, "1:5")]
    [InlineData(600f, "10:0")]
    [InlineData(3599.5f, "1:0:0")]
    [InlineData(3725f, "1:2:5")]
    public void CountdownsRoundHalvesToEvenAndHaveNoLeadingZeros(float seconds, string shown) =>
        Assert.Equal(shown, GameLogic.GetCountdown(seconds));

    /// <summary>
    /// Thai and Persian cultures use other calendars by default, and German writes a decimal comma,
    /// which would turn 1.50M into 1,50M.
    /// </summary>
    [Theory]
    [InlineData("th-TH")]
    [InlineData("fa-IR")]
    [InlineData("de-DE")]
    public void StampsAndNumbersIgnoreTheMachinesLocale(string culture)
    {
        using var host = new Headless();
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal("2026-01-01 12:00:00", Stamp.Now);
            host.Clock.Advance(90);
            Assert.Equal(90f, GameLogic.GetRealTimeLong("2026-01-01 12:00:00"));
            Assert.Equal("1:30", GameLogic.GetCountdown(90));
            LanguageBase.SetLanguage(LanguageBase.English);
            Assert.Equal("1.50M", GameLogic.GetPopularMoneyNumber("1500000"));
        }
        finally
        {
            // Restored even when an assertion throws, so the culture does not leak into later work
            // on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }
}
