// Numbers as text, the same whatever the machine's locale.
using System.Globalization;

namespace Plotmoor.Game;

public static class Digits
{
    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A share as a percentage. Seven digits hide the float's last bit, so 0.6 reads 60 and not 60.000004.</summary>
    public static string Percent(float share) => (share * 100f).ToString("G7", CultureInfo.InvariantCulture);
}
