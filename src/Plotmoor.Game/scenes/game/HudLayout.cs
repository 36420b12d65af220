// The head-up display: the bar of balances and the date at the top, the figures under it, the buttons along the bottom.
namespace Plotmoor.Game;

/// <summary>
/// Builds the display that stays on screen during play: Add puts the top bar in "information" and
/// the figures, badges, buttons and tiles in "mainUI". Most numbers and times get no value here,
/// and markers and timers start hidden, to be found by node name or, for the award button, through
/// the reference left in the controller. Clicks go to the controller or to a window on its node,
/// looked up at the click, so those windows may be added later than this display. Positions count
/// from the parent's centre.
/// </summary>
internal static class HudLayout
{
    /// <summary>Where gains fly to.</summary>
    public static readonly Vector2 MoneyCounter = new(-220, BarY - 52), GemCounter = new(320, BarY - 52);

    private const float BarY = 850, TileSize = 170, BottomRow = -845;

    // The tiles of the windows stand in a column up the right edge, under the effect badges and clear of the auction hint.
    private const float SideX = 439, SonY = 350, SideStep = TileSize + 20;

    /// <summary>The middle of the map that the column leaves in view, across the screen.</summary>
    public const float OpenMapCentreX = (SideX - TileSize / 2 - 540) / 2;

    public static void Add(Node ui, GameLogic logic)
    {
        AddTopBar(ui.AddChild("information"), logic);
        Node main = ui.AddChild("mainUI");
        AddFigures(main.AddChild("selfinfo"));
        // The two badges have a row each, as both may be on. The lower one ends at y = 460, above
        // the top tile of the side column, which ends at 435.
        AddEffectBadge(main, "tip_time_cf", Palette.Bad).At(0, 560);
        AddEffectBadge(main, "tip_time_jl", Palette.Good).At(0, 490);
        // Between the new game's button, which may show with it, and the last tutorial step's hand over the menu's tile.
        main.AddButton("btn_auctiontip", ButtonStyle.Primary, 380, logic.Map_MoveToCanAuction).At(120, -670)
            .Captioned(TextId.GoAuction).With(new OptionData(), Motions.Pulse()).Hidden();
        // Covers x from -515 to -135, which leaves 65 before the auction hint begins at -70.
        main.AddButton("btn_newgame", ButtonStyle.Primary, 380, () => ui.Show("ui_over")).At(-325, -670)
            .Captioned(TextId.NewGame).Hidden();
        // Everything in this group is placed relative to BottomRow, so its tiles that belong to
        // the side column subtract BottomRow to get back to screen height. From the top the column
        // holds son 350, ranking 160, buildings -30, goals -220 and news -410.
        AddBottomRow(main.AddChild("function").At(0, BottomRow), logic);
        AddTile(main, "btn_rank", "art/ui/hud/ranking", () => logic.Node.Get<UI_CompanyRank>().OpenWindow())
            .At(SideX, SonY - SideStep).Captioned(TextId.Ranking);
        AddTile(main, "btn_mybuilding", "art/ui/hud/building", () => logic.Node.Get<UI_MyBuilding>().OpenWindow())
            .At(SideX, SonY - 2 * SideStep).Captioned(TextId.Building);
        logic.Award = main.AddFace("btn_award", ButtonStyle.Gems, 150, 150, _ => logic.Node.Get<UI_Award>().OpenWindow())
            .At(-440, -300).With(Motions.PulseWhile("canget")).Hidden();
        logic.Award.AddPicture("icon", "art/ui/hud/gift", 96);
        logic.Award.AddLabel("time", 130, 50, 34, Color.White).At(0, -92).Bold()
            .With(new Image { Color = Palette.Toast, CornerRadius = Kit.Round }).Hidden();
        main.AddNamePrompt(logic.ChangeName_Company, logic.CloseWindow_ChangeName).Captioned(TextId.CompanyName);
    }

