// The nodes of the pay and exchange window, the purchase mask, and the share, rate-us, follow-us and other-games windows.
namespace Plotmoor.Game;

internal static class ShopLayout
{
    private const float TileWidth = 190, TileHeight = 170;

    public static void AddPay(Node ui, Node hub)
    {
        var script = new UI_Pay();
        hub.Add(script).thisUI = ui.AddCover("ui_pay");
        Node window = script.thisUI.AddPanel("window", 900, 1300).WithTitleBar().Captioned(ExtraText.Store);
        window.AddCloseButton(script.CloseWindow);

        Node list = window.AddChild("list").At(0, 220);
        for (int pack = 0; pack < GameConfig.Pay.IAPID.Length; pack++) AddPack(list, pack).At(0, 190 - pack * 190);
        window.AddLabel("note", 800, 100, FontSize.Small, Palette.Secondary).At(0, -180).Showing(ExtraText.NoStore);
        window.AddButton("btn_exchange", ButtonStyle.Primary, 600, script.OpenExchangeUI).At(0, -460)
            .Captioned(ShopTextId.ExchangeMoney);

        AddExchange(window, script);
    }

    /// <summary>The purchase mask is the controller's; it only gets its text here.</summary>
    public static void AddPurchaseMask(GameLogic logic)
    {
        Node window = logic.UI_Restore.AddPanel("window", 820, 320);
        window.AddLabel("tip", 740, 240, FontSize.Body).Bold();
    }

    public static void AddShare(Node ui, Node hub)
    {
        Node window = ui.AddWindow("ui_share", new UI_Share(), hub, ShopTextId.Share, 860, 820);
        window.AddPicture("icon", "art/ui/hud/globe", 160).At(0, 170);
        Node tip = window.AddLabel("tip", 760, 200).At(0, -40);
        tip.AddLabel("state", 760, 60, FontSize.Small, Palette.Good).At(0, -150).Bold().Says(55).Hidden();
        // There is nothing to share to from here, as there is nothing to buy from: the window says so.
        window.AddLabel("note", 760, 100, FontSize.Small, Palette.Secondary).At(0, -320).Showing(ExtraText.NoShare);
    }

    public static void AddReview(Node ui, Node hub)
    {
        GameLogic logic = hub.Get<GameLogic>();
        Node window = ui.AddCover("ui_review").AddPanel("window", 860, 900).WithTitleBar().Captioned(ShopTextId.RateUs);
        hub.Add(new UI_Review()).thisUI = window.Parent!;
        window.AddCloseButton(logic.CloseReivewUI);
        window.AddPicture("icon", "art/ui/hud/trophy", 160).At(0, 230);
        window.AddLabel("advice", 760, 160).At(0, 40).Says(ShopTextId.RateAdvice);
        Node award = window.AddLabel("txt", 300, 70, align: TextAlign.Right).At(-90, -110).Says(ShopTextId.CanGet);
        award.AddPicture("icon", Kit.GemIcon, 64).At(200, 0);
        award.AddLabel("num", 160, 70, FontSize.Number, Palette.Gems, TextAlign.Left).At(320, 0).Bold();
        window.AddButton("btn_review", ButtonStyle.Primary, 520, logic.ToReview).At(0, -300).Captioned(ShopTextId.GoRate);
        window.AddButton("btn_getaward", ButtonStyle.Gems, 520, logic.GetReviewaward).At(0, -300)
            .Captioned(ShopTextId.GetReward).Hidden();
    }

    public static void AddFocus(Node ui, Node hub)
    {
        var script = new UI_Focus();
        Node window = ui.AddWindow("ui_focus", script, hub, ShopTextId.FollowUs, 880, 900);
        window.AddPicture("icon", "art/ui/hud/gift", 160).At(0, 240);
        window.AddLabel("account", 780, 120).At(0, 70).Says(ShopTextId.FollowAccount);
        Node caption = window.AddLabel("txt", 300, 70, align: TextAlign.Right).At(-90, -30).Says(ShopTextId.CanGet);
        caption.AddPicture("icon", Kit.GemIcon, 64).At(200, 0);
        caption.AddLabel("num", 160, 70, FontSize.Number, Palette.Gems, TextAlign.Left).At(320, 0).Bold()
            .Showing(GameDefine.focusAwardGem);
        // Longer than the code, so that what the player typed is compared whole and never cut to fit.
        InputField field = window.AddField(760, 2 * GameDefine.focusCode.Length, script.GetAward).At(0, -170).Get<InputField>();
        window.AddButton("btn_get", ButtonStyle.Primary, 520, () => script.GetAward(field.Label)).At(0, -330)
            .Captioned(ShopTextId.Exchange);
    }

