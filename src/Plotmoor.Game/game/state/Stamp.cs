// Real-time stamps: the UTC moment a timer started, as saved text. The empty text means "not running".
using System.Globalization;

namespace Plotmoor.Game;

public static class Stamp
{
    private const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Now => Services.Clock.UtcNow.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads exactly the form <see cref="Now"/> writes. Every tick reads several stamps per building, and the general date
    /// parser costs more than the rest of a tick.
    /// </summary>
    public static bool TryParse(string stamp, out DateTime moment)
    {
        moment = default;
        if (stamp.Length != Format.Length) return false;
        for (int i = 0; i < Format.Length; i++)
        {
            char expected = Format[i];
            bool isDigitPlace = char.IsAsciiLetter(expected);
            if (isDigitPlace ? !char.IsAsciiDigit(stamp[i]) : stamp[i] != expected) return false;
        }

        int year = Number(stamp, 0, 4), month = Number(stamp, 5, 2), day = Number(stamp, 8, 2);
        int hour = Number(stamp, 11, 2), minute = Number(stamp, 14, 2), second = Number(stamp, 17, 2);
        if (year < 1 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)) return false;
        if (hour > 23 || minute > 59 || second > 59) return false;
        moment = new DateTime(year, month, day, hour, minute, second);
        return true;
    }

    public static bool IsValid(string stamp) => TryParse(stamp, out _);

    private static int Number(string text, int start, int digits)
    {
        int value = 0;
        for (int i = start; i < start + digits; i++) value = 10 * value + (text[i] - '0');
        return value;
    }
}
