// Numbers the fifty building designs and stands each on its landscaped pad.
namespace Plotmoor.Assets;

/// <summary>
/// Turns the designs into numbered pictures. Pictures lays pad and lawns, has the design build on a
/// fresh deck, then adds plants in front. A design's place in the joined list sets both its file
/// name and its planting, so inserting one renumbers all that follow.
/// </summary>
internal sealed record Design(Colour Wall, Colour Accent, Colour Glass, Action<Deck> Build)
{
    public void Draw(Sketch s) => Build(new Deck(s, new(Wall, Accent, Glass), 0, 0, 22, 170, 52));
}

internal static class BuildingCatalogue
{
    public static readonly Design[] Designs = [.. LowRises.Designs, .. MidRises.Designs, .. Towers.Designs];

    public static IEnumerable<Picture> Pictures() => Designs.Select((design, i) => Plots.Frame($"art/building/b{i + 1:00}", s =>
    {
        Plots.Pad(s, 0xE6E9E4);
        s.Fill(Oblique.Floor(-92, -22, 0, 4, 86), Lawn);
        s.Fill(Oblique.Floor(22, 92, 0, 4, 86), Lawn);
        design.Draw(s);
        Plant(s, i);
    }));

    private static void Plant(Sketch s, int variant)
    {
        // The first test wins: index 33 meets both and gets 0xF8A5C2.
        Colour leaves = variant % 5 == 3 ? 0xF8A5C2 : variant % 7 == 5 ? 0xFFB74D : 0x4CAF50;
        // Tree and bush take opposite sides.
        float side = variant % 2 == 0 ? 1 : -1;
        if (variant % 3 == 0)
            s.Poplar(4 + 80 * side, -5, 0.38f, leaves);
        else
            s.RoundTree(4 + 78 * side, -5, 0.36f, leaves);
        s.Bush(4 - 76 * side, -3, 7, Green);
    }
}
