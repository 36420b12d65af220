// The rate-us window: the award that waits for the rate button, once a game and again after a restart.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Walks through the rate-us window, where pressing the rate button must come before the award of
/// 200 gems can be claimed. ToReview records the rating and GetReviewaward pays once in a game. A
/// restart keeps the rating but lets the award be claimed anew.
/// </summary>
public class ReviewTests
{
    private const string Review = "ui_review/window";

    [Fact]
    public void TheRateUsAwardNeedsTheRateButtonFirstAndPaysOnce()
    {
        using Headless game = Playing.NewGame();
        int gems = Player.Gem;
        game.OpenFromSettings("btn_review");
        Assert.True(game.IsShown(Review + "/btn_review") && game.IsShown(Review + "/txt"));
        Assert.False(game.IsShown(Review + "/btn_getaward"));
        Assert.Equal("200", game.TextOf(Review + "/txt/num"));
        // Claiming before rating pays nothing, yet it still closes the window, so it has to be
        // opened again below.
        game.Logic.GetReviewaward();
        Assert.Equal(gems, Player.Gem);
        Assert.False(game.IsShown("ui_review"));

        game.OpenFromSettings("btn_review");
        game.Click(Review + "/btn_review");
        Assert.True(GameLogic.IsPlayerReview());
        Assert.False(game[Shop.Buttons + "/btn_review/tip"].ActiveSelf);
        // The rate button gives way about two seconds after it is pressed: it is still there at
        // 1.9 seconds and gone at 2.1.
        game.Step(1.9f);
        Assert.True(game.IsShown(Review + "/btn_review"));
        game.Step(0.2f);
        Assert.False(game.IsShown(Review + "/btn_review"));

        game.Click(Review + "/btn_getaward");
        Assert.Equal(gems + 200, Player.Gem);
        Assert.False(game.IsShown("ui_review"));
        // Once paid, the window offers the rate button again but neither the award nor its text,
        // and a direct second claim adds nothing.
        game.OpenFromSettings("btn_review");
        Assert.True(game.IsShown(Review + "/btn_review"));
        Assert.False(game.IsShown(Review + "/txt") || game.IsShown(Review + "/btn_getaward"));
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

        // The dot stays away because the rating survived the restart. The award can be claimed
        // without rating again, since only its paid state was cleared.
        Assert.False(game[Shop.Buttons + "/btn_review/tip"].ActiveSelf);
        int gems = Player.Gem;
        game.Logic.GetReviewaward();
        Assert.Equal(gems + 200, Player.Gem);
    }
}
