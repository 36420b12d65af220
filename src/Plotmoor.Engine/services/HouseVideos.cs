// The desktop's stand-in for both ad networks: a short video of the game's own, which plays over the game until it ends or
// the player closes it, and which reports to the networks' listeners as their videos would.
using System.Globalization;

namespace Plotmoor.Engine;

/// <summary>A house video on screen. The host draws it from this and hands the player's close back through it.</summary>
public sealed class HouseClip
{
    internal HouseClip(float length) => Length = length;

    public float Length { get; }

    /// <summary>Frame time since it began; it stands still while the game is paused.</summary>
    public float Elapsed { get; private set; }

    public float TimeLeft => Math.Max(0, Length - Elapsed);
    public bool CloseRequested { get; private set; }

    /// <summary>The player's close. Before the end it forfeits the reward.</summary>
    public void Close() => CloseRequested = true;

    internal void Advance(float seconds) => Elapsed += seconds;
}

public sealed class HouseVideos : IAdNetworks
{
    public const float ClipLength = 15f;

    private const string Unavailable = "A house video is already playing.";

    public HouseVideos()
    {
        First = new FirstNetwork(this);
        Second = new SecondNetwork(this);
    }

    /// <summary>The clip to draw over everything, or null.</summary>
    public HouseClip? Playing { get; private set; }

    public IRewardVideoSdk First { get; }
    public IExpressAdSdk Second { get; }

    // One clip at a time, as one screen shows one video. Every callback comes on the main thread in a later frame.
    private bool TryPlay(Action began, Action<bool> ended)
    {
        if (Playing != null) return false;
        var clip = Playing = new HouseClip(ClipLength);
        MainThread.Post(began);
        MainThread.Post(Tick);
        return true;

        void Tick()
        {
            clip.Advance(FrameTime.Delta);
            if (!clip.CloseRequested && clip.TimeLeft > 0)
            {
                MainThread.Post(Tick);
                return;
            }

            Playing = null;
            ended(clip.TimeLeft <= 0);
        }
    }

    private sealed class FirstNetwork(HouseVideos house) : IRewardVideoSdk
    {
        public bool Init(string appId) => true;
        public IRewardVideoAd CreateRewardVideoAd(string placementId) => new FirstVideo(house);
    }

    private sealed class FirstVideo(HouseVideos house) : IRewardVideoAd
    {
        private IRewardVideoListener? listener;
        private bool loaded;

        public void SetListener(IRewardVideoListener listener) => this.listener = listener;
        public void SetVolumeOn(bool on) { }
        public string? GetEcpmLevel() => null;

        public void Load() => MainThread.Post(() =>
        {
            loaded = true;
            listener?.OnLoaded();
            listener?.OnVideoCached();
        });

        public void Show()
        {
            if (loaded && house.TryPlay(Began, Ended)) return;
            MainThread.Post(() => listener?.OnError(new AdError(1, loaded ? Unavailable : "The video has not loaded.")));
        }

        private void Began()
        {
            listener?.OnShown();
            listener?.OnExposed();
        }

        private void Ended(bool toTheEnd)
        {
            if (toTheEnd)
            {
                listener?.OnVideoCompleted();
                listener?.OnRewarded(new Dictionary<string, string?> { ["video"] = "house" });
            }

            listener?.OnClosed();
        }
    }

    private sealed class SecondNetwork(HouseVideos house) : IExpressAdSdk, IExpressAdLoader
    {
        public void Init(Action<bool, string> done) => MainThread.Post(() => done(true, "house videos"));
        public IExpressAdLoader CreateAdLoader() => this;
        public void RequestPermissionIfNecessary() { }

        public void LoadRewardVideoAd(RewardVideoRequest request, IRewardVideoLoadListener listener, bool callbackOnMainThread) =>
            MainThread.Post(() =>
            {
                listener.OnRewardVideoAdLoad(new SecondVideo(house));
                listener.OnRewardVideoCached();
            });
    }

    private sealed class SecondVideo(HouseVideos house) : IExpressRewardVideo
    {
        private IRewardInteractionListener? listener;
        private bool released;

        public void SetInteractionListener(IRewardInteractionListener listener, bool callbackOnMainThread) => this.listener = listener;

        // The house never offers a second video after the first.
        public void SetAgainInteractionListener(IRewardInteractionListener listener, bool callbackOnMainThread) { }
        public void SetDownloadListener(IAppDownloadListener listener, bool callbackOnMainThread) { }

        public IReadOnlyDictionary<string, string> GetExtraInfo() => new Dictionary<string, string>
        {
            [IExpressRewardVideo.ExpireTime] =
                ((long)(Services.Clock.UtcNow.AddHours(1) - DateTime.UnixEpoch).TotalSeconds).ToString(CultureInfo.InvariantCulture),
            [IExpressRewardVideo.FromPreload] = "false",
        };

        public void Show()
        {
            if (!released && house.TryPlay(() => listener?.OnShown(), Ended)) return;
            MainThread.Post(() => listener?.OnPlaybackError());
        }

        public void Release() => released = true;

        private void Ended(bool toTheEnd)
        {
            if (toTheEnd)
            {
                listener?.OnCompleted();
                listener?.OnRewardVerified(true, 1, "gem", 0, 1f);
                listener?.OnRewardArrived(true, 0, null);
            }
            else
            {
                listener?.OnSkipped();
            }

            listener?.OnClosed();
        }
    }
}
