// The side awards from outside play: the daily share on a new game's first days, rating the game, and the redeem code.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Plays the share, review and focus windows in a headless game and checks what each award does to
/// the gem count, the stored state and the window itself. Some steps click through the scene and
/// others call GameLogic directly, which also tries a claim whose button is hidden. Amounts are
/// compared with a gem count read once the game is running, not with a fixed total. After moving
/// the clock or World.Time a test calls CheckShare, which brings the share days and the follow-us
/// button up to date.
/// </summary>
public class AwardWindowTests
{
    private const string Share = "ui_share/window", Review = "ui_review/window", Focus = "ui_focus/window";

    /// <summary>
    /// The clock is set in the callback because the share days are already stored when NewGame
    /// returns. Noon UTC is the same calendar date in zones from UTC-12 to just short of UTC+12, so
    /// the given day holds there whether it is read as UTC or as local time.
    /// </summary>
    private static Headless NewGameOn(string localDate) =>
        Playing.NewGame(host => host.Clock.UtcNow = DateTime.Parse(localDate + " 12:00:00", System.Globalization.CultureInfo.InvariantCulture));

    [Fact]
    public void ANewGameOpensSevenShareDaysEachPaysOnceAndTheEighthEndsThem()
    {
        using Headless game = NewGameOn("2024-05-01");
        // The first day counts as day 1, so days 1 to 7 are claimable and day 8 has no entry. The
        // key writes the day as one digit after a zero, so the range must stay below 10.
        Assert.Equal(["canget", "canget", "canget", "canget", "canget", "canget", "canget", ""],
            [.. Enumerable.Range(1, 8).Select(day => Services.Store.GetString($"2024-05-0{day}"))]);
        Assert.Equal("", Services.Store.GetString("2024-04-30"));
        game.OpenFromSettings("btn_share");
        Assert.True(game.IsShown(Share + "/tip"));
        Assert.False(game.IsShown(Share + "/tip/state"));
        int gems = Player.Gem;

        GameLogic.FinishShare();
        Assert.Equal(gems + 100, Player.Gem);
        Assert.Equal("Successfully got 100 energy", Assert.Single(game.Tips));
        Assert.Equal("got", Services.Store.GetString("2024-05-01"));
        Assert.Equal(6, Player.ShareAwardLeft);
        Assert.False(game.IsShown("ui_share"));
        // The claim must reach the flushed copy as part of FinishShare, since the test asks for no
        // save of its own.
        Assert.Equal("got", (string)game.Store.Flushed["2024-05-01"]);

        // Clearing the first tip lets the empty list below prove that a second claim on the same
        // day adds none.
        game.DismissTips();
        GameLogic.FinishShare();
        Assert.Equal(gems + 100, Player.Gem);
        Assert.Empty(game.Tips);
        game.OpenFromSettings("btn_share");
        Assert.True(game.IsShown(Share + "/tip/state"));
        Assert.Equal("The first 7 days, every day you can get 100 energy by sharing the game with friends.", game.TextOf(Share + "/tip"));

        // Day 1 plus 7 is day 8, which has no entry. The count drops from 6 to 0, so unclaimed
        // days are lost, not carried over.
        game.Clock.UtcNow = game.Clock.UtcNow.AddDays(7);
        GameLogic.CheckShare();
        Assert.Equal(0, Player.ShareAwardLeft);
        GameLogic.FinishShare();
        Assert.Equal(gems + 100, Player.Gem);
        game["Game"].Get<UI_Share>().OpenWindow();
        Assert.False(game.IsShown(Share + "/tip"));
    }

    [Fact]
    public void TheFollowUsButtonWaitsForTheTipTimeWhileTheShareDaysEndAnyway()
    {
        using Headless game = NewGameOn("2024-05-01");
        // One day before the first share day there is no entry either, so going backwards also
        // ends the share days.
        game.Clock.UtcNow = game.Clock.UtcNow.AddDays(-1);
        GameLogic.CheckShare();
        Assert.Equal(0, Player.ShareAwardLeft);
        Assert.False(game[Shop.Buttons + "/btn_focus"].ActiveSelf);
        Assert.False(game[Shop.Settings + "/tip"].ActiveSelf);

        // Only World.Time changes here while the clock stays put, so the button depends on game
        // time and not on the share days.
        World.Time = [2010, 6, 1, 1, 1];
        GameLogic.CheckShare();
        Assert.True(game[Shop.Buttons + "/btn_focus"].ActiveSelf);
        Assert.True(game[Shop.Buttons + "/btn_focus/tip"].ActiveSelf);
        Assert.True(game.IsShown(Shop.Settings + "/tip"));
    }

