// Street-level storeys and roof ornaments that give each building its character.
namespace Plotmoor.Assets;

/// <summary>
/// Adds street floors and ornaments to a Deck as links in a building's call chain. Lobby, Shops and
/// Arcade go through StreetFloor and return a deck 28 higher, ready for the next storey. The
/// ornaments return a deck at the height they were given, so anything built after one starts from
/// the same roof. Drawing happens around a local origin where y grows downwards, hence the negative
/// heights.
/// </summary>
internal static class Fittings
{
    private const float GroundFloor = 28;

    /// <summary>A ground floor with a glass door under a canopy.</summary>
    public static Deck Lobby(this Deck deck, float width) => deck.StreetFloor(width, s =>
    {
        // Side windows start clear of the door and stop before the wall's edge: a width of 116 has
        // room for one step, 132 for two, 40 for none.
        for (float x = 21; x + 16 < width / 2; x += 21)
            s.Flat(Rect(x, -21, 14, 14, 1).Mirrored(), deck.Scheme.Glass);
        s.Flat(Rect(-11, -20, 22, 20), deck.Scheme.Glass.Dark(0.15f));
        s.Line("M0-20V0", White, 1.5f);
        s.Flat(Rect(-16, -25, 32, 6, 2), deck.Scheme.Accent);
    });

    /// <summary>A ground floor of shop windows under a striped awning.</summary>
    public static Deck Shops(this Deck deck, float width) => deck.StreetFloor(width, s =>
    {
        float half = width / 2 - 5;
        // The glass is half - 14 wide, so the floor must be wider than 38 for any to show; 60
        // gives 11.
        s.Flat(Rect(12, -20, half - 14, 15).Mirrored(), deck.Scheme.Glass);
        s.Flat(Rect(-7, -20, 14, 20), Wood);
        // The count is always odd, so both end stripes take the accent colour. A width of 108
        // gives half = 49 and 9 stripes of about 10.9.
        int stripes = (int)(half / 10) * 2 + 1;
        float stripe = 2 * half / stripes;
        // Made into an array because the flaps are used twice, for the fills and for the outline.
        var flaps = Enumerable.Range(0, stripes)
            .Select(i => Svg($"M{i * stripe - half} -26v8q{stripe / 2} 7 {stripe} 0v-8Z")).ToArray();
        foreach (var (i, flap) in flaps.Index())
            s.Fill(flap, i % 2 == 0 ? deck.Scheme.Accent : White);
        s.Line(Union(flaps), deck.Scheme.Accent.Dark(0.5f), 1.2f);
    });

    /// <summary>A ground floor of open arches.</summary>
    public static Deck Arcade(this Deck deck, float width) => deck.StreetFloor(width, s =>
    {
        // An odd count puts one arch at the centre. A width of 132 gives 7 arches, 18 apart and 13
        // wide.
        int arches = (int)(width / 44) * 2 + 1;
        for (int i = 0; i < arches; i++)
            s.Flat(Arch((i - arches / 2) * (width - 6) / arches - 6.5f, -22, 13, 22), deck.Scheme.Glass.Dark(0.35f));
    });

    public static Deck Spire(this Deck deck, float height) => deck.OnTop(s =>
    {
        s.Flat(Svg($"M-3 0L0 {-height}L3 0Z"), Paper);
        s.Flat(Disc(0, -height, 2.6f), Red);
    });

    public static Deck Flag(this Deck deck) => deck.OnTop(s =>
    {
        s.Flat(Svg("M0-22Q8-24 18-17Q8-15 0-11Z"), Red);
        s.Line("M0 0V-23", Ink, 2);
    });

    public static Deck WaterTank(this Deck deck) => deck.OnTop(s =>
    {
        s.Line("M-8 0V-9M8 0V-9M-8 0L8-9M8 0L-8-9", Ink, 1.6f);
        s.Solid(Rect(-10, -25, 20, 17, 3), Sand);
        s.Flat(Svg("M-13-24L0-33L13-24Z"), Wood);
    });

    public static Deck Vents(this Deck deck)
    {
        // The metal colours stay on this copy; returning the original deck keeps the building's
        // scheme and roof height.
        var plant = deck with { Scheme = new(Silver, Steel, Steel) };
        plant.Shift(-12).Box(18, 10, Facade.Blank);
        plant.Shift(12).Box(12, 7, Facade.Blank);
        return deck;
    }

    /// <summary>
    /// Surface must come first, or the grass would cover the plants.
    /// </summary>
    public static Deck Garden(this Deck deck) => deck.Surface(Grass).OnTop(s =>
    {
        s.RoundTree(-deck.Width * 0.2f, 2, 0.26f, Green);
        s.Bush(deck.Width * 0.2f, 3, 6, 0x66BB6A);
    });

    public static Deck Pool(this Deck deck) => deck.Surface(Sky).OnTop(s =>
    {
        s.Line("M-18 2q4-3 8 0t8 0M4-4q4-3 8 0t8 0", White, 1.5f);
        using var parasol = s.At(deck.Width / 2 - 12, 4);
        s.Line("M0 0V-14", Ink, 1.5f);
        s.Flat(Svg("M-11-12Q0-26 11-12Z"), Red);
    });

    public static Deck Helipad(this Deck deck) => deck.OnTop(s =>
    {
        s.Flat(Oval(0, -2, 30, 11), Slate);
        s.Line(Oval(0, -2, 24, 8), Yellow, 1.5f);
        s.Line("M-4-6L-8 2M8-6L4 2M-6-2H6", White, 2);
    });

    /// <summary>A clock face on the wall just below the deck.</summary>
    public static Deck Clock(this Deck deck, float drop = 16)
    {
        // A positive drop moves down the screen from the deck's front edge, so call this straight
        // after the storey that carries the clock. A drop of 14 centres it on a storey 28 high.
        using var wall = deck.Sketch.At(deck.Front.X, deck.Front.Y + drop);
        deck.Sketch.Flat(Disc(0, 0, 11), White);
        deck.Sketch.Line("M0-7V0L5 2", Ink, 1.8f);
        return deck;
    }

    private static Deck StreetFloor(this Deck deck, float width, Action<Sketch> front)
    {
        var plinth = deck with { Scheme = deck.Scheme with { Wall = deck.Scheme.Wall.Mix(Paper, 0.55f) } };
        var top = plinth.Box(width, GroundFloor, Facade.Blank);
        using (deck.Sketch.At(deck.Front.X, deck.Front.Y))
            front(deck.Sketch);
        // Only the street floor is paler; handing back the deck's own scheme keeps the tint out of
        // the storeys above.
        return top with { Scheme = deck.Scheme };
    }

    private static Deck OnTop(this Deck deck, Action<Sketch> draw)
    {
        using (deck.Sketch.At(deck.Centre.X, deck.Centre.Y))
            draw(deck.Sketch);
        return deck;
    }
}
