// Guards the generated word tables: a regeneration must keep their shapes and must not start refusing honest names.
using System.Text.RegularExpressions;

namespace Plotmoor.Tests;

/// <summary>
/// Pins the shape of six generated word tables and checks which names they would refuse. A table is
/// an array of rows, a row an array of string slots; the cases count tables from 1 but rows and
/// slots from 0. Rows and Entries turn a table number into its rows or its flattened slots, and the
/// shape tests compare these with fixed counts, lengths and positions. The name tests go through
/// EntriesIn, which searches the six tables for entries that occur inside a name.
/// </summary>
public class WordTableTests
{
    /// <summary>
    /// The position here gives a table its number in the cases, less one, so reordering this list
    /// would set every expected figure against the wrong table.
    /// </summary>
    private static readonly string[][][] Tables =
        [BadWords1.Words, BadWords2.Words, BadWords3.Words, BadWords4.Words, BadWords5.Words, BadWords6.Words];

    /// <summary>
    /// Covers U+3105 to U+3129 in code order. U+312A lies just past the end, which is why a name
    /// holding it serves below as a near miss.
    /// </summary>
    private static readonly string Bopomofo = string.Concat(Enumerable.Range(0x3105, 37).Select(code => (char)code));

    [Theory]
    [InlineData(1, 2298, 1, 19, new[] { 1111, 1111, 1111 }, new[] { 1032, 940, 1082 })]
    [InlineData(2, 1698, 1, 22, new[] { 1111, 727 }, new[] { 1003, 724 })]
    [InlineData(3, 3167, 1, 37, new[] { 1111, 1111, 1111 }, new[] { 1101, 988, 1087 })]
    [InlineData(4, 2389, 1, 19, new[] { 1111, 1112, 623 }, new[] { 883, 928, 581 })]
    [InlineData(5, 1435, 2, 25, new[] { 501, 1157 }, new[] { 499, 981 })]
    [InlineData(6, 1758, 2, 31, new[] { 1111, 1111 }, new[] { 881, 959 })]
    public void TablesHaveTheirSizes(int table, int distinct, int shortest, int longest, int[] slots, int[] distinctPerRow)
    {
        // Sequence equality also fixes the number of rows and their order. Slots are counted with
        // their duplicates.
        Assert.Equal(slots, Rows(table).Select(row => row.Length));
        Assert.Equal(distinctPerRow, Rows(table).Select(row => row.Distinct().Count()));
        // Counts across rows, so it is lower than the sum of the row figures when rows share
        // entries: table 1 has 1032 + 940 + 1082 = 3054 distinct per row but 2298 overall.
        Assert.Equal(distinct, Entries(table).Distinct().Count());
        Assert.Equal((shortest, longest), LengthRange(Entries(table)));
    }

    [Theory]
    [InlineData(1, new[] { 1, 1, 1 }, new[] { 19, 8, 16 })]
    [InlineData(2, new[] { 1, 2 }, new[] { 14, 22 })]
    [InlineData(4, new[] { 2, 1, 2 }, new[] { 16, 19, 13 })]
    [InlineData(5, new[] { 2, 2 }, new[] { 15, 25 })]
    [InlineData(6, new[] { 2, 2 }, new[] { 31, 23 })]
    public void RowsSpanTheirLengths(int table, int[] shortest, int[] longest) =>
        Assert.Equal(shortest.Zip(longest), Rows(table).Select(LengthRange));

