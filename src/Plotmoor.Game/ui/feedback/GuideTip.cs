// The tutorial: one marker at a time points at what to do next, and moves on when the player has done it.
using System.Globalization;

namespace Plotmoor.Game;

public static class GuideStep
{
    public const int FirstAuction = 0, EarnMoney = 1, PayConstruction = 2, AddFacility = 3, CloseBuilding = 4, SecondAuction = 5,
        OpenSettings = 6;
}

public sealed class GuideTip : Behaviour
{
    private const float ShowInterval = 0.7f;

    private float timekeeping;

    private static bool IsOver => GameData.Player.GuideTipIndex > GameDefine.MaxGuideTipNum;

    // The markers on plots do not exist until the map is built.
    private static Node? Marker => App.Scene.Find(GameConfig.Guide.Path[GameData.Player.GuideTipIndex]);

    /// <summary>The plot whose marker the current step shows; null when it shows one in the UI, or none.</summary>
    public static int? MarkedPlot =>
        !IsOver && GameConfig.Guide.Path[GameData.Player.GuideTipIndex].Split('/') is ["Scene", "Buildings", "Canvas", var plot, _]
            ? int.Parse(plot, CultureInfo.InvariantCulture)
            : null;

    /// <summary>Reports a <see cref="GuideStep"/> as done. One reported out of turn is not remembered.</summary>
    public static void CloseGuideTip(int index)
    {
        if (IsOver || index != GameData.Player.GuideTipIndex) return;
        Marker?.SetActive(false);
        GameData.Player.GuideTipIndex++;
    }

    protected override void Update()
    {
        if (!IsOver && Interval.Elapsed(ref timekeeping, ShowInterval)) ShowGuideTip();
    }

    private static void ShowGuideTip() => Marker?.SetActive(true);
}
