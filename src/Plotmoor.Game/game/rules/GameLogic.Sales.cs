// The sales clock that serves all selling buildings, also for the time the game was closed, and the end of the game.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    // More periods than any building has flats, and few enough that no product with them can overflow.
    private const float MostPeriods = 1_000_000f;

    public static float GetLastSellTimePast() => Player.Sell_Time == "" ? GameDefine.SellNeedTime : GetRealTimeLong(Player.Sell_Time);

    /// <summary>The flats one period sells.</summary>
    public static int GetSellNum(int buildingId) => Math.Min(GetBuildingCanSellNum(buildingId), GetBuildingLeftNum(buildingId));

    public void CheckBuildingSold()
    {
        float past = GetLastSellTimePast(), period = GetCurSellNeedTime();
        if (past < period) return;
        long periods = (long)MathF.Round(Math.Min(past / period, MostPeriods), MidpointRounding.ToEven);

        int soldOutBefore = GetBuildingSoldNum();
        int flats = 0;
        long income = 0;
        BeginSalesStep();
        try
        {
            foreach (int b in Buildings)
            {
                if (Building.State[b] != BuildingState.Selling) continue;
                // Nothing in a sale changes what a building is worth, so its recommended price is worked out once.
                int recommended = GetBuildingRecommendPrice(b);
                int perPeriod = Math.Min(FlatsPerPeriod(Building.Price[b], recommended), GetBuildingLeftNum(b));
                int sold = (int)Math.Min(perPeriod * periods, GetBuildingLeftNum(b));
                flats += sold;
                income += Sell(b, sold, recommended);
            }
        }
        finally
        {
            EndSalesStep();
        }

        Player.Sell_Time = Stamp.Now;
        if (income > 0)
        {
            SetMoney_L(income);
            SetMonthMoney_L(income);
            if (periods >= 2) SystemTip(LanguageBase.Format(TextId.SoldWhileAway, flats, GetPopularMoneyNumber(income)));
        }

        // Demolishing an unsold second phase sells a building out without any income, and that can end the game too.
        if (income > 0 || GetBuildingSoldNum() > soldOutBefore)
        {
            CheckAllDone();
            CheckOver();
            CheckHotFacilityTypeEvent(flats);
        }
    }

    public void CheckHotFacilityTypeEvent(int sellnum)
    {
        Player.CurSellNum += sellnum;
        if (Player.CurSellNum < GameDefine.HotFacilityTypeConditon) return;
        Player.CurSellNum = 0;
        GameNews.SendNews(NewsKind.Preference);
    }

    public void CheckAllDone()
    {
        if (Player.AllDone < 1) Player.AllDone = IsAllSold() ? 1 : 0;
    }

    public void CheckOver()
    {
        if (Player.AllDone < 1) return;
        GameUI.Show("ui_over");
        GameUI.Show("mainUI/btn_newgame");
    }

    public void CloseOverWindow() => GameUI.Hide("ui_over");

    /// <summary>Books one building's sale and returns what it brought in.</summary>
    private long Sell(int b, int sold, int recommended)
    {
        CheckLowHighPriceBuildings(Building.Price[b], sold, recommended);
        long amount = (long)sold * Building.Price[b] * GameDefine.perLarge;
        Building.SellNum[b] += sold;
        Building.Income[b] += amount;
        Player.Sell_Num += sold;
        if (Building.SellNum[b] >= Building.Num[b])
        {
            Building.State[b] = BuildingState.SoldOut;
            SetSingleIncome(b);
            CheckGoal();
        }

        if (sold >= 1)
        {
            SystemMsg_Sell(LanguageBase.Format(TextId.BuildingSold, Building.Name[b], sold));
            PlotNode(Building.prefabId[b])?["livein"].Get<Animator>().SetTrigger("livein");
        }

        return amount;
    }
}
