// Animators steered by parameters and triggers, and tweens that move a node along one axis.
namespace Plotmoor.Tests;

/// <summary>
/// Steps animators and tweens through known stretches of time and reads the outcome from their
/// nodes. One animator changes state by trigger and falls back when the state's time is up; the
/// other follows conditions on its parameters, looked at each frame. The tween test puts a camera
/// under a shifted parent, so that local and world axes give different numbers.
/// </summary>
public class MotionTests
{
    [Fact]
    public void AnAnimatorPlaysTriggeredStatesAndFollowsItsParameters()
    {
        // Writes the progress t straight to the node's alpha, so the alpha shows how far the state
        // has come.
        static AnimatorState Fade(string name, float seconds, string? next = null) =>
            new(name, seconds, (node, t) => node.Alpha = t, Next: next);
        using Headless host = Headless.Start(root =>
        {
            root.AddChild("icon").With(new Animator(Fade("idle", 1), Fade("get", 0.3f, next: "idle")).OnTrigger("get", "get"));
            // The conditions are tried in order: pulse wins while both parameters allow it, and
            // the one that is always true brings it back to idle.
            root.AddChild("plane").With(new Animator(Fade("idle", 1), Fade("pulse", 0.5f))
                .When("pulse", animator => animator.GetBool("on") && animator.GetInteger("plane") > 0)
                .When("idle", _ => true));
        });
        Node icon = App.Scene["icon"];
        Animator animator = icon.Get<Animator>(), plane = App.Scene["plane"].Get<Animator>();

        host.Step(0.5f);
        animator.SetTrigger("get");
        // SetTrigger switches at once and shows the new state at its start, without waiting for a
        // frame.
        Assert.Equal(("get", 0f), (animator.State, icon.Alpha));
        host.Step(0.1f);
        Assert.Equal("get", animator.State);
        // With the 0.1 before, this completes the 0.3 seconds of "get", and its next state takes
        // over.
        host.Step(0.2f);
        Assert.Equal("idle", animator.State);

        plane.SetBool("on", true);
        plane.SetInteger("plane", 3);
        host.Frame();
        Assert.Equal("pulse", plane.State);
        plane.SetInteger("plane", 0);
        host.Frame();
        Assert.Equal("idle", plane.State);

        Assert.Throws<KeyNotFoundException>(() => animator.SetTrigger("missing"));
        Assert.Throws<ArgumentException>(() => animator.Play("missing"));

        // Shown again, it starts over from its first state.
        animator.SetTrigger("get");
        icon.SetActive(false);
        icon.SetActive(true);
        Assert.Equal(("idle", 0f), (animator.State, icon.Alpha));
    }

    [Fact]
    public void TweensMoveOneAxisToItsValueAndTheNewestTakesOver()
    {
        using Headless host = Headless.Start(root =>
        {
            root.AddChild("map").At(100, 100).AddChild("Main Camera").At(0, 0);
            root.AddChild("gone");
        });
        Node camera = App.Scene["Main Camera"];

        Tween.LocalMoveX(camera, 10, 0.5f);
        // MoveY aims at a world position. The parent stands at y 100, so world 50 is local -50.
        Tween.MoveY(camera, 50, 0.5f);
        host.Step(0.25f);
        Assert.InRange(camera.LocalPosition.X, 5f, 10f);
        // Takes over from the tween still running on this axis, while the one on y runs on to its
        // end.
        Tween.LocalMoveX(camera, -10, 0.5f);
        host.Step(0.5f);

        Assert.Equal(new Vector2(-10, -50), camera.LocalPosition);
        Assert.Equal(new Vector2(90, 50), camera.WorldPosition);

        // The node is destroyed before its tween has run, and the next frame must cope with that.
        Tween.MoveX(App.Scene["gone"], 3, 1);
        App.Scene["gone"].Destroy();
        // A tween of zero seconds still arrives, in the next frame.
        Tween.LocalMoveY(camera, 0, 0);
        host.Frame(0);
        Assert.Equal(0, camera.LocalPosition.Y);
    }
}
