// Floating and queued messages, the waiting tip, the input cover, the tutorial's markers and the shape every window shares.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Drives a running headless game through static calls or clicks, moves time on with Step or Frame,
/// then reads the scene nodes and static state that result. Timed checks look just before and just
/// after a limit, such as 2.9 and then 3.1 seconds, so rounding at the boundary cannot decide them.
/// The tests in FeedbackTests start and dispose their own new game, because GameLogic and Player
/// are static. WindowTests needs no game and hosts a single window whose refreshes it counts.
/// </summary>
public class FeedbackTests
{
    /// <summary>
    /// Gives one flag per message node in creation order. A queued message is already a child
    /// before its turn but inactive, so game.Messages lists its text while this shows whether it is
    /// on screen.
    /// </summary>
    private static bool[] MessagesShown(Headless game) => [.. game["UI_Msg"].Children.Select(message => message.ActiveSelf)];

    [Fact]
    public void FloatingMessagesShowAtOnceTogetherAndGoAfterThreeSeconds()
    {
        using Headless game = Playing.NewGame();
        GameLogic.SystemMsg("one");
        GameLogic.SystemMsg_Big("two");
        Assert.Equal(["one", "two"], game.Messages);
        Assert.Equal([true, true], MessagesShown(game));
        // Floating messages start at the same position; nothing moves the second one aside for the
        // first.
        Assert.Equal(game["UI_Msg"].Children[0].LocalPosition, game["UI_Msg"].Children[1].LocalPosition);
        Assert.Equal(["normal", "big"], game["UI_Msg"].Children.Select(message => message.Get<Animator>().State));

        game.Step(2.9f);
        Assert.Equal(2, game.Messages.Length);
        game.Step(0.2f);
        Assert.Empty(game.Messages);
    }

    [Fact]
    public void QueuedMessagesComeUpOneAfterAnotherForThreeSecondsEach()
    {
        using Headless game = Playing.NewGame();
        GameLogic.SystemMsg("floating");
        foreach (string text in new[] { "a", "b", "c" }) GameLogic.SystemMsg_Sell(text);
        // Even the first queued message is still inactive here, as it takes a frame to come up;
        // the floating one is active at once.
        Assert.Equal([true, false, false, false], MessagesShown(game));

        game.Frame(0.01f);
        Assert.Equal([true, true, false, false], MessagesShown(game));
        // This ends at 3.01 seconds, when both "floating" and "a" have had their three seconds and
        // "b" has taken over.
        game.Step(3f);
        Assert.Equal(["b", "c"], game.Messages);
        Assert.Equal([true, false], MessagesShown(game));
        game.Step(3f);
        Assert.Equal(["c"], game.Messages);
        Assert.Equal([true], MessagesShown(game));
        game.Step(3f);
        Assert.Empty(game.Messages);
    }

    [Fact]
    public void AQueuedMessageWaitsForWhatIsLeftOfTheOneOnScreenUpToThreeSeconds()
    {
        using Headless game = Playing.NewGame();
        GameLogic.SystemMsg_Sell("lone");
        game.Frame(0.01f);
        game.Step(1f);
        // Queued at 1.01 seconds, with two seconds left for "lone". The next steps reach 2.91,
        // where it is still hidden, and 3.11, where it has replaced "lone".
        GameLogic.SystemMsg_Sell("waits two seconds");
        game.Step(1.9f);
        Assert.Equal([true, false], MessagesShown(game));
        game.Step(0.2f);
        Assert.Equal(["waits two seconds"], game.Messages);
        Assert.Equal([true], MessagesShown(game));

        // This one waited two seconds, so it counts for more than it has left; the queue caps that at three.
        game.Step(0.9f);
        GameLogic.SystemMsg_Sell("waits three seconds");
        game.Step(2.9f);
        // The second message came up at about 3 seconds and left at about 6, while the third,
        // queued at 4.01, is due at 7.01. At 6.91 the only node left is therefore the hidden one.
        Assert.Equal([false], MessagesShown(game));
        game.Step(0.2f);
        Assert.Equal([true], MessagesShown(game));
    }