    [Theory]
    [InlineData(0, "此版本不提供分享功能。")]
    [InlineData(1, "此版本不提供分享功能。")]
    [InlineData(LanguageBase.English, "Sharing is not available in this version.")]
    public void TheShareWindowSaysThatThisVersionCannotShare(int language, string note)
    {
        using Headless game = Playing.NewGameIn(language);
        game.OpenFromSettings("btn_share");
        Assert.True(game.IsShown(Share + "/note"));
        Assert.Equal(note, game.TextOf(Share + "/note"));
        // The boxes are compared whether or not the state mark is showing, so the note has to keep
        // clear of its place at all times.
        Assert.False(ScreenBox.Of(game[Share + "/note"]).Overlaps(ScreenBox.Of(game[Share + "/tip/state"])));
    }

    // The follow-us button comes later; until then its neighbours stand together in the middle.
    [Fact]
    public void TheSettingsTilesCloseUpAroundTheHiddenFollowUsButton()
    {
        using Headless game = NewGameOn("2024-05-01");
        game.Click(Shop.Settings);
        game.Frame(0);
        // Reads the positions afresh on each call and skips hidden tiles, so it must follow a
        // frame that has laid them out.
        float[] Across() => [.. game[Shop.Buttons].Children.Where(tile => tile.ActiveSelf).Select(tile => tile.LocalPosition.X)];
        Assert.Equal([-200f, 0f, 200f], Across());
        game.Click(Shop.Buttons + "/btn_newgame");
        game.Click("ui_newgame/window/btn_close");

        World.Time = [2010, 6, 1, 1, 1];
        GameLogic.CheckShare();
        game.Frame(0);
        // Tiles stand 200 apart around 0, so the first is at -(count - 1) * 100: three start at
        // -200 and four at -300.
        Assert.Equal([-300f, -100f, 100f, 300f], Across());
        game.Click(Shop.Buttons + "/btn_focus");
        Assert.True(game.IsShown("ui_focus"));
    }

    [Fact]
    public void TheRateUsAwardNeedsTheRateButtonFirstAndPaysOnce()
    {
        using Headless game = Playing.NewGame();
        int gems = Player.Gem;
        game.OpenFromSettings("btn_review");
        Assert.True(game.IsShown(Review + "/btn_review") && game.IsShown(Review + "/txt"));
        Assert.False(game.IsShown(Review + "/btn_getaward"));
        Assert.Equal("200", game.TextOf(Review + "/txt/num"));
        // Claiming before rating pays nothing, yet still closes the window.
        game.Logic.GetReviewaward();
        Assert.Equal(gems, Player.Gem);
        Assert.False(game.IsShown("ui_review"));

        game.OpenFromSettings("btn_review");
        game.Click(Review + "/btn_review");
        Assert.True(GameLogic.IsPlayerReview());
        Assert.False(game[Shop.Buttons + "/btn_review/tip"].ActiveSelf);
        // The steps add up to 2.1 after the click, so the rate button must give way somewhere
        // between 1.9 and 2.1.
        game.Step(1.9f);
        Assert.True(game.IsShown(Review + "/btn_review"));
        game.Step(0.2f);
        Assert.False(game.IsShown(Review + "/btn_review"));

        game.Click(Review + "/btn_getaward");
        Assert.Equal(gems + 200, Player.Gem);
        Assert.False(game.IsShown("ui_review"));
        game.OpenFromSettings("btn_review");
        Assert.True(game.IsShown(Review + "/btn_review"));
        Assert.False(game.IsShown(Review + "/txt") || game.IsShown(Review + "/btn_getaward"));
        // The button is hidden by now, so the direct call shows that the rule itself refuses a
        // second payment.
        game.Logic.GetReviewaward();
        Assert.Equal(gems + 200, Player.Gem);
    }

