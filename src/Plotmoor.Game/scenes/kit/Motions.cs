// The animators of the layouts. A pose only ever touches the node it is given, since clones share it.
namespace Plotmoor.Game;

internal static class Motions
{
    private const string Rest = "rest";

    private static readonly AnimatorState Still = new(Rest, 0, (node, _) => node.Scaled(1));
    private static readonly AnimatorState Invisible = new(Rest, 0, (node, _) => node.Alpha = 0);

    public static Animator PopUp() =>
        new(new AnimatorState("open", 0.15f, (node, t) => node.Scaled(0.9f + 0.1f * Tween.EaseOut(t))));

    /// <summary>Bobs between two heights.</summary>
    public static Animator Bob(float from, float to, float seconds) => new(new AnimatorState("bob", seconds,
        (node, t) => node.At(node.LocalPosition.X, float.Lerp(from, to, Arch(t))), Loop: true));

    public static Animator Pulse() => new(Pulsing);

    /// <summary>Pulses while a bool parameter is set.</summary>
    public static Animator PulseWhile(string parameter) =>
        new Animator(Still, Pulsing).When(Pulsing.Name, animator => animator.GetBool(parameter)).When(Rest, _ => true);

    public static Animator BounceOn(string trigger) =>
        new Animator(Still, new AnimatorState(trigger, 0.3f, (node, t) => node.Scaled(1 + 0.15f * Arch(t)), Next: Rest))
            .OnTrigger(trigger, trigger);

    /// <summary>Unseen until triggered; then rises and fades.</summary>
    public static Animator RiseOn(string trigger, float from, float to) =>
        new Animator(Invisible, new AnimatorState(trigger, 1.6f, (node, t) => Rise(node, t, from, to), Next: Rest))
            .OnTrigger(trigger, trigger);

    /// <summary>A message's life: it rises and fades, larger after the trigger "big".</summary>
    public static Animator Message(float from, float rise) => new Animator(
        new AnimatorState("normal", QueuedPopUp.Life, (node, t) => Rise(node, t, from, from + rise)),
        new AnimatorState("big", QueuedPopUp.Life, (node, t) => Rise(node.Scaled(1.15f), t, from, from + rise)))
        .OnTrigger("big", "big");

    /// <summary>Unseen until triggered; then shows its amount for a moment and arcs into a counter.</summary>
    public static Animator Gain(Vector2 start, Vector2 counter)
    {
        return new Animator(Invisible, Flight("normal", 1f), Flight("big", 1.5f))
            .OnTrigger("normal", "normal").OnTrigger("big", "big");

        AnimatorState Flight(string name, float size) => new(name, 1.5f, (node, t) =>
        {
            float way = t * t * t;
            node.LocalPosition = Vector2.Lerp(start, counter, way) + new Vector2(140 * Arch(way), 160 * (t - way));
            node.Scaled(size * Tween.EaseOut(Math.Min(1, 0.3f + t * 7)) * (1 - 0.5f * way));
            node.Alpha = Math.Min(1, (1 - t) * 20);
        });
    }

    private static AnimatorState Pulsing => new("pulse", 1.2f, (node, t) => node.Scaled(1 + 0.06f * Arch(t)), Loop: true);

    // From 0 up to 1 and back.
    private static float Arch(float t) => MathF.Sin(t * MathF.PI);

    // Solid for most of the way, so that there is time to read.
    private static void Rise(Node node, float t, float from, float to)
    {
        node.At(node.LocalPosition.X, float.Lerp(from, to, Tween.EaseOut(t)));
        node.Alpha = Math.Min(1, (1 - t) * 4);
    }
}
