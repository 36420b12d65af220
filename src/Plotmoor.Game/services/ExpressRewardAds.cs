// The second ad network: loads a rewarded video 3 s into the scene and after every close, shows it and passes its reward on.
using System.Globalization;

namespace Plotmoor.Game;

/// <summary>
/// Keeps one rewarded video of the second ad network ready and turns the network's callbacks into
/// log lines, label texts and the player's reward. Start initialises the network and schedules a
/// load; the load listener attaches the other listeners and stores the video in rewardAd, which
/// ShowExpressRewardAd then plays. A close releases that video and loads the next. Callbacks may
/// come on another thread, so Report and Label compare the current thread with the one that
/// constructed the component.
/// </summary>
public sealed class ExpressRewardAds : Behaviour
{
    /// <summary>The scene object that carries this script.</summary>
    public const string ObjectName = "ExpressAds";

    private const string Tag = "ExpressAds";
    private const int Vertical = 0;

    /// <summary>
    /// Read anew at each load and when listeners are attached, so a change does not reach listeners
    /// already set.
    /// </summary>
    public static bool callbackOnMainThread = true;

    /// <summary>
    /// Static, so that the nested listeners and static helpers can use it; the latest constructed
    /// component decides its value.
    /// </summary>
    private static int mainThreadId;

    /// <summary>Progress for whoever looks at the scene; set by the layout, read by nothing.</summary>
    public Text? information;

    private IExpressAdLoader? adLoader;
    /// <summary>
    /// Null means there is nothing to show: before the first load answers, after a failed load and
    /// after Drop.
    /// </summary>
    private IExpressRewardVideo? rewardAd;

    /// <summary>
    /// The scene must construct this component on its main thread, because OnMainThread relies on
    /// the id recorded here.
    /// </summary>
    public ExpressRewardAds() => mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>
    /// Only logs the outcome; the first load runs on its timer and does not wait for this answer.
    /// </summary>
    public static void callbackmethod(bool success, string message) =>
        Log.Info(Tag, new string('`', 17) + "初始化" + new string('`', 6) + success + "-----" + message);

    public void LoadExpressRewardAd()
    {
        // The held video goes first, so a request made while this load runs finds null and returns
        // false.
        Drop();
        var request = new RewardVideoRequest(AdKeys.SecondRewardPlacement, SupportDeepLink: true, ImageWidth: 1920,
            ImageHeight: 1080, UserId: "user123", MediaExtra: "media_extra", Orientation: getScreenOrientationConfig());
        adLoader ??= Services.Ads.Second.CreateAdLoader();
        adLoader.RequestPermissionIfNecessary();
        adLoader.LoadRewardVideoAd(request, new RewardVideoAdListener(this), callbackOnMainThread);
    }

    public void LoadAdOnFirstLogin() => LoadExpressRewardAd();

    /// <summary>True when the held video has begun to show; false when none was held, and a load has started instead.</summary>
    public bool ShowExpressRewardAd()
    {
        if (rewardAd == null)
        {
            // The video arrives later through OnRewardVideoAdLoad; the caller gets false at once,
            // so Ads.ShowRewardedAd can turn to the other network meanwhile.
            LoadExpressRewardAd();
            return false;
        }

        // rewardAd stays set while the video plays; OnClosed releases it.
        rewardAd.Show();
        return true;
    }

    public int getScreenOrientationConfig() => Vertical;

    protected override void Start()
    {
        Services.Ads.Second.Init(callbackmethod);
        // Invoke takes the method by name, so LoadExpressRewardAd must stay callable without
        // arguments.
        Invoke(nameof(LoadExpressRewardAd), 3f);
    }

    private static bool OnMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    private void Drop()
    {
        // Release comes before the null, which discards the reference needed for it. With nothing
        // held, both lines change nothing.
        rewardAd?.Release();
        rewardAd = null;
    }

    // The format holds {0} for whether the callback came on the main thread; the label gets its text only there.
    private void Report(string format, string? label, bool error = false)
    {
        // Braces from outside must already be doubled in format: "{x}" passed raw would make
        // Format throw, while "{{x}}" prints as {x}.
        string line = string.Format(CultureInfo.InvariantCulture, format, OnMainThread ? "True" : "False");
        if (error) Log.Error(Tag, line);
        else Log.Info(Tag, line);
        if (label != null) Label(label);
    }

