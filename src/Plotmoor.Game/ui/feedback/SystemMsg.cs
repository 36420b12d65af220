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
        // The same answer again, to a second press of a button, perhaps with a number counted on: the new one is seen in
        // place of the one still showing, which would otherwise lie under it a few pixels off. It still goes at its time.
        foreach (Node shown in UI_Msg.Children)
        {
            if (shown.ActiveSelf && shown.TryGet<Destroy>() != null && IsAlike(shown["msg"].Get<Text>().Value, msg))
                shown.SetActive(false);
        }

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

    /// <summary>The same words, whatever the numbers in them.</summary>
    internal static bool IsAlike(string one, string other)
    {
        int i = 0, j = 0;
        while (i < one.Length && j < other.Length)
        {
            if (char.IsAsciiDigit(one[i]) && char.IsAsciiDigit(other[j]))
            {
                i = PastNumber(one, i);
                j = PastNumber(other, j);
            }
            else if (one[i++] != other[j++]) return false;
        }

        return i == one.Length && j == other.Length;

        // Digits, with the points and commas between them.
        static int PastNumber(string text, int at)
        {
            while (at < text.Length && (char.IsAsciiDigit(text[at])
                || (text[at] is '.' or ',' && at + 1 < text.Length && char.IsAsciiDigit(text[at + 1])))) at++;
            return at;
        }
    }

    private Node Create(Node template, string msg)
    {
        Node message = template.Clone(UI_Msg).At(0, 0);
        message.SetText("msg", msg);
        return message;
    }
}
