// What follows from one building's record: its state, its build times, its cost and its quality. Nothing is cached.
using System.Runtime.InteropServices;

namespace Plotmoor.Game;

public sealed partial class GameData
{
    // What is left of a build time when skills and a speed-up together would take off more than all of it.
    private const float ShortestBuildFactor = 0.002f;

    /// <summary>
    /// Counts the rows of the building configuration, so it is the number of plots in the game and
    /// not how many the player has.
    /// </summary>
    public static int PlotCount => GameConfig.Building.NameId.Length;

    /// <summary>
    /// A sold-out building, like any state not listed, gets an empty text.
    /// </summary>
    public static string GetBuildingState(int buildingId) => Building.State[buildingId] switch
    {
        BuildingState.Won => LanguageBase.GetString(TextId.StateCanBuild),
        BuildingState.UnderConstruction => LanguageBase.GetString(TextId.StateBuilding),
        BuildingState.Selling => LanguageBase.GetString(TextId.StateSelling),
        _ => "",
    };

    /// <summary>
    /// The slot's text doubles as its state: apart from the empty text and the two markers, it is
    /// taken as the stamp of when work began, which GetFacilityLeftTime hands to TimeLeft.
    /// </summary>
    public static int GetFacilityState(int buildingId, int FacilityIndex) => Building.Facility[FacilityIndex][buildingId] switch
    {
        "" => SlotState.Empty,
        SlotState.FinishedText => SlotState.Finished,
        SlotState.NoneText => SlotState.None,
        _ => SlotState.BeingBuilt,
    };

    public static bool IsFacilityFinish(int buildingId, int index) => Building.Facility[index][buildingId] == SlotState.FinishedText;

    /// <summary>Mind the order: the slot comes first here.</summary>
    public static bool IsFacilityTimeReduce(int FacilityIndex, int buildingId) =>
        Building.FacilityTimeReduce[FacilityIndex][buildingId] == SettingKey.Yes;

    public static bool IsBuildTimeReduce(int buildingId) => Building.BuildTimeReduce[buildingId] == SettingKey.Yes;

    /// <summary>
    /// A building id and its configuration row are different numbers: prefabId leads from one to
    /// the other.
    /// </summary>
    public static float GetBuildLeftTime(int buildingId) => TimeLeft(
        GameConfig.Building.NeedTime[Building.prefabId[buildingId]], Building.BuildStartTime[buildingId], SkillType.BuildTime,
        IsBuildTimeReduce(buildingId) ? GameDefine.ReduceTime_Build_Factor : 0f);

    /// <summary>Only for a slot that is being built.</summary>
    public static float GetFacilityLeftTime(int buildingId, int FacilityIndex) => TimeLeft(
        GameConfig.Facility.NeedTime[Building.FacilityId[FacilityIndex][buildingId]], Building.Facility[FacilityIndex][buildingId],
        SkillType.FacilityTime, IsFacilityTimeReduce(FacilityIndex, buildingId) ? GameDefine.ReduceTime_Facility_Factor : 0f);

    /// <summary>The construction cost before the cost factor.</summary>
    public static int GetBuildInitCost(int buildingId)
    {
        int plot = Building.prefabId[buildingId];
        // In float, since price times flats could overflow an int. At 1,000 a flat, 20 flats and a
        // skill effect of 0.25, the cost is 15,000.
        int perFlat = GameConfig.Building.InitPrice[plot];
        float cost = (float)perFlat * GameConfig.Building.Num[plot] * (1f - GameLogic.GetEmployeesEffect(SkillType.BuildCost));
        // A skill effect of 1 or more would bring the cost to zero or below; the price of one flat
        // is the least it can be.
        return Math.Max((int)cost, perFlat);
    }

    /// <summary>The share of the flats that finished facilities add to what sells at the normal pace.</summary>
    public static float GetBuildingQualityFactorAdd(int buildingId)
    {
        float sum = 0f;
        for (int slot = 0; slot < SlotState.Count; slot++)
        {
            int row = Building.FacilityId[slot][buildingId];
            // The row is tested before it is used as an index, as a slot without a facility may
            // hold a negative one.
            if (row < 0 || !IsFacilityFinish(buildingId, slot)) continue;
            // A second phase is left out of the sum.
            if (GameConfig.Facility.Type[row] != FacilityType.SecondPhase) sum += GameConfig.Facility.FacilityEffect[row];
        }

        // GetSellableShareLeft adds baseSellPercent to this, and the two must not pass the whole
        // building. With a base of 0.6, effects of 0.3 and 0.2 would count as 0.4.
        return Math.Min(sum, 1f - GameDefine.baseSellPercent);
    }

