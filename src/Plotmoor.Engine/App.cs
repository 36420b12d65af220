// The running application as a host or a test drives it: scene changes, frames, pausing and shutting down.
namespace Plotmoor.Engine;

public static class App
{
    /// <summary>The portrait screen every layout is made for.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    private static readonly Dictionary<string, Action<Node>> Builders = [];
    private static Scene? scene;
    private static string? nextScene;
    private static int framesUntilNextScene;
    private static bool inFrame;

    /// <summary>The game view in canvas pixels. Canvas coordinates have their origin at its centre, y pointing up.</summary>
    public static Vector2 ScreenSize { get; set; } = ReferenceSize;

    public static int TargetFrameRate { get; set; } = 30;
    public static bool IsPaused { get; private set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>
    /// When set, an exception in one callback is handed here and the frame goes on, so a bug in one window does not cost
    /// the player the session. Tests leave it unset and get the exception.
    /// </summary>
    public static Action<Exception>? OnError { get; set; }

    public static Scene Scene => scene ?? throw new InvalidOperationException("No scene is loaded.");

    /// <summary>Names a scene; <paramref name="build"/> fills the root node anew at every load.</summary>
    public static void RegisterScene(string name, Action<Node> build) => Builders[name] = build;

    /// <summary>Replaces the scene at once, or at the end of the frame when called from inside one.</summary>
    public static void LoadScene(string name)
    {
        ScheduleScene(name, frames: 1);
        if (!inFrame) SwapScene();
    }

    /// <summary>Replaces the scene after the current one has run one more whole frame.</summary>
    public static void LoadSceneAsync(string name) => ScheduleScene(name, frames: inFrame ? 2 : 1);

    /// <summary>Runs one frame with the input fed since the last one. Does nothing while paused.</summary>
    public static void Step(float deltaTime)
    {
        if (IsPaused) return;
        FrameTime.Advance(deltaTime);
        inFrame = true;
        try
        {
            Scene.RunFrame();
        }
        finally
        {
            inFrame = false;
        }

        if (nextScene != null && --framesUntilNextScene <= 0) SwapScene();
    }

    /// <summary>Going to the background may be the last thing the process does, so it also flushes the store.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        Input.Reset();
        scene?.NotifyPause(paused);
        if (paused) Services.Store.Save();
    }

    /// <summary>Asks the host to close the application after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Ends the run through the pause path, so whatever saves in the background also saves on exit.</summary>
    public static void Shutdown()
    {
        // Also when already paused: the save made then may have failed.
        IsPaused = false;
        SetPaused(true);
        Reset();
    }

    /// <summary>Drops the scene without notice to the game, as a killed process would, and returns to the start state.</summary>
    public static void Reset()
    {
        scene?.Unload();
        scene = null;
        nextScene = null;
        IsPaused = QuitRequested = false;
        ScreenSize = ReferenceSize;
        FrameTime.Reset();
        Input.Reset();
        MainThread.Reset();
    }

    internal static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception error) when (OnError is { } report)
        {
            report(error);
        }
    }

    private static void ScheduleScene(string name, int frames)
    {
        if (!Builders.ContainsKey(name)) throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        nextScene = name;
        framesUntilNextScene = frames;
    }

    private static void SwapScene()
    {
        string name = nextScene!;
        nextScene = null;
        scene?.Unload();
        Input.Reset();
        scene = new Scene(name);
        scene.Build(Builders[name]);
    }
}
