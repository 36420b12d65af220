// Where a node's box lies on the screen, in canvas pixels, whether it is in the UI or on the map.
namespace Plotmoor.Tests;

public readonly record struct ScreenBox(Vector2 Min, Vector2 Max)
{
    public static ScreenBox Of(Node node)
    {
        Camera? camera = node.TryGetInParents<Canvas>() == null ? App.Scene.MainCamera : null;
        Vector2 centre = camera?.WorldToCanvas(node.WorldPosition) ?? node.WorldPosition;
        Vector2 half = Vector2.Abs(node.Size * node.WorldScale * (camera?.CanvasPixelsPerUnit ?? 1) / 2);
        return new ScreenBox(centre - half, centre + half);
    }

    public bool Overlaps(ScreenBox other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public bool Covers(ScreenBox inner) => Min.X <= inner.Min.X && inner.Max.X <= Max.X && Min.Y <= inner.Min.Y && inner.Max.Y <= Max.Y;

    /// <summary>The part of this box inside the other.</summary>
    public ScreenBox Within(ScreenBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Wholly inside the game's view.</summary>
    public bool IsInView => View.Min.X <= Min.X && Max.X <= View.Max.X && View.Min.Y <= Min.Y && Max.Y <= View.Max.Y;

    public static ScreenBox View => new(-App.ScreenSize / 2, App.ScreenSize / 2);

    public override string ToString() => $"({Min.X:0}, {Min.Y:0})..({Max.X:0}, {Max.Y:0})";
}
