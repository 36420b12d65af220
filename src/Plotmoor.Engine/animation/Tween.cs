// Moves a node's x or y to a value over time, fast at first and settling at the end.
namespace Plotmoor.Engine;

/// <summary>
/// Each static mover creates a tween that notes where its node stands and joins the list of the
/// node's scene. Advance steps the tweens in the list it is given by the frame's delta, and drops
/// those that have arrived or whose node is destroyed.
/// </summary>
public sealed class Tween
{
    private const int X = 0, Y = 1;

    private readonly Node node;
    private readonly int axis;
    private readonly bool world;
    private readonly float from, to, duration;
    private float elapsed;

    private Tween(Node node, int axis, bool world, float to, float duration)
    {
        (this.node, this.axis, this.world, this.to, this.duration) = (node, axis, world, to, duration);
        from = Position[axis];
    }

    private Vector2 Position
    {
        get => world ? node.WorldPosition : node.LocalPosition;
        set
        {
            if (world) node.WorldPosition = value;
            else node.LocalPosition = value;
        }
    }

    public static void MoveX(Node node, float to, float duration) => Start(new Tween(node, X, world: true, to, duration));
    public static void MoveY(Node node, float to, float duration) => Start(new Tween(node, Y, world: true, to, duration));
    public static void LocalMoveX(Node node, float to, float duration) => Start(new Tween(node, X, world: false, to, duration));
    public static void LocalMoveY(Node node, float to, float duration) => Start(new Tween(node, Y, world: false, to, duration));

    /// <summary>
    /// Halfway through the time, 1 - 0.5 * 0.5 puts the node at 0.75 of the way.
    /// </summary>
    public static float EaseOut(float progress) => 1f - (1f - progress) * (1f - progress);

    /// <summary>
    /// The destroyed check comes first, so Step never moves a destroyed node.
    /// </summary>
    internal static void Advance(List<Tween> tweens) => tweens.RemoveAll(static tween => tween.node.IsDestroyed || tween.Step());

    // Two tweens on one axis would fight, so the newer one takes over.
    private static void Start(Tween tween)
    {
        List<Tween> running = tween.node.Scene.Tweens;
        // World and local tweens on the same axis also replace each other, as both move the same
        // node.
        running.RemoveAll(other => other.node == tween.node && other.axis == tween.axis);
        running.Add(tween);
    }

    private bool Step()
    {
        elapsed += FrameTime.Delta;
        bool finished = elapsed >= duration;
        // Read afresh each step, so a tween on the other axis keeps its progress.
        Vector2 position = Position;
        // Landing on the target itself avoids overshoot, and a duration of 0 never reaches the
        // division.
        position[axis] = finished ? to : float.Lerp(from, to, EaseOut(elapsed / duration));
        Position = position;
        return finished;
    }
}
