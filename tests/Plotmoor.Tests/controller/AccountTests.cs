// Money and gems: the caps, what counts as earned, the gain pop-ups, and amounts shortened for the screen.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// The setters in GameData take a change, not a new balance, and each also handles its cap, the
/// running totals, the recorded event and the pop-up. SetMoney takes ordinary amounts and
/// SetMoney_L those too wide for an int, and the two differ in what they count as earned at the
/// cap. Tests set the static Player fields directly to reach a starting balance, which skips those
/// side effects, then call the setters and read back balances, events and pop-ups. The last two
/// tests cover how amounts are shortened and coloured.
/// </summary>
public class AccountTests
{
    /// <summary>
    /// Gives the texts of the active pop-ups in child order, which is the order of the gains.
    /// </summary>
    private static string[] GainsShown(Headless game) =>
        [.. game["uiAni"].Children.Where(child => child.ActiveSelf).Select(child => child["back/num"].Get<Text>().Value)];

    [Fact]
    public void AGainThatRunsIntoTheCapCountsAsEarnedOnlyThroughTheWideSetter()
    {
        using Headless game = Playing.NewGame();
        // Starting the game may have recorded events, so they are cleared to leave only those of
        // this test.
        game.Recorded.Events.Clear();
        (Player.Money, Player.AllMoney) = (GameDefine.maxMoney - 10, 1000);

        // Only 10 of the 100 fit under the cap. The balance stops there, nothing is added to
        // AllMoney and no event is sent, yet the pop-up shows the full 100.
        SetMoney(100);
        Assert.Equal(GameDefine.maxMoney, Player.Money);
        Assert.Equal(1000, Player.AllMoney);
        Assert.Empty(game.Recorded.Events);
        Assert.Equal(["100"], GainsShown(game));
        Assert.Equal(GetPopularMoneyNumberOf(GameDefine.maxMoney), game.TextOf("information/img_back/money/num"));

        // The balance is already at the cap, but the wide setter adds the whole gain to AllMoney:
        // 1000 + 5,000,000,000.
        SetMoney_L(5_000_000_000);
        Assert.Equal(GameDefine.maxMoney, Player.Money);
        Assert.Equal(5_000_001_000, Player.AllMoney);
        Assert.Equal([("AllMoney", 5_000_001_000L)], game.Recorded.Events);
        Assert.Equal(["100", "5000000000"], GainsShown(game));
    }

    private static string GetPopularMoneyNumberOf(long amount) => GameLogic.GetPopularMoneyNumber(Digits.Of(amount));

    [Fact]
    public void GainsBelowTheCapAreCountedAndChargesMayGoBelowZero()
    {
        using Headless game = Playing.NewGame();
        game.Recorded.Events.Clear();
        (Player.Money, Player.AllMoney) = (1000, 0);

        SetMoney(500);
        SetMoney_L(250);
        Assert.Equal(1750, Player.Money);
        Assert.Equal(750, Player.AllMoney);
        // The event carries the new total, not the gain: 500, then 500 + 250.
        Assert.Equal([("AllMoney", 500L), ("AllMoney", 750L)], game.Recorded.Events);

        // Charges lower the balance past zero, 1750 - 3000 - 1 = -1251, and leave the earned total
        // alone. Neither they nor a change of zero sends an event or shows a pop-up.
        SetMoney(-3000);
        SetMoney_L(-1);
        SetMoney(0);
        Assert.Equal(-1251, Player.Money);
        Assert.Equal(750, Player.AllMoney);
        Assert.Equal(2, game.Recorded.Events.Count);
        Assert.Equal(["500", "250"], GainsShown(game));
        Assert.Equal("-1251", game.TextOf("information/img_back/money/num"));
    }

    [Fact]
    public void GainsThatComeTogetherFlyUpHalfASecondApart()
    {
        using Headless game = Playing.NewGame();
        SetMoney(1);
        SetMoney(2);
        SetGem(3);
        Animator[] animators = [.. game["uiAni"].Children.Where(child => child.ActiveSelf).Select(child => child.Get<Animator>())];
        Assert.Equal("art/ui/money/gem", game["uiAni"].Children.Where(child => child.ActiveSelf).Last()["back/icon"].Get<Image>().Sprite);

        // All three pop-ups are active at once, but each enters its normal state half a second
        // after the one before, so they start at about 0, 0.5 and 1 second.
        game.Frame(0.01f);
        Assert.Equal([true, false, false], animators.Select(animator => animator.State == "normal"));
        game.Step(0.5f);
        Assert.Equal([true, true, false], animators.Select(animator => animator.State == "normal"));
        game.Step(0.5f);
        Assert.Equal([true, true, true], animators.Select(animator => animator.State == "normal"));
        game.Step(3f);
        Assert.Empty(GainsShown(game));
    }

