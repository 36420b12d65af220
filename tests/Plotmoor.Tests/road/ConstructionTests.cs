// Building on a won plot and adding facilities: payment, the limit on sites, gem speed-ups and what a finished build does.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Covers what happens on a plot after it is won: paying for the construction, speeding it up,
/// adding and demolishing facilities, and the change to selling or sold out. Tests skip waiting by
/// writing a start time in the past with Road.Ago and then ticking once, since finished work is
/// noticed at a tick. GameData.Building holds one entry per building in each array; FacilityId and
/// Facility are indexed by slot first, then by building. A facility slot holds a row number, or -1
/// when empty, beside its start time or the finished mark.
/// </summary>
public class ConstructionTests
{
    [Fact]
    public void TwoSitesAtOnceIsTheLimitAndItIsTestedBeforeTheMoney()
    {
        using Headless game = Playing.NewGame();
        int first = Playing.Own(0, BuildingState.UnderConstruction);
        Playing.Own(1, BuildingState.UnderConstruction);
        int b = game.OpenOwned(2, BuildingState.Won);
        int price = WithCostFactor(GetBuildInitCost(b));

        // The same refusal must come with enough money and with none, which proves that the limit
        // is tested first. Neither try may change the state or the balance.
        foreach (long money in new[] { Player.Money, 0L })
        {
            Player.Money = money;
            game.PayConstruction();
            Assert.Equal("The city controls noise and does not allow too many buildings to be constructed at the same time.",
                game.Messages[^1]);
            Assert.Equal((BuildingState.Won, money), (GameData.Building.State[b], Player.Money));
        }

        // One site finishes at the next map refresh, and that opens its price panel.
        GameData.Building.BuildStartTime[first] = Road.Ago(GameConfig.Building.NeedTime[0]);
        game.Ticks(1);
        Assert.Equal(BuildingState.Selling, GameData.Building.State[first]);
        // The finished building has taken over the building window, so it is closed and plot 2 is
        // tapped to get back to the unpaid one.
        game.Click(Road.PricePanel + "/img_back/btn_cancel");
        game.Click(Road.Window + "btn_close");
        game.TapPlot(2);

        // One unit short is refused and the exact price is accepted, leaving 0.
        Player.Money = price - 1;
        game.PayConstruction();
        Assert.Equal("Money is not enough", game.Messages[^1]);
        Assert.Equal(BuildingState.Won, GameData.Building.State[b]);

        Player.Money = price;
        game.PayConstruction();
        Assert.Equal((BuildingState.UnderConstruction, 0L, 1),
            (GameData.Building.State[b], Player.Money, GameData.Building.BuildPay[b]));
        Assert.Equal("Start building", game.Messages[^1]);
        Assert.False(game.IsShown(Road.Window + "tip_nopay"));
        Assert.True(game.IsShown(Road.Window + "img_back/img_building"));
    }

    // Plot 0: 27 gems for a 360 s construction.
    [Theory]
    [InlineData(0, 27)]
    [InlineData(180, 27)]
    [InlineData(181, 13)]
    public void TheConstructionSpeedUpHalvesOnceMoreThanHalfTheTimeHasPassed(int elapsed, int gems)
    {
        using Headless game = Playing.NewGame();
        int b = game.OpenOwned(0, BuildingState.UnderConstruction);
        GameData.Building.BuildStartTime[b] = Road.Ago(elapsed);
        // The start time was written behind the window's back, so the window has to be redrawn
        // before its price is read.
        game.BuildingInfo.UpdateUI();
        // Half of 360 s is 180 s, and at exactly 180 the full 27 gems are still asked. From 181
        // the price is 27 / 2, rounded down to 13.
        Assert.Equal(Digits.Of(gems), game.TextOf(Road.BuildSpeedUp + "/cost"));

        // One gem short must leave both the gems and the building as they were.
        Player.Gem = gems - 1;
        game.Click(Road.BuildSpeedUp);
        Assert.Equal(("Energy is not enough", gems - 1), (game.Messages[^1], Player.Gem));
        Assert.False(IsBuildTimeReduce(b));

        Player.Gem = gems;
        game.Click(Road.BuildSpeedUp);
        Assert.Equal(("Acceleration success", 0), (game.Messages[^1], Player.Gem));
        Assert.True(IsBuildTimeReduce(b));
        Assert.False(game.IsShown(Road.BuildSpeedUp));

        // Once per building: a second try costs nothing and says nothing.
        int messages = game.Messages.Length;
        Player.Gem = 100;
        // The button is hidden by now, so the method is called directly to reach its own guard.
        game.BuildingInfo.ReduceBuildTime();
        Assert.Equal((100, messages), (Player.Gem, game.Messages.Length));
    }

