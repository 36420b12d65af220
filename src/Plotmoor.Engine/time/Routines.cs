// Resumable routines and the things they can wait for. Only the waiting is asynchronous; the code runs on the main thread.
namespace Plotmoor.Engine;

public abstract class Wait
{
    public abstract bool IsDone { get; }
}

public sealed class WaitSeconds(float seconds) : Wait
{
    private readonly double end = FrameTime.SinceStart + (seconds > 0 ? seconds : 0);

    public override bool IsDone => FrameTime.HasReached(end);
}

/// <summary>An HTTP GET, sent when it is created.</summary>
public sealed class WebRequest(string url) : Wait
{
    private readonly Task<HttpResult> reply = Services.Http.GetAsync(url);

    public override bool IsDone => reply.IsCompleted;

    /// <summary>A request that broke down inside the client reads as failed, like any other failure.</summary>
    public HttpResult Result => IsDone
        ? reply.IsCompletedSuccessfully ? reply.Result : new HttpResult("", reply.Exception?.InnerException?.Message ?? "The request was cancelled.")
        : throw new InvalidOperationException("The request is still running.");
}

internal sealed class Routines
{
    /// <param name="ResumesFrom">The first frame, by the scene's count, in which the routine may go on.</param>
    private sealed record Routine(Behaviour Owner, IEnumerator<Wait?> Steps, int ResumesFrom);

    private readonly List<Routine> waiting = [];

    public void Start(Behaviour owner, IEnumerable<Wait?> routine) => Advance(owner, routine.GetEnumerator());

    public void Resume()
    {
        if (waiting.Count == 0) return;
        foreach (Routine routine in waiting.ToArray())
        {
            bool ready = routine.Owner.Node.Scene.FrameCount >= routine.ResumesFrom && (routine.Steps.Current?.IsDone ?? true);
            if (!ready && !routine.Owner.IsDestroyed) continue;
            waiting.Remove(routine);
            App.Guard(routine, resumed => Advance(resumed.Owner, resumed.Steps));
        }
    }

    /// <summary>Ends every routine where it waits, so that what it holds is let go with its scene.</summary>
    public void EndAll()
    {
        foreach (Routine routine in waiting) App.Guard(routine.Steps, static steps => steps.Dispose());
        waiting.Clear();
    }

    private void Advance(Behaviour owner, IEnumerator<Wait?> steps)
    {
        if (!owner.IsDestroyed && steps.MoveNext())
        {
            // Whatever it yielded, it goes on in a later frame: the next one, also when it was started between frames.
            Scene scene = owner.Node.Scene;
            waiting.Add(new Routine(owner, steps, scene.IsInFrame ? scene.FrameCount + 1 : scene.FrameCount));
        }
        else
        {
            steps.Dispose();
        }
    }
}
