// The shape of each of the six tables: its rows, the marks it may hold, its fixed entries and its mix of forms.
using static Plotmoor.WordTables.Forms;

namespace Plotmoor.WordTables;

internal sealed class TablePlans
{
    private readonly List<string> lexicon;
    private readonly HashSet<string> earlier = [];

    private TablePlans(List<string> lexicon) => this.lexicon = lexicon;

    public static List<string[][]> BuildAll(List<string> lexicon)
    {
        var plans = new TablePlans(lexicon);
        List<string[][]> tables = [];
        foreach (var plan in new[] { plans.First, plans.Second, plans.Third, plans.Fourth, plans.Fifth, plans.Sixth })
        {
            tables.Add(plan());
            plans.earlier.UnionWith(tables[^1].SelectMany(row => row));
        }
        return tables;
    }

    private string[][] First()
    {
        var table = new TableBuilder(Candidates("-.·。の，（）１７８ＧＸＹㄉ"), earlier, overlap: 0,
            lengthWeights: [218, 747, 477, 519, 82, 53, 49]);
        var row0 = new Row(slots: 1111, distinct: 1032, shortest: 1, longest: 19);
        var row1 = new Row(slots: 1111, distinct: 940, shortest: 1, longest: 8);
        var row2 = new Row(slots: 1111, distinct: 1082, shortest: 1, longest: 16);

        var firstSingles = table.Pick(row0, OneIdeograph, 12);
        row0.Add(Row.Stretch(firstSingles, 13));
        // Look-alikes: the same term with its letters and digits written full width.
        foreach (var word in table.Pick(row0, FullWidthable, 16))
            row0.Add(table.Claim([word, string.Concat(word.Select(c => char.IsAscii(c) ? (char)(c + 0xFEE0) : c))]));
        table.Add(row0, (WithBopomofo, 1), (Marked, 27), (Mixed, 44), (Latin, 11));
        table.Add(row1, (OneIdeograph, 2), (Mixed, 21));
        // The source's short lines are dropped as too likely in honest names; this digit run is the one kept on purpose.
        row2.Add("250");
        table.Add(row2, (Mixed, 20), (Latin, 284), (WebAddress, 1));
        row2.Pin(614, "&");
        row2.Pin(617, Singles(Enumerable.Range('ㄅ', 37).Select(code => (char)code)));
        // The run of rare ideographs takes up four of the first row's, which are the five texts rows 0 and 2 share.
        var rareSingles = table.Pick(row2, OneIdeograph, 166).Concat(firstSingles[..4]).OrderBy(Row.ReadingKey, StringComparer.Ordinal);
        row2.Pin(654, Row.Stretch([.. rareSingles], 172));

        table.Share(1, row0, row1, row2);
        table.Share(298, row0, row1);
        table.Share(452, row1, row2);
        return table.Finish(row0, row1, row2);
    }

    private string[][] Second()
    {
        var table = new TableBuilder(Candidates(" %()*+-./:?@\\_·—“”。，ＲＵ"), earlier, overlap: 0.177,
            lengthWeights: [20, 455, 486, 323, 120, 72, 75, 65, 32, 18, 12, 8, 5, 3]);
        var row0 = new Row(slots: 1111, distinct: 1003, shortest: 1, longest: 14, sorted: true);
        var row1 = new Row(slots: 727, distinct: 724, shortest: 2, longest: 22);

        var singles = table.Pick(row0, OneIdeograph, 20);
        row0.Pin(72, singles[..18]);
        row0.Pin(671, singles[18]);
        row0.Pin(675, singles[18]);
        row0.Pin(875, singles[19]);
        foreach (var word in table.Pick(row0, TwoIdeographs, 5))
            row0.Add(word, word.Insert(1, "\u3000"));
        row0.Add(Row.Stretch(table.Pick(row0, Spaced, 4), 5));
        // A two-letter entry at the head of the row, listed again among the repeats, and a capital pair with its
        // full-width twin; the source's lines this short are otherwise dropped.
        row0.Pin(14, "ur");
        foreach (var slot in new[] { 964, 967, 1023, 1029 })
            row0.Pin(slot, "ur");
        row0.Add("UR", "ＵＲ");
        row0.Add(Row.Stretch(table.Pick(row0, Latin, 18), 30));
        // An ideograph and two letters, in all four ways of casing the letters.
        foreach (var word in table.Pick(row0, IdeographAndTwoLetters, 6))
            row0.Add(table.Claim(CasePatterns(word)));
        table.Add(row0, (Mixed, 39), (Marked, 21), (StarInside, 2));

        var listedHere = table.Pick(row1, TwoIdeographs, 1)[0];
        var listedEarlier = table.Pick(row1, TwoIdeographs, 1, earlier.Contains)[0];
        row1.Pin(69, " " + listedHere);
        row1.Pin(73, " " + listedEarlier);
        row1.Pin(78, listedHere);
        row1.Pin(721, Row.Stretch(table.Pick(row1, PhoneNumber, 3), 6));
        table.Add(row1, (Spaced, 73), (Mixed, 80), (Marked, 4), (Latin, 21), (WebAddress, 9));

        table.Share(29, row0, row1);
        return table.Finish(row0, row1);
    }

