// Icons for the two currencies, the goals, the employees' skills and the news.
using static Plotmoor.Assets.Motifs;

namespace Plotmoor.Assets;

/// <summary>
/// Lists each topic's file name with its drawing, using Motifs for common objects and the private
/// methods here for the others. Badged joins two drawings into a new one, so a subject such as
/// Crane can be reused with different badges. The list holds only actions, which run when a Picture
/// is rendered. Drawings meant as badges are still made for the full 128-unit square, since Stamp
/// does the shrinking.
/// </summary>
internal static class TopicIcons
{
    public static IEnumerable<Picture> Pictures() =>
    [
        Picture.Icon("art/ui/money/money", Coin),
        Picture.Icon("art/ui/money/gem", Gem),
        Topic("goal1", Gavel), Topic("goal2", MoneyBag), Topic("goal3", Badged(Block, Tick)), Topic("goal4", Team),
        Topic("skill1", Badged(Crane, Speed)), Topic("skill2", Badged(Wrench, Speed)), Topic("skill3", Badged(Gavel, Coin)),
        Topic("skill4", Badged(Bricks, Saving)), Topic("skill5", Badged(Tag, Speed)), Topic("skill6", Rosette),
        Topic("shoushui", Badged(TaxForm, Coin)), Topic("daoluan", Warning), Topic("xihao", Badged(House, Love)),
        Topic("welcome", PartyPopper),
    ];

    private static Picture Topic(string name, Action<Sketch> draw) => Picture.Icon($"art/ui/icon/{name}", draw);

    /// <summary>
    /// The subject is shrunk towards the top left, its square covering about 1 to 113, and the
    /// badge's square covers about 67 to 125 across. The badge is stamped second so that it lies
    /// over the subject's lower right corner.
    /// </summary>
    private static Action<Sketch> Badged(Action<Sketch> subject, Action<Sketch> badge) => s =>
    {
        s.Stamp(subject, 57, 57, 0.88f);
        s.Stamp(badge, 96, 95, 0.46f);
    };

    private static void Speed(Sketch s)
    {
        s.Solid(Disc(64, 64, 54), Blue);
        s.Line("M38 42L58 64L38 86M68 42L88 64L68 86", White, 13);
    }

    private static void Saving(Sketch s)
    {
        s.Solid(Disc(64, 64, 54), Green);
        s.Line("M64 34V90M40 68L64 92L88 68", White, 14);
    }

    private static void Love(Sketch s) => s.Solid(Heart(58, 60, 54), Pink);

    private static void Gem(Sketch s)
    {
        var stone = Svg("M36 16H92L118 48L64 116L10 48Z");
        s.Fill(stone, Purple);
        // The facets are laid over the full purple stone. The middle one below the girdle, between
        // (42, 48), (86, 48) and (64, 116), gets no fill of its own and keeps the base colour. The
        // edge follows the facets so that they do not cover it.
        s.Fill(Svg("M36 16H92L118 48H10Z"), Purple.Light(0.3f));
        s.Fill(Svg("M36 16L42 48L64 16L86 48L92 16Z"), Purple.Light(0.55f));
        s.Fill(Svg("M86 48H118L64 116Z"), Purple.Dark(0.25f));
        s.Fill(Svg("M42 48H10L64 116Z"), Purple.Light(0.14f));
        s.Edge(stone, Purple);
        s.Fill(Bolt(64, 64, 27), White);
        s.Sparkle(108, 19, 12, Yellow);
    }

    private static void MoneyBag(Sketch s)
    {
        s.Solid("M50 38L38 14Q52 8 60 14Q74 6 90 14L78 38Z", Yellow);
        s.Solid("M50 38C4 72 8 116 44 116H84C120 116 124 72 78 38Z", Yellow);
        // The neck and the body meet at y 38; the red tie spans 33 to 43 and hides the seam.
        s.Solid(Rect(44, 33, 40, 10, 5), Red);
        Dollar(s, 63, 80, 0.88f, Gold.Dark(0.4f));
    }

    private static void Team(Sketch s)
    {
        s.Stamp(Person(Teal, Wood, longHair: true), 32, 52, 0.58f);
        s.Stamp(Person(Orange, Gold), 96, 52, 0.58f);
        // The front figure is larger and stamped last, so it overlaps the two behind.
        s.Stamp(Person(Blue, Ink), 64, 78, 0.74f);
    }

    private static void Bricks(Sketch s)
    {
        for (int row = 0; row < 3; row++)
        {
            // Each row up has one brick fewer and starts 18 units, half a brick, further right,
            // which centres the pyramid. Row 1 has bricks at x 28 and 64, and row 2 one at 46. The
            // sum of row and brick alternates the two colours.
            for (int brick = 0; brick < 3 - row; brick++)
                s.Solid(Rect(10 + row * 18 + brick * 36, 80 - row * 28, 36, 28, 4), (row + brick) % 2 == 0 ? 0xEE7B55 : 0xF59B6B);
        }
    }

    private static void Rosette(Sketch s)
    {
        // The ribbons go first so that the medal hides their upper ends.
        s.Solid(Svg("M42 72L26 110L43 107L52 119L64 84Z").Mirrored(64), Red);
        s.Solid(Star(64, 52, 45, 14, 0.86f), Gold);
        s.Fill(Disc(64, 52, 30), Cream);
        s.Flat(Star(64, 53, 22), Yellow);
    }

    private static void TaxForm(Sketch s)
    {
        Sheet(s);
        s.Line("M76 24L48 54", Red, 6);
        // Stroking two small discs gives rings, which with the slash make a percent sign. It ends
        // above y 58, clear of the first ruled line that Sheet draws at 68.
        s.Line(Union(Disc(48, 29, 6), Disc(76, 49, 6)), Red, 5);
    }

    private static void Warning(Sketch s)
    {
        s.Solid("M55 17Q64 4 73 17L117 98Q123 112 107 112H21Q5 112 11 98Z", Red);
        s.Line("M64 42V74", White, 13);
        s.Fill(Disc(64, 94, 7.5f), White);
    }

    private static void PartyPopper(Sketch s)
    {
        var cone = Svg("M12 116L40 44Q72 54 84 88Z");
        s.Solid(cone, Yellow);
        // The stripes run past the cone's lower side and are cut to it. The clip ends with this
        // one statement, so the edge, streamers and confetti below are not cut.
        using (s.Clip(cone))
            s.Line("M26 64Q40 92 66 102M16 88Q26 106 42 112", Orange, 8);
        s.Edge(cone, Yellow);
        s.Flat(Svg("M40 44Q76 46 84 88Q48 82 40 44Z"), Orange);
        s.Line("M60 56Q74 38 64 30T68 10", Blue, 6);
        s.Line("M72 68Q88 56 98 64T118 60", Pink, 6);
        s.Flat(Star(98, 30, 16), Yellow);
        s.Fill(Union(Disc(40, 22, 5), Disc(106, 90, 5)), Green);
        s.Fill(Union(Disc(82, 48, 4), Disc(20, 40, 4), Disc(92, 108, 4)), Purple);
    }
}
