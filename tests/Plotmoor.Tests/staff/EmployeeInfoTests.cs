// An employee's card: what it shows, and dismissing the employee from it.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Opens employee cards from the staff list or directly with OpenWindow2, and checks their contents
/// and the way an employee is fired. An employee is a row number in GameConfig.Employees, and
/// Player.Employees holds those numbers in hire order, where one may occur twice. Firing goes from
/// the card's button through a tip that must be confirmed; only then does the list change.
/// </summary>
public class EmployeeInfoTests
{
    /// <summary>
    /// Skills are listed as rows of GameConfig.EmployeesSkill, in the order in which the card shows
    /// them.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "250000", new[] { 0 })]
    [InlineData(29, 2, "500000", new[] { 0, 5, 12 })]
    [InlineData(46, 5, "3000000", new[] { 4, 9, 16 })]
    public void TheCardShowsTheEmployeeAndOneRowForEachSkill(int employee, int stars, string salary, int[] skills)
    {
        using Headless game = Playing.NewGame();
        // Employee 1 is hired as well, because the end of the test opens that card after a higher
        // one: it has one star and one skill.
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
        // A slot of -1 holds no skill. The table is static and shared with other tests, so the
        // finally block must put the old row back even when the check fails.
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

    /// <summary>
    /// Employee 0 is on the list twice, which shows whether firing removes one entry or each entry
    /// with that number.
    /// </summary>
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

        // Cancelling must undo nothing but the question: the staff and the card stay, and the
        // clock runs again.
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

    /// <summary>
    /// The list changes behind the open card. Confirming then finds no entry for employee 1, so no
    /// message appears, the card stays open and employee 0 is not removed by mistake.
    /// </summary>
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

    /// <summary>
    /// The card is opened without the list, so firing has no list to go back to and must not open
    /// one.
    /// </summary>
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
}
