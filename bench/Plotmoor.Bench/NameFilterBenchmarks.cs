// The name filter on names of 20 characters that pass, which is its longest way, against a scan of every entry.
namespace Plotmoor.Bench;

[MemoryDiagnoser]
public class NameFilterBenchmarks
{
    private string[] entries = [];

    [Params("Riverside Gardens II", "阳光海岸花园小区第二期东区碧水蓝天观景楼")]
    public string Name { get; set; } = "";

    [GlobalSetup]
    public void BuildIndex()
    {
        if (GameLogic.IsBadWord(Name)) throw new InvalidOperationException($"\"{Name}\" is refused, so the check ends early.");
        entries = [.. GameLogic.AllBadWords.SelectMany(table => table).SelectMany(row => row)];
    }

    [Benchmark(Baseline = true)]
    public bool IsBadWord() => GameLogic.IsBadWord(Name);

    /// <summary>What the index saves: a substring search for each of the 15,230 entries.</summary>
    [Benchmark]
    public bool ScanEveryEntry() => Array.Exists(entries, entry => Name.Contains(entry, StringComparison.Ordinal));

    /// <summary>The cost of the first check in a process, which builds the index.</summary>
    [Benchmark]
    public WordIndex IndexTheEntries() => new(entries);
}
