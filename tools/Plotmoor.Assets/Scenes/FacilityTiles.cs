// The rounded tiles of the facilities: the frame, the level stars, the second phase, parking and greening.
namespace Plotmoor.Assets;

/// <summary>
/// Builds the facility pictures and the frame they share. `Pictures` pairs each name and sky colour
/// with a drawing method, `Levels` turns one such method into three numbered tiles, and `Tile`
/// wraps it in a callback that runs `Frame`. `Frame` paints the background, calls the scene inside
/// the tile's clip, then adds stars and border on top. Scenes may therefore draw past the edges,
/// but what they put around y 175 can end up under the stars. `Amenities` borrows `Footing` and
/// `Ground` to stand its buildings on the same level.
/// </summary>
internal static class FacilityTiles
{
    /// <summary>Where things stand in a tile.</summary>
    public const float Ground = 152;

    public static IEnumerable<Picture> Pictures() =>
    [
        Tile("second", 0xB3E5FC, 0, SecondPhase),
        .. Levels("park", 0xC5DFFA, Parking), .. Levels("green", 0xD2F3E4, Greening),
        .. Levels("fun", 0xFFE6B8, Amenities.Leisure), .. Levels("school", 0xCDEEFF, Amenities.School),
        .. Levels("safe", 0xDCD3F5, Amenities.Security),
    ];

    /// <summary>Ground level for buildings centred on <paramref name="x"/>.</summary>
    public static Deck Footing(Sketch s, float x, Colour wall, Colour accent) =>
        new(s, new(wall, accent, 0x8AD4F7), x, -Ground - 6, 0, 0, 22);

    private static IEnumerable<Picture> Levels(string name, Colour sky, Action<Sketch, int> draw) =>
        Enumerable.Range(1, 3).Select(level => Tile($"{name}{level}", sky, level, s => draw(s, level)));

    private static Picture Tile(string name, Colour sky, int stars, Action<Sketch> draw) =>
        new($"art/ui/image/{name}", 192, 192, s => Frame(s, sky, stars, draw));

    private static void Frame(Sketch s, Colour sky, int stars, Action<Sketch> draw)
    {
        var tile = Rect(3, 3, 186, 186, 30);
        s.Outline = 2.2f;
        using (s.Clip(tile))
        {
            s.Fade(tile, sky, sky.Light(0.6f));
            s.Cloud(34, 42, 0.42f);
            s.Cloud(162, 62, 0.34f);
            s.Fill(Rect(0, Ground - 12, 192, 60), Grass);
            draw(s);
            // Centres the row on x 96: three stars stand at 73, 96 and 119, two at 84.5 and 107.5.
            // Dividing by `2f` matters, as whole-number division would push two stars to 96 and
            // 119.
            for (int star = 0; star < stars; star++)
                s.Flat(Star(96 + (star - (stars - 1) / 2f) * 23, 175, 10), Yellow);
        }
        // Drawn once the clip has ended, because the clip would cut off the outer half of the
        // stroke.
        s.Line(tile, sky.Dark(0.25f), 3);
    }

    private static void SecondPhase(Sketch s)
    {
        Footing(s, 52, Cream, Red).Lobby(60).Box(60, 54, Facade.Windows).Cornice(5);
        Footing(s, 126, Orange.Light(0.25f), White).Lobby(72).Box(72, 92, Facade.Balconies).Cornice(5);
        s.Solid(Disc(52, 36, 21), Blue);
        s.Line("M44 30C45 21 61 22 59 32Q57 38 44 46H60", White, 5);
    }

