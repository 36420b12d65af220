// A component with a life cycle: the base of the game's scripts and of the widgets that act by themselves.
namespace Plotmoor.Engine;

public abstract class Behaviour : Component
{
    private bool enabled = true;
    private bool created;
    private bool started;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    /// <summary>Enabled, on a shown node of a built scene: only then does it get frame callbacks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>Lower runs first in every phase; equal orders run in the order of creation.</summary>
    public virtual int ScriptOrder => 0;

    /// <summary>Calls a parameterless method by name after a delay in frame time, also while the node is hidden.</summary>
    public void Invoke(string method, float delay) => Node.Scene.TimedCalls.Schedule(this, method, delay);

    /// <summary>Cancels the pending calls of one method, or all of them.</summary>
    public void CancelInvoke(string? method = null) => Node.Scene.TimedCalls.Cancel(this, method);

    public bool IsInvoking(string method) => Node.Scene.TimedCalls.IsPending(this, method);

    /// <summary>Runs the routine up to its first yield now, and on whenever what it yielded is done (null: next frame).</summary>
    public void StartRoutine(IEnumerable<Wait?> routine) => Node.Scene.Routines.Start(this, routine);

    /// <summary>Once, when the scene has been built or the node cloned, whether shown or hidden.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, in the first frame it runs, before its first <see cref="Update"/>.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>After all updates, timed calls, routines and tweens of the frame.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    protected internal override Component Copy()
    {
        var copy = (Behaviour)base.Copy();
        copy.created = copy.started = copy.IsRunning = false;
        return copy;
    }

    internal void Create()
    {
        if (created || IsDestroyed) return;
        created = true;
        App.Guard(this, static self => self.Awake());
    }

    internal void SyncRunning()
    {
        bool running = created && enabled && Node.ActiveInHierarchy;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) App.Guard(this, static self => self.OnEnable());
        else App.Guard(this, static self => self.OnDisable());
    }

    internal void RunStart()
    {
        if (started || !IsRunning) return;
        started = true;
        App.Guard(this, static self => self.Start());
    }

    internal void RunUpdate()
    {
        if (started && IsRunning) App.Guard(this, static self => self.Update());
    }

    internal void RunLateUpdate()
    {
        if (started && IsRunning) App.Guard(this, static self => self.LateUpdate());
    }

    internal void RunPause(bool paused)
    {
        if (started && IsRunning) App.Guard((self: this, paused), static call => call.self.OnApplicationPause(call.paused));
    }

    internal void NotifyDestroyed()
    {
        if (created) App.Guard(this, static self => self.OnDestroy());
    }
}
