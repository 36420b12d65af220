// The window patterns that walls are painted with.
namespace Plotmoor.Assets;

/// <summary>
/// Paints the front of a wall in one of eleven patterns, using the three colours of a Scheme.
/// PaintWall clips to the wall and then picks a route: Ribbons, Piers, Curtain and Lattice are
/// glazed over the whole surface, Blank is left as it is, and the others get a grid of separate
/// windows. Both routes work from the wall's bounding box and rely on the clip to trim what runs
/// past a sloping or curved edge.
/// </summary>
internal enum Facade { Blank, Windows, Shutters, Arches, Balconies, Panels, Portholes, Ribbons, Piers, Curtain, Lattice }

internal sealed record Scheme(Colour Wall, Colour Accent, Colour Glass);

internal static class Facades
{
    private const float StoreyHeight = 24;
    private static readonly Colour Lamplight = 0xFFE9A0;

    public static void PaintWall(this Sketch s, SKPath wall, Scheme scheme, Facade facade)
    {
        using var clip = s.Clip(wall);
        if (facade is Facade.Ribbons or Facade.Piers or Facade.Curtain or Facade.Lattice)
            Glaze(s, wall, scheme, facade);
        else if (facade != Facade.Blank)
            PunchWindows(s, wall, scheme, facade);
    }

    private static void PunchWindows(Sketch s, SKPath wall, Scheme scheme, Facade facade)
    {
        var area = SKRect.Inflate(wall.Bounds, -4, -3);
        float bay = facade is Facade.Balconies or Facade.Shutters ? 29 : 21;
        // Adding 0.3 before truncating lets in one more bay once 0.7 of it fits, and the grid is
        // then spread evenly. A wall 116 by 96 leaves 108 by 90: 108 / 21 + 0.3 = 5.4 gives 5
        // columns, 90 / 24 + 0.3 = 4.05 gives 4 rows.
        int columns = Math.Max(1, (int)(area.Width / bay + 0.3f)), rows = Math.Max(1, (int)(area.Height / StoreyHeight + 0.3f));
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                float x = area.Left + (column + 0.5f) * area.Width / columns, y = area.Top + (row + 0.5f) * area.Height / rows;
                // The bounding box of a gable or wedge reaches beyond the wall, so a window is
                // dropped unless both upper corners and the foot lie inside; the clip alone would
                // leave it sliced.
                if (!wall.Contains(x - 9, y - 9) || !wall.Contains(x + 9, y - 9) || !wall.Contains(x, y + 8))
                    continue;
                // A fixed formula, not chance, so a picture comes out the same on every run. With
                // 4 rows and 5 columns it lights row 0, column 1 and row 2, column 0.
                bool lit = (row * 7 + column * 5 + rows + row * column) % 9 == 0;
                using (s.At(x, y))
                    Window(s, lit ? scheme with { Glass = Lamplight } : scheme, facade, (row + column) % 2 == 0);
            }
        }
    }

    /// <summary>
    /// Draws around the origin, which the caller has moved to the window's centre. Order matters:
    /// shutters and panels go beneath the pane, the balcony rail over its lower part.
    /// </summary>
    private static void Window(Sketch s, Scheme scheme, Facade facade, bool alternate)
    {
        var pane = facade switch
        {
            Facade.Arches => Arch(-5.5f, -8, 11, 16),
            Facade.Portholes => Disc(0, 0, 6.5f),
            Facade.Balconies => Rect(-8, -9, 16, 16, 1),
            _ => Rect(-6, -7.5f, 12, 14, 1),
        };
        if (facade == Facade.Shutters)
            s.Fill(Rect(-11.5f, -7.5f, 23, 14, 1), scheme.Accent);
        if (facade == Facade.Panels && alternate)
            s.Fill(Rect(-10, -11, 20, 22, 1), scheme.Accent);
        s.Fill(pane, scheme.Glass);
        using (s.Clip(pane))
            s.Fill(Svg("M-9-10H7L-9 6Z"), White.Alpha(0.28f));
        s.Line(pane, scheme.Wall.Dark(0.42f), 1.3f);
        if (facade == Facade.Balconies)
        {
            s.Fill(Rect(-11, 8, 23, 3.5f), Shadow);
            s.Fill(Rect(-12, 1.5f, 24, 7.5f, 1.5f), scheme.Accent);
            s.Line("M-12 1.5H12", scheme.Accent.Light(0.6f), 1.6f);
        }
        else if (facade is Facade.Windows or Facade.Shutters or Facade.Arches)
        {
            s.Fill(Rect(-7.5f, 6.5f, 15, 2.6f, 1), White);
        }
    }

    private static void Glaze(Sketch s, SKPath wall, Scheme scheme, Facade facade)
    {
        var area = wall.Bounds;
        var (left, top, right, bottom) = (area.Left, area.Top, area.Right, area.Bottom);
        s.Fade(wall, scheme.Glass.Light(0.25f), scheme.Glass.Dark(0.12f));
        // The streaks climb to the right, so the loop runs on past the bottom by the wall's width
        // to reach the lower right corner.
        for (float y = top + 20; y < bottom + area.Width; y += 130)
        {
            s.Line($"M{left - 20} {y + area.Width}L{right + 20} {y - 40}", White.Alpha(0.24f), 20);
            s.Line($"M{left - 20} {y + area.Width + 26}L{right + 20} {y - 14}", White.Alpha(0.2f), 6);
        }

        // A wall 148 by 54 gets 9 columns and 3 rows, hence 8 mullions and, with top and bottom
        // edges, 4 transoms.
        int columns = Math.Max(2, (int)(area.Width / 15)), rows = Math.Max(1, (int)MathF.Round(area.Height / 19));
        var (mullion, transom) = facade switch
        {
            Facade.Ribbons => (1f, 8.5f),
            Facade.Piers => (6.5f, 1f),
            Facade.Curtain => (1.4f, 1.4f),
            _ => (0.01f, 0.8f),
        };
        for (int column = 1; column < columns; column++)
            s.Line($"M{left + column * area.Width / columns} {top}V{bottom}", scheme.Wall, mullion);
        for (int row = 0; row <= rows; row++)
            s.Line($"M{left} {top + row * area.Height / rows}H{right}", scheme.Wall, transom);
        float rise = area.Width * 1.5f;
        // The facade test sits in the loop condition, so other patterns draw no diagonals.
        for (float y = bottom + rise; facade == Facade.Lattice && y > top; y -= rise / 2)
            s.Line($"M{left} {y}L{right} {y - rise}M{right} {y}L{left} {y - rise}", scheme.Wall, 3.2f);
        // Comes last to cover the bar ends; the clip keeps the inner 4 of its 8 units.
        s.Line(wall, scheme.Wall, 8);
    }
}