    public static void AddOtherGames(Node ui, Node hub)
    {
        GameLogic logic = hub.Get<GameLogic>();
        var script = new UI_NewGameStart();
        Node window = ui.AddWindow("ui_newgame", script, hub, TextId.NewGame, 900, 900);
        for (int game = 0; game < 2; game++)
        {
            int chosen = game;
            Node row = window.AddShape("game" + game, 800, 300, game == 0 ? Color.White : Palette.Stripe).At(0, 140 - game * 330);
            row.AddPicture("icon", "art/ui/title/icon", 140).At(-310, 30);
            row.AddLabel("txt", 560, 170, FontSize.Small, align: TextAlign.Left).At(90, 50).Says(ShopTextId.OtherGame + game);
            row.AddButton("btn_download", ButtonStyle.Primary, 360, () => logic.DownloadNewGame(chosen)).At(160, -80)
                .Captioned(ShopTextId.Download);
        }
    }

    /// <summary>The share, rate-us, follow-us and other-games buttons of the settings window.</summary>
    public static void AddSettingsButtons(Node window, Node hub, float y)
    {
        GameLogic logic = hub.Get<GameLogic>();
        // One row, centred on what is shown.
        Node buttons = window.AddChild("btns").At(0, y).With(new GridLayout(new Vector2(TileWidth, TileHeight), 10, columns: 4));
        AddTile(buttons, "btn_share", "art/ui/hud/globe", ShopTextId.Share, () => hub.Get<UI_Share>().OpenWindow());
        AddTile(buttons, "btn_review", "art/ui/hud/trophy", ShopTextId.RateUs, logic.OpenReivewUI)
            .AddDot().SetActive(!GameLogic.IsPlayerReview());
        // Offered once the game has run a while; until then the button waits hidden.
        AddTile(buttons, "btn_focus", "art/ui/hud/gift", ShopTextId.FollowUs, () => hub.Get<UI_Focus>().OpenWindow())
            .Hidden().AddDot().Hidden();
        AddTile(buttons, "btn_newgame", "art/ui/title/icon", TextId.NewGame, () => hub.Get<UI_NewGameStart>().OpenWindow());
    }

    /// <summary>A red dot at a button's corner that asks for a look; returns the dot.</summary>
    public static Node AddDot(this Node button) =>
        button.AddShape("tip", 40, 40, Palette.Bad, Kit.Round).At(button.Size.X / 2 - 20, button.Size.Y / 2 - 20);

    private static Node AddPack(Node list, int pack)
    {
        Node row = list.AddShape("pack" + pack, 800, 170, pack % 2 == 0 ? Color.White : Palette.Stripe)
            .With(new OptionData { ID = pack });
        row.AddPicture("icon", Kit.GemIcon, 110).At(-320, 0);
        row.AddLabel("info", 360, 70, FontSize.Number, align: TextAlign.Left).At(-70, 0).Bold();
        Node cost = row.AddShape("cost", 220, 90, Palette.Money, Kit.Round).At(270, 0);
        cost.AddLabel("num", 200, 70, FontSize.Number, Color.White).Bold();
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
        balance.AddLabel(sign, 40, 70, FontSize.Number, color).At(130, 0).Bold().Showing(sign).Hidden();
        balance.AddLabel("change", 200, 70, FontSize.Number, color, TextAlign.Left).At(255, 0).Bold().Hidden();
        return balance;
    }

    private static Node AddTile(Node parent, string name, string icon, int caption, Action onClick)
    {
        Node tile = parent.AddFace(name, ButtonStyle.Secondary, TileWidth, TileHeight, _ => onClick(), Kit.Corner);
        tile.AddPicture("icon", icon, 96).At(0, 24);
        tile.AddLabel("Text", TileWidth - 16, 42, 28).At(0, -54).Bold().Says(caption);
        return tile;
    }

    /// <summary>Sets a label's text once, when the layout is built.</summary>
    private static Node Showing(this Node label, object text)
    {
        label.Get<Text>().Value = text.ToString()!;
        return label;
    }
}
