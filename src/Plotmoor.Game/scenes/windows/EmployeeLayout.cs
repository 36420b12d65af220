// The employee list's nodes, with the button to the random hire.
using static Plotmoor.Game.EmployeeCard;

namespace Plotmoor.Game;

/// <summary>
/// Builds the employee window as a scrolling list over a hire button. A click on a row opens
/// UI_EmployeeInfo with it, and the button opens UI_Mystery; both are looked up at the click, not
/// while building.
/// </summary>
internal static class EmployeeLayout
{
    private const float RowWidth = 860;

    public static void Add(Node ui, Node hub)
    {
        var script = new UI_Employee();
        Node window = ui.AddWindow("ui_employee", script, hub, TextId.Employee, Width, Height);
        Node list = window.AddChild("list");
        Node row = list.AddList("scroll", new Vector2(0, 40), 1140, new Vector2(RowWidth, 170),
            clicked => hub.Get<UI_EmployeeInfo>().OpenWindow(clicked));
        row.AddShape("frame", 148, 148, Palette.Sky).At(-340, 0);
        row.AddPicture("icon", null, 140).At(-340, 0);
        row.AddLabel("name", 560, 60, FontSize.Body, align: TextAlign.Left).At(30, 28).Bold();
        // The name's left edge is 30 - 560 / 2 = -250; half a star more lines the stars up with
        // it.
        AddStars(row).At(-250 + StarSize / 2, -36);
        list.AddLabel("tip", 760, 260, FontSize.Body, Palette.Secondary).At(0, 80).Says(TextId.TalentHelps);

        Node hire = window.AddButton("btn_hire", ButtonStyle.Primary, 560, () => hub.Get<UI_Mystery>().OpenWindow())
            .At(0, -640).Captioned(TextId.GoHiring);
        AddDot(hire, 560);
    }

    /// <summary>
    /// For the width 560 the dot sits at 266, so it juts 8 past the button's edge at 280.
    /// </summary>
    private static void AddDot(Node button, float width) =>
        button.AddShape("tip", 44, 44, Palette.Bad, Kit.Round).At(width / 2 - 14, 50).Hidden();
}
