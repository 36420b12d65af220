// The order in which behaviours hear of their life, and what a scene load does to them.
namespace Plotmoor.Tests;

/// <summary>
/// Checks the order of behaviour callbacks by letting Probe behaviours write their name and each
/// callback to a shared journal. A probe logs its updates only with Frames set, which keeps the
/// other journals short. Headless.Start already runs the first frame, so tests clear the journal
/// before the part they look at. Beyond a behaviour's own life the tests cover scene loads
/// requested from inside a frame and work handed over by another thread.
/// </summary>
public class LifecycleTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void CallbacksComeInTheOrderOfABehavioursLife()
    {
        // An empty scene, so that the load at the end of the test adds no entries of its own.
        App.RegisterScene("next", _ => { });
        using Headless host = Headless.Start(root =>
        {
            root.AddChild("p").With(new Probe("p", journal) { Frames = true });
            root.AddChild("q").Hidden().With(new Probe("q", journal) { Frames = true });
        });
        // The hidden q is woken with the scene but gets neither OnEnable nor Start until it is
        // shown.
        Assert.Equal(["p.Awake", "q.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate"], journal);

        journal.Clear();
        App.Scene["q"].SetActive(true);
        host.Frame();
        // Each phase runs through all behaviours before the next begins, so q starts before p
        // updates.
        Assert.Equal(["q.OnEnable", "q.Start", "p.Update", "q.Update", "p.LateUpdate", "q.LateUpdate"], journal);

        journal.Clear();
        Probe p = App.Scene["p"].Get<Probe>();
        p.Enabled = false;
        host.Frame();
        // OnEnable comes at once, without a frame, and Start is not repeated for a behaviour that
        // has already started.
        p.Enabled = true;
        Assert.Equal(["p.OnDisable", "q.Update", "q.LateUpdate", "p.OnEnable"], journal);

        journal.Clear();
        App.SetPaused(true);
        App.SetPaused(false);
        host.Load("next");
        // Pausing reaches both probes. On the load both are disabled before the first is
        // destroyed, so OnDestroy can count on that.
        Assert.Equal(["p.Pause(True)", "q.Pause(True)", "p.Pause(False)", "q.Pause(False)",
            "p.OnDisable", "q.OnDisable", "p.OnDestroy", "q.OnDestroy"], journal);
    }

    [Fact]
    public void FirstFramesRunInScriptOrderSoTheControllerStartsBeforeTheGameData()
    {
        using Headless host = Headless.Start(root =>
        {
            // Placed first in the tree on purpose: only its script order can put the controller
            // ahead of it.
            root.AddChild("data").With(new Probe("data", journal));
            root.AddChild("Game").With(new Probe("controller", journal, GameLogic.Order), new Probe("late", journal));
        });

        // The two probes without an order of their own keep the order of the tree, data before
        // late.
        Assert.Equal(["controller.Start", "data.Start", "late.Start"], journal.Where(entry => entry.EndsWith("Start", StringComparison.Ordinal)));
    }

    [Fact]
    public void ABehaviourAddedToARunningSceneStartsBeforeItsFirstUpdate()
    {
        using Headless host = Headless.Start(root => root.AddChild("a"));
        journal.Clear();

        // Awake and OnEnable run inside Add; Start waits for the next frame, where it comes just
        // before the first Update.
        App.Scene["a"].Add(new Probe("added", journal) { Frames = true });
        Assert.Equal(["added.Awake", "added.OnEnable"], journal);
        host.Frame();
        Assert.Equal(["added.Awake", "added.OnEnable", "added.Start", "added.Update", "added.LateUpdate"], journal);
    }

    [Fact]
    public void ASceneLoadedFromAFrameReplacesItAfterThatFrameOrAfterOneMore()
    {
        App.RegisterScene("first", root => root.AddChild("here").With(new Probe("first", journal) { Frames = true }));
        App.RegisterScene("second", root => root.AddChild("here").With(new Probe("second", journal)));
        using Headless host = Headless.Start("first");
        // An unregistered name fails at the call, not later when the scene would be swapped.
        Assert.Throws<ArgumentException>(() => App.LoadScene("nowhere"));

        journal.Clear();
        App.Scene["here"].Get<Probe>().StartRoutine(LoadIn(App.LoadScene));
        host.Frame();
        Assert.Equal("second", App.Scene.Name);
        // The old scene finishes its frame, LateUpdate included, before it goes. The new one is
        // only woken and enabled; its Start belongs to the next frame.
        Assert.Equal(["first.Update", "first.LateUpdate", "first.OnDisable", "first.OnDestroy", "second.Awake", "second.OnEnable"], journal);

        // Back to the first scene, so that the deferred load starts from the same state.
        host.Load("first");
        journal.Clear();
        App.Scene["here"].Get<Probe>().StartRoutine(LoadIn(App.LoadSceneAsync));
        host.Frame();
        Assert.Equal("first", App.Scene.Name);
        host.Frame();
        Assert.Equal("second", App.Scene.Name);
        // Names ending in "Update" include LateUpdate, so 4 entries stand for two full frames of
        // the old scene.
        Assert.Equal(4, journal.Count(entry => entry.StartsWith("first.", StringComparison.Ordinal) && entry.EndsWith("Update", StringComparison.Ordinal)));

        static IEnumerable<Wait?> LoadIn(Action<string> load)
        {
            // Waits for a frame first, so that the load is called from within a running frame and
            // not from StartRoutine.
            yield return null;
            load("second");
        }
    }

    [Fact]
    public void WorkPostedFromAnotherThreadRunsOnTheMainThreadInTheNextFrame()
    {
        using Headless host = Headless.Start(root => root.AddChild("a").With(new Probe("a", journal) { Frames = true }));
        int main = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        journal.Clear();

        var worker = new Thread(() =>
        {
            MainThread.Post(() => journal.Add("first"));
            MainThread.Post(() =>
            {
                threads.Add(Environment.CurrentManagedThreadId);
                journal.Add("second");
                // Posted while posted work is being run, so it has to wait for the next frame;
                // otherwise work that posts itself again could hold up a frame for ever.
                MainThread.Post(() => journal.Add("posted by the second"));
            });
        });
        worker.Start();
        // Once the thread has ended both calls are certainly queued, so an empty journal proves
        // that neither ran on the worker.
        worker.Join();
        Assert.Empty(journal);

        host.Frame();
        // Posted work runs in the order it was posted and ahead of the updates of that frame.
        Assert.Equal(["first", "second", "a.Update", "a.LateUpdate"], journal);
        Assert.Equal([main], threads);
        host.Frame();
        // Four entries came from the frame before, so index 4 is the first of this one, again
        // ahead of Update.
        Assert.Equal("posted by the second", journal[4]);
    }
}