    private void Label(string text)
    {
        // information is null until the layout assigns it. Off the main thread the text is
        // dropped, not queued.
        if (OnMainThread && information != null) information.Value = text;
    }

    private sealed class RewardVideoAdListener(ExpressRewardAds script) : IRewardVideoLoadListener
    {
        /// <summary>
        /// The message is escaped for the format only; the label is not formatted and takes it raw.
        /// Nothing is retried here: with rewardAd null, the next ShowExpressRewardAd starts another
        /// load.
        /// </summary>
        public void OnError(int code, string message) =>
            script.Report("OnRewardError: " + Escape(message) + "  on main thread: {0}", "OnRewardError: " + message,
                error: true);

        public void OnRewardVideoAdLoad(IExpressRewardVideo video)
        {
            IReadOnlyDictionary<string, string> extra = video.GetExtraInfo();
            Log.Info(Tag, "OnRewardVideoAdLoad info:  " + Entry(extra, IExpressRewardVideo.ExpireTime) + ","
                + Entry(extra, IExpressRewardVideo.FromPreload));
            script.Report("OnRewardVideoAdLoad on main thread: {0}", "OnRewardVideoAdLoad");
            // The listeners go on before rewardAd is set, so ShowExpressRewardAd cannot start a
            // video whose close or reward nobody hears.
            video.SetInteractionListener(new RewardAdInteractionListener(script), callbackOnMainThread);
            video.SetAgainInteractionListener(new RewardAgainAdInteractionListener(script), callbackOnMainThread);
            video.SetDownloadListener(new AppDownloadListener(script), callbackOnMainThread);
            script.rewardAd = video;
        }

        public void OnTemplateRewardVideoAdLoad(IExpressRewardVideo video) { }

        public void OnRewardVideoCached() => script.Report("OnRewardVideoCached  on main thread: {0}", "OnRewardVideoCached");

        public void OnRewardVideoCached(IExpressRewardVideo video) =>
            script.Report("OnRewardVideoCached " + Escape(video.GetType().Name) + " ad on main thread: {0}", null);

        /// <summary>
        /// A key the network left out gives "key=" with nothing after it instead of an exception.
        /// </summary>
        private static string Entry(IReadOnlyDictionary<string, string> extra, string key) =>
            key + "=" + extra.GetValueOrDefault(key, "");
    }

    private sealed class RewardAdInteractionListener(ExpressRewardAds script) : IRewardInteractionListener
    {
        public void OnShown() => script.Report("rewardVideoAd show  on main thread: {0}", "rewardVideoAd show");
        public void OnDownloadBarClicked() =>
            script.Report("rewardVideoAd bar click  on main thread: {0}", "rewardVideoAd bar click");

        /// <summary>
        /// The next video starts loading before anyone asks for it. Drop has already cleared
        /// rewardAd, so the Drop inside LoadExpressRewardAd finds nothing to release.
        /// </summary>
        public void OnClosed()
        {
            Ads.StartPlayAd();
            script.Report("rewardVideoAd close  on main thread: {0}", "rewardVideoAd close");
            script.Drop();
            script.LoadExpressRewardAd();
        }

        public void OnSkipped() => script.Report("rewardVideoAd skip  on main thread: {0}", "rewardVideoAd skip");

        public void OnCompleted()
        {
            Log.Info(Tag, "rewardVideoAd complete");
            script.Report("rewardVideoAd complete  on main thread: {0}", "rewardVideoAd complete");
        }

        public void OnPlaybackError() =>
            script.Report("rewardVideoAd error  on main thread: {0}", "rewardVideoAd error", error: true);

        public void OnRewardVerified(bool verify, int amount, string name, int rewardType, float propose) =>
            Verified(script, "rewardVideoAd verify:", "verify:", verify, amount, name, rewardType, propose);

        /// <summary>
        /// Reports only. ViewAdSuccess belongs to OnRewardVerified, and a call here as well could
        /// count one video twice.
        /// </summary>
        public void OnRewardArrived(bool valid, int rewardType, object? extraInfo) =>
            Arrived(script, "OnRewardArrived verify:", valid, rewardType, extraInfo);
    }

