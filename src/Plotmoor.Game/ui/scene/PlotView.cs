// One plot on the map. It holds on to its parts because all fifty plots are refreshed at every tick.
namespace Plotmoor.Game;

/// <summary>From <see cref="Won"/> on, these run parallel to <see cref="BuildingState"/>.</summary>
public enum PlotState { Locked, OnOffer, AtAuction, Won, UnderConstruction, Selling, SoldOut }

internal sealed class PlotView(Node node)
{
    private readonly OptionData tag = node.Get<OptionData>();
    private readonly Text countdownText = node["img_time/time"].Get<Text>(), nameText = node["img_name/name"].Get<Text>();
    private readonly Node facility = node["facility"];
    private PlotState? shown;

    public Node Node => node;

    public void Show(PlotState state, string name = "", string countdown = "", bool buildingFacility = false)
    {
        countdownText.Value = countdown;
        nameText.Value = name;
        facility.SetActive(buildingFacility);
        if (state == shown) return;

        shown = state;
        tag.ID2 = (int)state;
        bool finished = state >= PlotState.Selling;
        node.Show("finish", finished);
        node.Show("pre", !finished);
        node.Show("building", state == PlotState.UnderConstruction);
        node.Show("img_time", state is PlotState.AtAuction or PlotState.UnderConstruction);
        node.Show("img_name", finished);
        node.Show("img_state", state is not (PlotState.Locked or PlotState.SoldOut));
        foreach (Node badge in node["img_state"].Children) badge.SetActive(badge.Name == Digits.Of((int)state));
    }
}
