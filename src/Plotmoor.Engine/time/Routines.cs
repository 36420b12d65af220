// Resumable routines and the things they can wait for. Only the waiting is asynchronous; the code runs on the main thread.
namespace Plotmoor.Engine;

public abstract class Wait
{
    public abstract bool IsDone { get; }
}

public sealed class WaitSeconds(float seconds) : Wait
{
    private readonly double end = FrameTime.SinceStart + seconds;

    public override bool IsDone => FrameTime.HasReached(end);
}

/// <summary>An HTTP GET, sent when it is created.</summary>
public sealed class WebRequest(string url) : Wait
{
    private readonly Task<HttpResult> reply = Services.Http.GetAsync(url);

    public override bool IsDone => reply.IsCompleted;

    public HttpResult Result => IsDone ? reply.Result : throw new InvalidOperationException("The request is still running.");
}

internal sealed class Routines
{
    private sealed record Routine(Behaviour Owner, IEnumerator<Wait?> Steps, int YieldedInFrame);

    private readonly List<Routine> waiting = [];

    public void Start(Behaviour owner, IEnumerable<Wait?> routine) => Advance(owner, routine.GetEnumerator());

    public void Resume()
    {
        if (waiting.Count == 0) return;
        foreach (Routine routine in waiting.ToArray())
        {
            bool ready = routine.YieldedInFrame != routine.Owner.Node.Scene.FrameCount && (routine.Steps.Current?.IsDone ?? true);
            if (!ready && !routine.Owner.IsDestroyed) continue;
            waiting.Remove(routine);
            App.Guard(routine, resumed => Advance(resumed.Owner, resumed.Steps));
        }
    }

    private void Advance(Behaviour owner, IEnumerator<Wait?> steps)
    {
        if (!owner.IsDestroyed && steps.MoveNext()) waiting.Add(new Routine(owner, steps, owner.Node.Scene.FrameCount));
        else steps.Dispose();
    }
}
