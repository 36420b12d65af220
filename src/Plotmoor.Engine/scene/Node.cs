// A named object in the scene tree: a place, a size, a shown flag and the components that give it meaning.
using System.Runtime.InteropServices;

namespace Plotmoor.Engine;

public sealed class Node
{
    private readonly List<Node> children;
    private readonly List<Component> components;

    internal Node(Scene scene, string name, int childCapacity = 0, int componentCapacity = 0)
    {
        Scene = scene;
        Name = name;
        children = new List<Node>(childCapacity);
        components = new List<Component>(componentCapacity);
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>In drawing order: a later child lies on top.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>Changes whenever a child comes or goes, so that a figure worked out over the children can be kept.</summary>
    public int ChildrenVersion { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's centre relative to its parent's centre, y pointing up.</summary>
    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>The box, centred on the node, that its widgets fill and that takes the pointer.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Opacity of the node and everything under it.</summary>
    public float Alpha { get; set; } = 1f;

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; } = true;
    public bool IsDestroyed { get; private set; }

    public Vector2 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>Canvas pixels under a <see cref="Canvas"/>, world units elsewhere.</summary>
    public Vector2 WorldPosition
    {
        get => Parent == null ? LocalPosition : Parent.WorldPosition + Parent.WorldScale * LocalPosition;
        set => LocalPosition = Parent == null ? value : Parent.ToLocal(value);
    }

    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Like <see cref="Find"/>, for a node that must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no node \"{path}\".");

    public Vector2 ToLocal(Vector2 worldPoint) => (worldPoint - WorldPosition) / WorldScale;

    /// <summary>The node at a relative path such as "window/list/grid", hidden or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Node child in children)
        {
            if (name.SequenceEqual(child.Name)) return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Every node below this one, parents before their children.</summary>
    public IEnumerable<Node> Descendants()
    {
        foreach (Node child in children)
        {
            yield return child;
            foreach (Node below in child.Descendants()) yield return below;
        }
    }

    /// <summary>Creates an empty node as the last child.</summary>
    public Node AddChild(string name)
    {
        var child = new Node(Scene, name) { Parent = this, ActiveInHierarchy = ActiveInHierarchy };
        children.Add(child);
        ChildrenVersion++;
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        if (Scene.IsBuilt && component is Behaviour behaviour) Scene.Wake([behaviour]);
        return component;
    }

    public T? TryGet<T>() where T : Component
    {
        foreach (Component component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T Get<T>() where T : Component =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The component on this node or on its nearest ancestor that has one.</summary>
    public T? TryGetInParents<T>() where T : Component => TryGet<T>() ?? Parent?.TryGetInParents<T>();

    public void SetActive(bool active)
    {
        if (active == ActiveSelf || IsDestroyed) return;
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Moves the node to the end of another parent's children.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        for (Node? above = parent; above != null; above = above.Parent)
        {
            if (above == this) throw new ArgumentException($"\"{Path}\" cannot be put under itself.", nameof(parent));
        }

        Vector2 place = WorldPosition;
        Parent?.LoseChild(this);
        Parent = parent;
        parent.children.Add(this);
        parent.ChildrenVersion++;
        if (keepWorldPosition) WorldPosition = place;
        RefreshActive();
    }

    /// <summary>Copies the subtree to the end of <paramref name="parent"/> (by default its own), keeping its local layout.</summary>
    public Node Clone(Node? parent = null)
    {
        List<Behaviour> copied = RentList();
        Node copy = CopyTree(copied);
        copy.SetParent(parent ?? Parent ?? throw new InvalidOperationException("A node without a parent cannot be cloned."));
        if (Scene.IsBuilt) Scene.Wake(CollectionsMarshal.AsSpan(copied));
        ReturnList(copied);
        return copy;
    }

    /// <summary>Takes the subtree out of the scene at once, then disables and destroys its behaviours.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Parent?.LoseChild(this);
        Parent = null;
        List<Behaviour> ending = RentList();
        MarkDestroyed(ending);
        Scene.NoteDestroyed();
        foreach (Behaviour behaviour in ending) behaviour.SyncRunning();
        foreach (Behaviour behaviour in ending) behaviour.NotifyDestroyed();
        ReturnList(ending);
    }

    // Messages are cloned and destroyed by the dozen in one frame; a call made from a callback meanwhile gets its own list.
    [ThreadStatic] private static List<Behaviour>? spareList;

    private static List<Behaviour> RentList()
    {
        List<Behaviour> list = spareList ?? [];
        spareList = null;
        return list;
    }

    private static void ReturnList(List<Behaviour> list)
    {
        list.Clear();
        spareList = list;
    }

    public override string ToString() => Path;

    private void Attach(Component component)
    {
        component.Node = this;
        components.Add(component);
        if (component is Behaviour behaviour) Scene.Add(behaviour);
    }

    // The copy is put together off the tree, so a node can be cloned into its own subtree.
    private Node CopyTree(List<Behaviour> copied)
    {
        var copy = new Node(Scene, Name, children.Count, components.Count)
        {
            LocalPosition = LocalPosition, LocalScale = LocalScale, Size = Size, Alpha = Alpha,
            ActiveSelf = ActiveSelf, ActiveInHierarchy = false,
        };
        foreach (Component component in components)
        {
            Component made = component.Copy();
            copy.Attach(made);
            if (made is Behaviour behaviour) copied.Add(behaviour);
        }

        foreach (Node child in children)
        {
            Node childCopy = child.CopyTree(copied);
            childCopy.Parent = copy;
            copy.children.Add(childCopy);
        }

        return copy;
    }

    private void LoseChild(Node child)
    {
        children.Remove(child);
        ChildrenVersion++;
    }

    private void AddBehaviours(List<Behaviour> found)
    {
        foreach (Component component in components)
        {
            if (component is Behaviour behaviour) found.Add(behaviour);
        }
    }

    private void MarkDestroyed(List<Behaviour> ending)
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
        AddBehaviours(ending);
        foreach (Node child in children) child.MarkDestroyed(ending);
    }

    // All flags are settled before the first callback runs, since a callback may change the tree.
    private void RefreshActive()
    {
        if ((ActiveSelf && (Parent?.ActiveInHierarchy ?? true)) == ActiveInHierarchy) return;
        List<Behaviour> changed = RentList();
        PropagateActive(changed);
        foreach (Behaviour behaviour in changed) behaviour.SyncRunning();
        ReturnList(changed);
    }

    private void PropagateActive(List<Behaviour> changed)
    {
        bool active = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        AddBehaviours(changed);
        foreach (Node child in children) child.PropagateActive(changed);
    }
}
