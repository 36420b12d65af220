// Tuning constants for the son's investments, the side incomes, the random hire and the awards.
namespace Plotmoor.Game;

public partial class GameDefine
{
    /// <summary>The son offers investments only while his total income is at most this.</summary>
    public const long maxSonEarn = 1_500_000_000;

    /// <summary>Money one investment costs.</summary>
    public const int SonInvestCost = 10_000_000;

    /// <summary>Weekly trigger (step, tick) of the son's offer draw.</summary>
    public static readonly int[] SonInvestTime = [1, 1];

    /// <summary>Chance of the son's offer; its range is also the range of the success draw.</summary>
    public static readonly float[] SonInvestProb = [100f, 50f];

    /// <summary>Face shown with an investment's outcome: 0 failure, 1 success, 2 big success.</summary>
    public static readonly string[] SonNewTypePath =
        ["art/ui/face/disappointed_relieved", "art/ui/face/grinning", "art/ui/face/sunglasses"];

    /// <summary>Text ids of the three investment kinds.</summary>
    public static readonly int[] SonInvestName = [460, 461, 462];

    /// <summary>Real seconds an investment runs.</summary>
    public const float SonInvestNeedTime = 1200f;

    /// <summary>Chance of success before the success bonus is added.</summary>
    public static readonly float[] SonInvestSuccessProb = [100f, 50f];

    /// <summary>Success bonus added after a failed investment and when the player refuses an offer.</summary>
    public const float SonInvestFaildAward = 25f;

    /// <summary>Range of the income of a success (integer draw, upper end excluded).</summary>
    public static readonly int[] SonInvestIncome = [20_000_000, 52_000_000];

    /// <summary>Chance that a success is a big success.</summary>
    public static readonly float[] SonInvestBigIncomeProb = [100f, 10f];

    /// <summary>Income factor of a big success.</summary>
    public const float SonInvestBigIncomeFactor = 2f;

    /// <summary>Money of a tap per unit of the drawn factor.</summary>
    public const int ClickGetMoney_base = 100;

    /// <summary>Cooldowns in seconds of the tap (play time), the gamble and the speech (both real time).</summary>
    public static readonly float[] ClickGetMoney_cooldown = [0.5f, 30f, 300f];

    /// <summary>Range of the tap factor.</summary>
    public static readonly float[] ClickGetMoney_range = [1f, 500f];

    /// <summary>Chance that a tap gives gems instead of money.</summary>
    public static readonly float[] ClickGetMoney_GemProb = [1000f, 7f];

    /// <summary>Gems of a lucky tap.</summary>
    public const int ClickGetMoney_Gem = 2;

    /// <summary>Chance of winning the gamble (after the first gamble).</summary>
    public static readonly float[] ClickGetMoney2_WinProb = [100f, 72f];

    /// <summary>Money needed to gamble, and the loss of a lost gamble.</summary>
    public const int ClickGetMoney2_Need = 500_000;

    /// <summary>Base win of the gamble.</summary>
    public const int ClickGetMoney2_Income = 920_000;

    /// <summary>Range of the gamble win factor; the first gamble wins the upper end.</summary>
    public static readonly float[] ClickGetMoney2_range = [0.5f, 1.5f];

    /// <summary>Range of the speech income.</summary>
    public static readonly float[] ClickGetMoney3_range = [3_500_000f, 6_500_000f];

    /// <summary>Taps stop paying once the tapped money in total reaches this.</summary>
    public const int maxClickEarn = 1_000_000_000;

    /// <summary>Cooldown of the random hire in real seconds.</summary>
    public const float ChouTime = 150f;

    /// <summary>Gem price of the random hire.</summary>
    public const int ChouCostGem = 160;

    /// <summary>Cooldown of the rewarded-video award in real seconds.</summary>
    public const int awardTime = 150;

    /// <summary>Gems of the rewarded-video award.</summary>
    public const int awardGem = 30;

    /// <summary>World date from which the rewarded-video award button is shown.</summary>
    public static readonly int[] showAwardShareBtnTime = [2010, 1, 4, 1, 1];

    /// <summary>Gems of a share award.</summary>
    public const int shareAwardGem = 100;

    /// <summary>Number of share awards of a game.</summary>
    public const int shareAwardTimes = 7;

    /// <summary>Gems of the rating award.</summary>
    public const int reviewAwardGem = 200;

    /// <summary>World date before which the player is not asked for a rating.</summary>
    public static readonly int[] reviewTime = [2010, 6, 1, 1, 1];

    /// <summary>Device date (year, month, day) before which the player is not asked for a rating.</summary>
    public static readonly int[] ShowTipTime = [2018, 2, 26];

    /// <summary>Redeem code of the follow-us award.</summary>
    public const string focusCode = "QHTM7316RW";

    /// <summary>Gems of the follow-us award.</summary>
    public const int focusAwardGem = 200;

    /// <summary>Award picture by award type: 0 money, 1 gems.</summary>
    public static readonly string[] AwardIconPath = ["art/ui/money/money", "art/ui/money/gem"];
}
