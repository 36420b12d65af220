// A clickable node. The host shades the node's image and sinks its content while it is pressed.
namespace Plotmoor.Engine;

public sealed class Button(Action<Button>? onClick = null) : Widget
{
    public event Action<Button>? Clicked = onClick;

    /// <summary>The colour of the node's image while pressed; without one the look does not change.</summary>
    public Color? PressedColor { get; set; }

    public Color DisabledColor { get; set; } = Color.Hex(0xB0BEC5);

    /// <summary>Keys that click the button while nothing covers it and no field has the keyboard.</summary>
    public IReadOnlyList<Key> Shortcuts { get; set; } = [];

    internal override void Click() => Clicked?.Invoke(this);
}
