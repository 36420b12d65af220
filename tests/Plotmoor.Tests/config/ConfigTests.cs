// Guards the values the game's balance rests on and the shapes that the rules assume of the tables.
using System.Reflection;
using static Plotmoor.Game.GameConfig;

namespace Plotmoor.Tests;

/// <summary>
/// The balance tables are classes of parallel static arrays in which one index picks the same row
/// from every column, so a value dropped from one column would shift the rest of it against its
/// neighbours. Reflection checks the length of the columns, and sampled rows check that they line
/// up. Other tests tie the tables to what depends on them: the English texts that quote their
/// numbers, and the GameDefine constants that index them or are indexed by them. A deliberate
/// change of balance has to be made here as well.
/// </summary>
public class ConfigTests
{
    /// <summary>
    /// Each case names a table, its row count and any columns that are left out because they follow
    /// another index, such as Facility.TypeNameId, which has one name per facility type.
    /// GetValue(null) reads static fields only and the cast needs an array, so a public field of
    /// another kind in a table would throw here unless it is listed as an exception.
    /// </summary>
    [Theory]
    [InlineData(typeof(Building), 50)]
    [InlineData(typeof(Company), 20)]
    [InlineData(typeof(Employees), 50)]
    [InlineData(typeof(EmployeesSkill), 19)]
    [InlineData(typeof(Facility), 16, nameof(Facility.StateInfoId), nameof(Facility.TypeNameId))]
    [InlineData(typeof(Goal), 23)]
    [InlineData(typeof(Guide), GameDefine.MaxGuideTipNum + 1)]
    [InlineData(typeof(News), 5)]
    [InlineData(typeof(Pay), 3)]
    public void EveryColumnHasOneEntryPerRow(Type table, int rows, params string[] notIndexedByRow) =>
        Assert.All(
            table.GetFields().Where(column => !notIndexedByRow.Contains(column.Name)),
            column => Assert.Equal(rows, ((Array)column.GetValue(null)!).Length));

    /// <summary>
    /// The samples come from near the start, the middle and the last of the 50 plots, so a shift
    /// anywhere before row 49 shows up. Pictures are numbered from one while plots count from zero:
    /// plot 49 uses b50.
    /// </summary>
    [Theory]
    [InlineData(1, 22_880_000, 300f, 300, 23, 50_750, 1015, 1026f, -670.1004f, "art/building/b02")]
    [InlineData(25, 137_143_376, 5562f, 400, 427, 105_091, 3129, 397f, -670.1f, "art/building/b26")]
    [InlineData(49, 663_662_386, 7050f, 500, 542, 203_875, 9088, 155f, 127.3f, "art/building/b50")]
    public void PlotColumnsLineUp(
        int plot, int cost, float time, int flats, int speedUp, int flatCost, int quality, float x, float y, string picture)
    {
        Assert.Equal((cost, time, flats), (Building.MaxCost[plot], Building.NeedTime[plot], Building.Num[plot]));
        Assert.Equal(
            (speedUp, flatCost, quality), (Building.ReduceCost[plot], Building.InitPrice[plot], Building.InitQuality[plot]));
        Assert.Equal((x, y, picture), (Building.Pos_x[plot], Building.Pos_y[plot], Building.iconPath[plot]));
    }

    /// <summary>
    /// In these samples a higher level is drawn less often and paid more: weights 40, 16 and 8
    /// against salaries of 250,000, 900,000 and 3,000,000. A skill list has five slots, with -1
    /// filling those after the last skill, as in row 34 with skills 14 and 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 40, 250_000, new[] { 0, -1, -1, -1, -1 })]
    [InlineData(34, 3, 16, 900_000, new[] { 14, 10, -1, -1, -1 })]
    [InlineData(46, 5, 8, 3_000_000, new[] { 4, 9, 16, -1, -1 })]
    public void EmployeesArePaidAndDrawnByLevel(int row, int level, int weight, int salary, int[] skills)
    {
        Assert.Equal((level, weight, salary), (Employees.Level[row], Employees.RandomWeight[row], Employees.Pay[row]));
        Assert.Equal(skills, Employees.Skills[row]);
    }

    /// <summary>
    /// Effects are not on one scale: row 0 holds 100 while rows 4 and 15 hold the fractions 0.1 and
    /// 0.3. Row 15 is the table's last.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 13_500_000, 1200f, 0, 50, 100f)]
    [InlineData(4, 2, 6_000_000, 360f, 300, 18, 0.1f)]
    [InlineData(15, 5, 100_000_000, 3000f, 3000, 150, 0.3f)]
    public void FacilityColumnsLineUp(int row, int type, int cost, float time, int quality, int speedUp, float effect)
    {
        Assert.Equal((type, cost, time), (Facility.Type[row], Facility.Cost[row], Facility.NeedTime[row]));
        Assert.Equal((quality, speedUp, effect), (Facility.Quality[row], Facility.ReduceCost[row], Facility.FacilityEffect[row]));
    }

    [Fact]
    public void GoalAndSkillTextsStateTheNumbersTheRulesUse()
    {
        string[] english = LanguageBase.Languages[2];
        // The space before the number makes the match cover the whole figure, so a condition of 50
        // would not pass on a text ending in 250.
        Assert.All(Goal.InfoId, (id, row) => Assert.EndsWith($" {Goal.Condition[row]}", english[id]));
        Assert.All(EmployeesSkill.InfoId, (id, row) =>
        {
            // Effects are fractions that the text states as percentages, with a decimal only when
            // needed: 0.125 must read 12.5% and 0.2 must read 20%. Type 5 is the exception, stated
            // as the plain number. The invariant culture keeps the decimal sign a point on any
            // machine.
            float effect = EmployeesSkill.Effect[row];
            FormattableString ending = $" {effect * 100:0.#}%";
            Assert.EndsWith(EmployeesSkill.Type[row] == 5 ? $" {effect}" : FormattableString.Invariant(ending), english[id]);
        });
    }

