// Names for the string ids of the store packs, the exchange, sharing, rating and the redeem code, and the texts that have none.
namespace Plotmoor.Game;

public static class ShopTextId
{
    public const int Share = 49;
    public const int RateUs = 50;
    public const int FollowUs = 51;
    public const int ShareAward = 56;
    public const int RateAdvice = 57;
    public const int CanGet = 58;
    public const int GoRate = 59;
    public const int GetReward = 60;
    public const int FollowAccount = 61;
    public const int GetCode = 62;
    public const int ExchangeMoney = 72;
    public const int Exchange = 73;
    public const int ExchangeHelp = 74;
    public const int ExchangeRatio = 414;
    public const int Exchanged = 415;
    public const int AlreadyBought = 416;
    public const int Bought = 417;
    public const int BuyFailed = 418;
    public const int Buying = 425;
    public const int Restoring = 426;
    public const int ShareAwardGot = 427;
    public const int AlreadyRedeemed = 502;
    public const int WrongCode = 503;
    public const int Redeemed = 504;
    public const int OtherGame = 573;
    public const int Download = 575;
}

/// <summary>The shop's texts that have no string id.</summary>
public static class ShopText
{
    public static string Store => Pick("商店", "商店", "Store");

    public static string NoStore => Pick("此版本不提供应用内购买。", "此版本不提供應用程式內購買。", "This version offers no in-app purchases.");

    private static string Pick(string simplified, string traditional, string english) => LanguageBase.Language switch
    {
        1 => traditional,
        LanguageBase.English => english,
        _ => simplified,
    };
}
