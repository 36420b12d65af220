// The settings window's nodes: the three switches, the tiles of the side windows, and the buttons under them.
namespace Plotmoor.Game;

/// <summary>
/// Builds the settings window from top to bottom: switches, a grid of tiles, then wide buttons. The
/// switches and most of the wide buttons call GameLogic or GameData directly, while the tiles
/// mostly open side windows found through the hub. AddSwitch and AddTile keep the look of the parts
/// uniform.
/// </summary>
internal static class SettingLayout
{
    private const float TileWidth = 190, TileHeight = 170;

    public static void Add(Node ui, Node hub)
    {
        GameLogic logic = hub.Get<GameLogic>();
        Node window = ui.AddWindow("ui_setting", new UI_Setting(), hub, TextId.Menu, 880, 1500);
        AddSwitch(window, "tog_music", TextId.Music, 540, logic.MusicOn);
        AddSwitch(window, "tog_sound", TextId.Sound, 410, logic.SoundOn);
        AddSwitch(window, "tog_autosave", TextId.AutoSave, 280, logic.AutoSaveOn);
        AddSettingsButtons(window, hub, y: 35);
        // GameData is fetched while building, because the method is bound here, so the hub must
        // hold it by now. The language window below is fetched at the click and may be added
        // later.
        window.AddButton("btn_save", ButtonStyle.Primary, 640, hub.Get<GameData>().SaveGame).At(0, -210).Captioned(TextId.Save);
        window.AddButton("btn_language", ButtonStyle.Secondary, 640, () => hub.Get<UI_Language>().OpenWindow())
            .At(0, -360).Captioned(TextId.SwitchLanguage);
        window.AddButton("btn_menu", ButtonStyle.Secondary, 640, logic.EnterMenu).At(0, -510).Captioned(ExtraText.MainMenu);
        window.AddButton("btn_contact", ButtonStyle.Secondary, 640, logic.ContactUs).At(0, -660).Captioned(TextId.ContactUs);
    }

    /// <summary>The share, rate-us, follow-us and other-games buttons of the settings window.</summary>
    private static void AddSettingsButtons(Node window, Node hub, float y)
    {
        // Four tiles take 4 * 190 + 3 * 10 = 790 of the window's 880, and three take 590. A wider
        // tile or a fifth column would not fit.
        GameLogic logic = hub.Get<GameLogic>();
        // One row, centred on what is shown.
        Node buttons = window.AddChild("btns").At(0, y).With(new GridLayout(new Vector2(TileWidth, TileHeight), 10, columns: 4));
        AddTile(buttons, "btn_share", "art/ui/hud/globe", ShopTextId.Share, () => hub.Get<UI_Share>().OpenWindow());
        // IsPlayerReview is read once, when the window is built; a later review does not change
        // the dot by itself.
        AddTile(buttons, "btn_review", "art/ui/hud/trophy", ShopTextId.RateUs, logic.OpenReivewUI)
            .AddDot().SetActive(!GameLogic.IsPlayerReview());
        // Offered once the game has run a while; until then the button waits hidden.
        AddTile(buttons, "btn_focus", "art/ui/hud/gift", ShopTextId.FollowUs, () => hub.Get<UI_Focus>().OpenWindow())
            .Hidden().AddDot().Hidden();
        AddTile(buttons, "btn_newgame", "art/ui/title/icon", TextId.NewGame, () => hub.Get<UI_NewGameStart>().OpenWindow());
    }

    /// <summary>
    /// The captions all share the name "txt", so a switch is to be found by the name of its toggle.
    /// Caption and toggle together span -390 to 390, with a gap of 40 between them.
    /// </summary>
    private static void AddSwitch(Node window, string name, int caption, float y, Action<bool> changed)
    {
        window.AddLabel("txt", 580, 110, align: TextAlign.Left).At(-100, y).Says(caption);
        window.AddChild(name).At(310, y).Sized(160, 88).With(new Toggle(toggle => changed(toggle.IsOn)));
    }

    private static Node AddTile(Node parent, string name, string icon, int caption, Action onClick)
    {
        // The face hands over the clicked node, which the tiles have no use for, so it is dropped
        // here and callers can pass a plain Action.
        Node tile = parent.AddFace(name, ButtonStyle.Secondary, TileWidth, TileHeight, _ => onClick(), Kit.Corner);
        tile.AddPicture("icon", icon, 96).At(0, 24);
        tile.AddLabel("Text", TileWidth - 16, 42, 28).At(0, -54).Bold().Says(caption);
        return tile;
    }
}
