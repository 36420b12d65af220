// The son's investments: his offers, the timer of the one he was given money for, and how it turns out.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    /// <summary>An offer waits for the player's answer.</summary>
    public static bool IsSonAsking => Son.InvestKind >= 0 && Son.InvestTime == "";

    /// <summary>The son's offer, drawn each week by the calendar. A waiting or running investment is never replaced.</summary>
    public void SonInvest()
    {
        if (Son.InvestKind >= 0 || Son.AllIncome > GameDefine.maxSonEarn) return;
        Son.InvestKind = Services.Random.Range(0, Son.Earn.Length);
        // An offer is unfunded by definition; a stamp left behind by a damaged save would start it for free.
        Son.InvestTime = "";
        UpdateBtnSonState(true);
    }

    /// <summary>The outcome of the running investment. A failure raises the chance of the next one.</summary>
    public void SonInvestFinish()
    {
        float chance = GameDefine.SonInvestSuccessProb[1] + Son.SuccessRateUp;
        float range = GameDefine.SonInvestSuccessProb[0];
        bool success = chance >= range || Services.Random.Range(0f, range) < chance;
        // Drawn whatever the outcome.
        int income = Services.Random.Range(GameDefine.SonInvestIncome[0], GameDefine.SonInvestIncome[1]);
        int outcome;
        if (success)
        {
            Son.SuccessRateUp = 0;
            outcome = SonOutcome.Success;
            if (Chance(GameDefine.SonInvestBigIncomeProb))
            {
                income = (int)(float)(GameDefine.SonInvestBigIncomeFactor * income);
                outcome = SonOutcome.BigSuccess;
            }
        }
        else
        {
            income = 0;
            Son.SuccessRateUp += GameDefine.SonInvestFaildAward;
            outcome = SonOutcome.Failure;
        }

        string kind = LanguageBase.GetString(GameDefine.SonInvestName[Son.InvestKind]);
        string text = LanguageBase.Format(success ? TextId.SonInvestSucceeded : TextId.SonInvestFailed, kind,
            GetPopularMoneyNumber(income));
        Son.News.Add(text);
        Son.NewsType.Add(outcome);
        Son.AllIncome += income;
        Son.Earn[Son.InvestKind] += income;
        SystemTip(text);

        Son.InvestKind = -1;
        Son.InvestTime = "";
        Hub.Get<UI_Son>().OpenWindow();
        // A return is income of the month, and so taxed with the next bill.
        SetMoney(income);
        SetMonthMoney(income);
    }

    private void CheckSonInvest()
    {
        if (Son.InvestKind >= 0 && Son.InvestTime != "" && IsTimeReady(Son.InvestTime, GameDefine.SonInvestNeedTime))
            SonInvestFinish();
        // Until he has an answer.
        if (IsSonAsking) UpdateBtnSonState(true);
    }
}

/// <summary>How an investment of the son's turned out, as his news list keeps it. Saved, so the values never change.</summary>
public static class SonOutcome
{
    public const int Failure = 0, Success = 1, BigSuccess = 2;
}
