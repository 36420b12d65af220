// A run for --screenshot: frames of a fixed length, as fast as they come, with no input but a drag asked for, no sound or pausing.
using System.Diagnostics;

namespace Plotmoor.Desktop;

internal static class ScreenshotRun
{
    private const float FrameLength = 1f / 30;

    // In canvas pixels: a drag from the middle of the view, up and to the left at a brisk pace.
    private static readonly Vector2 DragStep = new(-11, -6);

    public static void Run(GameWindow window, StopSignals stop, FrameStats? stats, Options options, string file)
    {
        var renderer = new SceneRenderer(keepFrames: true);
        Vector2 pointer = window.View.ToCanvas(window.View.Corner + window.View.Size / 2);
        for (int frame = 1; ; frame++)
        {
            window.Poll();
            if (window.CloseRequested || stop.Received) throw new OperationCanceledException("Stopped before the screenshot.");
            if (options.Drag is var (from, to) && frame >= from && frame <= to) pointer = Drag(frame, from, to, pointer);
            long began = Stopwatch.GetTimestamp();
            App.Step(FrameLength);
            long stepped = Stopwatch.GetTimestamp();
            if (!renderer.Draw(App.Scene, window.View, hovered: null)) continue;
            long drawn = Stopwatch.GetTimestamp();

            // Read before presenting, which leaves the buffer undefined.
            bool last = frame >= options.Frames || App.QuitRequested;
            byte[]? png = last ? window.CapturePng() : null;
            if (last && options.WholeToo)
            {
                renderer.DrawWhole(App.Scene, window.View);
                File.WriteAllBytes(Path.ChangeExtension(file, ".whole.png"), window.CapturePng());
            }

            window.Present();
            // Reading the picture back waits for the whole frame, which no played frame does.
            if (png == null)
            {
                stats?.Record(began, stepped, drawn);
                continue;
            }

            File.WriteAllBytes(file, png);
            return;
        }
    }

    // As the player's mouse would: pressed on the first frame, moved a step on each, let go on the last.
    private static Vector2 Drag(int frame, int from, int to, Vector2 pointer)
    {
        if (frame == from)
        {
            Input.Feed(new PointerDown(pointer));
            return pointer;
        }

        pointer += DragStep;
        Input.Feed(new PointerMove(pointer));
        if (frame == to) Input.Feed(new PointerUp(pointer));
        return pointer;
    }
}
