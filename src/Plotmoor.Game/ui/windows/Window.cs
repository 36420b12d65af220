// The shape every window shares: a component on the hub whose root node is shown exactly while it is open.
namespace Plotmoor.Game;

public abstract class Window : Behaviour
{
    /// <summary>The window's root, set by its layout.</summary>
    public Node thisUI = null!;

    private float timekeeping;

    public virtual void OpenWindow()
    {
        LoadData();
        thisUI.SetActive(true);
    }

    /// <summary>Fills the window from the game state.</summary>
    public virtual void LoadData() { }

    /// <summary>Clears what <see cref="LoadData"/> generated.</summary>
    public virtual void DealWithData() { }

    public virtual void CloseWindow()
    {
        thisUI.SetActive(false);
        DealWithData();
        // What was done in this window may show in those still open beneath it.
        foreach (Component other in Node.Components)
        {
            if (other is Window under && under != this && under.thisUI.ActiveSelf) under.BackOnTop();
        }
    }

    /// <summary>A window that lay over this one has closed: show what changed there.</summary>
    protected virtual void BackOnTop() { }

    /// <summary>Runs every second while the window is open, whether or not the world clock does.</summary>
    protected virtual void Refresh() { }

    protected sealed override void Update()
    {
        if (thisUI.ActiveSelf && Interval.Elapsed(ref timekeeping, GameDefine.perWorldTime)) Refresh();
    }
}
