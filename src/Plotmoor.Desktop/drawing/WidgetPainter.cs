// The look of the widgets that have no picture of their own: sliders, progress bars, switches and scroll bars.
namespace Plotmoor.Desktop;

/// <summary>
/// Draws each widget as layered pills through the shared painter, later ones covering earlier ones.
/// Lengths in node units are scaled by the placement's unit, and every colour is faded by its
/// alpha, so widgets scale and fade with their node.
/// </summary>
internal sealed class WidgetPainter(Painter painter)
{
    // In the node's units.
    public const float KnobSize = 56;
    private const float TrackHeight = 16, KnobRim = 6, ShadowDrop = 3;
    private const float BarWidth = 8, BarMargin = 4, ShortestBar = 60;

    private const float SwitchKnobShare = 0.8f, DisabledOpacity = 0.5f;

    private static readonly Color Shadow = Color.Hex(0x263238, 0.25f), ScrollBar = Color.Hex(0x78909C, 0.6f);

    public void DrawSlider(Slider slider, in Placement place, Box box)
    {
        // A slider that cannot be moved serves as a progress bar: its track fills the whole box
        // and it gets no knob.
        Box track = slider.Interactable ? place.BoxOf(slider.Node.Size with { Y = TrackHeight }) : box;
        Color fill = slider.FillColor.Fade(place.Alpha);
        float end = track.LeftPart(slider.Fraction).Right;
        painter.Pill(track, slider.TrackColor.Fade(place.Alpha));
        // A fill too short for its round ends is the tip of the track's.
        using (painter.ClipTo(painter.Clip with { Right = end }))
        {
            // The pill is at least as wide as it is high, and the clip cuts it at the fill's end:
            // on a track 200 by 16 at 0.05, a pill 16 wide shows only its first 10.
            painter.Pill(track with { Right = Math.Min(track.Right, Math.Max(end, track.Left + track.Height)) }, fill);
        }

        if (!slider.Interactable) return;
        Box knob = Box.Around(box.Centre with { X = end }, new Vector2(KnobSize * place.Unit));
        DrawKnob(knob, place, place.Alpha);
        painter.Pill(knob.Grow(-KnobRim * place.Unit), fill);
    }

    public void DrawToggle(Toggle toggle, in Placement place, Box box)
    {
        float opacity = toggle.Interactable ? place.Alpha : place.Alpha * DisabledOpacity;
        painter.Pill(box, (toggle.IsOn ? toggle.OnColor : toggle.OffColor).Fade(opacity));
        // The knob's centre stays half the height from the end, so a box 50 high has a knob of 40
        // with a gap of 5 around it.
        float x = toggle.IsOn ? box.Right - box.Height / 2 : box.Left + box.Height / 2;
        DrawKnob(Box.Around(box.Centre with { X = x }, new Vector2(box.Height * SwitchKnobShare)), place, opacity);
    }

    public void DrawScrollBar(ScrollView list, in Placement place, Box box)
    {
        // Returning here also keeps the division by MaxOffset below from meeting zero.
        if (list.Node.Children.Count == 0 || list.MaxOffset <= 0) return;
        Box lane = box.Grow(-BarMargin * place.Unit);
        float length = Math.Max(ShortestBar * place.Unit, lane.Height * list.Node.Size.Y / list.Content.Size.Y);
        // The bar travels only the lane's spare height: in a lane of 400, a bar of 100 at half the
        // offset starts 150 down.
        float top = lane.Top + (lane.Height - length) * list.Offset / list.MaxOffset;
        painter.Pill(new Box(lane.Right - BarWidth * place.Unit, top, lane.Right, top + length), ScrollBar.Fade(place.Alpha));
    }

    private void DrawKnob(Box knob, in Placement place, float opacity)
    {
        // Drawn before the knob, which leaves only the dropped lower edge showing.
        painter.Pill(knob.MoveDown(ShadowDrop * place.Unit), Shadow.Fade(opacity));
        painter.Pill(knob, Color.White.Fade(opacity));
    }
}
