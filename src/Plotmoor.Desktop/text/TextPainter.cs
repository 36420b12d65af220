// Draws texts from glyphs rasterised for their size on screen, laying each out anew only when it changes.
using System.Runtime.CompilerServices;
using System.Text;

namespace Plotmoor.Desktop;

internal sealed class TextPainter(Painter painter, FontFile font)
{
    // In ems. With the baseline this far below a line's middle, capitals and Chinese characters both look centred.
    private const float BaselineDrop = 0.35f, ShadowOffset = 0.06f;

    private readonly ConditionalWeakTable<Text, Fitted> layouts = [];
    private readonly Func<MaskKey, Mask> rasterise = new GlyphRasteriser(font).Rasterise;

    private sealed record Fitted(TextRequest Request, TextLayout Layout);

    public FontFile Font => font;

    /// <summary>How much of a line's spare room lies to its left.</summary>
    public static float ShareBefore(TextAlign align) => align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    public void Draw(Text text, in Placement place) => DrawFitted(text, text.Value, text.Color, place);

    /// <summary>Draws other words or another colour in a text's box and style.</summary>
    public void DrawFitted(Text text, string value, Color color, in Placement place)
    {
        if (string.IsNullOrEmpty(value) || !(text.FontSize > 0) || color.A <= 0) return;
        TextLayout layout = LayoutOf(text, new TextRequest(value, text.FontSize, text.Node.Size, text.Wrap));
        Vector2 em = Vector2.Abs(place.Scale) * layout.FontSize;
        Box box = place.BoxOf(text.Node.Size);
        color = color.Fade(place.Alpha);
        for (int i = 0; i < layout.Lines.Length; i++)
        {
            TextLine line = layout.Lines[i];
            var start = new Vector2(
                box.Left + (box.Width - line.Width * em.X) * ShareBefore(text.Align),
                box.Centre.Y + (i - (layout.Lines.Length - 1) / 2f) * TextLayout.LinePitch * em.Y);
            if (text.Shadow is { } shadow)
            {
                DrawLine(line.Text, start + Vector2.Max(Vector2.One, em * ShadowOffset), em, text.Bold, shadow.Fade(color.A));
            }

            DrawLine(line.Text, start, em, text.Bold, color);
        }
    }

    /// <summary>The widest line of other words laid out in a text's box and style, in the node's units.</summary>
    public float FittedWidth(Text text, string value)
    {
        if (string.IsNullOrEmpty(value) || !(text.FontSize > 0)) return 0;
        TextLayout layout = LayoutOf(text, new TextRequest(value, text.FontSize, text.Node.Size, text.Wrap));
        return layout.Lines.Max(line => line.Width) * layout.FontSize;
    }

    /// <param name="start">The middle of the line's left end.</param>
    /// <param name="em">The font size in pixels, across and down.</param>
    public void DrawLine(string line, Vector2 start, Vector2 em, bool bold, Color color)
    {
        Box reach = painter.Clip.Grow(Math.Max(em.X, em.Y) * TextLayout.LinePitch);
        if (!(start.Y > reach.Top && start.Y < reach.Bottom)) return;
        int size = GlyphRasteriser.SizeFor(Math.Max(em.X, em.Y) * font.Height);
        Vector2 texel = em * font.Height / size;
        // A baseline between two rows of pixels would blur every letter's foot.
        var pen = new Vector2(start.X, MathF.Round(start.Y + em.Y * BaselineDrop));
        foreach (Rune character in line.EnumerateRunes())
        {
            if (pen.X > reach.Right) break;
            FontFile.Glyph glyph = font.GlyphOf(character);
            if (glyph.Drawn != 0 && pen.X > reach.Left)
            {
                (Box area, Box uv) = painter.Atlas.Get(new MaskKey(bold ? MaskKind.BoldGlyph : MaskKind.Glyph, size, glyph.Drawn), rasterise);
                painter.Quad(painter.Atlas.Texture, Box.Unit.Map(area, Box.At(pen, texel)), uv, color);
            }

            pen.X += glyph.Advance * em.X;
        }
    }

    private TextLayout LayoutOf(Text text, TextRequest request)
    {
        if (layouts.TryGetValue(text, out Fitted? known) && known.Request == request) return known.Layout;
        TextLayout layout = TextLayout.Fit(font, request);
        layouts.AddOrUpdate(text, new Fitted(request, layout));
        return layout;
    }
}
