// Registers the game with the usage-analytics service once the scene starts.
namespace Plotmoor.Game;

public sealed class AnalyticsStartup : Behaviour
{
    private readonly string[] channelname = ["store1", "STORE2"];

    protected override void Start() => Services.Analytics.Start(AdKeys.AnalyticsAppKey, channelname[1], "");
}