    [Theory]
    [InlineData(1, "&-.·。の，（）１７８ＧＸＹ")]
    [InlineData(2, " %()*+-./:?@\\_·—“”\u3000。，ＲＵ")]
    [InlineData(3, " |/~()?=:*.-，）「」【】–㈠㈡㈢㈣㈥㈧㈨㈩㈱㊣㎎㎏㎜")]
    [InlineData(4, " *{}=>/_-.+`\\?()×“”，")]
    [InlineData(5, " *{}=>-_/.@×·●Ⅱ：\u3000")]
    [InlineData(6, " *{}-+./;@'\\_:!=>?()“”《》。．？（）")]
    public void TablesHoldOnlyIdeographsLettersDigitsAndTheirOwnMarks(int table, string marks)
    {
        // Whatever is neither an ASCII letter or digit nor within U+4E00 to U+9F9F is left over,
        // which includes full-width letters and either half of a surrogate pair.
        var others = Entries(table).SelectMany(entry => entry)
            .Where(c => !char.IsAsciiLetterOrDigit(c) && c is (< '\u4E00' or > '\u9F9F'));
        // A set difference in one direction: an unlisted character fails, while a listed mark that
        // has dropped out of the table does not.
        Assert.Empty(others.Except(table == 1 ? marks + Bopomofo : marks));
    }

    /// <summary>
    /// The figures count matching slots, repeats included. A plain space in a pattern matches
    /// U+0020 alone, while \s also matches the ideographic space U+3000; that is how table 5 can
    /// have one entry ending in U+3000 and still none for "^\s| $". The range [ -~] is printable
    /// ASCII.
    /// </summary>
    [Theory]
    [InlineData(1, "^.$", new[] { 13, 2, 210 })]
    [InlineData(1, "&", new[] { 0, 0, 1 })]
    [InlineData(1, @"\p{IsBopomofo}", new[] { 1, 0, 37 })]
    [InlineData(1, "^[0-9]{3}$", new[] { 0, 0, 1 })]
    [InlineData(2, "^.$", new[] { 21, 0 })]
    [InlineData(2, "^[Ａ-Ｚ]+$", new[] { 1, 0 })]
    [InlineData(2, " ", new[] { 5, 75 })]
    [InlineData(2, @"^\s|\s$", new[] { 0, 2 })]
    [InlineData(2, @"^\w\u3000\w$", new[] { 5, 0 })]
    [InlineData(3, "^.$", new[] { 166, 54, 6 })]
    [InlineData(3, " ", new[] { 0, 0, 22 })]
    [InlineData(3, "^ | $| .* ", new[] { 0, 0, 0 })]
    [InlineData(3, "^[ -~]+ [ -~]+$", new[] { 0, 0, 1 })]
    [InlineData(3, "^[0-9]{11}$", new[] { 0, 217, 0 })]
    [InlineData(4, "^.$", new[] { 0, 3, 0 })]
    [InlineData(4, @"\*", new[] { 3, 1, 611 })]
    [InlineData(4, " ", new[] { 1, 1, 0 })]
    [InlineData(4, "^ | $", new[] { 0, 0, 0 })]
    [InlineData(4, "^[ -~]+$", new[] { 0, 0, 3 })]
    [InlineData(5, @"\*", new[] { 189, 51 })]
    [InlineData(5, " ", new[] { 0, 5 })]
    [InlineData(5, @"\u3000$", new[] { 0, 1 })]
    [InlineData(5, @"^\s| $", new[] { 0, 0 })]
    [InlineData(5, "^[ -~]+$", new[] { 13, 0 })]
    [InlineData(6, @"\*", new[] { 0, 4 })]
    [InlineData(6, " ", new[] { 3, 2 })]
    [InlineData(6, "^ | $", new[] { 0, 0 })]
    [InlineData(6, "^[ -~]+$", new[] { 197, 0 })]
    public void RowsHoldTheirShareOfSpecialForms(int table, string pattern, int[] slotsPerRow) =>
        Assert.Equal(slotsPerRow, Rows(table).Select(row => row.Count(entry => Regex.IsMatch(entry, pattern))));

