// The tutorial's marker: a bobbing hand and a hint, neither of which takes the pointer.
namespace Plotmoor.Game;

internal static class GuideMarker
{
    private const float HandSize = 120, Travel = 24, HintWidth = 620, HintHeight = 150;

    /// <summary>A hidden marker whose origin is the spot the hand points at. Its hint finds room near it as it shows.</summary>
    /// <param name="step">A <see cref="GuideStep"/>.</param>
    /// <param name="hintX">Where the hint goes when nothing is in the way there, sideways from the hand.</param>
    /// <param name="hintY">The same, up from the hand's spot, instead of just beyond the hand.</param>
    public static Node AddGuide(this Node target, int step, float hintX = 0, float hintWidth = HintWidth,
        float hintHeight = HintHeight, bool fromBelow = false, string name = "guide", float? hintY = null)
    {
        Node marker = target.AddChild(name).Hidden();
        AddHint(marker, "hint", step, hintWidth, hintHeight).With(new GuideHint())
            .At(hintX, hintY ?? Beyond(fromBelow, hintHeight));
        AddHand(marker, fromBelow);
        return marker;
    }

    /// <summary>A marker on the map, whose hint is the UI node of its name made by <see cref="AddMapHint"/>.</summary>
    public static Node AddMapGuide(this Node plot, string name, float hintX)
    {
        Node marker = plot.AddChild(name).Hidden()
            .With(new MapGuide { HintPlace = new Vector2(hintX, Beyond(false, HintHeight)) });
        AddHand(marker, fromBelow: false);
        return marker;
    }

    /// <summary>The hint of a marker on the map, drawn in the UI so that no plot drawn after its own lies over it.</summary>
    public static Node AddMapHint(this Node layer, int step, string name) =>
        AddHint(layer, name, step, HintWidth, HintHeight).Hidden();

    private static float Beyond(bool fromBelow, float hintHeight) => (fromBelow ? -1 : 1) * (HandSize + Travel + hintHeight / 2);

    private static void AddHand(Node marker, bool fromBelow)
    {
        float side = fromBelow ? -1 : 1;
        marker.AddPicture("hand", "art/ui/hud/hand", HandSize)
            .With(Motions.Bob(side * HandSize / 2, side * (HandSize / 2 + Travel), 0.8f)).LocalScale = new Vector2(1, side);
    }

    private static Node AddHint(Node parent, string name, int step, float width, float height)
    {
        Node hint = parent.AddShape(name, width, height, Palette.Hint);
        hint.Get<Image>().Edge = 4;
        hint.AddLabel("Text", width - 40, height - 20, 36).At(0, 2).Says(TextId.FirstGuideHint + step);
        return hint;
    }
}
