// Names the player types: the word filter's verdicts, and what the rename panels do with bad input.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Tests the word filter by itself and then the panels that rename buildings and the company. The
/// filter is compared with a slow scan over the same word tables, which serves as the reference.
/// The panel tests enter a name, confirm it, and look at the stored name, the shown one, the
/// message and whether the panel stays open. A refusal must leave the old name in place and give a
/// reason.
/// </summary>
public class NameTests
{
    /// <summary>
    /// This message stays Chinese, while the others checked here are in English.
    /// </summary>
    private const string Filtered = "文字中包含敏感词，请重新输入";

    /// <summary>
    /// An entry counts wherever it stands in the name, even inside a harmless word, and its case
    /// matters: ketamine is refused, KETAMINE passes. An empty name holds no entry, so refusing it
    /// is left to the panels.
    /// </summary>
    [Theory]
    [InlineData("Sunrise Towers", false)]
    [InlineData("阳光花园", false)]
    [InlineData("Tom & Jerry", true)]
    [InlineData("&", true)]
    [InlineData("Towers&", true)]
    [InlineData("shitake", true)]
    [InlineData("ketamine", true)]
    [InlineData("KETAMINE", false)]
    [InlineData("傻逼大厦", true)]
    [InlineData("", false)]
    public void TheFilterRefusesANameThatHoldsAnEntryExactly(string name, bool refused) =>
        Assert.Equal(refused, GameLogic.IsBadWord(name));

    [Fact]
    public void TheIndexAgreesWithAPlainScanOfEveryEntry()
    {
        string[] entries = [.. Tables().SelectMany(table => table).SelectMany(row => row)];
        // Grouping by first character keeps the reference scan quick enough for a large corpus. It
        // takes entry[0], so an empty entry in a table would throw here.
        var byFirst = entries.GroupBy(entry => entry[0]).ToDictionary(group => group.Key, group => group.Distinct().ToArray());
        // An entry can only occur where its first character does; the rest is a scan of every entry.
        bool Scan(string text) => text.Distinct().Any(c => byFirst.TryGetValue(c, out string[]? from)
            && from.Any(entry => text.Contains(entry, StringComparison.Ordinal)));

        // Near misses of each entry: abc gives abd, Abc, ABC and xbc. They can still contain
        // another entry, so the scan decides what is expected of them.
        IEnumerable<string> changed = entries.SelectMany(entry => new[]
        {
            entry[..^1] + (char)(entry[^1] + 1), (char)(entry[0] ^ 0x20) + entry[1..], entry.ToUpperInvariant(), "x" + entry[1..],
        });
        IEnumerable<string> ownTexts = LanguageBase.Languages.SelectMany(row => row)
            .Concat(Enumerable.Range(0, 50).Select(plot => LanguageBase.GetString(GameConfig.Building.NameId[plot])))
            .Concat([ExtraText.NameFiltered, ExtraText.NameUnusable, "Qev", "小明", "My son"]);

        string[] corpus = [.. entries, .. changed, .. ownTexts];
        // The text is passed as the failure message, so a mismatch names the text that caused it.
        Assert.All(corpus, text => Assert.True(Scan(text) == GameLogic.IsBadWord(text), text));
        // Makes sure that the corpus has accepted texts too; agreement on refusals alone would
        // prove little.
        Assert.Contains(corpus, text => !GameLogic.IsBadWord(text));
    }

    /// <summary>
    /// What every rename panel refuses: the message (null: the one for unusable names), and whether it empties the field.
    /// </summary>
    public static readonly TheoryData<string, string?, bool> BadNames = new()
    {
        { "", "Please enter a name.", false },
        { "   ", "Please enter a name.", false },
        { "Tom & Jerry", Filtered, true },
        { "Sunny 🌞 Hills", null, false },
        { "Line\nbreak", null, false },
        { "Line\rbreak", null, false },
    };