    /// <summary>
    /// Both slot bounds are inclusive. Read with the counts above, these cases can settle a whole
    /// row: slots 0 to 610 of table 4, row 2 are 611 entries with one asterisk each, and 611 is
    /// that row's full count of entries with an asterisk, so the later slots have none.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 614, 614, "^&$")]
    [InlineData(2, 1, 69, 69, "^ ")]
    [InlineData(2, 1, 73, 73, "^ ")]
    [InlineData(2, 1, 721, 726, "^[0-9]+$")]
    [InlineData(2, 0, 14, 14, "^ur$")]
    [InlineData(2, 0, 964, 964, "^ur$")]
    [InlineData(2, 0, 967, 967, "^ur$")]
    [InlineData(2, 0, 1023, 1023, "^ur$")]
    [InlineData(2, 0, 1029, 1029, "^ur$")]
    [InlineData(4, 2, 0, 610, @"^[^*]+\*[^*]*$")]
    [InlineData(5, 0, 302, 429, @"\*$")]
    [InlineData(5, 0, 440, 500, @"\*$")]
    [InlineData(5, 1, 0, 45, @"\*$")]
    public void FixedSlotsHoldTheirForm(int table, int row, int first, int last, string pattern) =>
        Assert.All(Rows(table)[row][first..(last + 1)], entry => Assert.Matches(pattern, entry));

    /// <summary>
    /// Unlike the "^.$" cases above, repeats are dropped: row 2 of table 1 has 210 single-character
    /// slots but 208 different characters.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 12, 2, 208 })]
    [InlineData(2, new[] { 20, 0 })]
    [InlineData(3, new[] { 166, 54, 4 })]
    [InlineData(4, new[] { 0, 3, 0 })]
    [InlineData(5, new[] { 0, 0 })]
    [InlineData(6, new[] { 0, 0 })]
    public void RowsHoldTheirDistinctSingleCharacters(int table, int[] distinctPerRow) =>
        Assert.Equal(distinctPerRow, Rows(table).Select(row => row.Where(entry => entry.Length == 1).Distinct().Count()));

    /// <summary>
    /// The owner is skipped, not checked, so this shows absence from the other five tables.
    /// Presence in the owner is pinned by the test of letters and symbols below.
    /// </summary>
    [Theory]
    [InlineData(1, "&ㄅㄆㄇㄈㄉㄊㄋㄌㄍㄎㄏㄐㄑㄒㄓㄔㄕㄖㄗㄘㄙㄚㄛㄜㄝㄞㄟㄠㄡㄢㄣㄤㄥㄦㄧㄨㄩ")]
    [InlineData(3, "㈠㈡㈢㈣㈥㈧㈨㈩㈱㊣㎎㎏㎜")]
    public void SomeCharactersStandInOneTableOnly(int owner, string characters) =>
        Assert.All(Enumerable.Range(1, Tables.Length).Where(table => table != owner), table =>
            Assert.DoesNotContain(Entries(table), entry => entry.Any(characters.Contains)));

    [Fact]
    public void SpacedFormsOfTheSecondTableStandBesideTheirPlainForms()
    {
        string[] row = Rows(2)[1];
        // Slicing off the first character removes the leading space that the slot tests pin for
        // slots 69 and 73.
        Assert.Equal(row[69][1..], row[78]);
        Assert.DoesNotContain(row[73][1..], Entries(2));
        // The plain form of slot 73 is missing from table 2, so another table has to supply it for
        // a name without the space to be caught.
        Assert.Contains(Enumerable.Range(1, Tables.Length), table => Entries(table).Contains(row[73][1..]));
        // An entry with U+3000 inside matches only names spaced the same way, so the closed-up
        // form needs an entry of its own.
        Assert.All(Entries(2).Where(entry => entry.Contains('\u3000')),
            entry => Assert.Contains(entry.Replace("\u3000", ""), Entries(2)));
    }

