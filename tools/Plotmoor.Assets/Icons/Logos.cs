// Company logos: an abstract mark on a coloured badge for each of the twenty rivals, and the player's crest.
namespace Plotmoor.Assets;

/// <summary>
/// Turns a table of colours and paths into one icon per rival and appends the player's crest. The
/// paths are built when Pictures is called, but drawing waits until a picture is rendered. A row's
/// position supplies both its file number and, through Badge, its background shape, so reordering
/// rows changes both.
/// </summary>
internal static class Logos
{
    public static IEnumerable<Picture> Pictures()
    {
        // The main part of a mark is white and its detail takes the tint; both are centred on the origin.
        (Colour Badge, Colour Tint, SKPath Main, SKPath Detail)[] rivals =
        [
            (0x1E88E5, Yellow, Svg("M-34 24L-10-20L4 4L14-10L34 24Z"), Disc(20, -24, 8)),
            (0xE53935, Yellow, Svg("M-26 4L0-18L26 4M-26 26L0 4L26 26").Thick(10), Disc(0, -32, 5)),
            (0x43A047, 0xD4F58A, Svg("M-2 30Q-40 16-30-20Q2-14-2 30Z"), Svg("M4 30Q-2-18 30-30Q42 10 4 30Z")),
            (0x7E57C2, 0xFFC1E3, Disc(-12, 0, 19).Thick(8), Disc(12, 0, 19).Thick(8)),
            (0xFB8C00, Cream, Svg("M-20 14A20 20 0 0 1 20 14ZM-32 20H32V27H-32Z"),
                Svg("M0-16V-30M-21-7L-30-16M21-7L30-16").Thick(7)),
            (0x00ACC1, 0xB2F5FF, Union(Wave(-17), Wave(19)), Wave(1)),
            (0x455A64, Gold, Svg("M-28 28V4L-13-4V28ZM13 28V-4L28 4V28Z"), Svg("M-8 28V-24L0-33L8-24V28Z")),
            (0xD81B60, Yellow, Svg("M0-6C-24-16-10-36 0-36C10-36 24-16 0-6ZM-5 3C-8 30-30 26-33 16C-37 4-26-12-5 3Z").Mirrored(),
                Disc(0, 18, 6)),
            (0x3949AB, Sky, Svg("M0-32L28-16L0 0L-28-16Z"), Svg("M-28-9L-3 5V33L-28 18Z").Mirrored()),
            (0x8D6E63, Yellow, Arch(-28, -30, 56, 58).Minus(Arch(-16, -18, 32, 50)), Arch(-8, -4, 16, 32)),
            (0xF9A825, 0xB3401A, Svg("M-28 14L-32-20L-14-4L0-28L14-4L32-20L28 14Z"), Rect(-28, 19, 56, 8, 3)),
            (0x00897B, 0xA7FFEB, Star(0, 0, 37, 4, 0.3f), Union(Disc(-20, -20, 6), Disc(-20, 20, 6)).Mirrored()),
            (0x283A6B, Yellow, Disc(0, 0, 21), Svg("M-23-1C-44 14-34 24 4 10S44-18 20-14").Thick(5)),
            (0xF4643A, Yellow, Svg("M-32-22L30-28L-2 2Z"), Svg("M32-22L8 32L2 7Z")),
            (0x7CB342, 0x245C2A, Svg("M0-34L20-8H10L28 16H-28L-10-8H-20Z"), Rect(-6, 19, 12, 13, 2)),
            (0xAB47BC, Yellow, Svg("M0-32L32 0L0 32L-32 0Z").Thick(8), Svg("M0-14L14 0L0 14L-14 0Z")),
            (0x29A8F0, Navy, Svg("M2-34Q32-10 28 14H2ZM-4-20V14H-28Z"), Svg("M-30 19H30L20 30H-20Z")),
            (0x9C2F3F, Yellow, Svg("M-22-4V18M0-4V18M22-4V18M-28 26H28").Thick(8), Svg("M-33-12L0-32L33-12Z")),
            (0x5C7CDB, Yellow, Svg("M-32 20V-14M32 20V-14M-32-12Q0 24 32-12M-34 14H34").Thick(7), Disc(0, -18, 10)),
            (0x263238, 0x4DE0B0, Star(0, 0, 31, 3, 1).Thick(7), Bolt(0, 0, 20)),
        ];
        // The index counts from 0 and the file names from 1, so the first row becomes company1.
        return rivals
            .Select((logo, i) => Picture.Icon($"art/ui/icon/company{i + 1}", s =>
            {
                // Puts the origin at the badge's centre, where badges and marks are defined. Both
                // scopes end with the lambda in reverse order, which restores the canvas
                // correctly.
                using var centre = s.At(64, 62);
                s.Solid(Badge(i), logo.Badge);
                // Nested in the centre scope, so the mark alone is shrunk and nudged while the
                // badge keeps its size.
                using var mark = s.At(-1, -1, 0.94f);
                s.Fill(logo.Main, White);
                // Comes second so that the tint stays visible where the two paths overlap.
                s.Fill(logo.Detail, logo.Tint);
            }))
            .Append(Picture.Icon("art/ui/icon/qev", Crest));
    }

    /// <summary>
    /// One crest and one trough, each 7 units from y, stroked 8 thick. The rows at -17, 1 and 19
    /// are 18 apart, which keeps them separate.
    /// </summary>
    private static SKPath Wave(int y) => Svg($"M-30 {y}q15-14 30 0t30 0").Thick(8);

    /// <summary>
    /// Shapes repeat every three rows: index 4 leaves remainder 1 and gets the rounded square. The
    /// last case is an octagon, since four points with a waist of 1 give eight equal corners.
    /// </summary>
    private static SKPath Badge(int index) => (index % 3) switch
    {
        0 => Disc(0, 0, 54),
        1 => Rect(-51, -51, 102, 102, 24),
        _ => Star(0, 0, 55, 4, 1),
    };

    /// <summary>
    /// The smaller blue shield leaves a gold rim of about 11 units at the sides.
    /// </summary>
    private static void Crest(Sketch s)
    {
        s.Solid(Shield(64, 61, 55), Gold);
        s.Flat(Shield(64, 61, 44), Blue);
        s.Fill(Svg("M38 78V56L52 50V78ZM76 78V50L90 56V78Z"), Ice);
        s.Fill(Svg("M55 86V42L64 32L73 42V86Z"), White);
        // Uses the field's blue so that the strokes look like windows cut through the white tower.
        s.Line("M61 50h6M61 59h6M61 68h6", Blue, 3.5f);
        s.Line("M44 84Q64 96 84 84", Yellow, 5);
    }
}
