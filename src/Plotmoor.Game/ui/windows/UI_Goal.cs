// The goal window: every goal with its progress and award, and the claim of a reached one.
using System.Globalization;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

/// <summary>
/// Each row's ID is the goal's table index, which also picks its entry in Player.Goal. LoadData
/// draws the rows from those states, and GetAward reads the ID back, pays, and draws them again.
/// </summary>
public sealed class UI_Goal : Window
{
    private Node list = null!;

    public override void LoadData()
    {
        // GetAward loads again while the window is open, so the old rows must go first or each
        // goal would be listed twice.
        DealWithData();
        for (int goal = 0; goal < GameConfig.Goal.InfoId.Length; goal++)
        {
            Node row = list.AddRow(goal);
            int state = Player.Goal[goal];
            row.Show("finish", state == GoalState.Claimed);
            row.Show("processing", state != GoalState.Claimed);
            if (state != GoalState.Claimed)
            {
                float progress = GameLogic.GetOneGoalProgress(goal);
                row["processing/progress/Slider"].Get<Slider>().Value = progress;
                // Progress is a fraction: 0.5 reads 50.00%, with a point in any language.
                row.SetText("processing/progress/txt", (progress * 100).ToString("F2", CultureInfo.InvariantCulture) + "%");
                row.SetPicture("processing/award/icon", GameDefine.AwardIconPath[GameConfig.Goal.AwardType[goal]]);
                row.SetText("processing/award/num", GameConfig.Goal.Award[goal]);
                row.Show("processing/award/btn_get", state == GoalState.Reached);
            }

            row.SetText("info", LanguageBase.GetString(GameConfig.Goal.InfoId[goal]));
            row.SetPicture("icon", GameConfig.Goal.iconPath[goal]);
        }
    }

    public override void DealWithData() => list.ClearRows();

    /// <summary>A row's claim button, which is shown only for a reached goal.</summary>
    public void GetAward(Node button)
    {
        // The button sits inside the row, and the goal's ID is on the tagged node above it.
        int goal = button.TaggedParent().Get<OptionData>().ID;
        GameData.GetAward(GameConfig.Goal.AwardType[goal], GameConfig.Goal.Award[goal]);
        // Marked before CheckGoal and LoadData, so that the new rows show this goal as finished,
        // without a claim button, along with any state the check changes.
        Player.Goal[goal] = GoalState.Claimed;
        GameLogic.CheckGoal();
        LoadData();
    }

    protected override void Awake() => list = thisUI["window/list/grid"];
}
