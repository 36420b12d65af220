// The written forms an entry can take; the table plans ask for so many entries of each.
using System.Text.RegularExpressions;

namespace Plotmoor.WordTables;

internal static class Forms
{
    private const string Han = @"\u4E00-\u9F9F";
    private const string Term = Han + "A-Za-z0-9";
    private const string HasHan = $"(?=.*[{Han}])";

    public static readonly Regex OneIdeograph = Whole($"[{Han}]");
    public static readonly Regex TwoIdeographs = Whole($"[{Han}]{{2}}");
    public static readonly Regex Ideographs = Whole($"[{Han}]{{2,}}");
    public static readonly Regex IdeographAndTwoLetters = Whole($"[{Han}][a-z]{{2}}");
    public static readonly Regex Mixed = Whole($"{HasHan}(?=.*[A-Za-z0-9])[{Term}]+");
    public static readonly Regex Unbroken = Whole($"{HasHan}[{Term}]+");

    /// <summary>Ideographs with separators, quotation marks or full-width forms, but no space, asterisk or brace.</summary>
    public static readonly Regex Marked = Whole($@"{HasHan}(?=.*[^{Term}])[^\s*{{}}\u3100-\u312F]+");

    /// <summary>Ideographs with a count or a word in braces, or a piece of such a pattern.</summary>
    public static readonly Regex Braced = Whole($@"{HasHan}(?=.*[{{}}])[^\s*]+");
    /// <summary>Ideographs with the letters and digits that the first table also holds in full width.</summary>
    public static readonly Regex FullWidthable = Whole($"{HasHan}(?=.*[178GXY])[{Han}178GXY]+");
    public static readonly Regex WithBopomofo = Whole($@"[{Han}]+\u3109[{Han}]*");

    public static readonly Regex Spaced = Whole($"{HasHan}[{Term}]+( [{Term}]+)+");
    public static readonly Regex OneSpace = Whole($"[{Han}]+ [{Han}]+");
    public static readonly Regex TwoSpaces = Whole($"[{Han}]+ [{Han}]+ [{Han}]+");

    public static readonly Regex StarAtEnd = Whole($@"{HasHan}[{Term}]+\*");
    public static readonly Regex StarInside = Whole($@"{HasHan}[^\s*]+\*[^\s*]+");
    public static readonly Regex LatinStarAtEnd = Whole(@"[a-z0-9]+\*");

    public static readonly Regex Latin = Whole("(?=.*[A-Za-z])[A-Za-z0-9]+");
    public static readonly Regex SmallLetters = Whole("[a-z]+");
    public static readonly Regex Capitals = Whole("[A-Z]+");
    public static readonly Regex SmallWords = Whole("[a-z]+ [a-z]+");
    public static readonly Regex Number = Whole("[0-9]{7,11}");
    public static readonly Regex PhoneNumber = Whole("[0-9]{11}");
    public static readonly Regex WebAddress = Whole(@"(?=.*[a-z])[a-z0-9-]+(\.[a-z0-9-]+)+");

    public static Regex Digits(int count) => Whole($"[0-9]{{{count}}}");

    /// <summary>Texts made of ideographs, ASCII letters and digits, and the given marks.</summary>
    public static Regex Repertoire(string marks) => Whole($"[{Term}{string.Concat(marks.Select(c => $@"\u{(int)c:X4}"))}]+");

    private static Regex Whole(string pattern) => new($@"\A{pattern}\z");
}
