// Fits a text into its box: wraps it, shrinks it, and as a last resort cuts it. In the node's units, so zoom changes nothing.
using System.Text;

namespace Plotmoor.Desktop;

/// <param name="Box">A side of 0 is unbounded.</param>
internal readonly record struct TextRequest(string Value, float FontSize, Vector2 Box, bool Wrap);

/// <param name="Width">In ems.</param>
internal readonly record struct TextLine(string Text, float Width);

internal sealed record TextLayout(float FontSize, TextLine[] Lines)
{
    /// <summary>From one line to the next, in ems.</summary>
    public const float LinePitch = 1.25f;

    public const float SmallestShare = 0.55f;

    private const int ShrinkSteps = 15;
    private const string Ellipsis = "…";

    // In ems: a text that fits exactly must not shrink over a rounding error.
    private const float Slack = 0.001f;

    public static TextLayout Fit(FontFile font, TextRequest request)
    {
        TextLayout? withSplitWords = null;
        List<string> lines = [];
        for (int step = 0; ; step++)
        {
            float size = request.FontSize * float.Lerp(1, SmallestShare, (float)step / ShrinkSteps);
            float width = request.Box.X > 0 ? request.Box.X / size + Slack : float.PositiveInfinity;
            int maxLines = request.Box.Y > 0 ? (int)MathF.Floor((request.Box.Y / size + Slack - 1) / LinePitch) + 1 : int.MaxValue;
            bool wordsWhole = Split(font, request, width, lines);
            if (lines.Count <= maxLines && lines.TrueForAll(line => font.Measure(line) <= width))
            {
                // Smaller type reads better than a word broken in two.
                if (wordsWhole) return Of(font, size, lines);
                withSplitWords ??= Of(font, size, lines);
            }

            if (step == ShrinkSteps) return withSplitWords ?? Of(font, size, Cut(font, lines, width, Math.Max(1, maxLines)));
        }
    }

    private static TextLayout Of(FontFile font, float size, IEnumerable<string> lines) =>
        new(size, [.. lines.Select(line => new TextLine(line, font.Measure(line)))]);

    private static bool Split(FontFile font, TextRequest request, float width, List<string> lines)
    {
        lines.Clear();
        bool wordsWhole = true;
        foreach (string paragraph in request.Value.Split('\n'))
        {
            if (request.Wrap) wordsWhole &= LineBreaker.Break(font, paragraph, width, lines);
            else lines.Add(paragraph);
        }

        return wordsWhole;
    }

    private static IEnumerable<string> Cut(FontFile font, List<string> lines, float width, int maxLines) =>
        lines.Take(maxLines).Select((line, index) =>
            font.Measure(line) > width || (index == maxLines - 1 && lines.Count > maxLines) ? Shorten(font, line, width) : line);

    private static string Shorten(FontFile font, string line, float width)
    {
        float room = width - font.Measure(Ellipsis);
        int length = 0;
        foreach (Rune character in line.EnumerateRunes())
        {
            room -= font.GlyphOf(character).Advance;
            if (room < 0) break;
            length += character.Utf16SequenceLength;
        }

        return line[..length].TrimEnd(' ') + Ellipsis;
    }
}
