// Icons for the head-up display's buttons and the menus.
using static Plotmoor.Assets.Motifs;
using static Plotmoor.Assets.PlotIcons;

namespace Plotmoor.Assets;

/// <summary>
/// Draws the icons as layers on a 128-unit square, relying on paint order: a later shape hides the
/// edges of earlier ones, so moving a line can expose an unfinished end. Solid and Flat give the
/// main parts their outlines, while Fill and Line add unoutlined detail. Pictures passes each
/// drawing method to Hud as a delegate; some of the drawings come from the statically imported
/// classes.
/// </summary>
internal static class MenuIcons
{
    public static IEnumerable<Picture> Pictures() =>
    [
        Hud("settings", Gear), Hud("building", Block), Hud("employee", Employee), Hud("goal", Target), Hud("ranking", Podium),
        Hud("news", Newspaper), Hud("son", Son), Hud("gift", Gift), Hud("tapcoin", DigitalCoin), Hud("dice", Dice),
        Hud("speech", Microphone), Hud("offline", Offline), Hud("trophy", Trophy), Hud("globe", Globe),
    ];

    private static void Gear(Sketch s)
    {
        // Each tooth gives four corners in rising angle, so the polygon never crosses itself.
        // Tooth 0 ends at 15 degrees and tooth 1 starts at 45 - 15 = 30, leaving a 15-degree
        // valley at radius 41.
        var rim = Enumerable.Range(0, 8).SelectMany(tooth => new[] { (41, -15), (54, -9), (54, 9), (41, 15) }
            .Select(corner => Polar(64, 62, corner.Item1, tooth * 45 + corner.Item2)));
        // The hub is subtracted so that it stays transparent and gets its own outline.
        s.Solid(Polygon([.. rim]).Minus(Disc(64, 62, 14)), 0xA7BCC8);
        s.Line(Disc(64, 62, 25), White.Alpha(0.6f), 4);
    }

    private static void Employee(Sketch s)
    {
        // Person returns a drawing action, which is run at once so that the shirt and tie land on
        // top.
        Person(Navy.Light(0.15f), Wood.Dark(0.4f))(s);
        s.Fill(Svg("M48 78Q64 84 80 78L64 113Z"), White);
        s.Fill(Svg("M58 82H70L67 89L70 103L64 113L58 103L61 89Z"), Red);
    }

    private static void Target(Sketch s)
    {
        s.Solid(Disc(60, 67, 49), Red);
        s.Fill(Disc(60, 67, 36), White);
        s.Fill(Disc(60, 67, 24), Red);
        s.Fill(Disc(60, 67, 11), White);
        s.Solid("M90 37L91 21L104 8L107 20L119 23L106 36Z", Blue);
        // Drawn last so that the shaft lies over both the rings and the flight, ending at the
        // bullseye.
        s.Rod("M61 66L101 26", Yellow, 4);
    }

    private static void Podium(Sketch s)
    {
        s.Solid(Rect(9, 72, 38, 43, 4), Sky);
        s.Solid(Rect(81, 86, 38, 29, 4), Red);
        // The middle step overlaps its neighbours by 3 units and hides their inner edges. All
        // three steps end at y = 115.
        s.Solid(Rect(44, 54, 40, 61, 4), Orange);
        s.Line("M57 75L65 69V99", White, 7);
        s.Solid(Star(64, 29, 22), Yellow);
    }

    private static void Newspaper(Sketch s)
    {
        // Goes first so that the front page covers its left part, leaving a folded sheet at the
        // right.
        s.Solid(Rect(88, 38, 30, 72, 10), Silver);
        s.Solid("M10 18H100V98Q100 110 108 110H22Q10 110 10 98Z", White);
        s.Fill(Rect(21, 29, 66, 15, 3), Red);
        s.Fill(Rect(21, 53, 30, 28, 3), Sky);
        s.Line("M61 56H85M61 67H85M61 78H85M23 93H85", Steel, 5);
    }

