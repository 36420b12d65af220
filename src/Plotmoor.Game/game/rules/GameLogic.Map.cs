// The city map: one object per plot, its look following the plot's state, and what a tap on it opens.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    // Only the first few free plots are on offer, so the city opens up in order.
    private const int PlotsOnOffer = 5;

    private readonly List<PlotView> plots = [];

    /// <summary>A plot's object on the map; null for no such plot and before the map is built.</summary>
    public Node? PlotNode(int prefabId) => plots.ElementAtOrDefault(prefabId)?.Node;

    /// <summary>Builds the map, then catches up with what happened while the game was closed.</summary>
    public void InitScene()
    {
        Node template = Scene_Buildings["building"];
        for (int plot = 0; plot < PlotCount; plot++)
        {
            Node node = template.Clone().At(GameConfig.Building.Pos_x[plot], GameConfig.Building.Pos_y[plot]);
            node.Name = Digits.Of(plot);
            node.Get<OptionData>().ID = plot;
            node.SetPicture("finish", GameConfig.Building.iconPath[plot]).SetNativeSize();
            node.SetActive(true);
            plots.Add(new PlotView(node));
        }

        CheckBuildingSold();
        CheckBuildingFacility();
        RefreshSceneBuildings();
    }

    /// <summary>Also finishes every construction whose time has passed.</summary>
    public void RefreshSceneBuildings()
    {
        int offersLeft = PlotsOnOffer;
        for (int plot = 0; plot < plots.Count; plot++)
        {
            int b = BuildingsId[plot];
            if (b >= 0)
            {
                UpdateBuildingNow(b);
                PlotState state = PlotState.Won + GameData.Building.State[b];
                string countdown = state == PlotState.UnderConstruction ? GetCountdown(GetBuildLeftTime(b)) : "";
                plots[plot].Show(state, GameData.Building.Name[b], countdown, state > PlotState.Won && IsBuildingAFacility(b));
                continue;
            }

            // The plot at auction still takes up one of the places on offer.
            bool onOffer = --offersLeft >= 0;
            if (plot != Player.AuctionId) plots[plot].Show(onOffer ? PlotState.OnOffer : PlotState.Locked);
            else plots[plot].Show(PlotState.AtAuction, "", GetCountdown(GameDefine.AuctionNeedTime - GetRealTimeLong(Player.Auction_Time)));
        }
    }

    public void OpenWindow_BuildingInfo(Node buildingObj)
    {
        OptionData tag = buildingObj.Get<OptionData>();
        switch ((PlotState)tag.ID2)
        {
            case PlotState.Locked: Say(TextId.NotAuctionableYet); break;
            case PlotState.AtAuction: Say(TextId.AuctionRunsHere); break;
            case PlotState.OnOffer: Hub.Get<UI_Auction>().OpenWindow(tag.ID); break;
            default: Hub.Get<UI_BuildingInfo>().OpenWindow2(BuildingsId[tag.ID]); break;
        }
    }

    private static bool IsBuildingAFacility(int buildingId)
    {
        for (int slot = 0; slot < SlotState.Count; slot++)
        {
            if (GetFacilityState(buildingId, slot) == SlotState.BeingBuilt) return true;
        }

        return false;
    }
}
