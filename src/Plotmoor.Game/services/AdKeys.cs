// The ids the ad networks and the analytics service gave the game. They are settings that a host fills in, never code.
namespace Plotmoor.Game;

public static class AdKeys
{
    /// <summary>The first network's application id, 10 digits.</summary>
    public static string FirstAppId { get; set; } = "";

    /// <summary>The first network's rewarded-video placement, 16 digits.</summary>
    public static string FirstRewardPlacement { get; set; } = "";

    /// <summary>The second network's rewarded-video placement, 9 digits.</summary>
    public static string SecondRewardPlacement { get; set; } = "";

    /// <summary>The analytics application key, 32 upper-case hexadecimal digits.</summary>
    public static string AnalyticsAppKey { get; set; } = "";
}