    [Fact]
    public void ASpedUpConstructionTakesAFifthOfItsTime()
    {
        using Headless game = Playing.NewGame();
        Player.Employees = [];
        int b = game.OpenOwned(0, BuildingState.Won);
        game.PayConstruction();
        game.Click(Road.BuildSpeedUp);

        // 360 s less four fifths.
        game.Ticks(71);
        // A fifth of 360 s is 72 s, so after 71 ticks the site must still be open, and the next
        // tick finishes it.
        Assert.Equal(BuildingState.UnderConstruction, GameData.Building.State[b]);
        game.Ticks(1);
        Assert.Equal(BuildingState.Selling, GameData.Building.State[b]);
        Assert.Contains("Start selling", game.Messages);
        Assert.True(game.IsShown(Road.PricePanel));
        // No price was set during the construction, so selling starts at the recommended one.
        Assert.Equal(GetBuildingRecommendPrice(b), GameData.Building.Price[b]);
    }

    [Fact]
    public void TwoSitesThatFinishTogetherBothStartSellingAndTheLaterPlotIsShown()
    {
        using Headless game = Playing.NewGame();
        // Plot 3 is taken before plot 1, so the order of the buildings runs against that of the
        // plots. Showing the first building therefore proves that the later plot decides, not the
        // later purchase.
        int first = Playing.Own(3, BuildingState.UnderConstruction), second = Playing.Own(1, BuildingState.UnderConstruction);
        foreach (int b in new[] { first, second }) GameData.Building.BuildStartTime[b] = Road.Ago(10_000);

        game.Ticks(1);

        Assert.Equal([BuildingState.Selling, BuildingState.Selling],
            [GameData.Building.State[first], GameData.Building.State[second]]);
        Assert.Equal(2, game.Messages.Count(message => message == "Start selling"));
        Assert.Equal(first, game.BuildingInfo.buildingId);
        Assert.Equal("Qev04", game.TextOf(Road.PricePanel + "/img_back/name"));
        // Both sites must leave the list of running constructions, though they finish in the same
        // tick.
        Assert.Empty(Player.BuildingNow);
    }

    [Fact]
    public void APriceSetDuringConstructionIsKeptWhenSellingStarts()
    {
        using Headless game = Playing.NewGame();
        int b = game.OpenOwned(0, BuildingState.UnderConstruction);
        game.BuildingInfo.OpenWindow_ChangePrice();
        game.EnterPrice("1200");
        Assert.Equal("Price has been changed.", game.Messages[^1]);

        // The price was entered while building, and the finish must not replace 1200 with the
        // recommended price.
        GameData.Building.BuildStartTime[b] = Road.Ago(GameConfig.Building.NeedTime[0]);
        game.Ticks(1);
        Assert.Equal((BuildingState.Selling, 1200), (GameData.Building.State[b], GameData.Building.Price[b]));
        // The map marks a building on sale with 5, where a plot just won has 3.
        Assert.Equal(5, game["Scene/Buildings/Canvas/0"].Get<OptionData>().ID2);
    }

    // Row 2, level-2 parking: 60 gems for a 1200 s build.
    [Theory]
    [InlineData(600, 60)]
    [InlineData(601, 30)]
    public void TheFacilitySpeedUpHalvesOnceMoreThanHalfTheTimeHasPassed(int elapsed, int gems)
    {
        using Headless game = Playing.NewGame();
        int b = game.OpenOwned(0);
        game.AddFacility(2);
        // Slot 0 is the first free one, so the new facility sits there and its start can be moved
        // back. At 600 of 1200 s the price is still 60; at 601 it is 30.
        GameData.Building.Facility[0][b] = Road.Ago(elapsed);
        game.BuildingInfo.UpdateFacility();
        Node row = game.RowOf(Road.FacilityRows, 0);
        Assert.Equal(Digits.Of(gems), row["progress/btn_reduce/cost"].Get<Text>().Value);

        int before = Player.Gem;
        game.Click(row["progress/btn_reduce"]);
        Assert.Equal(("Acceleration success", before - gems), (game.Messages[^1], Player.Gem));
        Assert.True(IsFacilityTimeReduce(0, b));
        // The list is redrawn first, because the row has to show that its speed-up is used.
        game.BuildingInfo.UpdateFacility();
        Assert.False(row["progress/btn_reduce"].ActiveSelf);

        // A direct second call must take no more gems, even though the row node is still at hand.
        game.BuildingInfo.ReduceFacilityTime(row);
        Assert.Equal(before - gems, Player.Gem);
    }

