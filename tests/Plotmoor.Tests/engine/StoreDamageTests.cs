// Store files damaged on disk, missing, read-only or unwritable: what comes back, what opening says about it, that the
// damage is kept, and that a store that cannot be written leaves nothing new behind.
using Microsoft.Data.Sqlite;

namespace Plotmoor.Tests;

public sealed class StoreDamageTests : SavesFolder
{
    // Enough rows of enough text to fill several pages, as a game in progress does.
    private const int Keys = 120, Length = 300, Page = 4096;
    private const string Generation = "generation";


    private string Store => saves[SqliteStore.FileName];
    private string Copy => saves[SqliteStore.CopyName];

    /// <param name="Kept">Whether the damaged file is kept (aside, or in place where nothing can be written).</param>
    /// <param name="Generation">Which save comes back whole: 2 the last, 1 the one in the copy, 0 none.</param>
    /// <param name="CopyKept">Whether the last good copy is damaged too and kept aside.</param>
    public sealed record Case(
        Action<StoreDamageTests> Damage, StoreRecovery Recovery, bool Kept, int Generation, bool Crashed = false, bool CopyKept = false);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["garbage"] = new(test => File.WriteAllText(test.Store, string.Concat(Enumerable.Repeat("not a database at all. ", 500))),
            StoreRecovery.FromCopy, Kept: true, 1),
        // An empty file holds nothing to keep: it stands for a missing store.
        ["cut to nothing"] = new(test => test.Cut(test.Store, 0), StoreRecovery.FromCopy, Kept: false, 1),
        ["cut inside its second page"] = new(test => test.Cut(test.Store, Page + 100), StoreRecovery.FromCopy, Kept: true, 1),
        ["cut in half"] = new(test => test.Cut(test.Store, new FileInfo(test.Store).Length / 2), StoreRecovery.FromCopy, Kept: true, 1),
        ["header overwritten"] = new(test => test.Fill(test.Store, 0, 100, 0xA5), StoreRecovery.FromCopy, Kept: true, 1),
        ["a page zeroed"] = new(test => test.Fill(test.Store, 2 * Page, Page, 0), StoreRecovery.FromCopy, Kept: true, 1),
        ["a page flipped"] = new(test => test.Flip(test.Store, 3 * Page, Page), StoreRecovery.FromCopy, Kept: true, 1),
        ["the store missing"] = new(test => File.Delete(test.Store), StoreRecovery.FromCopy, Kept: false, 1),
        ["the log deleted after a crash"] = new(test => File.Delete(test.Store + "-wal"), StoreRecovery.FromCopy, Kept: true, 1, Crashed: true),
        ["the shared memory flipped after a crash"] = new(test => test.Flip(test.Store + "-shm", 0, 200), StoreRecovery.Whole, Kept: false, 2,
            Crashed: true),
        ["a page zeroed and no copy"] = new(test =>
        {
            File.Delete(test.Copy);
            test.Fill(test.Store, 4 * Page, Page, 0);
        }, StoreRecovery.PartlyRead, Kept: true, 0),
        ["the top of the tree zeroed and no copy"] = new(test =>
        {
            File.Delete(test.Copy);
            test.Fill(test.Store, Page, Page, 0);
        }, StoreRecovery.PartlyRead, Kept: true, 0),
        ["a page zeroed and the copy cut"] = new(test =>
        {
            test.Cut(test.Copy, 5 * Page);
            test.Fill(test.Store, 2 * Page, Page, 0);
        }, StoreRecovery.PartlyRead, Kept: true, 0, CopyKept: true),
        ["the store missing and a page of the copy zeroed"] = new(test =>
        {
            File.Delete(test.Store);
            test.Fill(test.Copy, 2 * Page, Page, 0);
        }, StoreRecovery.PartlyRead, Kept: false, 0, CopyKept: true),
        ["garbage and no copy"] = new(test =>
        {
            File.Delete(test.Copy);
            File.WriteAllText(test.Store, "garbage");
        }, StoreRecovery.NothingRead, Kept: true, 0),
    };

    public static TheoryData<string> Damage => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedStoreBringsBackWhatItCanAndKeepsTheDamage(string damage)
    {
        Case test = Cases[damage];
        SaveTwoGenerations(test.Crashed);
        test.Damage(this);
        byte[]? damaged = File.Exists(Store) ? File.ReadAllBytes(Store) : null;
        byte[]? damagedCopy = File.Exists(Copy) ? File.ReadAllBytes(Copy) : null;

        using (SqliteStore opened = SqliteStore.Open(saves.Path))
        {
            ISettingsStore store = opened;
            StoreNotice? notice = store.TakeNotice();
            Assert.Equal(test.Recovery, notice?.Recovery ?? StoreRecovery.Whole);
            Assert.Null(store.TakeNotice());
            if (test.Generation > 0) AssertWhole(store, test.Generation);
            int rows = Enumerable.Range(0, Keys).Count(key => store.HasKey(KeyName(key)));
            if (test.Recovery == StoreRecovery.PartlyRead)
            {
                // Only the rows on the lost page can be missing, and a damaged copy may fill them in with older ones.
                Assert.InRange(rows, Keys * 3 / 4, Keys);
                Assert.All(Enumerable.Range(0, Keys).Where(key => store.HasKey(KeyName(key))), key =>
                    Assert.Contains(store.GetString(KeyName(key)), new[] { ValueOf(2, key), ValueOf(1, key) }));
            }
            if (test.Recovery == StoreRecovery.NothingRead) Assert.Equal(0, rows);

            Assert.Equal(test.Kept, notice?.DamagedFile != null);
            if (notice?.DamagedFile is { } kept)
            {
                Assert.StartsWith(Store + ".damaged-", kept);
                Assert.Equal(damaged, File.ReadAllBytes(kept));
                Assert.Contains(host.Recorded.Lines, line => line.Level == LogLevel.Error && line.Message.Contains(kept));
            }

            Assert.Equal(test.CopyKept, notice?.DamagedCopy != null);
            if (notice?.DamagedCopy is { } keptCopy)
            {
                Assert.StartsWith(Copy + ".damaged-", keptCopy);
                Assert.Equal(damagedCopy, File.ReadAllBytes(keptCopy));
                Assert.Contains(host.Recorded.Lines, line => line.Level == LogLevel.Error && line.Message.Contains(keptCopy));
            }

            store.SetString("after", "yes");
            Assert.True(store.Save());
        }

        // What came back is now a sound store of its own.
        using SqliteStore reopened = SqliteStore.Open(saves.Path);
        Assert.Null(((ISettingsStore)reopened).TakeNotice());
        Assert.Equal("yes", ((ISettingsStore)reopened).GetString("after"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReadOnlyFolderStillGivesBackItsSaveAndChangesNothing(bool damaged)
    {
        SaveTwoGenerations(crashed: false);
        if (damaged) Cut(Store, Page + 100);
        string[] files = Directory.GetFiles(saves.Path);
        byte[] before = File.ReadAllBytes(Store);

        // Root writes through any file mode, so there the store is told instead; elsewhere the folder really is read-only.
        bool told = Environment.IsPrivilegedProcess || OperatingSystem.IsWindows();
        if (!told) SetMode(saves.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            using SqliteStore opened = SqliteStore.Open(saves.Path, readOnly: told);
            ISettingsStore store = opened;
            StoreNotice notice = store.TakeNotice()!;
            Assert.Equal(saves.Path, notice.ReadOnlyAt);
            AssertWhole(store, damaged ? 1 : 2);
            Assert.Equal(damaged ? StoreRecovery.FromCopy : StoreRecovery.Whole, notice.Recovery);
            Assert.Equal(damaged ? Store : null, notice.DamagedFile);

            store.SetString("after", "no");
            Assert.False(store.Save());
            Assert.Equal(SaveProblem.ReadOnly, store.Problem);
        }
        finally
        {
            if (!told) SetMode(saves.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Assert.Equal(files, Directory.GetFiles(saves.Path));
        Assert.Equal(before, File.ReadAllBytes(Store));
    }

    /// <param name="Damage">What is done to the store, given its folder, before the store can no longer be written.</param>
    /// <param name="First">What the first start finds: the recovery, whether the damage is kept aside, and the generation back.</param>
    /// <param name="FullDisk">The folder is on a full disk; otherwise a folder stands where the store's log must go.</param>
    public sealed record Unwritable(Action<StoreDamageTests, string> Damage, StoreRecovery First, bool KeptAside, int Generation,
        bool FullDisk = false);

    private static readonly Dictionary<string, Unwritable> UnwritableCases = new()
    {
        ["a cut store"] = new((test, folder) => test.Cut(StoreIn(folder), Page + 100), StoreRecovery.FromCopy, KeptAside: true, 1),
        ["a cut store on a full disk"] = new((test, folder) => test.Cut(StoreIn(folder), Page + 100), StoreRecovery.FromCopy,
            KeptAside: true, 1, FullDisk: true),
        ["a sound store"] = new((_, _) => { }, StoreRecovery.Whole, KeptAside: false, 2),
        ["an empty store"] = new((test, folder) => test.Cut(StoreIn(folder), 0), StoreRecovery.FromCopy, KeptAside: false, 1),
        ["no store yet"] = new((_, folder) =>
        {
            File.Delete(StoreIn(folder));
            File.Delete(Path.Combine(folder, SqliteStore.CopyName));
        }, StoreRecovery.Whole, KeptAside: false, 0),
    };

    public static TheoryData<string> UnwritableCase => [.. UnwritableCases.Keys];

    /// <summary>
    /// Saves two generations, damages them as the case says and blocks the store: on a full disk of its own, or by a folder
    /// where the log must go. Answers the folder, where the start finds it blocked, and how to lift that.
    /// </summary>
    private (string Folder, string Blocked, Action Lift) Unwritten(Unwritable test, SmallDisk? disk, string? twin = null)
    {
        SaveTwoGenerations(crashed: false);
        string folder = disk?.Path ?? saves.Path, store = StoreIn(folder);
        if (disk != null)
        {
            foreach (string file in new[] { Store, Copy, saves["settings.lock"] }) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        test.Damage(this, folder);
        if (twin != null)
        {
            Directory.CreateDirectory(twin);
            foreach (string file in Directory.GetFiles(folder)) File.Copy(file, Path.Combine(twin, Path.GetFileName(file)));
        }

        if (disk != null)
        {
            disk.Fill();
            return (folder, store, disk.Free);
        }

        string log = Directory.CreateDirectory(store + "-wal").FullName;
        return (folder, log, () => Directory.Delete(log));
    }

    [Theory]
    [MemberData(nameof(UnwritableCase))]
    public void AStoreThatCannotBeWrittenLeavesNothingNewAndLaterStartsSayOnlyWhatIsTrueThen(string name)
    {
        Unwritable test = UnwritableCases[name];
        using SmallDisk? disk = test.FullDisk ? SmallDisk.Mount(saves["disk"]) : null;
        if (test.FullDisk && disk == null) return;
        (string folder, string blocked, Action lift) = Unwritten(test, disk);
        string store = StoreIn(folder), copyFile = Path.Combine(folder, SqliteStore.CopyName);
        byte[]? copy = File.Exists(copyFile) ? File.ReadAllBytes(copyFile) : null;
        // The damage moves aside once and the empty store is gone with what it stood for; nothing else comes or goes.
        bool storeStays = File.Exists(store) && new FileInfo(store).Length > 0 && !test.KeptAside;
        string[] before = [.. Entries(folder).Where(entry => entry != store || storeStays)];

        string? aside = null;
        for (int start = 1; start <= 3; start++)
        {
            using SqliteStore opened = SqliteStore.Open(folder);
            ISettingsStore opening = opened;
            StoreNotice notice = opening.TakeNotice()!;
            Assert.Equal(blocked, notice.ReadOnlyAt);
            if (test.Generation > 0) AssertWhole(opening, test.Generation);
            opening.SetString("after", "no");
            Assert.False(opening.Save());
            opened.Dispose();

            string[] damaged = Directory.GetFiles(folder, SqliteStore.FileName + ".damaged-*");
            Assert.Equal(test.KeptAside ? 1 : 0, damaged.Length);
            aside ??= damaged.SingleOrDefault();
            Assert.Equal(before.Concat(damaged).Order(), Entries(folder));
            Assert.Equal(copy, File.Exists(copyFile) ? File.ReadAllBytes(copyFile) : null);

            // After the start that told of the damage, the missing store is that one: what is true is where the game came from.
            Assert.Equal(start == 1 ? test.First : test.KeptAside ? StoreRecovery.FromCopy : test.First, notice.Recovery);
            Assert.Equal(start == 1 ? aside : null, notice.DamagedFile);
            Assert.Equal(start > 1 ? aside : null, notice.KeptBefore);
        }

        // Once the store can be written again, the game that came back is kept, and the next start finds it whole.
        lift();
        using (SqliteStore opened = SqliteStore.Open(folder))
        {
            ISettingsStore opening = opened;
            Assert.Null(opening.TakeNotice()?.ReadOnlyAt);
            opening.SetString("after", "yes");
            Assert.True(opening.Save());
        }

        using SqliteStore reopened = SqliteStore.Open(folder);
        Assert.Null(((ISettingsStore)reopened).TakeNotice());
        if (test.Generation > 0) AssertWhole(reopened, test.Generation);
        Assert.Equal("yes", ((ISettingsStore)reopened).GetString("after"));
    }

    [Theory]
    [MemberData(nameof(UnwritableCase))]
    public void AStoreThatCouldNotBeWrittenAtTheStartIsWrittenOnceItCanBeAsAStartThatCouldWriteWould(string name)
    {
        Unwritable test = UnwritableCases[name];
        using SmallDisk? disk = test.FullDisk ? SmallDisk.Mount(saves["disk"]) : null;
        if (test.FullDisk && disk == null) return;
        using var twinFolder = new TempDirectory();
        string twin = twinFolder.Path;
        (string folder, _, Action lift) = Unwritten(test, disk, twin);
        using (SqliteStore writable = SqliteStore.Open(twin))
        {
            writable.SetString("after", "yes");
            Assert.True(writable.Save());
        }

        using (SqliteStore opened = SqliteStore.Open(folder))
        {
            ISettingsStore store = opened;
            store.SetString("after", "no");
            Assert.False(store.Save());
            Assert.Equal(test.FullDisk ? SaveProblem.DiskFull : SaveProblem.InTheWay, store.Problem);
            lift();
            store.SetString("after", "yes");
            Assert.True(store.Save());
            Assert.Equal(SaveProblem.None, store.Problem);
        }

        Assert.Equal(Names(twin), Names(folder).Where(file => file != "filler"));
        Assert.Equal(GenerationIn(Path.Combine(twin, SqliteStore.CopyName)), GenerationIn(Path.Combine(folder, SqliteStore.CopyName)));
        using SqliteStore reopened = SqliteStore.Open(folder), twinReopened = SqliteStore.Open(twin);
        Assert.Null(((ISettingsStore)reopened).TakeNotice());
        Assert.Equal(Rows(twinReopened), Rows(reopened));
    }

    [Fact]
    public void AStoreThatTurnsWritableTakesTheFolderUnlessAnotherCopyTookItMeanwhile()
    {
        SaveTwoGenerations(crashed: false);
        // A folder that was never written by the game has no lock to take while it cannot be written.
        File.Delete(saves["settings.lock"]);
        using ReadOnlyPlace? shut = ReadOnlyPlace.Make(saves.Path);
        if (shut == null) return;
        using SqliteStore first = SqliteStore.Open(saves.Path);
        Assert.Equal(saves.Path, ((ISettingsStore)first).TakeNotice()!.ReadOnlyAt);
        shut.Lift();

        first.SetString("after", "first");
        using (SqliteStore second = SqliteStore.Open(saves.Path))
        {
            Assert.False(first.Save());
            Assert.Equal(SaveProblem.InUse, first.Problem);
            // The other copy plays long enough to write the last good copy twice, so that it has seen more saves than the
            // first copy has.
            for (int refresh = 0; refresh < 2; refresh++)
            {
                host.Clock.Advance((float)SqliteStore.CopyEvery.TotalSeconds);
                second.SetString("after", $"second {refresh}");
                Assert.True(second.Save());
            }
        }

        // Where the first copy cannot bring the last good copy up to date, the store it writes must still count as the newer.
        Directory.CreateDirectory(Copy + ".new");
        Assert.True(first.Save());
        Assert.Throws<StoreInUseException>(() => SqliteStore.Open(saves.Path).Dispose());
        first.Dispose();
        using SqliteStore reopened = SqliteStore.Open(saves.Path);
        Assert.Null(((ISettingsStore)reopened).TakeNotice());
        Assert.Equal("first", ((ISettingsStore)reopened).GetString("after"));
        AssertWhole(reopened, 2);
    }

    [Fact]
    public void AStoreThatNoSaveReachedGoesWithItsFilesWhenClosed()
    {
        using SmallDisk? disk = SmallDisk.Mount(saves["disk"]);
        if (disk == null) return;
        using (SqliteStore opened = SqliteStore.Open(disk.Path))
        {
            disk.Fill();
            opened.SetString("after", "no");
            Assert.False(opened.Save());
            Assert.Equal(SaveProblem.DiskFull, opened.Problem);
        }

        // Left there, beside a copy with the game, it would be taken for a store that lost it, and kept as damaged next time.
        Assert.Equal([Path.Combine(disk.Path, "filler"), Path.Combine(disk.Path, "settings.lock")], Entries(disk.Path));
    }

    [Fact]
    public void AStoreDamagedWhileTheGameRunsIsWrittenAgainWholeFromMemoryAtTheNextSave()
    {
        SaveTwoGenerations(crashed: false);
        using SqliteStore opened = SqliteStore.Open(saves.Path);
        ISettingsStore store = opened;
        Fill(Store, Page, 3 * Page, 0x33);
        byte[] damaged = File.ReadAllBytes(Store);

        store.SetString(KeyName(7), "changed");
        Assert.True(store.Save());
        Assert.Equal(SaveProblem.None, store.Problem);

        string kept = Assert.Single(Directory.GetFiles(saves.Path, SqliteStore.FileName + ".damaged-*"), file => !file.EndsWith("-wal"));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        opened.Dispose();
        using SqliteStore reopened = SqliteStore.Open(saves.Path);
        ISettingsStore again = reopened;
        Assert.Null(again.TakeNotice());
        Assert.Equal("changed", again.GetString(KeyName(7)));
        Assert.Equal(ValueOf(2, 8), again.GetString(KeyName(8)));
    }

    [Fact]
    public void TheCopyFollowsTheStoreEveryFewMinutesAndAtOnceAfterAWipe()
    {
        using SqliteStore opened = SqliteStore.Open(saves.Path);
        ISettingsStore store = opened;
        Write(store, 1);
        Assert.True(store.Save());
        Write(store, 2);
        host.Clock.Advance(SqliteStore.CopyEvery.TotalSeconds - 1);
        Assert.True(store.Save());
        Assert.Equal(1, GenerationIn(Copy));

        host.Clock.Advance(1);
        store.SetString("nudge", "1");
        Assert.True(store.Save());
        Assert.Equal(2, GenerationIn(Copy));
        Assert.False(File.Exists(Copy + ".new"));

        store.DeleteAll();
        store.SetInt("Language", 2);
        Assert.True(store.Save());
        Assert.Equal(0, GenerationIn(Copy));
    }

    /// <summary>Generation 1 reaches the copy; generation 2, half a minute later, only the store.</summary>
    /// <param name="crashed">Leaves the files as a killed game would, with the newest saves still in the log.</param>
    private void SaveTwoGenerations(bool crashed)
    {
        using var running = new TempDirectory();
        using (SqliteStore opened = SqliteStore.Open(crashed ? running.Path : saves.Path))
        {
            Write(opened, 1);
            Assert.True(opened.Save());
            host.Clock.Advance(30);
            Write(opened, 2);
            Assert.True(opened.Save());
            if (crashed)
            {
                foreach (string file in Directory.GetFiles(running.Path, "settings.*").Where(file => !file.EndsWith(".lock")))
                    File.Copy(file, saves[Path.GetFileName(file)]);
            }
        }

        Assert.Equal(1, GenerationIn(Copy));
    }

    private static string StoreIn(string folder) => Path.Combine(folder, SqliteStore.FileName);

    private static string[] Entries(string folder) => [.. Directory.GetFileSystemEntries(folder).Order()];

    private static string[] Names(string folder) => [.. Entries(folder).Select(entry => Path.GetFileName(entry))];

    private static Dictionary<string, object> Rows(ISettingsStore store) =>
        Enumerable.Range(0, Keys).Select(KeyName).Append(Generation).Append("after").ToDictionary(key => key, key => store.Get(key) ?? "absent");

    private static void Write(ISettingsStore store, int generation)
    {
        for (int key = 0; key < Keys; key++) store.SetString(KeyName(key), ValueOf(generation, key));
        store.SetInt(Generation, generation);
    }

    private static void AssertWhole(ISettingsStore store, int generation)
    {
        Assert.Equal(generation, store.GetInt(Generation));
        Assert.All(Enumerable.Range(0, Keys), key => Assert.Equal(ValueOf(generation, key), store.GetString(KeyName(key))));
    }

    private static string KeyName(int key) => $"0Key{key:000}";
    private static string ValueOf(int generation, int key) => $"{generation}:{key}:".PadRight(Length, (char)('a' + key % 26));

    private static int GenerationIn(string file)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString());
        connection.Open();
        using SqliteCommand read = connection.CreateCommand();
        read.CommandText = $"SELECT value FROM settings WHERE key = '{Generation}'";
        return Convert.ToInt32(read.ExecuteScalar() ?? 0);
    }

    private static void SetMode(string folder, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, mode);
    }

    private void Cut(string file, long length)
    {
        using var stream = new FileStream(file, FileMode.Open);
        stream.SetLength(length);
    }

    private void Fill(string file, int at, int count, byte value)
    {
        byte[] bytes = File.ReadAllBytes(file);
        Array.Fill(bytes, value, at, Math.Min(count, bytes.Length - at));
        File.WriteAllBytes(file, bytes);
    }

    private void Flip(string file, int at, int count)
    {
        byte[] bytes = File.ReadAllBytes(file);
        for (int i = at; i < Math.Min(at + count, bytes.Length); i += 7) bytes[i] ^= 0x5A;
        File.WriteAllBytes(file, bytes);
    }
}
