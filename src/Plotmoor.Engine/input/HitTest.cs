// Finds what lies under a point: the UI first, then the world, each from the top of the drawing order down.
namespace Plotmoor.Engine;

/// <summary>How the guards of layers that have only just come up count.</summary>
internal enum Guards
{
    /// <summary>For a press or a key shortcut: a layer that came up by itself is passed by, one that answers the player holds.</summary>
    Press,

    /// <summary>
    /// For typing, which is the player's own: passed by as for a press, but never held; a tip's dimmed surround lets it by
    /// only as long as the tip's box does, since the field beneath is covered all the same.
    /// </summary>
    Typing,

    /// <summary>Every layer as if long up.</summary>
    None,
}

internal readonly record struct Hit(Node? Node, bool IsUI, bool Held)
{
    /// <summary>A press on a widget's label or picture belongs to the widget; one held off by a fresh layer to none.</summary>
    public Widget? Widget =>
        !Held && Node?.TryGetInParents<Widget>() is { Interactable: true, IsRunning: true } widget ? widget : null;
}

internal static class HitTest
{
    public static Hit At(Scene scene, Vector2 canvasPoint, Guards guards = Guards.Press)
    {
        // The player's press has just taken the last guarded layer away: whatever it uncovered holds.
        bool settling = guards == Guards.Press && Input.Unsettled(scene) > 0;
        Node? inUI = InLayer(scene, canvasPoint, ui: true, guards);
        if (inUI != null) return new Hit(inUI, IsUI: true, settling || IsHeld(inUI, guards));
        Node? inWorld = scene.MainCamera is { } camera ? InLayer(scene, camera.CanvasToWorld(canvasPoint), ui: false, guards) : null;
        return new Hit(inWorld, IsUI: false, inWorld != null && (settling || IsHeld(inWorld, guards)));
    }

    /// <summary>The point lies on the widget, whatever has come up over it since.</summary>
    public static bool IsOver(Widget widget, Vector2 canvasPoint)
    {
        Node node = widget.Node;
        if (!node.ActiveInHierarchy) return false;
        var above = new List<Node>();
        for (Node? parent = node.Parent; parent?.Parent != null; parent = parent.Parent) above.Add(parent);
        Node top = above.Count > 0 ? above[^1] : node;
        Vector2 point = canvasPoint;
        if (top.TryGet<Canvas>() == null)
        {
            if (node.Scene.MainCamera is not { } camera) return false;
            point = camera.CanvasToWorld(canvasPoint);
        }

        for (int i = above.Count - 1; i >= 0; i--)
        {
            point = (point - above[i].LocalPosition) / above[i].LocalScale;
            // A row scrolled out of its list is out of reach.
            if (above[i].TryGet<ScrollView>() != null && !IsInside(above[i], point)) return false;
        }

        return Topmost(node, point, Guards.None) != null;
    }

    private static bool IsHeld(Node node, Guards guards) => guards == Guards.Press && node.TryGet<FreshGuard>() is { Holds: true };

    private static Node? InLayer(Scene scene, Vector2 point, bool ui, Guards guards)
    {
        IReadOnlyList<Node> roots = scene.Root.Children;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i].TryGet<Canvas>() != null == ui && Topmost(roots[i], point, guards) is { } node) return node;
        }

        return null;
    }

    private static bool IsInside(Node node, Vector2 point)
    {
        Vector2 reach = node.Size / 2 + (node.TryGet<Widget>()?.Overhang ?? Vector2.Zero);
        return Math.Abs(point.X) <= reach.X && Math.Abs(point.Y) <= reach.Y;
    }

    private static Node? Topmost(Node node, Vector2 pointInParent, Guards guards)
    {
        if (!node.ActiveSelf) return null;
        FreshGuard? guard = guards == Guards.None ? null : node.TryGet<FreshGuard>();
        // Came up by itself a moment ago: the press was aimed at what it covers.
        if (guard != null && guard.PassesThrough(guards)) return null;
        Vector2 point = (pointInParent - node.LocalPosition) / node.LocalScale;
        bool inside = IsInside(node, point);
        bool clips = node.TryGet<ScrollView>() != null;
        if (clips && !inside) return null;

        Node? hit = null;
        for (int i = node.Children.Count - 1; i >= 0 && hit == null; i--) hit = Topmost(node.Children[i], point, guards);
        if (hit == null && inside && (clips || node.TryGet<Widget>() != null || node.TryGet<Image>() is { BlocksPointer: true })) hit = node;
        // Came up in answer to the player a moment ago: it takes the press itself, and does nothing with it.
        return hit != null && guards == Guards.Press && guard is { Holds: true } ? node : hit;
    }
}
