// The settings store on disk: one SQLite file, one transaction a save, one running game at a time.
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Plotmoor.Engine;

public sealed class StoreInUseException(string directory, Exception cause)
    : Exception($"Another copy of the game is already running with the saves in \"{directory}\".", cause);

public sealed class SqliteStore : MemoryStore, IDisposable
{
    public const string FileName = "settings.db";

    private const string Tag = "store";
    private const int SqliteBusy = 5, SqliteLocked = 6, SqliteFull = 13;

    private readonly string path;
    private FileStream? ownership;
    private SqliteConnection? connection;

    private SqliteStore(string directory) => path = Path.Combine(directory, FileName);

    /// <summary>
    /// Opens the store in a directory. A file that cannot be read is moved aside and a fresh one started; where nothing can
    /// be written at all the game still runs, and every save reports its failure.
    /// </summary>
    /// <exception cref="StoreInUseException">Another process has the store open.</exception>
    public static SqliteStore Open(string directory)
    {
        var store = new SqliteStore(directory);
        try
        {
            Directory.CreateDirectory(directory);
            store.ownership = TakeOwnership(directory);
            store.ConnectOrStartFresh();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteBusy or SqliteLocked)
        {
            store.Dispose();
            throw new StoreInUseException(directory, error);
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            store.Disconnect();
            Log.Error(Tag, $"\"{store.path}\" cannot be used, so nothing will be saved: {error.Message}");
        }

        return store;
    }

    public override bool Save()
    {
        if (connection == null) return false;
        if (Changed.Count == 0) return true;
        try
        {
            using SqliteTransaction transaction = connection.BeginTransaction();
            using SqliteCommand put = Command("INSERT OR REPLACE INTO settings VALUES ($key, $value)");
            using SqliteCommand delete = Command("DELETE FROM settings WHERE key = $key");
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
        }
        catch (SqliteException error)
        {
            Log.Error(Tag, $"Saving to \"{path}\" failed: {error.Message}");
            return false;
        }

        Changed.Clear();
        return true;
    }

    public override bool KeepCopy()
    {
        if (connection == null) return false;
        string copy = FreeAsideName();
        try
        {
            using SqliteCommand command = Command("VACUUM INTO $copy");
            command.Parameters.AddWithValue("$copy", copy);
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            Log.Error(Tag, $"No copy of the store could be kept: {error.Message}");
            return false;
        }

        Log.Warning(Tag, $"A copy of the store was kept as \"{copy}\".");
        return true;
    }

    /// <summary>Closes the file without saving.</summary>
    public void Dispose()
    {
        Disconnect();
        ownership?.Dispose();
    }

    private static bool IsStorageFailure(Exception error) => error is SqliteException or IOException or UnauthorizedAccessException;

    // The system drops this lock when the process dies, so a crash never leaves the store locked.
    private static FileStream TakeOwnership(string directory)
    {
        string file = Path.Combine(directory, "settings.lock");
        try
        {
            // An existing lock file is only read, so nothing but another holder can make this fail.
            return new FileStream(file, File.Exists(file) ? FileMode.Open : FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(file))
        {
            throw new StoreInUseException(directory, error);
        }
    }

    private void ConnectOrStartFresh()
    {
        try
        {
            Connect();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is not (SqliteBusy or SqliteLocked or SqliteFull))
        {
            string aside = FreeAsideName();
            // Closing the connection may fold the log into the file or delete it, and it may hold the newest save.
            if (new FileInfo(path + "-wal") is { Exists: true, Length: > 0 }) File.Copy(path + "-wal", aside + "-wal", overwrite: true);
            Disconnect();
            File.Move(path, aside);
            File.Delete(path + "-wal");
            File.Delete(path + "-shm");
            Log.Error(Tag, $"\"{path}\" cannot be read ({error.Message}). It was moved to \"{aside}\"; starting fresh.");
            Connect();
        }
    }

    private void Connect()
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
        // The value column has no type, so text, integers and reals each come back as they went in.
        using (SqliteCommand setUp = Command("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID;
            """))
        {
            setUp.ExecuteNonQuery();
        }

        Values.Clear();
        using SqliteCommand all = Command("SELECT key, value FROM settings");
        using SqliteDataReader rows = all.ExecuteReader();
        while (rows.Read())
        {
            if (rows.IsDBNull(0) || rows.IsDBNull(1)) continue;
            Values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                double real => (float)real,
                _ => (object)rows.GetString(1),
            };
        }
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

    private string FreeAsideName()
    {
        string stem = $"{path}.damaged-{Services.Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        string name = stem;
        for (int i = 2; File.Exists(name); i++) name = $"{stem}-{i}";
        return name;
    }
}
