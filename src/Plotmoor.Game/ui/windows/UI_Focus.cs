// The follow-us window: the redeem code published on the maker's account pays a one-time gem award in each game.
namespace Plotmoor.Game;

public sealed class UI_Focus : Window
{
    public override void OpenWindow()
    {
        GameLogic.WorldTimePause();
        thisUI.SetActive(true);
    }

    public override void CloseWindow()
    {
        GameLogic.WorldTimeContinue();
        thisUI.SetActive(false);
    }

    /// <summary>The code must match exactly: whole text, same case, nothing trimmed. Tries are not limited.</summary>
    public void GetAward(Text code)
    {
        if (GameData.Player.GetFocusAward == 1)
        {
            GameLogic.Say(ShopTextId.AlreadyRedeemed);
            return;
        }

        if (!string.Equals(code.Value, GameDefine.focusCode, StringComparison.Ordinal))
        {
            GameLogic.Say(ShopTextId.WrongCode);
            return;
        }

        GameData.SetGem2(GameDefine.focusAwardGem);
        GameData.Player.GetFocusAward = 1;
        GameLogic.CheckShare();
        GameLogic.Say(ShopTextId.Redeemed);
        CloseWindow();
    }
}
