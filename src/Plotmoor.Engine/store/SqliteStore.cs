// The settings store on disk: one SQLite file, one transaction a save, one running game at a time, and a last good copy.
using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Plotmoor.Engine;

public sealed class StoreInUseException(string directory, Exception cause)
    : Exception($"Another copy of the game is already running with the saves in \"{directory}\".", cause);

public sealed class SqliteStore : MemoryStore, IDisposable
{
    public const string FileName = "settings.db";

    /// <summary>The whole store as a save left it, rewritten at most every <see cref="CopyEvery"/> and never half-written.</summary>
    public const string CopyName = "settings.last-good.db";

    public static readonly TimeSpan CopyEvery = TimeSpan.FromMinutes(3);

    private const string Tag = "store";
    private const int SqliteBusy = 5, SqliteLocked = 6, SqlitePermission = 3, SqliteReadOnly = 8, SqliteCorrupt = 11, SqliteFull = 13, SqliteCannotOpen = 14,
        SqliteNotADatabase = 26;

    private readonly string directory, path, copyPath, lockPath;

    // Opened to be read only: nothing is ever written, as if the folder could not be.
    private readonly bool neverWrite;
    private FileStream? ownership;
    private SqliteConnection? connection;

    // What the start found that cannot be written, and why: it reads what is there and changes nothing.
    private string? readOnlyAt;
    private SaveProblem readOnlyBecause;

    // Damaged files the start left where they were, as it could not write: the first save that can moves them aside.
    private readonly List<string> keptInPlace = [];

    // Moved aside by that save, for the notice once the save has worked.
    private string? movedStore, movedCopy;
    private StoreNotice? notice;
    private bool noticeTaken;
    private StoreReading? copyRead;

    // On the services' clock; null until a copy is known to hold a save of this store.
    private DateTime? copied;
    private bool wiped;
    private int saves;

    // The files the connection made, until a save reaches them.
    private string[] madeFiles = [];

    private SqliteStore(string directory, bool neverWrite)
    {
        this.directory = directory;
        this.neverWrite = neverWrite;
        path = Path.Combine(directory, FileName);
        copyPath = Path.Combine(directory, CopyName);
        lockPath = Path.Combine(directory, "settings.lock");
    }

    /// <summary>
    /// Opens the store in a directory and checks it. A damaged file is moved aside and the last good copy, or failing that
    /// whatever rows can still be read, takes its place; <see cref="TakeNotice"/> says which. Where nothing can be written
    /// the saved game is still read, and every save tries again: the first that can write does what this could not.
    /// </summary>
    /// <param name="readOnly">Reads the store and never writes to the directory, as if it could not be written.</param>
    /// <exception cref="StoreInUseException">Another process has the store open.</exception>
    public static SqliteStore Open(string directory, bool readOnly = false)
    {
        var store = new SqliteStore(directory, readOnly);
        try
        {
            if (readOnly) store.CannotWrite((directory, SaveProblem.ReadOnly));
            else if (store.WhatCannotBeWritten() is { } found) store.CannotWrite(found);
            store.TakeOwnershipAtStart();
            store.Start();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteBusy or SqliteLocked)
        {
            store.Dispose();
            throw new StoreInUseException(directory, error);
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            store.Abandon();
            // What came back can still be played; the player must be told that none of it is kept for now.
            store.CannotWrite(store.Diagnose(error), error);
            store.notice = (store.notice ?? new(StoreRecovery.Whole, null, null, null)) with
                { ReadOnlyAt = store.readOnlyAt, Cause = store.readOnlyBecause };
        }

        return store;
    }

    public override bool Save()
    {
        if (connection == null && !OpenForWriting()) return false;
        if (Changed.Count == 0)
        {
            Problem = SaveProblem.None;
            return true;
        }

        try
        {
            // SQLite would wait up to a second for a lock that another program holds, a frozen frame in front of the player.
            if (HeldElsewhere()) return Failed(SaveProblem.InUse, "another program holds the store");
            Commit();
        }
        catch (SqliteException error) when (ProblemOf(error) == SaveProblem.Damaged)
        {
            // Everything is still in memory: the damaged file is kept aside and the store written again whole.
            Log.Error(Tag, $"Saving to \"{path}\" found the file damaged ({error.Message}); writing it again.");
            if (!Rebuild()) return false;
        }
        catch (SqliteException error)
        {
            return Failed(error);
        }

        Changed.Clear();
        Problem = SaveProblem.None;
        TellWhatMovedAside();
        RefreshCopy();
        return true;
    }

