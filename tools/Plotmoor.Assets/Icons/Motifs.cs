// Objects that appear in several icons, each filling a 128-unit square so that it can be stamped at any size.
namespace Plotmoor.Assets;

/// <summary>
/// Draws on the Sketch it is given from back to front, so later shapes cover earlier ones and
/// statement order decides what shows. The methods keep no state of their own. TopicIcons and
/// PlotIcons pass several of them around as Action&lt;Sketch&gt; values, to serve as whole icons or
/// to be stamped small as parts of one. Person differs by returning such an action with its colours
/// bound in, and Dollar takes a position because it is a mark laid on other objects.
/// </summary>
internal static class Motifs
{
    public static void Coin(Sketch s)
    {
        s.Solid(Disc(64, 62, 53), Gold);
        s.Fill(Disc(63, 60, 39), Yellow);
        s.Line(Disc(63, 60, 39), Gold.Dark(0.2f), 3);
        Dollar(s, 63, 60, 1, Gold.Dark(0.3f));
        s.Line("M21 44Q28 25 46 18", White.Alpha(0.7f), 4);
    }

    /// <summary>
    /// The outline is drawn about its own origin and then placed. The stroke width is multiplied by
    /// the scale as well, because placing changes only the geometry: at 0.92 the bar is 47.84 units
    /// tall and the stroke 6.44 wide.
    /// </summary>
    public static void Dollar(Sketch s, float x, float y, float scale, Colour colour) =>
        s.Line(Svg("M12-12C6-21-13-19-13-8C-13 3 13-3 13 9C13 20-7 21-13 12M0-26V26").Placed(x, y, scale), colour, 7 * scale);

    public static void Gavel(Sketch s)
    {
        s.Solid(Rect(12, 102, 62, 14, 6), Wood.Dark(0.15f));
        // The block above stays level because the turned frame opens only now; it lasts to the end
        // of the method. The handle goes in before the head, which hides its top end, from 10 to
        // 17.
        using var head = s.At(50, 50, 1, -48);
        s.Solid(Rect(-7, 10, 14, 74, 7), Sand);
        s.Solid(Rect(-28, -17, 56, 34, 4), Wood);
        s.Solid(Rect(-37, -21, 14, 42, 5).Mirrored(), Yellow);
    }

    public static void Wrench(Sketch s)
    {
        using var turned = s.At(64, 63, 1, 45);
        // The notch starts at -72, above the disc's top edge at -64, so the cut breaks through and
        // leaves open jaws instead of a hole. The orange grip then covers the shaft's lower end.
        s.Solid(Union(Disc(0, -36, 28), Rect(-11, -20, 22, 70)).Minus(Rect(-11, -72, 22, 40, 5)), Silver);
        s.Solid(Rect(-14, 2, 28, 62, 13), Orange);
        s.Flat(Disc(0, 49, 4), White);
    }

    public static void Crane(Sketch s)
    {
        s.Line("M42 10L106 32M42 10L16 32M96 42V72", Ink, 3.5f);
        s.Solid("M31 106V30L42 9L53 30V106Z", Yellow);
        s.Line("M33 48L51 62L33 76L51 90L33 104", Gold.Dark(0.4f), 3);
        s.Solid(Rect(10, 29, 108, 14, 4), Yellow);
        s.Solid(Rect(9, 40, 17, 18, 3), Steel);
        s.Solid(Rect(18, 103, 48, 14, 4), Steel);
        // The sling's peak at x 96 lies on the cable that hangs from the jib, and its feet at y 80
        // meet the top of the load, so the three must move together.
        s.Line("M84 80L96 68L108 80", Ink, 3.5f);
        s.Solid(Rect(76, 80, 40, 22, 3), Red);
    }

    public static void Tag(Sketch s)
    {
        using var turned = s.At(62, 65, 1, 40);
        s.Solid(Svg("M0-60L30-32V44Q30 52 22 52H-22Q-30 52-30 44V-32Z").Minus(Disc(0, -34, 7)), Red);
        Dollar(s, 0, 13, 0.92f, White);
    }

    public static void Block(Sketch s)
    {
        s.Solid(Rect(68, 46, 44, 68, 4), Orange);
        s.Solid(Rect(18, 14, 60, 100, 4), Blue);
        s.Solid(Rect(14, 9, 68, 11, 4), Ice);
        // Gives three rows, at y 30, 49 and 68. A fourth at 87 would run into the door, which
        // starts at 90. The side wall's windows sit 28 lower.
        for (int y = 30; y < 80; y += 19)
        {
            s.Fill(Rect(30, y, 13, 12, 2).Mirrored(47), White);
            s.Fill(Rect(87, y + 28, 13, 11, 2), Cream);
        }
        s.Flat(Arch(38, 90, 19, 24), Yellow);
    }

    public static void House(Sketch s)
    {
        s.Solid("M24 58L64 22L104 58V114H24Z", Cream);
        s.Rod("M14 62L64 17L114 62", Red, 10);
        s.Solid(Arch(51, 72, 26, 42), Blue);
    }

    /// <summary>A head and shoulders.</summary>
    public static Action<Sketch> Person(Colour clothes, Colour hair, bool longHair = false) => s =>
    {
        // Long hair must come first to lie behind the head and shoulders. It spans x 28 to 100 and
        // the head 33 to 95, so 5 units show on either side.
        if (longHair)
            s.Solid(Arch(28, 10, 72, 72), hair);
        s.Solid("M18 116Q18 76 52 74H76Q110 76 110 116Z", clothes);
        s.Solid(Disc(64, 47, 31), Skin);
        s.Flat(Svg("M33 46C24 2 104 2 95 46Q86 40 80 29Q58 42 40 37Z"), hair);
        s.Fill(Oval(53, 52, 3.4f, 4.2f).Mirrored(64), Night);
        s.Line("M56 63Q64 70 72 63", 0x8A3B2E, 3);
    };

    /// <summary>
    /// Nothing is ruled above y 68, which leaves room for callers such as Bill and TaxForm to add
    /// their own heading.
    /// </summary>
    public static void Sheet(Sketch s)
    {
        s.Solid("M24 10H100V116L87 108L75 116L62 108L49 116L37 108L24 116Z", White);
        s.Line("M38 68H86M38 82H70M38 95H60", Road, 5);
    }

    public static void Tick(Sketch s)
    {
        s.Solid(Disc(64, 64, 54), Green);
        s.Line("M38 65L57 84L90 46", White, 15);
    }

    public static void Globe(Sketch s)
    {
        var ball = Disc(64, 62, 53);
        s.Solid(ball, Sky);
        using (s.Clip(ball))
        {
            s.Fill(Svg("M20 20L56 10Q66 24 54 32Q58 46 42 48Q36 56 48 60Q66 62 60 80Q52 88 48 104Q34 96 34 76L14 50Z"), Grass);
            s.Fill(Svg("M88 12Q72 30 84 38Q70 48 78 62Q92 62 90 78Q92 96 104 92L124 60V20Z"), Grass);
        }
        // The land overshoots the ball, reaching x 124 where the ball ends at 117, and the clip
        // trims it. The rim is drawn after the clip closes so that it lies over the land.
        s.Edge(ball, Sky);
        s.Line("M24 44Q31 27 47 21", White.Alpha(0.65f), 4);
    }
}
