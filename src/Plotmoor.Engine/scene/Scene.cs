// One loaded scene: its node tree and everything that runs on frame time and ends with it.
using System.Runtime.InteropServices;

namespace Plotmoor.Engine;

public sealed class Scene
{
    // Kept in script order, and within one order in the order of creation; the orders are those of the behaviours.
    private readonly List<Behaviour> behaviours = [];
    private readonly List<int> orders = [];
    private Behaviour[]? ordered;
    private bool anyDestroyed;

    internal Scene(string name)
    {
        Name = name;
        Root = new Node(this, name);
    }

    public string Name { get; }

    /// <summary>The parent of the top-level nodes. It is not part of any path.</summary>
    public Node Root { get; }

    /// <summary>Frames this scene has run; a scene is not worth drawing before its first.</summary>
    public int FrameCount { get; private set; }

    /// <summary>The camera through which everything outside a <see cref="Canvas"/> is seen.</summary>
    public Camera? MainCamera { get; internal set; }

    /// <summary>The camera whose effects work on the world and the UI together.</summary>
    public Camera? UICamera { get; internal set; }

    internal TimedCalls TimedCalls { get; } = new();
    internal Routines Routines { get; } = new();
    internal List<Tween> Tweens { get; } = [];
    internal bool IsBuilt { get; private set; }

    /// <summary>A frame is running; <see cref="FrameCount"/> counts it only once it is over.</summary>
    internal bool IsInFrame { get; private set; }

    /// <summary>Like <see cref="Find"/>, for a node that must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"Scene \"{Name}\" has no node \"{path}\".");

    /// <summary>A node by its full path, or by a bare name at any depth. Hidden nodes are found too.</summary>
    public Node? Find(string path) =>
        Root.Find(path) ?? (path.Contains('/') ? null : Root.Descendants().FirstOrDefault(node => node.Name == path));

    // A snapshot, so callbacks may add and destroy behaviours while it is walked.
    private Behaviour[] Ordered
    {
        get
        {
            if (ordered != null) return ordered;
            RemoveDestroyed();
            return ordered = [.. behaviours];
        }
    }

    internal void Build(Action<Node> build)
    {
        build(Root);
        IsBuilt = true;
        Wake(Ordered);
    }

    internal void Add(Behaviour behaviour)
    {
        // Sorting the whole list on each change cost more than the frame: insert behind the last of an equal order,
        // found by halving, since a cloned message adds its behaviours in front of every later-ordered one.
        int order = behaviour.ScriptOrder, low = 0, high = orders.Count;
        ReadOnlySpan<int> sorted = CollectionsMarshal.AsSpan(orders);
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (sorted[middle] > order) high = middle;
            else low = middle + 1;
        }

        int at = low;
        behaviours.Insert(at, behaviour);
        orders.Insert(at, order);
        ordered = null;
    }

    internal void NoteDestroyed() => (ordered, anyDestroyed) = (null, true);

    internal static void Wake(ReadOnlySpan<Behaviour> created)
    {
        foreach (Behaviour behaviour in created) behaviour.Create();
        foreach (Behaviour behaviour in created) behaviour.SyncRunning();
    }

    internal void RunFrame()
    {
        IsInFrame = true;
        try
        {
            StartNewBehaviours();
            Input.Dispatch(this);
            MainThread.RunPosted();
            foreach (Behaviour behaviour in Ordered) behaviour.RunUpdate();
            TimedCalls.RunDue();
            Routines.Resume();
            Tween.Advance(Tweens);
            // Once more, so that what appeared during this frame is filled, laid out and posed before it is drawn.
            StartNewBehaviours();
            foreach (Behaviour behaviour in Ordered) behaviour.RunLateUpdate();
            Input.SeeBeforeDrawing(this);
        }
        finally
        {
            IsInFrame = false;
            FrameCount++;
        }
    }

    internal void NotifyPause(bool paused)
    {
        foreach (Behaviour behaviour in Ordered) behaviour.RunPause(paused);
    }

    internal void Unload()
    {
        Root.Destroy();
        Routines.EndAll();
    }

    // Only behaviours of destroyed nodes go, so without a destruction since the last sweep there is nothing to look for.
    private void RemoveDestroyed()
    {
        if (!anyDestroyed) return;
        anyDestroyed = false;
        int kept = 0;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].IsDestroyed) continue;
            if (kept != i) (behaviours[kept], orders[kept]) = (behaviours[i], orders[i]);
            kept++;
        }

        behaviours.RemoveRange(kept, behaviours.Count - kept);
        orders.RemoveRange(kept, orders.Count - kept);
    }

    private void StartNewBehaviours()
    {
        foreach (Behaviour behaviour in Ordered) behaviour.RunStart();
    }
}
