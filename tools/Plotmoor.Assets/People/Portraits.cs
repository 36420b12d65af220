// The fifty employees. Traits cycle at different rates so no two look alike, and dress grows smarter with the number.
namespace Plotmoor.Assets;

/// <summary>
/// Derives every trait of a portrait from its index by remainders, with no randomness, so each run
/// gives the same faces. Draw picks skin, hair, style and backdrop, then calls Body, Head,
/// Whiskers, Features and Accessories in that order, each painting over the last. All of them work
/// in the frame Draw opens, with the origin at the centre of the head. The index is one less than
/// the number in the file name, and the constants and index lists here count by index.
/// </summary>
internal static class Portraits
{
    private const int FirstManager = 32, FirstExecutive = 40;

    private static readonly Colour[] Backdrops = [0xB3E5FC, 0xFFE0B2, 0xC8E6C9, 0xF8CFDD, 0xD9CEF0, 0xFFF1B0, 0xB2E6E0];
    private static readonly Colour[] Skins = [0xFFD9B8, 0xF2C094, 0xFFE2CC, 0xD99E6E, 0xF9CDA4, 0xB87D52, 0xFAD4AE];
    private static readonly Colour[] Hairs =
        [0x3A3542, 0x7A4A2E, 0x4A3A3A, 0xE3B04F, 0x2F3345, 0xB9582F, 0x5C3D2E, 0x33303A, 0x96633A, 0xC3C9D1, 0x5A3548];
    private static readonly Colour[] Shirts = [Blue, Red, Teal, Orange, Purple, Green, Pink, Gold];
    private static readonly Colour[] Suits = [0x3B4E7A, 0x4B5563, 0x7B3F52, 0x2F5D62, 0x5D4A82];

    public static IEnumerable<Picture> Pictures() =>
        Enumerable.Range(0, 50).Select(i => new Picture($"art/ui/employee/e{i + 1:00}", 192, 192, s => Draw(s, i)));

    private static void Draw(Sketch s, int index)
    {
        bool woman = index % 2 == 1;
        // Adding index / 7 shifts the skin by one after every seven people; without it skin and
        // backdrop, both lists of seven, would always pair up the same way. Stepping by 4 through
        // eleven hair colours visits each before repeating. Changing a list's length alters these
        // cycles and so most faces.
        Colour skin = Skins[(index * 3 + index / 7) % Skins.Length], hair = Hairs[index * 4 % Hairs.Length];
        // Catches the skins 0xD99E6E and 0xB87D52, with green 158 and 125. Hair such as 0x7A4A2E
        // qualifies, as its red is 122 - 46 = 76 above its blue. The change is made before any
        // drawing so that brows and whiskers match.
        if (skin.G < 170 && hair.R - hair.B > 60)
            hair = hair.Mix(Night, 0.65f); // Mid-brown hair would melt into darker skin.
        // Halving gives men and women each an unbroken run of 0 to 24, so neighbours of the same
        // sex get different styles.
        var style = woman ? Hairstyles.Long(index / 2) : Hairstyles.Short(index / 2);
        var backdrop = Backdrops[index % Backdrops.Length];

        s.Outline = 2.8f;
        var tile = Rect(2, 2, 188, 188, 30);
        // Stays in force to the end of the method. The body needs it, since its lower edge falls
        // at about y 204, below the tile's end at 190.
        using var clip = s.Clip(tile);
        s.Fill(tile, backdrop);
        s.Fill(index < FirstExecutive ? Disc(96, 100, 78) : Star(96, 100, 104, 14, 0.72f), backdrop.Light(0.5f));
        using var head = s.At(96, 88, 1.04f);
        // Back hair has to precede the body, or it would cover the shoulders and face.
        if (style.Behind is { } behind)
            s.Solid(behind, hair.Dark(0.12f));
        Body(s, index, skin, woman);
        Head(s, index, skin, woman);
        if (!woman)
            Whiskers(s, index / 2 % 7, hair, skin);
        Features(s, index, skin, hair, woman);
        s.Solid(style.Front, hair);
        Accessories(s, index, woman);
    }

    private static void Body(Sketch s, int index, Colour skin, bool woman)
    {
        var shirt = Shirts[(index * 3 + index / 8) % Shirts.Length];
        // Below the managers every fifth person wears a suit too, at index 4, 9, 14 and so on.
        // Adding index / 5 below keeps these from all getting the last of the five suits: 4 gives
        // suit 4, 9 gives 0 and 14 gives 1.
        bool suited = index >= FirstManager || index % 5 == 4;
        float half = woman ? 58 : 66;
        var cloth = suited ? Suits[(index + index / 5) % Suits.Length] : shirt;
        s.Solid($"M{-half} 112Q{-half} 64 -18 57H18Q{half} 64 {half} 112Z", cloth);
        if (suited)
            s.Flat(Svg("M-20 57H20L0 112Z"), White);
        s.Flat(Svg("M-14 30V58Q0 76 14 58V30Z"), skin.Dark(0.12f));
        if (suited)
            s.Flat(Svg("M-19 56L-33 66L-25 78L-29 84L-2 112Z").Mirrored(), cloth.Light(0.14f));
        else if (index % 3 == 0)
            s.Line("M-52 86H52M-56 98H56", White.Alpha(0.5f), 5);
        // A suited man's shirt colour goes to his tie, as his shirt front is white. The collar
        // drawn next covers the top of the tie.
        if (suited && !woman)
            s.Flat(Svg("M-6 68H6L3 76L7 96L0 108L-7 96L-3 76Z"), shirt);
        // Suited men always have a collar and suited women never do. Without a suit the remainder
        // by 3 decides: 0 has stripes, 1 a collar and 2 a plain top.
        if (suited ? !woman : index % 3 == 1)
            s.Flat(Svg("M-15 53L-1 68L-12 77L-22 59Z").Mirrored(), White);
        if (index >= FirstExecutive)
            s.Flat(Star(42, 84, 8), Yellow);
    }

