// The unit price panel: what it takes, what it refuses, and what it says about the price against the recommended one.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Puts texts and prices through the building window's price panel and checks the stored price, the
/// message, the panel and the world's clock after each. Most of it rests on a building whose
/// recommended price is made to be exactly 20,000, so the marks for high and low fall on known
/// numbers. Two further tests cover the states in which the comparison or the price button is
/// absent: under construction and sold out.
/// </summary>
public class PriceTests
{
    private const string OutOfRange = "Price must be greater than 1000 and less than 100000";
    private const string High = "Price is a bit high, people may not want to buy a house.";
    private const string Low = "Price lower than the market price, people began to buy a house crazy.";
    private const string Changed = "Price has been changed.";

    /// <summary>
    /// A text that is no 32-bit whole number is refused without a word, except the empty one, which
    /// is asked for. One that parses is held to the range, where 1000 and 100000 themselves are
    /// taken. Against 20,000, high starts above one and a half times (30,000) and low below two
    /// thirds (13,333.3, so 13333 is low and 13334 is not).
    /// </summary>
    [Theory]
    [InlineData("", "Please enter the unit price", null)]
    [InlineData("abc", null, null)]
    [InlineData("12.5", null, null)]
    [InlineData("1e4", null, null)]
    [InlineData("20,000", null, null)]
    [InlineData("   ", null, null)]
    [InlineData("99999999999", null, null)]
    [InlineData("2147483648", null, null)]
    [InlineData("0x4E20", null, null)]
    [InlineData("999", OutOfRange, null)]
    [InlineData("100001", OutOfRange, null)]
    [InlineData("-20000", OutOfRange, null)]
    [InlineData("2147483647", OutOfRange, null)]
    [InlineData("1000", Low, 1000)]
    [InlineData("100000", High, 100_000)]
    [InlineData(" +20000 ", Changed, 20_000)]
    [InlineData("30000", Changed, 30_000)]
    [InlineData("30001", High, 30_001)]
    [InlineData("13333", Low, 13_333)]
    [InlineData("13334", Changed, 13_334)]
    public void ThePanelTakesWholeNumbersInItsRangeAndSaysHowThePriceCompares(string text, string? message, int? taken)
    {
        using Headless game = Playing.NewGame();
        int b = RecommendedAt20000(game);
        game.Click(Road.Window + "img_back/img_data/price/btn_price");
        Assert.Equal("Unit price (Recommend:20000)", game.TextOf(Road.PricePanel + "/img_back/RecommendPrice"));
        int messages = game.Messages.Length;

        // Pasted, since the field would cut a long text short.
        game[Road.PriceField].Get<InputField>().Text = text;
        game.Click(Road.PricePanel + "/img_back/btn_confirm");

        // A refusal keeps the old 20,000, the open panel and the stopped world; an accepted price
        // changes all three.
        Assert.Equal(taken ?? 20_000, Building.Price[b]);
        Assert.Equal(taken == null, game.IsShown(Road.PricePanel));
        Assert.Equal(taken == null, !GameLogic.TimeGo);
        if (message == null) Assert.Equal(messages, game.Messages.Length);
        else Assert.Equal(message, game.Messages[^1]);
        if (taken != null) Assert.Equal(Digits.Of(taken.Value), game.TextOf(Road.Window + "img_back/img_data/price/num"));
    }

    [Fact]
    public void BeforeSellingEveryPriceIsJustChanged()
    {
        using Headless game = Playing.NewGame();
        int b = game.OpenOwned(0, BuildingState.UnderConstruction);
        Assert.False(game.IsShown(Road.Window + "img_back/img_data"));
        // The price button sits in the part of the window that is hidden until sales begin, so the
        // panel is opened through the component.
        game.BuildingInfo.OpenWindow_ChangePrice();

        game.EnterPrice("100000");

        Assert.Equal((100_000, Changed), (Building.Price[b], game.Messages[^1]));
    }

    [Fact]
    public void ASoldOutBuildingShowsItsAveragePriceAndNoPriceButton()
    {
        using Headless game = Playing.NewGame();
        int b = Playing.Own(0, BuildingState.SoldOut);
        // Spread over 300 flats at a hundred to the unit: 1,234,567,800 / 30,000 = 41,152.26,
        // shown without the fraction.
        Building.Income[b] = 1_234_567_800;
        game.Ticks(1);
        game.TapPlot(0);

        Assert.Equal("Average price", game.TextOf(Road.Window + "img_back/img_data/price"));
        Assert.Equal("41152", game.TextOf(Road.Window + "img_back/img_data/price/num"));
        Assert.Equal("300/300", game.TextOf(Road.Window + "img_back/img_data/sell/num"));
        Assert.False(game.IsShown(Road.Window + "img_back/img_data/price/btn_price"));
    }

    // Plot 0's 1000 quality, with parking in fashion: 2.5 × (3000 + 1000) + 3 × 3000 from five finished facilities.
    private static int RecommendedAt20000(Headless game)
    {
        // Hired staff add quality and would lift the recommended price off its round number.
        Player.Employees = [];
        World.HotFacilityType = 1;
        int b = Playing.Own(0);
        int[] rows = [3, 2, 6, 9, 12];
        for (int slot = 0; slot < SlotState.Count; slot++)
            (Building.FacilityId[slot][b], Building.Facility[slot][b]) = (rows[slot], SlotState.FinishedText);
        // The price starts at the recommended one, so a refused text can be told by the 20,000
        // that stays.
        Building.Price[b] = GetBuildingRecommendPrice(b);
        Assert.Equal(20_000, Building.Price[b]);
        game.Ticks(1);
        game.TapPlot(0);
        return b;
    }
}
