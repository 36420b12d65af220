// The building window's nodes: the details, the facilities, the construction offer over them, and the three sub-panels.
namespace Plotmoor.Game;

/// <summary>
/// Builds the building window as one hidden tree under a cover and wires its controls to a single
/// UI_BuildingInfo script on the hub. Add makes the panel and hands it, or a child of it, to the
/// helpers that fill in the figures, the construction status, the facility list, the offer and the
/// facility chooser. Order counts, because later children lie over earlier ones: details first,
/// then the offer, the close button with its hint, and last the sub-panels.
/// </summary>
internal static class BuildingInfoLayout
{
    /// <summary>
    /// Inner is the width of two figure plates and their gap (2 * 242 + 468 = 952), and also of a
    /// list's well (RowWidth + 2 * 16), so the blocks line up.
    /// </summary>
    private const float Width = 1020, Height = 1660, Inner = 952, RowWidth = 920, StatusY = 140;

    public static void Add(Node ui, Node hub)
    {
        UI_BuildingInfo script = hub.Add(new UI_BuildingInfo());
        script.thisUI = ui.AddCover("ui_buildingInfo").With(new UI_Blur());
        // Low enough to leave the balances in view.
        Node window = script.thisUI.AddPanel("window", Width, Height).At(0, -100).WithTitleBar();

        Node info = window.AddChild("img_back");
        // A transparent shape that makes the title bar clickable. It spans -500 to 360, which ends
        // short of the close button's reach, 384 to 504; widening it would make the two compete
        // for clicks.
        Node title = info.AddShape("img_name", 860, Dialogs.TitleHeight, Color.Clear).At(-70, window.TitleY())
            .Clickable(_ => script.OpenWindow_ChangeName());
        title.AddPicture("glyph", "art/ui/glyph/edit", 48).At(-375, 0);
        title.AddLabel("name", 740, 80, FontSize.Title, Color.White).At(60, 0).Bold();
        info.AddShape("sky", Inner, 410, Palette.Sky).At(0, 490);
        info.AddPicture("icon", null, 0).At(-330, 492);
        info.AddLabel("info", 620, 370, 36, align: TextAlign.Left).At(135, 490);

        AddSales(info.AddChild("img_data").At(0, StatusY), script);
        // Fills the same area as the four figures, 256 high around StatusY, so only one of the two
        // nodes can be shown at a time.
        AddConstruction(info.AddShape("img_building", Inner, 256, Palette.Plate).At(0, StatusY), script);
        info.AddLabel("tip_d", Inner, 44, 30, Palette.Secondary).At(0, -645).Says(TextId.ClickToDemolish);
        AddSlots(info.AddChild("list"), script);
        AddOffer(window, script);
        // The hint lies on the title bar: below it, the message of a bought facility would cover it.
        window.AddCloseButton(script.CloseWindow)
            .AddGuide(GuideStep.CloseBuilding, hintX: -505, hintWidth: 890, hintHeight: 200, fromBelow: true, hintY: 30).At(0, -30);

        AddFacilityChoice(window.AddCover("facility"), script);
        window.AddNamePrompt(script.ChangeName, script.CloseWindow_ChangeName);
        // Nine characters keep the largest entry, 999,999,999, below int.MaxValue. The extra 160
        // makes room between the title bar, which ends at 220, and the field, whose top is at 0,
        // for the two labels below.
        Node price = window.AddPrompt("changeprice", 9, script.ChangePrice, script.CloseWindow_ChangePrice, extraHeight: 160)
            .Captioned(TextId.Price);
        price["InputField"].Get<InputField>().WholeNumber = true;
        price.AddLabel("name", 780, 70, 48).At(0, 155).Bold();
        price.AddLabel("RecommendPrice", 780, 56).At(0, 70);
    }

    private static void AddSales(Node data, UI_BuildingInfo script)
    {
        // The price's caption changes once the building is sold out, so the window writes it.
        AddFigure(data, "price", -1, 1)
            .AddGlyphButton("btn_price", "art/ui/glyph/edit", ButtonStyle.Primary, script.OpenWindow_ChangePrice).At(215, -28);
        AddFigure(data, "sell", 1, 1).Says(TextId.QuantitySold);
        AddFigure(data, "income", -1, -1).Says(TextId.Income);
        AddFigure(data, "quality", 1, -1).Says(TextId.Quality);
    }

    // One quarter of the figures; returns its caption, which holds the number.
    private static Node AddFigure(Node data, string name, int column, int row)
    {
        Node plate = data.AddShape("plate", 468, 120, Palette.Plate).At(column * 242, row * 68);
        Node caption = data.AddLabel(name, 330, 42, 30, Palette.Secondary, TextAlign.Left);
        // The caption is the plate's sibling, so it repeats the plate's place plus an offset:
        // column 1, row -1 gives a plate at (242, -68) and a caption at (197, -40). What is hung
        // on a caption, like the price's edit button, counts from there.
        caption.LocalPosition = plate.LocalPosition + new Vector2(-45, 28);
        caption.AddLabel("num", 330, 58, FontSize.Number, align: TextAlign.Left).At(0, -50).Bold();
        return caption;
    }