    private static void Head(Sketch s, int index, Colour skin, bool woman)
    {
        s.Flat(Disc(-40, 6, 8.5f).Mirrored(), skin.Dark(0.05f));
        // Half the width of the chin's curve: 16, 22 or 28 for women and 23, 29 or 35 for men.
        float jaw = (woman ? 16 : 23) + index % 3 * 6;
        s.Solid($"M-39-8C-39-62 39-62 39-8C41 28 {jaw} 47 0 47C{-jaw} 47-41 28-39-8Z", skin);
        s.Fill(Oval(-25, 18, 7, 4.5f).Mirrored(), Red.Alpha(woman ? 0.3f : 0.16f));
    }

    /// <summary>
    /// Kinds 2, 4 and 6 are a full beard, a moustache and a chin beard; the other four leave the
    /// face bare. It runs before Features so that the mouth lies on top of the beard.
    /// </summary>
    private static void Whiskers(Sketch s, int kind, Colour hair, Colour skin)
    {
        if (kind == 2)
        {
            s.Solid("M-39 4Q-32 22-18 20Q0 14 18 20Q32 22 39 4C42 36 24 55 0 55C-24 55-42 36-39 4Z", hair);
            s.Fill(Rect(-15, 24, 30, 17, 8.5f), skin);
        }
        if (kind == 4)
            s.Fill(Svg("M0 18Q-14 14-20 26Q-8 28 0 23Z").Mirrored(), hair);
        if (kind == 6)
            s.Fill(Svg("M-10 40Q0 43 10 40Q8 53 0 53Q-8 53-10 40Z"), hair);
    }

    private static void Features(Sketch s, int index, Colour skin, Colour hair, bool woman)
    {
        foreach (int side in (int[])[-1, 1])
        {
            using var eye = s.At(side * (15 + index % 3), 3);
            // Both eyes are shut at index 7, 18, 29 and 40. At 5, 31 and 44 only the one on the
            // picture's right is, making a wink.
            if (index % 11 == 7 || (index % 13 == 5 && side > 0))
            {
                s.Line("M-6 2Q0-6 6 2", Night, 3);
            }
            else
            {
                s.Fill(Oval(0, 0, 4.6f, 5 + index % 4 * 0.5f), Night);
                s.Fill(Disc(-1.4f, -2.2f, 1.7f), White);
                if (woman)
                    s.Line($"M{side * 3} -3l{side * 5} -2.5", Night, 2.2f);
            }
            // Side swaps the ends so that the brows mirror each other, with the end nearer the
            // nose raised by up to 2 units.
            s.Line($"M{side * -6} {-12 - index % 3}Q0-17 {side * 7} -12", hair.Dark(0.25f), woman ? 2.2f : 3.6f);
        }

        s.Line(index % 3 == 0 ? "M1 8L4 16H-1" : "M-4 15Q0 19 4 15", skin.Dark(0.35f), 2.2f);
        Colour lips = woman ? 0xC93A4E : 0x8A3B2E;
        // Without index / 4 men, who have even indexes, would only ever get moods 0 and 2. With it
        // index 4 gives 5 % 4 = 1.
        int mood = (index + index / 4) % 4;
        if (mood < 2)
        {
            var mouth = Svg(mood == 0 ? "M-12 26Q0 28 12 26Q9 38 0 38Q-9 38-12 26Z" : "M-9 27H9Q8 39 0 39Q-8 39-9 27Z");
            s.Fill(mouth, mood == 0 ? White : lips.Dark(0.3f));
            using (s.Clip(mouth))
                s.Fill(Oval(0, 40, 7, mood * 6), 0xF58A8A);
            s.Line(mouth, lips, 2);
        }
        else
        {
            s.Line(mood == 2 ? "M-11 28Q0 38 11 28" : "M-8 31Q4 35 11 27", lips, 3);
        }
    }

    private static void Accessories(Sketch s, int index, bool woman)
    {
        // The pattern reads as a remainder of 2 or 5: 2 gets round lenses and 5 square ones. Being
        // last, the tint and frames lie over the eyes.
        if (index % 7 is 2 or 5 && index % 3 != 0)
        {
            var lenses = (index % 7 == 2 ? Disc(-17, 3, 12.5f) : Rect(-30, -6, 25, 19, 6)).Mirrored();
            Colour frame = index >= FirstExecutive ? 0x6B4410 : woman ? 0xB23A5B : Ink;
            s.Fill(lenses, White.Alpha(0.14f));
            s.Line(lenses, frame, 2.6f);
            s.Line("M-5 1Q0-2 5 1M-30 0L-38-2M30 0L38-2", frame, 2.6f);
        }
        if (woman && index % 3 != 1)
            s.Flat(Disc(-41, 18, 4).Mirrored(), index % 3 == 0 ? Yellow : White);
        // Helmets and the headsets below go to fixed indexes, all under FirstManager. The helmet
        // must come after the front hair to cover it.
        if (index is 10 or 15 or 26 or 30)
        {
            var helmet = index < 20 ? Yellow : White;
            s.Solid("M-47-26C-50-82 50-82 47-26Z", helmet);
            s.Flat(Rect(-8, -72, 16, 36, 5), helmet);
            s.Solid(Rect(-53, -31, 106, 11, 5), helmet);
        }
        if (index is 8 or 17 or 29)
        {
            s.Line("M-43 12Q-40 34-18 34", Ink, 3);
            s.Flat(Union(Rect(-50, -6, 13, 24, 6), Oval(-18, 34, 5, 3.5f)), Slate);
        }
    }
}
