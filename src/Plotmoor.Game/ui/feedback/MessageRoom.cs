// Keeps a message that rises over an open window or tip off its buttons and its words, and messages off each other.
namespace Plotmoor.Game;

/// <param name="from">The height its motion starts at, under the messages' layer.</param>
/// <param name="rise">How far its motion takes it up.</param>
public sealed class MessageRoom(float from, float rise) : Behaviour
{
    private static readonly Obstacles Shared = new();
    // Weakly, so that a scene that has been left is not kept for it.
    private static readonly WeakReference<Scene?> GatheredIn = new(null);
    private static int gatheredFrame;

    private Shifted? kept;

    public override int ScriptOrder => ScreenRoom.PlaceOrder;

    protected override void LateUpdate()
    {
        Obstacles obstacles = Gather(Node.Parent!);
        Vector2 scale = Vector2.Abs(Node.WorldScale);
        // The whole way it rises, so that it is moved once and not again as it passes something.
        Vector2 size = new Vector2(Node.Size.X, Node.Size.Y + rise) * scale;
        Vector2 centre = Node.Parent!.WorldPosition + new Vector2(0, from + rise / 2);
        bool clear = obstacles.Hard.Count + obstacles.Words.Count + obstacles.Passing.Count + obstacles.Soft.Count == 0;
        // Once placed, it is placed again from where it is, so that it stays there also when all it kept clear of is gone.
        Shifted placed = clear && kept == null ? default : ScreenRoom.FindShift(centre, size, obstacles, kept);
        kept = placed;
        if (placed.Shift != 0) Node.LocalPosition += new Vector2(0, placed.Shift);
        // The messages placed after this one in the frame, the newer ones, keep clear of it.
        obstacles.Passing.Add(ScreenRect.Around(centre + new Vector2(0, placed.Shift), size));
    }

    protected override void OnDisable() => kept = null;

    // Once a frame for all the messages on screen: the buttons and the current guide hint, and the texts. The messages
    // add themselves as they are placed.
    private static Obstacles Gather(Node layer)
    {
        if (GatheredIn.TryGetTarget(out Scene? scene) && scene == layer.Scene && gatheredFrame == scene.FrameCount) return Shared;
        GatheredIn.SetTarget(layer.Scene);
        gatheredFrame = layer.Scene.FrameCount;
        Shared.Clear();
        ScreenRoom.AddOpenAbove(layer, Shared);
        if (GuideHints.Shown is { } hint) Shared.Hard.Add(ScreenRect.Of(hint));
        return Shared;
    }
}