    [Theory]
    [MemberData(nameof(BadNames))]
    public void ABadBuildingNameIsRefusedAndTheOldOneStays(string name, string? message, bool emptied)
    {
        using Headless game = Playing.NewGame();
        int b = game.OpenOwned(0);
        game.Click(Road.Window + "img_back/img_name");

        // Pasted, since typing drops control characters.
        game[Road.NameField].Get<InputField>().Text = name;
        game.Click(Road.NamePanel + "/img_back/btn_confirm");

        Assert.Equal("Qev01", GameData.Building.Name[b]);
        Assert.Equal("Qev01", game.TextOf(Road.Window + "img_back/img_name/name"));
        Assert.True(game.IsShown(Road.NamePanel));
        Assert.Equal(message ?? ExtraText.NameUnusable, game.Messages[^1]);
        // A filtered name empties the field, while the other refusals leave the text there to be
        // corrected.
        Assert.Equal(emptied ? "" : name, game[Road.NameField].Get<InputField>().Text);
    }

    [Fact]
    public void AThousandCharactersAreRefusedWithAReasonAndNotCutShort()
    {
        using Headless game = Playing.NewGame();
        int b = game.OpenOwned(0);
        game.Click(Road.Window + "img_back/img_name");

        game.EnterName(new string('a', 1000));

        // Neither the long name nor a shortened piece of it may be stored.
        Assert.Equal("Qev01", GameData.Building.Name[b]);
        Assert.Equal(ExtraText.NameUnusable, game.Messages[^1]);
    }

    /// <summary>
    /// The names with braces would break or change if they were used as a format string; }{ makes
    /// string.Format throw.
    /// </summary>
    [Theory]
    [InlineData("Lake View")]
    [InlineData("A{0}")]
    [InlineData("}{")]
    [InlineData("阳光花园3号楼")]
    public void AGoodBuildingNameIsTakenAndShown(string name)
    {
        using Headless game = Playing.NewGame();
        int b = game.OpenOwned(0);
        game.Click(Road.Window + "img_back/img_name");

        game.EnterName(name);

        Assert.Equal(name, GameData.Building.Name[b]);
        Assert.False(game.IsShown(Road.NamePanel));
        Assert.Equal(name, game.TextOf(Road.Window + "img_back/img_name/name"));
        // The window shows the name at once, but the map is read after a tick, when it has been
        // refreshed.
        game.Ticks(1);
        Assert.Equal(name, game.TextOf("Scene/Buildings/Canvas/0/img_name/name"));
    }

    [Fact]
    public void TheCompanyNameChangesOnTheBarAtOnceAndARefusalKeepsIt()
    {
        using Headless game = Playing.NewGame();
        game.Click("information/img_back/img_name");

        game.Type("mainUI/changename/img_back/InputField", "Rock & Roll Homes");
        game.Click("mainUI/changename/img_back/btn_confirm");
        // The ampersand is refused, so the old name stays and the panel remains open for the
        // second try.
        Assert.Equal("Qev", Player.Name);
        Assert.Equal(Filtered, game.Messages[^1]);
        Assert.True(game.IsShown("mainUI/changename"));

        game.Type("mainUI/changename/img_back/InputField", "Maple Homes");
        game.Click("mainUI/changename/img_back/btn_confirm");
        Assert.Equal("Maple Homes", Player.Name);
        // No tick comes in between, so the bar must be updated by the confirmation itself.
        Assert.Equal("Maple Homes", game.TextOf("information/img_back/img_name/name"));
        Assert.Equal("Company name has changed.", game.Messages[^1]);
        Assert.False(game.IsShown("mainUI/changename"));
    }

    [Fact]
    public void ARefusedNameLeavesTheKeyboardInTheField()
    {
        using Headless game = Playing.NewGame();
        game.DismissTips();
        game.Click("information/img_back/img_name");
        game.Click("mainUI/changename/img_back/btn_confirm");
        Assert.Equal("Please enter a name.", game.Messages[^1]);

        // The field is not clicked again, so the text arrives only if the refusal left the focus
        // there. Enter then confirms it.
        game.Feed(new TextInput("Lake View"), new KeyPress(Key.Enter));
        Assert.Equal("Lake View", Player.Name);
    }

    /// <summary>
    /// Nested as tables, rows and entries, which is why the test above flattens it twice.
    /// </summary>
    private static string[][][] Tables() =>
        [BadWords1.Words, BadWords2.Words, BadWords3.Words, BadWords4.Words, BadWords5.Words, BadWords6.Words];
}
