// What follows from a building's record and the market, against values worked out by hand.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Checks the GameData queries by writing building columns, player fields and the world date
/// directly, then comparing the answers with fixed numbers. Tests that need a building take its
/// index from Playing.Own and use it in the columns of GameData.Building. That data is static, so
/// those tests first start a fresh game through NoSkills, which removes employees whose skills
/// would shift the results. The first two theories call pure functions and start no game. Expected
/// floats are often written as the same float expression, because the comparisons are exact.
/// </summary>
public class QueryTests
{
    /// <summary>
    /// Empties the staff so that base values show through; tests then add employees by id to see a
    /// single skill at work. The caller owns the returned game and must dispose it.
    /// </summary>
    private static Headless NoSkills()
    {
        Headless game = Playing.NewGame();
        Player.Employees = [];
        return game;
    }

    /// <summary>
    /// Fractions are dropped, so one unit above the recommended price already costs a whole flat, 5
    /// to 4. At 20 percent above three are left, and at half above none. Half the price doubles
    /// sales to 10, but a fifth of it gives 20, not the 25 that plain proportion would give.
    /// </summary>
    [Theory]
    [InlineData(5000, 5000, 5)]
    [InlineData(5001, 5000, 4)]
    [InlineData(6000, 5000, 3)]
    [InlineData(7499, 5000, 0)]
    [InlineData(7500, 5000, 0)]
    [InlineData(7501, 5000, 0)]
    [InlineData(4000, 5000, 6)]
    [InlineData(2500, 5000, 10)]
    [InlineData(1000, 5000, 20)]
    [InlineData(1000, 1000, 5)]
    public void ThePriceAgainstTheRecommendedOneSetsThePaceOfSales(int price, int recommended, int flats) =>
        Assert.Equal(flats, FlatsPerPeriod(price, recommended));

    /// <summary>
    /// The price equals the quality except at 4095, 7190 and 65532, where it comes out one lower
    /// while the neighbouring values do not. Those rows pin the float rounding, so a change to
    /// double or to the order of the arithmetic may break them.
    /// </summary>
    [Theory]
    [InlineData(4095, 4094)]
    [InlineData(7190, 7189)]
    [InlineData(65532, 65531)]
    [InlineData(4094, 4094)]
    [InlineData(4096, 4096)]
    [InlineData(7189, 7189)]
    [InlineData(7191, 7191)]
    [InlineData(65533, 65533)]
    [InlineData(1000, 1000)]
    [InlineData(100000, 100000)]
    public void TheRecommendedPriceFollowsQualityInSinglePrecision(int quality, int price) =>
        Assert.Equal(price, RecommendedPrice(quality));

    [Fact]
    public void FacilitiesRaiseQualityAndTheSellableShareWithinTheirCaps()
    {
        using Headless game = NoSkills();
        int b = Playing.Own(0);
        Assert.Equal(1000, GetBuildingQuality(b));
        Assert.Equal(210, GetBuildingLeftNum(b));
        (GameData.Building.FacilityId[0][b], GameData.Building.Facility[0][b]) = (3, SlotState.FinishedText);
        (GameData.Building.FacilityId[1][b], GameData.Building.Facility[1][b]) = (6, SlotState.FinishedText);
        (GameData.Building.FacilityId[2][b], GameData.Building.Facility[2][b]) = (9, Stamp.Now);
        // Slots 0 and 1 are finished and count; slot 2 holds a start stamp, so it is still being
        // built and adds nothing. The 0.3 lifts the sellable share from 70 percent, 210 of 300
        // flats, to all 300.
        Assert.Equal(0.3f, GetBuildingQualityFactorAdd(b));
        Assert.Equal(300, GetBuildingLeftNum(b));
        Assert.Equal(7000, GetBuildingQuality(b));

        World.HotFacilityType = 2;
        // One of the two finished facilities is now of the hot type and brings 7500 instead of
        // 3000.
        Assert.Equal(1000 + 3000 + 7500, GetBuildingQuality(b));
        Player.Employees = [49];
        // Employee 49 adds a flat 100 that the hot type does not multiply.
        Assert.Equal(1000 + 3000 + 7500 + 100, GetBuildingQuality(b));
    }

    [Fact]
    public void TheSecondPhaseAddsFlatsButNeitherQualityNorShare()
    {
        using Headless game = NoSkills();
        int b = Playing.Own(0, BuildingState.SoldOut);
        (GameData.Building.FacilityId[0][b], GameData.Building.Facility[0][b]) = (0, SlotState.FinishedText);
        SetBuildingNum(b, 100);
        // The 100 flats are added to the 300 already there, and the building goes back from sold
        // out to selling.
        Assert.Equal((400, BuildingState.Selling), (GameData.Building.Num[b], GameData.Building.State[b]));
        // Facility id 0 is finished too but raises neither value, so the sellable share stays at
        // 70 percent, 280 of the 400 flats.
        Assert.Equal(1000, GetBuildingQuality(b));
        Assert.Equal(0f, GetBuildingQualityFactorAdd(b));
        // Past the sellable share the building sells one flat at a time.
        Assert.Equal(1, GetBuildingLeftNum(b));

        SetBuildingNum(b, 0);
        Assert.Equal(400, GameData.Building.Num[b]);
    }