    [Fact]
    public void AQueuedMessageTakenAwayWithinTheFrameNoLongerHoldsUpTheNext()
    {
        using Headless game = Playing.NewGame();
        foreach (string text in new[] { "a", "b", "c" }) GameLogic.SystemMsg_Sell(text);
        // Child 1 is "b", since children follow the order of the calls. It is destroyed before a
        // frame runs, so "d" must count only the messages still there.
        game["UI_Msg"].Children[1].Destroy();
        GameLogic.SystemMsg("floating");
        GameLogic.SystemMsg_Sell("d");
        Assert.Equal(["a", "c", "floating", "d"], game.Messages);

        // "c" was queued behind "a" and "b"; "d" waits for "a" and "c" only, six seconds and not nine, so they come up together.
        game.Frame(0.01f);
        game.Step(5.9f);
        Assert.Equal(["c", "d"], game.Messages);
        Assert.Equal([false, false], MessagesShown(game));
        game.Step(0.2f);
        Assert.Equal([true, true], MessagesShown(game));
    }

    [Fact]
    public void MessagesRunOnFrameTimeWhileTheClockIsPaused()
    {
        using Headless game = Playing.NewGame();
        GameLogic.SystemTip("holds the clock");
        GameLogic.SystemMsg_Sell("a");
        GameLogic.SystemMsg_Sell("b");
        // The tip has stopped the world clock, yet "a" still runs out and leaves "b", so message
        // timing must not depend on TimeGo.
        game.Step(3.1f);
        Assert.Equal(["b"], game.Messages);
        Assert.False(GameLogic.TimeGo);
    }

    [Fact]
    public void TheWaitingTipStaysSixSecondsAfterItWasLastShown()
    {
        using Headless game = Playing.NewGame();
        GameLogic.ShowNetRequestTip("first");
        game.Step(4f);
        // Showing the tip again restarts its six seconds. It would have closed at 6 but is still
        // up at 9.9 and gone by 10.1.
        GameLogic.ShowNetRequestTip("second");
        Assert.Equal("second", game.TextOf("ui_netrequest/tip"));
        game.Step(5.9f);
        Assert.True(game.IsShown("ui_netrequest"));
        game.Step(0.2f);
        Assert.False(game.IsShown("ui_netrequest"));

        GameLogic.ShowNetRequestTip("third");
        GameLogic.CloseNetRequestTip();
        // Closing a tip that is already closed must do nothing, so the call is repeated on
        // purpose.
        GameLogic.CloseNetRequestTip();
        Assert.False(game.IsShown("ui_netrequest"));
    }

    [Fact]
    public void TheInputCoverTakesClicksForItsTimeOnly()
    {
        using Headless game = Playing.NewGame();
        game["Game"].Get<GameLogic>().ShowUICover(5);
        // Click throws when the cover is in the way. The same click works after 5.1 seconds, which
        // shows that the cover alone blocked it.
        Assert.Throws<InvalidOperationException>(() => game.Click("mainUI/function/img_back/btns/btn_setting"));
        game.Step(5.1f);
        game.Click("mainUI/function/img_back/btns/btn_setting");
        Assert.True(game.IsShown("ui_setting"));
    }

    [Fact]
    public void GuideStepsAdvanceOnlyInTurnAndTheCurrentMarkerComesBack()
    {
        using Headless game = Playing.NewGame();
        Player.GuideTipIndex = GuideStep.PayConstruction;
        // Closing a step that is not the current one must leave the index alone, or the tutorial
        // would skip ahead.
        GuideTip.CloseGuideTip(GuideStep.SecondAuction);
        Assert.Equal(GuideStep.PayConstruction, Player.GuideTipIndex);

        GuideTip.CloseGuideTip(GuideStep.PayConstruction);
        Assert.Equal(GuideStep.AddFacility, Player.GuideTipIndex);
        Assert.False(App.Scene[GameConfig.Guide.Path[GuideStep.PayConstruction]].ActiveSelf);
        // The old marker goes at once, but the next is checked only after 0.7 seconds, with the
        // world clock paused to show that its return does not need it.
        GameLogic.WorldTimePause();
        game.Step(0.7f);
        Assert.True(App.Scene[GameConfig.Guide.Path[GuideStep.AddFacility]].ActiveSelf);

        Player.GuideTipIndex = GuideStep.OpenSettings;
        game.Click("mainUI/function/img_back/btns/btn_setting");
        Assert.Equal(GameDefine.MaxGuideTipNum + 1, Player.GuideTipIndex);
        // The index now stands one past MaxGuideTipNum, so closing the same step again matches
        // nothing and cannot push it further.
        GuideTip.CloseGuideTip(GuideStep.OpenSettings);
        Assert.Equal(GameDefine.MaxGuideTipNum + 1, Player.GuideTipIndex);
    }