    [Fact]
    public void GemsStopAtTheirCapAndTheVideoTotalOnlyGrows()
    {
        using Headless game = Playing.NewGame();
        Player.Gem = GameDefine.maxGem - 5;
        SetGem(100);
        Assert.Equal(GameDefine.maxGem, Player.Gem);
        // The cap is 360,000, so this lands exactly on zero; the next charge shows that gems may
        // go below it.
        SetGem2(-360_000);
        Assert.Equal(0, Player.Gem);
        SetGem(-10);
        Assert.Equal(-10, Player.Gem);

        Player.AllGem = 10;
        // Zero and negative changes leave the video total at 10.
        SetAllGem(0);
        SetAllGem(-4);
        Assert.Equal(10, Player.AllGem);
        SetAllGem(GameDefine.maxGem);
        Assert.Equal(GameDefine.maxGem, Player.AllGem);

        (Player.Money, Player.Gem) = (0, 0);
        // Award type 0 pays money and type 1 pays gems.
        GetAward(0, 70);
        GetAward(1, 40);
        Assert.Equal((70L, 40), (Player.Money, Player.Gem));
    }

    [Fact]
    public void TheMonthsIncomeIsResetByMinusOneAndIgnoresOtherLosses()
    {
        using Headless game = Playing.NewGame();
        (Player.MonthMoney, Player.YearMoney, Player.EarnMoney) = (0, 0, 0);
        // Income for the month is added to the year's and the earned totals too, through either
        // setter.
        SetMonthMoney(100);
        SetMonthMoney_L(10_000_000_000);
        Assert.Equal((10_000_000_100L, 10_000_000_100L, 10_000_000_100L), (Player.MonthMoney, Player.YearMoney, Player.EarnMoney));

        SetMonthMoney(0);
        SetMonthMoney(-5);
        Assert.Equal(10_000_000_100L, Player.MonthMoney);
        // ResetMonth is a marker, not an amount: it clears the month and keeps the other two
        // totals, whereas a loss such as -5 is ignored.
        SetMonthMoney(ResetMonth);
        Assert.Equal((0L, 10_000_000_100L, 10_000_000_100L), (Player.MonthMoney, Player.YearMoney, Player.EarnMoney));
    }

    /// <summary>
    /// Languages 0 and 1 shorten from 100,000 in units of ten thousand and from 100,000,000 in
    /// units of a hundred million; English starts at a million and then a billion. Two decimals are
    /// kept unless both are zero. The unit is chosen before rounding, so 99,999,999 becomes
    /// 9999.9999 and shows as 10000万, not as 1亿. Negative amounts are left as they are.
    /// </summary>
    [Theory]
    [InlineData(0, "99999", "99999")]
    [InlineData(0, "100000", "10万")]
    [InlineData(0, "123456", "12.35万")]
    [InlineData(0, "99999999", "10000万")]
    [InlineData(0, "100000000", "1亿")]
    [InlineData(0, "250000000", "2.50亿")]
    [InlineData(1, "123456", "12.35萬")]
    [InlineData(1, "300000000", "3億")]
    [InlineData(0, "-150000000", "-150000000")]
    [InlineData(LanguageBase.English, "999999", "999999")]
    [InlineData(LanguageBase.English, "1000000", "1M")]
    [InlineData(LanguageBase.English, "1500000", "1.50M")]
    [InlineData(LanguageBase.English, "123456789", "123.46M")]
    [InlineData(LanguageBase.English, "1000000000", "1B")]
    [InlineData(LanguageBase.English, "99999999999999", "100000B")]
    [InlineData(LanguageBase.English, "-150000000", "-150000000")]
    public void LargeAmountsAreShortenedByLanguage(int language, string amount, string shown)
    {
        using var host = new Headless();
        LanguageBase.SetLanguage(LanguageBase.Language = language);
        Assert.Equal(shown, GameLogic.GetPopularMoneyNumber(amount));
    }

    [Fact]
    public void APriceIsColouredByWhetherTheBalanceCoversIt()
    {
        using Headless game = Playing.NewGame();
        // Any node with a Text would do here, as ColorCost only has its colour checked.
        Node label = game["information/img_back/money/num"];
        (Player.Money, Player.Gem) = (500, 5);

        (int cost1, long cost2, int type, Color colour)[] cases =
        [
            (500, 0, 0, GameDefine.Text_CostNormal), (501, 0, 0, GameDefine.Text_CostNotEnough),
            (-1, 499, 0, GameDefine.Text_CostNormal), (-1, 10_000_000_000, 0, GameDefine.Text_CostNotEnough),
            (5, 0, 1, GameDefine.Text_CostNormal), (6, 0, 1, GameDefine.Text_CostNotEnough),
            (int.MaxValue, 0, 2, GameDefine.Text_CostNormal),
        ];
        // A cost1 of -1 means that the price is in cost2, which can hold more than an int. Type 0
        // compares with money and type 1 with gems, and a price equal to the balance counts as
        // covered. Type 2 keeps the normal colour even at int.MaxValue.
        Assert.All(cases, c =>
        {
            GameLogic.ColorCost(c.cost1, c.cost2, c.type, label);
            Assert.Equal(c.colour, label.Get<Text>().Color);
        });
    }
}
