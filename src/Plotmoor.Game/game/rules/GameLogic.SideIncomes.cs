// Money on the side while waiting for a plot: the tap button, the gamble and the speech, each with its cooldown; and the
// random hire's cooldown with its dots.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    /// <summary>
    /// Index into TimedButtons and Player.MakeMoney_Time; in ClickGetMoney_cooldown they sit one
    /// place further on, since entry 0 is the tap's: Gamble reads entry 1, Speech entry 2.
    /// </summary>
    public const int Gamble = 0, Speech = 1;

    private const string TapButton = "mainUI/function/makemoney/btn_getmoney";

    private static readonly string[] TimedButtons = [TapButton + "2", TapButton + "3"];

    // The employee button's and the employee window's.
    private static float TapCooldown => GameDefine.ClickGetMoney_cooldown[0];

    public void ClickGetMoney()
    {
        // The counter starts at TapCooldown, so the first tap counts at once; Update raises it
        // only while the world clock runs. A tap too early is dropped without a message.
        if (timekeeping_clickgetmoney < TapCooldown) return;
        // Checked before the draw, so the last paid tap may carry ClickMoney past maxClickEarn.
        // Gems do not add to it, but once the limit is reached they stop too.
        if (Player.ClickMoney >= GameDefine.maxClickEarn)
        {
            Say(TextId.TapExhausted);
            return;
        }

        GameUI[TapButton].Get<Animator>().SetTrigger("get");
        int gems = 0, money = 0;
        if (Chance(GameDefine.ClickGetMoney_GemProb))
        {
            gems = GameDefine.ClickGetMoney_Gem;
            SystemTip(LanguageBase.Format(TextId.LuckyEnergy, gems));
        }
        else
        {
            money = (int)(Draw(GameDefine.ClickGetMoney_range) * GameDefine.ClickGetMoney_base);
            Player.ClickMoney += money;
            Services.Analytics.Send("ClickBitCoin", "num", Player.ClickMoney);
        }

        timekeeping_clickgetmoney = 0;
        GameUI[TapButton].Show("Slider");
        Invoke(nameof(ClickGetMoneyAniOver), TapCooldown);
        // At least one of the two is 0, as a tap draws either gems or money.
        SetGem(gems);
        SetMoney(money);
        GuideTip.CloseGuideTip(GuideStep.EarnMoney);
    }

    public void ClickGetMoneyAniOver() => GameUI[TapButton].Hide("Slider");

    /// <param name="index"><see cref="Gamble"/> or <see cref="Speech"/>.</param>
    public void ClickGetMoney2(int index)
    {
        if (CooldownLeft(index) > 0)
        {
            Say(TextId.TakeABreak);
            return;
        }

        // Applies to the winning first gamble too, and ensures that a loss, which costs exactly
        // this sum, can be paid.
        if (index == Gamble && Player.Money < GameDefine.ClickGetMoney2_Need)
        {
            SystemMsg(LanguageBase.Format(TextId.TooPoorToGamble, GameDefine.ClickGetMoney2_Need));
            return;
        }

        (int amount, string tip) = index == Gamble ? PlayGamble() : GiveSpeech();
        GameUI[TimedButtons[index]].Get<Animator>().SetTrigger("get");
        // Stamped before the refresh, which reads it to show the slider and the countdown at once.
        Player.MakeMoney_Time[index] = Stamp.Now;
        RefreshBtns_MakeMoney();
        SystemTip(tip);
        GuideTip.CloseGuideTip(GuideStep.EarnMoney);
        SetMoney(amount);
    }

    public void RefreshBtns_MakeMoney()
    {
        for (int index = 0; index < TimedButtons.Length; index++)
        {
            Node button = GameUI[TimedButtons[index]];
            float left = CooldownLeft(index);
            button.Show("Slider", left > 0);
            button.Show("time", left > 0);
            button["Slider"].Get<Slider>().Value = left / GameDefine.ClickGetMoney_cooldown[1 + index];
            button.SetText("time", GetCountdown(left));
        }
    }

    /// <summary>
    /// Entry 0 is the range, entry 1 the threshold: 100 and 30 would draw from 0 to 100 and hit
    /// below 30, about 30 times in 100.
    /// </summary>
    private static bool Chance(float[] rangeAndThreshold) => Services.Random.Range(0f, rangeAndThreshold[0]) < rangeAndThreshold[1];

    /// <summary>
    /// Counted in real time, so it runs on while the game is closed. An old stamp stays in place,
    /// so the result can go negative: a cooldown of 60 with 90 seconds past gives -30, and callers
    /// test for above 0.
    /// </summary>
    private static float CooldownLeft(int index) => Player.MakeMoney_Time[index] == ""
        ? 0f
        : GameDefine.ClickGetMoney_cooldown[1 + index] - GetRealTimeLong(Player.MakeMoney_Time[index]);

    private static (int Amount, string Tip) GiveSpeech()
    {
        int fee = (int)Draw(GameDefine.ClickGetMoney3_range);
        return (fee, LanguageBase.Format(TextId.SpeechPaid, GetPopularMoneyNumber(fee)));
    }

    private static (int Amount, string Tip) PlayGamble()
    {
        // Beginner's luck: the first gamble wins the most it can, and shows every digit of it.
        if (Player.FirstLuckWin == 0)
        {
            Player.FirstLuckWin = 1;
            int most = (int)(GameDefine.ClickGetMoney2_range[1] * GameDefine.ClickGetMoney2_Income);
            return (most, LanguageBase.Format(TextId.GambleWon, most));
        }

        if (!Chance(GameDefine.ClickGetMoney2_WinProb))
        {
            const int Stake = GameDefine.ClickGetMoney2_Need;
            return (-Stake, LanguageBase.Format(TextId.GambleLost, GetPopularMoneyNumber(Stake)));
        }

        // The stake is not deducted on a win: the amount is pure gain.
        int won = (int)(Draw(GameDefine.ClickGetMoney2_range) * GameDefine.ClickGetMoney2_Income);
        return (won, LanguageBase.Format(TextId.GambleWon, GetPopularMoneyNumber(won)));
    }
}
