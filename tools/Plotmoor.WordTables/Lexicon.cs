// Reads the source word lists and ranks their usable lines, since the tables have room for only a quarter of them.
using System.Security.Cryptography;
using System.Text;

namespace Plotmoor.WordTables;

internal static class Lexicon
{
    private const string EssentialList = "essential-words.txt";
    private const string ObsceneIdeographs = "屄肏屌婊妓奸淫骚贱娼逼操嫖裸";

    private static readonly string[] AbuseLists = ["sexual-1", "sexual-2", "violence-terror", "weapons-explosives"];
    private static readonly string[] UnsortedLists = ["large-mixed", "frontend-filter", "firewall-supplement", "illegal-urls"];

    /// <summary>The usable lines of every list in the folder, the most wanted first; the same on every machine.</summary>
    public static List<string> Read(string folder)
    {
        var buildingNames = Enumerable.Range(1, 50).Select(number => $"Qev{number:00}");
        var innocent = Fragments([.. EmbeddedWords("everyday-words.txt"), .. buildingNames, "My son"]);

        return Directory.GetFiles(folder, "*.txt")
            .SelectMany(path => File.ReadLines(path).Select(line => (Word: line.Trim(), List: ListName(path))))
            .Concat(EmbeddedWords(EssentialList).Select(word => (Word: word, List: EssentialList)))
            .Where(line => !IsTooShort(line.Word) && !innocent.Contains(line.Word))
            .Distinct()
            .GroupBy(line => line.Word, line => line.List)
            .OrderByDescending(lists => lists.Contains(EssentialList))
            .ThenByDescending(lists => lists.Any(AbuseLists.Contains))
            .ThenByDescending(lists => !lists.All(UnsortedLists.Contains))
            .ThenByDescending(lists => lists.Key.Any(ObsceneIdeographs.Contains))
            .ThenByDescending(lists => lists.Count())
            .ThenBy(lists => Scatter(lists.Key), StringComparer.Ordinal)
            .Select(lists => lists.Key)
            .ToList();
    }

    private static string ListName(string path) => Path.GetFileNameWithoutExtension(path);

    // Short runs of letters or digits turn up inside honest names: "Tower 64", "B2", "4号".
    private static bool IsTooShort(string word) => word.Length switch
    {
        <= 2 => word.All(char.IsAscii) || word.Any(char.IsAsciiDigit),
        < 7 => word.All(char.IsAscii) && (!word.Any(char.IsAsciiLetter) || word.Contains('.')),
        _ => false,
    };

    // Breaks ties evenly over the alphabet; string.GetHashCode would differ from run to run.
    private static string Scatter(string word) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(word)));

    private static HashSet<string> Fragments(IEnumerable<string> words) =>
        words.SelectMany(word =>
                from start in Enumerable.Range(0, word.Length)
                from length in Enumerable.Range(1, word.Length - start)
                select word.Substring(start, length))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);

    private static IEnumerable<string> EmbeddedWords(string name)
    {
        using var reader = new StreamReader(typeof(Lexicon).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith('#'))
            .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
}
