// Trees, bushes, flowers and clouds; plants stand on the given point and are about 110 units tall at scale 1.
namespace Plotmoor.Assets;

/// <summary>
/// Draws scenery by building each shape around the origin, with the ground at y = 0 and height as
/// negative y, then scaling and moving the path with Placed. The three trees differ only in the
/// crowns they hand to Tree, which adds shadow, trunk and highlights. Because paths are scaled and
/// not the canvas, outlines keep the sketch's own width at any scale.
/// </summary>
internal static class Nature
{
    public static void RoundTree(this Sketch s, float x, float y, float scale, Colour leaves) => s.Tree(x, y, scale, leaves,
        Union(Disc(0, -82, 26), Disc(-20, -58, 21), Disc(20, -58, 21), Disc(0, -50, 22)));

    public static void Poplar(this Sketch s, float x, float y, float scale, Colour leaves) => s.Tree(x, y, scale, leaves,
        Svg("M0-112C16-108 26-72 26-52Q26-22 0-22Q-26-22-26-52C-26-72-16-108 0-112Z"));

    /// <summary>
    /// Tiers are listed from the bottom up so that each overlaps the one below. Passing three
    /// crowns also makes Tree leave out its highlight strokes.
    /// </summary>
    public static void Pine(this Sketch s, float x, float y, float scale, Colour leaves) => s.Tree(x, y, scale, leaves,
        Svg("M0-76L36-22Q0-10-36-22Z"), Svg("M0-94L29-48Q0-38-29-48Z"), Svg("M0-112L21-74Q0-66-21-74Z"));

    public static void Bush(this Sketch s, float x, float y, float radius, Colour leaves) => s.Solid(
        Union(Disc(0, -11, 10), Disc(-10, -7, 7), Disc(10, -7, 7), Rect(-10, -7, 20, 7)).Placed(x, y, radius / 10), leaves);

    public static void Flower(this Sketch s, float x, float y, float radius, Colour petals)
    {
        // Steps of 72 degrees give five petals.
        for (int angle = 0; angle < 360; angle += 72)
        {
            var petal = Polar(x, y, radius * 0.6f, angle);
            s.Fill(Disc(petal.X, petal.Y, radius * 0.45f), petals);
        }
        s.Fill(Disc(x, y, radius * 0.35f), Gold);
    }

    /// <summary>
    /// The parts are joined first because separate translucent fills would show darker or denser
    /// patches where they overlap.
    /// </summary>
    public static void Cloud(this Sketch s, float x, float y, float scale, float opacity = 1) => s.Fill(
        Union(Rect(-50, -22, 100, 22, 11), Disc(-12, -26, 21), Disc(17, -21, 16)).Placed(x, y, scale), White.Alpha(opacity));

    public static void Sparkle(this Sketch s, float x, float y, float radius, Colour colour) =>
        s.Fill(Svg("M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z").Placed(x, y, radius / 10), colour);

    private static void Tree(this Sketch s, float x, float y, float scale, Colour leaves, params SKPath[] crowns)
    {
        s.Fill(Oval(5, -1, 28, 8).Placed(x, y, scale), Shadow);
        s.Flat(Svg("M-5-40H5L7-1Q0 2-7-1Z").Placed(x, y, scale), Wood);
        foreach (var crown in crowns)
            s.Solid(crown.Placed(x, y, scale), leaves);
        // Placed scales the path but not the pen, hence the width times scale.
        if (crowns.Length == 1)
            s.Line(Svg("M-14-82Q-12-92-4-95M-16-58q5 6 11 1M4-68q5 6 11 1").Placed(x, y, scale), leaves.Light(0.35f), 4 * scale);
    }
}