    /// <summary>
    /// Sums the initial quality, the finished facilities and the employees' skill. The recommended
    /// price is derived from it, so a change of the favoured facility type moves that price at
    /// once.
    /// </summary>
    public static int GetBuildingQuality(int buildingId)
    {
        int quality = GameConfig.Building.InitQuality[Building.prefabId[buildingId]];
        for (int slot = 0; slot < SlotState.Count; slot++)
        {
            if (!IsFacilityFinish(buildingId, slot)) continue;
            int row = Building.FacilityId[slot][buildingId];
            float weight = GameConfig.Facility.Type[row] == World.HotFacilityType ? GameDefine.HotFacilityFactor : 1f;
            // Each facility is cut to a whole number by itself: a weight of 1.5 on a quality of 5
            // adds 7.
            quality += (int)(weight * GameConfig.Facility.Quality[row]);
        }

        quality += (int)GameLogic.GetEmployeesEffect(SkillType.Quality);
        // RecommendedPrice maps this same range onto prices, so the clamp comes last, after every
        // bonus.
        return Math.Clamp(quality, GameDefine.BuildingQualityRange[0], GameDefine.BuildingQualityRange[1]);
    }

    /// <summary>Adds flats, which puts a sold-out building back on sale.</summary>
    public static void SetBuildingNum(int buildingId, int num)
    {
        if (num >= 1) Building.Num[buildingId] += num;
        // Only a sold-out building changes state; one still under construction keeps its own when
        // flats are added.
        if (Building.Num[buildingId] > Building.SellNum[buildingId] && Building.State[buildingId] == BuildingState.SoldOut)
            Building.State[buildingId] = BuildingState.Selling;
    }

    /// <summary>
    /// Keeps the highest income any one building has reached; a lower one leaves the record as it
    /// is.
    /// </summary>
    public static void SetSingleIncome(int buildingId) =>
        Player.SingleBuildingIncome = Math.Max(Player.SingleBuildingIncome, Building.Income[buildingId]);

    public static int GetMyBuildingCount() => CountOf(World.BuildingSold, 1);
    public static int GetBuildingSoldNum() => CountOf(Building.State, BuildingState.SoldOut);
    public static int GetCurBuildBuildingNum() => CountOf(Building.State, BuildingState.UnderConstruction);

    /// <summary>
    /// The count comes first because TrueForAll is true of an empty list: without it, a player with
    /// no buildings would have sold everything.
    /// </summary>
    public static bool IsAllSold() => Buildings.Count >= PlotCount && Buildings.TrueForAll(b => Building.SellNum[b] >= Building.Num[b]);

    public static bool IsHaveEmployee(int index) => Player.Employees.Contains(index);

    /// <summary>
    /// The span is a view of the list's own storage, so the list must not grow or shrink during the
    /// count.
    /// </summary>
    private static int CountOf(List<int> list, int value) => CollectionsMarshal.AsSpan(list).Count(value);

    /// <summary>
    /// Skill and speed-up are subtracted from 1 together, not multiplied. A need of 1,000 with a
    /// skill of 0.3 and a speed-up of 0.5 becomes 200; after 150 have passed, 50 are left. The
    /// skill is read at each call, so it also affects work already begun.
    /// </summary>
    private static float TimeLeft(float need, string started, int skill, float speedUp)
    {
        float factor = 1f - GameLogic.GetEmployeesEffect(skill) - speedUp;
        // With 0.6 and 0.5 the factor would be -0.1; at 0.002, a need of 1,000 still takes 2.
        if (factor < 0f) factor = ShortestBuildFactor;
        // Never negative: 0 means the time is up.
        return Math.Max(need * factor - GameLogic.GetRealTimeLong(started), 0f);
    }
}
