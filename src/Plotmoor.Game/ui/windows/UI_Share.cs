// The share window: what sharing earns on the first days, and whether today's award was taken.
namespace Plotmoor.Game;

public sealed class UI_Share : Window
{
    public override void LoadData()
    {
        thisUI.SetText("window/tip", LanguageBase.Format(ShopTextId.ShareAward, GameDefine.shareAwardTimes, GameDefine.shareAwardGem));
        bool open = GameData.Player.ShareAwardLeft > 0;
        thisUI.Show("window/tip", open);
        if (open) thisUI.Show("window/tip/state", GameLogic.GotShareAwardToday());
    }
}
