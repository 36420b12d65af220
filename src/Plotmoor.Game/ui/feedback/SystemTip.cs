// Modal tips. They stack, and the world clock stands still until the last one is dismissed.
namespace Plotmoor.Game;

public sealed class SystemTip : Behaviour
{
    public required Node UI_systemTip;
    public required Node UI_systemTip_fire;
    public required Node UI_systemTip_destroy;

    /// <summary>The dimming backdrop.</summary>
    public required Node UI_back;

    /// <summary>The parent of the open tips, and of nothing else.</summary>
    public required Node Tip;

    public bool IsOpen => Tip.Children.Count > 0;

    /// <summary>The tips of the game being played, which the world clock waits for.</summary>
    public static SystemTip? Played { get; private set; }

    // Stays on top of tips opened after it, until it is answered.
    private Node? onTop;

    public void ShowTip(string tip, bool shownews)
    {
        Node opened = Open(UI_systemTip, tip);
        opened.SetText("img_back/btn_confirm/Text", LanguageBase.GetString(shownews ? TextId.View : TextId.Ok));
        opened.Get<OptionData>().ID2 = shownews ? 1 : 0;
    }

    /// <summary>A plain tip that the player sees before any other, even those that come up while it is open.</summary>
    public void ShowTipOnTop(string tip)
    {
        ShowTip(tip, shownews: false);
        onTop = Tip.Children[^1];
    }

    public void SystemTip_Fire(string tip) => Open(UI_systemTip_fire, tip);
    public void SystemTip_Destroy(string tip) => Open(UI_systemTip_destroy, tip);

    /// <summary>Every way out of a tip goes through here.</summary>
    public void CloseTip(Node tip)
    {
        bool news = tip.Get<OptionData>().ID2 == 1;
        if (tip == onTop) onTop = null;
        // Gone first, so that the clock goes on once none is open.
        tip.Destroy();
        if (!IsOpen)
        {
            UI_back.SetActive(false);
            GameLogic.WorldTimeContinue();
        }

        if (news) GameLogic.OpenNewsWindow();
    }

    protected override void Awake() => Played = this;

    // A scene that has been left is not kept for it.
    protected override void OnDestroy()
    {
        if (Played == this) Played = null;
    }

    private Node Open(Node template, string text)
    {
        GameLogic.WorldTimePause();
        UI_back.SetActive(true);
        Node tip = template.Clone(Tip).At(0, 960);
        tip.SetText("img_back/img_txtback/txt_tip", text);
        tip.SetActive(true);
        // Put back on top without showing it anew, so that its guard does not hold again.
        if (onTop is { IsDestroyed: false }) onTop.SetParent(Tip);
        return tip;
    }
}
