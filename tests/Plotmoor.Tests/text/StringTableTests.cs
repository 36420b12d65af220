// Checks that the string table is complete and safe to format, and that a bad lookup is reported but harmless.
using System.Text.RegularExpressions;

namespace Plotmoor.Tests;

/// <summary>
/// Reads the string table in its three languages and checks for missing texts, wrong placeholders
/// and the handling of bad ids or languages. The current language and the log are static, so each
/// test swaps in a log that writes to errors, and Dispose puts both back. The test class is created
/// anew for each case, so errors starts empty each time.
/// </summary>
public sealed class StringTableTests : IDisposable
{
    /// <summary>
    /// Valid ids run from 0 to 638, so IdCount itself is the first id past the end.
    /// </summary>
    private const int IdCount = 639;

    private readonly int languageBefore = LanguageBase.Language;
    /// <summary>
    /// Field initialisers run before the constructor's body, so this still gets the log that was in
    /// place before the swap.
    /// </summary>
    private readonly ILog logBefore = Services.Log;
    private readonly StringWriter errors = new();

    public StringTableTests() => Services.Log = new TextLog(LogLevel.Error, errors);

    public void Dispose()
    {
        LanguageBase.Language = languageBefore;
        Services.Log = logBefore;
    }

    /// <summary>
    /// Leaves the language set to the one asked for; Dispose undoes that after the test.
    /// </summary>
    private static string Text(int language, int id)
    {
        LanguageBase.Language = language;
        return LanguageBase.GetString(id);
    }

    /// <summary>
    /// Yields 3 * 639 = 1917 pairs, all ids of one language before the next.
    /// </summary>
    private static IEnumerable<(int Language, int Id)> AllEntries() =>
        from language in Enumerable.Range(0, 3) from id in Enumerable.Range(0, IdCount) select (language, id);

    [Theory]
    [InlineData(0, "Plotmoor", "Plotmoor", "PLOTMOOR")]
    [InlineData(2, "切换语言 Language", "切換語言 Language", "切换语言 Language")]
    [InlineData(115, "Qev01", "Qev01", "Qev01")]
    [InlineData(164, "Qev50", "Qev50", "Qev50")]
    [InlineData(214, "楼盘简介50", "樓盤簡介50", "樓盤簡介50")]
    [InlineData(446, "资金不够", "資金不夠", "Money is not enough")]
    [InlineData(451, "预留", "預留", "Reserved")]
    [InlineData(485, "简体中文", "簡體中文", "简体中文")]
    [InlineData(486, "繁體中文", "繁體中文", "繁體中文")]
    [InlineData(488, "竞拍中   ", "競拍中   ", "Bidding")]
    [InlineData(551, "暂时没有动态", "暫時沒有動態", "")]
    [InlineData(592, "预留", "预留", "Reserved")]
    [InlineData(585, "亿", "億", "B")]
    [InlineData(638, "预留", "预留", "Reserved")]
    public void LookupFollowsTheCurrentLanguage(int id, string simplified, string traditional, string english) =>
        Assert.Equal((simplified, traditional, english), (Text(0, id), Text(1, id), Text(2, id)));

    [Fact]
    public void EveryIdHasATextExceptTwoLeftBlankInEnglish()
    {
        // The pairs come in order of language and id, so the expected list must be sorted the same
        // way. The empty log then shows that no lookup fell back to a substitute.
        Assert.Equal([(2, 551), (2, 586)], AllEntries().Where(entry => Text(entry.Language, entry.Id).Length == 0));
        Assert.Empty(errors.ToString());
    }

    [Fact]
    public void EveryLanguageHoldsExactlyThePlaceholdersItsCallersFill()
    {
        // Ids with the single placeholder {0}. An id in neither list must have no placeholder, so
        // a text that gains one needs its id added here or below.
        int[] one =
            [414, 421, 422, 423, 427, 429, 433, 434, 435, 436, 439, 442, 450, 452, 453, 464, 492, 506, 537, 538, 547, 548, 549,
             550, 576];
        int[] two = [56, 420, 448, 449, 454, 455, 456, 477, 494, 511, 544, 545, 556, 590, 591];

        Assert.All(AllEntries(), entry =>
        {
            string[] expected = two.Contains(entry.Id) ? ["{0}", "{1}"] : one.Contains(entry.Id) ? ["{0}"] : [];
            // A stray brace is matched too: it would make formatting throw.
            MatchCollection found = Regex.Matches(Text(entry.Language, entry.Id), @"\{\d\}|[{}]");
            // Sorted before comparing, because a translation may put {1} ahead of {0}.
            Assert.Equal(expected, found.Select(match => match.Value).Order());
        });
    }

    /// <summary>
    /// An unknown id gives "#" and its number, and an unknown language gives the text of language
    /// 0. The ids tried lie just outside the range on both sides, as do the languages.
    /// </summary>
    [Theory]
    [InlineData(2, -1, "#-1", "String id -1")]
    [InlineData(0, IdCount, "#639", "String id 639")]
    [InlineData(3, 446, "资金不够", "Language 3")]
    [InlineData(-1, 446, "资金不够", "Language -1")]
    public void ABadLookupIsLoggedAndStillGivesAText(int language, int id, string shown, string logged)
    {
        Assert.Equal(shown, Text(language, id));
        Assert.Contains(logged, errors.ToString());
    }
}
