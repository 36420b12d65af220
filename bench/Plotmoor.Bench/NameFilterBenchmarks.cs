// The name filter on names of 20 characters that pass, which is its longest way.
namespace Plotmoor.Bench;

[MemoryDiagnoser]
public class NameFilterBenchmarks
{
    [Params("Riverside Gardens II", "阳光海岸花园小区第二期东区碧水蓝天观景楼")]
    public string Name { get; set; } = "";

    [GlobalSetup]
    public void BuildIndex()
    {
        if (GameLogic.IsBadWord(Name)) throw new InvalidOperationException($"\"{Name}\" is refused, so the check ends early.");
    }

    [Benchmark]
    public bool IsBadWord() => GameLogic.IsBadWord(Name);
}