    private string[][] Third()
    {
        var candidates = Candidates(" |/~()?=:*.-，）「」【】–");
        candidates.RemoveAll(word => word.Any(".-".Contains) && !word.All(char.IsAscii));
        var table = new TableBuilder(candidates, earlier, overlap: 0.13,
            lengthWeights: [224, 780, 595, 398, 226, 214, 162, 136, 92, 68, 160]);
        var row0 = new Row(slots: 1111, distinct: 1101, shortest: 1, longest: 16, sorted: true);
        var row1 = new Row(slots: 1111, distinct: 988, shortest: 1, longest: 37);
        var row2 = new Row(slots: 1111, distinct: 1087, shortest: 1, longest: 16);

        row0.Add(Singles("㈡㈢㈣㈥㈧㈨㈩㎎㎏㎜"));
        foreach (var word in table.Pick(row0, SmallLetters, 38, word => !lexicon.Contains(word.ToUpperInvariant())))
            row0.Add(word, word.ToUpperInvariant());
        table.Add(row0, (OneIdeograph, 156), (Capitals, 70), (Mixed, 65));

        row1.Add(Singles("㈠㈱㊣"));
        row1.Add(table.Pick(row1, WebAddress, 1, address => address.Length == row1.Longest));
        row1.Add(table.Pick(row1, WebAddress, 200, address => address.Length < 12));
        // Telephone numbers, nearly all stored twice, and a few shorter account numbers, one of them twice too.
        row1.Add(Row.Stretch(table.Pick(row1, PhoneNumber, 112), 217));
        List<string> accounts = [.. table.Pick(row1, Digits(10), 6), .. table.Pick(row1, Digits(9), 1)];
        row1.Add([accounts[0], .. accounts]);
        table.Add(row1, (OneIdeograph, 51), (WebAddress, 52), (Latin, 54), (Mixed, 60));

        row2.Add(Row.Stretch(table.Pick(row2, OneIdeograph, 4), 6));
        table.Add(row2, (SmallLetters, 12), (Mixed, 40), (OneSpace, 21), (SmallWords, 1), (Marked, 20), (StarInside, 1));

        table.Share(2, row0, row1, row2);
        table.Share(5, row1, row2);
        return table.Finish(row0, row1, row2);
    }

