// The job seeker's card: the card body and the hire for gems.
using static Plotmoor.Game.EmployeeCard;

namespace Plotmoor.Game;

/// <summary>
/// Builds the job seeker's window around the same EmployeeCard body as the employee's window, with
/// a gem-coloured button that calls Hire on the script.
/// </summary>
internal static class FindJobLayout
{
    public static void Add(Node ui, Node hub)
    {
        var script = new UI_FindJob();
        Node window = ui.AddWindow("ui_findJob", script, hub, TextId.HireSeeker, Width, Height);
        window.AddLabel("txt", 860, 60, FontSize.Body, Palette.TitleBar).At(0, 590).Bold().Says(TextId.SeniorTalent);
        // The body is lowered by 60, so the button at -580 inside it ends up at -640 in the
        // window, level with the dismissal button of EmployeeInfoLayout.
        Node info = window.AddChild("img_back").At(0, -60);
        AddCardBody(info);

        Node hire = info.AddFace("btn_hire", ButtonStyle.Gems, 520, 140, _ => script.Hire());
        hire.At(0, -580);
        hire.AddLabel("Text", 220, 70, FontSize.Number, Color.White).At(-110, 0).Bold().Says(TextId.HireSeeker);
        hire.AddShape("disc", 64, 64, Color.White, Kit.Round).At(50, 0).AddPicture("icon", Kit.GemIcon, 52);
        hire.AddLabel("num", 140, 64, FontSize.Number, Color.White, TextAlign.Left).At(165, 0).Bold();
    }
}