    [Fact]
    public void FlatsLeftToSellAndTheRepairOfAnOversoldBuilding()
    {
        using Headless game = NoSkills();
        int b = Playing.Own(0);
        (int sold, int left)[] cases = [(0, 210), (209, 1), (210, 1), (299, 1), (300, 0)];
        // The share allows 210 sales. From there the answer stays at 1 rather than 0 until all 300
        // flats are sold, so a building cannot get stuck at its share.
        Assert.All(cases, c =>
        {
            GameData.Building.SellNum[b] = c.sold;
            Assert.Equal(c.left, GetBuildingLeftNum(b));
        });

        GameData.Building.SellNum[b] = 400;
        // This query also writes: finding 400 sold of 300, it sets SellNum back to 300. The next
        // check relies on this call having run first.
        Assert.Equal(0, GetBuildingLeftNum(b));
        Assert.Equal(300, GameData.Building.SellNum[b]);
    }

    [Fact]
    public void BuildTimesShrinkWithSkillsAndSpeedUpsButNeverBelowAFraction()
    {
        using Headless game = NoSkills();
        int b = Playing.Own(0, BuildingState.UnderConstruction);
        float need = GameConfig.Building.NeedTime[0];
        Assert.Equal(need, GetBuildLeftTime(b));
        game.Clock.Advance(60);
        Assert.Equal(need - 60, GetBuildLeftTime(b));
        // Puts the clock back so that the reductions below are measured against the full building
        // time.
        game.Clock.Advance(-60);

        GameData.Building.BuildTimeReduce[b] = SettingKey.Yes;
        // Written as 1f - 0.8f because in float that is not quite equal to 0.2f, and the
        // comparison is exact.
        Assert.Equal(need * (1f - 0.8f), GetBuildLeftTime(b));
        Player.Employees = [46, 47, 48];
        // The speed-up and three skills together reach the floor, which leaves 0.002 of the full
        // time instead of zero or less.
        Assert.Equal(need * 0.002f, GetBuildLeftTime(b));
        game.Clock.Advance(need);
        Assert.Equal(0f, GetBuildLeftTime(b));

        (GameData.Building.FacilityId[3][b], GameData.Building.Facility[3][b], GameData.Building.FacilityTimeReduce[3][b]) =
            (1, Stamp.Now, "");
        Player.Employees = [];
        // The stamp was taken after the clock moved on, so the facility has its whole time ahead
        // although the building's has run out.
        Assert.Equal(GameConfig.Facility.NeedTime[1], GetFacilityLeftTime(b, 3));
        Assert.Equal(SlotState.BeingBuilt, GetFacilityState(b, 3));
        GameData.Building.FacilityTimeReduce[3][b] = SettingKey.Yes;
        // The slot comes first here and the building second, the reverse of GetFacilityLeftTime
        // and GetFacilityState.
        Assert.True(IsFacilityTimeReduce(3, b));
        Assert.Equal(GameConfig.Facility.NeedTime[1] * (1f - 0.8f), GetFacilityLeftTime(b, 3));
    }

    [Fact]
    public void ConstructionCostsAreWorkedOutInSinglePrecision()
    {
        using Headless game = NoSkills();
        int b = Playing.Own(49, BuildingState.Won);
        // Exactly, 203875 times 500 is 101,937,500, but floats of this size lie 8 apart, so the
        // result rounds to 101,937,504.
        Assert.Equal(101_937_504, GetBuildInitCost(b));
        Player.Employees = [36];
        Assert.Equal((int)(203_875f * 500f * (1f - 0.015f)), GetBuildInitCost(b));

        Player.HighPricePunishState = 1;
        Assert.Equal(1.6f, GetCurCostFactor());
        Assert.Equal(1600, WithCostFactor(1000));
    }

