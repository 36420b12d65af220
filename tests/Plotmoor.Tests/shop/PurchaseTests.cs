// What the store's calls do to the game: the mask and its clock, the grants, and the pay window they refresh.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Calls the methods that the store reports to, BuySuccess and BuyFaild, and checks what they do to
/// the player, the saved data and the open windows. ShowBuyMask covers the screen and stops the
/// world clock until an answer comes or its time runs out. A successful report removes the ads for
/// the ad pack or adds gems for the others, unless the product is marked as bought in the store.
/// </summary>
public class PurchaseTests
{
    [Fact]
    public void TheAdPackRemovesTheAdsGrantsNoGemsAndWithTheShippedTableCanBeBoughtAgain()
    {
        using Headless game = Playing.NewGame();
        // The flush count is taken first, so that a rise proves the purchase was written out and
        // not only kept in memory.
        int gems = Player.Gem, flushes = game.Store.Flushes;

        game.Logic.BuySuccess(GameLogic.RemoveAdPack);
        Assert.True(GameLogic.IsADRemoved());
        Assert.Equal(gems, Player.Gem);
        Assert.Equal("Purchase successfully", game.Messages[^1]);
        Assert.True(game.Store.Flushes > flushes);

        game.Logic.BuySuccess(GameLogic.RemoveAdPack);
        Assert.Equal("Purchase successfully", game.Messages[^1]);
        Assert.DoesNotContain("Purchased", game.Messages);
        // No product gets a bought mark from a purchase, which is why the second report succeeds
        // instead of being answered with "Purchased".
        Assert.All(GameConfig.Pay.IAPID, product => Assert.Null(game.Store.Get(product)));
    }

    [Fact]
    public void TheAdPackSwitchesAnOpenAwardWindowAtOnce()
    {
        using Headless game = Playing.NewGame();
        // The award window is opened before the purchase on purpose: its watch button must go at
        // once, without closing and opening the window again.
        game["Game"].Get<UI_Award>().OpenWindow();
        Assert.True(game.IsShown(AwardRoad.Watch));

        game.Logic.BuySuccess(GameLogic.RemoveAdPack);
        Assert.False(game.IsShown(AwardRoad.Watch) || game.IsShown(AwardRoad.Claim));
        Assert.Equal("Trying to search for rewards, please wait 150", game.TextOf(AwardRoad.Window + "txt_tip1"));
    }

    /// <summary>
    /// Pack 1 adds 4,000 gems and pack 2 adds 18,000, so 100 become 4,100 or 18,100. From 350,000
    /// the sum would be 368,000, which is cut to maxGem.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 4_100)]
    [InlineData(2, 100, 18_100)]
    [InlineData(2, 350_000, GameDefine.maxGem)]
    public void AGemPackAddsItsGemsUpToTheCap(int pack, int before, int after)
    {
        using Headless game = Playing.NewGame();
        Player.Gem = before;
        game.Logic.BuySuccess(pack);
        Assert.Equal(after, Player.Gem);
        Assert.False(GameLogic.IsADRemoved());
        Assert.Equal("Purchase successfully", game.Messages[^1]);
    }

    [Fact]
    public void APackMarkedBoughtGrantsNothingAndTheWindowShowsTheMark()
    {
        using Headless game = Playing.NewGame();
        // This is the product of pack 1. The mark is set by hand, before the window opens, so that
        // its row can show the mark in place of the price.
        game.Store.SetString("gem_2_f", GameLogic.Bought);
        (int gems, int flushes) = (Player.Gem, game.Store.Flushes);
        game.Click("information/img_back/gem");

        game.Logic.BuySuccess(1);
        Assert.Equal(gems, Player.Gem);
        // A refused purchase changes nothing and so must not write the save either.
        Assert.Equal(flushes, game.Store.Flushes);
        Assert.Equal("Purchased", game.Messages[^1]);
        Assert.Equal([false, true, false], [.. Enumerable.Range(0, 3).Select(p => game.IsShown($"{Shop.Pay}/window/list/pack{p}/bought"))]);
        Assert.Equal([true, false, true], [.. Enumerable.Range(0, 3).Select(p => game.IsShown($"{Shop.Pay}/window/list/pack{p}/cost"))]);
    }

