// The road between the three scenes, the counted restart and its wipe, and the three settings, driven by their buttons.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// The tests share one game, begun without a save in the loading scene, and move it by clicking
/// buttons and stepping time. EnterGameFromMenu and LeaveForMenu carry it between menu and game and
/// check the scene on the way, so each must be called from the scene it leaves. The store shows
/// what a step wrote, and the messages show what the player was told.
/// </summary>
public sealed class SceneFlowTests : IDisposable
{
    private const string MenuButton = "ui_setting/window/btn_menu", GameRestart = "ui_over/window/btn_restart";

    private readonly Headless game = Headless.Start(GameScenes.Loading, host => host.Store.DeleteKey(SettingKey.HasSave));

    public void Dispose() => game.Dispose();

    private static string Scene => App.Scene.Name;

    private ISettingsStore Store => game.Store;

    /// <summary>
    /// The whole English sentence is compared, so these tests depend on the game running in
    /// English.
    /// </summary>
    private static string Countdown(int left) =>
        $"Game will restart after you click the button {left} times, the previous archive will be deleted.";

    [Fact]
    public void AFirstRunGoesThroughTheMenuWhichOffersARestartOnlyAfterAGame()
    {
        // The two steps bracket the change of scene: still loading after 2.4 s, in the menu by 2.6
        // s.
        game.Step(2.4f);
        Assert.Equal(GameScenes.Loading, Scene);
        game.Step(0.2f);
        Assert.Equal(GameScenes.Menu, Scene);
        Assert.All([SettingKey.Sound, SettingKey.Music, SettingKey.AutoSave], key => Assert.Equal("yes", Store.GetString(key)));
        Assert.False(game.IsShown("mainUI/btn_restart"));

        EnterGameFromMenu();
        Assert.Equal(("yes", true), (Store.GetString(SettingKey.HasSave), IsLoaded));

        LeaveForMenu();
        Assert.True(game.IsShown("mainUI/btn_restart"));
        Assert.False(game.IsShown("loading"));
    }

    [Fact]
    public void SixPressesInTheMenuWipeAllButLanguageReviewAndVideoGems()
    {
        game.Step(2.5f);
        EnterGameFromMenu();
        Player.AllGem = 90;
        // Of the literal names here only "review" may outlive the wipe. The others must be missing
        // from the list of saved keys below.
        foreach (string key in (string[])["review", "getreviewaward", "removedAD", "time_diff", SettingKey.FirstEnter])
            Store.SetString(key, "yes");
        LeaveForMenu();

        for (int press = 1; press <= 5; press++)
        {
            game.Click("mainUI/btn_restart");
            // The first press says 5 times left and the fifth says 1. Nothing is wiped until the
            // sixth.
            Assert.Equal(Countdown(6 - press), game.Messages[^1]);
        }

        Assert.Equal("yes", Store.GetString(SettingKey.HasSave));
        game.Click("mainUI/btn_restart");
        // Compared in sorted order and on what was saved, so a wipe made only in memory would not
        // pass.
        Assert.Equal(["DearPlayer", "Language", "leftgem", "review"], game.Store.Flushed.Keys.Order());
        Assert.Equal(("", 2, 90, "yes"), (Store.GetString(SettingKey.HasSave), Store.GetInt(SettingKey.Language),
            Store.GetInt(SettingKey.CarriedGems), Store.GetString(SettingKey.Review)));

        // The wipe happens within the click, but the change of scene waits for the next frame.
        game.Frame();
        Assert.Equal(GameScenes.Loading, Scene);
        game.Step(2.6f);
        Assert.Equal(GameScenes.Menu, Scene);
        // Sound was not among the keys kept, so this "yes" was written anew as a default on the
        // way to the menu.
        Assert.Equal("yes", Store.GetString(SettingKey.Sound));
        EnterGameFromMenu();
        // The 90 gems carried over the wipe are added to the 100 that the new game brings.
        Assert.Equal(190, Player.Gem);
    }

    [Fact]
    public void TheGamesRestartTakesFivePressesCountedAfreshInEachGameScene()
    {
        game.Step(2.5f);
        EnterGameFromMenu();
        game["ui_over"].SetActive(true);
        for (int press = 1; press <= 4; press++) game.Click(GameRestart);
        Assert.Equal(Countdown(1), game.Messages[^1]);

        // Four presses have been counted. If the count outlived the scene, the first press in the
        // new one would be the fifth and wipe the save.
        game.Load(GameScenes.Game);
        game.Step(1f);
        game["ui_over"].SetActive(true);
        for (int press = 1; press <= 4; press++) game.Click(GameRestart);
        Assert.Equal(("yes", Countdown(1)), (Store.GetString(SettingKey.HasSave), game.Messages[^1]));

        game.Click(GameRestart);
        Assert.Equal("", Store.GetString(SettingKey.HasSave));
        game.Frame();
        Assert.Equal(GameScenes.Loading, Scene);
    }

    [Theory]
    [InlineData("language")]
    [InlineData("main menu")]
    [InlineData("restart")]
    public void TheFirstClickOnAMenuJustBuiltStartsTheGameAndAPressBegunBeforeItIsNone(string road)
    {
        game.Step(2.6f);
        if (road != "language") EnterGameFromMenu();
        if (road == "restart") LeaveForMenu();
        // The scene object is kept, not its name, because the language and restart roads begin in
        // a menu and end in another of the same name.
        Scene before = App.Scene;
        TakeRoadToMenu(road);
        // As in play, so that anything still guarding a new layer would hold the click below.
        Input.ReactionTimes = ReactionTimes.Human;

        // Held down while the loading picture shows, where the start button is about to appear, and let go once it has.
        Vector2 start = new(0, 200);
        game.Feed(new PointerDown(start));
        for (int frames = 0; App.Scene == before || Scene != GameScenes.Menu; frames++)
        {
            // A limit of 150 frames makes a road that never reaches the menu fail instead of
            // looping for ever.
            Assert.True(frames < 150, $"still in \"{Scene}\"");
            game.Frame();
        }

        game.Feed(new PointerUp(start));
        // Had the release counted as a click on the start button, the loading picture would be
        // showing again.
        Assert.False(game.IsShown("loading"));

        game.Click("mainUI/btn_start");
        Assert.True(game.IsShown("loading"));
        game.Step(1.6f);
        Assert.Equal(GameScenes.Game, Scene);
    }

