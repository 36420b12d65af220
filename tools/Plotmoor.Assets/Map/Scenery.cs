// Decoration for the city map: trees, suburban houses, a boat, a fountain and cars.
namespace Plotmoor.Assets;

/// <summary>
/// Lists the map's props under their file names and draws them with hand-placed shapes, except the
/// houses, which are built from Deck blocks. Every prop goes through Prop, which sets a common
/// outline before its drawing runs, so House and Car can then set a thinner one. Each entry of
/// Houses holds colours and a recipe that stacks storeys and roofs, each step building on the Deck
/// returned by the one before. Houses and cars are numbered by their place in their arrays, so
/// reordering those changes which picture each file holds.
/// </summary>
internal static class Scenery
{
    private static readonly Design[] Houses =
    [
        new(0xF1E6D0, 0xC08D7A, 0xB9D5E0, g => Door(g, 72).Gabled(72, 24, 26, Facade.Windows)),
        new(0xE2E8EA, 0x8599AB, 0xB0CBD9, g => Chimney(Door(g, 96).Hip(28, 0.4f))),
        new(0xEBDCC8, 0x93A58B, 0xB9D5E0, g =>
        {
            // The wings are built separately from the same ground. This one is 64 wide around -18
            // and ends at x 14, where the other, 36 wide around 32, begins.
            Door(g.Shift(-18), 64).Box(64, 26, Facade.Windows).Hip(26, 0.2f);
            g.Shift(32).Box(36, 28, Facade.Windows).Cornice(3);
        }),
        new(0xEFDDD8, 0xA08F9E, 0xB9D5E0, g =>
        {
            g.Shift(-26).Box(50, 30, Facade.Windows).Hip(18, 0.5f);
            Door(g.Shift(24), 52).Gabled(52, 14, 24, Facade.Portholes);
        }),
    ];

    public static IEnumerable<Picture> Pictures() =>
    [
        Prop("tree1", 96, 128, s => s.RoundTree(48, 118, 1, Green)),
        Prop("tree2", 96, 128, s => s.Pine(48, 118, 1, 0x2E8B57)),
        Prop("tree3", 96, 128, s => s.Poplar(48, 118, 1, 0x5DB24F)),
        Prop("tree4", 96, 128, s => s.RoundTree(48, 118, 0.92f, 0xF8A5C2)),
        .. Houses.Select((house, i) => Prop($"house{i + 1}", 160, 160, s => House(s, house))),
        Prop("boat", 128, 64, Boat),
        Prop("fountain", 160, 160, Fountain),
        .. new[] { Red, Yellow, Blue }
            .Select((paint, i) => Prop($"car{i + 1}", 64, 32, s => Car(s, paint, cabin: 27 + i * 2))),
    ];

    public static void Fountain(Sketch s)
    {
        s.Fill(Oval(83, 122, 74, 30), Shadow);
        s.Solid("M10 104V118A70 28 0 0 0 150 118V104Z", Silver);
        s.Flat(Oval(80, 104, 70, 28), Paper);
        s.Flat(Oval(80, 104, 59, 21), Sky);
        s.Line("M36 106q8 7 20 8M104 114q12-1 20-8", Ice, 2.5f);
        s.Solid("M74 72H86Q85 96 93 106Q80 113 67 106Q75 96 74 72Z", Paper);
        s.Solid("M50 66Q56 86 80 86Q104 86 110 66Z", Silver);
        s.Flat(Oval(80, 66, 30, 10), Sky);
        const string jets = "M80 66V22M80 60C76 14 42 20 36 98M80 60C84 14 118 20 124 98M80 62Q66 34 60 64M80 62Q94 34 100 64";
        // The same jets are stroked twice, wide and then narrow, which leaves a darker rim of 1.5
        // units on either side.
        s.Line(jets, Sky, 6.5f);
        s.Line(jets, 0xE6F8FF, 3.5f);
        s.Fill(Union(Disc(69, 19, 2.6f), Disc(36, 48, 2.4f), Oval(36, 100, 8, 3)).Mirrored(80), White);
    }

    private static Picture Prop(string name, int width, int height, Action<Sketch> draw) =>
        new($"art/map/{name}", width, height, s =>
        {
            s.Outline = 2.2f;
            draw(s);
        });

    private static void House(Sketch s, Design house)
    {
        s.Outline = 1.1f;
        // Puts the house's ground on the picture's bottom edge, left of the middle, and enlarges
        // it by a tenth. The bush is drawn in the same frame after the house, so it stands in
        // front.
        using var ground = s.At(56, 160, 1.1f);
        house.Draw(s);
        s.Bush(-30, -8, 6, 0x74A868);
    }

    /// <summary>
    /// Builds the ground storey, paints the door and windows on its front, and returns its top for
    /// the caller to put a roof or storey on. Windows scale with the width: at 72 they cover x 16
    /// to 28 and the mirror of that. The width must exceed 32, or they reach the door, which spans
    /// -6 to 6.
    /// </summary>
    private static Deck Door(Deck ground, float width)
    {
        var top = ground.Box(width, 30, Facade.Blank);
        var s = ground.Sketch;
        using var front = s.At(ground.Front.X, ground.Front.Y);
        s.Flat(Arch(-6, -22, 12, 22), ground.Scheme.Accent);
        s.Flat(Rect(width / 4 - 2, -22, width / 6, 12, 1).Mirrored(), ground.Scheme.Glass);
        return top;
    }

    private static void Chimney(Deck ridge) => ridge.Shift(10).Box(9, 11, Facade.Blank);

    private static void Boat(Sketch s)
    {
        s.Fill(Oval(64, 55, 60, 6), White.Alpha(0.5f));
        s.Solid(Rect(44, 5, 12, 16, 2), Orange);
        // The cabin goes before the hull, which covers its lower edge.
        s.Solid("M30 38V21Q30 17 34 17H76L90 38Z", White);
        s.Fill(Union(Rect(37, 23, 10, 8, 2), Rect(52, 23, 10, 8, 2), Svg("M67 23H74L79 31H67Z")), Blue);
        s.Solid("M12 37H84L120 31Q112 50 98 56H24Q14 50 12 37Z", Red);
        s.Line("M19 43H86L110 39", White, 2.5f);
        s.Line("M8 57q7-5 14 0t14 0t14 0t14 0t14 0t14 0t14 0", White, 3);
    }

    private static void Car(Sketch s, Colour paint, float cabin)
    {
        s.Outline = 1.5f;
        s.Fill(Rect(5, 7, 57, 24, 9), Shadow);
        // The wheels reach 2 units beyond the body on both sides, and only that much shows once
        // the body is painted over them.
        s.Fill(Union(Rect(11, 2.5f, 10, 27, 2), Rect(42, 2.5f, 10, 27, 2)), Night);
        s.Flat(Rect(3, 4.5f, 57, 23, 8), paint);
        // The glass always ends at x 46 and the roof at 38, so a longer cabin grows towards the
        // rear. With 27 the glass spans 15 to 46 and the roof 19 to 38, leaving 4 units of rear
        // window and 8 of windscreen. The cabin must be longer than 8.
        s.Fill(Rect(46 - cabin - 4, 7.5f, cabin + 4, 17, 5), 0x2F4A66);
        s.Fill(Rect(46 - cabin, 8.5f, cabin - 8, 15, 3), paint.Light(0.25f));
        s.Fill(Union(Oval(56.5f, 10, 1.8f, 2.8f), Oval(56.5f, 22, 1.8f, 2.8f)), Cream);
        s.Line("M5.5 9v3M5.5 20v3", 0xB71C1C, 1.8f);
    }
}
