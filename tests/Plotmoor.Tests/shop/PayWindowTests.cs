// The pay window, opened from the head-up display: the pack rows it never clears, and the exchange of gems for money.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Drives the pay window through clicks on the gem and money counters of the head-up display. The
/// gem counter shows the packs, while the money counter opens the exchange panel over them. In the
/// panel a slider picks the gems to give, the rate follows the game year in World.Time, and the
/// exchange button moves the balances. Tests set gems and year before opening, since the range and
/// the rate text are read after that.
/// </summary>
public class PayWindowTests
{
    private static Slider Slider(Headless game) => game[Shop.Exchange + "/Slider"].Get<Slider>();

    [Fact]
    public void TheGemCounterShowsThePacksWithTheirPricesAndTheyStayThroughEveryOpening()
    {
        using Headless game = Playing.NewGame();
        // Opening twice would reveal rows being added again, and the count of three at the end
        // confirms that none were.
        for (int opening = 0; opening < 2; opening++)
        {
            game.Click("information/img_back/gem");
            Assert.True(game.IsShown(Shop.Pay));
            Assert.False(game.IsShown(Shop.Pay + "/window/exchange"));
            Assert.Equal(["Energy 900", "Energy 4000", "Energy 18000"],
                [.. Enumerable.Range(0, 3).Select(p => game.TextOf($"{Shop.Pay}/window/list/pack{p}/info"))]);
            Assert.Equal(["$0.99", "$3.99", "$15.99"],
                [.. Enumerable.Range(0, 3).Select(p => game.TextOf($"{Shop.Pay}/window/list/pack{p}/cost/num"))]);
            Assert.All(Enumerable.Range(0, 3), p => Assert.False(game.IsShown($"{Shop.Pay}/window/list/pack{p}/bought")));
            game.Click(Shop.Pay + "/window/btn_close");
            Assert.False(game.IsShown(Shop.Pay));
        }

        Assert.Equal(3, game[Shop.Pay + "/window/list"].Children.Count);
    }

    [Fact]
    public void TenGemsIn2010BuyEightHundredThousandAndTheSliderStartsAgainFromTheNewBalance()
    {
        using Headless game = Playing.NewGame();
        Player.Gem = 50;
        long money = Player.Money;
        game.Click("information/img_back/gem");
        game.Click(Shop.Pay + "/window/btn_exchange");
        Assert.Equal("Exchange ratio 1: 80000", game.TextOf(Shop.Exchange + "/scaletip"));
        Assert.Equal(("50", Digits.Of(money)), (game.TextOf(Shop.Exchange + "/gem/num"), game.TextOf(Shop.Exchange + "/money/num")));

        // At the 2010 rate, 10 gems give 10 × 80,000 = 800,000. The signs and amounts appear as
        // soon as the slider leaves 0.
        Slider(game).Value = 10;
        Assert.True(game.IsShown(Shop.Exchange + "/gem/-") && game.IsShown(Shop.Exchange + "/money/+"));
        Assert.Equal("10", game.TextOf(Shop.Exchange + "/gem/change"));
        Assert.Equal(GameLogic.GetPopularMoneyNumber(800_000), game.TextOf(Shop.Exchange + "/money/change"));

        game.Click(Shop.Exchange + "/btn_exchange");
        Assert.Equal(40, Player.Gem);
        Assert.Equal(money + 800_000, Player.Money);
        Assert.Equal("Exchanged successfully", game.Messages[^1]);
        // After the exchange the slider returns to 0 and its maximum drops from 50 to the 40 gems
        // left, so the next exchange cannot ask for more than the player has.
        Assert.Equal((0f, 40f), (Slider(game).Value, Slider(game).Max));
        Assert.Equal("40", game.TextOf(Shop.Exchange + "/gem/num"));
        Assert.False(game.IsShown(Shop.Exchange + "/money/change"));
    }

