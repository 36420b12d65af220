// The frame and ground pad that every plot picture shares, the empty lot, and the construction site drawn over it.
using static Plotmoor.Assets.Oblique;

namespace Plotmoor.Assets;

/// <summary>
/// Draws plots in an oblique view, painting far things before near ones because only the order of
/// drawing hides what lies behind. Frame sets up the canvas and origin, and Lot and Site draw
/// within it. Lot lays the Pad first, while Site draws no ground, so it can go over a lot picture.
/// Both use Frame and FrontFence, which keeps their origins and gateways in line.
/// </summary>
internal static class Plots
{
    private const float HalfWidth = 96, Depth = 90, Thickness = 7;

    public static IEnumerable<Picture> Pictures() => [Frame("art/map/lot", Lot), Frame("art/map/site", Site)];

    /// <summary>A plot picture, with the origin at the middle of the pad's front edge.</summary>
    public static Picture Frame(string path, Action<Sketch> draw) => new(path, 240, 400, s =>
    {
        s.Outline = 1.7f;
        // The origin is at ground level, y 384. The kerb hangs 7 below it to y 391, leaving 9
        // units of the canvas underneath.
        using (s.At(100, 391 - Thickness))
            draw(s);
    });

    public static void Pad(Sketch s, Colour top)
    {
        // Heights count upwards here: the pad's surface is at 0 and the kerb goes down to -7, so
        // whatever stands on the plot starts from height 0.
        SKPoint[] kerb = [new(-HalfWidth, -Thickness), new(-HalfWidth, 0), new(HalfWidth, 0), new(HalfWidth, -Thickness)];
        s.Extrude(kerb, 0, Depth, new(top.Dark(0.18f), top, top), Facade.Blank, top);
    }

    private static void Lot(Sketch s)
    {
        Pad(s, Sand);
        foreach (var (x, y, size) in new[] { (-36, -20, 22), (30, -30, 28), (62, -14, 14) })
            s.Fill(Oval(x, y, size, size * 0.26f), Sand.Dark(0.1f));
        // The left and back fences go before the things on the lot, and the right and front ones
        // after them, so that each overlaps properly.
        Fence(s, (-92, 4), (-92, 86), 4);
        Fence(s, (-92, 86), (92, 86), 9);
        s.Solid("M58-28Q70-52 80-46Q88-44 96-28Q78-23 58-28Z", Sand.Dark(0.15f));
        s.Line("M4-16l-3-6m3 6v-8m0 8l4-6M44-36l-3-5m3 5v-7m0 7l4-5", Green, 1.8f);
        s.Flat(Oval(34, -18, 5, 3), Silver);
        s.Rod("M-34-24V-56", Wood, 3);
        s.Solid(Rect(-58, -88, 48, 34, 4), White);
        s.Fill(Svg("M-34-83L-21-72H-25V-61H-31V-68H-37V-61H-43V-72H-47Z"), Orange);
        Fence(s, (92, 86), (92, 4), 4);
        FrontFence(s);
    }

    private static void FrontFence(Sketch s)
    {
        // The two runs stop at x -24 and 24, leaving a gateway 48 wide. The sign in Site, x -19 to
        // 23, fits inside it.
        Fence(s, (-92, 4), (-24, 4), 3);
        Fence(s, (24, 4), (92, 4), 3);
    }

    private static void Fence(Sketch s, (float X, float Z) from, (float X, float Z) to, int spans)
    {
        foreach (float height in (float[])[6, 13])
            s.Rod(Segment(Project(from.X, height, from.Z), Project(to.X, height, to.Z)).ToSvgPathData(), Cream, 1.8f);
        // There is one post more than there are spans. The counter is a float so that the division
        // keeps its fraction: 4 spans give 0, 0.25, 0.5, 0.75 and 1. Spans must be above zero.
        // Posts follow the rails so as to cover them.
        for (float post = 0; post <= spans; post++)
        {
            var foot = Project(float.Lerp(from.X, to.X, post / spans), 0, float.Lerp(from.Z, to.Z, post / spans));
            s.Flat(Arch(foot.X - 2.6f, foot.Y - 18, 5.2f, 18), Cream);
        }
    }

    private static void Site(Sketch s)
    {
        Crane(s);
        var deck = new Deck(s, new(Silver, 0xE4E9EC, Slate), -16, 0, 22, 116, 52);
        deck = deck.Box(116, 58, Facade.Windows).Cornice(4);
        for (int storey = 0; storey < 3; storey++)
        {
            // The back row at z 66 comes before the front row at 22. Each row has columns at x
            // -70, -34, 2 and 38. The deck returned by Box is dropped, so the columns do not move
            // the floor they stand on.
            foreach (float z in (float[])[66, 22])
            {
                for (float x = -70; x <= 40; x += 36)
                    (deck with { X = x, Z = z, Width = 7, Depth = 7 }).Box(7, 26, Facade.Blank);
            }
            // The next slab is raised by 26, the height of the columns, so it rests on them. The
            // top storey gets none and its columns stay bare.
            if (storey < 2)
                deck = deck.Shift(0, 26).Cornice(5);
        }

        // The net fills two bays by two lifts of the scaffold, whose poles and rails are 30 apart;
        // change them together.
        s.Fill(Rect(-72, -128, 60, 60), Teal.Alpha(0.55f));
        s.Line("M-72-8L-42-38L-72-68M18-8L48-38L18-68L48-98L18-128", Orange.Dark(0.2f), 1.6f);
        s.Rod("M-72-8V-140M-42-8V-140M-12-8V-140M18-8V-140M48-8V-140", Orange, 1.4f);
        s.Rod("M-76-38H52M-76-68H52M-76-98H52M-76-128H52", Yellow, 2.2f);
        FrontFence(s);
        s.Rod("M-14-1V-14M18-1V-14", Steel, 1.5f);
        s.Flat(Rect(-19, -19, 42, 10, 2), White);
        s.Fill(Svg("M-12-18h7l-5 8h-7ZM2-18h7l-5 8h-7ZM15-18h7l-5 8h-7Z"), Red);
    }

    private static void Crane(Sketch s)
    {
        // The lattice is relative and carries on from the mast's last point, (94, -30). Eight
        // zigzags of 29 climb 232 and end exactly at -262. The jib's eight are 18 wide and 12
        // high, matching its depth from -262 to -274. A new mast height or jib length needs a new
        // count or step.
        string mast = "M80-30V-262H94V-30" + string.Concat(Enumerable.Repeat("l-14-14.5l14-14.5", 8));
        string jib = "M128-262H-78L-68-274H128V-262M80-262" + string.Concat(Enumerable.Repeat("l-9-12l-9 12", 8));
        s.Line("M-44-274L87-302L124-274M-30-260V-222l-20 16m20-16l20 16", Ink, 1.5f);
        s.Rod(mast + jib + "M80-274L87-302L94-274", 0xFFC21F, 2.2f);
        s.Solid(Rect(74, -36, 26, 11, 2), Road);
        s.Solid(Rect(108, -268, 22, 22, 2), Steel);
        s.Solid(Rect(64, -260, 28, 22, 4), Orange);
        s.Flat(Rect(68, -256, 12, 10, 2), Ice);
        s.Flat(Rect(-37, -263, 14, 7, 2), Slate);
        s.Solid(Rect(-60, -206, 60, 9, 1), Red);
    }
}