    [Fact]
    public void TheFacilityChoiceRefusesARowAlreadyBuiltAFullBuildingAndAnEmptyPurse()
    {
        using Headless game = Playing.NewGame();
        int b = game.OpenOwned(0);
        game.AddFacility(1);
        game.Click(Road.Window + "img_back/list/btn_add");
        // Row 1 is already built and drops out of the offer, which leaves 0 and 2 to 15.
        int[] offered = [.. game[Road.ChoiceRows].Rows().Select(row => row.Get<OptionData>().ID)];
        Assert.Equal([0, .. Enumerable.Range(2, 14)], offered);

        // The same row is refused wherever it stands, even with every slot taken.
        for (int slot = 1; slot < SlotState.Count; slot++) GameData.Building.FacilityId[slot][b] = 3 * slot + 1;
        // Slot 4 now holds 3 * 4 + 1 = 13, so row 13 is both a duplicate and one too many, and the
        // duplicate is reported. Row 2 is new and meets the full building instead. The open list
        // was drawn before the slots were filled, so both rows are still in it.
        game.BuildingInfo.BuildFacility(game.RowOf(Road.ChoiceRows, 13));
        Assert.Equal("The same facilities have been built", game.Messages[^1]);
        game.BuildingInfo.BuildFacility(game.RowOf(Road.ChoiceRows, 2));
        Assert.Equal("Can not build facilities again", game.Messages[^1]);

        // With slot 4 free again, money is the one thing missing. A refusal must leave the slot at
        // -1 and the balance untouched.
        GameData.Building.FacilityId[4][b] = -1;
        (Player.Money, long money) = (GameConfig.Facility.Cost[2] - 1, GameConfig.Facility.Cost[2] - 1);
        game.BuildingInfo.BuildFacility(game.RowOf(Road.ChoiceRows, 2));
        Assert.Equal(("Money is not enough", money, -1), (game.Messages[^1], Player.Money, GameData.Building.FacilityId[4][b]));

        Player.Money = GameConfig.Facility.Cost[2];
        game.BuildingInfo.BuildFacility(game.RowOf(Road.ChoiceRows, 2));
        Assert.Equal((0L, 2), (Player.Money, GameData.Building.FacilityId[4][b]));
        // The purchase filled the last slot, so the button to add more goes away and the choice
        // closes.
        Assert.False(game.IsShown(Road.Window + "img_back/list/btn_add"));
        Assert.False(game.IsShown(Road.Window + "facility"));
    }

    // Facilities can be bought before the construction is paid, so the offer must leave them within reach.
    [Fact]
    public void APlotNotYetPaidForTakesFacilitiesBesideTheOffer()
    {
        using Headless game = Playing.NewGame();
        int b = game.OpenOwned(0, BuildingState.Won);
        Assert.True(game.IsShown(Road.Window + "tip_nopay"));
        game.AddFacility(2);
        Assert.Equal(2, Building.FacilityId[0][b]);
        Assert.Equal("Start building", game.Messages[^1]);

        Node row = game.RowOf(Road.FacilityRows, 0);
        game.Click(row["progress/btn_reduce"]);
        Assert.True(IsFacilityTimeReduce(0, b));
        game.AddFacility(5);
        // Slot 0 is taken by row 2, so the second purchase goes into slot 1 while the building is
        // still unpaid.
        Assert.Equal(5, Building.FacilityId[1][b]);

        // Both rows and the offer still answer.
        game.Click(game.RowOf(Road.FacilityRows, 1));
        Assert.Single(game.Tips);
        // The click on the row asks whether to demolish it; cancelling keeps the facility and
        // clears the way to the offer.
        game.AnswerTip("btn_cancel");
        game.PayConstruction();
        Assert.Equal(BuildingState.UnderConstruction, Building.State[b]);
    }

