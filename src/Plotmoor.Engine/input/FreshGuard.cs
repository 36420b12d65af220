// Keeps a window or tip that has just come up from taking presses the player aimed at what was there before it.
namespace Plotmoor.Engine;

/// <summary>
/// On the root of a layer that opens over others. For <see cref="ReactionTimes.Aim"/> after it comes up by itself, a press
/// passes it by and reaches what lay there before: nobody could have aimed at it yet. For <see cref="ReactionTimes.Settle"/>
/// after it comes up in answer to the player's own press, or is uncovered by one, a press inside it reaches nothing: that is
/// the rest of a double click, meant for what the first click pressed. A layer comes up when the player can first see it:
/// one that opened under a sheet over the whole screen is guarded from the moment that sheet goes.
/// </summary>
public sealed class FreshGuard : Behaviour
{
    /// <summary>The guards of the layers that are up: with none, nothing is hidden that could come into sight.</summary>
    internal static readonly HashSet<FreshGuard> Shown = [];

    private double shownAt = double.NegativeInfinity;
    private bool answersPlayer;

    // Under a sheet over the whole screen when the input last looked.
    private bool hidden;

    /// <summary>
    /// The dimmed space around a tip, on which nothing answers the tip: a press on it in the first
    /// <see cref="ReactionTimes.Notice"/> after it came up by itself was aimed at what it dims, as one beside a box is.
    /// </summary>
    public bool IsBackdrop { get; init; }

    private double Age => FrameTime.SinceStart - shownAt;

    /// <summary>How long after coming up by itself a press passes it by.</summary>
    private float PassSpan(Guards guards) =>
        IsBackdrop && guards == Guards.Press ? Input.ReactionTimes.Notice : Input.ReactionTimes.Aim;

    /// <summary>Came up by itself a moment before the press: it goes on to what is beneath.</summary>
    internal bool PassesThrough(Guards guards) =>
        IsRunning && !answersPlayer && (double.IsNaN(Input.HappenedAt) ? Age : Input.HappenedAt - shownAt) < PassSpan(guards);

    /// <summary>Came up in answer to the player a moment ago: presses inside it reach nothing.</summary>
    internal bool Holds => IsRunning && answersPlayer && Age < Input.ReactionTimes.Settle;

    /// <summary>How much of its guard is still to run: 1 as it shows, 0 once a press reaches it.</summary>
    public float Unready
    {
        get
        {
            if (!IsRunning) return 0;
            float span = answersPlayer ? Input.ReactionTimes.Settle : Input.ReactionTimes.Aim;
            return span > 0 ? Math.Clamp(1 - (float)(Age / span), 0, 1) : 0;
        }
    }

    /// <summary>Guards again from now: for a layer that was there all along but covered until now.</summary>
    public void Restart() => Restart(Input.IsAnsweringPlayer(Node.Scene));

    internal void Restart(bool inAnswer) => (shownAt, answersPlayer) = (FrameTime.SinceStart, inAnswer);

    /// <summary>Notes whether a sheet lies over it; once none does, it has come up only now.</summary>
    internal void SeeHidden(bool underSheet, bool uncoveredByPlayer)
    {
        if (hidden && !underSheet) Restart(uncoveredByPlayer);
        hidden = underSheet;
    }

    protected override void OnEnable()
    {
        hidden = false;
        Shown.Add(this);
        Restart(Input.IsRunningPlayersAct(Node.Scene));
        Input.NoteLayerShown(this, answersPlayer);
    }

    // What lay beneath is uncovered by the player's own press, and is read only now.
    protected override void OnDisable()
    {
        Shown.Remove(this);
        Input.NoteLayerGone(Node.Scene);
    }
}

/// <summary>Seconds of a person's reactions that the guards of new layers allow for.</summary>
/// <param name="Aim">Under the quickest reaction to something seen: a press this soon was aimed before it showed.</param>
/// <param name="Settle">Longer than the gap in a double click, shorter than a hurried player's next deliberate press.</param>
/// <param name="Notice">
/// Under the time a hurried player takes to see that a tip has come up beside what they were about to press and to stop: a
/// press on the dimmed space around a tip this soon was meant for what lies beneath it.
/// </param>
public readonly record struct ReactionTimes(float Aim, float Settle, float Notice)
{
    public static readonly ReactionTimes Human = new(0.15f, 0.2f, 0.4f);

    /// <summary>No guard at all: for hands that press the moment a window opens, as tests do.</summary>
    public static readonly ReactionTimes Instant = new(0, 0, 0);
}
