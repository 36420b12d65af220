// Helpers of the engine tests: a behaviour that writes down the callbacks and timed calls it gets, and a throwaway directory.
namespace Plotmoor.Tests;

internal sealed class Probe(string name, List<string> journal, int order = 0) : Behaviour
{
    public override int ScriptOrder => order;

    /// <summary>Also writes down every update; off by default, since most tests would drown in them.</summary>
    public bool Frames { get; init; }

    public void A() => journal.Add($"{name}.A");
    public void B() => journal.Add($"{name}.B");
    public void C() => journal.Add($"{name}.C");
    public void D() => journal.Add($"{name}.D");

    /// <summary>Shows its own node, as a queued message does when its turn comes.</summary>
    public void Show()
    {
        journal.Add($"{name}.Show");
        Node.SetActive(true);
    }

    /// <summary>Schedules <see cref="A"/> with no delay from inside a timed call.</summary>
    public void Again()
    {
        journal.Add($"{name}.Again");
        Invoke(nameof(A), 0);
    }

    public void Takes(string argument) => journal.Add(argument);

    protected override void Awake() => journal.Add($"{name}.Awake");
    protected override void OnEnable() => journal.Add($"{name}.OnEnable");
    protected override void Start() => journal.Add($"{name}.Start");
    protected override void OnApplicationPause(bool paused) => journal.Add($"{name}.Pause({paused})");
    protected override void OnDisable() => journal.Add($"{name}.OnDisable");
    protected override void OnDestroy() => journal.Add($"{name}.OnDestroy");

    protected override void Update()
    {
        if (Frames) journal.Add($"{name}.Update");
    }

    protected override void LateUpdate()
    {
        if (Frames) journal.Add($"{name}.LateUpdate");
    }

    private void Secret() => journal.Add($"{name}.Secret");
}

/// <summary>A directory of its own for one test, gone afterwards.</summary>
internal sealed class TempDirectory : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("plotmoor-test-").FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