    [Fact]
    public void ASecondPhaseOnASoldOutBuildingPutsItBackOnSale()
    {
        using Headless game = Playing.NewGame();
        int b = Playing.Own(0, BuildingState.SoldOut);
        (GameData.Building.FacilityId[0][b], GameData.Building.Facility[0][b]) = (0, Road.Ago(10_000));
        // Type 1 is the fashion here and in the next test, where facility row 1 does match it. The
        // second phase is row 0 and must get the plain tip.
        World.HotFacilityType = 1;
        game.Ticks(1);

        Assert.Equal((400, BuildingState.Selling), (GameData.Building.Num[b], GameData.Building.State[b]));
        // A second phase is never the fashion and adds flats, not quality.
        string tip = Assert.Single(game.Tips);
        Assert.EndsWith(" of Qev01 has been built.", tip, StringComparison.Ordinal);
        // The finished mark replaces the start time, so the slot no longer counts as being built.
        Assert.Equal(SlotState.FinishedText, GameData.Building.Facility[0][b]);
    }

    [Fact]
    public void AFinishedFacilityOfTheFashionableTypeSaysSo()
    {
        using Headless game = Playing.NewGame();
        int b = Playing.Own(0);
        (GameData.Building.FacilityId[2][b], GameData.Building.Facility[2][b]) = (1, Road.Ago(10_000));
        // Row 1 is of the type set here, so the tip has to name the fashion and suggest a new
        // price.
        World.HotFacilityType = 1;
        game.Ticks(1);

        string tip = Assert.Single(game.Tips);
        Assert.StartsWith("The ", tip, StringComparison.Ordinal);
        Assert.Contains("popular facility", tip, StringComparison.Ordinal);
        Assert.EndsWith("re-pricing", tip, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(401, false)]
    [InlineData(400, true)]
    public void ASecondPhaseWhoseFlatsAreSoldCannotBeDemolished(int sold, bool allowed)
    {
        using Headless game = Playing.NewGame();
        int b = Playing.Own(7);
        (GameData.Building.FacilityId[0][b], GameData.Building.Facility[0][b]) = (0, SlotState.FinishedText);
        (GameData.Building.Num[b], GameData.Building.SellNum[b]) = (500, sold);
        game.Ticks(1);
        game.TapPlot(7);
        // Clicking a row asks to demolish it. The phase holds 100 of the 500 flats, so 400 would
        // remain: enough for 400 sold, but one too few for 401.
        game.Click(game.RowOf(Road.FacilityRows, 0));

        if (!allowed)
        {
            Assert.Equal("Residents have been admitted, the relevant departments inform you: Don't demolitions!", game.Tips[^1]);
            return;
        }

        game.AnswerTip();
        Assert.Equal((400, -1), (GameData.Building.Num[b], GameData.Building.FacilityId[0][b]));
        Assert.Empty(game[Road.FacilityRows].Rows());
        // With the last facility gone, the hint for an empty list comes back and tip_d goes. The
        // next test shows the reverse while a facility stands.
        Assert.True(game.IsShown(Road.Window + "img_back/list/tip2"));
        Assert.False(game.IsShown(Road.Window + "img_back/tip_d"));

        // The next sales step sees every flat sold.
        Player.Sell_Time = Road.Ago(GameDefine.SellNeedTime - 1);
        // The sales clock stands one second short of its interval, so this single tick brings the
        // step. All 400 flats are sold, and the building turns to sold out.
        game.Ticks(1);
        Assert.Equal(BuildingState.SoldOut, GameData.Building.State[b]);
    }

    [Fact]
    public void ASecondPhaseStillBeingBuiltGoesWithoutTakingFlats()
    {
        using Headless game = Playing.NewGame();
        int b = game.OpenOwned(7);
        game.AddFacility(0);
        Assert.False(game.IsShown(Road.Window + "img_back/list/tip2"));
        Assert.True(game.IsShown(Road.Window + "img_back/tip_d"));

        game.Click(game.RowOf(Road.FacilityRows, 0));
        game.AnswerTip();

        // An unfinished phase has added no flats yet, so the count stays at 400 instead of
        // dropping by 100. The slot is emptied in both arrays.
        Assert.Equal((400, -1, ""),
            (GameData.Building.Num[b], GameData.Building.FacilityId[0][b], GameData.Building.Facility[0][b]));
    }
}
