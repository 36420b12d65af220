// The employee's card: the card body and the dismissal button.
using static Plotmoor.Game.EmployeeCard;

namespace Plotmoor.Game;

/// <summary>
/// Builds the window for one employee: a card body shared through EmployeeCard goes under the node
/// img_back, and a red button below it calls Fire on the window's script.
/// </summary>
internal static class EmployeeInfoLayout
{
    private static readonly ButtonStyle Dismissal = new(Palette.Bad, Color.Hex(0xC62828), Color.White);

    public static void Add(Node ui, Node hub)
    {
        var script = new UI_EmployeeInfo();
        Node window = ui.AddWindow("ui_employeeInfo", script, hub, TextId.Employee, Width, Height);
        AddCardBody(window.AddChild("img_back"));
        window.AddButton("btn_fire", Dismissal, 480, script.Fire).At(0, -640).Captioned(TextId.Fire);
    }
}
