// Pure white button symbols, which the game tints.
namespace Plotmoor.Assets;

/// <summary>
/// Makes symbols in plain white on a transparent ground, using fills and lines without the outlines
/// that Solid and Flat would add.
/// </summary>
internal static class Glyphs
{
    public static IEnumerable<Picture> Pictures() =>
    [
        Glyph("close", s => s.Line("M28 28L100 100M100 28L28 100", White, 20)),
        Glyph("plus", s => s.Line("M64 20V108M20 64H108", White, 22)),
        Glyph("fast", s => s.Line("M24 28L58 64L24 100M70 28L104 64L70 100", White, 18)),
        Glyph("edit", Pencil),
        Glyph("trash", Bin),
        Glyph("star", s => s.Fill(Star(64, 68, 60, 5, 0.5f), White)),
    ];

    /// <summary>
    /// Builds the Picture directly because Picture.Icon would add a dark drop shadow.
    /// </summary>
    private static Picture Glyph(string name, Action<Sketch> draw) => new($"art/ui/glyph/{name}", 128, 128, draw);

    private static void Pencil(Sketch s)
    {
        // The pencil is drawn upright around the origin, then turned clockwise, which brings its
        // tip to the lower left.
        using var turned = s.At(62, 66, 1, 45);
        s.Fill(Svg("M-17-44V-56Q-17-64-9-64H9Q17-64 17-56V-44ZM-17-37H17V32H-17ZM-16 39H16L0 66Z"), White);
    }

    private static void Bin(Sketch s)
    {
        s.Line("M22 31H106M50 28V16H78V28", White, 10);
        // The slots are cut out, not painted, so the background shows through.
        s.Fill(Svg("M28 44H100L95 108Q94 118 84 118H44Q34 118 33 108Z").Minus(Rect(48, 58, 10, 46, 5).Mirrored(64)), White);
    }
}
