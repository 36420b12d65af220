// An on/off switch, drawn by the host to fill its node.
namespace Plotmoor.Engine;

public sealed class Toggle(Action<Toggle>? onChange = null) : Widget
{
    /// <summary>Raised for a change by the player or by code.</summary>
    public event Action<Toggle>? Changed = onChange;

    public Color OnColor { get; set; } = Color.Hex(0x1E88E5);
    public Color OffColor { get; set; } = Color.Hex(0xCFD8DC);

    public bool IsOn
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            Changed?.Invoke(this);
        }
    }

    internal override void Click() => IsOn = !IsOn;
}