    /// <summary>
    /// These are the numbers just outside the valid packs 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void AReportForAPackThatDoesNotExistGrantsNothingAndIsLogged(int payId)
    {
        using Headless game = Playing.NewGame();
        // The mask is opened first to show that even a report for an unknown pack takes it down
        // and does not leave the player locked behind it.
        game.Logic.ShowBuyMask(0);
        int gems = Player.Gem;

        game.Logic.BuySuccess(payId);
        Assert.Equal(gems, Player.Gem);
        Assert.False(game.IsShown("ui_restore"));
        Assert.Contains(game.Recorded.Lines, line => line.Level == LogLevel.Error && line.Message.Contains($"pack {payId}"));
    }

    /// <summary>
    /// Restoring is given 9 seconds and buying 8, whichever pack is bought. One second before the
    /// end the mask still stands, and no game time has passed since it opened.
    /// </summary>
    [Theory]
    [InlineData(GameLogic.RestoringPurchases, "We are restoring purchase, please wait", 9)]
    [InlineData(0, "Buying, please wait", 8)]
    [InlineData(2, "Buying, please wait", 8)]
    public void TheMaskHoldsTheWorldClockUntilItsTimeIsUp(int buytype, string text, int seconds)
    {
        using Headless game = Playing.NewGame();
        int[] before = [.. World.Time];

        game.Logic.ShowBuyMask(buytype);
        Assert.True(game.IsShown("ui_restore"));
        Assert.Equal(text, game.TextOf("ui_restore/window/tip"));
        game.Ticks(seconds - 1);
        Assert.True(game.IsShown("ui_restore"));
        Assert.Equal(0, GameLogic.GetTimeLong(before));

        game.Ticks(1);
        Assert.False(game.IsShown("ui_restore"));
        Assert.True(GameLogic.TimeGo);
    }

    [Fact]
    public void AnAnswerClosesTheMaskAtOnceAndTheScheduledCloseStillRuns()
    {
        using Headless game = Playing.NewGame();
        game.Logic.ShowBuyMask(0);
        game.Ticks(3);

        game.Logic.BuyFaild();
        Assert.False(game.IsShown("ui_restore"));
        Assert.True(GameLogic.TimeGo);
        Assert.Equal("Unsuccessfully purchase", game.Messages[^1]);
        // Closing the mask early does not cancel the close that ShowBuyMask had scheduled, so it
        // is still pending here.
        Assert.True(game.Logic.IsInvoking(nameof(GameLogic.CloseBuyMask)));

        // The clock is paused by hand to make the late close visible. After 3 and 5 seconds the 8
        // are up, the scheduled call runs, and it sets the clock going again even though the mask
        // was already gone.
        GameLogic.WorldTimePause();
        game.Ticks(5);
        Assert.False(game.Logic.IsInvoking(nameof(GameLogic.CloseBuyMask)));
        Assert.True(GameLogic.TimeGo);
    }

    [Fact]
    public void APurchaseReportedWhileThePayWindowIsOpenRefreshesItsBalancesAndResetsTheSlider()
    {
        using Headless game = Playing.NewGame();
        game.Click("information/img_back/money");
        // A slider moved off 0 is needed to see the reset. The purchase must put it back to 0,
        // raise its maximum to the new gem count and hide the pending change.
        game[Shop.Exchange + "/Slider"].Get<Slider>().Value = 50;

        game.Logic.BuySuccess(1);
        Assert.Equal(Digits.Of(Player.Gem), game.TextOf(Shop.Exchange + "/gem/num"));
        Slider slider = game[Shop.Exchange + "/Slider"].Get<Slider>();
        Assert.Equal((0f, Player.Gem), (slider.Value, slider.Max));
        Assert.False(game.IsShown(Shop.Exchange + "/gem/change"));
    }
}
