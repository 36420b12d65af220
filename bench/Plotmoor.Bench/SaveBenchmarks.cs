// Saving a full city to a real file, durably, and loading it.
namespace Plotmoor.Bench;

/// <summary>The full city saved once to a store of its own in a fresh folder, removed afterwards.</summary>
public abstract class CityOnDisk
{
    protected DirectoryInfo folder = null!;
    protected SqliteStore store = null!;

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

    /// <summary>One change, as between two auto-saves, and the save of it.</summary>
    public static bool SaveAChange()
    {
        GameData.Player.Money++;
        return GameData.Save();
    }
}

[MemoryDiagnoser]
public class SaveBenchmarks : CityOnDisk
{
    /// <summary>An ordinary save: one value changed, and the last good copy minutes old, so not written again.</summary>
    [Benchmark]
    public bool SaveOneChange() => SaveAChange();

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
