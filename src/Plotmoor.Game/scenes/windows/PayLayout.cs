// The pay window's nodes: the gem packs, and the exchange of gems for money over them.
namespace Plotmoor.Game;

/// <summary>
/// Builds the store window: gem packs, a note and a button that opens the exchange panel, which
/// lies on a cover of its own inside the window. The script UI_Pay handles closing, opening and
/// exchanging. AddPack and AddExchange build the two halves, and AddBalance makes the gem and money
/// lines of the exchange.
/// </summary>
internal static class PayLayout
{
    public static void Add(Node ui, Node hub)
    {
        var script = new UI_Pay();
        // The script gets the cover, not the panel, as its thisUI. This has to come first, because
        // the panel is then built on thisUI.
        hub.Add(script).thisUI = ui.AddCover("ui_pay");
        Node window = script.thisUI.AddPanel("window", 900, 1300).WithTitleBar().Captioned(ExtraText.Store);
        window.AddCloseButton(script.CloseWindow);

        Node list = window.AddChild("list").At(0, 220);
        // Rows are 170 high and 190 apart. Three packs end at -55 in the window, above the note; a
        // fourth would be centred at 220 + 190 - 570 = -160 and run into it.
        for (int pack = 0; pack < GameConfig.Pay.IAPID.Length; pack++) AddPack(list, pack).At(0, 190 - pack * 190);
        window.AddLabel("note", 800, 100, FontSize.Small, Palette.Secondary).At(0, -180).Showing(ExtraText.NoStore);
        window.AddButton("btn_exchange", ButtonStyle.Primary, 600, script.OpenExchangeUI).At(0, -460)
            .Captioned(ShopTextId.ExchangeMoney);

        // Added last, so that its cover lies over the packs and buttons.
        AddExchange(window, script);
    }

    private static Node AddPack(Node list, int pack)
    {
        // The ID ties the row to its index in GameConfig.Pay.
        Node row = list.AddShape("pack" + pack, 800, 170, pack % 2 == 0 ? Color.White : Palette.Stripe)
            .With(new OptionData { ID = pack });
        row.AddPicture("icon", Kit.GemIcon, 110).At(-320, 0);
        row.AddLabel("info", 360, 70, FontSize.Number, align: TextAlign.Left).At(-70, 0).Bold();
        Node cost = row.AddShape("cost", 220, 90, Palette.Money, Kit.Round).At(270, 0);
        cost.AddLabel("num", 200, 70, FontSize.Number, Color.White).Bold();
        // Lies in the place of the price, so the price should be hidden when this is shown.
        row.AddLabel("bought", 220, 70, FontSize.Body, Palette.Good).At(270, 0).Bold().Says(ShopTextId.AlreadyBought).Hidden();
        return row;
    }

    private static void AddExchange(Node window, UI_Pay script)
    {
        Node panel = window.AddCover("exchange").AddPanel("img_back", 860, 1100).WithTitleBar().Captioned(ShopTextId.ExchangeMoney);
        panel.AddCloseButton(script.CloseExchangeUI);
        AddBalance(panel, "gem", Kit.GemIcon, Palette.Gems, "-").At(0, 330);
        AddBalance(panel, "money", Kit.MoneyIcon, Palette.Money, "+").At(0, 190);
        panel.AddLabel("scaletip", 760, 60, FontSize.Body, Palette.TitleBar).At(0, 70).Bold();
        // With Max at 0 there is nothing to choose until a higher limit is set. The callback drops
        // the slider's argument, so OnExchange has to find the value itself.
        panel.AddChild("Slider").Sized(700, 56).At(0, -40)
            .With(new Slider(_ => script.OnExchange()) { WholeNumbers = true, Max = 0 });
        panel.AddLabel("help", 760, 170, FontSize.Small, Palette.Secondary).At(0, -190).Says(ShopTextId.ExchangeHelp);
        panel.AddButton("btn_exchange", ButtonStyle.Primary, 520, script.Exchange).At(0, -400).Captioned(ShopTextId.Exchange);
    }

    /// <summary>A balance, and the change the slider would make to it.</summary>
    private static Node AddBalance(Node panel, string name, string icon, Color color, string sign)
    {
        Node balance = panel.AddShape(name, 760, 110, Palette.Plate);
        balance.AddPicture("icon", icon, 80).At(-320, 0);
        balance.AddLabel("num", 330, 70, FontSize.Number, align: TextAlign.Left).At(-95, 0).Bold();
        // The sign is also the node's name, so a lookup needs "-" under gem and "+" under money.
        // It starts hidden, like the change beside it.
        balance.AddLabel(sign, 40, 70, FontSize.Number, color).At(130, 0).Bold().Showing(sign).Hidden();
        balance.AddLabel("change", 200, 70, FontSize.Number, color, TextAlign.Left).At(255, 0).Bold().Hidden();
        return balance;
    }
}
