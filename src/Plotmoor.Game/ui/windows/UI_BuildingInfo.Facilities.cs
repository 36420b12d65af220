// The building window's facilities: the five slots, the choice of what to add, speeding up and demolishing.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class UI_BuildingInfo
{
    // The slot whose demolition waits for the player's confirmation.
    private int destroyFIndex = -1;

    /// <summary>
    /// Adds one row for each occupied slot and gives it the slot number as ID, which
    /// UpdateFacility, ReduceFacilityTime and ShowDestroyTip read back. It only adds, so the list
    /// must be empty before the call; OpenWindow sees to that through DealWithData.
    /// </summary>
    public void InitFacility()
    {
        for (int slot = 0; slot < SlotState.Count; slot++)
        {
            if (FacilityIn(slot) >= 0) AddFacilityRow(list, slot, FacilityIn(slot));
        }

        bool any = list.Rows().Length > 0;
        Info.Show("list/tip2", !any);
        Info.Show("tip_d", any);
    }

    /// <summary>
    /// Rewrites the rows that InitFacility made and adds or removes none, so it can run at each
    /// Refresh. A change in which slots are occupied needs Reopen instead.
    /// </summary>
    public void UpdateFacility()
    {
        foreach (Node row in list.Rows())
        {
            int slot = row.Get<OptionData>().ID;
            int state = GetFacilityState(buildingId, slot);
            row.SetText("state", LanguageBase.GetString(GameConfig.Facility.StateInfoId[state]));
            row.Show("progress", state == SlotState.BeingBuilt);
            // Time left, bar and speed-up price mean something only while the facility is being
            // built.
            if (state != SlotState.BeingBuilt) continue;
            ShowProgress(row["progress"], GameConfig.Facility.NeedTime[FacilityIn(slot)], GetFacilityLeftTime(buildingId, slot),
                IsFacilityTimeReduce(slot, buildingId), FacilitySpeedUpPrice(slot));
            row.Hide("cost");
        }
    }

    public void OpenWindow_FacilityList()
    {
        ui_facility.SetActive(true);
        LoadData_FacilityList();
        GuideTip.CloseGuideTip(GuideStep.AddFacility);
    }

    /// <summary>Everything not yet in a slot; other levels of a type already built stay on offer.</summary>
    public void LoadData_FacilityList()
    {
        for (int facility = 0; facility < GameConfig.Facility.NameId.Length; facility++)
        {
            if (SlotHolding(facility) >= 0) continue;
            // The ID here is the facility's table index, not a slot as in the building's own list,
            // because the slot is chosen only in BuildFacility.
            Node row = AddFacilityRow(list_facility, facility, facility);
            row.SetText("name", LanguageBase.GetString(GameConfig.Facility.NameId[facility]));
            row.SetText("cost/num", GameLogic.GetPopularMoneyNumber(FacilityPrice(facility)));
        }
    }

    public void CloseWindow_FacilityList()
    {
        ui_facility.SetActive(false);
        DealWithData_FacilityList();
    }

    /// <summary>
    /// LoadData_FacilityList only adds rows, so the list is emptied on closing for the next opening
    /// to start from nothing.
    /// </summary>
    public void DealWithData_FacilityList() => list_facility.ClearRows();

    public void BuildFacility(Node row)
    {
        int facility = row.Get<OptionData>().ID;
        // An empty slot holds -1, so looking for -1 finds the first free one: slots holding 4, -1,
        // 2 give slot 1, and a full building gives -1.
        int slot = SlotHolding(-1);
        if (SlotHolding(facility) >= 0)
        {
            GameLogic.Say(TextId.FacilityExists);
        }
        else if (slot < 0)
        {
            GameLogic.Say(TextId.NoFreeSlot);
        }
        else if (Checkout.HasMoney(FacilityPrice(facility)))
        {
            SetMoney(-FacilityPrice(facility));
            Building.FacilityId[slot][buildingId] = facility;
            // The speed-up price is worked out from the time passed since this stamp.
            Building.Facility[slot][buildingId] = Stamp.Now;
            GameLogic.Say(TextId.StartFacility);
            Reopen();
        }
    }

    public void ReduceFacilityTime(Node row)
    {
        int slot = row.Get<OptionData>().ID;
        // A row can be a second behind, and gems spent on a build that has just finished would buy nothing.
        if (GetFacilityState(buildingId, slot) != SlotState.BeingBuilt || IsFacilityTimeReduce(slot, buildingId)) return;
        // The mark is set only when BuySpeedUp has taken the gems. Nothing is redrawn here; the
        // row changes when UpdateFacility next runs.
        if (BuySpeedUp(FacilitySpeedUpPrice(slot))) Building.FacilityTimeReduce[slot][buildingId] = SettingKey.Yes;
    }

    public void ShowDestroyTip(Node row)
    {
        int slot = row.Get<OptionData>().ID;
        // The unsold flats must cover those that go with the facility, or Num would drop below
        // SellNum. With 30 flats, 25 sold and 10 added by the facility, 5 < 10 refuses.
        if (Building.Num[buildingId] - Building.SellNum[buildingId] < FlatsAddedBy(slot))
        {
            GameLogic.SystemTip(LanguageBase.GetString(TextId.DemolitionRefused));
            return;
        }

        // DestroyFacility takes no argument, so the slot is kept for it here.
        destroyFIndex = slot;
        string facility = LanguageBase.GetString(GameConfig.Facility.NameId[FacilityIn(slot)]);
        GameLogic.SystemTip_Destroy(LanguageBase.Format(TextId.ConfirmDemolition, facility));
    }

    /// <summary>There is no refund, not even for a facility still being built.</summary>
    public void DestroyFacility()
    {
        int slot = destroyFIndex;
        // Nothing is pending at -1, which OpenWindow sets, so a confirmation repeated after the
        // demolition does nothing.
        if (slot is < 0 or >= SlotState.Count || FacilityIn(slot) < 0) return;
        // Must come before the slot is emptied: FlatsAddedBy looks up the facility in it, and -1
        // is no table index.
        Building.Num[buildingId] -= FlatsAddedBy(slot);
        Building.FacilityId[slot][buildingId] = -1;
        Building.Facility[slot][buildingId] = Building.FacilityTimeReduce[slot][buildingId] = "";
        Reopen();
    }

    /// <summary>
    /// The list, the money check and the charge all take the price from here, so the player pays
    /// what was shown.
    /// </summary>
    private static int FacilityPrice(int facility) => WithCostFactor(GameConfig.Facility.Cost[facility]);

    private static Node AddFacilityRow(Node into, int id, int facility)
    {
        Node row = into.AddRow(id);
        row.SetPicture("icon", GameConfig.Facility.iconPath[facility]);
        row.SetText("info", LanguageBase.GetString(GameConfig.Facility.InfoId[facility]));
        return row;
    }

    private int FacilityIn(int slot) => Building.FacilityId[slot][buildingId];

    /// <summary>The first slot that holds a facility (-1: nothing), or -1 when there is none.</summary>
    private int SlotHolding(int facility) => Building.FacilityId.FindIndex(slot => slot[buildingId] == facility);

    /// <summary>
    /// Call only for an occupied slot, since the facility in it picks the table row.
    /// </summary>
    private int FacilitySpeedUpPrice(int slot) => SpeedUpPrice(
        GameConfig.Facility.ReduceCost[FacilityIn(slot)], Building.Facility[slot][buildingId], GameConfig.Facility.NeedTime[FacilityIn(slot)]);

    /// <summary>
    /// Only a finished second phase has added flats; one still being built gives 0, so demolishing
    /// it leaves Num alone. The slot must hold a facility.
    /// </summary>
    private int FlatsAddedBy(int slot) =>
        GameConfig.Facility.Type[FacilityIn(slot)] == FacilityType.SecondPhase && IsFacilityFinish(buildingId, slot)
            ? (int)GameConfig.Facility.FacilityEffect[FacilityIn(slot)]
            : 0;
}
