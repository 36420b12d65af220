// The base of everything the pointer can work: its node's box is its hit area, in the UI and in the world alike.
namespace Plotmoor.Engine;

public abstract class Widget : Behaviour
{
    public bool Interactable { get; set; } = true;

    /// <summary>The pointer went down on it and has not let go.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Where the widget's centre is on the screen.</summary>
    public Vector2 CanvasPosition =>
        Node.TryGetInParents<Canvas>() == null && Node.Scene.MainCamera is { } camera
            ? camera.WorldToCanvas(Node.WorldPosition)
            : Node.WorldPosition;

    /// <summary>Shown and not covered by anything, so a player could click it.</summary>
    public bool IsReachable => IsRunning && Input.WidgetAt(CanvasPosition) == this;

    /// <summary>
    /// How much is left of the guard of the fresh layer it is on, from 1 as the layer shows to 0 once a press reaches it, so
    /// that a host can draw it as not yet pressable.
    /// </summary>
    public float Unready
    {
        get
        {
            // Also what the player's press has just uncovered with no guarded layer left over it, the map's buttons among it.
            float most = IsRunning ? Input.Unsettled(Node.Scene) : 0;
            for (Node? node = Node; node != null; node = node.Parent)
            {
                if (node.TryGet<FreshGuard>() is { } guard) most = Math.Max(most, guard.Unready);
            }

            return most;
        }
    }

    /// <summary>How far what is drawn of it reaches past its box on each side, and a press there still takes it.</summary>
    internal virtual Vector2 Overhang => Vector2.Zero;

    /// <summary>A drag that begins here is the widget's own and scrolls or pans nothing.</summary>
    internal virtual bool KeepsDrags => false;

    internal virtual void Press(Vector2 position) => IsPressed = true;
    internal virtual void Drag(Vector2 position) { }
    internal virtual void Release() => IsPressed = false;

    /// <summary>Pressed and released on the widget, with no scrolling or panning in between.</summary>
    internal virtual void Click() { }
}
