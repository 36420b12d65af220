// Breaks a paragraph into lines: after spaces and hyphens, and between Chinese characters where the punctuation allows.
using System.Text;

namespace Plotmoor.Desktop;

internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》」』】〉〕”’…—～％·,.;:?!)]}%";
    private const string NeverLast = "（《「『【〈〔“‘([{$￥¥";

    /// <summary>Adds the lines of a paragraph, none wider than <paramref name="width"/> ems unless a single character is.</summary>
    /// <returns>False when a word had to be split for that.</returns>
    public static bool Break(FontFile font, string paragraph, float width, List<string> lines)
    {
        bool wordsWhole = true;
        int start = 0, lastChance = 0;
        float used = 0;
        for (int at = 0; at < paragraph.Length;)
        {
            Rune.DecodeFromUtf16(paragraph.AsSpan(at), out Rune character, out int length);
            if (at > start && MayBreak(paragraph[at - 1], paragraph[at])) lastChance = at;
            used += font.GlyphOf(character).Advance;
            if (used <= width || at == start || character.Value == ' ')
            {
                at += length;
                continue;
            }

            if (lastChance > start) at = lastChance;
            else wordsWhole = false;
            lines.Add(paragraph[start..at].TrimEnd(' '));
            (start, used) = (at, 0);
        }

        lines.Add(used > width ? paragraph[start..].TrimEnd(' ') : paragraph[start..]);
        return wordsWhole;
    }

    private static bool MayBreak(char before, char after)
    {
        if (after == ' ' || char.IsLowSurrogate(after) || NeverFirst.Contains(after) || NeverLast.Contains(before)) return false;
        // The English texts often have no space after a comma.
        return before == ' ' || IsWide(before) || IsWide(after) || (before is '-' or ',' && char.IsLetter(after));
    }

    // From the CJK radicals on: ideographs, kana, hangul, full-width forms and everything beyond the basic plane.
    private static bool IsWide(char character) => character >= '\u2E80';
}
