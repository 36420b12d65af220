// Tuning constants for money, gems, the clock and the scene; the other files of this class tune the rules.
namespace Plotmoor.Game;

/// <summary>
/// A world date is (year, month, week, step, tick). A trigger is the tail of one and fires when those clock fields all match.
/// A chance is (range, threshold) for a uniform draw from 0 to range. A range is (lower, upper).
/// </summary>
public sealed partial class GameDefine : Behaviour
{
    /// <summary>Money of a new game.</summary>
    public const long startMoney = 130_000_000;

    /// <summary>Upper cap of money (no lower bound).</summary>
    public const long maxMoney = 99_999_999_999_999;

    /// <summary>Gems of a new game, before carried gems are added.</summary>
    public const int startGem = 100;

    /// <summary>Upper cap of gems and of the carried ad-award gems.</summary>
    public const int maxGem = 360_000;

    /// <summary>World date of a new game; also what a clock field returns to when it carries.</summary>
    public static readonly int[] worldStartTime = [2010, 1, 1, 1, 1];

    /// <summary>Real seconds per world tick; also the refresh period of open windows.</summary>
    public const float perWorldTime = 1f;

    /// <summary>World ticks between auto-saves.</summary>
    public const float perAutoSaveTime = 10f;

    /// <summary>Money per gem before the year's money scale; also the base of the trouble loss.</summary>
    public const int StartGemExchangeMoney = 10_000;

    /// <summary>Price scale by years since the start; the last entry holds from then on.</summary>
    public static readonly float[] MoneyScale =
        [8f, 9f, 10f, 10f, 10.1f, 10.2f, 10.3f, 10.4f, 10.5f, 10.6f, 10.7f, 10.8f, 10.9f, 11f, 11.1f, 11.2f];

    /// <summary>Seconds the loading panel shows before the next scene loads.</summary>
    public const float loadingTime = 1.5f;

    /// <summary>Last tutorial step; past it no hint is shown.</summary>
    public const int MaxGuideTipNum = 6;

    /// <summary>Picture of the player's company in the ranking.</summary>
    public const string MyCompanyIconPath = "art/ui/icon/qev";

    /// <summary>Camera position (x, y) that the first entry into the game moves to.</summary>
    public static readonly float[] SceneInitPos_First = [9.68f, -4.13f];

    /// <summary>Upper bounds (x, y) of the map camera.</summary>
    public static readonly float[] SceneMaxPos = [15f, 9f];

    /// <summary>Lower bounds (x, y) of the map camera.</summary>
    public static readonly float[] SceneMinPos = [-15f, -9f];

    /// <summary>Colour of a price the player cannot pay.</summary>
    public static readonly Color Text_CostNotEnough = new(1f, 0f, 0f, 1f);

    /// <summary>Colour of a price the player can pay.</summary>
    public static readonly Color Text_CostNormal = new(1f, 1f, 0f, 1f);
}
