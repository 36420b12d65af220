// The game scene's controller, driven headless: its start-up timeline, frame time turned into ticks, auto-save, pausing.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Drives the game scene headless and checks its timing: what is due at which second after the
/// start, how frame time becomes world ticks, and what stops or resumes the clock. Each test opens
/// its own Headless game, moves it on with Step, Frame or Ticks, and reads the result from shown
/// nodes, messages, tips and the store. World time is measured by copying World.Time and passing
/// the copy to GameLogic.GetTimeLong, which gives the ticks since then. TimeGo, OpenUICount and
/// viewAD_Award are static, so they outlive a single game in the process.
/// </summary>
public class ControllerTests
{
    private static GameLogic Logic(Headless game) => game["Game"].Get<GameLogic>();

    [Fact]
    public void TheStartTimelineBuildsTheMapAtHalfASecondDropsTheLoadingPanelAtOneAndChecksTheClockAtThree()
    {
        using Headless game = Headless.Start(GameScenes.Game, host => host.Store.DeleteKey(SettingKey.FirstEnter));
        Assert.True(GameLogic.TimeGo);
        Assert.True(game.IsShown("loading"));
        Assert.Null(App.Scene.Find("Scene/Buildings/Canvas/0"));
        Assert.False(game.IsShown("ui_start"));

        // 0.4 s is short of the half-second mark and the next 0.1 s reaches it, so the two steps
        // pin the moment the map is built.
        game.Step(0.4f);
        Assert.Null(App.Scene.Find("Scene/Buildings/Canvas/0"));
        game.Step(0.1f);
        Assert.NotNull(App.Scene.Find("Scene/Buildings/Canvas/49"));
        Assert.True(game.IsShown("ui_start"));
        Assert.True(SettingKey.IsSet(SettingKey.FirstEnter));
        Assert.True(game.IsShown("loading"));

        // One second in total by now; the 2 s after it reach the three-second mark, where the
        // pending CheckOthers call is used up.
        game.Step(0.5f);
        Assert.False(game.IsShown("loading"));
        Assert.True(Logic(game).IsInvoking("CheckOthers"));
        game.Step(2f);
        Assert.False(Logic(game).IsInvoking("CheckOthers"));
    }

    [Fact]
    public void TheStartWindowOpensOnlyOnTheFirstEntryAndThenMovesTheCamera()
    {
        using Headless game = Headless.Start(GameScenes.Game, host => host.Store.DeleteKey(SettingKey.FirstEnter));
        game.Step(1.5f);
        // A little to the right of the first-entry place, so that its plot stands clear of the tiles on the right.
        Assert.Equal(GameDefine.SceneInitPos_First[1], GameLogic.MainCamera.LocalPosition.Y);
        Assert.InRange(GameLogic.MainCamera.LocalPosition.X - GameDefine.SceneInitPos_First[0], 0.5f, 1f);

        // The store is kept, with the key set by the first entry, and 1 s is well past the
        // half-second mark where the window would open.
        game.Load(GameScenes.Game);
        game.Step(1f);
        Assert.False(game.IsShown("ui_start"));
    }

    [Fact]
    public void ALongFrameGivesOneTickAndItsExcessIsDropped()
    {
        using Headless game = Playing.NewGame();
        int[] before = [.. World.Time];

        game.Frame(3f);
        Assert.Equal(1, GameLogic.GetTimeLong(before));
        // Had the 2 s left over from the 3 s frame been kept, this frame would tick. Counting
        // starts from zero instead: 0.99 s is too little, and 0.01 s more completes the second
        // tick.
        game.Frame(0.99f);
        Assert.Equal(1, GameLogic.GetTimeLong(before));
        game.Frame(0.01f);
        Assert.Equal(2, GameLogic.GetTimeLong(before));
    }

    [Fact]
    public void APausedClockStandsStillWhileTimedCallsAndMessagesGoOn()
    {
        using Headless game = Headless.Start(GameScenes.Game);
        GameLogic.WorldTimePause();
        int[] before = [.. World.Time];
        GameLogic.SystemMsg("hello");

        // 1.5 s passes the marks at 0.5 s and 1 s, so the map and the panel show that timed calls
        // ignore the paused clock; 2 s more outlast the message.
        game.Step(1.5f);
        Assert.NotNull(App.Scene.Find("Scene/Buildings/Canvas/0"));
        Assert.False(game.IsShown("loading"));
        game.Step(2f);
        Assert.Empty(game.Messages);
        Assert.Equal(0, GameLogic.GetTimeLong(before));

        GameLogic.WorldTimeContinue();
        game.Ticks(2);
        Assert.Equal(2, GameLogic.GetTimeLong(before));
    }

    [Fact]
    public void AutoSaveWritesOnEveryTenthTickWhileItIsSwitchedOn()
    {
        using Headless game = Headless.Start(GameScenes.Game);
        List<int> savedAt = [];
        for (int tick = 1; tick <= 40; tick++)
        {
            if (tick == 15) SettingKey.Set(SettingKey.AutoSave, false);
            if (tick == 25) SettingKey.Set(SettingKey.AutoSave, true);
            Player.Name = $"tick {tick}";
            // Read after the switch is set, so that a flush caused by the setting itself is not
            // taken for an auto-save.
            int flushes = game.Store.Flushes;
            game.Ticks(1);
            if (game.Store.Flushes > flushes) savedAt.Add(tick);
        }

        // Tick 20 falls in the span where saving is off. Switching it on at 25 does not restart
        // the count, which would give 35: the next save is at 30.
        Assert.Equal([10, 30, 40], savedAt);
        Assert.Equal("tick 40", game.Store.Flushed["0Name"]);
    }

