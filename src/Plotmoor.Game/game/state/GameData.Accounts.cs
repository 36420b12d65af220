// Every change of money and gems. The setters never refuse: whether something is affordable is the caller's test.
namespace Plotmoor.Game;

public sealed partial class GameData
{
    /// <summary>Given to the month's income in place of an amount, it starts a new month.</summary>
    public const int ResetMonth = -1;

    /// <summary>A gain that runs into the cap does not count as earned here, unlike in <see cref="SetMoney_L"/>.</summary>
    public static void SetMoney(int add)
    {
        Player.Money += add;
        if (Player.Money > GameDefine.maxMoney) Player.Money = GameDefine.maxMoney;
        else CountGain(add);
        GameLogic.RefreshInformation();
        GameLogic.PlayUIAni(UI_Ani.Money, add, GameLogic.IsGetBigMoney);
        GameLogic.CheckGoal();
    }

    public static void SetMoney_L(long add)
    {
        CountGain(add);
        Player.Money = Math.Min(Player.Money + add, GameDefine.maxMoney);
        GameLogic.RefreshInformation();
        GameLogic.PlayUIAni_L(UI_Ani.Money, add, GameLogic.IsGetBigMoney);
        GameLogic.CheckGoal();
    }

    public static void SetMonthMoney(int add) => SetMonthMoney_L(add);

    /// <summary>Books taxable income.</summary>
    public static void SetMonthMoney_L(long add)
    {
        if (add == ResetMonth) Player.MonthMoney = 0;
        if (add < 1) return;
        Player.MonthMoney += add;
        Player.YearMoney += add;
        Player.EarnMoney += add;
    }

    public static void SetGem(int add)
    {
        Player.Gem = CappedGems(Player.Gem, add);
        GameLogic.RefreshInformation();
        GameLogic.PlayUIAni(UI_Ani.Gems, add, GameLogic.IsGetBigMoney);
        GameLogic.CheckCanChou();
    }

    public static void SetGem2(int add) => SetGem(add);

    public static void SetAllGem(int add)
    {
        if (add > 0) Player.AllGem = CappedGems(Player.AllGem, add);
    }

    /// <summary>Pays an award in money (type 0) or in gems.</summary>
    public static void GetAward(int awardType, int num)
    {
        if (awardType == 0) SetMoney(num);
        else SetGem(num);
    }

    private static int CappedGems(int gems, int add) => (int)Math.Min((long)gems + add, GameDefine.maxGem);

    private static void CountGain(long add)
    {
        if (add <= 0) return;
        Player.AllMoney += add;
        MoneyAnalitics();
    }

    private static void MoneyAnalitics() => Services.Analytics.Send("AllMoney", "num", Player.AllMoney);
}