    public override void DeleteAll()
    {
        base.DeleteAll();
        // The copy must not bring back what the player chose to wipe.
        (wiped, copyRead) = (true, null);
    }

    public override string? KeepCopy()
    {
        if (connection == null) return null;
        string copy = FreeAsideName(path);
        try
        {
            VacuumInto(copy);
        }
        catch (SqliteException error)
        {
            Log.Error(Tag, $"No copy of the store could be kept: {error.Message}");
            return null;
        }

        Log.Warning(Tag, $"A copy of the store was kept as \"{copy}\".");
        return copy;
    }

    public override StoreNotice? TakeNotice()
    {
        StoreNotice? told = notice;
        (notice, noticeTaken) = (null, true);
        return told;
    }

    public override DateTime? BringBackCopy()
    {
        if (copyRead is not { IsWhole: true, Rows.Count: > 0 } copy || SameAsHeld(copy.Rows)) return null;
        Log.Warning(Tag, $"The content of \"{path}\" is unusable; the last good copy \"{copyPath}\" is brought back.");
        ReplaceAll(copy.Rows);
        copyRead = null;
        return File.GetLastWriteTimeUtc(copyPath);
    }

    /// <summary>Closes the file without saving.</summary>
    public void Dispose()
    {
        if (madeFiles.Length > 0) Abandon();
        else Disconnect();
        ownership?.Dispose();
    }

    private static bool IsStorageFailure(Exception error) => error is SqliteException or IOException or UnauthorizedAccessException;

    private static SaveProblem ProblemOf(SqliteException error) => error.SqliteErrorCode switch
    {
        SqliteCorrupt or SqliteNotADatabase => SaveProblem.Damaged,
        SqliteFull => SaveProblem.DiskFull,
        SqliteBusy or SqliteLocked => SaveProblem.InUse,
        SqlitePermission or SqliteReadOnly or SqliteCannotOpen => SaveProblem.ReadOnly,
        _ => SaveProblem.NoDisk,
    };

