// The outside world as tests see it: each fake does nothing by itself and remembers what it was asked.
using System.Globalization;

namespace Plotmoor.Tests;

/// <summary>
/// Stands in for the clock, random draws, store, device, web, log, analytics, audio and ad
/// networks, so that tests decide what the game meets. Headless installs these objects as the
/// game's services, except the ads, which a test sets itself. Tests steer them through settable
/// properties and read back recorded calls. Time moves only when a test or a frame advances it, and
/// ad callbacks come only when a test makes them.
/// </summary>
public sealed class FakeClock(string utc = "2026-01-01 12:00:00") : IClock
{
    public DateTime UtcNow { get; set; } = DateTime.Parse(utc, CultureInfo.InvariantCulture);
    /// <summary>
    /// Taken from UtcNow without a time zone, so the day turns at midnight UTC on every machine.
    /// </summary>
    public DateOnly LocalDate => DateOnly.FromDateTime(UtcNow);

    public void Advance(double seconds) => UtcNow = UtcNow.AddSeconds(seconds);
}

public sealed class FakeRandom : IRandom
{
    /// <summary>Where in its range every draw falls: 0 the lowest value, 1 the highest.</summary>
    public float At { get; set; } = 0.5f;

    /// <summary>
    /// The upper bound is exclusive: Range(0, 10) gives 5 at 0.5, and at 1 the 10 is cut to 9. The
    /// outer Max makes an empty range such as (3, 3) answer 3 instead of 2.
    /// </summary>
    public int Range(int min, int max) => Math.Max(min, Math.Min(max - 1, min + (int)((max - min) * At)));
    /// <summary>
    /// Here the upper bound can be reached: Range(1f, 500f) gives 250.5 at 0.5 and 500 at 1.
    /// </summary>
    public float Range(float min, float max) => float.Lerp(min, max, At);
}

/// <summary>Tells apart what was only set from what was flushed, as a disk would.</summary>
public sealed class FakeStore : MemoryStore
{
    /// <summary>
    /// Plays the disk, while the inherited Values play the memory; only a successful Save carries
    /// one over to the other.
    /// </summary>
    private Dictionary<string, object> flushed = [];

    public bool DiskIsFull { get; set; }
    public int Flushes { get; private set; }
    public int CopiesKept { get; private set; }
    public IReadOnlyDictionary<string, object> Flushed => flushed;

    public override bool Save()
    {
        Problem = DiskIsFull ? SaveProblem.DiskFull : SaveProblem.None;
        // A failed save leaves the earlier flush and the count as they were, so Reopen goes back
        // to the last good state.
        if (DiskIsFull) return false;
        // Needs a new dictionary: with a shared one, keys set later would count as flushed at
        // once.
        flushed = new(Values);
        Flushes++;
        return true;
    }

    public override string? KeepCopy()
    {
        // Copies nothing; it counts the request and answers a fixed name that tests can look for.
        CopiesKept++;
        return KeptName;
    }

    public const string KeptName = "settings.db.damaged-copy";

    /// <summary>Forgets everything since the last flush, as the end of the process does.</summary>
    public void Reopen()
    {
        // Keys set since the last flush must go too, so overwriting alone would not do. With no
        // flush yet, the store ends up empty.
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

    /// <summary>Whether a browser opens.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenUrl(string url)
    {
        // Recorded before the answer, so a test sees the address even when no browser opens.
        OpenedUrls.Add(url);
        return HasBrowser;
    }
}

public sealed class FakeHttp : IHttp
{
    /// <summary>
    /// Answers with an already completed task, so by default a request fails without any waiting. A
    /// test can return an unfinished task to hold a request open.
    /// </summary>
    public Func<string, Task<HttpResult>> Answer { get; set; } = _ => Task.FromResult(new HttpResult("", "No server."));

    public Task<HttpResult> GetAsync(string url) => Answer(url);
}

public sealed class Recorder : ILog, IAnalytics, IAudio
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];
    public List<(string Tag, string Message)> Tagged { get; } = [];
    public List<(string AppKey, string Channel, string Custom)> Starts { get; } = [];
    public List<(string Name, long Value)> Events { get; } = [];
    public List<string> Sounds { get; } = [];
    public string? Music { get; private set; }

    public void Write(LogLevel level, string tag, string message)
    {
        // Both lists get one entry per call, so equal indexes in Lines and Tagged belong to the
        // same message.
        Lines.Add((level, message));
        Tagged.Add((tag, message));
    }

    public void Start(string appKey, string channel, string custom) => Starts.Add((appKey, channel, custom));
    /// <summary>
    /// The parameter's name is dropped; tests compare only the event's name and value.
    /// </summary>
    public void Send(string name, string parameter, long value) => Events.Add((name, value));
    public void SetMusic(string? clip) => Music = clip;
    public void PlayOnce(string clip) => Sounds.Add(clip);
}

