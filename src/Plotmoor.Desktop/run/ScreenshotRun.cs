// A run for --screenshot: frames of a fixed length, as fast as they come, with no input, sound or pausing.
using System.Diagnostics;

namespace Plotmoor.Desktop;

internal static class ScreenshotRun
{
    private const float FrameLength = 1f / 30;

    public static void Run(GameWindow window, StopSignals stop, FrameStats? stats, int frames, string file)
    {
        var renderer = new SceneRenderer(keepFrames: true);
        for (int frame = 1; ; frame++)
        {
            window.Poll();
            if (window.CloseRequested || stop.Received) throw new OperationCanceledException("Stopped before the screenshot.");
            long began = Stopwatch.GetTimestamp();
            App.Step(FrameLength);
            long stepped = Stopwatch.GetTimestamp();
            if (!renderer.Draw(App.Scene, window.View, hovered: null)) continue;
            long drawn = Stopwatch.GetTimestamp();

            // Read before presenting, which leaves the buffer undefined.
            byte[]? png = frame >= frames || App.QuitRequested ? window.CapturePng() : null;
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
}
