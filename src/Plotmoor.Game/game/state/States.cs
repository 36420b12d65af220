// Names for the small numbers and marker texts the records hold. They are saved, so their values never change.
namespace Plotmoor.Game;

public static class BuildingState
{
    public const int Won = 0, UnderConstruction = 1, Selling = 2, SoldOut = 3;
}

public static class SlotState
{
    public const int None = 0, Empty = 1, BeingBuilt = 2, Finished = 3;

    /// <summary>Facility slots of one building.</summary>
    public const int Count = 5;

    public const string FinishedText = "finish", NoneText = "none";
}

public static class FacilityType
{
    /// <summary>Adds flats instead of quality.</summary>
    public const int SecondPhase = 0;
}

public static class SkillType
{
    public const int BuildTime = 0, FacilityTime = 1, AuctionRefund = 2, BuildCost = 3, SalesPeriod = 4, Quality = 5;
}

public static class GoalState
{
    public const int Open = 0, Reached = 1, Claimed = 2;
}

public static class GoalType
{
    public const int PlotsWon = 0, MoneyEarned = 3, BuildingsSoldOut = 4, EmployeesHired = 5;
}

public static class NewsState
{
    public const int Awaiting = 0, Closed = 1, Expired = 2;
}

public static class NewsKind
{
    public const int Tax = 0, Trouble = 1, Preference = 2, Welcome = 3;
}
