// The ranking window: the player's company among the rivals by value, and the player's buildings by what they earned.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed class UI_CompanyRank : Window
{
    /// <summary>The entry of the player's company in the company ranking; the rivals are their table rows.</summary>
    public const int MyCompany = -1;

    private const int CompanyTab = 0, BuildingTab = 1;

    private Node list = null!, list2 = null!;

    // The values the company tab was built from.
    private long[] ranked = [];

    /// <summary>The company tab, which the window always opens on.</summary>
    public override void LoadData()
    {
        ChangeList(CompanyTab);
        List<(int Id, long Value)> order = [(MyCompany, Player.Money)];
        for (int i = 0; i < World.CompanyPrice.Count; i++) Insert(order, i, World.CompanyPrice[i]);
        ranked = CompanyValues();

        for (int p = 1; p <= order.Count; p++)
        {
            (int id, long value) = order[p - 1];
            Node row = list.AddRow(id);
            bool mine = id == MyCompany;
            row.SetPicture("icon", mine ? GameDefine.MyCompanyIconPath : GameConfig.Company.iconPath[id]);
            row.SetText("name", mine ? Player.Name : LanguageBase.GetString(GameConfig.Company.NameId[id]));
            row.SetText("info", LanguageBase.GetString(mine ? TextId.MyCompany : GameConfig.Company.InfoId[id]));
            row.SetText("price/num", GameLogic.GetPopularMoneyNumber(value));
            row.SetText("img_rank/rank", p);
        }
    }

    /// <summary>The building tab: every building, whatever its state, by its income.</summary>
    public void LoadData2()
    {
        ChangeList(BuildingTab);
        List<(int Id, long Value)> order = [];
        for (int b = 0; b < GameData.Building.Income.Count; b++) Insert(order, b, GameData.Building.Income[b]);

        for (int p = 1; p <= order.Count; p++)
        {
            int b = order[p - 1].Id, prefabId = GameData.Building.prefabId[b];
            Node row = list2.AddRow(b);
            row.SetPicture("icon", GameConfig.Building.iconPath[prefabId]).SetNativeSize();
            row.SetText("name", GameData.Building.Name[b]);
            row.SetText("info", LanguageBase.GetString(GameConfig.Building.InfoId[prefabId]));
            row.SetText("income/num", GameLogic.GetPopularMoneyNumber(GameData.Building.Income[b]));
            row.SetText("img_rank/rank", p);
        }

        thisUI.Show("window/list2/tip", order.Count == 0);
    }

    public override void DealWithData()
    {
        list.ClearRows();
        list2.ClearRows();
    }

    // Money comes and goes while the window is open, and the rivals grow: the company tab follows, order and all.
    protected override void Refresh()
    {
        if (thisUI["window/list"].ActiveSelf && !ranked.AsSpan().SequenceEqual(CompanyValues())) LoadData();
    }

    private static long[] CompanyValues() => [Player.Money, .. World.CompanyPrice];

    protected override void Start()
    {
        list = thisUI["window/list/grid"];
        list2 = thisUI["window/list2/grid"];
    }

    // Ahead of the first that is worth less, so that of equal values the one inserted earlier stays ahead.
    private static void Insert(List<(int Id, long Value)> order, int id, long value)
    {
        int before = order.FindIndex(entry => entry.Value < value);
        order.Insert(before < 0 ? order.Count : before, (id, value));
    }

    // The tab button on show is the one that switches to the other tab.
    private void ChangeList(int listType)
    {
        DealWithData();
        bool companies = listType == CompanyTab;
        thisUI.Show("window/btn_rank", !companies);
        thisUI.Show("window/btn_myrank", companies);
        thisUI.Show("window/list", companies);
        thisUI.Show("window/list2", !companies);
    }

    // A building opened from the building tab may have a new name.
    protected override void BackOnTop()
    {
        if (thisUI["window/list2"].ActiveSelf) LoadData2();
    }
}