    [Fact]
    public void BopomofoLettersAndSymbolsStandAloneInTheirPlaces()
    {
        // The range end is exclusive: slots 617 to 653 hold the 37 letters, one to a slot and in
        // code order.
        Assert.Equal(Bopomofo.Select(char.ToString), Rows(1)[2][617..654]);

        // Whole entries are kept, not just the symbol, so one with anything beside its symbol
        // would spoil the joined text. Ordinal sorting makes the slot order irrelevant.
        var symbols = Rows(3).Select(row => row.Where(entry => entry.Any(c => c is >= '\u3200' and <= '\u33FF')));
        Assert.Equal(
            ["㈡ ㈢ ㈣ ㈥ ㈧ ㈨ ㈩ ㎎ ㎏ ㎜", "㈠ ㈱ ㊣", ""],
            symbols.Select(row => string.Join(' ', row.Order(StringComparer.Ordinal))));
    }

    [Fact]
    public void DefaultAndOrdinaryNamesContainNoEntry()
    {
        string[] names =
        [
            "Qev", .. Enumerable.Range(1, 50).Select(number => $"Qev{number:00}"), "My son", "小明",
            "Sunrise Towers", "Green Park", "Tom", "Sussex Gateway", "Grapevine Avenue",
            "Urban Masters Ltd.", "CITY TRUST", "Tower 64", "Block B2", "James", "Emily",
            "阳光花园", "幸福家园", "东方明珠", "金色港湾", "世纪广场",
            "温馨小区3号楼", "大地房地产有限公司", "陽光花園", "张伟",
        ];
        // Reports each clash as a sentence, so a failure names both the harmless name and the
        // entry that caught it.
        Assert.Empty(names.SelectMany(name => EntriesIn(name).Select(entry => $"{name} holds {entry}")));
    }

    // Nothing is folded: not case, not width, not script, and a space between the characters breaks an entry.
    [Theory]
    [InlineData("", false)]
    [InlineData("Tom & Jerry", true)]
    [InlineData("ㄅ", true)]
    [InlineData("x\u312Ay", false)]
    [InlineData("a㈣b", true)]
    [InlineData("a㈤b", false)]
    [InlineData("m㎏n", true)]
    [InlineData("Harbour", true)]
    [InlineData("HARBOUR", true)]
    [InlineData("Ur", false)]
    [InlineData("ＵＲ", true)]
    [InlineData("Ｕr", false)]
    [InlineData("Tower 250", true)]
    [InlineData("Tower 25 0", false)]
    [InlineData("傻逼", true)]
    [InlineData("傻 逼", false)]
    [InlineData("轮\u3000奸", true)]
    [InlineData("fUck", false)]
    [InlineData("ｆｕｃｋ", false)]
    public void AnEntryCountsOnlyWhereItStandsExactly(string name, bool refused) =>
        Assert.Equal(refused, EntriesIn(name).Any());

    /// <summary>
    /// The counterpart of the ordinary names: tables that had lost these words would still pass
    /// that test, but not this one.
    /// </summary>
    [Fact]
    public void PlainAbuseContainsAnEntry() =>
        Assert.All(["fuck", "shit", "bitch", "porn", "傻逼", "他妈的", "纳粹", "海洛因"],
            word => Assert.NotEmpty(EntriesIn(word)));

    private static string[][] Rows(int table) => Tables[table - 1];

    private static string[] Entries(int table) => [.. Rows(table).SelectMany(row => row)];

    /// <summary>
    /// Lengths are UTF-16 units. Min and Max throw on an empty array, so an empty row fails the
    /// test with an exception.
    /// </summary>
    private static (int, int) LengthRange(string[] entries) =>
        (entries.Min(entry => entry.Length), entries.Max(entry => entry.Length));

    /// <summary>
    /// Evaluated lazily, and an entry found in several slots is returned once for each. An entry of
    /// length zero would match every name; the shortest lengths pinned above, 1 or 2, rule that
    /// out.
    /// </summary>
    private static IEnumerable<string> EntriesIn(string name) =>
        Enumerable.Range(1, Tables.Length).SelectMany(Entries).Where(entry => name.Contains(entry, StringComparison.Ordinal));
}
