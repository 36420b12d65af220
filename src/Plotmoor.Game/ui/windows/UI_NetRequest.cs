// The waiting tip. It closes by itself, so a request that never answers cannot leave it up.
namespace Plotmoor.Game;

public sealed class UI_NetRequest : Behaviour
{
    private const float Timeout = 6f;

    private float timekeeping;

    // Said when the tip closes by itself, that is when nothing that was asked for has come.
    private string? noAnswer;

    public void ShowRequestTip(string tip)
    {
        Node.SetText("tip", tip);
        Node.SetActive(true);
        timekeeping = 0;
        noAnswer = null;
    }

    /// <summary>Tells the player, once the shown tip has waited its time, that the request found nothing.</summary>
    public void SayIfNoAnswer(string message)
    {
        if (Node.ActiveSelf) noAnswer = message;
    }

    public void CloseRequestTip()
    {
        Node.SetActive(false);
        noAnswer = null;
    }

    protected override void Update()
    {
        if (!Interval.Elapsed(ref timekeeping, Timeout)) return;
        string? message = noAnswer;
        CloseRequestTip();
        if (message != null) GameLogic.SystemMsg(message);
    }
}
