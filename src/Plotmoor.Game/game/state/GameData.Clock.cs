// The world calendar's tick and the tests on its date and on real-time stamps.
namespace Plotmoor.Game;

public sealed partial class GameData
{
    // The last value of each field of a world date; the year has none.
    private static readonly int[] LastOfDateField = [int.MaxValue, 12, 4, 15, 5];

    public static void WorldTimeGo()
    {
        int field = World.Time.Length - 1;
        World.Time[field]++;
        for (; World.Time[field] > LastOfDateField[field]; field--)
        {
            World.Time[field] = GameDefine.worldStartTime[field];
            World.Time[field - 1]++;
        }
    }

    public static bool IsTimeReady(string starttime, float timeneed) => GameLogic.GetRealTimeLong(starttime) >= timeneed;

    public static bool IsTipTime() =>
        GameLogic.GetTimeLong(GameDefine.reviewTime) >= 0
        && Services.Clock.LocalDate >= new DateOnly(GameDefine.ShowTipTime[0], GameDefine.ShowTipTime[1], GameDefine.ShowTipTime[2]);

    public static float GetMoneyScale() => OfThisYear(GameDefine.MoneyScale);
    public static float GetCompanyRiseScale() => OfThisYear(GameDefine.CompanyRiseScale);

    private static float OfThisYear(float[] byYear) =>
        byYear[Math.Min(World.Time[0] - GameDefine.worldStartTime[0], byYear.Length - 1)];
}
