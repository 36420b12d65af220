// The tutorial's marker: a bobbing hand and a hint, neither of which takes the pointer.
namespace Plotmoor.Game;

internal static class GuideMarker
{
    private const float HandSize = 120, Travel = 24;

    /// <summary>A hidden marker whose origin is the spot the hand points at.</summary>
    /// <param name="step">A <see cref="GuideStep"/>.</param>
    /// <param name="hintX">Moves the hint sideways, to keep it on screen.</param>
    /// <param name="hintY">Puts the hint at this height instead of beyond the hand.</param>
    public static Node AddGuide(this Node target, int step, float hintX = 0, float hintWidth = 620, float hintHeight = 150,
        bool fromBelow = false, string name = "guide", float? hintY = null)
    {
        float side = fromBelow ? -1 : 1;
        Node marker = target.AddChild(name).Hidden();
        Node hint = marker.AddShape("hint", hintWidth, hintHeight, Palette.Hint)
            .At(hintX, hintY ?? side * (HandSize + Travel + hintHeight / 2));
        hint.Get<Image>().Edge = 4;
        hint.AddLabel("Text", hintWidth - 40, hintHeight - 20, 36).At(0, 2).Says(TextId.FirstGuideHint + step);
        marker.AddPicture("hand", "art/ui/hud/hand", HandSize)
            .With(Motions.Bob(side * HandSize / 2, side * (HandSize / 2 + Travel), 0.8f)).LocalScale = new Vector2(1, side);
        return marker;
    }
}
