// The skyline behind the loading and menu scenes, and the application icon.
namespace Plotmoor.Assets;

/// <summary>
/// Paints the wide skyline and the square application icon. `Skyline` works from back to front:
/// clouds, two layers of `Silhouettes`, a lawn, three calls of `Row` with designs from
/// `BuildingCatalogue`, then trees, grass and flowers. That order is what creates the depth, as
/// each layer hides the feet of the one behind. `AppIcon` reuses `FacilityTiles.Footing` under a
/// larger scale.
/// </summary>
internal static class TitleArt
{
    private const int Width = 1080, Height = 900, Street = 760;

    public static IEnumerable<Picture> Pictures() =>
        [new("art/ui/title/skyline", Width, Height, Skyline), new("art/ui/title/icon", 256, 256, AppIcon)];

    private static void Skyline(Sketch s)
    {
        s.Cloud(150, 130, 2.1f, 0.95f);
        s.Cloud(900, 90, 1.6f, 0.9f);
        s.Cloud(700, 220, 1.1f, 0.7f);
        s.Cloud(1000, 290, 1.3f, 0.7f);
        Silhouettes(s, Sky.Light(0.3f), 470, 3);
        Silhouettes(s, Sky.Light(0.55f), 330, 8);
        // The lawn's edge stays above y 760, so it hides the straight feet of the silhouettes.
        s.Fill(Svg($"M0 690Q240 640 520 690T{Width} 680V{Height}H0Z"), Lawn);

        s.Outline = 1.5f;
        Row(s, Street - 34, 1.45f, [(31, 130), (40, 320), (47, 730), (34, 920)]);
        Row(s, Street + 6, 1.76f, [(50, 520)]);
        Row(s, Street + 10, 1.2f, [(3, 40), (13, 235), (18, 805), (5, 1010)]);

        s.Outline = 2.2f;
        foreach (var (i, x) in new[] { 132, 344, 394, 668, 712, 908 }.Index())
        {
            if (i % 3 == 1)
                s.Poplar(x, Street + 24, 0.95f, 0x5DB24F);
            else
                s.RoundTree(x, Street + 28, 0.8f, i == 3 ? 0xF8A5C2 : Green);
        }
        s.Fill(Svg($"M0 820Q260 770 560 820T{Width} 812V{Height}H0Z"), Grass);
        s.Bush(70, 850, 24, Green);
        s.Bush(1000, 866, 26, Green);
        for (int i = 0; i < 9; i++)
            s.Flower(160 + i * 95, 846 + i * 23 % 36, 8, i % 3 == 1 ? Pink : White);
    }

    /// <summary>
    /// Spreads blocks over the full width by arithmetic alone, so every run gives the same picture;
    /// `phase` shifts the pattern to keep two layers from matching. With phase 3 and `tallest` 470,
    /// the first block is 62 + 51 % 40 = 73 wide and its top is at 230 + 201 % 190 = 241.
    /// </summary>
    private static void Silhouettes(Sketch s, Colour haze, float tallest, int phase)
    {
        for (int i = 0, x = -20; x < Width; i++)
        {
            int width = 62 + (i + phase) * 17 % 40;
            float top = Street - 60 - tallest + (i + phase) * 67 % 190;
            s.Fill(Rect(x, top, width, Street - top, 4), haze);
            // The cap on every third block reaches 4 units into it, so no seam shows.
            if (i % 3 == 0)
                s.Fill(Rect(x + width / 4f, top - 26, width / 2f, 30, 4), haze);
            for (float y = top + 20; y < Street; y += 30)
                s.Fill(Rect(x + 12, y, width - 24, 8, 3), haze.Light(0.2f));
            x += width + 6;
        }
    }

    private static void Row(Sketch s, float y, float scale, (int Number, float X)[] buildings)
    {
        foreach (var (number, x) in buildings)
        {
            // Design numbers count from 1, the list from 0. Ending the placement after each
            // building keeps the shifts and scales from adding up.
            using (s.At(x, y, scale))
                BuildingCatalogue.Designs[number - 1].Draw(s);
        }
    }

    private static void AppIcon(Sketch s)
    {
        var tile = Rect(6, 6, 244, 244, 54);
        using var clip = s.Clip(tile);
        s.Fade(tile, Blue.Light(0.1f), Sky.Light(0.3f));
        s.Cloud(48, 76, 0.62f);
        s.Cloud(214, 62, 0.5f);
        s.Outline = 2.4f;
        // Tile coordinates grow by 1.6 here, which puts `Ground` at 152 * 1.6 - 32 = 211.2; the
        // grass oval drawn later peaks at y 206 and overlaps the middle building's foot.
        using (s.At(0, -32, 1.6f))
        {
            FacilityTiles.Footing(s, 36, Red.Light(0.15f), White).Box(40, 66, Facade.Windows).Cornice(4);
            FacilityTiles.Footing(s, 78, Cream, Orange).Box(50, 98, Facade.Windows).Hip(20);
            FacilityTiles.Footing(s, 122, Teal, White).Box(38, 76, Facade.Ribbons);
        }
        s.Outline = 4;
        s.Flat(Oval(128, 268, 190, 62), Grass);
        s.Stamp(Motifs.Coin, 190, 196, 0.76f);
    }
}
