// Long paths in a text break after their separators, never at a hyphen or a dot inside a name.
using Plotmoor.Desktop;

namespace Plotmoor.Tests;

public class PathBreakTests
{
    private static readonly FontFile Font = FontFile.LoadShipped();

    /// <param name="width">In ems.</param>
    /// <param name="lines">The lines, joined by "|".</param>
    [Theory]
    [InlineData("The damaged save is kept as /home/ann/my-games/Plotmoor/settings.last-good.db.damaged-20261231-173000", 16,
        "The damaged save is kept as |/home/ann/my-games/Plotmoor/|settings.last-good.db.damaged-|20261231-173000", false)]
    [InlineData(@"C:\Users\ann\my-games\Plotmoor\settings.last-good.db", 10,
        @"C:\Users\ann\|my-games\Plotmoor\|settings.last-good.db", true)]
    [InlineData("损坏的存档已保留为：/home/ann/my-games/Plotmoor/settings.db.damaged-20261231-173000", 14,
        "损坏的存档已保留为：/home/|ann/my-games/Plotmoor/|settings.db.damaged-|20261231-173000", false)]
    // A name wider than the line is broken at a hyphen of its own, as the last resort.
    [InlineData("/srv/a-folder-name-far-too-long-for-one-line/x.db", 12,
        "/srv/|a-folder-name-far-too-|long-for-one-line/x.db", false)]
    [InlineData("/home/ann/游戏存档目录/settings.db", 7, "/home/ann/|游戏存档目录/|settings.db", true)]
    // Words outside a path break as before, hyphens too.
    [InlineData("A well-known builder of lake-side flats", 7, "A well-known |builder of lake-|side flats", true)]
    public void APathBreaksAfterItsSeparators(string text, float width, string lines, bool wordsWhole)
    {
        List<string> broken = [];
        bool whole = LineBreaker.Break(Font, text, width, broken);
        Assert.Equal(lines.Split('|').Select(line => line.TrimEnd(' ')), broken);
        Assert.Equal(wordsWhole, whole);
        Assert.All(broken, line => Assert.True(Font.Measure(line) <= width, $"\"{line}\" is wider than {width} ems"));
    }
}
