// Names for the string ids of the store packs, the exchange, sharing, rating and the redeem code.
namespace Plotmoor.Game;

/// <summary>
/// Names positions in the rows of LanguageBase.Languages, for LanguageBase.GetString and Format.
/// Each value is an index, so inserting or removing a text in the table shifts those after it, and
/// the numbers here must move along. An index outside the row reads as "#" and the number; a wrong
/// one inside it shows another text without an error.
/// </summary>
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
