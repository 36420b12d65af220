// The window of one of the player's buildings: its details, and paying for and speeding up its construction.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class UI_BuildingInfo : Window
{
    private Node Info = null!, list = null!, list_facility = null!;
    private Node ui_changeprice = null!, ui_changename = null!, ui_facility = null!;

    /// <summary>
    /// Index into the per-building lists of the game data, while prefabId is the index into the
    /// configuration tables. OpenWindow2 sets it, and nearly everything in the window reads it.
    /// </summary>
    public int buildingId { get; private set; }

    private int prefabId => GameData.Building.prefabId[buildingId];
    private int State => GameData.Building.State[buildingId];
    private int BuildPrice => WithCostFactor(GetBuildInitCost(buildingId));

    /// <summary>
    /// A table price of 9 gems with a build time of 600 stays 9 up to 300 elapsed and is 4 after
    /// that, as the halving drops the remainder.
    /// </summary>
    private int BuildSpeedUpPrice =>
        SpeedUpPrice(GameConfig.Building.ReduceCost[prefabId], GameData.Building.BuildStartTime[buildingId],
            GameConfig.Building.NeedTime[prefabId]);

    /// <summary>Opens on the building that a list row is tagged with.</summary>
    public void OpenWindow(Node row) => OpenWindow2(row.Get<OptionData>().ID);

    /// <summary>
    /// The ID has to be set before opening, because LoadData reads the building through it.
    /// </summary>
    public void OpenWindow2(int ID)
    {
        buildingId = ID;
        OpenWindow();
    }

    public override void OpenWindow()
    {
        // A demolition left unconfirmed must not carry over to the same slot of another building.
        destroyFIndex = -1;
        DealWithData();
        LoadData();
    }

    public override void LoadData()
    {
        MoveCamara();
        thisUI.SetActive(true);
        Info.SetPicture("icon", GameConfig.Building.iconPath[prefabId]).SetNativeSize();
        Info.SetText("info", LanguageBase.GetString(GameConfig.Building.InfoId[prefabId]));
        UpdateUI();
        InitFacility();
        // Comes after InitFacility, whose rows it fills with state and progress.
        UpdateFacility();

        Node offer = thisUI["window/tip_nopay"];
        offer.Get<OptionData>().ID = buildingId;
        offer.SetText("cost", GameLogic.GetPopularMoneyNumber(BuildPrice));
        // Only a won plot still waits for payment; PayBuildCost moves the state on, and the
        // reopened window then hides the offer.
        offer.SetActive(State == BuildingState.Won);
    }

    public override void DealWithData()
    {
        list.ClearRows();
        CloseAllWindow();
    }

    public override void CloseWindow()
    {
        CloseWindow2();
        GuideTip.CloseGuideTip(GuideStep.CloseBuilding);
    }

    /// <summary>Closes without counting as the tutorial's step.</summary>
    public void CloseWindow2() => base.CloseWindow();

    public void CloseAllWindow()
    {
        CloseWindow_FacilityList();
        CloseWindow_ChangeName();
        CloseWindow_ChangePrice();
    }

    /// <summary>
    /// Redraws the parts that change while the window is open; Refresh and the actions share it.
    /// Facility rows and the payment offer are left to LoadData.
    /// </summary>
    public void UpdateUI()
    {
        Info.SetText("img_name/name", GameData.Building.Name[buildingId]);
        Info.Show("img_data", State >= BuildingState.Selling);
        Info.Show("img_building", State == BuildingState.UnderConstruction);
        if (State >= BuildingState.Selling) ShowSales(Info["img_data"]);
        if (State == BuildingState.UnderConstruction)
        {
            ShowProgress(Info["img_building"], GameConfig.Building.NeedTime[prefabId], GetBuildLeftTime(buildingId),
                IsBuildTimeReduce(buildingId), BuildSpeedUpPrice);
        }

        // Adding is offered only while some slot is empty.
        Info.Show("list/btn_add", SlotHolding(-1) >= 0);
        Info.Show("list/tip", State == BuildingState.Selling && GetSellableShareLeft(buildingId) < 1);
    }

    /// <summary>
    /// Both checks come before the first change, so a refusal leaves money and building as they
    /// were. The site limit is tested with &gt;=: a limit of 3 allows a third site while two are
    /// under way.
    /// </summary>
    public void PayBuildCost()
    {
        if (GetCurBuildBuildingNum() >= GameDefine.BuildBuildingLimit)
        {
            GameLogic.Say(TextId.TooManySites);
            return;
        }

        if (!Checkout.HasMoney(BuildPrice)) return;
        SetMoney(-BuildPrice);
        GameData.Building.BuildPay[buildingId] = 1;
        GameData.Building.State[buildingId] = BuildingState.UnderConstruction;
        GameData.Building.BuildStartTime[buildingId] = Stamp.Now;
        Node.Get<GameLogic>().RefreshSceneBuildings();
        GameLogic.Say(TextId.StartBuilding);
        // The state is already written, so the window comes back with the progress bar in place of
        // the offer.
        Reopen();
        GuideTip.CloseGuideTip(GuideStep.PayConstruction);
    }

    public void ReduceBuildTime()
    {
        // BuySpeedUp takes the gems, so it must be asked last; a build already sped up is never
        // charged again.
        if (IsBuildTimeReduce(buildingId) || !BuySpeedUp(BuildSpeedUpPrice)) return;
        GameData.Building.BuildTimeReduce[buildingId] = SettingKey.Yes;
        UpdateUI();
    }

    protected override void Start()
    {
        Info = thisUI["window/img_back"];
        list = thisUI["window/img_back/list/scroll/grid"];
        list_facility = thisUI["window/facility/list/grid"];
        ui_changeprice = thisUI["window/changeprice"];
        ui_changename = thisUI["window/changename"];
        ui_facility = thisUI["window/facility"];
    }

    protected override void Refresh()
    {
        UpdateUI();
        UpdateFacility();
        UpdateChangePrice();
    }

    // Half price once more than half of the table's build time has passed.
    private static int SpeedUpPrice(int gems, string started, float needTime) =>
        GameLogic.GetRealTimeLong(started) > needTime * 0.5f ? gems / 2 : gems;

    /// <summary>
    /// On false nothing was taken; on true the gems are gone, and the caller has to set its own
    /// speed-up mark.
    /// </summary>
    private static bool BuySpeedUp(int gems)
    {
        if (!Checkout.HasGems(gems)) return false;
        SetGem(-gems);
        GameLogic.Say(TextId.Accelerated);
        return true;
    }

    // The table's time is the whole bar, so skills and a speed-up show as a head start.
    private static void ShowProgress(Node progress, float needTime, float left, bool spedUp, int speedUpPrice)
    {
        // With a table time of 600 and 450 left, the bar stands at 0.25.
        progress["Slider"].Get<Slider>().Value = (needTime - left) / needTime;
        progress.SetText("txt", GameLogic.GetCountdown(left));
        progress.Show("btn_reduce", !spedUp);
        progress.SetText("btn_reduce/cost", speedUpPrice);
    }

    private void ShowSales(Node data)
    {
        int flats = GameData.Building.Num[buildingId], sold = GameData.Building.SellNum[buildingId];
        long income = GameData.Building.Income[buildingId];
        data.SetText("price", LanguageBase.GetString(sold < flats ? TextId.Price : TextId.AveragePrice));
        // While flats remain, this is the asking price; after that it is the average income per
        // flat. Whole-number division drops the fraction: 1000 over 3 flats gives 333, which is
        // then divided by perLarge.
        data.SetText("price/num", sold < flats ? GameData.Building.Price[buildingId] : income / sold / GameDefine.perLarge);
        data.SetText("sell/num", $"{sold}/{flats}");
        data.SetText("income/num", GameLogic.GetPopularMoneyNumber(income));
        data.SetText("quality/num", GetBuildingQuality(buildingId));
        data.Show("price/btn_price", State < BuildingState.SoldOut);
    }

    private void MoveCamara()
    {
        // Without a plot node for this building the camera stays where it is.
        if (Node.Get<GameLogic>().PlotNode(prefabId) is { } plot) GameLogic.PanCameraTo(plot.WorldPosition, 1f);
    }

    /// <summary>
    /// Builds the whole window again after a change to slots or state, which UpdateUI alone would
    /// not show. It closes through CloseWindow2 so that the tutorial's closing step is not counted,
    /// and the opening also shuts the panels.
    /// </summary>
    private void Reopen()
    {
        CloseWindow2();
        OpenWindow2(buildingId);
    }
}