    private static void AddConstruction(Node site, UI_BuildingInfo script)
    {
        site.AddPicture("icon", "art/ui/hud/crane", 110).At(-390, 40);
        site.AddLabel("state", 420, 46, FontSize.Small, Palette.Secondary, TextAlign.Left).At(-105, 76).Says(TextId.StateBuilding);
        site.AddLabel("txt", 420, 70, FontSize.Title, align: TextAlign.Left).At(-105, 16).Bold();
        site.AddProgressBar(890, 32).At(0, -78);
        AddSpeedUp(site, _ => script.ReduceBuildTime()).At(325, 42);
    }

    private static Node AddSpeedUp(Node parent, Action<Node> onClick)
    {
        Node button = parent.AddFace("btn_reduce", ButtonStyle.Gems, 230, Kit.ButtonHeight, onClick, Kit.Corner);
        button.AddLabel("Text", 206, 42, FontSize.Small, Color.White).At(0, 30).Says(TextId.Accelerate);
        button.AddShape("disc", 54, 54, Color.White, Kit.Round).At(-50, -22).AddPicture("icon", Kit.GemIcon, 44);
        button.AddLabel("cost", 110, 54, FontSize.Number, Color.White, TextAlign.Left).At(42, -22).Bold();
        return button;
    }

    private static void AddSlots(Node list, UI_BuildingInfo script)
    {
        list.AddLabel("tip", Inner, 46, FontSize.Small, Palette.Bad).At(0, -18).Says(TextId.SalesAreSlow);
        // AddList returns the hidden template row, so everything added to it below appears in each
        // clone.
        Node row = list.AddList("scroll", new Vector2(0, -332), 570, new Vector2(RowWidth, 168), script.ShowDestroyTip);
        row.AddPicture("icon", null, 128).At(-380, 0);
        row.AddLabel("info", 490, 96, 30, align: TextAlign.Left).At(-50, 26);
        row.AddLabel("state", 160, 42, 30, Palette.Good, TextAlign.Left).At(-215, -50).Bold();
        row.AddChild("cost");
        Node progress = row.AddChild("progress");
        progress.AddProgressBar(190, 20).At(-30, -50);
        progress.AddLabel("txt", 125, 42, 30, align: TextAlign.Right).At(135, -50);
        // Clones share this handler, so the row is found from the clicked button, by climbing to
        // the node that carries OptionData.
        AddSpeedUp(progress, button => script.ReduceFacilityTime(button.TaggedParent())).At(328, 0);

        list.AddLabel("tip2", 760, 200, FontSize.Body, Palette.Secondary).At(0, -230).Says(TextId.FacilitiesHelp);
        list.AddButton("btn_add", ButtonStyle.Primary, 520, script.OpenWindow_FacilityList).At(0, -740).Captioned(TextId.AddFacility)
            .AddGuide(GuideStep.AddFacility).At(0, 45);
    }

    // It takes the place of the status, which a plot not yet paid for has none of, and leaves the facilities free:
    // they can be bought before the construction is paid.
    private static void AddOffer(Node window, UI_BuildingInfo script)
    {
        // Reaches from -25 to 275, over the whole status (12 to 268) but above the facility list,
        // which starts at -47. Solid keeps clicks from the status buttons beneath.
        Node offer = window.AddShape("tip_nopay", Inner, 300, Palette.Plate).At(0, StatusY - 15).Solid().With(new OptionData());
        offer.AddPicture("icon", "art/ui/hud/crane", 130).At(-385, 60);
        offer.AddLabel("txt", 720, 80, FontSize.Body, align: TextAlign.Left).At(60, 80).Says(TextId.PleasePay);
        offer.AddShape("plate", 450, 110, Color.White, Kit.Round).At(-220, -65).AddPicture("icon", Kit.MoneyIcon, 84).At(-170, 0);
        offer.AddLabel("cost", 330, 76, 56).At(-180, -65).Bold();
        // The hint's -250 undoes the button's 250, which centres the hint on the window.
        offer.AddButton("btn_buy", ButtonStyle.Primary, 380, script.PayBuildCost).At(250, -65).Captioned(TextId.Pay)
            .AddGuide(GuideStep.PayConstruction, hintX: -250, fromBelow: true).At(0, -45);
    }

    private static void AddFacilityChoice(Node choice, UI_BuildingInfo script)
    {
        Node panel = choice.AddPanel("img_back", Width, Height).WithTitleBar().Captioned(TextId.AddFacility);
        panel.AddCloseButton(script.CloseWindow_FacilityList);
        // Added to the cover and not to the panel, so it stays out of the panel's pop-up scaling.
        // Both share the same origin, and the list lies over the paper because it comes later.
        Node row = choice.AddList("list", new Vector2(0, -58), 1484, new Vector2(RowWidth, 180), script.BuildFacility);
        row.AddPicture("icon", null, 128).At(-380, 0);
        row.AddLabel("name", 480, 50, 36, align: TextAlign.Left).At(-55, 54).Bold();
        row.AddLabel("info", 480, 104, 28, Palette.Secondary, TextAlign.Left).At(-55, -28);
        // Only looks like a button: the click belongs to the whole row, which BuildFacility
        // receives.
        Node cost = row.AddShape("cost", 246, 96, ButtonStyle.Primary.Face, Kit.Round).At(322, 0);
        cost.AddPicture("icon", Kit.MoneyIcon, 56).At(-82, 0);
        cost.AddLabel("num", 156, 56, 36, Color.White).At(28, 0).Bold();
    }
}
