// Amounts as the player meets them: shortened by language, coloured by what can be paid, and summed from skills.
using System.Globalization;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    public static string GetPopularMoneyNumber(string num) => GetPopularMoneyNumber(long.Parse(num, CultureInfo.InvariantCulture));

    /// <summary>Millions and billions in English, 万 and 亿 in Chinese. Negative amounts are never shortened.</summary>
    public static string GetPopularMoneyNumber(long amount)
    {
        bool english = Services.Store.GetInt(SettingKey.Language) == LanguageBase.English;
        return (english, amount) switch
        {
            (true, >= 1_000_000_000) => InUnits(amount, 1_000_000_000, TextId.LargeUnit),
            (true, >= 1_000_000) => InUnits(amount, 1_000_000, TextId.SmallUnit),
            (false, >= 100_000_000) => InUnits(amount, 100_000_000, TextId.LargeUnit),
            (false, >= 100_000) => InUnits(amount, 10_000, TextId.SmallUnit),
            _ => Digits.Of(amount),
        };
    }

    /// <param name="cost2">Stands in for a negative <paramref name="cost1"/>.</param>
    /// <param name="totalType">0 money, 1 gems; anything else is always affordable.</param>
    public static void ColorCost(int cost1, long cost2, int totalType, Node costobj)
    {
        long cost = cost1 < 0 ? cost2 : cost1;
        bool affordable = totalType switch
        {
            0 => GameData.Player.Money >= cost,
            1 => GameData.Player.Gem >= cost,
            _ => true,
        };
        costobj.Get<Text>().Color = affordable ? GameDefine.Text_CostNormal : GameDefine.Text_CostNotEnough;
    }

    /// <summary>The hired employees' skills of one <see cref="SkillType"/>, added up.</summary>
    public static float GetEmployeesEffect(int employeeType)
    {
        float sum = 0f;
        foreach (int employee in GameData.Player.Employees)
        {
            foreach (int skill in GameConfig.Employees.Skills[employee])
            {
                if (skill >= 0 && GameConfig.EmployeesSkill.Type[skill] == employeeType) sum += GameConfig.EmployeesSkill.Effect[skill];
            }
        }

        return sum;
    }

    private static string InUnits(long amount, float unit, int unitName)
    {
        string number = (amount / unit).ToString("F2", CultureInfo.InvariantCulture);
        return (number.EndsWith(".00", StringComparison.Ordinal) ? number[..^3] : number) + LanguageBase.GetString(unitName);
    }
}
