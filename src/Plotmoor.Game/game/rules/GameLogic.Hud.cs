// The head-up display: balances, date, sales figures and the price-effect badges.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    public static void RefreshInformation()
    {
        Node bar = GameUI["information/img_back"];
        bar.SetText("money/num", GetPopularMoneyNumber(Player.Money));
        bar.SetText("gem/num", GetPopularMoneyNumber(Player.Gem));
        bar.SetText("time/year", World.Time[0]);
        bar.SetText("time/week", LanguageBase.Format(TextId.Week, GetWeeks()));
        bar.SetText("img_name/name", Player.Name);

        Node figures = GameUI["mainUI/selfinfo/info"];
        figures.SetText("income_month/num", GetPopularMoneyNumber(Player.MonthMoney) + LanguageBase.GetString(TextId.IncomeSources));
        figures.SetText("income_all/num", GetPopularMoneyNumber(Player.AllMoney));
        figures.SetText("sell/num", Player.Sell_Num);
        figures.SetText("price/num", GetCurAveragePrice());

        // ShowBadge switches the badge on or off and fills in the minutes in one call; the text is
        // only written for a badge that is up. The same variable serves both badges, so each text
        // has to be formatted before the next call overwrites it.
        if (ShowBadge("mainUI/tip_time_cf", Player.HighPricePunish_Time, Player.HighPricePunish_LeftTime, out int minutes))
            GameUI.SetText("mainUI/tip_time_cf", LanguageBase.Format(TextId.SurchargeBadge, minutes, SurchargePercent));
        if (ShowBadge("mainUI/tip_time_jl", Player.LowPriceAward_Time, Player.LowPriceAward_LeftTime, out minutes))
            GameUI.SetText("mainUI/tip_time_jl", LanguageBase.Format(TextId.TaxCutBadge, minutes, TaxCutPercent));
    }

    /// <summary>
    /// CheckAward calls this while no cooldown is running. A result of exactly 0 already counts as
    /// reached.
    /// </summary>
    public static void ShowBtns() => GameUI.Show("mainUI/btn_award", GetTimeLong(GameDefine.showAwardShareBtnTime) >= 0);

    public void UpdateBtnSonState(bool show) => GameUI["mainUI/function/btn_son"].Get<Animator>().SetBool("show", show);

    /// <summary>
    /// Part minutes are cut off: a length of 300 with 130 seconds gone leaves 170, shown as 2, and
    /// the last minute shows 0. Visibility follows the length alone, so the badge stays up at 0
    /// until the length itself is cleared.
    /// </summary>
    private static bool ShowBadge(string path, string started, float length, out int minutesLeft)
    {
        // An effect that ran out while the clock stood still only ends at the next tick.
        minutesLeft = Math.Max(0, (int)((length - GetRealTimeLong(started)) / 60f));
        GameUI.Show(path, length > 0);
        return length > 0;
    }
}
