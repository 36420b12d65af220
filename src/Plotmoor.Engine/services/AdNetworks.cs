// The two rewarded-video ad networks, as small interfaces of our own, and the stand-in for none, which never has a video.
namespace Plotmoor.Engine;

public interface IAdNetworks
{
    IRewardVideoSdk First { get; }
    IExpressAdSdk Second { get; }
}

/// <summary>A load or show failure as a network reports it.</summary>
public sealed record AdError(int Code, string Message);

/// <summary>The first network. It calls its listeners on the main thread, through <see cref="MainThread.Post"/>.</summary>
public interface IRewardVideoSdk
{
    bool Init(string appId);
    IRewardVideoAd CreateRewardVideoAd(string placementId);
}

/// <summary>One rewarded video of the first network; it reports its load and its show to its listener.</summary>
public interface IRewardVideoAd
{
    void SetListener(IRewardVideoListener listener);
    void SetVolumeOn(bool on);
    void Load();
    string? GetEcpmLevel();
    void Show();
}

public interface IRewardVideoListener
{
    void OnLoaded();
    void OnVideoCached();
    void OnShown();
    void OnExposed();

    /// <summary>Only when the player has earned the reward.</summary>
    void OnRewarded(IReadOnlyDictionary<string, string?>? data);

    void OnClicked();
    void OnVideoCompleted();
    void OnClosed();
    void OnError(AdError? error);
}

/// <summary>The second network. Listeners given the main-thread flag are called through <see cref="MainThread.Post"/>.</summary>
public interface IExpressAdSdk
{
    void Init(Action<bool, string> done);
    IExpressAdLoader CreateAdLoader();
}

public sealed record RewardVideoRequest(
    string PlacementId, bool SupportDeepLink, int ImageWidth, int ImageHeight, string UserId, string MediaExtra, int Orientation);

public interface IExpressAdLoader
{
    void RequestPermissionIfNecessary();
    void LoadRewardVideoAd(RewardVideoRequest request, IRewardVideoLoadListener listener, bool callbackOnMainThread);
}

public interface IRewardVideoLoadListener
{
    void OnError(int code, string message);
    void OnRewardVideoAdLoad(IExpressRewardVideo video);
    void OnTemplateRewardVideoAdLoad(IExpressRewardVideo video);
    void OnRewardVideoCached();
    void OnRewardVideoCached(IExpressRewardVideo video);
}

/// <summary>A loaded video of the second network.</summary>
public interface IExpressRewardVideo
{
    /// <summary>The keys of <see cref="GetExtraInfo"/>.</summary>
    public const string ExpireTime = "expire_time", FromPreload = "from_preload";

    void SetInteractionListener(IRewardInteractionListener listener, bool callbackOnMainThread);
    void SetAgainInteractionListener(IRewardInteractionListener listener, bool callbackOnMainThread);
    void SetDownloadListener(IAppDownloadListener listener, bool callbackOnMainThread);
    IReadOnlyDictionary<string, string> GetExtraInfo();
    void Show();
    void Release();
}

public interface IRewardInteractionListener
{
    void OnShown();
    void OnDownloadBarClicked();
    void OnClosed();
    void OnSkipped();
    void OnCompleted();
    void OnPlaybackError();
    void OnRewardVerified(bool verify, int amount, string name, int rewardType, float propose);
    void OnRewardArrived(bool valid, int rewardType, object? extraInfo);
}

public interface IAppDownloadListener
{
    void OnIdle();
    void OnDownloadActive(long totalBytes, long currentBytes, string fileName, string appName);
    void OnDownloadPaused(long totalBytes, long currentBytes, string fileName, string appName);
    void OnDownloadFailed(long totalBytes, long currentBytes, string fileName, string appName);
    void OnDownloadFinished(long totalBytes, string fileName, string appName);
    void OnInstalled(string fileName, string appName);
}

/// <summary>
/// No network at all: no load ever finishes and no video is ever there to show. A player who asks for one sees the waiting
/// tip close by itself, is told that no video can be had, and gets nothing; the log says why once per scene.
/// </summary>
public sealed class NoAdNetworks : IAdNetworks
{
    public const string NoNetwork = "No ad network serves this computer, so no video will load.";

    public IRewardVideoSdk First { get; } = new FirstNetwork();
    public IExpressAdSdk Second { get; } = new SecondNetwork();

    private sealed class FirstNetwork : IRewardVideoSdk
    {
        public bool Init(string appId) => false;
        public IRewardVideoAd CreateRewardVideoAd(string placementId) => new Video();
    }

    private sealed class Video : IRewardVideoAd
    {
        public void SetListener(IRewardVideoListener listener) { }
        public void SetVolumeOn(bool on) { }
        public void Load() { }
        public string? GetEcpmLevel() => null;
        public void Show() { }
    }

    private sealed class SecondNetwork : IExpressAdSdk, IExpressAdLoader
    {
        public void Init(Action<bool, string> done) => MainThread.Post(() => done(false, NoNetwork));
        public IExpressAdLoader CreateAdLoader() => this;
        public void RequestPermissionIfNecessary() { }
        public void LoadRewardVideoAd(RewardVideoRequest request, IRewardVideoLoadListener listener, bool callbackOnMainThread)
        {
        }
    }
}
