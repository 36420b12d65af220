// The share window: the daily share on a new game's first days, and the note that this version cannot share.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Covers the daily share award and the note in the share window. A new game writes an entry under
/// the date of each of its first seven days, "canget" until that day's share turns it into "got".
/// FinishShare pays 100 gems if today's entry still allows it, and CheckShare brings the count of
/// days left up to date when the date changes.
/// </summary>
public class ShareTests
{
    private const string Share = "ui_share/window";

    [Fact]
    public void ANewGameOpensSevenShareDaysEachPaysOnceAndTheEighthEndsThem()
    {
        using Headless game = Shop.NewGameOn("2024-05-01");
        // Days 1 to 7 of May can be claimed. The eighth has no entry, and neither does the day
        // before the start.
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
        // The claim must already be in the flushed data, so that closing the game now could not
        // make the day payable again.
        Assert.Equal("got", (string)game.Store.Flushed["2024-05-01"]);

        game.DismissTips();
        // A second share on the same day finds "got" and gives neither gems nor a tip.
        GameLogic.FinishShare();
        Assert.Equal(gems + 100, Player.Gem);
        Assert.Empty(game.Tips);
        game.OpenFromSettings("btn_share");
        Assert.True(game.IsShown(Share + "/tip/state"));
        Assert.Equal("The first 7 days, every day you can get 100 energy by sharing the game with friends.", game.TextOf(Share + "/tip"));

        // Seven days after 1 May is 8 May, the first day without an entry. No days are left,
        // although six of the seven were never used, and sharing pays nothing.
        game.Clock.UtcNow = game.Clock.UtcNow.AddDays(7);
        GameLogic.CheckShare();
        Assert.Equal(0, Player.ShareAwardLeft);
        GameLogic.FinishShare();
        Assert.Equal(gems + 100, Player.Gem);
        game["Game"].Get<UI_Share>().OpenWindow();
        Assert.False(game.IsShown(Share + "/tip"));
    }

    /// <summary>
    /// Languages 0 and 1 show the same Chinese note, and English has its own.
    /// </summary>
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
        // The note shares the window with the mark for a claimed day, so their boxes on screen
        // must not cover each other in any of these languages.
        Assert.False(ScreenBox.Of(game[Share + "/note"]).Overlaps(ScreenBox.Of(game[Share + "/tip/state"])));
    }
}
