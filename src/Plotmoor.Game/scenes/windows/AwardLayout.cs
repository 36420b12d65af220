// The video award window's nodes.
namespace Plotmoor.Game;

/// <summary>
/// Builds the hidden award window, with an explanatory sheet that can cover its content. The two
/// tips share one place and so do the two main buttons; the second of each pair starts hidden, so
/// that one shows at a time.
/// </summary>
internal static class AwardLayout
{
    public static void Add(Node ui, Node hub)
    {
        var script = new UI_Award();
        // Looked up while the layout is built, so the hub must hold its GameLogic before Add runs.
        GameLogic logic = hub.Get<GameLogic>();
        Node window = ui.AddWindow("ui_award", script, hub, TextId.Reward, 860, 1000);
        window.AddShape("sky", 780, 390, Palette.Sky).At(0, 155);
        window.AddPicture("icon", "art/ui/hud/gift", 240).At(0, 200);
        Node gain = window.AddShape("gain", 320, 100, Color.White, Kit.Round).At(0, 20);
        gain.AddPicture("icon", Kit.GemIcon, 76).At(-100, 0);
        gain.AddLabel("num", 180, 70, FontSize.Number, Palette.Gems).At(40, 0).Bold().Counting(GameDefine.awardGem);
        window.AddLabel("txt_tip", 760, 110).At(0, -110).Says(TextId.WatchTheAd);
        window.AddLabel("txt_tip1", 760, 110).At(0, -110).Hidden();
        window.AddFace("btn_info", ButtonStyle.Secondary, 92, 92, _ => script.OpenChoice()).At(330, 20)
            .AddLabel("Text", 60, 60, FontSize.Number).At(0, 2).Bold().Get<Text>().Value = "?";
        window.AddButton("btn_view", ButtonStyle.Primary, 520, () => logic.ViewAd(0)).At(0, -330);
        window.AddButton("btn_get", ButtonStyle.Gems, 520, logic.GetADAward).At(0, -330).Captioned(TextId.Get).Hidden();
        AddChoice(window, script);
    }

    // What a video is for, on a sheet over the window.
    private static void AddChoice(Node window, UI_Award script)
    {
        // As high as the panel without its title bar: 880, centred at -60, reaches from -500 to
        // 380, so the close button stays in reach while Solid keeps clicks from the buttons
        // underneath.
        Node choice = window.AddShape("choice", 860, 1000 - Dialogs.TitleHeight, Color.White).At(0, -Dialogs.TitleHeight / 2)
            .Solid().Hidden();
        choice.AddPicture("icon", Kit.GemIcon, 160).At(0, 280);
        choice.AddLabel("txt", 720, 260).At(0, 50).Says(TextId.WatchTheAd);
        choice.AddButton("btn_ok", ButtonStyle.Primary, 420, script.CloseChoice).At(0, -270).Captioned(TextId.Confirm)
            .On(Key.Enter);
    }

    private static Node Counting(this Node label, int number)
    {
        // Written once; the label does not follow the number afterwards.
        label.Get<Text>().Value = "×" + Digits.Of(number);
        return label;
    }
}
