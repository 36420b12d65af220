// The city's answer to pricing: a tax cut for a run of cheap sales, a surcharge for a run of dear ones.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    // The tips of one sales step. A catch-up after an absence can earn the same effect for building after building:
    // each counts, but the tip that says so is shown once.
    private List<string>? stepTips;

    private static string TaxCutPercent => Digits.Percent(GameDefine.LowPriceAward_Tax / GameDefine.TaxFactor);
    private static string SurchargePercent => Digits.Percent(GameDefine.HighPricePunish_CostAdd);

    /// <param name="rePrice">The building's recommended price: selling at or below it is never dear.</param>
    public void CheckLowHighPriceBuildings(int price, int sellnum, int rePrice)
    {
        if (price < 1 || sellnum < 1) return;
        float ratio = (float)price / GetCurAveragePrice();
        if (ratio < GameDefine.LowPriceCondition)
        {
            Player.HighPriceBuildings = 0;
            Player.LowPriceBuildings += sellnum;
        }
        else if (price > rePrice && ratio > GameDefine.HighPriceCondition)
        {
            Player.LowPriceBuildings = 0;
            Player.HighPriceBuildings += sellnum;
        }

        if (Player.LowPriceBuildings >= GameDefine.LowPriceAwardCondition)
        {
            Player.LowPriceBuildings = 0;
            Prolong(ref Player.LowPriceAward_Time, ref Player.LowPriceAward_LeftTime, GameDefine.LowPriceAwardTime);
            Tell(LanguageBase.Format(TextId.TaxCutEarned, GameDefine.LowPriceAwardTime / 60f, TaxCutPercent));
        }

        if (Player.HighPriceBuildings >= GameDefine.HighPricePunishCondition)
        {
            Player.HighPriceBuildings = 0;
            Prolong(ref Player.HighPricePunish_Time, ref Player.HighPricePunish_LeftTime, GameDefine.HighPricePunishTime);
            Tell(LanguageBase.Format(TextId.SurchargeImposed, GameDefine.HighPricePunishTime / 60f, SurchargePercent));
        }

        CheckLowHighPriceEffect();
    }

    /// <summary>Applies the running effects and ends those whose time is up.</summary>
    public void CheckLowHighPriceEffect()
    {
        if (Player.LowPriceAward_Time != "")
        {
            if (IsTimeReady(Player.LowPriceAward_Time, Player.LowPriceAward_LeftTime)) EndTaxCut();
            else Player.TaxFactor = GameDefine.LowPriceAward_Tax;
        }

        if (Player.HighPricePunish_Time != "")
        {
            if (IsTimeReady(Player.HighPricePunish_Time, Player.HighPricePunish_LeftTime)) EndSurcharge();
            else Player.HighPricePunishState = 1;
        }
    }

    private void Tell(string tip)
    {
        if (stepTips == null) SystemTip(tip);
        else if (!stepTips.Contains(tip)) stepTips.Add(tip);
    }

    /// <summary>Holds the effects' tips back until <see cref="EndSalesStep"/>, each different one once.</summary>
    private void BeginSalesStep() => stepTips = [];

    private void EndSalesStep()
    {
        List<string> tips = stepTips ?? [];
        stepTips = null;
        foreach (string tip in tips) SystemTip(tip);
    }

    internal static void EndTaxCut() =>
        (Player.LowPriceAward_Time, Player.LowPriceAward_LeftTime, Player.TaxFactor) = ("", 0, GameDefine.TaxFactor);

    internal static void EndSurcharge() =>
        (Player.HighPricePunish_Time, Player.HighPricePunish_LeftTime, Player.HighPricePunishState) = ("", 0, 0);

    // Added to one that ran out while the game was closed, the new time would be over before it began.
    private static void Prolong(ref string started, ref float length, float seconds)
    {
        if (started == "" || IsTimeReady(started, length)) (started, length) = (Stamp.Now, 0);
        length += seconds;
    }
}
