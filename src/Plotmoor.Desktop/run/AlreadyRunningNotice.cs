// The small window that tells a player without a terminal why a second copy of the game does not start.
namespace Plotmoor.Desktop;

internal static class AlreadyRunningNotice
{
    // The player's language is in the store that could not be opened.
    public const string Message = "游戏已经在运行了\n遊戲已經在執行了\nPlotmoor is already running.";

    private const string SceneName = "already running";

    private static readonly Vector2 Size = new(840, 480);

    public static void Show()
    {
        App.ScreenSize = Size;
        using var stop = new StopSignals();
        using var window = new GameWindow(Size / 2, fitMonitor: true);
        App.RegisterScene(SceneName, Build);
        App.LoadScene(SceneName);
        GameLoop.Run(window, stop);
    }

    private static void Build(Node root)
    {
        Node canvas = root.AddChild("Canvas").Sized(Size.X, Size.Y).With(new Canvas(), new Image());
        canvas.AddChild("message").At(0, 90).Sized(760, 220).With(new Text(Message) { Color = Color.Hex(0x37474F) });
        canvas.AddChild("ok").At(0, -130).Sized(320, 120).With(
            new Image { Color = Color.Hex(0xFB8C00), CornerRadius = 60, Edge = 4 },
            new Button(_ => App.Quit()) { PressedColor = Color.Hex(0xEF6C00), Shortcuts = [Key.Enter, Key.Escape] },
            new Text("OK") { Color = Color.White, Bold = true });
    }
}
