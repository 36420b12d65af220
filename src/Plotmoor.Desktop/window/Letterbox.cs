// Where the game view lies in a window of any shape, and how window pixels map to the canvas.
namespace Plotmoor.Desktop;

/// <summary>The largest centred view of the canvas's shape that fits the window, on whole pixels.</summary>
internal readonly record struct Letterbox(Vector2 Window, Vector2 Canvas)
{
    public Vector2 Size => Vector2.Max(Vector2.One, Vector2.Round(Canvas * Math.Min(Window.X / Canvas.X, Window.Y / Canvas.Y)));

    /// <summary>The view's top left corner in the window.</summary>
    public Vector2 Corner => Vector2.Truncate((Window - Size) / 2);

    /// <summary>Points on the bars map to beyond the canvas, so a drag can carry on there.</summary>
    public Vector2 ToCanvas(Vector2 windowPixel) => ((windowPixel - Corner) / Size - new Vector2(0.5f)) * Canvas * new Vector2(1, -1);

    public bool Contains(Vector2 windowPixel) =>
        Vector2.GreaterThanOrEqualAll(windowPixel, Corner) && Vector2.LessThanAll(windowPixel, Corner + Size);
}
