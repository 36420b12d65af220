// Saving a full city to a real file, durably, and loading it.
namespace Plotmoor.Bench;

[MemoryDiagnoser]
public class SaveBenchmarks
{
    private DirectoryInfo folder = null!;
    private SqliteStore store = null!;

    [GlobalSetup]
    public void StartCity()
    {
        FullCity.Start();
        folder = Directory.CreateTempSubdirectory("plotmoor-bench");
        Services.Store = store = SqliteStore.Open(folder.FullName);
        GameData.Save();
    }

    [GlobalCleanup]
    public void RemoveStore()
    {
        store.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>An ordinary save: one value changed, and the last good copy minutes old, so not written again.</summary>
    [Benchmark]
    public bool SaveOneChange()
    {
        GameData.Player.Money++;
        return GameData.Save();
    }

    /// <summary>
    /// The store only writes keys that changed; emptying it first makes that all of them. As after a restart, the last good
    /// copy is written too.
    /// </summary>
    [Benchmark]
    public bool SaveEveryKey()
    {
        store.DeleteAll();
        return GameData.Save();
    }

    [Benchmark]
    public LoadResult OpenStoreAndLoad()
    {
        store.Dispose();
        Services.Store = store = SqliteStore.Open(folder.FullName);
        return GameData.Load();
    }
}
