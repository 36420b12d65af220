// A scene's pending calls by method name, fired on frame time in the order they fall due.
using System.Reflection;

namespace Plotmoor.Engine;

internal sealed class TimedCalls
{
    private sealed record Call(Behaviour Target, MethodInfo Method, double Due, long Number);

    private static readonly Dictionary<(Type, string), MethodInfo> Methods = [];

    // Sorted by due time; calls due together keep their scheduling order.
    private readonly List<Call> calls = [];
    private long scheduled;

    public void Schedule(Behaviour target, string method, float delay)
    {
        // A delay that is not a number waits for nothing: as a due time it would never come and block every call behind it.
        var call = new Call(target, Resolve(target.GetType(), method), FrameTime.SinceStart + (delay > 0 ? delay : 0), scheduled++);
        // Behind the last call due no later, found by halving: a burst of messages queues each behind all the others.
        int low = 0, high = calls.Count;
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (calls[middle].Due > call.Due) high = middle;
            else low = middle + 1;
        }

        calls.Insert(low, call);
    }

    public void Cancel(Behaviour target, string? method) =>
        calls.RemoveAll(call => call.Target == target && (method == null || call.Method.Name == method));

    public bool IsPending(Behaviour target, string method) =>
        !target.IsDestroyed && calls.Exists(call => call.Target == target && call.Method.Name == method);

    public void RunDue()
    {
        // A call scheduled by a call waits for the next frame, so a zero delay cannot loop forever. It may sort ahead of
        // calls that are due within the rounding tolerance, and must not hold them back.
        long limit = scheduled;
        while (FirstBefore(limit) is >= 0 and int next && FrameTime.HasReached(calls[next].Due))
        {
            Call due = calls[next];
            calls.RemoveAt(next);
            if (due.Target.IsDestroyed) continue;
            App.Guard(due, static call => call.Method.Invoke(call.Target, BindingFlags.DoNotWrapExceptions, null, null, null));
        }
    }

    private int FirstBefore(long limit)
    {
        for (int i = 0; i < calls.Count; i++)
        {
            if (calls[i].Number < limit) return i;
        }

        return -1;
    }

    // Resolved when scheduled, so a misspelt name fails where it was written and not minutes later.
    private static MethodInfo Resolve(Type type, string name)
    {
        if (Methods.TryGetValue((type, name), out MethodInfo? known)) return known;
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        for (Type? owner = type; owner != null; owner = owner.BaseType)
        {
            if (owner.GetMethod(name, Any, Type.EmptyTypes) is { } method) return Methods[(type, name)] = method;
        }

        throw new MissingMethodException($"{type.Name} has no parameterless method \"{name}\".");
    }
}