    private static void AddTopBar(Node information, GameLogic logic)
    {
        // Added before the bar and set 6 lower, so just a thin strip shows beneath it.
        information.AddShape("shadow", 1080, 220, Palette.Shadow, 0).At(0, BarY - 6);
        Node bar = information.AddShape("img_back", 1080, 220, Palette.TitleBar, 0).At(0, BarY).Solid();

        // The clear shape draws nothing; it makes the whole 600 by 96 area clickable, not just the
        // letters.
        Node company = bar.AddShape("img_name", 600, 96, Color.Clear).At(-220, 52).Clickable(_ => logic.OpenWindow_ChangeName(0));
        company.AddPicture("glyph", "art/ui/glyph/edit", 44).At(-255, 0);
        company.AddLabel("name", 500, 70, 48, Color.White, TextAlign.Left).At(45, 0).Bold();

        Node time = bar.AddChild("time").At(320, 52);
        // Year and week share the 390 width of the progress bar below: the year takes -195 to -55,
        // the week -45 to 195.
        time.AddLabel("year", 140, 56, FontSize.Number, Color.White, TextAlign.Left).At(-125, 14).Bold();
        time.AddLabel("week", 240, 56, 36, Color.White, TextAlign.Right).At(75, 12);
        time.AddProgressBar(390, 14, Color.White).At(0, -28).Get<Slider>().TrackColor = Palette.Inset;

        // The counter positions are in screen coordinates because the gain pop-ups fly to them
        // too. Taking off the bar's own position turns (-220, 798) into (-220, -52) within the
        // bar, so the target and the counter cannot drift apart.
        AddCounter(bar, "money", Kit.MoneyIcon, 600).Clickable(_ => logic.Node.Get<UI_Pay>().OpenWindow2())
            .LocalPosition = MoneyCounter - bar.LocalPosition;
        AddCounter(bar, "gem", Kit.GemIcon, 400).Clickable(_ => logic.Node.Get<UI_Pay>().OpenWindow())
            .LocalPosition = GemCounter - bar.LocalPosition;
    }

    private static Node AddCounter(Node bar, string name, string icon, float width)
    {
        Node counter = bar.AddShape(name, width, 84, Palette.Inset, Kit.Round);
        counter.AddPicture("icon", icon, 76).At(46 - width / 2, 0);
        // The number starts 100 from the left end, past the icon, and stops 30 short of the right
        // end, whatever the width. It is aligned right, so a growing balance extends towards the
        // icon.
        counter.AddLabel("num", width - 130, 64, FontSize.Number, Color.White, TextAlign.Right).At(35, 0).Bold();
        return counter;
    }

    private static void AddFigures(Node selfinfo)
    {
        Node figures = selfinfo.AddShape("info", 1048, 116, Palette.Paper).At(0, 666).Solid();
        (string Name, int Caption, float Width)[] columns =
        [
            ("income_month", TextId.MonthlyIncome, 310), ("income_all", TextId.TotalIncome, 240),
            ("sell", TextId.TotalSold, 220), ("price", TextId.CityAveragePrice, 258),
        ];
        // Half the sum of the column widths, 310 + 240 + 220 + 258 = 1028, so the row is centred
        // on the panel with 10 to spare at each end. A changed width needs this start changed as
        // well.
        float left = -514;
        foreach ((string name, int caption, float width) in columns)
        {
            // The left edge moves on by each width: the first column is centred at -514 + 155 =
            // -359, the second at -204 + 120 = -84.
            Node column = figures.AddChild(name).At(left + width / 2, 0);
            column.AddLabel("Text", width - 16, 40, 28, Palette.Secondary).At(0, 27).Says(caption);
            column.AddLabel("num", width - 16, 52, 38).At(0, -20).Bold();
            left += width;
        }
    }

    // The text is on the badge's own node, so its plate has to be there too.
    private static Node AddEffectBadge(Node main, string name, Color color) =>
        main.AddLabel(name, 1048, 60, FontSize.Small, Color.White)
            .With(new Image { Color = color, CornerRadius = Kit.Round }).Hidden();