    // At either end of the track half the knob lies past it: the player takes hold of the knob they see.
    [Fact]
    public void TheKnobAtTheEndOfTheTrackCanBeTakenHoldOfWhereItStandsOut()
    {
        using Headless game = Playing.NewGame();
        Player.Gem = 50;
        game.Click("information/img_back/gem");
        game.Click(Shop.Pay + "/window/btn_exchange");
        game.Step(1);
        Node track = game[Shop.Exchange + "/Slider"];
        // The point lies to the left of the track's end by a quarter of its height, so the press
        // lands outside the track but on the half of the knob that stands out.
        Vector2 middle = track.Get<Widget>().CanvasPosition, outside = middle - new Vector2(track.Size.X / 2 + track.Size.Y / 4, 0);

        game.Feed(new PointerDown(outside), new PointerMove(middle), new PointerUp(middle));
        // The range is 0 to 50, so letting go in the middle of the track gives 25.
        Assert.Equal(25f, Slider(game).Value);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.9f)]
    public void LessThanOneWholeGemExchangesNothing(float selected)
    {
        using Headless game = Playing.NewGame();
        game.Click("information/img_back/money");
        // With whole numbers on, the slider could not hold 0.9. Switching them off shows that the
        // exchange itself rounds down: 0.9 counts as no gem, and not even a message appears.
        Slider(game).WholeNumbers = false;
        Slider(game).Value = selected;
        (int gems, long money, int said) = (Player.Gem, Player.Money, game.Messages.Length);

        game.Click(Shop.Exchange + "/btn_exchange");
        Assert.Equal((gems, money, said), (Player.Gem, Player.Money, game.Messages.Length));
    }

    [Fact]
    public void WithoutGemsTheSliderHasNoRangeAndShowsNoChange()
    {
        using Headless game = Playing.NewGame();
        Player.Gem = 0;
        game.Click("information/img_back/money");
        // Minimum and maximum are both 0, so the 5 is clamped to 0 and the signs of a change stay
        // hidden.
        Slider(game).Value = 5;
        Assert.Equal((0f, 0f, 0f), (Slider(game).Min, Slider(game).Max, Slider(game).Value));
        Assert.All(new[] { "gem/change", "gem/-", "money/change", "money/+" }, sign => Assert.False(game.IsShown(Shop.Exchange + "/" + sign)));
    }

    /// <summary>
    /// The rate is 80,000 in 2010 and rises unevenly: 10,000 more by 2011, another 10,000 by 2013
    /// and 112,000 by 2030.
    /// </summary>
    [Theory]
    [InlineData(2011, 90_000)]
    [InlineData(2013, 100_000)]
    [InlineData(2030, 112_000)]
    public void TheRateGrowsWithTheGameYear(int year, int rate)
    {
        using Headless game = Playing.NewGame();
        World.Time[0] = year;
        game.Click("information/img_back/money");
        Assert.Equal($"Exchange ratio 1: {rate}", game.TextOf(Shop.Exchange + "/scaletip"));
    }

    [Fact]
    public void TheMoneyCounterOpensTheExchangeOverThePacksAndTheWindowKeepsItsPanelWhenClosed()
    {
        using Headless game = Playing.NewGame();
        game.Click("information/img_back/money");
        Assert.True(game.IsShown(Shop.Exchange));
        // CloseWindow hides the window but leaves the exchange panel switched on. The gem counter,
        // which otherwise shows the packs, therefore opens on the exchange.
        game["Game"].Get<UI_Pay>().CloseWindow();
        game.Click("information/img_back/gem");
        Assert.True(game.IsShown(Shop.Exchange));

        // The panel's own close button removes only the panel, and the window with the packs stays
        // open.
        game.Click(Shop.Exchange + "/btn_close");
        Assert.True(game.IsShown(Shop.Pay));
        Assert.False(game.IsShown(Shop.Pay + "/window/exchange"));
    }

    /// <summary>
    /// Money stands one below the cap, so 100 gems buy just 1 more. All 100 are spent all the same,
    /// and the balance stops at maxMoney.
    /// </summary>
    [Fact]
    public void AtTheMoneyCapTheGemsAreSpentInFull()
    {
        using Headless game = Playing.NewGame();
        (Player.Gem, Player.Money) = (100, GameDefine.maxMoney - 1);
        game.Click("information/img_back/money");
        Slider(game).Value = 100;
        game.Click(Shop.Exchange + "/btn_exchange");
        Assert.Equal((0, GameDefine.maxMoney), (Player.Gem, Player.Money));
    }
}
