// The scenes on the leisure, school and security tiles, three levels of each.
using static Plotmoor.Assets.FacilityTiles;

namespace Plotmoor.Assets;

/// <summary>
/// Draws the scenes for the pictures that `FacilityTiles` names fun, school and safe. Each public
/// method hands its three scenes, in level order, to `ByLevel`, which runs one of them. By then
/// `FacilityTiles.Frame` has clipped the sketch to the tile and painted sky, clouds and grass; it
/// adds the level stars afterwards. Scenes therefore work in the tile's 192 by 192 coordinates and
/// paint from back to front, since later shapes cover earlier ones.
/// </summary>
internal static class Amenities
{
    public static void Leisure(Sketch s, int level) => ByLevel(s, level, BallCourt, SwimmingPool, Club);

    public static void School(Sketch s, int level) => ByLevel(s, level, Kindergarten, PrimarySchool, HighSchool);

    public static void Security(Sketch s, int level) => ByLevel(s, level, GuardPost, Cameras, ShieldDome);

    /// <summary>
    /// Levels count from 1, so level 3 runs `scenes[2]`; a level outside 1 to 3 throws an index
    /// error.
    /// </summary>
    private static void ByLevel(Sketch s, int level, params Action<Sketch>[] scenes) => scenes[level - 1](s);

    private static void BallCourt(Sketch s)
    {
        s.Flat(Svg("M26 136H166L182 162H10Z"), 0xEE8A62);
        s.Line("M60 138Q96 166 132 138", White, 2.5f);
        s.Rod("M96 140V80", Steel, 5);
        s.Solid(Rect(60, 34, 72, 50, 6), White);
        s.Line(Rect(83, 52, 26, 22), Red, 3);
        s.Line("M82 78L88 102H104L110 78M91 78L94 102M101 78L98 102M85 90H107", Steel, 2);
        s.Rod("M79 77H113", Orange, 3);
        s.Solid(Disc(142, 122, 19), Orange);
        // The seams have to move with the ball: 123 to 161 and 103 to 141 are its centre, 142 and
        // 122, plus or minus the radius of 19.
        s.Line("M123 122H161M142 103V141M129 108Q139 122 129 136M155 108Q145 122 155 136", Orange.Dark(0.6f), 1.8f);
    }

    private static void SwimmingPool(Sketch s)
    {
        // Raises the lawn to y 104, where the pool deck begins; the frame's own grass starts only
        // at y 140.
        s.Fill(Rect(0, 104, 192, 40), Grass);
        s.Poplar(24, 108, 0.62f, Green);
        s.Flat(Svg("M24 104H168L186 162H6Z"), Paper);
        s.Flat(Svg("M33 112H159L172 154H20Z"), Sky);
        s.Line("M40 142q7-6 14 0t14 0M96 124q7-6 14 0t14 0", White, 2.5f);
        s.Rod("M56 126V98Q56 88 48 92M72 126V98Q72 88 64 92M56 108H72M56 118H72", Paper, 2);
        s.Flat(Oval(126, 139, 18, 9).Minus(Oval(126, 138, 8, 3)), Pink);
        s.Rod("M136 106V56", Paper, 2.5f);
        s.Solid("M96 66C104 24 168 24 176 66Z", Red);
        s.Flat(Svg("M122 66Q124 42 136 35Q148 42 150 66Z"), White);
    }

    private static void Club(Sketch s)
    {
        Colour[] cabins = [Red, Yellow, Teal, Purple];
        s.Rod(Disc(122, 70, 47).ToSvgPathData(), White, 2.5f);
        for (int spoke = 0; spoke < 8; spoke++)
        {
            var end = Polar(122, 70, 47, spoke * 45 + 20);
            s.Line(Segment(new(122, 70), end), Steel, 2);
            // Four colours over eight spokes give opposite cabins the same one, such as spokes 1
            // and 5. The box reaches 6 above the spoke's end and 9 below, so the cabin hangs.
            s.Solid(Rect(end.X - 8, end.Y - 6, 16, 15, 5), cabins[spoke % cabins.Length]);
        }
        s.Rod("M98 152L122 70L150 152", Pink, 4);
        s.Flat(Disc(122, 70, 7), Yellow);
        Footing(s, 62, Purple.Light(0.35f), Pink).Shops(96).Box(96, 30, Facade.Arches).Cornice(4).Shift(-8).Dome(25, 25).Flag();
    }

