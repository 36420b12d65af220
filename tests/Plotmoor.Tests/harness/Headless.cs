// A host without a window: runs a scene frame by frame on fake services and works it the way a player's hands would.
namespace Plotmoor.Tests;

public sealed class Headless : IDisposable
{
    public const float FrameLength = 1f / 30;

    /// <summary>Installs the fakes, with the store of an English player who is past the first run. Load a scene next.</summary>
    public Headless()
    {
        App.Reset();
        App.OnError = null;
        // Tests press the moment a window opens, which a player could not; the guard against that is tested on its own.
        Input.ReactionTimes = ReactionTimes.Instant;
        (Services.Clock, Services.Random, Services.Store) = (Clock, Random, Store);
        (Services.Device, Services.Http) = (Device, Http);
        (Services.Log, Services.Analytics, Services.Audio) = (Recorded, Recorded, Recorded);
        // A test that brings its own networks sets them after this; none leaks into the next test.
        Services.Ads = new NoAdNetworks();
        GameScenes.Register();
        LanguageBase.SetLanguage(LanguageBase.Language = LanguageBase.English);
        foreach (string key in new[] { SettingKey.Sound, SettingKey.Music, SettingKey.AutoSave, SettingKey.FirstEnter })
            SettingKey.Set(key, true);
    }

    public FakeClock Clock { get; } = new();
    public FakeRandom Random { get; } = new();
    public FakeStore Store { get; } = new();
    public FakeDevice Device { get; } = new();
    public FakeHttp Http { get; } = new();
    public Recorder Recorded { get; } = new();

    /// <summary>A node by its full path, or by its path under "Canvas/UI".</summary>
    public Node this[string path] => App.Scene.Root.Find(path) ?? App.Scene["Canvas/UI/" + path];

    /// <summary>Loads one of the game's scenes and runs its first frame, in which no time passes.</summary>
    /// <param name="arrange">Changes the fakes before the scene sees them.</param>
    public static Headless Start(string scene, Action<Headless>? arrange = null)
    {
        var host = new Headless();
        arrange?.Invoke(host);
        host.Load(scene);
        return host;
    }

    /// <summary>The same for a scene of the test's own.</summary>
    public static Headless Start(Action<Node> build) => Start("test", _ => App.RegisterScene("test", build));

    public void Load(string scene)
    {
        App.LoadScene(scene);
        Frame(0);
    }

    /// <summary>One frame of any length; the wall clock moves with it.</summary>
    public void Frame(float seconds = FrameLength)
    {
        Clock.Advance(seconds);
        App.Step(seconds);
    }

    /// <summary>Frames of the usual length until so many seconds have passed.</summary>
    public void Step(float seconds)
    {
        for (int left = (int)MathF.Round(seconds / FrameLength); left > 0; left--) Frame();
    }

    public string TextOf(string path) => this[path].Get<Text>().Value;
    public bool IsShown(string path) => this[path].ActiveInHierarchy;

    /// <summary>Presses and releases at the widget's place on screen. Throws when a player could not have hit it.</summary>
    public void Click(string path) => Click(this[path]);

    public void Click(Node node)
    {
        Widget widget = node.Get<Widget>();
        if (!widget.IsReachable) throw new InvalidOperationException($"\"{node.Path}\" is hidden, covered or switched off.");
        Feed(new PointerDown(widget.CanvasPosition), new PointerUp(widget.CanvasPosition));
    }

    /// <summary>Clicks into a field, empties it and types.</summary>
    public void Type(string path, string text)
    {
        Click(path);
        this[path].Get<InputField>().Text = "";
        Feed(new TextInput(text));
    }

    /// <summary>Hands events to the engine in a frame of no length.</summary>
    public void Feed(params InputEvent[] events)
    {
        foreach (InputEvent happened in events) Input.Feed(happened);
        Frame(0);
    }

    public void Dispose() => App.Reset();
}
