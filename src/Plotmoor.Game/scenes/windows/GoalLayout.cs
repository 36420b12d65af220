// The goal window's nodes: a list with one row per goal.
namespace Plotmoor.Game;

/// <summary>
/// Builds the goal window, whose row holds an icon and a text beside two alternative parts, finish
/// and processing. The processing part has the progress bar and the award, with the claim button
/// that calls GetAward on the script.
/// </summary>
internal static class GoalLayout
{
    private const float RowWidth = 860;

    public static void Add(Node ui, Node hub)
    {
        var script = new UI_Goal();
        Node window = ui.AddWindow("ui_goal", script, hub, TextId.Goal, 940, 1500);
        // Rows only show; their one action is their claim button.
        Node row = window.AddList("list", new Vector2(0, -60), 1340, new Vector2(RowWidth, 200), _ => { });
        row.AddPicture("icon", null, 128).At(-350, 0);
        row.AddLabel("info", 420, 90, FontSize.Small, align: TextAlign.Left).At(-60, 42).Bold();

        // Shares the right side of the row with the award under processing, so the two parts are
        // not meant to show together.
        Node finish = row.AddChild("finish").At(300, 0);
        finish.AddLabel("txt", 200, 60, FontSize.Body, Palette.Good).Bold().Says(TextId.Finished);

        Node processing = row.AddChild("processing");
        Node progress = processing.AddChild("progress").At(-60, -46);
        // The bar spans -210 to 90 and the figure beside it starts at 100.
        progress.AddProgressBar(300, 16, Palette.Good).At(-60, 0);
        progress.AddLabel("txt", 120, 44, FontSize.Small, Palette.Secondary, TextAlign.Right).At(160, 0);

        Node award = processing.AddChild("award").At(320, 0);
        award.AddPicture("icon", null, 52).At(-50, 50);
        award.AddLabel("num", 90, 50, FontSize.Small, Palette.Gems, TextAlign.Left).At(30, 50).Bold();
        // Starts hidden under the award's icon and amount, which stay visible without it.
        award.AddButton("btn_get", ButtonStyle.Primary, 180, script.GetAward).At(0, -34).Captioned(TextId.Get).Hidden();
    }
}
