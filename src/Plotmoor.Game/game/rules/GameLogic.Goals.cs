// Goals: how far along each one is, and announcing it once when it is reached.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    /// <summary>
    /// The result is a share of the goal's condition, capped at 1: 3 of 4 gives 0.75 and 6 of 4
    /// gives 1. Keeping the value a float avoids whole-number division, which would drop that share
    /// to 0.
    /// </summary>
    public static float GetOneGoalProgress(int goal)
    {
        float value = GameConfig.Goal.Type[goal] switch
        {
            GoalType.PlotsWon => GetMyBuildingCount(),
            GoalType.MoneyEarned => Player.AllMoney,
            GoalType.BuildingsSoldOut => GetBuildingSoldNum(),
            GoalType.EmployeesHired => Player.Employees.Count,
            _ => 0,
        };
        return Math.Min(value / GameConfig.Goal.Condition[goal], 1f);
    }

    public static void CheckGoal()
    {
        for (int goal = 0; goal < Player.Goal.Count; goal++)
        {
            // Moving the state on from Open is what keeps the announcement from repeating at the
            // next check.
            if (Player.Goal[goal] != GoalState.Open || GetOneGoalProgress(goal) < 1f) continue;
            Player.Goal[goal] = GoalState.Reached;
            SystemTip(LanguageBase.Format(TextId.GoalCompleted, LanguageBase.GetString(GameConfig.Goal.InfoId[goal])));
        }

        // Read after the loop, so a goal reached in this very pass already lights the dot.
        GameUI.Show("mainUI/function/img_back/btns/btn_goal/tip", Player.Goal.Contains(GoalState.Reached));
    }
}