    [Fact]
    public void TheRestartKeepsTheRatingSoTheAwardCanBeClaimedAgainWithoutTheDot()
    {
        using Headless game = Playing.NewGame();
        game.Logic.ToReview();
        game.Logic.GetReviewaward();
        GameLogic.Restart();
        game.Load(GameScenes.Game);
        game.Ticks(1);

        Assert.False(game[Shop.Buttons + "/btn_review/tip"].ActiveSelf);
        // Read again after the restart, so the 200 is measured from the new game's own gems.
        int gems = Player.Gem;
        // Pays without another ToReview: the rating outlives the restart, but the record of the
        // claim does not.
        game.Logic.GetReviewaward();
        Assert.Equal(gems + 200, Player.Gem);
    }

    /// <summary>
    /// The cases vary letter case, add a space at either end, drop a character or leave the field
    /// empty. Trimming or ignoring case before the comparison would break this test.
    /// </summary>
    [Theory]
    [InlineData("qhtm7316rw")]
    [InlineData("QHTM7316RW ")]
    [InlineData(" QHTM7316RW")]
    [InlineData("QHTM7316R")]
    [InlineData("")]
    public void OnlyTheExactCodeIsTaken(string typed)
    {
        using Headless game = Playing.NewGame();
        int gems = Player.Gem;
        game["Game"].Get<UI_Focus>().OpenWindow();
        game.Type(Focus + "/InputField", typed);
        game.Click(Focus + "/btn_get");
        Assert.Equal("code error", game.Messages[^1]);
        Assert.Equal((gems, 0), (Player.Gem, Player.GetFocusAward));
        Assert.True(game.IsShown("ui_focus"));
        // A refused code leaves the window open, and the game clock stays stopped with it.
        Assert.False(GameLogic.TimeGo);
    }

    [Fact]
    public void TheCodePaysOnceAGameAndTheWindowHoldsTheClockWhileOpen()
    {
        using Headless game = Playing.NewGame();
        World.Time = [2010, 6, 1, 1, 1];
        // Shows the follow-us button, which the settings path below has to click.
        GameLogic.CheckShare();
        int gems = Player.Gem;
        game.OpenFromSettings("btn_focus");
        Assert.False(GameLogic.TimeGo);

        game.Type(Focus + "/InputField", GameDefine.focusCode);
        // Enter submits here and the button submits the second time, so both ways of sending the
        // code are covered.
        game.Feed(new KeyPress(Key.Enter));
        Assert.Equal(gems + 200, Player.Gem);
        Assert.Equal(1, Player.GetFocusAward);
        Assert.Equal("Success", game.Messages[^1]);
        Assert.False(game.IsShown("ui_focus"));
        Assert.True(GameLogic.TimeGo);
        Assert.False(game[Shop.Buttons + "/btn_focus/tip"].ActiveSelf);
        Assert.False(game[Shop.Settings + "/tip"].ActiveSelf);

        game.Click(Shop.Buttons + "/btn_focus");
        game.Type(Focus + "/InputField", GameDefine.focusCode);
        game.Click(Focus + "/btn_get");
        Assert.Equal("Has already been got", game.Messages[^1]);
        Assert.Equal(gems + 200, Player.Gem);
        // The refusal leaves the window open, so closing it is what sets the clock going again.
        game.Click(Focus + "/btn_close");
        Assert.True(GameLogic.TimeGo);
    }

    [Fact]
    public void EveryDownloadButtonOpensTheMakersPageAndNothingElse()
    {
        using Headless game = Playing.NewGame();
        game.OpenFromSettings("btn_newgame");
        game.Click("ui_newgame/window/game0/btn_download");
        game.Click("ui_newgame/window/game1/btn_download");
        // An index that matches no game still opens the same page, so the argument must not be
        // used to look one up unchecked.
        game.Logic.DownloadNewGame(-5);
        Assert.Equal([GameLogic.MakerPage, GameLogic.MakerPage, GameLogic.MakerPage], game.Device.OpenedUrls);
        game.Click("ui_newgame/window/btn_close");
        Assert.False(game.IsShown("ui_newgame"));
    }
}
