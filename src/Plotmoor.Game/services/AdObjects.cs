// Where the ad networks and the analytics start-up sit in the game scene.
namespace Plotmoor.Game;

internal static class AdObjects
{
    public static void Add(Node root, Node hub)
    {
        hub.With(new RewardVideoAds(), new AnalyticsStartup(), new Share());
        Node express = root.AddChild(ExpressRewardAds.ObjectName);
        // Nothing draws it: it lies outside the canvas, for whoever inspects the scene.
        var information = new Text();
        express.AddChild("information").With(information);
        express.Add(new ExpressRewardAds()).information = information;
    }
}
