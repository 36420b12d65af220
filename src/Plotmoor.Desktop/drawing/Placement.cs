// Where and how strongly a node shows on screen, worked out on the way down the tree.
namespace Plotmoor.Desktop;

/// <param name="Centre">In pixels from the view's top left.</param>
/// <param name="Scale">Pixels to one of the node's units; negative along a mirrored axis.</param>
internal readonly record struct Placement(Vector2 Centre, Vector2 Scale, float Alpha)
{
    /// <summary>Pixels to a unit, for lengths that have no direction, such as a radius.</summary>
    public float Unit => Math.Min(Math.Abs(Scale.X), Math.Abs(Scale.Y));

    public Placement Of(Node child) => new(
        Centre + Scale * new Vector2(child.LocalPosition.X, -child.LocalPosition.Y),
        Scale * child.LocalScale,
        Alpha * Math.Min(child.Alpha, 1));

    public Box BoxOf(Vector2 size) => Box.Around(Centre, size * Vector2.Abs(Scale));
}

internal static class ColorBlending
{
    public static Color Fade(this Color color, float opacity) => color with { A = color.A * opacity };

    /// <summary>Part of the way to another colour, keeping this one's opacity.</summary>
    public static Color Toward(this Color color, Color other, float share) =>
        new(float.Lerp(color.R, other.R, share), float.Lerp(color.G, other.G, share), float.Lerp(color.B, other.B, share), color.A);
}
