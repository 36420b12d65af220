// A text drawn inside its node's box. The host shrinks what does not fit, so nothing spills out of a panel.
namespace Plotmoor.Engine;

public enum TextAlign { Left, Center, Right }

public sealed class Text(string value = "") : Component
{
    public string Value { get; set; } = value;

    /// <summary>In the node's own units.</summary>
    public float FontSize { get; set; } = 40f;

    public Color Color { get; set; } = Color.Black;

    /// <summary>Horizontal alignment; the lines are always centred vertically.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks long lines at the box's width. Line breaks in the text always count.</summary>
    public bool Wrap { get; set; }

    public bool Bold { get; set; }

    /// <summary>A drop shadow, for text that stands directly on the map.</summary>
    public Color? Shadow { get; set; }
}
