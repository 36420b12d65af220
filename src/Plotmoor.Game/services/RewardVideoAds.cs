// The first ad network: keeps one rewarded video loaded on the hub, shows it when asked and passes its reward on.
namespace Plotmoor.Game;

public sealed class RewardVideoAds : Behaviour
{
    public const string tagForLog = Constants.tagForLog;

    /// <summary>The ready flag. Class-wide, so a load that finished for a replaced video counts too.</summary>
    private static bool isLoaded;

    private static string appid => AdKeys.FirstAppId;
    private static string rewardVideoPosId => AdKeys.FirstRewardPlacement;

    private readonly bool volumeOn = true;
    private IRewardVideoAd? rewardVideoAd;

    public void LoadRewardVideoAd()
    {
        isLoaded = false;
        rewardVideoAd = Services.Ads.First.CreateRewardVideoAd(rewardVideoPosId);
        rewardVideoAd.SetListener(new ExampleRewardVideoADListener());
        rewardVideoAd.SetVolumeOn(volumeOn);
        rewardVideoAd.Load();
    }

    /// <summary>True when the video has begun to show; false when there was none, and a load has started instead.</summary>
    public bool ShowRewardVideoAd()
    {
        if (rewardVideoAd != null && isLoaded)
        {
            Log.Info(tagForLog, "rewardad ecpmlevel=" + rewardVideoAd.GetEcpmLevel());
            rewardVideoAd.Show();
            return true;
        }

        bool wasLoaded = isLoaded;
        LoadRewardVideoAd();
        Log.Info(tagForLog, wasLoaded ? "请先加载广告" : "等待广告加载完成");
        return false;
    }

    protected override void Start()
    {
        InitSDK();
        LoadRewardVideoAd();
    }

    private static void InitSDK() => Services.Ads.First.Init(appid);

    // Holds nothing of the wrapper: the video it served may outlive the scene, so it looks the wrapper up when it needs it.
    private sealed class ExampleRewardVideoADListener : IRewardVideoListener
    {
        public void OnLoaded()
        {
            isLoaded = true;
            Log.Info(tagForLog, "onADLoad");
        }

        public void OnVideoCached() => Log.Info(tagForLog, "onVideoCached");

        public void OnShown()
        {
            Ads.StartPlayAd();
            Log.Info(tagForLog, "onADShow");
        }

        public void OnExposed() => Log.Info(tagForLog, "onADExpose");

        public void OnRewarded(IReadOnlyDictionary<string, string?>? data)
        {
            // First, so that nothing in the logging can cost the player the reward.
            GameLogic.ViewAdSuccess();
            Log.Info(Constants.tagForLog, "onReward");
            foreach ((string? key, string? value) in data ?? new Dictionary<string, string?>())
                Log.Info(Constants.tagForLog, (key ?? "") + "=" + (value ?? ""));
        }

        public void OnClicked() => Log.Info(tagForLog, "onADClick");
        public void OnVideoCompleted() => Log.Info(tagForLog, "onVideoComplete");

        public void OnClosed()
        {
            if (GameLogic.Hub.TryGet<RewardVideoAds>() is not { } wrapper)
            {
                Log.Error(tagForLog, "A video closed with no game scene to load the next one.");
                return;
            }

            wrapper.LoadRewardVideoAd();
            Log.Info(tagForLog, "onADClose");
        }

        public void OnError(AdError? error)
        {
            if (error != null) Log.Info(tagForLog, "onError" + error.Message);
        }
    }
}
