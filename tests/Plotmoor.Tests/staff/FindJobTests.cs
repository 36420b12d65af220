// The job seeker's card: hiring them for gems, and someone already hired.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Opens the job seeker's card directly for a given employee row and presses its hire button,
/// checking gems, staff and windows afterwards. A hire takes the gems, adds the row at the end of
/// Player.Employees and shows the staff list.
/// </summary>
public class FindJobTests
{
    [Fact]
    public void TheDirectHireCostsFourHundredFiftyGemsAndPutsTheNewcomerLast()
    {
        using Headless game = Playing.NewGame();
        game["Game"].Get<UI_FindJob>().OpenWindow(40);
        Assert.Equal(("450", 4), (game.TextOf(Staff.SeekerInfo + "/btn_hire/num"), game.StarsOf(game[Staff.SeekerInfo])));
        Assert.Equal("1650000", game.TextOf(Staff.SeekerInfo + "/income/num"));

        // One gem short first: the card must stay open, so the same button can be pressed again
        // with exactly 450.
        Player.Gem = 449;
        game.Click(Staff.SeekerInfo + "/btn_hire");
        Assert.Equal(("Energy is not enough", 449), (game.Messages[^1], Player.Gem));
        Assert.Equal([0, 1], Player.Employees);
        Assert.True(game.IsShown(Staff.Seeker));

        Player.Gem = 450;
        game.Click(Staff.SeekerInfo + "/btn_hire");
        Assert.Equal(("Successfully hired", 0), (game.Messages[^1], Player.Gem));
        Assert.Equal([0, 1, 40], Player.Employees);
        Assert.False(game.IsShown(Staff.Seeker));
        Assert.Equal([0, 1, 40], game.ListedEmployees);
    }

    /// <summary>
    /// Employee 1 belongs to the staff of a new game. With 1000 gems the price is no obstacle, so
    /// the unchanged staff and gems come from the check for someone already hired.
    /// </summary>
    [Fact]
    public void SomeoneAlreadyHiredCannotBeHiredAgain()
    {
        using Headless game = Playing.NewGame();
        Player.Gem = 1000;
        game["Game"].Get<UI_FindJob>().OpenWindow(1);

        game.Click(Staff.SeekerInfo + "/btn_hire");

        Assert.Equal((1000, 2), (Player.Gem, Player.Employees.Count));
    }
}
