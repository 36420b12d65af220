// Reports presses and releases on a world sprite.
namespace Plotmoor.Engine;

public sealed class Collider : Widget
{
    public event Action<Collider>? Pressed;

    /// <summary>Raised for every press, also one that turned into a pan.</summary>
    public event Action<Collider>? Released;

    public event Action<Collider>? Tapped;

    internal override void Press(Vector2 position)
    {
        base.Press(position);
        Pressed?.Invoke(this);
    }

    internal override void Release()
    {
        base.Release();
        Released?.Invoke(this);
    }

    internal override void Click() => Tapped?.Invoke(this);
}
