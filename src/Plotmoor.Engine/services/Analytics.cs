// Usage events. Sending one never blocks a frame and never fails the caller.
using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace Plotmoor.Engine;

public interface IAnalytics
{
    void Send(string name, string parameter, long value);

    /// <summary>Registers the game with the service; a sink that keeps events only locally needs nothing from it.</summary>
    void Start(string appKey, string channel, string custom) { }
}

public sealed class NoAnalytics : IAnalytics
{
    public void Send(string name, string parameter, long value) { }
}

/// <summary>Appends one JSON line per event to a local file, from a background task.</summary>
public sealed class FileAnalytics : IAnalytics, IDisposable
{
    private const long MaxFileBytes = 4 << 20;

    private sealed record Event(DateTime Time, string Name, string Parameter, long Value);

    private readonly Channel<Event> queue =
        Channel.CreateBounded<Event>(new BoundedChannelOptions(1024) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly Task writer;

    public FileAnalytics(string path) => writer = Task.Run(() => WriteAll(path));

    public void Send(string name, string parameter, long value) =>
        queue.Writer.TryWrite(new Event(Services.Clock.UtcNow, name, parameter, value));

    /// <summary>Gives the queued events a moment to reach the file.</summary>
    public void Dispose()
    {
        queue.Writer.TryComplete();
        writer.Wait(TimeSpan.FromSeconds(2));
    }

    private async Task WriteAll(string path)
    {
        await foreach (Event sent in queue.Reader.ReadAllAsync())
        {
            var line = new JsonObject { ["time"] = sent.Time, ["event"] = sent.Name, [sent.Parameter] = sent.Value };
            try
            {
                // Nothing ever collects the file, so only the latest two stretches are kept.
                if (new FileInfo(path) is { Exists: true, Length: > MaxFileBytes }) File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line.ToJsonString() + "\n");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Debug("analytics", $"Event dropped: {error.Message}");
            }
        }
    }
}
