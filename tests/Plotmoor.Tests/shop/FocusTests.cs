// The follow-us window: when its button is offered, and the redeem code it takes.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Follows the follow-us window from the moment its button appears to the payment of its code.
/// CheckShare decides whether the button and its dots show, depending on the game's date in
/// World.Time. The window stops the world clock while it is open, and the code pays 200 gems once,
/// which Player.GetFocusAward remembers.
/// </summary>
public class FocusTests
{
    private const string Focus = "ui_focus/window";

    [Fact]
    public void TheFollowUsButtonWaitsForTheTipTimeWhileTheShareDaysEndAnyway()
    {
        using Headless game = Shop.NewGameOn("2024-05-01");
        // The share days begin on the date the game was started, so the day before has no entry
        // and no share award is left.
        game.Clock.UtcNow = game.Clock.UtcNow.AddDays(-1);
        GameLogic.CheckShare();
        Assert.Equal(0, Player.ShareAwardLeft);
        Assert.False(game[Shop.Buttons + "/btn_focus"].ActiveSelf);
        Assert.False(game[Shop.Settings + "/tip"].ActiveSelf);

        // Only the game date moves on. CheckShare has to run again before the button and the dots
        // appear.
        World.Time = [2010, 6, 1, 1, 1];
        GameLogic.CheckShare();
        Assert.True(game[Shop.Buttons + "/btn_focus"].ActiveSelf);
        Assert.True(game[Shop.Buttons + "/btn_focus/tip"].ActiveSelf);
        Assert.True(game.IsShown(Shop.Settings + "/tip"));
    }

    /// <summary>
    /// Wrong case, a space after or before, a missing last character and no text at all are
    /// refused: the input is neither trimmed nor matched loosely.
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
        Assert.False(GameLogic.TimeGo);
    }

    [Fact]
    public void TheCodePaysOnceAGameAndTheWindowHoldsTheClockWhileOpen()
    {
        using Headless game = Playing.NewGame();
        World.Time = [2010, 6, 1, 1, 1];
        GameLogic.CheckShare();
        int gems = Player.Gem;
        game.OpenFromSettings("btn_focus");
        Assert.False(GameLogic.TimeGo);

        game.Type(Focus + "/InputField", GameDefine.focusCode);
        // Enter in the field redeems the code just as the button does, and success also closes the
        // window and restarts the clock.
        game.Feed(new KeyPress(Key.Enter));
        Assert.Equal(gems + 200, Player.Gem);
        Assert.Equal(1, Player.GetFocusAward);
        Assert.Equal("Success", game.Messages[^1]);
        Assert.False(game.IsShown("ui_focus"));
        Assert.True(GameLogic.TimeGo);
        Assert.False(game[Shop.Buttons + "/btn_focus/tip"].ActiveSelf);
        Assert.False(game[Shop.Settings + "/tip"].ActiveSelf);

        // The button still opens the window after the payment, but the same code now gets a
        // refusal and the gems stay as they were.
        game.Click(Shop.Buttons + "/btn_focus");
        game.Type(Focus + "/InputField", GameDefine.focusCode);
        game.Click(Focus + "/btn_get");
        Assert.Equal("Has already been got", game.Messages[^1]);
        Assert.Equal(gems + 200, Player.Gem);
        game.Click(Focus + "/btn_close");
        Assert.True(GameLogic.TimeGo);
    }
}