    [Fact]
    public void TheSettingsWindowShowsAndWritesTheThreeSwitches()
    {
        game.Step(2.5f);
        EnterGameFromMenu();
        // Switched off before the window opens, so the three switches differ and must have been
        // read from the settings.
        SettingKey.Set(SettingKey.AutoSave, false);
        game.Click("mainUI/function/img_back/btns/btn_setting");
        Assert.Equal((true, true, false), (Switch("tog_music").IsOn, Switch("tog_sound").IsOn, Switch("tog_autosave").IsOn));

        game.Click("ui_setting/window/tog_music");
        game.Click("ui_setting/window/tog_sound");
        game.Click("ui_setting/window/tog_autosave");

        Assert.Equal(("no", "no", "yes"), (Store.GetString(SettingKey.Music), Store.GetString(SettingKey.Sound),
            Store.GetString(SettingKey.AutoSave)));
        // The music switch has to act on the playing source at once, besides being stored.
        Assert.True(game["BackgroundMusic"].Get<AudioSource>().Mute);
    }

    [Fact]
    public void TheOtherGamesPageIsOneForEveryGameAndTheContactTextIsATip()
    {
        game.Step(2.5f);
        EnterGameFromMenu();
        var logic = App.Scene["Game"].Get<GameLogic>();

        foreach (int other in (int[])[0, 1, 7]) logic.DownloadNewGame(other);
        game.Click("mainUI/function/img_back/btns/btn_setting");
        game.Click("ui_setting/window/btn_contact");

        // Three calls with different numbers open three pages, all at one address.
        Assert.Single(game.Device.OpenedUrls.Distinct());
        Assert.Equal(3, game.Device.OpenedUrls.Count);
        Assert.Equal([LanguageBase.GetString(428)], game.Tips);
    }

    [Fact]
    public void AGameThatCannotOpenABrowserSaysSo()
    {
        game.Step(2.5f);
        EnterGameFromMenu();
        game.Device.HasBrowser = false;
        int messages = game.Messages.Length;

        App.Scene["Game"].Get<GameLogic>().DownloadNewGame(0);
        Assert.Equal(messages + 1, game.Messages.Length);
        Assert.Equal("No web browser could be opened.", game.Messages[^1]);
    }

    [Fact]
    public void TheHubIsTheLiveOneOfWhicheverSceneIsUp()
    {
        game.Step(2.5f);
        EnterGameFromMenu();
        // Kept from the first game, to show later that neither the menu nor the second game still
        // uses it.
        Node first = GameLogic.Hub;
        LeaveForMenu();

        Assert.True(first.IsDestroyed);
        Assert.Same(App.Scene.Root[GameLogic.HubName], GameLogic.Hub);
        // What comes in after the game has gone finds no award window, and its message is said in the menu.
        GameLogic.viewAD_Award = 0;
        GameLogic.ViewAdSuccess();
        GameLogic.SystemMsg("after the game");
        Assert.Equal("after the game", game.Messages[^1]);

        EnterGameFromMenu();
        Assert.False(GameLogic.Hub.IsDestroyed);
        Assert.NotSame(first, GameLogic.Hub);
        GameLogic.OpenNewsWindow();
        Assert.True(game.IsShown("ui_news"));
    }

    private Toggle Switch(string name) => game["ui_setting/window/" + name].Get<Toggle>();

    /// <summary>
    /// Must be called in the menu. The scene changes between 1.4 s and 1.6 s after the click, and a
    /// further 1.1 s lets the loading picture go. Tips and the start window are then closed so that
    /// they do not take the clicks that follow.
    /// </summary>
    private void EnterGameFromMenu()
    {
        game.Click("mainUI/btn_start");
        Assert.True(game.IsShown("loading"));
        game.Step(1.4f);
        Assert.Equal(GameScenes.Menu, Scene);
        game.Step(0.2f);
        Assert.Equal(GameScenes.Game, Scene);
        game.Step(1.1f);
        game.DismissTips();
        if (game.IsShown("ui_start")) game.Click("ui_start");
    }

    /// <summary>What the player does last before the menu is built anew.</summary>
    private void TakeRoadToMenu(string road)
    {
        switch (road)
        {
            case "language":
                game.Click("mainUI/btn_language");
                game.Click(game["ui_language/window/scroll/grid"].Rows()[0]);
                break;
            case "main menu":
                game.Click("mainUI/function/img_back/btns/btn_setting");
                game.Click(MenuButton);
                break;
            case "restart":
                // Six presses are what the menu asks for before it wipes and loads anew.
                for (int press = 0; press < 6; press++) game.Click("mainUI/btn_restart");
                break;
        }
    }

    private void LeaveForMenu()
    {
        TakeRoadToMenu("main menu");
        Assert.True(game.IsShown("loading"));
        // The world clock must already stand still while the loading picture covers the game being
        // left.
        Assert.False(GameLogic.TimeGo);
        game.Step(1.6f);
        Assert.Equal(GameScenes.Menu, Scene);
    }
}
