// Breaks a paragraph into lines: after spaces and hyphens, between Chinese characters where the punctuation allows, and
// in a path only after its separators.
using System.Text;

namespace Plotmoor.Desktop;

internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》」』】〉〕”’…—～％·,.;:?!)]}%";
    private const string NeverLast = "（《「『【〈〔“‘([{$￥¥";

    /// <summary>Adds the lines of a paragraph, none wider than <paramref name="width"/> ems unless a single character is.</summary>
    /// <returns>False when a word, or a name in a path, had to be split for that.</returns>
    public static bool Break(FontFile font, string paragraph, float width, List<string> lines)
    {
        bool[] inPath = PathsOf(paragraph);
        bool wordsWhole = true;
        int start = 0, lastChance = 0, lastName = 0;
        float used = 0;
        for (int at = 0; at < paragraph.Length;)
        {
            Rune.DecodeFromUtf16(paragraph.AsSpan(at), out Rune character, out int length);
            if (at > start)
            {
                Chance chance = ChanceAt(paragraph, inPath, at);
                if (chance == Chance.Break) lastChance = at;
                else if (chance == Chance.InsideName) lastName = at;
            }

            used += font.GlyphOf(character).Advance;
            if (used <= width || at == start || character.Value == ' ')
            {
                at += length;
                continue;
            }

            if (lastChance > start) at = lastChance;
            else
            {
                // A name longer than the line: better at a hyphen or a dot of it than anywhere.
                if (lastName > start) at = lastName;
                wordsWhole = false;
            }

            lines.Add(paragraph[start..at].TrimEnd(' '));
            (start, used) = (at, 0);
        }

        lines.Add(used > width ? paragraph[start..].TrimEnd(' ') : paragraph[start..]);
        return wordsWhole;
    }

    private enum Chance { None, Break, InsideName }

    // Between paragraph[at - 1] and paragraph[at].
    private static Chance ChanceAt(string paragraph, bool[] inPath, int at)
    {
        char before = paragraph[at - 1], after = paragraph[at];
        if (char.IsLowSurrogate(after)) return Chance.None;
        if (!inPath[at - 1] || !inPath[at]) return MayBreak(before, after) ? Chance.Break : Chance.None;
        // A folder "my-games" is one name, and so is "settings.last-good.db". The root's "/" stays with what follows it.
        if (IsSeparator(before)) return at >= 2 && inPath[at - 2] && !IsSeparator(paragraph[at - 2]) ? Chance.Break : Chance.None;
        return before is '-' or '.' or '_' || IsWide(before) || IsWide(after) ? Chance.InsideName : Chance.None;
    }

    private static bool MayBreak(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before)) return false;
        // The English texts often have no space after a comma.
        return before == ' ' || IsWide(before) || IsWide(after) || (before is '-' or ',' && char.IsLetter(after));
    }

    /// <summary>Marks the runs that hold a separator, between spaces or the punctuation of Chinese text around them.</summary>
    private static bool[] PathsOf(string paragraph)
    {
        var inPath = new bool[paragraph.Length];
        for (int start = 0; start < paragraph.Length;)
        {
            if (EndsRun(paragraph[start]))
            {
                start++;
                continue;
            }

            int end = start;
            bool separated = false;
            for (; end < paragraph.Length && !EndsRun(paragraph[end]); end++) separated |= IsSeparator(paragraph[end]);
            if (separated) inPath.AsSpan(start, end - start).Fill(true);
            start = end;
        }

        return inPath;
    }

    private static bool EndsRun(char character) => char.IsWhiteSpace(character) || (IsWide(character) && char.IsPunctuation(character));

    private static bool IsSeparator(char character) => character is '/' or '\\';

    // From the CJK radicals on: ideographs, kana, hangul, full-width forms and everything beyond the basic plane.
    private static bool IsWide(char character) => character >= '\u2E80';
}
