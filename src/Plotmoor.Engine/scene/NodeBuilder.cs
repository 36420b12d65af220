// The fluent words scenes are built with: root.AddChild("name").At(0, 100).Sized(300, 120).With(new Image()).
namespace Plotmoor.Engine;

/// <summary>
/// Each method changes the given node in place and returns that same node, so calls chain and take
/// effect in the order written.
/// </summary>
public static class NodeBuilder
{
    public static Node At(this Node node, float x, float y)
    {
        node.LocalPosition = new Vector2(x, y);
        return node;
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector2(scale);
        return node;
    }

    /// <summary>
    /// Called before With in a built scene, it lets new behaviours awake without being enabled.
    /// </summary>
    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        // In a built scene, Add wakes each behaviour before the next component is attached.
        foreach (Component component in components) node.Add(component);
        return node;
    }
}
