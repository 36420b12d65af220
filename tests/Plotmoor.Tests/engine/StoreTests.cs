// The settings store on disk and the array layer over it: what comes back, what is never written, a folder that cannot
// be made and a second running copy.
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Plotmoor.Tests;

/// <summary>
/// The tests of the disk write through one SqliteStore, dispose it and open another on the same
/// folder, so that what they read came from the file and not from memory. The first must be closed
/// before the second opens, because a folder admits one open store at a time. Tests of the array
/// layer alone use a MemoryStore. The values read back go through ISettingsStore, hence the
/// interface variables and casts.
/// </summary>
public sealed class StoreTests : SavesFolder
{

    [Fact]
    public void SavedValuesComeBackAsTheTypeTheyWentIn()
    {
        using (SqliteStore file = SqliteStore.Open(saves.Path))
        {
            ISettingsStore store = file;
            store.SetString("gone", "soon");
            // This save puts "gone" on disk, so the later DeleteKey has to remove a stored value
            // and not just a pending one.
            Assert.True(store.Save());
            store.SetString("name", "Plotmoor 地产 Ltd.");
            store.SetString("digits", "123");
            store.SetString("empty", "");
            store.SetInt("count", -7);
            store.SetInt("most", int.MaxValue);
            store.SetFloat("time_diff", 0.1f);
            store.SetIntArray("0Buildings", [3, -1, 7]);
            store.SetStringArray("0EventRecord", [""]);
            store.DeleteKey("gone");
            Assert.True(store.Save());
            // Set after the last save, so it must be missing after reopening: disposing a store
            // does not save it.
            store.SetString("unsaved", "lost");
        }

        using SqliteStore reopened = SqliteStore.Open(saves.Path);
        ISettingsStore again = reopened;
        Assert.Equal("Plotmoor 地产 Ltd.", again.GetString("name"));
        // Get hands back the value untyped, so this passes only if the store remembered that "123"
        // went in as text and did not turn it into a number.
        Assert.Equal("123", again.Get("digits"));
        Assert.True(again.HasKey("empty"));
        Assert.Equal(-7, again.Get("count"));
        Assert.Equal(int.MaxValue, again.Get("most"));
        Assert.Equal(0.1f, again.Get("time_diff"));
        Assert.Equal(0, again.GetInt("time_diff"));
        Assert.Equal([3, -1, 7], again.GetIntArray("0Buildings")!);
        // One empty text is stored as "" and must come back as one element. Only the presence of
        // the key tells it from an absent array, which reads as no elements.
        Assert.Equal([""], again.GetStringArray("0EventRecord")!);
        Assert.False(again.HasKey("gone"));
        Assert.False(again.HasKey("unsaved"));
        // An absent key reads as "", the same as a stored empty text, so HasKey is what tells the
        // two apart.
        Assert.Equal("", again.GetString("unsaved"));
    }

    /// <summary>
    /// Numbers are joined with "|" and texts with a line feed. The kind picks the setter and the
    /// getter, so [3, -1, 7] must be stored as "3|-1|7" and read back as three elements.
    /// </summary>
    [Theory]
    [InlineData("int", "3|-1|7", 3)]
    [InlineData("float", "0|300|0.5|-2.25", 4)]
    [InlineData("text", "A\nB", 2)]
    [InlineData("one empty text", "", 1)]
    public void ArraysAreStoredAsOneJoinedText(string kind, string stored, int length)
    {
        ISettingsStore store = new MemoryStore();
        // Kept so that the finally block can put it back, or code running later on this thread
        // would format numbers the German way.
        CultureInfo culture = CultureInfo.CurrentCulture;
        // A decimal comma must not leak into the store.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.True(kind switch
            {
                "int" => store.SetIntArray("k", [3, -1, 7]),
                "float" => store.SetFloatArray("k", [0f, 300f, 0.5f, -2.25f]),
                "text" => store.SetStringArray("k", ["A", "B"]),
                _ => store.SetStringArray("k", [""]),
            });
            // Under the German culture 0.5f would print as "0,5", so finding "0.5" here shows that
            // the writing ignores the current culture.
            Assert.Equal(stored, store.Get("k"));
            string[] read = kind switch
            {
                "int" => [.. store.GetIntArray("k")!.Select(value => value.ToString(CultureInfo.InvariantCulture))],
                "float" => [.. store.GetFloatArray("k")!.Select(value => value.ToString(CultureInfo.InvariantCulture))],
                _ => store.GetStringArray("k")!,
            };
            // The joined text alone cannot tell an empty array from one empty text, as both give
            // "". The length of 1 does.
            Assert.Equal(length, read.Length);
            Assert.Equal(stored, string.Join(kind.EndsWith("text", StringComparison.Ordinal) ? "\n" : "|", read));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AnEmptyArrayIsNotWrittenAndAnAbsentKeyReadsAsAnEmptyArray()
    {
        ISettingsStore store = new MemoryStore();
        // Planted as plain text that is also a valid int array, so that a refused write shows as
        // [4, 9] still being there.
        store.SetString("Employees", "4|9");

        // Storing an empty array returns false and leaves the old value, so an array cannot be
        // cleared this way.
        Assert.False(store.SetIntArray("Employees", []));
        Assert.False(store.SetFloatArray("never", []));
        Assert.False(store.SetStringArray("never", []));

        Assert.Equal([4, 9], store.GetIntArray("Employees")!);
        Assert.False(store.HasKey("never"));
        Assert.Empty(store.GetIntArray("never")!);
        Assert.Empty(store.GetStringArray("never")!);
    }

