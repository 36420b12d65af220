// Work that other threads, such as an SDK's callbacks, hand to the main thread; it runs early in the next frame.
using System.Collections.Concurrent;

namespace Plotmoor.Engine;

public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Safe from any thread. Runs after the frame's input and before its updates, in the order of posting.</summary>
    public static void Post(Action work) => Posted.Enqueue(work);

    internal static void RunPosted()
    {
        // What the work posts in turn waits for the next frame, so posting cannot keep a frame from ending.
        for (int count = Posted.Count; count > 0 && Posted.TryDequeue(out Action? work); count--) App.Guard(work, static run => run());
    }

    internal static void Reset() => Posted.Clear();
}
