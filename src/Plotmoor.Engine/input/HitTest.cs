// Finds what lies under a point: the UI first, then the world, each from the top of the drawing order down.
namespace Plotmoor.Engine;

internal readonly record struct Hit(Node? Node, bool IsUI)
{
    /// <summary>A press on a widget's label or picture belongs to the widget; one held off by a fresh layer to none.</summary>
    public Widget? Widget =>
        Node?.TryGet<FreshGuard>() is not { IsFresh: true }
        && Node?.TryGetInParents<Widget>() is { Interactable: true, IsRunning: true } widget
            ? widget
            : null;
}

internal static class HitTest
{
    public static Hit At(Scene scene, Vector2 canvasPoint)
    {
        if (InLayer(scene, canvasPoint, ui: true) is { } node) return new Hit(node, IsUI: true);
        Node? inWorld = scene.MainCamera is { } camera ? InLayer(scene, camera.CanvasToWorld(canvasPoint), ui: false) : null;
        return new Hit(inWorld, IsUI: false);
    }

    private static Node? InLayer(Scene scene, Vector2 point, bool ui)
    {
        IReadOnlyList<Node> roots = scene.Root.Children;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i].TryGet<Canvas>() != null == ui && Topmost(roots[i], point) is { } node) return node;
        }

        return null;
    }

    private static Node? Topmost(Node node, Vector2 pointInParent)
    {
        if (!node.ActiveSelf) return null;
        Vector2 point = (pointInParent - node.LocalPosition) / node.LocalScale;
        Vector2 reach = node.Size / 2 + (node.TryGet<Widget>()?.Overhang ?? Vector2.Zero);
        bool inside = Math.Abs(point.X) <= reach.X && Math.Abs(point.Y) <= reach.Y;
        bool clips = node.TryGet<ScrollView>() != null;
        if (clips && !inside) return null;

        Node? hit = null;
        for (int i = node.Children.Count - 1; i >= 0 && hit == null; i--) hit = Topmost(node.Children[i], point);
        if (hit == null && inside && (clips || node.TryGet<Widget>() != null || node.TryGet<Image>() is { BlocksPointer: true })) hit = node;
        // A layer that has only just come up takes the press itself, and does nothing with it.
        return hit != null && node.TryGet<FreshGuard>() is { IsFresh: true } ? node : hit;
    }
}
