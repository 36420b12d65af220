// The follow-us window's nodes: the account, the award and the field for the code.
namespace Plotmoor.Game;

internal static class FocusLayout
{
    public static void Add(Node ui, Node hub)
    {
        var script = new UI_Focus();
        Node window = ui.AddWindow("ui_focus", script, hub, ShopTextId.FollowUs, 880, 900);
        window.AddPicture("icon", "art/ui/hud/gift", 160).At(0, 240);
        window.AddLabel("account", 780, 120).At(0, 70).Says(ShopTextId.FollowAccount);
        Node caption = window.AddLabel("txt", 300, 70, align: TextAlign.Right).At(-90, -30).Says(ShopTextId.CanGet);
        caption.AddPicture("icon", Kit.GemIcon, 64).At(200, 0);
        caption.AddLabel("num", 160, 70, FontSize.Number, Palette.Gems, TextAlign.Left).At(320, 0).Bold()
            .Showing(GameDefine.focusAwardGem);
        // Longer than the code, so that what the player typed is compared whole and never cut to fit.
        InputField field = window.AddField(760, 2 * GameDefine.focusCode.Length, script.GetAward).At(0, -170).Get<InputField>();
        window.AddButton("btn_get", ButtonStyle.Primary, 520, () => script.GetAward(field.Label)).At(0, -330)
            .Captioned(ShopTextId.Exchange);
    }
}
