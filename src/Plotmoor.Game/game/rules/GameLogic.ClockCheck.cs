// The check that the device clock has not been moved to hurry the real-time rules along, against a network time service.
using System.Globalization;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    public const string TimeDiffKey = "time_diff";
    public const string TimeServicePath = "/cgi-bin/cgi_svrtime";

    /// <summary>Taken when the offset has changed between two checks that found the clock off.</summary>
    public const int ClockPenalty = -150_000_000;

    /// <summary>Offsets up to this many seconds are the clock's own drift.</summary>
    public const float ClockTolerance = 180f;

    /// <summary>A stored offset that moved by at least this many seconds means the clock was set again.</summary>
    public const int ClockChangeLimit = 31;

    /// <summary>
    /// Host (and port) of the time service. The default is a reserved name that never resolves, so a build that has not
    /// been given a real service makes no request that could reach anyone; a failed request changes nothing.
    /// </summary>
    public static string TimeServer { get; set; } = "time.plotmoor.example";

    private static readonly TimeSpan ServiceZone = TimeSpan.FromHours(8);

    public static string TimeServiceUrl => $"http://{TimeServer}{TimeServicePath}";

    /// <summary>Only players whose system speaks simplified or unspecified Chinese are checked.</summary>
    private void CheckOthers()
    {
        if (Services.Device.Language is SystemLanguage.ChineseSimplified or SystemLanguage.Chinese) StartRoutine(CheckTime());
    }

    /// <summary>One request; the main thread goes on while it waits.</summary>
    public IEnumerable<Wait?> CheckTime()
    {
        var request = new WebRequest(TimeServiceUrl);
        yield return request;
        // A failed request has an empty text, which is ignored like any other bad reply.
        CheckTime_(request.Result.Text);
    }

    /// <summary>Reads a reply that starts with the service's date and time, and applies the rule. A bad reply changes nothing.</summary>
    public static void CheckTime_(string dateTime)
    {
        if (string.IsNullOrEmpty(dateTime)) return;
        string[] parts = dateTime.Replace('-', '|').Replace(' ', '|').Replace(':', '|').Replace("\r", "").Replace("\n", "").Split('|');
        if (parts.Length < 6) return;
        var numbers = new int[6];
        for (int i = 0; i < 6; i++)
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i])) return;

        if (!IsServiceTime(numbers)) return;
        float x = GetRealTimeLong_BJ(string.Format(CultureInfo.InvariantCulture, "{0}-{1}-{2} {3}:{4}:{5}",
            numbers[0], numbers[1], numbers[2], numbers[3], numbers[4], numbers[5]));
        if (x <= ClockTolerance) return;

        float stored = Services.Store.GetFloat(TimeDiffKey);
        // In floats: a difference too large for an int would otherwise wrap to a negative that has no absolute value.
        if (stored > 0 && MathF.Abs(MathF.Truncate(stored - x)) >= ClockChangeLimit) GameData.SetMoney(ClockPenalty);
        Services.Store.SetFloat(TimeDiffKey, x);
    }

    /// <summary>Seconds between a service time (UTC+8, "y-M-d H:m:s") and the device's UTC clock; 0 for a text that is no such time.</summary>
    public static float GetRealTimeLong_BJ(string BJtime)
    {
        if (!DateTime.TryParseExact(BJtime, "yyyy-M-d H:m:s", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime local))
            return 0;
        return (float)Math.Abs((local - ServiceZone - Services.Clock.UtcNow).TotalSeconds);
    }

    /// <summary>Year, month, day, hour, minute and second of a moment that exists.</summary>
    private static bool IsServiceTime(int[] n) =>
        n[0] is >= 2017 and <= 9999 && n[1] is >= 1 and <= 12 && n[2] >= 1 && n[2] <= DateTime.DaysInMonth(n[0], n[1])
        && n[3] <= 23 && n[4] <= 59 && n[5] <= 59;
}
