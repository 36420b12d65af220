// Reads a store file without changing it: SQLite's own check first, then every row that can still be read.
using System.Buffers.Binary;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Plotmoor.Engine;

/// <param name="Fault">Why the file is not whole; null when it passed the check and every row was read.</param>
/// <param name="Saves">How many saves the file has seen, so that a store that went back in time shows it.</param>
internal sealed record StoreReading(Dictionary<string, object> Rows, string? Fault, int Saves = 0)
{
    public bool IsWhole => Fault == null;
}

internal static class StoreFile
{
    /// <summary>Reads the file and its log from a private copy, so that nothing here can write to them or needs to.</summary>
    public static StoreReading Read(string file, IEnumerable<string> alsoLookUp)
    {
        if (Directory.Exists(file)) return new([], "a folder stands in its place");
        byte[] content, log;
        try
        {
            content = File.ReadAllBytes(file);
            log = File.Exists(file + "-wal") ? File.ReadAllBytes(file + "-wal") : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new([], error.Message);
        }

        if (content.Length == 0) return new([], "the file is empty");
        string scratch = Path.Combine(Path.GetTempPath(), $"plotmoor-store-{Guid.NewGuid():N}");
        string copy = Path.Combine(scratch, "store.db");
        try
        {
            Directory.CreateDirectory(scratch);
            File.WriteAllBytes(copy, content);
            if (log.Length > 0) File.WriteAllBytes(copy + "-wal", log);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // No room for a private copy is no fault of the store's: it is read where it is, by a connection that cannot write.
            Remove(scratch);
            return ReadInPlace(file, SqliteOpenMode.ReadOnly, alsoLookUp);
        }

        try
        {
            return ReadInPlace(copy, SqliteOpenMode.ReadWriteCreate, alsoLookUp);
        }
        finally
        {
            Remove(scratch);
        }
    }

    private static void Remove(string scratch)
    {
        try
        {
            if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("store", $"\"{scratch}\" could not be removed: {error.Message}");
        }
    }

    /// <summary>The value as the store keeps it: an int where it fits, a float for a real, a text otherwise.</summary>
    public static object? ValueOf(SqliteDataReader rows, int column) => rows.IsDBNull(column) ? null : rows.GetValue(column) switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        double real => (float)real,
        _ => rows.GetString(column),
    };

    private static StoreReading ReadInPlace(string file, SqliteOpenMode mode, IEnumerable<string> alsoLookUp)
    {
        var rows = new Dictionary<string, object>();
        string? fault = null;
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, Mode = mode }.ToString());
        try
        {
            connection.Open();
            fault = Check(connection);
            if (fault == null) Scan(connection, "ASC", rows);
        }
        catch (SqliteException error)
        {
            fault = error.Message;
        }

        int saves = 0;
        Salvage(() => saves = SavesOf(connection));
        if (fault == null) return new(rows, null, saves);

        // A damaged page stops a scan at it; from the other end, and key by key, the rows behind it may still be found.
        rows.Clear();
        Salvage(() => Scan(connection, "ASC", rows));
        Salvage(() => Scan(connection, "DESC", rows));
        foreach (string key in alsoLookUp.Where(key => !rows.ContainsKey(key)).ToArray()) Salvage(() => LookUp(connection, key, rows));
        connection.Close();
        try
        {
            foreach ((string key, object value) in StorePages.Scavenge(file)) rows.TryAdd(key, value);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("store", $"The pages of \"{file}\" could not be read: {error.Message}");
        }

        return new(rows, fault, saves);
    }

    /// <summary>The count of saves as the file's own header has it, without its log; -1 where that is no store's header.</summary>
    public static int SavesInHeader(string file)
    {
        var header = new byte[100];
        using (var read = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            if (read.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length) return -1;
        }

        return header.AsSpan(0, 16).SequenceEqual("SQLite format 3\0"u8) ? BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(60)) : -1;
    }

    /// <summary>The count of saves, kept in the file's header where the keys and values never see it.</summary>
    public static int SavesOf(SqliteConnection connection)
    {
        using SqliteCommand read = connection.CreateCommand();
        read.CommandText = "PRAGMA user_version";
        return Convert.ToInt32(read.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    private static string? Check(SqliteConnection connection)
    {
        using SqliteCommand check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        using SqliteDataReader result = check.ExecuteReader();
        var problems = new List<string>();
        while (result.Read() && problems.Count < 3) problems.Add(result.GetString(0));
        return problems is ["ok"] ? null : string.Join("; ", problems);
    }

    private static void Scan(SqliteConnection connection, string order, Dictionary<string, object> rows)
    {
        using SqliteCommand all = connection.CreateCommand();
        all.CommandText = $"SELECT key, value FROM settings ORDER BY key {order}";
        using SqliteDataReader read = all.ExecuteReader();
        while (read.Read()) Add(read, rows);
    }

    private static void LookUp(SqliteConnection connection, string key, Dictionary<string, object> rows)
    {
        using SqliteCommand one = connection.CreateCommand();
        one.CommandText = "SELECT key, value FROM settings WHERE key = $key";
        one.Parameters.AddWithValue("$key", key);
        using SqliteDataReader read = one.ExecuteReader();
        while (read.Read()) Add(read, rows);
    }

    private static void Add(SqliteDataReader read, Dictionary<string, object> rows)
    {
        if (read.IsDBNull(0) || ValueOf(read, 1) is not { } value) return;
        rows.TryAdd(read.GetString(0), value);
    }

    private static void Salvage(Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is SqliteException or InvalidCastException or FormatException)
        {
            // What was read before the damage is kept; the rest is simply not there.
        }
    }
}
