// The thin calls through which rules reach messages, tips, gain animations and the covering panels.
namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    /// <summary>
    /// Looked up afresh at each use through GameUI, which Start sets for the scene; calls made
    /// before that have no node to search.
    /// </summary>
    private static UI_NetRequest WaitingTip => GameUI["ui_netrequest"].Get<UI_NetRequest>();

    public static void SystemMsg(string msg) => Hub.Get<SystemMsg>().Msg(msg, big: false);
    public static void SystemMsg_Big(string msg) => Hub.Get<SystemMsg>().Msg(msg, big: true);
    public static void SystemMsg_Sell(string msg) => Hub.Get<SystemMsg>().Msg_Skill(msg);

    /// <summary>A floating message straight from the string table.</summary>
    public static void Say(int stringID) => SystemMsg(LanguageBase.GetString(stringID));

    public static void SystemTip(string tip) => Hub.Get<SystemTip>().ShowTip(tip, shownews: false);
    public static void SystemTipOnTop(string tip) => Hub.Get<SystemTip>().ShowTipOnTop(tip);
    public static void SystemTip_News(string tip) => Hub.Get<SystemTip>().ShowTip(tip, shownews: true);
    public static void SystemTip_Fire(string tip) => Hub.Get<SystemTip>().SystemTip_Fire(tip);
    public static void SystemTip_Destroy(string tip) => Hub.Get<SystemTip>().SystemTip_Destroy(tip);

    /// <summary>
    /// Gains only: with num at zero or below nothing plays, so a caller may pass a loss or an empty
    /// result without checking it first.
    /// </summary>
    public static void PlayUIAni(int anitype, int num, bool big)
    {
        if (num > 0) Hub.Get<UI_Ani>().PlayGetMoney(anitype, num, big);
    }

    /// <summary>
    /// The same guard for sums that an int, which ends near 2.1 billion, cannot hold.
    /// </summary>
    public static void PlayUIAni_L(int anitype, long num, bool big)
    {
        if (num > 0) Hub.Get<UI_Ani>().PlayGetMoney_L(anitype, num, big);
    }

    public static void ShowNetRequestTip(string tip) => WaitingTip.ShowRequestTip(tip);
    public static void CloseNetRequestTip() => WaitingTip.CloseRequestTip();
    public static void SayIfNetRequestUnanswered(string message) => WaitingTip.SayIfNoAnswer(message);

    /// <summary>
    /// Two tweens of equal length, one per axis, start together; the camera's depth is left alone,
    /// since only X and Y are moved.
    /// </summary>
    public static void PanCameraTo(Vector2 place, float seconds)
    {
        Tween.MoveX(MainCamera, place.X, seconds);
        Tween.MoveY(MainCamera, place.Y, seconds);
    }

    public void ShowLoading() => GameUI.Show("loading");
    public void HideLoading() => GameUI.Hide("loading");

    /// <summary>Takes all input for a while.</summary>
    public void ShowUICover(float time)
    {
        GameUI.Show("ui_cover");
        // The cover goes away by itself after the given time, so a caller needs no closing call;
        // Invoke gets the method by name, so HideUICover must stay callable without arguments.
        Invoke(nameof(HideUICover), time);
    }

    public void HideUICover() => GameUI.Hide("ui_cover");
}
