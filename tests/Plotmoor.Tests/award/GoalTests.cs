// Goals: announcing a reached one, and the goal window's progress, claim and finished mark.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Goals are driven through a headless game and checked in three places: the tips, the state in
/// Player.Goal and the rows of the goal window. A goal's table row is also its index in Player.Goal
/// and in the window's row nodes, so one constant serves all three. Progress is worked out from the
/// player's current records, while the claim depends on the stored state, which moves to Reached by
/// a check and to Claimed by the player's click.
/// </summary>
public class GoalTests
{
    /// <summary>
    /// Table rows where the goals for plots, sales and employees begin; the next sales goal is
    /// FirstSales + 1.
    /// </summary>
    private const int FirstPlots = 0, FirstSales = 11, FirstEmployees = 19;

    [Fact]
    public void OneGainThatReachesTwoGoalsAnnouncesBothInTableOrderAndLightsTheDot()
    {
        using Headless game = Playing.NewGame();
        Assert.False(game.IsShown(AwardRoad.GoalButton + "/tip"));
        // The gain equals the second target, 5000000000, and passes the first, 250000000, so one
        // call reaches both.
        SetMoney_L(5_000_000_000);
        Assert.Equal(["Completed: Sales reached 250000000", "Completed: Sales reached 5000000000"], game.Tips);
        Assert.Equal(GoalState.Reached, Player.Goal[FirstSales]);
        Assert.Equal(GoalState.Reached, Player.Goal[FirstSales + 1]);
        Assert.True(game.IsShown(AwardRoad.GoalButton + "/tip"));

        game.DismissTips();
        // A further gain must not announce goals that are already Reached.
        SetMoney(1);
        Assert.Empty(game.Tips);
    }

    [Fact]
    public void TheWindowShowsEachGoalsProgressAndOffersTheClaimOnlyOnceCheckedAsReached()
    {
        using Headless game = Playing.NewGame();
        // One plot won out of the three asked for gives 33.33%; the two starting employees out of
        // five give 40.00%.
        Playing.Own(0, BuildingState.Won);
        game.Click(AwardRoad.GoalButton);
        Node[] rows = game.GoalRowNodes;
        Assert.Equal(GameConfig.Goal.InfoId.Length, rows.Length);
        Assert.Equal("The number of the buildings from auction reached 3", rows[FirstPlots]["info"].Get<Text>().Value);
        Assert.Equal("art/ui/icon/goal1", rows[FirstPlots]["icon"].Get<Image>().Sprite);
        Assert.Equal("33.33%", Progress(rows[FirstPlots]));
        Assert.Equal("40.00%", Progress(rows[FirstEmployees]));
        Assert.Equal(0.4f, rows[FirstEmployees]["processing/progress/Slider"].Get<Slider>().Value, 5);
        Assert.Equal("20", rows[FirstEmployees]["processing/award/num"].Get<Text>().Value);
        Assert.Equal("art/ui/money/gem", rows[FirstEmployees]["processing/award/icon"].Get<Image>().Sprite);
        Assert.All(rows, row => Assert.False(row["processing/award/btn_get"].ActiveSelf));

        // Full progress, but not yet checked.
        Player.Employees = [.. Enumerable.Repeat(1, 5)];
        // Writing Player.Employees directly runs no goal check, so the row can show five of five
        // with the claim still hidden.
        Reopen(game);
        Assert.Equal("100.00%", Progress(game.GoalRowNodes[FirstEmployees]));
        Assert.False(game.GoalRowNodes[FirstEmployees]["processing/award/btn_get"].ActiveSelf);

        GameLogic.CheckGoal();
        game.DismissTips();
        // A reached goal stays claimable when its progress falls again.
        Player.Employees = [1, 2];
        Reopen(game);
        Node reached = game.GoalRowNodes[FirstEmployees];
        Assert.Equal("40.00%", Progress(reached));
        // ActiveInHierarchy also needs the button's parents to be active, so the whole processing
        // part must be showing.
        Assert.True(reached["processing/award/btn_get"].ActiveInHierarchy);
    }

    [Fact]
    public void ClaimingPaysTheGemsMarksTheGoalFinishedAndPutsOutTheDot()
    {
        using Headless game = Playing.NewGame();
        Player.Employees = [.. Enumerable.Repeat(1, 5)];
        GameLogic.CheckGoal();
        game.DismissTips();
        int gems = Player.Gem;
        game.Click(AwardRoad.GoalButton);
        game.ClaimGoal(FirstEmployees);

        Assert.Equal(gems + 20, Player.Gem);
        Assert.Equal(GoalState.Claimed, Player.Goal[FirstEmployees]);
        Node[] rows = game.GoalRowNodes;
        // A claimed goal keeps its row, so the indexes of the others do not shift.
        Assert.Equal(GameConfig.Goal.InfoId.Length, rows.Length);
        Assert.True(rows[FirstEmployees]["finish"].ActiveSelf);
        Assert.False(rows[FirstEmployees]["processing"].ActiveSelf);
        Assert.False(game.IsShown(AwardRoad.GoalButton + "/tip"));
        game.Frame(2f);
        Assert.Equal(Digits.Of(gems + 20), game.TextOf("information/img_back/gem/num"));
    }

    private static string Progress(Node row) => row["processing/progress/txt"].Get<Text>().Value;

    private static void Reopen(Headless game)
    {
        game.Click("ui_goal/window/btn_close");
        game.Click(AwardRoad.GoalButton);
    }
}
