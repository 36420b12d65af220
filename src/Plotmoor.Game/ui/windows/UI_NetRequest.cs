// The waiting tip. It closes by itself, so a request that never answers cannot leave it up.
namespace Plotmoor.Game;

public sealed class UI_NetRequest : Behaviour
{
    private const float Timeout = 6f;

    private float timekeeping;

    public void ShowRequestTip(string tip)
    {
        Node.SetText("tip", tip);
        Node.SetActive(true);
        timekeeping = 0;
    }

    public void CloseRequestTip() => Node.SetActive(false);

    protected override void Update()
    {
        if (Interval.Elapsed(ref timekeeping, Timeout)) CloseRequestTip();
    }
}
