// The calendar: taxes, the year's end, the rivals' growth and the weekly chances, then the expiry of unanswered news.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    private const string NewsDot = "mainUI/function/img_back/btns/btn_news/tip";

    /// <summary>Month, week, step and tick of the year's roll-over.</summary>
    private static readonly int[] YearEnd = [12, 4, 15, 4];

    /// <summary>Opens the news window when a news tip is dismissed.</summary>
    public static void OpenNewsWindow() => Hub.Get<UI_News>().OpenWindow();

    /// <summary>The fixed dates, in this order; the weekly chances only from the second month of the game on.</summary>
    public void CheckEvent()
    {
        if (IsNow(GameDefine.TaxTipTime)) SystemTip(LanguageBase.Format(TextId.TaxWarning, Digits.Percent(Player.TaxFactor)));
        if (IsNow(GameDefine.TaxTime))
        {
            GameNews.SendNews(NewsKind.Tax);
            SetMonthMoney(ResetMonth);
        }

        if (IsNow(GameDefine.CompanyRiseTime)) CompanyRise();
        if (GetTimeLong(GameDefine.eventTime) < 0) return;
        if (IsNow(GameDefine.EmployeeOutsideTime) && Happens(GameDefine.EmployeeOutsideProb)) EmployeeOutside();
        if (IsNow(GameDefine.BadThingTime) && Happens(GameDefine.BadThingProb)) GameNews.SendNews(NewsKind.Trouble);
        if (IsNow(GameDefine.SonInvestTime) && Happens(GameDefine.SonInvestProb)) SonInvest();
    }

    /// <summary>One tick before the year's last, so that what the last tick earns counts for the new year.</summary>
    public void CheckEventOther()
    {
        if (!IsNow(YearEnd)) return;
        Player.LastYearMoney = Player.YearMoney;
        Player.YearMoney = 0;
    }

    public void CompanyRise()
    {
        float factor = 1 + GetCompanyRiseScale();
        List<long> values = World.CompanyPrice;
        for (int i = 0; i < values.Count; i++)
            values[i] = Math.Min((long)(factor * (float)values[i]), GameDefine.maxCompanyValue);
    }

    /// <summary>A hired employee hands the company a share of its cash.</summary>
    public void EmployeeOutside()
    {
        if (Player.Employees.Count == 0) return;
        float share = Services.Random.Range(GameDefine.EmployeeOutsideAwardRange[0], GameDefine.EmployeeOutsideAwardRange[1]);
        int amount = (int)MathF.Min(GameDefine.EmployeeOutside_MaxAward, share * (float)Player.Money);
        if (amount < 1) return;

        int employee = Player.Employees[Services.Random.Range(0, Player.Employees.Count)];
        SetMoney(amount);
        int text = GameDefine.EmployeeOutsideText[Services.Random.Range(0, GameDefine.EmployeeOutsideText.Length)];
        string name = LanguageBase.GetString(GameConfig.Employees.NameId[employee]);
        SystemTip(LanguageBase.Format(text, name, GetPopularMoneyNumber(amount)));
    }

    private void CheckNews()
    {
        CheckEvent();
        CheckEventOther();
        CheckNewsExpired();
    }

    // Only the newest item awaiting an answer is looked at: an older one waits until that one is settled.
    private static void CheckNewsExpired()
    {
        bool awaiting = false;
        for (int newsId = News.Info.Count - 1; newsId >= 0; newsId--)
        {
            if (News.EffectiveTime[newsId] <= 0 || News.State[newsId] != NewsState.Awaiting) continue;
            awaiting = true;
            if (News.EffectiveTime[newsId] - GetRealTimeLong(News.CreateTime[newsId]) <= 0)
            {
                News.State[newsId] = NewsState.Expired;
                GameNews.DealWithNewsOnExpired(newsId);
            }

            break;
        }

        GameUI.Show(NewsDot, awaiting);
    }

    /// <summary>A trigger is the tail of a date and matches whatever comes before it.</summary>
    private static bool IsNow(int[] trigger)
    {
        int[] now = World.Time;
        for (int i = 0; i < trigger.Length; i++)
        {
            if (now[now.Length - trigger.Length + i] != trigger[i]) return false;
        }

        return true;
    }

    private static bool Happens(float[] chance) => Services.Random.Range(0f, chance[0]) < chance[1];
}