    private string[][] Fourth()
    {
        var table = new TableBuilder(Candidates(" *{}=>/_-.+`\\?()×“”，"), earlier, overlap: 0.14,
            lengthWeights: [3, 359, 510, 700, 385, 192, 93, 61, 30, 22, 14, 9, 6]);
        var row0 = new Row(slots: 1111, distinct: 883, shortest: 2, longest: 16, sorted: true);
        var row1 = new Row(slots: 1112, distinct: 928, shortest: 1, longest: 19, sorted: true);
        var row2 = new Row(slots: 623, distinct: 581, shortest: 2, longest: 13);

        row0.Add(table.Pick(row0, StarAtEnd, 1).Select(word => word + "*"));
        table.Add(row0, (StarInside, 2), (OneSpace, 1), (Braced, 4), (Marked, 16), (Mixed, 30));

        row1.Pin(600, table.Pick(row1, OneIdeograph, 3));
        table.Add(row1, (StarAtEnd, 1), (TwoSpaces, 1), (Braced, 3), (Marked, 17), (Mixed, 30));

        row2.Pin(0, Row.Stretch(table.Pick(row2, StarAtEnd, 562), 604));
        row2.Pin(604, [.. table.Pick(row2, LatinStarAtEnd, 3), .. table.Pick(row2, StarInside, 4)]);

        table.Share(2, row0, row2);
        table.Share(1, row1, row2);
        return table.Finish(row0, row1, row2);
    }

    private string[][] Fifth()
    {
        var candidates = Candidates(" *{}=>-_/.@×·●Ⅱ：")
            .Where(word => !word.Any(char.IsAsciiLetterLower) || !word.Any(char.IsAsciiLetterUpper))
            .DistinctBy(word => word.ToUpperInvariant());
        var table = new TableBuilder([.. candidates], earlier, overlap: 0.23,
            lengthWeights: [0, 267, 525, 325, 152, 71, 42, 25, 9, 9, 6, 4]);
        var row0 = new Row(slots: 501, distinct: 499, shortest: 2, longest: 15);
        var row1 = new Row(slots: 1157, distinct: 981, shortest: 2, longest: 25, sorted: true);

        row0.Pin(302, [.. table.Pick(row0, StarAtEnd, 126), .. table.Pick(row0, LatinStarAtEnd, 2)]);
        row0.Pin(430, table.Pick(row0, Marked, 10));
        row0.Pin(440, table.Pick(row0, StarAtEnd, 61));
        table.Add(row0, (SmallLetters, 11), (Mixed, 35));

        row1.Pin(0, table.Pick(row1, StarAtEnd, 46));
        row1.Add(table.Pick(row1, StarAtEnd, 2).Select(word => word + "*"));
        row1.Add(table.Pick(row1, TwoIdeographs, 1).Select(word => word + "\u3000"));
        table.Add(row1, (StarInside, 3), (OneSpace, 3), (TwoSpaces, 2), (Braced, 9), (Marked, 21), (Mixed, 35));

        table.Share(45, row0, row1);
        return table.Finish(row0, row1);
    }

    private string[][] Sixth()
    {
        var table = new TableBuilder(Candidates(" *{}-+./;@'\\_:!=>?()“”《》。．？（）"), earlier, overlap: 0.327,
            lengthWeights: [0, 330, 430, 410, 188, 126, 75, 75, 50, 30, 28, 10, 7, 4]);
        var row0 = new Row(slots: 1111, distinct: 881, shortest: 2, longest: 31, sorted: true);
        var row1 = new Row(slots: 1111, distinct: 959, shortest: 2, longest: 23, sorted: true);

        row0.Add(Row.Stretch(table.Pick(row0, Number, 58), 93));
        table.Add(row0, (Latin, 92), (WebAddress, 12), (Mixed, 90), (Marked, 30), (OneSpace, 3));

        row1.Add(table.Pick(row1, StarAtEnd, 2).Select(word => word + "*"));
        table.Add(row1, (StarInside, 2), (TwoSpaces, 2), (Mixed, 45), (Braced, 15), (Marked, 30));

        table.Share(82, row0, row1);
        return table.Finish(row0, row1);
    }

    private List<string> Candidates(string allowedMarks) => lexicon.FindAll(Repertoire(allowedMarks).IsMatch);

    private static string[] CasePatterns(string word) =>
        [word, $"{word[0]}{char.ToUpperInvariant(word[1])}{word[2]}", $"{word[..2]}{char.ToUpperInvariant(word[2])}",
         $"{word[0]}{word[1..].ToUpperInvariant()}"];

    private static IEnumerable<string> Singles(IEnumerable<char> characters) => characters.Select(char.ToString);
}
