// The ranking window's nodes, with its company and building tabs.
namespace Plotmoor.Game;

internal static class CompanyRankLayout
{
    private const float Width = 1000, Height = 1640, RowWidth = 920, RowHeight = 170;

    public static void Add(Node ui, Node hub)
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
        building.AddPicture("icon", null, 0).At(-318, 0).Scaled(Kit.BuildingScale);
        // The same words as the my-buildings window's, where the tab has no row.
        window["list2"].AddLabel("tip", 760, 200, FontSize.Body, Palette.Secondary).Says(TextId.NoBuildingsYet).Hidden();

        Node company = window.AddStillList("list", list, listHeight, new Vector2(RowWidth, RowHeight), withWell: false);
        AddRankedRow(company, "price", TextId.MoneyCaption);
        company.AddPicture("icon", null, 96).At(-318, 0);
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
}
