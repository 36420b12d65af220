// The diagnostics log. Its lines are for developers and never reach the player.
namespace Plotmoor.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

public interface ILog
{
    void Write(LogLevel level, string tag, string message);
}

public static class Log
{
    public static void Debug(string tag, string message) => Services.Log.Write(LogLevel.Debug, tag, message);
    public static void Info(string tag, string message) => Services.Log.Write(LogLevel.Info, tag, message);
    public static void Warning(string tag, string message) => Services.Log.Write(LogLevel.Warning, tag, message);
    public static void Error(string tag, string message) => Services.Log.Write(LogLevel.Error, tag, message);
}

/// <summary>Writes lines of at least <paramref name="minimum"/> to each of the writers.</summary>
public sealed class TextLog(LogLevel minimum, params TextWriter[] writers) : ILog
{
    private readonly Lock gate = new();

    public void Write(LogLevel level, string tag, string message)
    {
        if (level < minimum) return;
        string line = $"{DateTime.UtcNow:u} {level} [{tag}] {message}";
        lock (gate)
        {
            foreach (TextWriter writer in writers)
            {
                try
                {
                    writer.WriteLine(line);
                    writer.Flush();
                }
                catch (IOException)
                {
                    // A full disk must not turn a log line into a crash.
                }
            }
        }
    }
}