    [Fact]
    public void ConfirmationTipsKeepTheirOwnCaptionsAndCloseLikeAnyOther()
    {
        using Headless game = Playing.NewGame();
        GameLogic.SystemTip_Fire(LanguageBase.GetString(500));
        // A frame of zero length lets per-frame work run before the caption is read, without time
        // passing.
        game.Frame(0);
        Assert.Equal(LanguageBase.GetString(TextId.Confirm), game["Tip"].Children[0]["img_back/btn_confirm/Text"].Get<Text>().Value);
        Assert.Equal(0, game["Tip"].Children[0].Get<OptionData>().ID2);
        Assert.False(GameLogic.TimeGo);
        game.AnswerTip("btn_cancel");
        Assert.Empty(game.Tips);
        Assert.True(GameLogic.TimeGo);
    }

    [Fact]
    public void AWindowOpenedTwiceShowsEachRowOnceAndItsTemplateStaysHidden()
    {
        using Headless game = Playing.NewGame();
        UI_Language window = game["Game"].Get<UI_Language>();
        Node list = game["ui_language/window/scroll/grid"];
        window.OpenWindow();
        window.CloseWindow();
        // Reopening must rebuild the list rather than add to it: three rows are expected, not six.
        window.OpenWindow();

        Assert.Equal([0, 1, 2], list.Rows().Select(row => row.Get<OptionData>().ID));
        Assert.Equal(LanguageBase.GetString(TextId.FirstLanguageName + 1), list.Rows()[1]["name"].Get<Text>().Value);
        window.CloseWindow();
        Assert.Empty(list.Rows());
        Assert.False(list["child"].ActiveSelf);
        // Clearing a list that has no rows must spare the hidden template, which is the one child
        // left and the source of later rows.
        list.ClearRows();
        Assert.Single(list.Children);
    }

    [Fact]
    public void TheSettingsWindowShowsAndChangesTheThreeSwitches()
    {
        using Headless game = Playing.NewGame();
        // Stored before the window opens, so the toggle shows that opening reads the saved value;
        // music was not touched and shows as on.
        SettingKey.Set(SettingKey.Sound, false);
        game.Click("mainUI/function/img_back/btns/btn_setting");
        Assert.False(game["ui_setting/window/tog_sound"].Get<Toggle>().IsOn);
        Assert.True(game["ui_setting/window/tog_music"].Get<Toggle>().IsOn);

        game.Click("ui_setting/window/tog_music");
        Assert.False(GameLogic.IsMusicOn());
        Assert.True(App.Scene["BackgroundMusic"].Get<AudioSource>().Mute);
        game.Click("ui_setting/window/tog_autosave");
        Assert.Equal("no", Services.Store.GetString(SettingKey.AutoSave));
    }
}

public class WindowTests
{
    /// <summary>
    /// Counts calls to Refresh, so the timing in the base Window can be tested without real
    /// content.
    /// </summary>
    private sealed class CountingWindow : Window
    {
        public int Refreshes;

        protected override void Refresh() => Refreshes++;
    }

    [Fact]
    public void AWindowRefreshesEverySecondOnlyWhileOpenAndKeepsItsCountWhileClosed()
    {
        // The window sits on "hub" while thisUI is the hidden child "ui", so opening and closing
        // toggles the child and leaves the window's own node active. It is created before the host
        // because the setup callback captures it.
        var window = new CountingWindow();
        using Headless host = Headless.Start(root => window.thisUI = root.AddChild("hub").With(window).AddChild("ui").Hidden());

        window.OpenWindow();
        host.Step(1f);
        Assert.Equal(1, window.Refreshes);
        // Half a second is banked before closing, and the five closed seconds add nothing. Another
        // half second after reopening completes the second and brings the count to 2.
        host.Step(0.5f);
        window.CloseWindow();
        host.Step(5f);
        Assert.Equal(1, window.Refreshes);

        window.OpenWindow();
        host.Step(0.5f);
        Assert.Equal(2, window.Refreshes);
    }
}
