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
    }

    /// <summary>Runs every second while the window is open, whether or not the world clock does.</summary>
    protected virtual void Refresh() { }

    protected sealed override void Update()
    {
        if (thisUI.ActiveSelf && Interval.Elapsed(ref timekeeping, GameDefine.perWorldTime)) Refresh();
    }
}