    /// <summary>
    /// Serves the callbacks set through SetAgainInteractionListener. A verified reward counts here
    /// too, and a close also replaces the held video.
    /// </summary>
    private sealed class RewardAgainAdInteractionListener(ExpressRewardAds script) : IRewardInteractionListener
    {
        public void OnShown() => script.Report("again rewardVideoAd show  on main thread: {0}", "again rewardVideoAd show");

        public void OnDownloadBarClicked() =>
            script.Report("again rewardVideoAd bar click  on main thread: {0}", "again rewardVideoAd bar click");

        public void OnClosed()
        {
            Ads.StartPlayAd();
            script.Drop();
            script.LoadExpressRewardAd();
        }

        public void OnSkipped() => script.Report("again rewardVideoAd skip  on main thread: {0}", "again rewardVideoAd skip");

        public void OnCompleted() =>
            script.Report("again rewardVideoAd complete  on main thread: {0}", "again rewardVideoAd complete");

        public void OnPlaybackError() =>
            script.Report("again rewardVideoAd error  on main thread: {0}", "again rewardVideoAd error", error: true);

        public void OnRewardVerified(bool verify, int amount, string name, int rewardType, float propose) =>
            Verified(script, "again rewardVideoAd verify:", "again verify:", verify, amount, name, rewardType, propose);

        public void OnRewardArrived(bool valid, int rewardType, object? extraInfo) =>
            Arrived(script, "again OnRewardArrived verify:", valid, rewardType, extraInfo);
    }

    /// <summary>
    /// Reports the download's progress only; the byte counts and names are not used, and no ad
    /// state changes.
    /// </summary>
    private sealed class AppDownloadListener(ExpressRewardAds script) : IAppDownloadListener
    {
        public void OnIdle() { }

        public void OnDownloadActive(long totalBytes, long currentBytes, string fileName, string appName) =>
            script.Report("下载中，点击下载区域暂停  on main thread: {0}", "下载中，点击下载区域暂停");

        public void OnDownloadPaused(long totalBytes, long currentBytes, string fileName, string appName) =>
            script.Report("下载暂停，点击下载区域继续  on main thread: {0} ", "下载暂停，点击下载区域继续");

        public void OnDownloadFailed(long totalBytes, long currentBytes, string fileName, string appName) =>
            script.Report("下载失败，点击下载区域重新下载  on main thread: {0}", "下载失败，点击下载区域重新下载", error: true);

        public void OnDownloadFinished(long totalBytes, string fileName, string appName) =>
            script.Report("下载完成  on main thread: {0}", "下载完成");

        public void OnInstalled(string fileName, string appName) =>
            script.Report("安装完成，点击下载区域打开  on main thread: {0}", "安装完成，点击下载区域打开");
    }

    // The reward counts before anything is written, whatever the verify flag says.
    private static void Verified(ExpressRewardAds script, string logPrefix, string labelPrefix, bool verify, int amount,
        string name, int rewardType, float propose)
    {
        GameLogic.ViewAdSuccess();
        // With true, 3 and "gem" the log reads "rewardVideoAd verify:True amount:3 name:gem on
        // main thread: True"; the label adds the type and propose values.
        string reward = string.Create(CultureInfo.InvariantCulture, $"{verify} amount:{amount} name:{name}");
        script.Report(logPrefix + Escape(reward) + " on main thread: {0}", null);
        script.Label(string.Create(CultureInfo.InvariantCulture,
            $"{labelPrefix}{reward} rewardType:{rewardType} rewardPropose:{propose}"));
    }

    private static void Arrived(ExpressRewardAds script, string prefix, bool valid, int rewardType, object? extraInfo)
    {
        string text =
            string.Create(CultureInfo.InvariantCulture, $"{prefix}{valid} rewardType:{rewardType} extraInfo:{extraInfo}");
        // The label does not pass through the format, so it takes the unescaped text and spells
        // out the thread itself.
        script.Report(Escape(text) + " on main thread: {0}", text + " on main thread: " + (OnMainThread ? "True" : "False"));
    }

    // Network texts may hold braces, which must not be taken for the format's own.
    private static string Escape(string text) =>
        text.Replace("{", "{{", StringComparison.Ordinal).Replace("}", "}}", StringComparison.Ordinal);
}
