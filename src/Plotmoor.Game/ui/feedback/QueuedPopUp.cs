// The pop-ups that wait their turn, show for three seconds and then remove themselves.
namespace Plotmoor.Game;

public abstract class QueuedPopUp : Behaviour
{
    /// <summary>Seconds any message or pop-up stays.</summary>
    public const float Life = 3f;

    private float dTime = Life;
    private float timekeeping;
    private bool timego;

    /// <summary>What the queue counts for this one. Once shown it overstates by the time waited; the queues cap that.</summary>
    public float lefttime { get; private set; } = Life;

    /// <summary>Changes whenever a pop-up appears or any pop-up's time left moves on.</summary>
    internal static int Generation { get; private set; }

    protected abstract void Appear();

    protected override void Awake() => Generation++;

    protected void Schedule(float delay)
    {
        dTime = delay + Life;
        Invoke(nameof(Show), delay);
        Invoke(nameof(DestroySelf), dTime);
    }

    protected override void Update()
    {
        if (!timego) return;
        timekeeping += FrameTime.Delta;
        lefttime = dTime - timekeeping;
        Generation++;
    }

    /// <summary>
    /// How long a newcomer waits behind these nodes (or the shown ones among them), each pop-up counting for at most
    /// <paramref name="cap"/>.
    /// </summary>
    internal static float QueueDelay(IReadOnlyList<Node> queue, float cap, bool shownOnly = false) =>
        Delay(QueueSum(queue, cap, shownOnly));

    internal static float Delay(double queueSum) => Math.Max(0f, (float)queueSum);

    /// <summary>Summed in double and rounded once by <see cref="Delay"/>, as the queues always have been.</summary>
    internal static double QueueSum(IReadOnlyList<Node> queue, float cap, bool shownOnly = false)
    {
        double sum = 0;
        for (int i = 0; i < queue.Count; i++)
        {
            if (!shownOnly || queue[i].ActiveSelf) sum += Math.Min(queue[i].TryGet<QueuedPopUp>()?.lefttime ?? 0f, cap);
        }

        return sum;
    }

    private void Show()
    {
        timego = true;
        Appear();
    }

    private void DestroySelf() => Node.Destroy();
}

/// <summary>A queued message; hidden until its turn.</summary>
public sealed class Ani_SkillMsg : QueuedPopUp
{
    public void DelayShow(float time) => Schedule(time);

    protected override void Appear() => Node.SetActive(true);
}

/// <summary>A money or gem gain; its animator keeps it invisible until its turn.</summary>
public sealed class Ani_GetMoney : QueuedPopUp
{
    private string trigger = "normal";

    public void DelayShow(float time, string ani)
    {
        trigger = ani;
        Schedule(time);
    }

    protected override void Appear() => Node.Get<Animator>().SetTrigger(trigger);
}
