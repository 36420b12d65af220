// Turns frame time into a steady beat.
namespace Plotmoor.Game;

internal static class Interval
{
    /// <summary>Adds this frame's time and says when a period is full. The excess is dropped, so a long frame beats once.</summary>
    public static bool Elapsed(ref float timekeeping, float period)
    {
        timekeeping += FrameTime.Delta;
        if (timekeeping < period) return false;
        timekeeping = 0;
        return true;
    }
}
