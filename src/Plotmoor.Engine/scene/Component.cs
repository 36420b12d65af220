// The base of everything attached to a node.
namespace Plotmoor.Engine;

public abstract class Component
{
    public Node Node { get; internal set; } = null!;

    /// <summary>
    /// Cloning a node copies its components field by field. Handlers are shared with the original, which is why they are
    /// given the widget that raised them; a component with a mutable collection overrides this to get its own.
    /// </summary>
    protected internal virtual Component Copy() => (Component)MemberwiseClone();
}