/// <summary>Both ad networks. Nothing loads by itself: a test answers a load by calling the listener it was given.</summary>
public sealed class FakeAds : IAdNetworks
{
    public FakeAds()
    {
        // Both networks write to the same list, which keeps the order of calls across them.
        // Property initializers run before this body, so Calls already exists.
        FirstNetwork = new FakeFirstNetwork(Calls);
        SecondNetwork = new FakeSecondNetwork(Calls);
    }

    /// <summary>"first load", "first show", "second load", "second show", in the order asked.</summary>
    public List<string> Calls { get; } = [];

    public FakeFirstNetwork FirstNetwork { get; }
    public FakeSecondNetwork SecondNetwork { get; }
    public IRewardVideoSdk First => FirstNetwork;
    public IExpressAdSdk Second => SecondNetwork;
}

public sealed class FakeFirstNetwork(List<string> calls) : IRewardVideoSdk
{
    public List<string> Inits { get; } = [];
    public List<FakeFirstVideo> Videos { get; } = [];
    /// <summary>
    /// Throws while no video has been created.
    /// </summary>
    public FakeFirstVideo Latest => Videos[^1];

    public bool Init(string appId)
    {
        Inits.Add(appId);
        return true;
    }

    public IRewardVideoAd CreateRewardVideoAd(string placementId)
    {
        var video = new FakeFirstVideo(placementId, calls);
        Videos.Add(video);
        return video;
    }
}

public sealed class FakeFirstVideo(string placementId, List<string> calls) : IRewardVideoAd
{
    public string PlacementId { get; } = placementId;
    /// <summary>
    /// Null until the game calls SetListener, so a test can answer only after that.
    /// </summary>
    public IRewardVideoListener Listener { get; private set; } = null!;
    public bool? VolumeOn { get; private set; }
    public int Shows { get; private set; }

    public void SetListener(IRewardVideoListener listener) => Listener = listener;
    public void SetVolumeOn(bool on) => VolumeOn = on;
    public void Load() => calls.Add("first load");
    public string? GetEcpmLevel() => "A";

    public void Show()
    {
        Shows++;
        calls.Add("first show");
    }
}

public sealed class FakeSecondNetwork(List<string> calls) : IExpressAdSdk, IExpressAdLoader
{
    /// <summary>
    /// Holds each callback unanswered; the initialization finishes when a test invokes one with its
    /// result.
    /// </summary>
    public List<Action<bool, string>> Inits { get; } = [];
    public int LoadersCreated { get; private set; }
    public int PermissionRequests { get; private set; }
    public List<(RewardVideoRequest Request, IRewardVideoLoadListener Listener, bool OnMainThread)> Loads { get; } = [];

    public void Init(Action<bool, string> done) => Inits.Add(done);

    public IExpressAdLoader CreateAdLoader()
    {
        LoadersCreated++;
        // The network is its own loader, so loads from all loaders end up in the one Loads list.
        return this;
    }

    public void RequestPermissionIfNecessary() => PermissionRequests++;

    public void LoadRewardVideoAd(RewardVideoRequest request, IRewardVideoLoadListener listener, bool callbackOnMainThread)
    {
        calls.Add("second load");
        Loads.Add((request, listener, callbackOnMainThread));
    }

    /// <summary>Answers the latest load with a video.</summary>
    public FakeSecondVideo Deliver()
    {
        var video = new FakeSecondVideo(calls);
        // Calls the listener directly, before Deliver returns. At least one load must have been
        // asked for, and it stays in the list, so a second call answers the same load again.
        Loads[^1].Listener.OnRewardVideoAdLoad(video);
        return video;
    }
}

public sealed class FakeSecondVideo(List<string> calls) : IExpressRewardVideo
{
    public IRewardInteractionListener Interaction { get; private set; } = null!;
    public IRewardInteractionListener Again { get; private set; } = null!;
    public IAppDownloadListener Download { get; private set; } = null!;
    public List<bool> MainThreadFlags { get; } = [];
    public int Shows { get; private set; }
    public bool Released { get; private set; }

    public void SetInteractionListener(IRewardInteractionListener listener, bool callbackOnMainThread) =>
        (Interaction, _) = (listener, Flag(callbackOnMainThread));

    public void SetAgainInteractionListener(IRewardInteractionListener listener, bool callbackOnMainThread) =>
        (Again, _) = (listener, Flag(callbackOnMainThread));

    public void SetDownloadListener(IAppDownloadListener listener, bool callbackOnMainThread) =>
        (Download, _) = (listener, Flag(callbackOnMainThread));

    public IReadOnlyDictionary<string, string> GetExtraInfo() => new Dictionary<string, string>
    {
        [IExpressRewardVideo.FromPreload] = "false", [IExpressRewardVideo.ExpireTime] = "1767225600",
    };

    public void Show()
    {
        Shows++;
        calls.Add("second show");
    }

    /// <summary>
    /// Only notes the call; Show still counts afterwards.
    /// </summary>
    public void Release() => Released = true;

    private bool Flag(bool onMainThread)
    {
        // Flags from all three setters share this list in call order, without saying which setter
        // each came from.
        MainThreadFlags.Add(onMainThread);
        return onMainThread;
    }
}