    private static void Parking(Sketch s, int level)
    {
        Colour[] paints = [Red, Yellow, Teal, White, Orange];
        // Storeys get lower as their number grows, 41, 36 and 31 high, while the lowest floor
        // stays at y 163. The roof is thus at 122, 91 and 70 for levels 1 to 3.
        float storey = 46 - level * 5, top = 163 - level * storey;
        s.Fill(Rect(0, top - 10, 192, 192), Wood.Light(0.15f));
        s.Fill(Rect(0, top - 14, 192, 9), Grass);
        s.Flat(Rect(14, top, 164, level * storey, 4), Slate);
        int cars = level == 1 ? 2 : 3;
        float size = level == 1 ? 1.25f : 0.92f;
        for (int floor = 1; floor <= level; floor++)
        {
            float y = top + floor * storey;
            s.Fill(Rect(15, y - 4, 162, 4), Silver);
            // Each car stands in the middle of an equal share of 160 units: two at x 56 and 136,
            // three at about 43, 96 and 149. The paint index shifts by 3 a floor, so cars above
            // one another differ.
            for (int car = 0; car < cars; car++)
                Car(s, 16 + (car + 0.5f) * 160 / cars, y - 4, size, paints[(floor * 3 + car + 2) % paints.Length]);
        }

        s.RoundTree(154, top - 12, 0.66f - level * 0.1f, Green);
        // The sign shrinks as the roof rises, to stay inside the tile: at level 3 the scale is
        // 0.75 and its top is at 58 - 58 * 0.75 = 14.5. At level 1's 1.33 it would stick out above
        // the picture.
        using var sign = s.At(86, top - 12, 1.62f - level * 0.29f);
        s.Rod("M0 0V-20", Silver, 3);
        s.Solid(Rect(-19, -58, 38, 38, 8), Blue);
        s.Line("M-7-28V-50H1C12-50 12-37 1-37H-7", White, 5);
    }

    private static void Car(Sketch s, float x, float y, float scale, Colour paint)
    {
        // Moves the origin to the middle of the car at wheel height; the shift ends with the
        // method, so each car is placed from tile coordinates again.
        using var wheels = s.At(x, y, scale);
        s.Flat(Svg("M-24-4V-12Q-23-15-18-15L-12-24H6L14-15Q24-14 24-9V-4Z"), paint);
        s.Fill(Svg("M-14-15L-10-21H-4V-15ZM-1-15V-21H5L10-15Z"), Ice);
        s.Fill(Disc(-13, -4, 5).Mirrored(), Night);
        s.Fill(Disc(-13, -4, 2).Mirrored(), Silver);
    }

    private static void Greening(Sketch s, int level)
    {
        if (level == 1)
        {
            s.RoundTree(84, Ground + 2, 1, Green);
            s.Bush(142, Ground + 2, 13, 0x66BB6A);
        }
        else if (level == 2)
        {
            s.Pine(44, Ground - 4, 0.9f, 0x2E8B57);
            s.Poplar(152, Ground - 4, 0.95f, 0x66BB6A);
            s.RoundTree(98, Ground + 2, 1.18f, Green);
        }
        else
        {
            // The radius of 1 is deliberately too small: SVG enlarges such an arc until it spans
            // its end points, which gives half circles of radius 80, 73, 66 and 59. Strokes of 7.5
            // at steps of 7 overlap slightly and leave no gaps.
            foreach (var (band, colour) in new[] { Red, Yellow, Grass, Sky }.Index())
                s.Line($"M{16 + band * 7} 104A1 1 0 0 1 {176 - band * 7} 104", colour.Light(0.25f), 7.5f);
            s.Pine(64, Ground - 8, 0.7f, 0x2E8B57);
            s.Poplar(130, Ground - 8, 0.72f, 0x66BB6A);
            s.RoundTree(30, Ground - 2, 0.8f, 0xF8A5C2);
            s.RoundTree(164, Ground - 2, 0.8f, Green);
            using (s.At(42, 62, 0.68f))
                Scenery.Fountain(s);
        }
        // Two, three or four flowers by level. Only x 44 and 148 divide by 4, so the first two are
        // white and the later ones pink.
        foreach (var (x, y) in new[] { (26, 162), (166, 164), (44, 172), (148, 174) }.Take(level + 1))
            s.Flower(x, y, 7, x % 4 == 0 ? Pink : White);
    }
}