    [Fact]
    public void TipsHoldTheClockUntilTheLastOneIsDismissed()
    {
        using Headless game = Playing.NewGame();
        GameLogic.SystemTip("first");
        GameLogic.SystemTip_News("second");
        Assert.False(GameLogic.TimeGo);
        Assert.True(game.IsShown("UI_back"));
        Assert.Equal(["first", "second"], game.Tips);
        string[] captions = [.. game["Tip"].Children.Select(tip => tip["img_back/btn_confirm/Text"].Get<Text>().Value)];
        Assert.Equal([LanguageBase.GetString(TextId.Ok), LanguageBase.GetString(TextId.View)], captions);

        int[] before = [.. World.Time];
        game.Ticks(3);
        Assert.Equal(0, GameLogic.GetTimeLong(before));

        // Two tips are open, so the first answer leaves one behind, and the clock and backdrop
        // wait for the second.
        game.AnswerTip();
        Assert.False(GameLogic.TimeGo);
        Assert.True(game.IsShown("UI_back"));
        game.AnswerTip();
        Assert.True(GameLogic.TimeGo);
        Assert.False(game.IsShown("UI_back"));
        game.Ticks(1);
        Assert.Equal(1, GameLogic.GetTimeLong(before));
    }

    [Fact]
    public void ClosingATipResumesTheClockEvenIfAWindowHadPausedIt()
    {
        using Headless game = Playing.NewGame();
        GameLogic.WorldTimePause();
        GameLogic.SystemTip("tip");
        // Pauses are not counted: one resume undoes both the window's pause and the tip's.
        game.AnswerTip();
        Assert.True(GameLogic.TimeGo);
    }

    [Fact]
    public void WithoutNetworkTheClockWaitsBehindThePanelUntilARetrySucceeds()
    {
        // A restart within the process leaves the clock flag set; the panel must hold the clock anyway.
        GameLogic.WorldTimeContinue();
        using Headless game = Headless.Start(GameScenes.Game, host => host.Device.IsNetworkReachable = false);
        int[] before = [.. World.Time];
        Assert.True(game.IsShown("netcheck"));
        Assert.False(game.IsShown("loading"));

        game.Ticks(5);
        Assert.Equal(0, GameLogic.GetTimeLong(before));
        Assert.Null(App.Scene.Find("Scene/Buildings/Canvas/0"));

        game.Click("netcheck/window/btn_retry");
        Assert.True(game.IsShown("netcheck"));
        Assert.Equal([ExtraText.StillOffline], game.Messages);

        game.Device.IsNetworkReachable = true;
        game.Click("netcheck/window/btn_retry");
        Assert.False(game.IsShown("netcheck"));
        game.Ticks(2);
        Assert.NotNull(App.Scene.Find("Scene/Buildings/Canvas/0"));
        Assert.Equal(2, GameLogic.GetTimeLong(before));
    }

    [Fact]
    public void LosingTheNetworkInTheBackgroundShowsThePanelOnReturn()
    {
        using Headless game = Playing.NewGame();
        int[] before = [.. World.Time];
        App.SetPaused(true);
        // Changed while the app is paused, so the return is what notices it; below, the way back
        // online closes the panel without a click on retry.
        game.Device.IsNetworkReachable = false;
        App.SetPaused(false);
        Assert.True(game.IsShown("netcheck"));
        game.Ticks(3);
        Assert.Equal(0, GameLogic.GetTimeLong(before));

        App.SetPaused(true);
        game.Device.IsNetworkReachable = true;
        App.SetPaused(false);
        Assert.False(game.IsShown("netcheck"));
        Assert.True(Logic(game).IsInvoking("CheckOthers"));
        game.Ticks(1);
        Assert.Equal(1, GameLogic.GetTimeLong(before));
    }

    [Fact]
    public void GoingToTheBackgroundAndClosingTheWindowBothSave()
    {
        using Headless game = Playing.NewGame();
        Player.Name = "Backgrounded";
        App.SetPaused(true);
        Assert.Equal("Backgrounded", game.Store.Flushed["0Name"]);
        App.SetPaused(false);

        Player.Name = "Closed";
        game.Relaunch();
        Assert.Equal("Closed", Player.Name);

        // A crash skips the save at closing, so the name from the orderly close before it comes
        // back.
        Player.Name = "Crashed";
        game.Relaunch(crashed: true);
        Assert.Equal("Closed", Player.Name);
    }

    /// <summary>
    /// The size grows with height over width, measured against 1.7777778, and does not go below
    /// 6.6. For 1080 by 2340 the ratio is 2.1667, a factor of 1.21875, so 8.04; 1200 by 1920 has
    /// 1.6, which would give 5.94 but stays at 6.6.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 2340f / 1080f / 1.7777778f * 6.6f)]
    [InlineData(1080, 1920, 6.6f)]
    [InlineData(1200, 1920, 6.6f)]
    public void ATallerScreenWidensTheMapViewToKeepItsWidth(float width, float height, float size)
    {
        using Headless game = Headless.Start(GameScenes.Game, _ => App.ScreenSize = new Vector2(width, height));
        Assert.Equal(size, App.Scene.MainCamera!.OrthographicSize);
    }

    [Fact]
    public void EachSceneStartResetsTheVideoAwardButNotTheOpenWindowCount()
    {
        using Headless game = Playing.NewGame();
        GameLogic.viewAD_Award = 1;
        GameLogic.OpenUICount = 2;
        game.Load(GameScenes.Game);
        Assert.Equal(-1, GameLogic.viewAD_Award);
        Assert.Equal(2, GameLogic.OpenUICount);
        // Put back by hand, as the load has just been shown to leave it alone and a later test
        // would inherit the 2.
        GameLogic.OpenUICount = 0;
    }
}
