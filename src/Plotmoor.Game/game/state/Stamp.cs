// Real-time stamps: the UTC moment a timer started, as saved text. The empty text means "not running".
using System.Globalization;

namespace Plotmoor.Game;

public static class Stamp
{
    private const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Now => Services.Clock.UtcNow.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryParse(string stamp, out DateTime moment) =>
        DateTime.TryParseExact(stamp, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);

    public static bool IsValid(string stamp) => TryParse(stamp, out _);
}
