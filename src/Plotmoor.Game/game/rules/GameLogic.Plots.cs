// The steps of a plot's life that finish by themselves in real time: the auction, the construction and its facilities.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    /// <summary>Appends the record of a newly won building.</summary>
    public static void CreateBuilding(int prefabId)
    {
        // The id is the count before the append: with two buildings on record the new one gets 2.
        // The lists below are parallel and indexed by that id, so a new per-building list needs
        // its entry here too, or later lookups run past its end or hit another building.
        BuildingsId[prefabId] = Buildings.Count;
        Buildings.Add(Buildings.Count);
        GameData.Building.prefabId.Add(prefabId);
        GameData.Building.Name.Add(LanguageBase.GetString(GameConfig.Building.NameId[prefabId]));
        GameData.Building.Num.Add(GameConfig.Building.Num[prefabId]);
        GameData.Building.State.Add(BuildingState.Won);
        GameData.Building.Income.Add(0);
        GameData.Building.Income_S.Add("0");
        List<int>[] numbers =
            [GameData.Building.Quality, GameData.Building.Price, GameData.Building.SellNum, GameData.Building.BuildPay];
        foreach (List<int> list in numbers) list.Add(0);
        foreach (List<float> list in new[] { GameData.Building.curStudy, GameData.Building.Occupancy }) list.Add(0f);
        // -1 stands for no facility, since 0 would be a usable index into the facility table.
        foreach (List<int> slot in GameData.Building.FacilityId) slot.Add(-1);
        // Facility and FacilityTimeReduce hold one list per slot, so they are spread out here and
        // each slot's list grows by one.
        List<string>[] texts =
        [
            GameData.Building.BuildStartTime, GameData.Building.BuildTimeReduce, .. GameData.Building.Facility,
            .. GameData.Building.FacilityTimeReduce,
        ];
        foreach (List<string> list in texts) list.Add("");
    }

    /// <summary>
    /// The hint check comes after the auction check, so it sees the cleared auction and the refund
    /// in the same pass.
    /// </summary>
    public void CheckBuilding()
    {
        CheckLowHighPriceEffect();
        CheckBuildingAuction();
        CheckBuildingFacility();
        CheckBuildingSold();
        CheckCanAuction();
    }

    public void CheckBuildingAuction()
    {
        if (Player.AuctionId < 0 || !IsTimeReady(Player.Auction_Time, GameDefine.AuctionNeedTime)) return;
        BuildingAuctionFinish(Player.AuctionId);
        // Without this the finished auction would be settled again at the next check, with another
        // refund and another building.
        Player.AuctionId = -1;
    }

    /// <summary>An auction is always won; chance only decides how much of the bid comes back.</summary>
    public void BuildingAuctionFinish(int prefabId)
    {
        int cost = GameConfig.Building.MaxCost[prefabId];
        // The plot's own limit caps only the draw; the employees' skills come on top, and the sum
        // is then held to the full cost. With a cost of 1000, a draw of 0.5, a limit of 0.25 and
        // skills of 0.125, the refund is 375.
        float share = Math.Min(Draw(GameDefine.AuctionBuildingReduce), GameConfig.Building.CostReduce[prefabId]);
        int refund = Math.Min((int)((share + GetEmployeesEffect(SkillType.AuctionRefund)) * cost), cost);
        SetMoney(refund);

        CreateBuilding(prefabId);
        World.BuildingSold[prefabId] = 1;
        // CreateBuilding has just appended the record, so the last entry is the new building's id.
        int buildingId = Buildings[^1];
        Player.BuildingNow.Add(buildingId);

        Hub.Get<UI_BuildingInfo>().OpenWindow2(buildingId);
        SystemTip(LanguageBase.Format(TextId.AuctionWon, GetPopularMoneyNumber(refund)));
        // Checked only once the building is on record, so that this win can count towards a goal.
        // Salaries follow after the refund has been credited.
        CheckGoal();
        PaySalary();
    }

    /// <summary>Salaries fall due once per won auction, whatever the balance.</summary>
    public void PaySalary()
    {
        int salaries = Player.Employees.Sum(employee => GameConfig.Employees.Pay[employee]);
        if (salaries < 1) return;
        SetMoney(-salaries);
        SystemMsg_Sell(LanguageBase.Format(TextId.SalariesPaid, GetPopularMoneyNumber(salaries)));
    }

    /// <summary>
    /// RefreshSceneBuildings calls this before it reads the state, so a plot whose time is up is
    /// drawn as selling straight away. BuildingFinish changes the state, which stops a second run.
    /// </summary>
    public void UpdateBuildingNow(int buildingId)
    {
        if (GameData.Building.State[buildingId] == BuildingState.UnderConstruction && GetBuildLeftTime(buildingId) <= 0)
            BuildingFinish(buildingId);
    }

    public void BuildingFinish(int buildingId)
    {
        GameData.Building.State[buildingId] = BuildingState.Selling;
        // 0 means no price has been set yet, as CreateBuilding leaves it; a price already there is
        // kept.
        if (GameData.Building.Price[buildingId] == 0) GameData.Building.Price[buildingId] = GetBuildingRecommendPrice(buildingId);
        Say(TextId.StartSelling);
        UI_BuildingInfo window = Hub.Get<UI_BuildingInfo>();
        window.OpenWindow2(buildingId);
        window.OpenWindow_ChangePrice();
        // Ends what BuildingAuctionFinish began by adding the id. The list may have no row for
        // this building, hence the null check on the next line.
        Player.BuildingNow.Remove(buildingId);
        GameUI.Find($"mainUI/selfinfo/building/list/grid/B-{buildingId}")?.Destroy();
    }

    public void CheckBuildingFacility()
    {
        for (int slot = 0; slot < SlotState.Count; slot++)
        {
            for (int b = 0; b < Buildings.Count; b++)
            {
                if (GetFacilityState(b, slot) != SlotState.BeingBuilt || GetFacilityLeftTime(b, slot) > 0) continue;
                FacilityBuildFinish(b, GameData.Building.FacilityId[slot][b]);
                // The finished mark takes the slot out of the BeingBuilt test above, so each
                // facility is completed and announced once.
                GameData.Building.Facility[slot][b] = SlotState.FinishedText;
            }
        }
    }

    public void FacilityBuildFinish(int buildingId, int FacilityId)
    {
        int type = GameConfig.Facility.Type[FacilityId];
        // For a second phase the effect value is a count, handed to SetBuildingNum as a whole
        // number.
        if (type == FacilityType.SecondPhase) SetBuildingNum(buildingId, (int)GameConfig.Facility.FacilityEffect[FacilityId]);

        string facility = LanguageBase.GetString(GameConfig.Facility.NameId[FacilityId]);
        string tip = LanguageBase.Format(TextId.FacilityBuilt, GameData.Building.Name[buildingId], facility);
        if (type == World.HotFacilityType)
            tip += LanguageBase.Format(TextId.FacilityIsPopular, LanguageBase.GetString(GameConfig.Facility.TypeNameId[type]));
        // Only a building already on sale has a price worth revisiting, and a second phase does
        // not prompt the advice.
        if (type != FacilityType.SecondPhase && GameData.Building.State[buildingId] == BuildingState.Selling)
            tip += LanguageBase.GetString(TextId.RepriceAdvice);
        SystemTip(tip);
    }

    /// <summary>Points the hint at the next free plot. The tutorial leads to the first two buildings, so it waits for those.</summary>
    public void CheckCanAuction()
    {
        // Returning here leaves the hint as it was; it is not hidden.
        if (Player.AllDone == 1 || Buildings.Count < 2) return;
        Node hint = GameUI["mainUI/btn_auctiontip"];
        for (int plot = 0; plot < PlotCount; plot++)
        {
            if (World.BuildingSold[plot] != 0 || plot == Player.AuctionId) continue;
            hint.Get<OptionData>().ID = plot;
            // Only the first free plot decides. If it is too dear, the hint stays hidden even when
            // a later plot would be affordable, and a running auction hides it too.
            hint.SetActive(Player.Money >= GameConfig.Building.MaxCost[plot] && Player.AuctionId == -1);
            return;
        }

        // Reached only when no plot is left that is both unsold and not at auction.
        hint.SetActive(false);
    }

    /// <summary>
    /// Uses the plot number CheckCanAuction stored on the hint. Before the map is built PlotNode
    /// gives null and the camera stays put.
    /// </summary>
    public void Map_MoveToCanAuction(Node btntip)
    {
        if (PlotNode(btntip.Get<OptionData>().ID) is { } plot) PanCameraTo(plot.WorldPosition, 0.5f);
    }

    private static float Draw(float[] range) => Services.Random.Range(range[0], range[1]);
}
