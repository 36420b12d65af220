// Timed calls by method name and resumable routines: when they fire, in what order, and when they never do.
namespace Plotmoor.Tests;

/// <summary>
/// Each test starts a Headless host whose Probe behaviours write entries such as "a.A" into the
/// shared journal. It then schedules calls or routines, moves time on with Frame for a single frame
/// or Step for a stretch of time, and compares the journal. Starting a scene writes entries too, so
/// tests that compare the whole journal clear it first.
/// </summary>
public class TimedCallTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no entries carry over from one to
    /// the next.
    /// </summary>
    private readonly List<string> journal = [];

    [Fact]
    public void CallsDueTogetherFireInTheOrderTheyWereScheduled()
    {
        using Headless host = Headless.Start(root =>
        {
            root.AddChild("a").With(new Probe("a", journal));
            root.AddChild("b").With(new Probe("b", journal));
        });
        Probe a = App.Scene["a"].Get<Probe>(), b = App.Scene["b"].Get<Probe>();
        journal.Clear();

        // Three calls share the same delay across two probes. The tie is broken by the order of
        // scheduling over the whole scene, not node by node, so b.B must land between a.A and a.C.
        // The shorter delay of D puts it first although it was scheduled last.
        a.Invoke(nameof(Probe.A), 0.5f);
        b.Invoke(nameof(Probe.B), 0.5f);
        a.Invoke(nameof(Probe.C), 0.5f);
        b.Invoke(nameof(Probe.D), 0.2f);
        // This is 14 frames of 1/30 s: past the 0.2 s of D and one frame short of 0.5 s.
        host.Step(0.4667f);
        Assert.Equal(["b.D"], journal);

        host.Frame();
        Assert.Equal(["b.D", "a.A", "b.B", "a.C"], journal);
    }

    [Fact]
    public void TimedCallsFireOnHiddenNodesAndSwitchedOffBehaviours()
    {
        using Headless host = Headless.Start(root =>
        {
            root.AddChild("queued").Hidden().With(new Probe("queued", journal));
            root.AddChild("off").With(new Probe("off", journal) { Enabled = false });
        });
        journal.Clear();

        App.Scene["queued"].Get<Probe>().Invoke(nameof(Probe.Show), 1);
        App.Scene["off"].Get<Probe>().Invoke(nameof(Probe.A), 1);
        host.Step(1);

        // Show switches its node on, and OnEnable runs inside that call, before off.A. Start waits
        // until the calls due in the frame are done.
        Assert.Equal(["queued.Show", "queued.OnEnable", "off.A", "queued.Start"], journal);
        Assert.True(App.Scene["queued"].ActiveInHierarchy);
    }

    [Fact]
    public void TheStartTimelineRunsWhileTheWorldClockIsPaused()
    {
        using Headless game = Headless.Start(GameScenes.Game);
        GameLogic.WorldTimePause();
        // Copied, because comparing an array with itself would pass even if the clock had changed
        // it in place.
        int[] date = [.. GameData.World.Time];
        Assert.True(game.IsShown("loading"));

        game.Step(1.1f);

        Assert.False(game.IsShown("loading"));
        Assert.Equal(date, GameData.World.Time);
    }

    [Fact]
    public void NoFrameRunsInTheBackgroundSoNoCallFallsDueThere()
    {
        using Headless host = Headless.Start(root => root.AddChild("a").With(new Probe("a", journal)));
        App.Scene["a"].Get<Probe>().Invoke(nameof(Probe.A), 0.5f);
        App.SetPaused(true);
        // Clearing after the pause drops whatever pausing wrote, so that the entry for resuming
        // comes first below.
        journal.Clear();

        // Five seconds are ten times the delay, yet the call stays pending because the frame does
        // not run.
        host.Frame(5);
        Assert.Empty(journal);

        App.SetPaused(false);
        host.Step(0.5f);
        Assert.Equal(["a.Pause(False)", "a.A"], journal);
    }

    [Fact]
    public void CancelledCallsAreNoLongerPendingAndNeverFire()
    {
        using Headless host = Headless.Start(root => root.AddChild("a").With(new Probe("a", journal)));
        Probe a = App.Scene["a"].Get<Probe>();
        journal.Clear();

        a.Invoke(nameof(Probe.A), 1);
        a.Invoke(nameof(Probe.A), 2);
        a.Invoke(nameof(Probe.B), 1);
        Assert.True(a.IsInvoking(nameof(Probe.A)));
        // Cancelling by name has to remove both calls to A. If the one at 2 s were left, it would
        // fire during the steps below, which add up to 4 s.
        a.CancelInvoke(nameof(Probe.A));
        Assert.False(a.IsInvoking(nameof(Probe.A)));
        Assert.True(a.IsInvoking(nameof(Probe.B)));

        host.Step(1);
        Assert.False(a.IsInvoking(nameof(Probe.B)));
        a.Invoke(nameof(Probe.C), 1);
        a.Invoke(nameof(Probe.D), 1);
        // Without a name, every pending call of this behaviour goes, so neither C nor D may
        // appear.
        a.CancelInvoke();
        host.Step(3);

        Assert.Equal(["a.B"], journal);
        Assert.False(a.IsInvoking(nameof(Probe.C)));
    }

    [Fact]
    public void TimedCallsEndWithTheirNodeAndWithTheirScene()
    {
        App.RegisterScene("elsewhere", _ => { });
        using Headless host = Headless.Start(root =>
        {
            root.AddChild("stays").With(new Probe("stays", journal));
            root.AddChild("goes").With(new Probe("goes", journal));
        });
        Probe stays = App.Scene["stays"].Get<Probe>(), goes = App.Scene["goes"].Get<Probe>();
        stays.Invoke(nameof(Probe.A), 1);
        goes.Invoke(nameof(Probe.A), 0.5f);

        App.Scene["goes"].Destroy();
        // The call is gone as soon as its node is destroyed, without waiting for a frame.
        Assert.False(goes.IsInvoking(nameof(Probe.A)));
        // 0.6 s passes the time of the call on "goes" but not that on "stays", which is still
        // pending when the scene changes. The last step then passes its time as well.
        host.Step(0.6f);
        host.Load("elsewhere");
        host.Step(1);

        Assert.DoesNotContain(journal, entry => entry.EndsWith(".A", StringComparison.Ordinal));
        Assert.False(stays.IsInvoking(nameof(Probe.A)));
    }

    [Fact]
    public void SchedulingAMethodThatCannotBeCalledFailsAtOnce()
    {
        using Headless host = Headless.Start(root => root.AddChild("a").With(new Probe("a", journal)));
        Probe a = App.Scene["a"].Get<Probe>();

        Assert.Throws<MissingMethodException>(() => a.Invoke("Hide", 1));
        // Takes exists, as nameof shows, but is refused just like a missing name. The check is
        // made when scheduling, so a mistake shows at the call to Invoke and not in some later
        // frame.
        Assert.Throws<MissingMethodException>(() => a.Invoke(nameof(Probe.Takes), 1));
        a.Invoke("Secret", 0.1f);
        host.Step(0.1f);
        Assert.Contains("a.Secret", journal);
    }

    [Fact]
    public void ACallScheduledByACallWaitsForTheNextFrameAndHoldsBackNothingDue()
    {
        using Headless host = Headless.Start(root => root.AddChild("a").With(new Probe("a", journal)));
        Probe a = App.Scene["a"].Get<Probe>();
        journal.Clear();

        a.Invoke(nameof(Probe.Again), 0);
        a.Invoke(nameof(Probe.B), 1);
        // Short of the second by less than the rounding that thirty frames of 1/30 s can leave.
        host.Frame(0.9999995f);
        // Again schedules A from within its own call. A has to wait for another frame, while B,
        // due in this one, still fires. B also shows that a call counts as due when time is short
        // of it by 0.0000005 s.
        Assert.Equal(["a.Again", "a.B"], journal);

        host.Frame(0);
        Assert.Equal(["a.Again", "a.B", "a.A"], journal);
    }

    /// <summary>
    /// NaN is neither less nor greater than any number, so compared as it stands it would never
    /// fall due and could upset the order of the calls behind it.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void ADelayBelowZeroOrNotANumberFiresInTheNextFrameAndBlocksNothing(float delay)
    {
        using Headless host = Headless.Start(root => root.AddChild("a").With(new Probe("a", journal)));
        Probe a = App.Scene["a"].Get<Probe>();
        journal.Clear();

        a.Invoke(nameof(Probe.A), delay);
        a.Invoke(nameof(Probe.B), 0.1f);
        host.Frame(0);
        Assert.Equal(["a.A"], journal);
        host.Step(0.1f);
        Assert.Equal(["a.A", "a.B"], journal);
    }

    [Fact]
    public void RoutinesWaitForTheNextFrameForSecondsAndForWebRequests()
    {
        // Completed by hand further down, so the test decides how long the request stays
        // unanswered.
        var reply = new TaskCompletionSource<HttpResult>();
        using Headless host = Headless.Start(root => root.AddChild("a").With(new Probe("a", journal)));
        // Any other address fails at once. The exception must reach the routine as the Error of
        // the result and not be thrown into it.
        host.Http.Answer = url => url == "http://time.test/" ? reply.Task : Task.FromException<HttpResult>(new IOException("Socket gone."));
        journal.Clear();

        App.Scene["a"].Get<Probe>().StartRoutine(Steps());
        // StartRoutine runs the routine up to its first yield straight away, before any frame.
        Assert.Equal(["begun"], journal);
        host.Frame(0);
        Assert.Equal(["begun", "next frame"], journal);
        host.Step(0.9f);
        Assert.Equal(2, journal.Count);
        host.Step(0.1f);
        Assert.Equal("a second later", journal[^1]);
        // A whole second goes by and the routine stays put, since it waits for the reply and not
        // for time.
        host.Step(1);
        Assert.Equal(3, journal.Count);
        reply.SetResult(new HttpResult("2026-01-01 20:00:00"));
        host.Frame();
        Assert.Equal("reply 2026-01-01 20:00:00", journal[^1]);
        // The second request has failed from the start, yet the routine takes one more frame to go
        // on: a wait is not finished in the frame that yields it.
        host.Frame();

        Assert.Equal(["begun", "next frame", "a second later", "reply 2026-01-01 20:00:00", "failed: Socket gone."], journal);

        IEnumerable<Wait?> Steps()
        {
            journal.Add("begun");
            yield return null;
            journal.Add("next frame");
            yield return new WaitSeconds(1);
            journal.Add("a second later");
            var request = new WebRequest("http://time.test/");
            yield return request;
            journal.Add($"reply {request.Result.Text}");
            var broken = new WebRequest("http://broken.test/");
            yield return broken;
            journal.Add(broken.Result.Succeeded ? "succeeded" : $"failed: {broken.Result.Error}");
        }
    }

    [Fact]
    public void ARoutineEndsWithItsOwnerAndWithItsScene()
    {
        App.RegisterScene("elsewhere", _ => { });
        using Headless host = Headless.Start(root =>
        {
            root.AddChild("a").With(new Probe("a", journal));
            root.AddChild("b").With(new Probe("b", journal));
        });
        journal.Clear();
        App.Scene["a"].Get<Probe>().StartRoutine(Forever("a"));
        App.Scene["b"].Get<Probe>().StartRoutine(Forever("b"));

        host.Step(0.1f);
        // Marks where the journal stands, so the comparison below does not depend on how many
        // steps ran before.
        int steps = journal.Count;
        App.Scene["a"].Destroy();
        host.Frame();
        // The routine is cleaned up after OnDestroy of its owner, and the routine of the other
        // node goes on stepping.
        Assert.Equal(["a.OnDisable", "a.OnDestroy", "a cleaned up", "b step"], journal[steps..]);

        host.Load("elsewhere");
        Assert.Equal(["b.OnDisable", "b.OnDestroy", "b cleaned up"], journal[^3..]);

        IEnumerable<Wait?> Forever(string name)
        {
            try
            {
                while (true)
                {
                    journal.Add($"{name} step");
                    yield return new WaitSeconds(0);
                }
            }
            finally
            {
                // The loop never ends by itself, so this entry appears only if the host disposes
                // the iterator when it drops the routine.
                journal.Add($"{name} cleaned up");
            }
        }
    }
}