    /// <summary>No room left: as the failure says, where it says so, or as the disk's free space shows.</summary>
    private static bool IsNoRoom(Exception error) => error switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode == SqliteFull,
        // ENOSPC; on Windows ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL.
        IOException => OperatingSystem.IsWindows() ? (error.HResult & 0xFFFF) is 112 or 39 : error.HResult == 28,
        _ => false,
    };

    /// <summary>
    /// Where and why the store cannot be written, as found now. SQLite often says no more than "disk I/O error", so the folder
    /// is looked at first, then what the failure says, then the free space.
    /// </summary>
    /// <param name="at">What failed, when the folder shows nothing wrong: the store file unless said otherwise.</param>
    private (string At, SaveProblem Cause) Diagnose(Exception error, string? at = null)
    {
        at ??= path;
        if (error is SqliteException sqlite && ProblemOf(sqlite) is var said and (SaveProblem.Damaged or SaveProblem.InUse)) return (at, said);
        // With a connection open, its files are not opened beside it: closing another handle on them would drop its locks.
        if (WhatCannotBeWritten(directoryOnly: connection != null) is { } found) return found;
        if (WhatStandsInTheWay() is { } folder) return (folder, SaveProblem.InTheWay);
        if (IsNoRoom(error) || HasNoRoom()) return (at, SaveProblem.DiskFull);
        return (at, error is SqliteException { SqliteErrorCode: not (SqlitePermission or SqliteReadOnly or SqliteCannotOpen) }
            ? SaveProblem.NoDisk : SaveProblem.CannotOpen);
    }

    // Less than SQLite needs for the index of its log and a few pages: a failure then is the disk's being full, whatever
    // SQLite calls it.
    private bool HasNoRoom()
    {
        try
        {
            return new DriveInfo(directory).AvailableFreeSpace < 64 << 10;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private void CannotWrite((string At, SaveProblem Cause) found, Exception? error = null)
    {
        (readOnlyAt, readOnlyBecause) = found;
        Log.Error(Tag, $"\"{found.At}\" cannot be written ({found.Cause}), so nothing will be saved until it can be" +
                       (error != null ? $": {error.Message}" : "."));
    }

    // The system drops this lock when the process dies, so a crash never leaves the store locked.
    private static FileStream? TakeOwnership(string directory, bool readOnly)
    {
        string file = Path.Combine(directory, "settings.lock");
        // Where nothing can be written, nothing can be spoilt either: a second copy may read the same saves.
        if (readOnly && !File.Exists(file)) return null;
        try
        {
            // An existing lock file is only read, so nothing but another holder can make this fail.
            return new FileStream(file, File.Exists(file) ? FileMode.Open : FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(file))
        {
            throw new StoreInUseException(directory, error);
        }
        catch (UnauthorizedAccessException) when (readOnly)
        {
            return null;
        }
    }

    /// <summary>
    /// The directory, when it cannot be made or written, or a file of the store that cannot be opened for writing, and why;
    /// null when all can. A few system calls, cheap enough for every save.
    /// </summary>
    /// <param name="directoryOnly">Leaves the store's files alone.</param>
    private (string At, SaveProblem Cause)? WhatCannotBeWritten(bool directoryOnly = false)
    {
        try
        {
            Directory.CreateDirectory(directory);
            using (new FileStream(Path.Combine(directory, "settings.probe"), FileMode.Create, FileAccess.Write, FileShare.None,
                       1, FileOptions.DeleteOnClose))
            {
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (directory, IsNoRoom(error) ? SaveProblem.DiskFull : SaveProblem.ReadOnly);
        }

        if (directoryOnly) return null;
        foreach (string file in new[] { path, path + "-wal", path + "-shm" }.Where(File.Exists))
        {
            try
            {
                using (new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite))
                {
                }
            }
            catch (FileNotFoundException)
            {
                // A link to nowhere: that is damage, not a file that refuses writes.
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return (file, IsNoRoom(error) ? SaveProblem.DiskFull : SaveProblem.CannotOpen);
            }
        }

        return null;
    }

    // A folder where the log, its index or the lock must go keeps SQLite from opening the file at all, or the game from
    // holding the folder.
    private string? WhatStandsInTheWay() => new[] { path + "-wal", path + "-shm", lockPath }.FirstOrDefault(Directory.Exists);

    /// <summary>Takes the folder, where it can be written; where the lock cannot be made, the saves are still read.</summary>
    private void TakeOwnershipAtStart()
    {
        try
        {
            ownership = TakeOwnership(directory, readOnlyAt != null);
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            CannotWrite(Diagnose(error, lockPath), error);
        }
    }

    /// <summary>
    /// Does what the start could not, once a save finds nothing open for writing: takes the folder, moves aside the damage
    /// the start left in place, and connects. All that is in memory is written then: the file may hold none of it.
    /// </summary>
    private bool OpenForWriting()
    {
        if (neverWrite) return Failed(SaveProblem.ReadOnly, "the store was opened to be read only");
        // The cheap checks first: most causes show in them, and then nothing is opened at all.
        if (WhatCannotBeWritten() is { } found) return Failed(found.Cause, $"\"{found.At}\" cannot be written");
        if (WhatStandsInTheWay() is { } folder) return Failed(SaveProblem.InTheWay, $"a folder stands at \"{folder}\"");
        try
        {
            ownership ??= TakeOwnership(directory, readOnly: false);
            foreach (string file in keptInPlace.ToArray())
            {
                string? aside = Occupied(file) ? MoveAside(file) : null;
                keptInPlace.Remove(file);
                if (aside == null) continue;
                if (file == path) movedStore = aside;
                else movedCopy = aside;
                Log.Warning(Tag, $"The damaged \"{file}\" is kept as \"{aside}\".");
            }

            Connect();
            // Another copy may have saved here since the start read the file: counting on from fewer saves would make this
            // store look older than the copy it wrote, as a store gone back in time does.
            saves = Math.Max(saves, StoreFile.SavesOf(connection!));
        }
        catch (StoreInUseException error)
        {
            return Failed(SaveProblem.InUse, error.Message);
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            // Nothing went through a connection made here: the next save connects anew.
            Abandon();
            (string at, SaveProblem cause) = Diagnose(error);
            return Failed(cause, $"\"{at}\" cannot be written: {error.Message}");
        }

        Changed.UnionWith(Values.Keys);
        Log.Info(Tag, $"\"{path}\" can be written again.");
        return true;
    }

    /// <summary>Where the damage went, once the save that moved it has worked: said at the start when not told yet, or anew.</summary>
    private void TellWhatMovedAside()
    {
        if (!noticeTaken && notice != null)
        {
            notice = notice with
            {
                DamagedFile = movedStore ?? notice.DamagedFile, DamagedCopy = movedCopy ?? notice.DamagedCopy, ReadOnlyAt = null,
                Cause = SaveProblem.None,
            };
        }
        else if (movedStore != null || movedCopy != null)
        {
            (notice, noticeTaken) = (new(StoreRecovery.Whole, movedStore, null, null, movedCopy), false);
        }

        (movedStore, movedCopy) = (null, null);
    }

    /// <summary>Whether another program holds the store's write lock just now, asked without waiting for it.</summary>
    private bool HeldElsewhere()
    {
        sqlite3 handle = connection!.Handle!;
        int result = raw.sqlite3_exec(handle, "BEGIN IMMEDIATE; ROLLBACK;");
        // Whatever else went wrong is for the save itself to find and name; it must find no transaction left open.
        if (raw.sqlite3_get_autocommit(handle) == 0) raw.sqlite3_exec(handle, "ROLLBACK;");
        return (result & 0xFF) is SqliteBusy or SqliteLocked;
    }

    private void Start()
    {
        // The copy first: its keys are the ones to look for in a damaged store.
        copyRead = File.Exists(copyPath) ? StoreFile.Read(copyPath, []) : null;
        bool present = Occupied(path);
        // An empty file holds nothing to keep or to read: it stands where a store is missing, and is written over as one.
        bool empty = present && IsEmpty(path);
        StoreReading? store = present && !empty ? StoreFile.Read(path, copyRead?.Rows.Keys ?? Enumerable.Empty<string>()) : null;
        if (copyRead is { IsWhole: true }) copied = Services.Clock.UtcNow - (DateTime.UtcNow - File.GetLastWriteTimeUtc(copyPath));
        bool copyHasMore = copyRead is { Rows.Count: > 0 };
        saves = Math.Max(store?.Saves ?? 0, copyRead?.Saves ?? 0);

        // Emptied, or gone back behind its own copy: a lost or cut log does that, and SQLite sees nothing wrong with it.
        bool sound = store is { IsWhole: true } && (store.Rows.Count > 0 || !copyHasMore)
                     && !(copyRead is { IsWhole: true } && copyRead.Saves > store.Saves);
        bool firstStart = store == null && !copyHasMore;
        if (!sound && !firstStart)
        {
            Recover(store, empty);
            return;
        }

        Values.Clear();
        foreach ((string key, object value) in store?.Rows ?? []) Values[key] = value;
        if (readOnlyAt != null) notice = new(StoreRecovery.Whole, null, null, readOnlyAt, Cause: readOnlyBecause);
        else Connect();
    }

    /// <summary>The store is damaged, missing or emptied while its copy holds more.</summary>
    private void Recover(StoreReading? store, bool empty)
    {
        string why = store?.Fault ?? (store == null ? empty ? "the file is empty" : "the file is missing"
            : store.Rows.Count == 0 ? "it holds no rows" : $"it has seen {store.Saves} saves and its last good copy {copyRead?.Saves}");
        // The damaged file is never changed. A damaged copy would be replaced by the next one written, and it may hold rows
        // that nothing else does.
        string? kept = store != null ? KeepAside(path) : null;
        string? keptCopy = copyRead is { IsWhole: false } ? KeepAside(copyPath) : null;
        StoreRecovery recovery;
        DateTime? made = null;
        string? keptBefore = null;
        if (copyRead is { IsWhole: true, Rows.Count: > 0 } copy)
        {
            ReplaceAll(copy.Rows);
            recovery = StoreRecovery.FromCopy;
            made = copied.HasValue ? File.GetLastWriteTimeUtc(copyPath) : null;
            if (store == null) keptBefore = KeptBefore(copy.Saves);
        }
        else
        {
            // Rows read from the store are the newer ones; the copy fills in what they lack.
            var rows = new Dictionary<string, object>(copyRead?.Rows ?? []);
            foreach ((string key, object value) in store?.Rows ?? []) rows[key] = value;
            ReplaceAll(rows);
            recovery = rows.Count > 0 ? StoreRecovery.PartlyRead : StoreRecovery.NothingRead;
        }

        copyRead = null;
        Log.Error(Tag, $"\"{path}\" cannot be used ({why}). {(kept != null ? $"It is kept as \"{kept}\". " : "")}" +
                       $"{(keptBefore != null ? $"The damaged store \"{keptBefore}\" was kept in its place before. " : "")}" +
                       $"{(keptCopy != null ? $"Its damaged last good copy is kept as \"{keptCopy}\". " : "")}" +
                       $"{recovery switch
                       {
                           StoreRecovery.FromCopy => $"The last good copy \"{copyPath}\" was read instead.",
                           StoreRecovery.PartlyRead => $"{Values.Count} rows could still be read.",
                           _ => "Nothing could be read; starting fresh.",
                       }}");
        notice = new(recovery, kept, made, readOnlyAt, keptCopy, keptBefore, readOnlyAt != null ? readOnlyBecause : SaveProblem.None);
        if (readOnlyAt != null) return;
        Connect();
        Save();
    }

    /// <summary>
    /// Moves a damaged file aside and answers where it is kept. Where it cannot be moved it stays where it is, and the first
    /// save that can write moves it before anything is written.
    /// </summary>
    private string KeepAside(string file)
    {
        if (readOnlyAt == null)
        {
            try
            {
                return MoveAside(file);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                CannotWrite(Diagnose(error, file), error);
            }
        }

        keptInPlace.Add(file);
        return file;
    }

    /// <summary>Something is there: a file, a folder or a link, even one to nowhere.</summary>
    private static bool Occupied(string file) => File.Exists(file) || Directory.Exists(file) || new FileInfo(file).LinkTarget != null;

    /// <summary>A regular file of no bytes, with no log of any.</summary>
    private static bool IsEmpty(string file) =>
        new FileInfo(file) is { Exists: true, Length: 0, LinkTarget: null } && new FileInfo(file + "-wal") is not { Exists: true, Length: > 0 };

    /// <summary>
    /// A damaged store kept aside that has seen at least the saves of the copy, so no save has reached the copy since: a
    /// missing store is that one, moved aside by an earlier start, which said so. Null when there is none.
    /// </summary>
    private string? KeptBefore(int copySaves)
    {
        try
        {
            return Directory.EnumerateFiles(directory, FileName + ".damaged-*")
                .Where(file => !file.EndsWith("-wal", StringComparison.Ordinal) && !file.EndsWith("-shm", StringComparison.Ordinal))
                .OrderDescending(StringComparer.Ordinal)
                .FirstOrDefault(file => StoreFile.SavesInHeader(file) >= copySaves);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Moves the store file or its copy, and its log, aside whole, and answers where.</summary>
    private string MoveAside(string file)
    {
        string aside = FreeAsideName(file);
        if (file == path) Disconnect();
        if (Directory.Exists(file) && new FileInfo(file).LinkTarget == null) Directory.Move(file, aside);
        else File.Move(file, aside);
        if (File.Exists(file + "-wal")) File.Move(file + "-wal", aside + "-wal");
        File.Delete(file + "-shm");
        return aside;
    }

    private bool Rebuild()
    {
        try
        {
            string aside = MoveAside(path);
            Log.Warning(Tag, $"The damaged store was kept as \"{aside}\".");
            Connect();
            Changed.UnionWith(Values.Keys);
            Commit();
            return true;
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            // What is in memory is written whole by the next save that can connect.
            Abandon();
            return Failed(Diagnose(error).Cause, error.Message);
        }
    }

    private bool Failed(SqliteException error) => Failed(Diagnose(error).Cause, error.Message);

    private bool Failed(SaveProblem problem, string why)
    {
        Problem = problem;
        Log.Error(Tag, $"Saving to \"{path}\" failed ({Problem}): {why}");
        return false;
    }

    private void Commit()
    {
        using SqliteTransaction transaction = connection!.BeginTransaction();
        using SqliteCommand put = Command("INSERT OR REPLACE INTO settings VALUES ($key, $value)");
        using SqliteCommand delete = Command("DELETE FROM settings WHERE key = $key");
        using (SqliteCommand count = Command($"PRAGMA user_version = {saves + 1}")) count.ExecuteNonQuery();
        foreach (string key in Changed)
        {
            object? value = Get(key);
            SqliteCommand command = value == null ? delete : put;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            // SQLite has no NaN; as NULL it reads back as an absent key instead of failing every save.
            if (value != null) command.Parameters.AddWithValue("$value", value is float.NaN ? DBNull.Value : value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
        saves++;
        // It holds a save now, whatever fails later.
        madeFiles = [];
    }

    /// <summary>Writes the whole store beside the copy and renames it into place, once a save has reached the disk.</summary>
    private void RefreshCopy()
    {
        DateTime now = Services.Clock.UtcNow;
        if (!wiped && copied is { } last && (now - last).Duration() < CopyEvery) return;
        string fresh = copyPath + ".new";
        try
        {
            File.Delete(fresh);
            VacuumInto(fresh);

            using (var written = new FileStream(fresh, FileMode.Open, FileAccess.ReadWrite)) written.Flush(flushToDisk: true);
            File.Move(fresh, copyPath, overwrite: true);
            (copied, wiped) = (now, false);
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            Log.Warning(Tag, $"The last good copy \"{copyPath}\" could not be written: {error.Message}");
            try
            {
                File.Delete(fresh);
                // An old copy would bring a wiped game back.
                if (wiped) File.Delete(copyPath);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // It is overwritten next time.
            }
        }
    }

    /// <summary>Writes the whole store, as one consistent picture, to a file that does not exist yet.</summary>
    private void VacuumInto(string file)
    {
        using SqliteCommand command = Command("VACUUM INTO $copy");
        command.Parameters.AddWithValue("$copy", file);
        command.ExecuteNonQuery();
    }

    private bool SameAsHeld(Dictionary<string, object> rows) =>
        rows.Count == Values.Count && rows.All(row => Values.TryGetValue(row.Key, out object? held) && held.Equals(row.Value));

    private void Connect()
    {
        // An empty store file holds nothing either: what the connection writes into it is all it will hold.
        madeFiles = [.. new[] { path, path + "-wal", path + "-shm", path + "-journal" }.Where(file => !Occupied(file) || (file == path && IsEmpty(file)))];
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        try
        {
            connection = new SqliteConnection(settings.ToString());
            connection.Open();
            // The value column has no type, so text, integers and reals each come back as they went in. Deleted rows are wiped
            // from the pages, so that picking rows out of a damaged file never brings back a wiped game.
            using SqliteCommand setUp = Command("""
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = FULL;
                PRAGMA secure_delete = ON;
                CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID;
                """);
            setUp.ExecuteNonQuery();
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            Abandon();
            throw;
        }
    }

    /// <summary>
    /// Closes a store that no save has reached and takes away the files its connection made: they hold nothing, and the next
    /// start would take them for a store that lost the game.
    /// </summary>
    private void Abandon()
    {
        Disconnect();
        foreach (string file in madeFiles)
        {
            try
            {
                if (File.Exists(file) && new FileInfo(file).LinkTarget == null) File.Delete(file);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning(Tag, $"\"{file}\" could not be removed: {error.Message}");
            }
        }

        madeFiles = [];
    }

    private void Disconnect()
    {
        connection?.Dispose();
        connection = null;
    }

    private SqliteCommand Command(string sql)
    {
        SqliteCommand command = connection!.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private static string FreeAsideName(string file)
    {
        string stem = $"{file}.damaged-{Services.Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        string name = stem;
        for (int i = 2; File.Exists(name); i++) name = $"{stem}-{i}";
        return name;
    }
}
