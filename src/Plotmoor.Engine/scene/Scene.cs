// One loaded scene: its node tree and everything that runs on frame time and ends with it.
namespace Plotmoor.Engine;

public sealed class Scene
{
    private readonly List<Behaviour> behaviours = [];
    private Behaviour[]? ordered;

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
            behaviours.RemoveAll(behaviour => behaviour.IsDestroyed);
            return ordered = InScriptOrder(behaviours);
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
        behaviours.Add(behaviour);
        ordered = null;
    }

    internal void NoteDestroyed() => ordered = null;

    internal static void Wake(IReadOnlyList<Behaviour> created)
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

    // A stable sort; most behaviours share the default order, so the list often is in order already.
    private static Behaviour[] InScriptOrder(List<Behaviour> list)
    {
        Behaviour[] snapshot = [.. list];
        int[] orders = new int[snapshot.Length];
        bool sorted = true;
        for (int i = 0; i < snapshot.Length; i++)
        {
            orders[i] = snapshot[i].ScriptOrder;
            if (i > 0 && orders[i] < orders[i - 1]) sorted = false;
        }

        return sorted ? snapshot : [.. snapshot.OrderBy(behaviour => behaviour.ScriptOrder)];
    }

    private void StartNewBehaviours()
    {
        foreach (Behaviour behaviour in Ordered) behaviour.RunStart();
    }
}
