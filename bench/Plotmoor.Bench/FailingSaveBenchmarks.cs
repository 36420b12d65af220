// A save of the full city that fails, as every auto-save does while the store cannot be written: it tries the disk again
// each time, on the main thread, so it must stay far below a frame.
using Microsoft.Data.Sqlite;

namespace Plotmoor.Bench;

[MemoryDiagnoser]
[MaxColumn]
public class FailingSaveBenchmarks
{
    private DirectoryInfo folder = null!;
    private SqliteStore store = null!;
    private SmallDisk? disk;
    private ReadOnlyPlace? shut;
    private SqliteConnection? holder;

    [Params("folder at the log", "full disk", "read-only folder", "held by another program")]
    public string Cause { get; set; } = "";

    [GlobalSetup]
    public void BlockTheStore()
    {
        folder = Directory.CreateTempSubdirectory("plotmoor-bench");
        string place = folder.FullName;
        if (Cause == "full disk")
        {
            disk = SmallDisk.Mount(Path.Combine(place, "disk")) ?? throw new InvalidOperationException("Mounting a small disk needs root.");
            place = disk.Path;
        }

        FullCity.Start();
        Services.Store = store = SqliteStore.Open(place);
        GameData.Save();
        store.Dispose();
        string file = Path.Combine(place, SqliteStore.FileName);
        switch (Cause)
        {
            case "folder at the log":
                Directory.CreateDirectory(file + "-wal");
                break;
            case "full disk":
                disk!.Fill();
                break;
            case "read-only folder":
                shut = ReadOnlyPlace.Make(place) ?? throw new InvalidOperationException("The folder cannot be made read-only here.");
                break;
        }

        Services.Store = store = SqliteStore.Open(place);
        if (Cause == "held by another program")
        {
            // Another program writing to the store, as a tool opened on it would.
            holder = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
            holder.Open();
            using SqliteCommand hold = holder.CreateCommand();
            hold.CommandText = "BEGIN IMMEDIATE";
            hold.ExecuteNonQuery();
        }

        if (SaveOnce()) throw new InvalidOperationException("The save was meant to fail.");
    }

    [GlobalCleanup]
    public void FreeTheStore()
    {
        holder?.Dispose();
        store.Dispose();
        shut?.Dispose();
        disk?.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>One change, as between two auto-saves, and the save that fails.</summary>
    [Benchmark]
    public bool SaveOnce() => CityOnDisk.SaveAChange();
}

/// <summary>The save of the full city that finds the cause gone: it opens the store for writing and writes every key.</summary>
[MemoryDiagnoser]
[MaxColumn]
[InvocationCount(1)]
public class SavedAgainBenchmarks : CityOnDisk
{
    private string LogFolder => Path.Combine(folder.FullName, SqliteStore.FileName + "-wal");

    /// <summary>A folder where the log must go, from the start until just before the save.</summary>
    [IterationSetup]
    public void BlockTheStore()
    {
        store.Dispose();
        Directory.CreateDirectory(LogFolder);
        Services.Store = store = SqliteStore.Open(folder.FullName);
        if (GameData.Save()) throw new InvalidOperationException("The save was meant to fail.");
        Directory.Delete(LogFolder);
    }

    [Benchmark]
    public bool SaveOnceItCanBe() => SaveAChange();
}
