// Keeps a window or tip that has just come up from taking presses the player aimed at what was there before it.
namespace Plotmoor.Engine;

/// <summary>
/// On the root of a layer that opens over others. Until it has been on screen for <see cref="Input.ReactionTime"/>, a press
/// inside it reaches nothing: it was meant for what lay there a moment ago. A press that began before it opened never
/// reaches it either, since a click ends on the widget it began on.
/// </summary>
public sealed class FreshGuard : Behaviour
{
    private double shownAt = double.NegativeInfinity;

    internal bool IsFresh => IsRunning && FrameTime.SinceStart - shownAt < Input.ReactionTime;

    /// <summary>Holds again from now: for a layer that was there all along but hidden until now.</summary>
    public void Restart() => shownAt = FrameTime.SinceStart;

    protected override void OnEnable() => Restart();
}
