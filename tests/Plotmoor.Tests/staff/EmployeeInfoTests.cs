// The staff list, an employee's card, dismissing an employee and hiring a job seeker for gems.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

public class EmployeeWindowTests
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
        Assert.Equal(["Sam Stoutbrick", "art/ui/employee/e47"], [rows[0]["name"].Get<Text>().Value, rows[1]["icon"].Get<Image>().Sprite!]);
        Assert.False(game.IsShown(Staff.List + "/window/list/tip"));
        // Neither the list nor the cards hold the clock.
        Assert.True(GameLogic.TimeGo);
    }

    [Theory]
    [InlineData(0, 1, "250000", new[] { 0 })]
    [InlineData(29, 2, "500000", new[] { 0, 5, 12 })]
    [InlineData(46, 5, "3000000", new[] { 4, 9, 16 })]
    public void TheCardShowsTheEmployeeAndOneRowForEachSkill(int employee, int stars, string salary, int[] skills)
    {
        using Headless game = Playing.NewGame();
        Player.Employees = [employee, 1];

        game.OpenCard(employee);

        Node info = game[Staff.CardInfo];
        Assert.True(game.IsShown(Staff.Card));
        Assert.Equal(LanguageBase.GetString(GameConfig.Employees.InfoId[employee]), game.TextOf(Staff.CardInfo + "/info"));
        Assert.Equal((salary, stars), (game.TextOf(Staff.CardInfo + "/income/num"), game.StarsOf(info)));
        Node[] rows = game[Staff.CardSkills].Rows();
        Assert.Equal(skills, rows.Select(row => row.Get<OptionData>().ID));
        Assert.Equal(LanguageBase.GetString(GameConfig.EmployeesSkill.InfoId[skills[0]]), rows[0]["info"].Get<Text>().Value);

        // A card opened on someone of a lower level keeps none of the stars or skills before.
        game.Click(Staff.Card + "/window/btn_close");
        game.Click(game.RowOf(Staff.ListRows, 1));
        Assert.Equal((1, 1), (game.StarsOf(info), game[Staff.CardSkills].Rows().Length));
    }

    [Fact]
    public void ACardOfSomeoneWithoutSkillsHasNoSkillRows()
    {
        using Headless game = Playing.NewGame();
        int[] kept = GameConfig.Employees.Skills[3];
        GameConfig.Employees.Skills[3] = [-1, -1, -1, -1, -1];
        try
        {
            game["Game"].Get<UI_EmployeeInfo>().OpenWindow2(3);
            Assert.Empty(game[Staff.CardSkills].Rows());
        }
        finally
        {
            GameConfig.Employees.Skills[3] = kept;
        }
    }

    [Fact]
    public void FiringAsksFirstHoldsTheClockAndThenTakesTheEmployeeOffTheList()
    {
        using Headless game = Playing.NewGame();
        Player.Employees = [0, 1, 0];
        int gems = Player.Gem;
        long money = Player.Money;

        game.OpenStaff();
        game.Click(game[Staff.ListRows].Rows()[0]);
        game.Click(Staff.Card + "/window/btn_fire");
        Assert.Equal(["Are you sure to fire the employee?"], game.Tips);
        Assert.False(GameLogic.TimeGo);

        game.AnswerTip("btn_cancel");
        Assert.Equal([0, 1, 0], Player.Employees);
        Assert.True(game.IsShown(Staff.Card));
        Assert.True(GameLogic.TimeGo);

        game.Click(Staff.Card + "/window/btn_fire");
        game.AnswerTip();
        // Only the first entry goes, and nothing is paid back.
        Assert.Equal([1, 0], Player.Employees);
        Assert.Equal((gems, money), (Player.Gem, Player.Money));
        Assert.Equal("Successfully fired", game.Messages[^1]);
        Assert.Empty(game.Tips);
        Assert.True(GameLogic.TimeGo);
        Assert.False(game.IsShown(Staff.Card));
        Assert.True(game.IsShown(Staff.List));
        Assert.Equal([1, 0], game.ListedEmployees);
    }

    [Fact]
    public void AfterEveryoneIsFiredTheListShowsOnlyItsTip()
    {
        using Headless game = Playing.NewGame();
        foreach (int employee in new[] { 0, 1 })
        {
            game.OpenCard(employee);
            game.Click(Staff.Card + "/window/btn_fire");
            game.AnswerTip();
            game.Click(Staff.List + "/window/btn_close");
        }

        game.OpenStaff();
        Assert.Empty(Player.Employees);
        Assert.Empty(game.ListedEmployees);
        Assert.True(game.IsShown(Staff.List + "/window/list/tip"));
    }

    [Fact]
    public void FiringSomeoneNoLongerOnTheListDoesNothing()
    {
        using Headless game = Playing.NewGame();
        game.OpenCard(1);
        Player.Employees = [0];
        int messages = game.Messages.Length;

        game.Click(Staff.Card + "/window/btn_fire");
        game.AnswerTip();

        Assert.Equal([0], Player.Employees);
        Assert.Equal(messages, game.Messages.Length);
        Assert.True(game.IsShown(Staff.Card));
    }

    [Fact]
    public void FiringFromACardOpenedByItselfLeavesTheListClosed()
    {
        using Headless game = Playing.NewGame();
        game["Game"].Get<UI_EmployeeInfo>().OpenWindow2(1);
        game.Click(Staff.Card + "/window/btn_fire");
        game.AnswerTip();

        Assert.Equal([0], Player.Employees);
        Assert.False(game.IsShown(Staff.List));
    }

    [Fact]
    public void TheDirectHireCostsFourHundredFiftyGemsAndPutsTheNewcomerLast()
    {
        using Headless game = Playing.NewGame();
        game["Game"].Get<UI_FindJob>().OpenWindow(40);
        Assert.Equal(("450", 4), (game.TextOf(Staff.SeekerInfo + "/btn_hire/num"), game.StarsOf(game[Staff.SeekerInfo])));
        Assert.Equal("1650000", game.TextOf(Staff.SeekerInfo + "/income/num"));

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
