// The employee list: everyone the company has hired, in hire order, with the way to a random hire.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed class UI_Employee : Window
{
    private const string StarPrefix = "lvstar/star";

    private Node list = null!;

    public override void OpenWindow()
    {
        DealWithData();
        base.OpenWindow();
    }

    public override void LoadData()
    {
        bool none = Player.Employees.Count == 0;
        thisUI.Show("window/list/tip", none);
        if (none) return;
        foreach (int employee in Player.Employees)
        {
            Node row = list.AddRow(employee);
            row.SetPicture("icon", GameConfig.Employees.iconPath[employee]);
            row.SetText("name", LanguageBase.GetString(GameConfig.Employees.NameId[employee]));
            ShowStars(row, GameConfig.Employees.Level[employee]);
        }
    }

    public override void DealWithData() => list.ClearRows();

    /// <summary>Shows the stars 0 to level - 1 under a row or a card; the others stay as they are.</summary>
    public static void ShowStars(Node holder, int level)
    {
        for (int star = 0; star < level; star++) holder.Show(StarPrefix + star);
    }

    protected override void Start() => list = thisUI["window/list/scroll/grid"];
}
