// Every employee's name, description, salary and skills fit their card in every language.
using Plotmoor.Desktop;

namespace Plotmoor.Tests;

/// <summary>
/// Opens the card of each employee in a headless game and measures the visible labels with the
/// shipped font, once for each language.
/// </summary>
public class CardTextTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(LanguageBase.English)]
    public void NoEmployeesCardIsCutShort(int language)
    {
        FontFile font = FontFile.LoadShipped();
        using Headless game = Playing.NewGame(_ => LanguageBase.SetLanguage(LanguageBase.Language = language));
        // Hires the whole table by row number, so the list behind the card holds everyone's row
        // too.
        GameData.Player.Employees = [.. Enumerable.Range(0, GameConfig.Employees.NameId.Length)];
        game.OpenStaff();

        foreach (int employee in GameData.Player.Employees)
        {
            game["Game"].Get<UI_EmployeeInfo>().OpenWindow2(employee);
            // Hidden labels are left out, as are nodes without text; the staff list is checked
            // together with the card.
            Node[] labels = [.. new[] { Staff.Card, Staff.ListRows }.SelectMany(root => game[root].Descendants())
                .Where(node => node.ActiveInHierarchy && node.TryGet<Text>() != null)];
            Assert.All(labels, node =>
            {
                Labels.AssertShowsAll(font, node, $"{node.Path} of employee {employee}");
            });
        }
    }

}
