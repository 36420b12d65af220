// What the player can do to a house video: close it with its button or Escape. The game, under it, hears nothing.
namespace Plotmoor.Desktop;

internal sealed class HouseClipControls
{
    private bool closePressed;

    public void Hear(IEnumerable<InputEvent> events, HouseClip clip)
    {
        foreach (InputEvent happened in events)
        {
            // A click, as on any button: pressed and released on it.
            bool clicksClose = happened is PointerUp up && closePressed && HouseClipPainter.IsOnClose(up.Position);
            if (clicksClose || happened is KeyPress { Key: Key.Escape }) clip.Close();
            if (happened is PointerDown down) closePressed = HouseClipPainter.IsOnClose(down.Position);
            else if (happened is PointerUp) closePressed = false;
        }
    }
}
