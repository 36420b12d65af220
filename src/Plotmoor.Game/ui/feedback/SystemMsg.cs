// Short messages that do not stop play: floating ones at once, queued ones one after another.
namespace Plotmoor.Game;

public sealed class SystemMsg : Behaviour
{
    /// <summary>The parent of all messages. The templates lie elsewhere, or they would count in the queue.</summary>
    public required Node UI_Msg;

    public required Node SysMsg;
    public required Node SysMsg_Skill;

    public void Msg(string msg, bool big)
    {
        Node message = Create(SysMsg, msg);
        message.SetActive(true);
        if (big) message.Get<Animator>().SetTrigger("big");
        message.Get<Destroy>().DestroySelf(QueuedPopUp.Life);
    }

    // The queue's sum after the last queued message. A tick with many sales queues dozens at once, and summing the
    // whole queue for each of them cost more than the rest of the tick. The sum holds while no child came or went and
    // no pop-up's time moved on; it is only kept when the new message was all that changed.
    private bool kept;
    private int summedVersion, summedGeneration;
    private double summed;

    public void Msg_Skill(string msg)
    {
        const float Cap = QueuedPopUp.Life;
        (int version, int generation) = (UI_Msg.ChildrenVersion, QueuedPopUp.Generation);
        double sum = kept && version == summedVersion && generation == summedGeneration
            ? summed
            : QueuedPopUp.QueueSum(UI_Msg.Children, Cap);
        Node message = Create(SysMsg_Skill, msg);
        message.Get<Ani_SkillMsg>().DelayShow(QueuedPopUp.Delay(sum));

        kept = UI_Msg.ChildrenVersion == version + 1 && QueuedPopUp.Generation == generation + 1
            && UI_Msg.Children[^1] == message;
        summed = sum + Math.Min(message.TryGet<QueuedPopUp>()?.lefttime ?? 0f, Cap);
        (summedVersion, summedGeneration) = (UI_Msg.ChildrenVersion, QueuedPopUp.Generation);
    }

    private Node Create(Node template, string msg)
    {
        Node message = template.Clone(UI_Msg).At(0, 0);
        message.SetText("msg", msg);
        return message;
    }
}
