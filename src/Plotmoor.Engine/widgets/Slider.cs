// A value in a range, drawn by the host as a track across its node. One that is not interactable is a progress bar.
namespace Plotmoor.Engine;

public sealed class Slider(Action<Slider>? onChange = null) : Widget
{
    private float current;

    /// <summary>Raised for a change by the player or by code.</summary>
    public event Action<Slider>? Changed = onChange;

    public Color TrackColor { get; set; } = Color.Hex(0xCFD8DC);
    public Color FillColor { get; set; } = Color.Hex(0x1E88E5);
    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1f;

    public float Value
    {
        get => current;
        set
        {
            float next = Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
            if (next == current || float.IsNaN(next)) return;
            current = next;
            Changed?.Invoke(this);
        }
    }

    /// <summary>How far along the track the value is, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0f;

    internal override bool KeepsDrags => true;

    // The knob, as tall as the node, is centred on the value: at either end half of it stands out past the track.
    internal override Vector2 Overhang => Interactable ? new Vector2(Node.Size.Y / 2, 0) : Vector2.Zero;

    internal override void Press(Vector2 position)
    {
        base.Press(position);
        Drag(position);
    }

    internal override void Drag(Vector2 position) => Value = float.Lerp(Min, Max, Node.ToLocal(position).X / Node.Size.X + 0.5f);
}