    private static void AddBottomRow(Node function, GameLogic logic)
    {
        // Up the right edge with the ranking and the buildings; it pulses while the son waits for an answer.
        AddTile(function, "btn_son", "art/ui/hud/son", () => logic.Node.Get<UI_Son>().OpenWindow())
            .At(SideX, SonY - BottomRow).Captioned(TextId.Son).With(Motions.PulseWhile("show"));

        Node incomes = function.AddChild("makemoney");
        AddIncomeTile(incomes, "btn_getmoney", "art/ui/hud/tapcoin", ExtraText.Mine, logic.ClickGetMoney).At(-430, 0);
        AddIncomeTile(incomes, "btn_getmoney3", "art/ui/hud/speech", ExtraText.Speech, () => logic.ClickGetMoney2(GameLogic.Speech))
            .At(-50, 0);
        // Last, so that its marker is drawn over its neighbours.
        AddIncomeTile(incomes, "btn_getmoney2", "art/ui/hud/dice", ExtraText.Gamble, () => logic.ClickGetMoney2(GameLogic.Gamble))
            .At(-240, 0).AddGuide(GuideStep.EarnMoney, hintX: -40, hintWidth: 480, hintHeight: 190).At(0, 70);

        Node buttons = function.AddChild("img_back").AddChild("btns");
        // What follows AddShape in the chain applies to the red marker, not to the tile: it sits
        // at the tile's upper right corner and starts hidden.
        AddTile(buttons, "btn_goal", "art/ui/hud/goal", () => logic.Node.Get<UI_Goal>().OpenWindow()).At(SideX, SonY - 3 * SideStep - BottomRow)
            .Captioned(TextId.Goal).AddShape("tip", 40, 40, Palette.Bad, Kit.Round).At(62, 62).Hidden();
        AddTile(buttons, "btn_employee", "art/ui/hud/employee", () => logic.Node.Get<UI_Employee>().OpenWindow())
            .At(240, 0).Captioned(TextId.Employee)
            .AddShape("tip", 44, 44, Palette.Bad, Kit.Round).At(TileSize / 2 - 14, TileSize / 2 - 14).Hidden();
        AddTile(buttons, "btn_news", "art/ui/hud/news", () => logic.Node.Get<UI_News>().OpenWindow())
            .At(SideX, SonY - 4 * SideStep - BottomRow).Captioned(TextId.News)
            .AddShape("tip", 44, 44, Palette.Bad, Kit.Round).At(68, 68).Hidden();
        AddTile(buttons, "btn_setting", "art/ui/hud/settings", () => logic.Node.Get<UI_Setting>().OpenWindow())
            .At(430, 0).Captioned(TextId.Menu).On(Key.Escape).AddGuide(GuideStep.OpenSettings, hintX: -230).At(0, 70);
        // The chain above ends on the guide's marker, so the tile is looked up again by name to
        // receive its dot.
        buttons["btn_setting"].AddDot().Hidden();
    }

    /// <summary>
    /// Leaves the label without words; callers add the caption and the place to the tile it
    /// returns.
    /// </summary>
    private static Node AddTile(Node parent, string name, string icon, Action onClick)
    {
        Node tile = parent.AddFace(name, ButtonStyle.Secondary, TileSize, TileSize, _ => onClick(), Kit.Corner);
        tile.AddPicture("icon", icon, 104).At(0, 22);
        tile.AddLabel("Text", TileSize - 16, 42, 30).At(0, -54).Bold();
        return tile;
    }

    private static Node AddIncomeTile(Node parent, string name, string icon, string caption, Action onClick)
    {
        Node tile = AddTile(parent, name, icon, onClick).Captioned(caption).With(Motions.BounceOn("get"));
        // The bar lies under the tile, where it takes none of the tile's clicks.
        tile.AddProgressBar(TileSize - 20, 14, ButtonStyle.Primary.Face).At(0, -98).Hidden().Get<Slider>().Value = 1;
        // Lies over the icon, with its plate on the same node, so showing or hiding the time takes
        // both along.
        tile.AddLabel("time", 130, 50, 34, Color.White).At(0, 22).Bold()
            .With(new Image { Color = Palette.Toast, CornerRadius = Kit.Round }).Hidden();
        // Hands back the tile rather than its bar or time, so the caller's position moves all of
        // them together.
        return tile;
    }
}
