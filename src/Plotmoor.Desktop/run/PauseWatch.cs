// Decides when the game is in the background. It follows changes, not states: some desktops never give a window the focus.
namespace Plotmoor.Desktop;

internal sealed class PauseWatch
{
    private bool wasInFront;

    public bool IsPaused { get; private set; }

    /// <param name="inFront">The window has the focus and is not minimised.</param>
    /// <param name="clicked">A click shows that the player is back, even before the focus does.</param>
    public void Observe(bool inFront, bool clicked)
    {
        if (inFront != wasInFront) IsPaused = !inFront;
        else if (clicked) IsPaused = false;
        wasInFront = inFront;
    }
}
