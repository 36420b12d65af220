// Turns the mouse into the engine's pointer and wheel events.
using Raylib_cs;

namespace Plotmoor.Desktop;

internal sealed class MouseReader
{
    private readonly bool hearsEveryButton = X11Buttons.TryListen();
    private Letterbox view;
    private Vector2 pixel;
    private bool isDown;

    /// <summary>On the canvas; null while the pointer is outside the game view.</summary>
    public Vector2? Position => Raylib.IsCursorOnScreen() && view.Contains(pixel) ? view.ToCanvas(pixel) : null;

    /// <summary>Adds what happened in the last poll.</summary>
    public void Read(Letterbox currentView, float pixelsPerPoint, List<InputEvent> events)
    {
        view = currentView;
        while (X11Buttons.Events.TryDequeue(out X11Buttons.Event heard))
        {
            MoveTo(heard.Position, events);
            if (heard.Button == X11Buttons.Left) SetButton(heard.IsDown, events);
            else if (heard is { Button: X11Buttons.WheelUp, IsDown: true }) TurnWheel(1, events);
            else if (heard is { Button: X11Buttons.WheelDown, IsDown: true }) TurnWheel(-1, events);
        }

        // Raylib learns the position from movement alone, so without any it knows less than a button event told.
        if (Raylib.GetMouseDelta() != Vector2.Zero) MoveTo(Raylib.GetMousePosition() * pixelsPerPoint, events);
        if (hearsEveryButton) return;
        SetButton(Raylib.IsMouseButtonDown(MouseButton.Left), events);
        TurnWheel(Raylib.GetMouseWheelMoveV().Y, events);
    }

    private void MoveTo(Vector2 to, List<InputEvent> events)
    {
        if (to == pixel) return;
        pixel = to;
        events.Add(new PointerMove(view.ToCanvas(pixel)));
    }

    private void SetButton(bool down, List<InputEvent> events)
    {
        if (down == isDown) return;
        isDown = down;
        if (!down) events.Add(new PointerUp(view.ToCanvas(pixel)));
        // A press on the bars would reach things that lie outside the view.
        else if (view.Contains(pixel)) events.Add(new PointerDown(view.ToCanvas(pixel)));
    }

    private void TurnWheel(float notches, List<InputEvent> events)
    {
        if (notches != 0 && view.Contains(pixel)) events.Add(new WheelTurn(view.ToCanvas(pixel), notches));
    }
}
