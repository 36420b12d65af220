// Finds what lies under a point: the UI first, then the world, each from the top of the drawing order down.
namespace Plotmoor.Engine;

internal readonly record struct Hit(Node? Node, bool IsUI, bool FreshHolds = true)
{
    /// <summary>A press on a widget's label or picture belongs to the widget; one held off by a fresh layer to none.</summary>
    public Widget? Widget =>
        (!FreshHolds || Node?.TryGet<FreshGuard>() is not { IsFresh: true })
        && Node?.TryGetInParents<Widget>() is { Interactable: true, IsRunning: true } widget
            ? widget
            : null;
}

internal static class HitTest
{
    /// <summary>With <paramref name="freshHolds"/> false, a layer that has only just come up is as good as one long up.</summary>
    public static Hit At(Scene scene, Vector2 canvasPoint, bool freshHolds = true)
    {
        if (InLayer(scene, canvasPoint, ui: true, freshHolds) is { } node) return new Hit(node, IsUI: true, freshHolds);
        Node? inWorld = scene.MainCamera is { } camera ? InLayer(scene, camera.CanvasToWorld(canvasPoint), ui: false, freshHolds) : null;
        return new Hit(inWorld, IsUI: false, freshHolds);
    }

    private static Node? InLayer(Scene scene, Vector2 point, bool ui, bool freshHolds)
    {
        IReadOnlyList<Node> roots = scene.Root.Children;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i].TryGet<Canvas>() != null == ui && Topmost(roots[i], point, freshHolds) is { } node) return node;
        }

        return null;
    }

    private static Node? Topmost(Node node, Vector2 pointInParent, bool freshHolds)
    {
        if (!node.ActiveSelf) return null;
        Vector2 point = (pointInParent - node.LocalPosition) / node.LocalScale;
        Vector2 reach = node.Size / 2 + (node.TryGet<Widget>()?.Overhang ?? Vector2.Zero);
        bool inside = Math.Abs(point.X) <= reach.X && Math.Abs(point.Y) <= reach.Y;
        bool clips = node.TryGet<ScrollView>() != null;
        if (clips && !inside) return null;

        Node? hit = null;
        for (int i = node.Children.Count - 1; i >= 0 && hit == null; i--) hit = Topmost(node.Children[i], point, freshHolds);
        if (hit == null && inside && (clips || node.TryGet<Widget>() != null || node.TryGet<Image>() is { BlocksPointer: true })) hit = node;
        // A layer that has only just come up takes the press itself, and does nothing with it.
        return hit != null && freshHolds && node.TryGet<FreshGuard>() is { IsFresh: true } ? node : hit;
    }
}
