// What the host ships against what the game asks of it: a picture for every path, and a glyph for every character.
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Plotmoor.Desktop;

namespace Plotmoor.Tests;

public partial class ShippedAssetTests
{
    /// <summary>
    /// Reading each file to its pixels proves more than that it exists: a broken or truncated one
    /// throws in PngPicture.Read, and an empty drawing fails on its colour count.
    /// </summary>
    [Fact]
    public void EveryPictureTheGameNamesIsAWholePicture()
    {
        string[] named = [.. PicturePaths().Distinct()];

        // Assert.All passes on an empty list, so these known paths first prove that the search
        // found something.
        Assert.Contains("art/building/b50", named);
        Assert.Contains("art/ui/employee/e50", named);
        Assert.Contains("art/ui/icon/goal4", named);
        Assert.All(named, path =>
        {
            string? file = Services.Assets.FileOf(path, ".png");
            Assert.True(file != null, $"There is no picture \"{path}\".");
            PngPicture picture = PngPicture.Read(File.ReadAllBytes(file));
            Assert.True(picture.CountColours() > 1, $"\"{path}\" is a single colour.");
        });
    }

    /// <summary>
    /// The count is checked twice. The first check is on distinct names with the prefix, so a
    /// missing or an extra path fails. The second is on distinct file hashes, so two names with
    /// byte-identical pictures fail: 50 paths with one copied file give 49 hashes.
    /// </summary>
    [Theory]
    [InlineData("art/building/b", 50)]
    [InlineData("art/ui/employee/e", 50)]
    [InlineData("art/ui/icon/company", 20)]
    public void EveryPlotEmployeeAndRivalHasAPictureOfItsOwn(string prefix, int count)
    {
        string[] paths = [.. PicturePaths().Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Distinct()];

        Assert.Equal(count, paths.Length);
        Assert.Equal(count, paths.Select(path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Services.Assets.FileOf(path, ".png")!)))).Distinct().Count());
    }

    [Fact]
    public void TheFontHasEveryCharacterTheGameWrites()
    {
        FontFile font = FontFile.LoadShipped();
        // Source files are taken whole, comments included, so a character used only in a comment
        // must be in the font as well. Word lists are left out.
        IEnumerable<string> texts = LanguageBase.Languages.SelectMany(row => row)
            .Concat(GameSources().Where(file => !file.Path.Contains("wordlists")).Select(file => file.Text))
            .Append(AlreadyRunningNotice.Message);

        // Runes rather than chars, so that a character outside the basic plane is looked up once
        // and not as two surrogate halves.
        Rune[] missing = [.. texts.SelectMany(text => text.EnumerateRunes())
            .Where(character => !Rune.IsWhiteSpace(character) && !Rune.IsControl(character) && !font.Has(character))
            .Distinct()];

        Assert.True(missing.Length == 0, $"The font lacks {string.Join(" ", missing.Select(rune => $"U+{rune.Value:X4}"))}.");
    }

    // The values of the game's path fields and tables, and the literal paths in its code.
    private static IEnumerable<string> PicturePaths()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Static fields of an open generic type can't be read, so such types are skipped. A string
        // becomes a list of one and a string array stays as it is; a field of another type is
        // dropped by the filter that follows. DeclaredOnly keeps a field from being listed again
        // under derived types.
        IEnumerable<string> inFields =
            from type in typeof(GameConfig).Assembly.GetTypes()
            where !type.ContainsGenericParameters
            from field in type.GetFields(Statics)
            let value = field.FieldType == typeof(string) ? [field.GetValue(null) as string] : field.GetValue(null) as string?[]
            where field.FieldType == typeof(string) || field.FieldType == typeof(string[])
            from path in value ?? []
            where path?.StartsWith("art/", StringComparison.Ordinal) == true
            select path;
        // Group 1 is the path without its quotes.
        IEnumerable<string> inCode = GameSources().SelectMany(file => LiteralPath().Matches(file.Text)).Select(match => match.Groups[1].Value);
        return inFields.Concat(inCode);
    }

    /// <summary>
    /// The compiler fills in thisFile when the caller leaves it out, so the sources are found from
    /// this file's place and not from the working directory. They must still be there when the
    /// tests run.
    /// </summary>
    private static IEnumerable<(string Path, string Text)> GameSources([CallerFilePath] string thisFile = "") =>
        from file in Directory.EnumerateFiles(Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../src/Plotmoor.Game"), "*.cs", SearchOption.AllDirectories)
        where !file.Contains("/obj/") && !file.Contains("/bin/")
        select (file, File.ReadAllText(file));

    /// <summary>
    /// Takes a quoted path of word characters and slashes only. Interpolated strings are skipped by
    /// the character before the quote, and the argument of NumberedPaths( by the lookbehind, as it
    /// is a prefix and not a whole path.
    /// </summary>
    [GeneratedRegex("""[^$](?<!NumberedPaths\()"(art/[\w/]+)"[^{]""")]
    private static partial Regex LiteralPath();
}