    [Fact]
    public void TheCityAveragePriceWeighsTheFlatsOfOtherSellers()
    {
        using Headless game = NoSkills();
        Assert.Equal(2200, GetCurAveragePrice());

        int b = Playing.Own(0);
        Player.Sell_Num = 1000;
        (GameData.Building.SellNum[b], GameData.Building.Income[b]) = (1000, 5000L * 1000 * GameDefine.perLarge);
        Assert.Equal(2860, GetNormalPrice());
        // The player's flats average 5000 against a normal price of 2860. The result lies only 285
        // above the normal price and 1855 below the player's, so other sellers weigh about 6.5
        // times as much as these 1000 flats.
        Assert.Equal(3145, GetCurAveragePrice());

        // A building that has not started selling does not count.
        GameData.Building.State[b] = BuildingState.UnderConstruction;
        // Sell_Num is still 1000, which keeps the normal price at 2860; only the building's own
        // share of the average drops out.
        Assert.Equal(2860, GetCurAveragePrice());
    }

    /// <summary>
    /// A step begins exactly at its threshold, as 899 and 900 show. Each step is 1.3 times the one
    /// before, cut to a whole number before the next: 17938 times 1.3 is 23319.4, giving 23319.
    /// Beyond the last threshold the price stays put.
    /// </summary>
    [Theory]
    [InlineData(0, 2200)]
    [InlineData(899, 2200)]
    [InlineData(900, 2860)]
    [InlineData(2099, 2860)]
    [InlineData(2100, 3718)]
    [InlineData(12700, 13799)]
    [InlineData(18699, 17938)]
    [InlineData(18700, 23319)]
    [InlineData(int.MaxValue, 23319)]
    public void TheNormalPriceRisesWithTheFlatsSold(int sold, int price)
    {
        using var host = new Headless();
        Player.Sell_Num = sold;
        Assert.Equal(price, GetNormalPrice());
    }

    [Fact]
    public void SalesPeriodsAndYearlyScales()
    {
        using Headless game = NoSkills();
        Assert.Equal(30f, GetCurSellNeedTime());
        Player.Employees = [46];
        Assert.Equal(27.75f, GetCurSellNeedTime());
        Player.Employees = [46, 47, 48];
        // The reductions add up and do not compound: employee 46 takes 2.25 off 30, and the three
        // together take 6.75.
        Assert.Equal(23.25f, GetCurSellNeedTime());

        Assert.Equal(8f, GetMoneyScale());
        Assert.Equal(1.1f, GetCompanyRiseScale());
        World.Time = [2030, 1, 1, 1, 1];
        // Both scales follow the year in World.Time, not the device clock, which has not moved.
        Assert.Equal(11.2f, GetMoneyScale());
        Assert.Equal(1.3f, GetCompanyRiseScale());
    }

    [Fact]
    public void CountsStatesAndTheEndOfTheGame()
    {
        using Headless game = NoSkills();
        for (int plot = 0; plot < PlotCount - 1; plot++) Playing.Own(plot, BuildingState.SoldOut);
        // One plot is still not owned, and that alone keeps the game from counting as finished.
        Assert.False(IsAllSold());
        Assert.Equal(PlotCount - 1, GetBuildingSoldNum());
        Assert.Equal(PlotCount - 1, GetMyBuildingCount());
        Assert.Equal("", GetBuildingState(0));

        int last = Playing.Own(PlotCount - 1, BuildingState.UnderConstruction);
        Assert.Equal(1, GetCurBuildBuildingNum());
        Assert.Equal(LanguageBase.GetString(TextId.StateBuilding), GetBuildingState(last));
        Assert.False(IsAllSold());
        GameData.Building.SellNum[last] = GameData.Building.Num[last];
        // The last building is still marked as under construction, so the end of the game is
        // decided by flats sold, not by states.
        Assert.True(IsAllSold());

        GameData.Building.Income[last] = 12_000_000_000;
        Player.SingleBuildingIncome = 5;
        SetSingleIncome(last);
        // The record only rises: building 0, with a smaller income, must not overwrite it. The
        // amount is beyond the range of an int, so it has to stay a long throughout.
        SetSingleIncome(0);
        Assert.Equal(12_000_000_000, Player.SingleBuildingIncome);
        Player.Employees = [7, 12];
        Assert.True(IsHaveEmployee(12));
        Assert.False(IsHaveEmployee(8));
    }

    [Fact]
    public void TheReviewTipWaitsForTheWorldDateWhateverTheDeviceDate()
    {
        using Headless game = NoSkills();
        World.Time = [2010, 5, 4, 15, 5];
        Assert.False(IsTipTime());
        World.Time = [2010, 6, 1, 1, 1];
        Assert.True(IsTipTime());
        game.Clock.UtcNow = new DateTime(2018, 2, 25, 12, 0, 0, DateTimeKind.Utc);
        // The world date has not changed since the tip was due, yet an earlier device date holds
        // it back. Both dates must be reached, and the device's counts from midnight UTC on 26
        // February 2018.
        Assert.False(IsTipTime());
        game.Clock.UtcNow = new DateTime(2018, 2, 26, 0, 0, 0, DateTimeKind.Utc);
        Assert.True(IsTipTime());
    }
}
