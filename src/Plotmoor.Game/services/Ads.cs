// Asks the two ad networks for one rewarded video, in an order drawn at random, and closes the waiting tip when one plays.
namespace Plotmoor.Game;

public static class Ads
{
    public const string WaitingText = "正在获取广告，请稍后";

    /// <summary>Draws below this try the second network first.</summary>
    private const int SecondFirstBelow = 50;

    public static void ShowRewardedAd()
    {
        GameLogic.ShowNetRequestTip(WaitingText);
        // A network that fails a try has already started loading, so the one that failed first is worth asking again.
        bool? shown = Services.Random.Range(0, 100) < SecondFirstBelow ? TrySecond() : TryFirst();
        if (shown == false) shown = TrySecond();
        if (shown == false) shown = TryFirst();
        // Without a word the tip's going would look like a fault.
        if (shown != true) GameLogic.SayIfNetRequestUnanswered(ExtraText.NoVideo);
    }

    public static void StartPlayAd() => GameLogic.CloseNetRequestTip();

    // Null when the network is missing from the scene, which ends the request.
    private static bool? TryFirst() => Find<RewardVideoAds>(GameLogic.Hub, GameLogic.HubName)?.ShowRewardVideoAd();

    private static bool? TrySecond() =>
        Find<ExpressRewardAds>(App.Scene.Find(ExpressRewardAds.ObjectName), ExpressRewardAds.ObjectName)?.ShowExpressRewardAd();

    private static T? Find<T>(Node? node, string name) where T : Component
    {
        T? network = node is { ActiveInHierarchy: true } ? node.TryGet<T>() : null;
        if (network == null) Log.Error("ads", $"There is no {typeof(T).Name} on an active \"{name}\".");
        return network;
    }
}
