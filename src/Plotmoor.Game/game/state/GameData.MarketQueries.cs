// The market: prices and the pace of sales. The float steps are in a fixed order, since their rounding shows in play.
using System.Runtime.InteropServices;

namespace Plotmoor.Game;

public sealed partial class GameData
{
    public static bool IsPriceAllowed(int price) =>
        price >= GameDefine.BuildingPriceRange[0] && price <= GameDefine.BuildingPriceRange[1];

    public static int GetBuildingRecommendPrice(int buildingId) => RecommendedPrice(GetBuildingQuality(buildingId));

    /// <summary>Maps the quality range onto the price range; rounding makes some results one less than the quality.</summary>
    public static int RecommendedPrice(int quality)
    {
        int[] qualities = GameDefine.BuildingQualityRange, prices = GameDefine.BuildingPriceRange;
        float price = ((float)quality - qualities[0]) / ((float)qualities[1] - qualities[0]);
        price *= (float)prices[1] - prices[0];
        price += prices[0];
        return Math.Clamp((int)price, prices[0], prices[1]);
    }

    public static int GetBuildingCanSellNum(int buildingId) =>
        FlatsPerPeriod(Building.Price[buildingId], GetBuildingRecommendPrice(buildingId));

    /// <summary>Five at the recommended price, more below it, and down to none at one and a half times it.</summary>
    public static int FlatsPerPeriod(float price, float recommended)
    {
        float limit = GameDefine.BuildingPriceLimitMaxFactor * recommended;
        if (price > limit) return 0;
        float[] paces = GameDefine.BuildingPriceLimitRange;
        float pace = price <= recommended
            ? recommended / price
            : paces[0] - (price - recommended) / (limit - recommended) * (paces[0] - paces[1]);
        return Math.Clamp((int)(pace * GameDefine.baseSellNum), 0, GameDefine.BuildingSellRange[1]);
    }

    /// <summary>Flats left in the share that sells at the normal pace; 0 or less once it is used up.</summary>
    public static int GetSellableShareLeft(int buildingId) =>
        (int)((GetBuildingQualityFactorAdd(buildingId) + GameDefine.baseSellPercent) * Building.Num[buildingId])
        - Building.SellNum[buildingId];

    /// <summary>The most flats the next sales step can sell: past the sellable share they go one at a time.</summary>
    public static int GetBuildingLeftNum(int buildingId)
    {
        int flats = Building.Num[buildingId];
        if (Building.SellNum[buildingId] > flats) Building.SellNum[buildingId] = flats;
        int left = GetSellableShareLeft(buildingId);
        if (left > 0) return left;
        return flats > Building.SellNum[buildingId] ? 1 : 0;
    }

    public static float GetCurSellNeedTime()
    {
        const float Period = GameDefine.SellNeedTime;
        float shortened = Period + Period * -0.5f * GameLogic.GetEmployeesEffect(SkillType.SalesPeriod);
        return shortened < 0f ? Period : shortened;
    }

    public static int GetNormalPrice()
    {
        int[] conditions = GameDefine.NormalPrice_Condition;
        int step = conditions.Length - 1;
        while (step >= 0 && Player.Sell_Num < conditions[step]) step--;
        return GameDefine.NormalPrice[Math.Clamp(step, 0, GameDefine.NormalPrice.Length - 1)];
    }

    /// <summary>The player's own average price, weighed against the flats other sellers sold at the normal price.</summary>
    public static int GetCurAveragePrice()
    {
        // Every sale asks for it, so it reads the lists as spans rather than through their indexers.
        long sold = 0, income = 0;
        int count = Buildings.Count;
        ReadOnlySpan<int> states = CollectionsMarshal.AsSpan(Building.State)[..count];
        ReadOnlySpan<long> incomes = CollectionsMarshal.AsSpan(Building.Income)[..count];
        ReadOnlySpan<int> sales = CollectionsMarshal.AsSpan(Building.SellNum)[..count];
        for (int b = 0; b < states.Length; b++)
        {
            if (states[b] < BuildingState.Selling) continue;
            income += incomes[b];
            sold += sales[b];
        }

        long own = sold >= 1 ? income / sold / GameDefine.perLarge : 0;
        const long Others = GameDefine.OtherBuildingsNum;
        return (int)((Others * GetNormalPrice() + own * sold) / (Others + sold));
    }

    public static float GetCurCostFactor() => Player.HighPricePunishState == 1 ? 1f + GameDefine.HighPricePunish_CostAdd : 1f;

    /// <summary>What a plot, a construction or a facility costs right now, as shown and as charged.</summary>
    public static int WithCostFactor(int cost) => (int)(GetCurCostFactor() * cost);
}
