// Tuning constants for prices, sales, auctions and construction.
namespace Plotmoor.Game;

public partial class GameDefine
{
    /// <summary>The city's normal unit price by step.</summary>
    public static readonly int[] NormalPrice = [2200, 2860, 3718, 4833, 6282, 8166, 10_615, 13_799, 17_938, 23_319];

    /// <summary>Flats sold in total from which the price step of the same index applies.</summary>
    public static readonly int[] NormalPrice_Condition = [0, 900, 2100, 3700, 5700, 7700, 9700, 12_700, 15_700, 18_700];

    /// <summary>Weight of the normal price in the city average price, counted as flats of other sellers.</summary>
    public const int OtherBuildingsNum = 6500;

    /// <summary>Base length of a sales period in real seconds.</summary>
    public const float SellNeedTime = 30f;

    /// <summary>Flats a building sells per period at the recommended price.</summary>
    public const int baseSellNum = 5;

    /// <summary>A price this many times above or below the recommended one gets a warning.</summary>
    public const float PriceTipParam = 1.5f;

    /// <summary>Sales factor at the recommended price and at the price limit.</summary>
    public static readonly float[] BuildingPriceLimitRange = [1f, 0.1f];

    /// <summary>Price limit as a factor of the recommended price; above it nothing sells.</summary>
    public const float BuildingPriceLimitMaxFactor = 1.5f;

    /// <summary>Entry 1 is the most flats a building sells per period; entry 0 is unused, a period may sell none.</summary>
    public static readonly int[] BuildingSellRange = [1, 20];

    /// <summary>Share of a building's flats that can be sold without facilities.</summary>
    public const float baseSellPercent = 0.7f;

    /// <summary>Money a sold flat earns per unit of its price.</summary>
    public const int perLarge = 100;

    /// <summary>Bounds of the recommended price and of a price the player may set.</summary>
    public static readonly int[] BuildingPriceRange = [1000, 100_000];

    /// <summary>Bounds of a building's quality.</summary>
    public static readonly int[] BuildingQualityRange = [1000, 100_000];

    /// <summary>Real seconds an auction runs.</summary>
    public const float AuctionNeedTime = 30f;

    /// <summary>Range of the refund share drawn when an auction ends, before the plot's own cap.</summary>
    public static readonly float[] AuctionBuildingReduce = [0.05f, 0.2f];

    /// <summary>Taken off the construction-time factor by the construction speed-up.</summary>
    public const float ReduceTime_Build_Factor = 0.8f;

    /// <summary>Taken off the facility build-time factor by the facility speed-up.</summary>
    public const float ReduceTime_Facility_Factor = 0.8f;

    /// <summary>Most buildings under construction at once.</summary>
    public const int BuildBuildingLimit = 2;

    /// <summary>Quality weight of finished facilities of the preferred type.</summary>
    public const float HotFacilityFactor = 2.5f;

    /// <summary>Flats sold cheaply that start the low-price award.</summary>
    public const int LowPriceAwardCondition = 350;

    /// <summary>A sale is cheap below this ratio of price to city average price.</summary>
    public const float LowPriceCondition = 0.98f;

    /// <summary>Real seconds the low-price award lasts.</summary>
    public const float LowPriceAwardTime = 1800f;

    /// <summary>Tax rate during the low-price award.</summary>
    public const float LowPriceAward_Tax = 0.15f;

    /// <summary>Flats sold expensively that start the high-price punishment.</summary>
    public const int HighPricePunishCondition = 300;

    /// <summary>A sale is expensive above this ratio of price to city average price.</summary>
    public const float HighPriceCondition = 1.4f;

    /// <summary>Real seconds the high-price punishment lasts.</summary>
    public const float HighPricePunishTime = 1800f;

    /// <summary>Added to the cost factor during the punishment.</summary>
    public const float HighPricePunish_CostAdd = 0.6f;
}
