// The card of someone looking for a job with the company, and hiring them for gems.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed class UI_FindJob : Window
{
    private Node Info = null!, list = null!;

    /// <summary>The employee row the card shows.</summary>
    public int EIndex { get; private set; }

    private int Cost => GameConfig.Employees.FindJobCost[EIndex];

    public void OpenWindow(int Index)
    {
        EIndex = Index;
        OpenWindow();
    }

    public override void OpenWindow()
    {
        DealWithData();
        base.OpenWindow();
    }

    public override void LoadData()
    {
        UI_EmployeeInfo.Fill(Info, list, EIndex);
        Info.SetText("btn_hire/num", Cost);
    }

    public override void DealWithData() => UI_EmployeeInfo.Clear(Info, list);

    /// <summary>The new employee is counted by the goals at their next check, not here.</summary>
    public void Hire()
    {
        // A second entry for the same person would pay and count them twice, and a saved game keeps only one.
        if (IsHaveEmployee(EIndex) || !Checkout.HasGems(Cost)) return;
        SetGem(-Cost);
        Player.Employees.Add(EIndex);
        GameLogic.Say(TextId.Hired);
        CloseWindow();
        UI_Employee staff = GameLogic.Hub.Get<UI_Employee>();
        staff.CloseWindow();
        staff.OpenWindow();
    }

    protected override void Start()
    {
        Info = thisUI["window/img_back"];
        list = thisUI["window/img_back/list/scroll/grid"];
    }
}
