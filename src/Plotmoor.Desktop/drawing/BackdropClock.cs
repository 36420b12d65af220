// Decides when the map's picture through its camera's effects is made again, rather than shown as it was last made.
namespace Plotmoor.Desktop;

/// <param name="framesApart">While the map keeps changing, the fewest frames between two pictures where waiting is allowed.</param>
internal sealed class BackdropClock(int framesApart)
{
    private bool made;
    private int? madeOf;
    private long madeAt;

    /// <summary>Answers whether to make the picture this frame, and if so takes it as made.</summary>
    /// <param name="look">A hash of how the map looks this frame; null when that is not known, which counts as changed.</param>
    /// <param name="mayWait">The player sees the map only dimly, so a change may show a few frames late.</param>
    /// <param name="hidden">All that changed since the picture was made lies where the player cannot see it.</param>
    public bool Due(long frame, int? look, bool mayWait, bool hidden = false)
    {
        if (made && (hidden || (look != null && look == madeOf))) return false;
        // A change is drawn at most so many frames late, so that nothing stays stale for longer.
        if (made && mayWait && frame - madeAt < framesApart) return false;
        (made, madeOf, madeAt) = (true, look, frame);
        return true;
    }

    /// <summary>The picture is gone: the next frame makes one.</summary>
    public void Forget() => (made, madeOf) = (false, null);
}