    private static void Kindergarten(Sketch s)
    {
        Footing(s, 68, Yellow, Red).Lobby(80).Gabled(80, 14, 34, Facade.Portholes);
        s.Line("M150 156Q146 130 142 104M150 156Q158 132 164 116", Steel, 1.5f);
        s.Solid(Oval(164, 102, 12, 15), Sky);
        s.Solid(Oval(142, 88, 13, 16), Pink);
    }

    private static void PrimarySchool(Sketch s)
    {
        // The widths make the three parts meet: the wings span 18 to 66 and 118 to 166, the middle
        // 66 to 118.
        Footing(s, 42, Cream, Teal).Box(48, 54, Facade.Windows).Hip(14, 0.6f);
        Footing(s, 92, Orange.Light(0.35f), Teal).Lobby(52).Gabled(52, 52, 22, Facade.Blank).Clock(34).Flag();
        Footing(s, 142, Cream, Teal).Box(48, 54, Facade.Windows).Hip(14, 0.6f);
    }

    private static void HighSchool(Sketch s)
    {
        Colour brick = 0xDD7A5B;
        Footing(s, 36, brick, Navy.Light(0.2f)).Box(52, 78, Facade.Arches).Hip(16, 0.6f);
        Footing(s, 92, Cream, Gold).Arcade(62).Box(62, 30, Facade.Arches).Box(62, 32, Facade.Blank).Clock()
            .Cornice(4).Dome(24, 28).Spire(14);
        Footing(s, 149, brick, Navy.Light(0.2f)).Box(52, 78, Facade.Arches).Hip(16, 0.6f);
    }

    private static void GuardPost(Sketch s)
    {
        Footing(s, 54, Paper, Blue).Box(56, 72, Facade.Blank).Cornice(8);
        s.Flat(Rect(34, 96, 40, 28, 3), Ice);
        s.Flat(Shield(54, 141, 10), Blue);
        s.Solid(Rect(98, 122, 14, 36, 3), Yellow);
        // From here to the end of the method coordinates are the boom's own, with the pivot at 0,
        // 0, so anything in tile coordinates must be drawn before this line.
        using var boom = s.At(105, 128, 1, -24);
        s.Flat(Rect(-4, -5, 80, 10, 5), White);
        s.Fill(Union(Rect(10, -4, 11, 8), Rect(32, -4, 11, 8), Rect(54, -4, 11, 8)), Red);
    }

    private static void Cameras(Sketch s)
    {
        s.Fill(Svg("M124 76L192 100V160H132Z"), Yellow.Alpha(0.45f));
        // Ten bars at x 15, 33 and so on to 177, inside the rails that run from 12 to 180.
        string railings = string.Concat(Enumerable.Range(0, 10).Select(i => $"M{15 + i * 18} 156V116"));
        s.Rod("M12 126H180M12 148H180" + railings, Slate, 1.5f);
        s.Rod("M40 156V60M40 92H70L80 68", Steel, 7);
        using var camera = s.At(88, 58, 1, 20);
        s.Solid(Rect(28, -12, 18, 26, 4), Ink);
        s.Solid(Rect(-40, -17, 74, 35, 7), White);
        s.Solid("M-42-22H52L44-10H-42Z", Blue);
        s.Fill(Disc(-26, 2, 4), Red);
    }

    private static void ShieldDome(Sketch s)
    {
        Footing(s, 40, Cream, Red).Box(40, 56, Facade.Windows).Cornice(4);
        Footing(s, 146, Cream, Teal).Box(40, 56, Facade.Windows).Cornice(4);
        // The control points at y -24 only pull the curve upwards; its top is at (2 * 158 - 6 *
        // 24) / 8 = 21.5, inside the tile.
        var dome = Svg("M8 158C0-24 192-24 184 158Z");
        s.Fill(dome, Sky.Alpha(0.28f));
        s.Line(dome, Sky, 3);
        s.Solid(Shield(96, 98, 54), Gold);
        s.Solid(Shield(96, 98, 43), Blue);
        s.Line("M85 94V85A11 11 0 0 1 107 85V94", White, 5);
        // The keyhole is cut out of the lock's body rather than painted, so the blue shield shows
        // through it.
        s.Fill(Rect(78, 92, 36, 27, 5).Minus(Union(Disc(96, 102, 4.5f), Rect(94, 103, 4, 10))), White);
        s.Sparkle(140, 44, 12, White);
        s.Sparkle(48, 62, 8, White);
    }
}
