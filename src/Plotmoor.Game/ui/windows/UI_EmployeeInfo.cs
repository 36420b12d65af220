// The card of a hired employee: portrait, name, description, salary, level and skills, and dismissing them.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed class UI_EmployeeInfo : Window
{
    private Node Info = null!, list = null!;

    /// <summary>The employee row the card shows.</summary>
    public int EIndex { get; private set; }

    /// <summary>Opens on the employee that a list row is tagged with.</summary>
    public void OpenWindow(Node row) => OpenWindow2(row.Get<OptionData>().ID);

    public void OpenWindow2(int index)
    {
        EIndex = index;
        OpenWindow();
    }

    public override void OpenWindow()
    {
        DealWithData();
        base.OpenWindow();
    }

    public override void LoadData() => Fill(Info, list, EIndex);

    public override void DealWithData() => Clear(Info, list);

    public void Fire() => GameLogic.SystemTip_Fire(LanguageBase.GetString(TextId.ConfirmFire));

    /// <summary>Nothing is refunded: salaries and skills are worked out from the list, so the employee stops counting at once.</summary>
    public void Fire_()
    {
        int entry = Player.Employees.IndexOf(EIndex);
        if (entry < 0) return;
        Player.Employees.RemoveAt(entry);
        GameLogic.Say(TextId.Fired);
        CloseWindow();
        UI_Employee staff = GameLogic.Hub.Get<UI_Employee>();
        if (!staff.thisUI.ActiveSelf) return;
        staff.CloseWindow();
        staff.OpenWindow();
    }

    /// <summary>The card's filling, which the job seeker's card shares.</summary>
    public static void Fill(Node info, Node skills, int employee)
    {
        info.SetPicture("icon", GameConfig.Employees.iconPath[employee]);
        info.SetText("name", LanguageBase.GetString(GameConfig.Employees.NameId[employee]));
        info.SetText("info", LanguageBase.GetString(GameConfig.Employees.InfoId[employee]));
        info.SetText("income/num", GameConfig.Employees.Pay[employee]);
        UI_Employee.ShowStars(info, GameConfig.Employees.Level[employee]);
        foreach (int skill in GameConfig.Employees.Skills[employee])
        {
            if (skill < 0) continue;
            Node row = skills.AddRow(skill);
            row.SetPicture("icon", GameConfig.EmployeesSkill.iconPath[skill]);
            row.SetText("info", LanguageBase.GetString(GameConfig.EmployeesSkill.InfoId[skill]));
        }
    }

    public static void Clear(Node info, Node skills)
    {
        foreach (Node star in info["lvstar"].Children) star.SetActive(false);
        skills.ClearRows();
    }

    protected override void Start()
    {
        Info = thisUI["window/img_back"];
        list = thisUI["window/img_back/list/scroll/grid"];
    }
}
