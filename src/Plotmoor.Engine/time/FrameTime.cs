// The clock that frames run on. It stands still while the application is paused.
namespace Plotmoor.Engine;

public static class FrameTime
{
    // Thirty frames of 1/30 s must count as a whole second however the floats round.
    private const double Tolerance = 1e-6;

    /// <summary>Seconds this frame stands for.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of frame time since the application started.</summary>
    public static double SinceStart { get; private set; }

    internal static bool HasReached(double moment) => SinceStart + Tolerance >= moment;

    internal static void Advance(float delta)
    {
        Delta = delta;
        SinceStart += delta;
    }

    internal static void Reset() => SinceStart = Delta = 0;
}
