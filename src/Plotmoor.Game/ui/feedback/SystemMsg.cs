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

    public void Msg_Skill(string msg)
    {
        float delay = QueuedPopUp.QueueDelay(UI_Msg.Children, QueuedPopUp.Life);
        Create(SysMsg_Skill, msg).Get<Ani_SkillMsg>().DelayShow(delay);
    }

    private Node Create(Node template, string msg)
    {
        Node message = template.Clone(UI_Msg).At(0, 0);
        message.SetText("msg", msg);
        return message;
    }
}
