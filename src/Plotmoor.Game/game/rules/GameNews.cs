// The news list: creating its items with their side effects, and the outcome of the player's answers or of no answer.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public static class GameNews
{
    // Fixed by design rather than tuning: above this income the tax no longer follows the rate.
    private const long TaxCapIncome = 6_300_000_000;
    private const int TaxCap = 2_100_000_000;

    // Chances out of 100 that an answer to trouble brings the loss back in gems.
    private const int FightBackChance = 42, PoliceChance = 72;

    /// <param name="newsType">A <see cref="NewsKind"/>.</param>
    public static void SendNews(int newsType)
    {
        switch (newsType)
        {
            case NewsKind.Tax:
                SendTax();
                break;
            case NewsKind.Trouble:
                SendTrouble();
                break;
            case NewsKind.Preference:
                World.HotFacilityType = Services.Random.Range(GameDefine.HotFacilityTypeRange[0], GameDefine.HotFacilityTypeRange[1]);
                string favourite = LanguageBase.GetString(GameConfig.Facility.TypeNameId[World.HotFacilityType]);
                GameLogic.SystemTip_News(LanguageBase.GetString(TextId.PreferencesChanged));
                Send(LanguageBase.Format(TextId.PeoplePrefer, favourite), NewsState.Closed, newsType, 0, 0f);
                break;
            case NewsKind.Welcome:
                Send(LanguageBase.GetString(TextId.Welcome), NewsState.Closed, newsType, 0, 0f);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(newsType), newsType, "There is no such news.");
        }
    }

    public static void Send(string info, int state, int effectType, int effect, float effectiveTime)
    {
        News.Info.Add(info);
        News.State.Add(state);
        News.EffectType.Add(effectType);
        News.Effect.Add(effect);
        News.CreateTime.Add(Stamp.Now);
        News.EffectiveTime.Add(effectiveTime);
    }

    /// <summary>The player's answer, <paramref name="sel"/> being the first of two. Only offered to an item awaiting one.</summary>
    public static void DealWithNews(int newsId, bool sel)
    {
        switch (News.EffectType[newsId])
        {
            case NewsKind.Tax when sel:
                PayTax(News.Effect[newsId]);
                break;
            case NewsKind.Tax:
                EvadeTax(News.Effect[newsId]);
                break;
            case NewsKind.Trouble:
                AnswerTrouble(sel);
                break;
        }

        News.State[newsId] = NewsState.Closed;
    }

    /// <summary>A tax left unanswered is collected with a surcharge. Its state is already expired.</summary>
    public static void DealWithNewsOnExpired(int newsId)
    {
        if (News.EffectType[newsId] != NewsKind.Tax) return;
        string percent = Digits.Percent(GameDefine.TaxFineFactor);
        News.Info[newsId] += LanguageBase.Format(TextId.ForcedTaxNote, percent);
        int tax = News.Effect[newsId];
        // In 64 bits: the largest tax and its surcharge together do not fit in an int, and would wrap into a gain.
        SetMoney_L(-(tax + (long)(int)(GameDefine.TaxFineFactor * tax)));
        GameLogic.SystemTip(LanguageBase.Format(TextId.ForcedTax, percent));
    }

    private static void SendTax()
    {
        int tax = (int)(Player.TaxFactor * (float)Player.MonthMoney);
        if (Player.MonthMoney > TaxCapIncome) tax = TaxCap;
        else if (tax < 1) return;

        string info = LanguageBase.Format(TextId.MonthTax, GameLogic.GetPopularMoneyNumber(tax));
        GameLogic.SystemTip_News(info + LanguageBase.GetString(TextId.GoPayTaxes));
        Send(info, NewsState.Awaiting, NewsKind.Tax, tax, GameDefine.TaxEventEffectiveTime);
    }

    private static void PayTax(int tax)
    {
        SetMoney(-tax);
        if (++Player.PayTaxCount < GameDefine.PayTaxAwardCondition) return;
        SetGem(GameDefine.PayTaxAwardGem);
        GameLogic.SystemTip(LanguageBase.Format(TextId.TaxAward, GameDefine.PayTaxAwardCondition, GameDefine.PayTaxAwardGem));
        Player.PayTaxCount = 0;
    }

    private static void EvadeTax(int tax)
    {
        float draw = Services.Random.Range(0f, GameDefine.NotPayTaxProb[0]);
        bool caught = Player.Money >= GameDefine.DutyFreeMoney
            && draw + GameDefine.perNotPayTaxAddProb * Player.NotPayTaxCount > GameDefine.NotPayTaxProb[1];
        if (caught)
        {
            SetMoney_L(-(tax + (long)(GameDefine.NotPayTaxFineFactor * tax)));
            GameLogic.SystemTip(LanguageBase.Format(TextId.EvasionFined, Digits.Percent(GameDefine.NotPayTaxFineFactor)));
            Player.NotPayTaxCount = 0;
        }
        else
        {
            Player.NotPayTaxCount++;
            GameLogic.Say(TextId.TaxEvaded);
        }

        Player.PayTaxCount = 0;
    }

    private static void SendTrouble()
    {
        float factor = Services.Random.Range(GameDefine.BadThingLoseRange[0], GameDefine.BadThingLoseRange[1]);
        int loss = (int)((float)GameDefine.BadThing_LostMoneyByGem * GameDefine.StartGemExchangeMoney * GetMoneyScale() * factor);
        SetMoney(-loss);
        int opening = GameDefine.BadThingText[Services.Random.Range(0, GameDefine.BadThingText.Length)];
        string info = LanguageBase.GetString(opening) + LanguageBase.GetString(TextId.TotalLoss)
            + GameLogic.GetPopularMoneyNumber(loss);
        GameLogic.SystemTip_News(LanguageBase.GetString(TextId.CompanyInTrouble));
        Send(info, NewsState.Awaiting, NewsKind.Trouble, 0, GameDefine.BadThingEffectiveTime);
    }

    // The loss itself is never returned; success pays gems instead.
    private static void AnswerTrouble(bool fightBack)
    {
        int draw = Services.Random.Range(0, 100);
        if (draw < (fightBack ? FightBackChance : PoliceChance))
        {
            SetGem(fightBack ? GameDefine.BadThing_PayGem2 : GameDefine.BadThing_PayGem);
            GameLogic.SystemTip(LanguageBase.GetString(fightBack ? TextId.TroublePaid : TextId.PoliceRepaid));
        }
        else
        {
            GameLogic.SystemTip(LanguageBase.GetString(fightBack ? TextId.TroubleRanAway : TextId.PoliceNoRepay));
        }
    }
}
