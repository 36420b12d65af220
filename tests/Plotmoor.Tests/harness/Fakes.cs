// The outside world as tests see it: each fake does nothing by itself and remembers what it was asked.
using System.Globalization;

namespace Plotmoor.Tests;

public sealed class FakeClock(string utc = "2026-01-01 12:00:00") : IClock
{
    public DateTime UtcNow { get; set; } = DateTime.Parse(utc, CultureInfo.InvariantCulture);
    public DateOnly LocalDate => DateOnly.FromDateTime(UtcNow);

    public void Advance(double seconds) => UtcNow = UtcNow.AddSeconds(seconds);
}

public sealed class FakeRandom : IRandom
{
    /// <summary>Where in its range every draw falls: 0 the lowest value, 1 the highest.</summary>
    public float At { get; set; } = 0.5f;

    public int Range(int min, int max) => Math.Max(min, Math.Min(max - 1, min + (int)((max - min) * At)));
    public float Range(float min, float max) => float.Lerp(min, max, At);
}

/// <summary>Tells apart what was only set from what was flushed, as a disk would.</summary>
public sealed class FakeStore : MemoryStore
{
    private Dictionary<string, object> flushed = [];

    public bool DiskIsFull { get; set; }
    public int Flushes { get; private set; }
    public int CopiesKept { get; private set; }
    public IReadOnlyDictionary<string, object> Flushed => flushed;

    public override bool Save()
    {
        if (DiskIsFull) return false;
        flushed = new(Values);
        Flushes++;
        return true;
    }

    public override bool KeepCopy()
    {
        CopiesKept++;
        return true;
    }

    /// <summary>Forgets everything since the last flush, as the end of the process does.</summary>
    public void Reopen()
    {
        Values.Clear();
        foreach ((string key, object value) in flushed) Values[key] = value;
    }
}

public sealed class FakeDevice : IDevice
{
    public SystemLanguage Language { get; set; } = SystemLanguage.English;
    public bool IsNetworkReachable { get; set; } = true;
    public bool SupportsImageEffects { get; set; } = true;
    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}

public sealed class FakeHttp : IHttp
{
    public Func<string, Task<HttpResult>> Answer { get; set; } = _ => Task.FromResult(new HttpResult("", "No server."));

    public Task<HttpResult> GetAsync(string url) => Answer(url);
}

public sealed class Recorder : ILog, IAnalytics, IAudio
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];
    public List<(string Name, long Value)> Events { get; } = [];
    public List<string> Sounds { get; } = [];
    public string? Music { get; private set; }

    public void Write(LogLevel level, string tag, string message) => Lines.Add((level, message));
    public void Send(string name, string parameter, long value) => Events.Add((name, value));
    public void SetMusic(string? clip) => Music = clip;
    public void PlayOnce(string clip) => Sounds.Add(clip);
}