    // The type is part of the value: a time read as an int or money as an int would round or overflow somewhere.
    [Theory]
    [InlineData(nameof(GameDefine.startMoney), 130_000_000L)]
    [InlineData(nameof(GameDefine.maxMoney), 99_999_999_999_999L)]
    [InlineData(nameof(GameDefine.maxGem), 360_000)]
    [InlineData(nameof(GameDefine.maxCompanyValue), 1_000_000_000_000L)]
    [InlineData(nameof(GameDefine.maxSonEarn), 1_500_000_000L)]
    [InlineData(nameof(GameDefine.maxClickEarn), 1_000_000_000)]
    [InlineData(nameof(GameDefine.ClickGetMoney_Gem), 2)]
    [InlineData(nameof(GameDefine.perWorldTime), 1f)]
    [InlineData(nameof(GameDefine.perAutoSaveTime), 10f)]
    [InlineData(nameof(GameDefine.AuctionNeedTime), 30f)]
    [InlineData(nameof(GameDefine.SellNeedTime), 30f)]
    [InlineData(nameof(GameDefine.ChouTime), 150f)]
    [InlineData(nameof(GameDefine.awardTime), 150)]
    [InlineData(nameof(GameDefine.HighPricePunish_CostAdd), 0.6f)]
    [InlineData(nameof(GameDefine.LowPriceAward_Tax), 0.15f)]
    [InlineData(nameof(GameDefine.TaxFactor), 0.3f)]
    [InlineData(nameof(GameDefine.focusCode), "QHTM7316RW")]
    [InlineData(nameof(GameDefine.MoneyScale), new[] { 8f, 9f, 10f, 10f, 10.1f, 10.2f, 10.3f, 10.4f, 10.5f, 10.6f, 10.7f, 10.8f,
        10.9f, 11f, 11.1f, 11.2f })]
    [InlineData(nameof(GameDefine.CompanyRiseScale), new[] { 1.1f, 1.1f, 1.1f, 1.2f, 1.2f, 1.2f, 1.2f, 1.3f, 1.3f })]
    [InlineData(nameof(GameDefine.NormalPrice_Condition), new[] { 0, 900, 2100, 3700, 5700, 7700, 9700, 12_700, 15_700, 18_700 })]
    [InlineData(nameof(GameDefine.ClickGetMoney_cooldown), new[] { 0.5f, 30f, 300f })]
    [InlineData(nameof(GameDefine.ClickGetMoney3_range), new[] { 3_500_000f, 6_500_000f })]
    [InlineData(nameof(GameDefine.SonInvestIncome), new[] { 20_000_000, 52_000_000 })]
    [InlineData(nameof(GameDefine.ShowTipTime), new[] { 2018, 2, 26 })]
    [InlineData(nameof(GameDefine.TaxTime), new[] { 4, 3, 1 })]
    [InlineData(nameof(GameDefine.CompanyRiseTime), new[] { 6, 3, 2, 1 })]
    public void ConstantsHoldTheirValueInTheirType(string name, object value)
    {
        object? actual = typeof(GameDefine).GetField(name)!.GetValue(null);
        // IsType accepts only the exact type, so ChouTime must be a float of 150 and awardTime an
        // int of 150.
        Assert.IsType(value.GetType(), actual);
        Assert.Equal(value, actual);
    }

    /// <summary>
    /// Constants count as static fields, so adding or removing a public one changes this number and
    /// fails the test until the count is updated too.
    /// </summary>
    [Fact]
    public void ThereAreNoOtherConstants() =>
        Assert.Equal(110, typeof(GameDefine).GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly).Length);

    /// <summary>
    /// These values are above 2,147,483,647, the largest int, so both columns have to hold longs.
    /// </summary>
    [Theory]
    [InlineData(18, 2_396_099_984L, 12, 5_000_000_000L)]
    [InlineData(19, 2_875_319_980L, 14, 25_000_000_000L)]
    public void LargeValuesKeepAllTheirDigits(int rival, long worth, int goal, long target) =>
        Assert.Equal((worth, target), (Company.InitPrice[rival], Goal.Condition[goal]));

    [Fact]
    public void TablesCoverWhatTheConstantsIndex()
    {
        // Each price threshold pairs with the entry of NormalPrice at the same index, and the
        // thresholds must rise: 0, 900, 2100 and so on.
        Assert.Equal(GameDefine.NormalPrice.Length, GameDefine.NormalPrice_Condition.Length);
        Assert.Equal(GameDefine.NormalPrice_Condition.Order(), GameDefine.NormalPrice_Condition);
        // InRange includes both ends, so the upper end of the range may equal the number of type
        // names, which fits a bound that is itself excluded.
        Assert.InRange(GameDefine.HotFacilityTypeRange[1], 1, Facility.TypeNameId.Length);
        // An award type is used as an index into the icon paths, so the largest one allowed is the
        // length less one.
        Assert.All(Goal.AwardType, type => Assert.InRange(type, 0, GameDefine.AwardIconPath.Length - 1));
    }
}
