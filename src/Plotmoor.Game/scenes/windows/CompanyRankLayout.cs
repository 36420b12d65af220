// The nodes of the ranking window, with its company and building tabs, and of the my-buildings window.
namespace Plotmoor.Game;

internal static class RankLayout
{
    private const float Width = 1000, Height = 1640, RowWidth = 920, RowHeight = 170, RowGap = 16;

    // Building pictures keep their own size, so the rows draw them smaller.
    private const float BuildingScale = 0.38f;

    public static void AddRanking(Node ui, Node hub)
    {
        var script = new UI_CompanyRank();
        Node window = ui.AddWindow("ui_companyrank", script, hub, TextId.RankingTitle, Width, Height).At(0, -100);
        Vector2 list = new(0, -120);
        float listHeight = 1240;

        // A tab is a plate; the other tab's button lies over its own plate.
        AddTab(window, "tab_rank", -235, TextId.CompanyRanking);
        AddTab(window, "tab_myrank", 235, TextId.BuildingsRanking);
        window.AddButton("btn_rank", ButtonStyle.Secondary, 450, script.LoadData).At(-235, 590).Captioned(TextId.CompanyRanking);
        window.AddButton("btn_myrank", ButtonStyle.Secondary, 450, script.LoadData2).At(235, 590)
            .Captioned(TextId.BuildingsRanking);

        // The two lists share one well, which must lie under both.
        Node building = window.AddList("list2", list, listHeight, new Vector2(RowWidth, RowHeight),
            clicked => hub.Get<UI_BuildingInfo>().OpenWindow(clicked));
        AddRankedRow(building, "income", TextId.SalesCaption);
        building.AddPicture("icon", null, 0).At(-318, 0).Scaled(BuildingScale);

        Node company = window.AddStillList("list", list, listHeight, new Vector2(RowWidth, RowHeight), withWell: false);
        AddRankedRow(company, "price", TextId.MoneyCaption);
        company.AddPicture("icon", null, 96).At(-318, 0);
    }

    public static void AddMyBuildings(Node ui, Node hub)
    {
        var script = new UI_MyBuilding();
        Node window = ui.AddWindow("ui_mybuilding", script, hub, TextId.Building, Width, Height).At(0, -100);
        Node buildings = window.AddChild("list");
        Node row = buildings.AddList("scroll", new Vector2(0, -60), 1400, new Vector2(RowWidth, 190),
            clicked => hub.Get<UI_BuildingInfo>().OpenWindow(clicked));
        row.AddPicture("icon", null, 0).At(-385, 0).Scaled(BuildingScale);
        row.AddPicture("selling", "art/ui/hud/tag", 60).At(-430, 60).Hidden();
        // Two lines, which a name of the longest kind needs.
        row.AddLabel("name", 460, 90, 36, align: TextAlign.Left).At(-75, 42).Bold();
        row.AddLabel("info", 460, 70, 28, Palette.Secondary, TextAlign.Left).At(-75, -48);
        row.AddLabel("state", 230, 56, FontSize.Small, Palette.Good).At(325, 0).Bold();
        buildings.AddLabel("tip", 760, 200, FontSize.Body, Palette.Secondary).At(0, -60).Says(TextId.NoBuildingsYet);
    }

    private static void AddTab(Node window, string name, float x, int caption) =>
        window.AddShape(name, 450, Kit.ButtonHeight, ButtonStyle.Primary.Face, Kit.Round).At(x, 590)
            .AddLabel("Text", 390, 70, FontSize.Number, Color.White).At(0, 2).Bold().Says(caption);

    // Its rank on a disc at the left, a picture, the name and description, and a figure at the right under its caption.
    private static void AddRankedRow(Node row, string figure, int caption)
    {
        row.AddShape("img_rank", 76, 76, Palette.TitleBar, Kit.Round).At(-410, 0)
            .AddLabel("rank", 70, 50, 34, Color.White).Bold();
        // One line, as on the head-up display: a long name is shortened rather than shrunk out of sight.
        row.AddLabel("name", 470, 60, 44, align: TextAlign.Left).At(-25, 44).Bold();
        row.AddLabel("info", 470, 80, 24, Palette.Secondary, TextAlign.Left).At(-25, -38);
        row.AddLabel(figure, 210, 40, 28, Palette.Secondary, TextAlign.Left).At(345, 30).Says(caption)
            .AddLabel("num", 210, 56, FontSize.Number, Palette.Body, TextAlign.Left).At(0, -48).Bold();
    }

    /// <summary>A list whose rows only show something: the kit's list without a button on each row.</summary>
    public static Node AddStillList(this Node parent, string name, Vector2 place, float height, Vector2 row, bool withWell = true)
    {
        float width = row.X + 2 * RowGap;
        if (withWell) parent.AddShape("well", width, height, Palette.Plate).At(place.X, place.Y);
        Node view = parent.AddChild(name).Sized(width, height - 2 * RowGap).At(place.X, place.Y).With(new ScrollView());
        Node grid = view.AddChild("grid").With(new GridLayout(row, RowGap) { RowColors = [Color.White, Palette.Stripe] });
        return grid.AddShape("child", row.X, row.Y, Color.White).Hidden().With(new OptionData { ID = OptionData.Template });
    }
}
