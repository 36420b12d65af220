// The random hire window's nodes: the offer, the hire button and the portraits that shuffle during the draw.
namespace Plotmoor.Game;

/// <summary>
/// Builds the random hire window in two looks laid over each other. The offer has a picture, a text
/// and a gem button that calls Hire on the script; the draw has a pulsing caption and shuffling
/// portraits. The draw's nodes start hidden.
/// </summary>
internal static class MysteryLayout
{
    public static void Add(Node ui, Node hub)
    {
        var script = new UI_Mystery();
        Node window = ui.AddWindow("ui_mystery", script, hub, TextId.Recruiting, 880, 1120);
        window.AddShape("sky", 800, 400, Palette.Sky).At(0, 210);
        window.AddPicture("icon", "art/ui/hud/employee", 260).At(0, 210);
        window.AddLabel("txt", 780, 170, FontSize.Body).At(0, -100).Says(TextId.TalentMarket);

        Node hire = window.AddFace("btn_hire", ButtonStyle.Gems, 560, 140, _ => script.Hire()).At(0, -360);
        hire.AddLabel("Text", 240, 70, FontSize.Number, Color.White).At(-120, 0).Bold().Says(TextId.Hire);
        Node cost = hire.AddShape("cost", 220, 84, Palette.Toast, Kit.Round).At(135, 0);
        cost.AddPicture("icon", Kit.GemIcon, 60).At(-72, 0);
        cost.AddLabel("num", 130, 64, FontSize.Number, GameDefine.Text_CostNormal).At(30, 0).Bold();

        // Takes the same place as the hire button, so the button has to give way while this shows.
        window.AddLabel("produce_tip", 560, 80, FontSize.Title, Palette.Gems).At(0, -360).Bold().Says(TextId.Recruiting)
            .With(Motions.Pulse()).Hidden();
        // Centred on the offer's picture, which it covers during the draw.
        Node lottery = window.AddShape("hireani", 400, 400, Palette.Sky).At(0, 210).Hidden();
        lottery.AddShape("frame", 330, 330, Color.White).AddPicture("face", GameConfig.Employees.iconPath[0], 320)
            .With(Shuffling());
    }

    // Portraits flicking past, as in a slot machine.
    private static Animator Shuffling()
    {
        // The list needs at least one portrait: Add reads the first, and the clamp below would
        // give index -1 for none.
        string[] faces = GameConfig.Employees.iconPath;
        const float Each = 0.08f;
        // The loop lasts 0.08 per portrait, and t is the part of it that has passed. With 10
        // portraits, t = 0.25 gives index 2; t = 1 would give 10, which the clamp turns into 9.
        return new Animator(new AnimatorState("shuffle", faces.Length * Each,
            (node, t) => node.Get<Image>().Sprite = faces[Math.Min((int)(t * faces.Length), faces.Length - 1)], Loop: true));
    }
}
