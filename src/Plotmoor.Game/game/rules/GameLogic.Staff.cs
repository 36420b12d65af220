// The random hire's cooldown and the dots that say it is possible, and the dismissal that the player has confirmed.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    private const string EmployeeButtonDot = "mainUI/function/img_back/btns/btn_employee/tip";
    private const string HireButtonDot = "ui_employee/window/btn_hire/tip";

    /// <summary>Both dots are lit exactly while no cooldown runs and the gems pay for a random hire.</summary>
    public static void CheckCanChou()
    {
        bool possible = Player.Chou_Time == "" && Player.Gem >= GameDefine.ChouCostGem;
        GameUI.Show(EmployeeButtonDot, possible);
        GameUI.Show(HireButtonDot, possible);
    }

    /// <summary>The fire tip's confirm button; the tip closes itself.</summary>
    public static void ConfirmFire() => Hub.Get<UI_EmployeeInfo>().Fire_();

    // Runs only while the world clock does; the hire window reads the stamp itself.
    private void CheckChou()
    {
        if (Player.Chou_Time == "" || GetRealTimeLong(Player.Chou_Time) < GameDefine.ChouTime) return;
        Player.Chou_Time = "";
        CheckCanChou();
    }
}
