// The days on which sharing the game earns an award.
using System.Globalization;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    /// <summary>Opens the share award for a new game's first days, by the device's local calendar.</summary>
    public static void ShareInit()
    {
        for (int day = 0; day < GameDefine.shareAwardTimes; day++)
        {
            string date = Services.Clock.LocalDate.AddDays(day).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            Services.Store.SetString(date, "canget");
        }
    }

    private static void CheckShare2() => CheckShare();
}
