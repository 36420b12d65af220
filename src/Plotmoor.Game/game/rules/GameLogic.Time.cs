// The pause flag and the measures of world time and real time.
namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    private const int TicksPerStep = 5, TicksPerWeek = 75, TicksPerMonth = 300, TicksPerYear = 3600;

    /// <summary>
    /// The world clock runs. One flag with no count: whoever continues the clock continues it for everyone, except while a tip
    /// is open, which only closing the last tip ends. A press can reach beneath a tip that has only just come up, and what it
    /// closes there must not start the clock under the tip.
    /// </summary>
    public static bool TimeGo;

    public static void WorldTimePause() => TimeGo = false;

    public static void WorldTimeContinue()
    {
        if (Plotmoor.Game.SystemTip.Played is not { IsDestroyed: false, IsOpen: true }) TimeGo = true;
    }

    /// <summary>World ticks from a date to now; negative for a date still to come.</summary>
    public static int GetTimeLong(int[] time)
    {
        int[] now = GameData.World.Time;
        return TicksPerYear * (now[0] - time[0]) + TicksPerMonth * (now[1] - time[1]) + TicksPerWeek * (now[2] - time[2])
            + TicksPerStep * (now[3] - time[3]) + (now[4] - time[4]);
    }

    /// <summary>The week of the game year, 1 to 48.</summary>
    public static int GetWeeks() => GetTimeLong(GameDefine.worldStartTime) % TicksPerYear / TicksPerWeek + 1;

    /// <summary>Seconds between a stamp and now, whichever is the later; 0 for a timer that is not running.</summary>
    public static float GetRealTimeLong(string time) =>
        Stamp.TryParse(time, out DateTime moment) ? (float)Math.Abs((moment - Services.Clock.UtcNow).TotalSeconds) : 0f;

    /// <summary>"m:s" or "h:m:s" without leading zeros; empty once nothing is left.</summary>
    public static string GetCountdown(float t) => (int)MathF.Round(t, MidpointRounding.ToEven) switch
    {
        <= 0 => "",
        < 3600 and var s => $"{s / 60}:{s % 60}",
        var s => $"{s / 3600}:{s % 3600 / 60}:{s % 60}",
    };

    public void WorldTimeContinue2() => WorldTimeContinue();

    public void RefreshTimeSlider()
    {
        int ticksIntoWeek = GameData.World.Time[4] + TicksPerStep * (GameData.World.Time[3] - 1);
        GameUI["information/img_back/time/Slider"].Get<Slider>().Value = ticksIntoWeek / (float)TicksPerWeek;
        RefreshBtns_MakeMoney();
    }
}
