// A small state machine that poses its node over time, steered by bool, int and trigger parameters.
using System.Collections.Immutable;

namespace Plotmoor.Engine;

/// <param name="Pose">Sets the node's look for a progress from 0 to 1.</param>
/// <param name="Next">The state that follows once this one has played; without one the last pose is held.</param>
public sealed record AnimatorState(
    string Name, float Duration, Action<Node, float> Pose, bool Loop = false, string? Next = null);

/// <summary>Plays its first state from the start whenever its node is shown.</summary>
public sealed class Animator(params AnimatorState[] states) : Behaviour
{
    private ImmutableDictionary<string, string> triggers = ImmutableDictionary<string, string>.Empty;
    private ImmutableDictionary<string, int> parameters = ImmutableDictionary<string, int>.Empty;
    private ImmutableArray<(string State, Func<Animator, bool> Holds)> conditions = [];
    private AnimatorState current = states[0];
    private float elapsed;

    public string State => current.Name;

    /// <summary>Makes a trigger restart a state.</summary>
    public Animator OnTrigger(string trigger, string state)
    {
        triggers = triggers.SetItem(trigger, state);
        return this;
    }

    /// <summary>Enters a state while a condition on the parameters holds; the first condition that holds wins.</summary>
    public Animator When(string state, Func<Animator, bool> condition)
    {
        conditions = conditions.Add((state, condition));
        return this;
    }

    public void SetTrigger(string name) => Play(triggers[name]);
    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);
    public bool GetBool(string name) => GetInteger(name) != 0;
    public void SetInteger(string name, int value) => parameters = parameters.SetItem(name, value);
    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    public void Play(string state)
    {
        current = Find(state) ?? throw new ArgumentException($"\"{Node.Path}\" has no animator state \"{state}\".", nameof(state));
        elapsed = 0;
        current.Pose(Node, 0);
    }

    private AnimatorState? Find(string state)
    {
        foreach (AnimatorState candidate in states)
        {
            if (candidate.Name == state) return candidate;
        }

        return null;
    }

    protected override void OnEnable() => Play(states[0].Name);

    protected override void LateUpdate()
    {
        foreach ((string state, Func<Animator, bool> holds) in conditions)
        {
            if (!holds(this)) continue;
            if (state != State) Play(state);
            break;
        }

        elapsed += FrameTime.Delta;
        if (current.Loop) elapsed %= current.Duration;
        bool finished = elapsed >= current.Duration;
        current.Pose(Node, finished ? 1f : elapsed / current.Duration);
        if (finished && current.Next != null) Play(current.Next);
    }
}
