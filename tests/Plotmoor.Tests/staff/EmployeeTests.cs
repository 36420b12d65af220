// The staff list: its rows in hire order, and its tip once no one is left.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Opens the staff window from the main screen and compares its rows with Player.Employees, for a
/// mixed staff and for none at all. The rows are read after a second opening, so leftovers of the
/// first would show as doubles.
/// </summary>
public class EmployeeTests
{
    [Fact]
    public void TheListShowsTheStaffInHireOrderAndEachRowOnceAfterReopening()
    {
        using Headless game = Playing.NewGame();
        Player.Employees = [0, 46, 20];

        game.OpenStaff();
        game.Click(Staff.List + "/window/btn_close");
        game.OpenStaff();

        Assert.Equal([0, 46, 20], game.ListedEmployees);
        Node[] rows = game[Staff.ListRows].Rows();
        Assert.Equal([1, 5, 2], rows.Select(game.StarsOf));
        // Picture names count from 1 and rows from 0, so row 46 uses e47.
        Assert.Equal(["Sam Stoutbrick", "art/ui/employee/e47"], [rows[0]["name"].Get<Text>().Value, rows[1]["icon"].Get<Image>().Sprite!]);
        Assert.False(game.IsShown(Staff.List + "/window/list/tip"));
        // Neither the list nor the cards hold the clock.
        Assert.True(GameLogic.TimeGo);
    }

    [Fact]
    public void AfterEveryoneIsFiredTheListShowsOnlyItsTip()
    {
        using Headless game = Playing.NewGame();
        // A new game starts with employees 0 and 1, so these two firings empty the staff.
        foreach (int employee in new[] { 0, 1 })
        {
            game.OpenCard(employee);
            game.Click(Staff.Card + "/window/btn_fire");
            game.AnswerTip();
            // Firing from a card reached through the list leaves the list open; it is closed so
            // that the next OpenCard starts from the main screen.
            game.Click(Staff.List + "/window/btn_close");
        }

        game.OpenStaff();
        Assert.Empty(Player.Employees);
        Assert.Empty(game.ListedEmployees);
        Assert.True(game.IsShown(Staff.List + "/window/list/tip"));
    }
}
