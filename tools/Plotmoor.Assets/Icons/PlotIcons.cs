// The markers that show what a plot is doing, and the tutorial's pointing hand.
using static Plotmoor.Assets.Motifs;

namespace Plotmoor.Assets;

/// <summary>
/// Pairs each marker's file name with the action that draws it, taking some from Motifs and the
/// rest from the private methods here. Nothing is drawn while the list is built; the actions run
/// when a Picture is rendered. Hud puts the shared folder in front of the name, so a name given
/// here is also a file name.
/// </summary>
internal static class PlotIcons
{
    public static IEnumerable<Picture> Pictures() =>
    [
        Hud("gavel", Gavel), Hud("crane", Crane), Hud("bill", Bill), Hud("tag", Tag),
        Hud("clock", Clock), Hud("wrench", Wrench), Hud("family", Family), Hud("hand", Hand),
    ];

    public static Picture Hud(string name, Action<Sketch> draw) => Picture.Icon($"art/ui/hud/{name}", draw);

    private static void Bill(Sketch s)
    {
        Sheet(s);
        s.Line("M38 28H70", Blue, 9);
        s.Line("M38 50H86", Road, 5);
        // Stamp centres the 128-unit square on the point given: at 0.52 the coin's square is about
        // 67 wide and runs from x 59 to 125, inside the icon.
        s.Stamp(Coin, 92, 90, 0.52f);
    }

    private static void Clock(Sketch s)
    {
        s.Solid(Disc(64, 62, 53), Blue);
        s.Flat(Disc(64, 62, 40), White);
        for (int angle = 0; angle < 360; angle += 90)
            s.Line(Segment(Polar(64, 62, 29, angle), Polar(64, 62, 33, angle)), Road, 4);
        // One path makes both hands, bending at the centre (64, 62), where the red disc then hides
        // the joint.
        s.Line("M64 38V62L81 72", Ink, 6);
        s.Fill(Disc(64, 62, 6), Red);
    }

    private static void Family(Sketch s)
    {
        s.Stamp(Person(Blue, Ink), 39, 56, 0.7f);
        s.Stamp(Person(Pink, Wood, longHair: true), 90, 58, 0.68f);
        // The child comes last, smaller and lower, so that it stands in front of both adults.
        s.Stamp(Person(Yellow, Wood.Dark(0.3f)), 64, 91, 0.52f);
    }

    private static void Hand(Sketch s)
    {
        s.Solid("M44 24Q36 34 26 48C16 64 30 72 40 60L53 50V107A11 11 0 0 0 75 110V78C78 86 89 84 89 74C93 81 102 78 102 68"
            + "C108 72 113 68 113 60Q114 36 100 24Z", White);
        s.Line("M75 78V64M89 74V62M102 68V58", White.Dark(0.62f), 3.5f);
        // The cuff covers y 7 to 27 and so hides the straight edge at y 24 where the hand's
        // outline closes.
        s.Solid(Rect(39, 7, 66, 20, 7), Orange);
    }
}
