// The native window. Everything on the graphics card lives as long as it does and goes with it.
using Raylib_cs;

namespace Plotmoor.Desktop;

internal sealed class GameWindow : IDisposable
{
    private const string Icon = "art/ui/title/icon";
    private const int SmallestSide = 160;

    // Room left for a title bar and a task bar, before the desktop's scaling.
    private const float DesktopMargin = 64;

    // macOS measures windows in points and draws them in pixels; the other systems use pixels for both.
    private static readonly bool MeasuresInPoints = OperatingSystem.IsMacOS();

    private readonly string? placeFile;
    private readonly bool shown;
    private MouseCursor cursor = MouseCursor.Default;

    // The place to go back to, and to keep, while the window fills the screen.
    private WindowPlace windowed;

    /// <param name="fitMonitor">Follow the desktop's scaling and shrink to the monitor, instead of taking the size as it is.</param>
    /// <param name="placeFile">Where the window's place is kept between runs; it opens there unless that is off every screen.</param>
    /// <param name="showAfter">Waited for before the window shows; the window stays unseen if it failed.</param>
    public GameWindow(Vector2 size, bool fitMonitor, string? placeFile = null, Task? showAfter = null)
    {
        this.placeFile = placeFile;
        RaylibLog.Install();
        // Decoded while the window is made.
        Task<Raylib_cs.Image?> icon = Task.Run(() => MeasuresInPoints ? null : Pictures.Decode(Icon));
        // Without AlwaysRun, polling blocks while the window is minimised, before the game has had the chance to save.
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(MeasuresInPoints ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.InitWindow((int)size.X, (int)size.Y, Program.Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        SetIcon(icon.GetAwaiter().GetResult());
        WindowPlace? last = placeFile != null ? WindowPlace.Read(placeFile, SmallestSide) : null;
        if (last is { } kept && kept.IsOnAnyScreen(Screens())) MoveTo(kept);
        else if (fitMonitor) FitMonitor(size);
        if (showAfter != null)
        {
            ((IAsyncResult)showAfter).AsyncWaitHandle.WaitOne();
            if (!showAfter.IsCompletedSuccessfully) return;
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        shown = true;
    }

    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public bool CloseRequested { get; private set; }
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsInFront => Raylib.IsWindowFocused() && !IsMinimised;
    public float PixelsPerPoint => MeasuresInPoints ? Raylib.GetWindowScaleDPI().X : 1f;
    public Letterbox View => new(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * PixelsPerPoint, App.ScreenSize);

    /// <summary>Takes in the system's events. What Raylib reports about input holds until the next poll.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        CloseRequested |= Raylib.WindowShouldClose();
    }

    // Not EndDrawing: it would poll behind the input readers' backs, and write a screenshot on F12.
    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Between the window and the whole screen; the view is letterboxed in either.</summary>
    public void ToggleFullScreen()
    {
        if (!IsFullScreen) windowed = CurrentPlace();
        Raylib.ToggleBorderlessWindowed();
    }

    /// <param name="pressable">Something the host itself draws can be pressed there.</param>
    public void ShowCursorFor(Widget? hovered, bool pressable = false)
    {
        MouseCursor wanted = hovered switch
        {
            null => pressable ? MouseCursor.PointingHand : MouseCursor.Default,
            InputField => MouseCursor.IBeam,
            _ => MouseCursor.PointingHand,
        };
        if (wanted != cursor) Raylib.SetMouseCursor(cursor = wanted);
    }

    /// <summary>What has been drawn and not yet presented.</summary>
    public unsafe byte[] CapturePng()
    {
        (int width, int height) = ((int)View.Window.X, (int)View.Window.Y);
        var picture = new Raylib_cs.Image
        {
            Data = Rlgl.ReadScreenPixels(width, height),
            Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
        };
        using var type = new AnsiBuffer(".png");
        int length;
        byte* encoded = Raylib.ExportImageToMemory(picture, type.AsPointer(), &length);
        byte[] png = new ReadOnlySpan<byte>(encoded, length).ToArray();
        Raylib.MemFree(encoded);
        Raylib.UnloadImage(picture);
        return png;
    }

    public void Dispose()
    {
        // A minimised window's place is none a player would want back, nor is that of one never shown.
        if (placeFile != null && shown && !IsMinimised) (IsFullScreen ? windowed : CurrentPlace()).Write(placeFile);
        Raylib.CloseWindow();
    }

    private static WindowPlace CurrentPlace()
    {
        Vector2 corner = Raylib.GetWindowPosition();
        return new WindowPlace((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private static void MoveTo(WindowPlace place)
    {
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
    }

    private static IEnumerable<WindowPlace> Screens()
    {
        for (int monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            Vector2 corner = Raylib.GetMonitorPosition(monitor);
            yield return new WindowPlace((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        }
    }

    private static void SetIcon(Raylib_cs.Image? decoded)
    {
        if (decoded is not { } icon) return;
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    private static void FitMonitor(Vector2 size)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        float scaling = MeasuresInPoints ? 1f : Math.Max(1f, Raylib.GetWindowScaleDPI().Y);
        float height = Math.Min(size.Y * scaling, room.Y - DesktopMargin * scaling);
        if (height == size.Y || height < SmallestSide) return;
        Vector2 fitted = size * height / size.Y;
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - fitted) / 2;
        Raylib.SetWindowSize((int)MathF.Round(fitted.X), (int)MathF.Round(fitted.Y));
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
