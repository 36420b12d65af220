// The player's data directory while the game runs: the store, the log and the analytics file, installed as services.
namespace Plotmoor.Desktop;

internal sealed class DataFolder : IDisposable
{
    public const string LogName = "plotmoor.log";

    private const long MaxLogBytes = 1 << 20;

    private readonly ILog consoleLog = Services.Log;
    private LogFile? logFile;
    private SqliteStore? store;
    private FileAnalytics? analytics;

    /// <exception cref="StoreInUseException">Another copy of the game uses the directory.</exception>
    public static DataFolder Open(string directory)
    {
        var folder = new DataFolder();
        try
        {
            // The log comes first, since opening the store has the most to tell.
            folder.StartLog(directory);
            Services.Store = folder.store = SqliteStore.Open(directory);
            Services.Analytics = folder.analytics = new FileAnalytics(Path.Combine(directory, "analytics.jsonl"));
            return folder;
        }
        catch (StoreInUseException)
        {
            folder.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        analytics?.Dispose();
        store?.Dispose();
        Services.Log = consoleLog;
        logFile?.Dispose();
    }

    private void StartLog(string directory)
    {
        string path = Path.Combine(directory, LogName);
        try
        {
            Directory.CreateDirectory(directory);
            if (new FileInfo(path) is { Exists: true, Length: > MaxLogBytes }) File.Move(path, path + ".old", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Said below, where the file cannot be opened either.
        }

        logFile = new LogFile(path);
        // Opened before other threads can write lines to it.
        string? why = logFile.Open();
        Services.Log = new TextLog(LogLevel.Info, Console.Error, logFile);
        if (why != null) Log.Warning("host", $"No log file can be kept until the folder can be written: {why}");
    }
}
