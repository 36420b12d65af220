// The video award: its cooldown and button, asking for a video, the networks' reward and the player's claim.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    /// <summary>The watch button; any other view type is not an award video.</summary>
    public void ViewAd(int viewType)
    {
        if (viewType != 0) return;
        if (Player.ADAward_Time == "")
        {
            viewAD_Award = 0;
            Ads.ShowRewardedAd();
        }
        else
        {
            SystemMsg(LanguageBase.Format(TextId.NeedToWait, (int)(GameDefine.awardTime - GetRealTimeLong(Player.ADAward_Time))));
        }
    }

    /// <summary>The networks' reward. Counts only for a video asked for in this scene, and only once.</summary>
    public static void ViewAdSuccess()
    {
        if (viewAD_Award != 0) return;
        viewAD_Award = 1;
        RefreshADAwardUI();
    }

    public static void RefreshADAwardUI()
    {
        // A reward may come in while another scene is up, whose hub has no award window.
        if (Hub.TryGet<UI_Award>() is not { } window || !window.thisUI.ActiveSelf) return;
        window.CloseChoice();
        window.RefreshUI();
    }

    /// <summary>The claim button.</summary>
    public void GetADAward()
    {
        if (viewAD_Award != 1) return;
        viewAD_Award = -1;
        Player.ADAward_Time = Stamp.Now;
        Player.ViewADCount++;
        SetGem(GameDefine.awardGem);
        SetAllGem(GameDefine.awardGem);
        SystemMsg_Big(LanguageBase.GetString(TextId.RewardGot));
        RefreshInformation();
        // At once, so that the claim button does not stay up for the rest of the second.
        if (Hub.TryGet<UI_Award>() is { } window && window.thisUI.ActiveSelf) window.RefreshUI();
    }

    /// <summary>Switches an open award window to its variant without ads, once they were removed.</summary>
    private static void RefreshAwardWindow()
    {
        if (Hub.TryGet<UI_Award>() is { } window && window.thisUI.ActiveSelf) window.RefreshUI();
    }

    private void CheckAward()
    {
        Award.Show("time");
        if (Player.ADAward_Time != "" && IsTimeReady(Player.ADAward_Time, GameDefine.awardTime)) Player.ADAward_Time = "";
        bool available = Player.ADAward_Time == "";
        if (available)
        {
            ShowBtns();
            Award.Hide("time");
        }

        if (Award.Parent!.ActiveInHierarchy && Award.ActiveSelf) Award.Get<Animator>().SetBool("canget", available);
        Award.SetText("time", GetCountdown(GameDefine.awardTime - GetRealTimeLong(Player.ADAward_Time)));
    }
}
