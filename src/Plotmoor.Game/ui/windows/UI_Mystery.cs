// The random hire: gems for a lottery among the people not yet hired, weighted by level, with a cooldown after each.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed class UI_Mystery : Window
{
    public const float HireTime = 5f;

    private bool hiring;

    /// <summary>Ahead of the save on a pause, so that a hire under way is in it.</summary>
    public override int ScriptOrder => GameLogic.Order;

    public override void OpenWindow()
    {
        if (Player.Employees.Count >= GameConfig.Employees.NameId.Length)
        {
            GameLogic.Say(TextId.EnoughEmployees);
            return;
        }

        // The per-tick step empties the stamp only while the clock runs, so an old one must not block.
        if (Player.Chou_Time != "" && GameLogic.GetRealTimeLong(Player.Chou_Time) is var elapsed && elapsed < GameDefine.ChouTime)
        {
            GameLogic.SystemMsg(LanguageBase.Format(TextId.TalentShortage, (int)(GameDefine.ChouTime - elapsed)));
            return;
        }

        base.OpenWindow();
    }

    public override void LoadData()
    {
        thisUI.Show("window/btn_hire");
        thisUI.Hide("window/produce_tip");
        thisUI.SetText("window/btn_hire/cost/num", GameDefine.ChouCostGem);
        GameLogic.ColorCost(GameDefine.ChouCostGem, -1, 1, thisUI["window/btn_hire/cost/num"]);
    }

    public override void CloseWindow() => thisUI.SetActive(false);

    public void Hire()
    {
        if (hiring || !Checkout.HasGems(GameDefine.ChouCostGem)) return;
        hiring = true;
        SetGem(-GameDefine.ChouCostGem);
        GameLogic.WorldTimePause();
        thisUI.Hide("window/btn_hire");
        thisUI.Show("window/produce_tip");
        GameLogic.Hub.Get<GameLogic>().ShowUICover(HireTime);
        thisUI.Show("window/hireani");
        Invoke(nameof(HireFinish), HireTime);
    }

    /// <summary>The employee whose interval of weights holds a draw from 0 to the candidates' total; -1 with no candidate.</summary>
    public static int Draw()
    {
        int total = 0;
        for (int employee = 0; employee < GameConfig.Employees.NameId.Length; employee++)
        {
            if (!IsHaveEmployee(employee)) total += GameConfig.Employees.RandomWeight[employee];
        }

        if (total == 0) return -1;
        int r = Services.Random.Range(0, total);
        for (int employee = 0; employee < GameConfig.Employees.NameId.Length; employee++)
        {
            if (IsHaveEmployee(employee)) continue;
            r -= GameConfig.Employees.RandomWeight[employee];
            if (r < 0) return employee;
        }

        return -1;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused || !hiring) return;
        CancelInvoke(nameof(HireFinish));
        HireFinish();
    }

    private void HireFinish()
    {
        hiring = false;
        thisUI.Hide("window/hireani");
        Player.Chou_Time = Stamp.Now;
        int drawn = Draw();
        if (drawn >= 0) Player.Employees.Add(drawn);
        CloseWindow();
        GameLogic.Hub.Get<UI_Employee>().CloseWindow();
        if (drawn >= 0)
        {
            GameLogic.Hub.Get<UI_EmployeeInfo>().OpenWindow2(drawn);
        }
        else
        {
            // Only a list that holds everyone gets here, and the window does not open then; the gems go back.
            SetGem(GameDefine.ChouCostGem);
            GameLogic.SystemMsg(ExtraText.HireFailed);
        }

        GameLogic.CheckCanChou();
        GameLogic.WorldTimeContinue();
        GameLogic.CheckGoal();
    }
}