    private static void Son(Sketch s)
    {
        s.Solid("M28 117Q30 90 54 88H74Q98 90 100 117Z", Green);
        // The ears are centred on the face's left and right edges, x = 27 and 101, so the face
        // drawn next hides their inner halves.
        s.Flat(Disc(27, 63, 8).Mirrored(64), Skin);
        s.Solid(Oval(64, 59, 37, 35), Skin);
        s.Solid("M26 46C24-4 104-4 102 46Z", Red);
        s.Solid("M26 38H108Q120 40 118 48H26Z", Blue);
        s.Fill(Oval(50, 63, 4, 5).Mirrored(64), Night);
        s.Fill(Oval(40, 73, 6, 4).Mirrored(64), Red.Alpha(0.35f));
        s.Fill(Svg("M53 74H75Q73 86 64 86Q55 86 53 74Z"), 0xA8392E);
    }

    private static void Gift(Sketch s)
    {
        s.Solid(Svg("M64 38C52 2 22 10 32 28Q38 38 64 38Z").Mirrored(64), Yellow);
        s.Solid(Rect(20, 54, 88, 62, 6), Red);
        s.Solid(Rect(12, 38, 104, 23, 6), Red.Light(0.12f));
        // Follows the box and lid so that one ribbon runs unbroken over both.
        s.Flat(Rect(54, 36, 20, 80, 3), Yellow);
    }

    private static void DigitalCoin(Sketch s)
    {
        s.Solid(Disc(64, 62, 53), Orange);
        s.Fill(Disc(64, 62, 42), Yellow);
        for (int angle = 0; angle < 360; angle += 90)
        {
            // The scope ends with each pass, so the quarter turns do not add up.
            using var side = s.At(64, 62, 1, angle);
            s.Line("M-8-16V-24L-14-30M8-16V-24L14-30", Orange.Dark(0.3f), 3.5f);
            s.Fill(Disc(-14, -30, 4).Mirrored(), Orange.Dark(0.3f));
        }
        // Reaches 17 units from the centre and so covers the inner ends of the traces, which start
        // at 16.
        s.Flat(Rect(47, 45, 34, 34, 6), Teal);
        s.Fill(Rect(57, 55, 14, 14, 3), White);
    }

    private static void Dice(Sketch s)
    {
        // Pips are given on a grid from -1 to 1 with 15 units between places, and turn with the
        // die.
        void Die(float x, float y, float degrees, Colour body, Colour ink, (int X, int Y)[] pips)
        {
            using var turned = s.At(x, y, 1, degrees);
            s.Solid(Rect(-31, -31, 62, 62, 13), body);
            foreach (var pip in pips)
                s.Fill(Disc(pip.X * 15 - 1, pip.Y * 15 - 1, 5.8f), ink);
        }

        Die(84, 44, 16, Red, White, [(-1, -1), (0, 0), (1, 1), (1, -1)]);
        Die(45, 80, -14, White, Ink, [(-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)]);
    }

    private static void Microphone(Sketch s)
    {
        // The cradle and stand come first so that the microphone's body covers whatever passes
        // behind it.
        s.Rod("M31 54C31 100 97 100 97 54M64 90V110M44 112H84", Silver, 6);
        s.Solid(Rect(44, 8, 40, 68, 20), Pink);
        s.Line("M54 28H72M54 40H72M54 52H72", White.Alpha(0.8f), 4.5f);
        s.Line("M22 20Q16 29 18 40M106 20Q112 29 110 40", Gold, 5);
    }

    private static void Offline(Sketch s)
    {
        s.Rod("M14 44Q60 2 106 44M30 63Q60 36 90 63M46 81Q60 69 74 81", Road, 9);
        s.Flat(Disc(60, 101, 9), Road);
        // Painted over the arcs, with its own outline separating the cross from them.
        s.Solid(Disc(97, 93, 23), Red);
        s.Line("M88 84L105 101M105 84L88 101", White, 6);
    }

    private static void Trophy(Sketch s)
    {
        // The handles' ends lie inside the bowl, which is drawn later and hides them.
        s.Rod("M34 25H15Q13 56 42 60M94 25H113Q115 56 86 60", Gold, 5);
        s.Solid("M56 72H72Q70 90 82 98H46Q58 90 56 72Z", Gold);
        s.Solid("M30 11H98Q102 78 64 80Q26 78 30 11Z", Yellow);
        s.Solid(Rect(36, 97, 56, 19, 5), Wood);
        s.Fill(Star(63, 42, 19), White);
    }
}