    [Fact]
    public void ArraysThatCannotBeStoredOrReadAreRefusedWithoutAnException()
    {
        ISettingsStore store = new MemoryStore();
        store.SetString("names", "kept");
        store.SetString("words", "a|b");
        store.SetInt("number", 5);

        // "Bob\nEve" holds the separator itself and would read back as two names, making three out
        // of two. The whole array is refused and the old value stays.
        Assert.False(store.SetStringArray("names", ["Ann", "Bob\nEve"]));
        Assert.Equal("kept", store.Get("names"));
        Assert.Contains(host.Recorded.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("\"names\""));
        // Null means that the key holds something that is not an int array: "a|b" splits but does
        // not parse, and 5 is not text. An absent key gives an empty array instead.
        Assert.Null(store.GetIntArray("words"));
        Assert.Null(store.GetIntArray("number"));
    }

    [Fact]
    public void WhereNothingCanBeWrittenTheGameStillRunsAndEverySaveSaysItFailed()
    {
        // A file sits where a parent folder is needed, so creating "taken/Plotmoor" fails without
        // any change of permissions.
        File.WriteAllText(saves["taken"], "a file where the directory should be");

        using SqliteStore file = SqliteStore.Open(Path.Combine(saves["taken"], "Plotmoor"));
        ISettingsStore store = file;
        store.SetInt("count", 3);

        Assert.Equal(3, store.GetInt("count"));
        Assert.False(store.Save());
        Assert.Contains(host.Recorded.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("nothing will be saved"));

        // Once the folder can be made, the next save makes it.
        File.Delete(saves["taken"]);
        // The count set before the failed save is still held in memory, so this save writes it
        // without its being set again.
        Assert.True(store.Save());
        // Closed by hand so that the folder can be opened again below. The using declaration
        // disposes it once more at the end, so Dispose must bear a second call.
        file.Dispose();
        using SqliteStore reopened = SqliteStore.Open(Path.Combine(saves["taken"], "Plotmoor"));
        Assert.Equal(3, ((ISettingsStore)reopened).GetInt("count"));
    }

    [Fact]
    public void DeleteAllWipesThisStoreAndNothingElse()
    {
        using var other = new TempDirectory();
        File.WriteAllText(saves["analytics.jsonl"], "{}\n");
        using (SqliteStore neighbour = SqliteStore.Open(other.Path))
        {
            neighbour.SetString("DearPlayer", "yes");
            neighbour.Save();
        }

        using (SqliteStore file = SqliteStore.Open(saves.Path))
        {
            ISettingsStore store = file;
            store.SetString("0Money", "100");
            store.SetInt("Language", 2);
            store.Save();
            // A restart wipes everything and writes back what it keeps, in one save.
            store.DeleteAll();
            // The wipe and this later write land in one save, and their order must hold: "0Money"
            // disappears while "Language" ends as 2.
            store.SetInt("Language", 2);
            Assert.True(store.Save());
        }

        using SqliteStore wiped = SqliteStore.Open(saves.Path), untouched = SqliteStore.Open(other.Path);
        Assert.False(((ISettingsStore)wiped).HasKey("0Money"));
        Assert.Equal(2, ((ISettingsStore)wiped).GetInt("Language"));
        Assert.Equal("yes", ((ISettingsStore)untouched).GetString("DearPlayer"));
        Assert.Equal("{}\n", File.ReadAllText(saves["analytics.jsonl"]));
    }

    [Fact]
    public void AStoreThatAnotherProgramIsWritingToIsSaidToBeInUseAndSavedOnceLetGo()
    {
        using SqliteStore file = SqliteStore.Open(saves.Path);
        ISettingsStore store = file;
        store.SetString("first", "yes");
        Assert.True(store.Save());
        // With pooling off, disposing this connection really closes the database, which is what
        // lets go of the lock.
        using (var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = saves[SqliteStore.FileName], Pooling = false }.ToString()))
        {
            other.Open();
            using SqliteCommand hold = other.CreateCommand();
            // BEGIN IMMEDIATE takes the write lock at once, without any write, so the store's save
            // meets a busy database.
            hold.CommandText = "BEGIN IMMEDIATE";
            hold.ExecuteNonQuery();
            store.SetString("second", "yes");
            Assert.False(store.Save());
            Assert.Equal(SaveProblem.InUse, store.Problem);
        }

        // Closing the other connection ended its transaction, so the value left over from the
        // failed save can now be written.
        Assert.True(store.Save());
        file.Dispose();
        using SqliteStore reopened = SqliteStore.Open(saves.Path);
        Assert.Equal("yes", ((ISettingsStore)reopened).GetString("second"));
    }

    [Fact]
    public void ASecondCopyOnTheSameStoreIsRefusedWithAMessage()
    {
        using (SqliteStore first = SqliteStore.Open(saves.Path))
        {
            // The refusal comes from Open itself, before the second copy can change anything. The
            // first store must go on working afterwards.
            StoreInUseException refused = Assert.Throws<StoreInUseException>(() => SqliteStore.Open(saves.Path));
            Assert.Contains("already running", refused.Message);
            Assert.Contains(saves.Path, refused.Message);

            first.SetString("still", "works");
            Assert.True(first.Save());
        }

        using SqliteStore next = SqliteStore.Open(saves.Path);
        Assert.Equal("works", ((ISettingsStore)next).GetString("still"));
    }
}
