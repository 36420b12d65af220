// Play in real time: steps and draws at the game's frame rate, and listens to the player in between.
using System.Diagnostics;

namespace Plotmoor.Desktop;

internal sealed class GameLoop(GameWindow window, RaylibAudio audio, StopSignals stop, FrameStats? stats)
{
    // After a stall (a dragged window, a machine waking up) animations go on rather than jump to their end.
    private const double LongestFrame = 0.25;
    private const double PausedRedrawInterval = 0.25;

    // Raylib only reports what a button is doing when asked, so it is asked far more often than frames are drawn.
    private const int PollMilliseconds = 2, PausedPollMilliseconds = 15;

    private readonly SceneRenderer renderer = new(keepFrames: true);
    private readonly MouseReader mouse = new();
    private readonly KeyboardReader keyboard = new();
    private readonly PauseWatch pause = new();
    private readonly List<InputEvent> events = [];
    private readonly HouseVideos? house = Services.Ads as HouseVideos;
    private readonly HouseClipControls clipControls = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame, nextFrame;
    private bool playing;

    private static double FrameInterval => 1.0 / App.TargetFrameRate;
    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Runs the loaded scene until the window is closed, the game quits or a signal arrives.</summary>
    public static void Run(GameWindow window, StopSignals stop, FrameStats? stats = null)
    {
        using var audio = new RaylibAudio();
        Services.Audio = audio;
        try
        {
            new GameLoop(window, audio, stop, stats).RunUntilStopped();
        }
        finally
        {
            Services.Audio = new NoAudio();
        }
    }

    private void RunUntilStopped()
    {
        RestartClock();
        while (!window.CloseRequested && !App.QuitRequested && !stop.Received)
        {
            Listen();
            audio.Update(App.IsPaused);
            if (Now < nextFrame) Thread.Sleep(App.IsPaused ? PausedPollMilliseconds : PollMilliseconds);
            else if (App.IsPaused) RedrawPaused();
            else RunFrame();
        }
    }

    private void Listen()
    {
        window.Poll();
        events.Clear();
        mouse.Read(window.View, window.PixelsPerPoint, events);
        keyboard.Read(events);
        if (keyboard.FullScreenToggled) window.ToggleFullScreen();
        pause.Observe(window.IsInFront, clicked: events.Exists(static happened => happened is PointerDown));
        if (pause.IsPaused != App.IsPaused)
        {
            // Before the events are fed: this drops pending input, and the click that brought the player back must count.
            App.SetPaused(pause.IsPaused);
            RestartClock();
        }

        if (App.IsPaused) return;
        if (house?.Playing is { } clip) clipControls.Hear(events, clip);
        else foreach (InputEvent happened in events) Input.Feed(happened);
    }

    private void RestartClock()
    {
        nextFrame = Now;
        lastFrame = nextFrame - FrameInterval;
    }

    private void RunFrame()
    {
        long began = Stopwatch.GetTimestamp();
        double now = Now;
        App.Step((float)Math.Min(now - lastFrame, LongestFrame));
        long stepped = Stopwatch.GetTimestamp();
        lastFrame = now;
        // Counted from when the frame was due, so the rate does not drift; missed frames are not made up for.
        nextFrame = Math.Max(nextFrame + FrameInterval, now + FrameInterval / 2);

        bool watching = house?.Playing != null;
        Widget? hovered = !watching && mouse.Position is { } position ? Input.WidgetAt(position) : null;
        bool onClose = watching && mouse.Position is { } point && HouseClipPainter.IsOnClose(point);
        window.ShowCursorFor(hovered, pressable: onClose);
        if (!Show(hovered, onClose, out long drawn)) return;
        stats?.Record(began, stepped, drawn);
        if (playing) return;
        playing = true;
        using var process = Process.GetCurrentProcess();
        Log.Info("host", $"Playing: the first frame came {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms after the start.");
    }

    private void RedrawPaused()
    {
        nextFrame = Now + PausedRedrawInterval;
        if (!window.IsMinimised) Show(hovered: null, closeHovered: false, out _);
    }

    private bool Show(Widget? hovered, bool closeHovered, out long drawnAt)
    {
        bool drawn = renderer.Draw(App.Scene, window.View, hovered);
        if (drawn && house?.Playing is { } clip) renderer.DrawClip(clip, window.View, closeHovered);
        drawnAt = Stopwatch.GetTimestamp();
        if (drawn) window.Present();
        return drawn;
    }
}
