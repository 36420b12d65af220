// Sends the three decorative planes over the map every seven seconds, each on one of its own three flight paths.
namespace Plotmoor.Game;

public sealed class Plane_Script : Behaviour
{
    private const float Period = 7f, ResetAfter = 1f;
    private const string Path = "plane";

    public Node plane = null!, plane2 = null!, plane3 = null!;

    private float timekeeping;

    public void ChangeAirLine()
    {
        plane.Get<Animator>().SetInteger(Path, Services.Random.Range(1, 4));
        plane2.Get<Animator>().SetInteger(Path, Services.Random.Range(4, 7));
        plane3.Get<Animator>().SetInteger(Path, Services.Random.Range(7, 10));
        Invoke(nameof(Idle), ResetAfter);
    }

    /// <summary>A plane already in the air flies on; 0 only keeps it from starting again.</summary>
    public void Idle()
    {
        foreach (Node each in (Node[])[plane, plane2, plane3]) each.Get<Animator>().SetInteger(Path, 0);
    }

    protected override void Start() => Idle();

    protected override void Update()
    {
        timekeeping += FrameTime.Delta;
        if (timekeeping < Period) return;
        timekeeping = 0;
        ChangeAirLine();
    }
}
