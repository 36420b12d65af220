// The layers and templates of messages, gain pop-ups and modal tips.
namespace Plotmoor.Game;

internal static class FeedbackLayout
{
    public static void AddMessages(Node ui, Node hub)
    {
        // As low as two lines of body text allow: with its rise it then fits beside a window as tall as the menu.
        Node floating = ui.AddShape("SysMsg", 920, 100, Palette.Toast, 36).Hidden()
            .With(Motions.Message(330, 120), new Destroy(), new MessageRoom(330, 120));
        floating.AddLabel("msg", 860, 90, FontSize.Body, Color.White);
        // Sales are reported all the time, so these stay small and out of the way.
        Node queued = ui.AddShape("SysMsg_Skill", 720, 64, Palette.Toast, Kit.Round).Hidden()
            .With(Motions.Message(-590, 40), new Ani_SkillMsg(), new MessageRoom(-590, 40));
        queued.AddLabel("msg", 670, 56, FontSize.Small, Color.White);
        hub.Add(new SystemMsg { UI_Msg = ui.AddChild("UI_Msg"), SysMsg = floating, SysMsg_Skill = queued });
    }

    public static void AddGains(Node ui, Node hub)
    {
        Node layer = ui.AddChild("uiAni");
        hub.Add(new UI_Ani
        {
            uiAni = layer,
            getmoney = AddGain(layer, "getmoney", Kit.MoneyIcon, Palette.Money, HudLayout.MoneyCounter),
            getgem = AddGain(layer, "getgem", Kit.GemIcon, Palette.Gems, HudLayout.GemCounter),
        });
    }

    public static void AddTips(Node ui, Node hub)
    {
        Node plain = AddTip(ui, "UI_systemTip");
        plain["img_back"].AddButton("btn_confirm", ButtonStyle.Primary, 420, Close).At(0, -230).On(Key.Enter, Key.Escape);
        hub.Add(new SystemTip
        {
            UI_systemTip = plain,
            UI_systemTip_fire = AddQuestion(ui, "UI_systemTip_fire", GameLogic.ConfirmFire),
            UI_systemTip_destroy = AddQuestion(ui, "UI_systemTip_destroy", () => hub.Get<UI_BuildingInfo>().DestroyFacility()),
            UI_back = ui.AddBackdrop("UI_back"),
            // Tips are placed from the bottom edge of the screen.
            Tip = ui.AddChild("Tip").At(0, -App.ReferenceSize.Y / 2),
        });
    }

    private static Node AddGain(Node layer, string name, string icon, Color color, Vector2 counter)
    {
        Node gain = layer.AddChild(name).Hidden().With(Motions.Gain(new Vector2(0, 120), counter), new Ani_GetMoney());
        Node back = gain.AddShape("back", 440, 92, color, Kit.Round);
        back.AddPicture("icon", icon, 110).At(-180, 0);
        back.AddLabel("num", 320, 70, 52, Color.White).At(40, 0).Bold();
        return gain;
    }

    private static Node AddTip(Node ui, string name)
    {
        // Tips come up in the middle of play, under a hand that is on its way to something else.
        Node tip = ui.AddChild(name).Hidden().With(new OptionData(), new FreshGuard());
        Node panel = tip.AddPanel("img_back", 900, 660);
        // Tips stack, and the text of the one below must not show through.
        panel["paper"].Get<Image>().Color = Color.White;
        panel.AddShape("img_txtback", 820, 420, Palette.Sky).At(0, 80).AddLabel("txt_tip", 760, 390);
        return tip;
    }

    // Enter is not a shortcut here: a yes cannot be undone.
    private static Node AddQuestion(Node ui, string name, Action confirmed)
    {
        Node tip = AddTip(ui, name);
        tip["img_back"].AddButton("btn_cancel", ButtonStyle.Secondary, 390, Close)
            .At(-215, -230).Captioned(TextId.Cancel).On(Key.Escape);
        tip["img_back"].AddButton("btn_confirm", ButtonStyle.Primary, 390, button =>
        {
            confirmed();
            Close(button);
        }).At(215, -230).Captioned(TextId.Confirm);
        return tip;
    }

    private static void Close(Node button) => GameLogic.Hub.Get<SystemTip>().CloseTip(button.TaggedParent());
}
