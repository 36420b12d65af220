// The my-buildings window's nodes: a row for each of the player's buildings, those on sale first.
namespace Plotmoor.Game;

internal static class MyBuildingLayout
{
    private const float Width = 1000, Height = 1640, RowWidth = 920;

    public static void Add(Node ui, Node hub)
    {
        var script = new UI_MyBuilding();
        Node window = ui.AddWindow("ui_mybuilding", script, hub, TextId.Building, Width, Height).At(0, -100);
        Node buildings = window.AddChild("list");
        Node row = buildings.AddList("scroll", new Vector2(0, -60), 1400, new Vector2(RowWidth, 190),
            clicked => hub.Get<UI_BuildingInfo>().OpenWindow(clicked));
        row.AddPicture("icon", null, 0).At(-385, 0).Scaled(Kit.BuildingScale);
        row.AddPicture("selling", "art/ui/hud/tag", 60).At(-430, 60).Hidden();
        // Two lines, which a name of the longest kind needs.
        row.AddLabel("name", 460, 90, 36, align: TextAlign.Left).At(-75, 42).Bold();
        row.AddLabel("info", 460, 70, 28, Palette.Secondary, TextAlign.Left).At(-75, -48);
        row.AddLabel("state", 230, 56, FontSize.Small, Palette.Good).At(325, 0).Bold();
        buildings.AddLabel("tip", 760, 200, FontSize.Body, Palette.Secondary).At(0, -60).Says(TextId.NoBuildingsYet);
    }
}
