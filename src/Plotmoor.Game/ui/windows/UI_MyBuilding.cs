// The my-buildings window: every building of the player with its state, those on sale first.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed class UI_MyBuilding : Window
{
    private Node list = null!;

    public override void OpenWindow()
    {
        DealWithData();
        base.OpenWindow();
    }

    public override void LoadData()
    {
        // Each building on sale goes to the front, so the latest of them comes first; the rest keep their order.
        List<int> order = [];
        foreach (int b in Buildings)
        {
            if (GameData.Building.State[b] == BuildingState.Selling) order.Insert(0, b);
            else order.Add(b);
        }

        foreach (int b in order)
        {
            int prefabId = GameData.Building.prefabId[b];
            Node row = list.AddRow(b);
            row.SetPicture("icon", GameConfig.Building.iconPath[prefabId]).SetNativeSize();
            row.SetText("name", GameData.Building.Name[b]);
            row.SetText("info", LanguageBase.GetString(GameConfig.Building.InfoId[prefabId]));
            row.SetText("state", GetBuildingState(b));
            row.Show("selling", GameData.Building.State[b] == BuildingState.Selling);
        }

        thisUI.Show("window/list/tip", Buildings.Count == 0);
    }

    public override void DealWithData() => list.ClearRows();

    // A building opened from here may have a new name or state; the rows are built again where the list was scrolled.
    protected override void BackOnTop()
    {
        DealWithData();
        LoadData();
    }

    protected override void Start() => list = thisUI["window/list/scroll/grid"];
}
