// The awards for sharing the game on its first days, for rating it, and the follow-us button that offers the redeem code.
using System.Globalization;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    public const string ShareOpen = "canget", ShareTaken = "got";
    public const string ReviewAwardKey = "getreviewaward";

    private const string FocusButton = "ui_setting/window/btns/btn_focus";
    private const string FocusDot = "ui_setting/window/btns/btn_focus/tip";
    private const string SettingsDot = "mainUI/function/img_back/btns/btn_setting/tip";
    private const string ReviewDot = "ui_setting/window/btns/btn_review/tip";

    /// <summary>The share keys follow the player's own calendar, not UTC and not the world clock.</summary>
    public static string ShareKey(DateOnly day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private static string TodaysShare => Services.Store.GetString(ShareKey(Services.Clock.LocalDate));

    /// <summary>Opens the share award for a new game's first days.</summary>
    public static void ShareInit()
    {
        for (int day = 0; day < GameDefine.shareAwardTimes; day++)
            Services.Store.SetString(ShareKey(Services.Clock.LocalDate.AddDays(day)), ShareOpen);
    }

    /// <summary>Called by the share service after each completed share; whether it earns anything is decided here.</summary>
    public static void FinishShare()
    {
        if (CanGetShareAwardToday()) GetShareAward();
    }

    public static bool CanGetShareAwardToday() => GameData.Player.ShareAwardLeft > 0 && TodaysShare == ShareOpen;

    public static bool GotShareAwardToday() => TodaysShare == ShareTaken;

    public static void GetShareAward()
    {
        GameData.SetGem2(GameDefine.shareAwardGem);
        GameData.Player.ShareAwardLeft -= 1;
        Hub.Get<UI_Share>().CloseWindow();
        SystemTip(LanguageBase.Format(ShopTextId.ShareAwardGot, GameDefine.shareAwardGem));
        Services.Store.SetString(ShareKey(Services.Clock.LocalDate), ShareTaken);
        GameData.Save();
        CheckShare();
    }

    /// <summary>The follow-us button and its dots; and the share days end at the first day that has no key.</summary>
    public static void CheckShare()
    {
        if (GameData.IsTipTime())
        {
            if (GameData.Player.GetFocusAward == 0)
            {
                GameUI.Show(FocusButton);
                GameUI.Show(FocusDot);
                GameUI.Show(SettingsDot);
            }
            else
            {
                GameUI.Hide(FocusDot);
                GameUI.Hide(SettingsDot);
            }
        }

        if (TodaysShare.Length == 0) GameData.Player.ShareAwardLeft = 0;
    }

    private void CheckShare2() => CheckShare();

    /// <summary>The rate button. There is no store page to go to here: the press itself is what counts.</summary>
    public void ToReview()
    {
        SettingKey.Set(SettingKey.Review, true);
        Log.Info("share", "ToReview");
        GameUI.Hide(ReviewDot);
        CheckShare();
        Invoke(nameof(RefreshReviewUI), 2f);
    }

    public void RefreshReviewUI() => Hub.Get<UI_Review>().LoadData();

    public void GetReviewaward()
    {
        if (IsPlayerReview() && !IsPlayerGetReviewAward())
        {
            SettingKey.Set(ReviewAwardKey, true);
            GameData.SetGem2(GameDefine.reviewAwardGem);
        }

        Hub.Get<UI_Review>().CloseWindow();
    }

    public static bool IsPlayerReview() => SettingKey.IsSet(SettingKey.Review);

    public static bool IsPlayerGetReviewAward() => SettingKey.IsSet(ReviewAwardKey);

    public void OpenReivewUI() => Hub.Get<UI_Review>().OpenWindow();

    public void CloseReivewUI() => Hub.Get<UI_Review>().CloseWindow();
}
