// The rewarded-video chooser and the two networks' components, on fake networks; and the stand-in for no network at all.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Each test starts a headless game on its own FakeAds, then plays the networks' part by calling
/// the listeners that the game handed over. Results are read from three places: the calls the fakes
/// recorded, the log, and what the screen shows. GameLogic.viewAD_Award tells how far a request has
/// come: -1 when none is open, 0 while a video is awaited and 1 once it is rewarded. ReadyGame
/// prepares the tests that start from the open award window.
/// </summary>
public class AdsTests
{
    private const string Tip = AwardRoad.WaitingTip;

    private readonly FakeAds ads = new();

    // Which networks hold a video decides how far the fallback goes; every failed try has started a load.
    [Theory]
    [InlineData(AwardRoad.FirstFirst, true, false, new[] { "first show" })]
    [InlineData(AwardRoad.SecondFirst, false, true, new[] { "second show" })]
    [InlineData(AwardRoad.SecondFirst, true, false, new[] { "second load", "second load", "first show" })]
    [InlineData(AwardRoad.FirstFirst, false, true, new[] { "first load", "second show" })]
    [InlineData(0.99f, false, false, new[] { "first load", "second load", "first load" })]
    [InlineData(0f, false, false, new[] { "second load", "second load", "first load" })]
    public void TheDrawPicksTheFirstTryAndTheSecondNetworkThenTheFirstFollow(float draw, bool firstReady, bool secondReady,
        string[] calls)
    {
        using Headless game = ReadyGame(firstReady, secondReady);
        // The draw decides only the first try: 0.49 picks the second network and 0.5 the first. If
        // that fails, the second and then the first are tried whatever was drawn, which is why a
        // draw of 0 with no video gives second, second, first.
        game.Random.At = draw;
        game.Click(AwardRoad.Watch);
        Assert.Equal(calls, ads.Calls);
        Assert.Equal("正在获取广告，请稍后", game.TextOf(Tip + "/tip"));
        Assert.True(game.IsShown(Tip));
        // Zero means the request is open and nothing has been earned, even in the case where no
        // network had a video.
        Assert.Equal(0, GameLogic.viewAD_Award);
    }

    [Fact]
    public void TheWaitingTipClosesWhenTheFirstNetworksVideoShowsOrAfterSixSeconds()
    {
        using Headless game = ReadyGame(firstReady: true, secondReady: false);
        game.Random.At = AwardRoad.FirstFirst;
        game.Click(AwardRoad.Watch);
        ads.FirstNetwork.Latest.Listener.OnShown();
        Assert.False(game.IsShown(Tip));
        // A repeated start report, with the tip already gone, must not bring it back.
        Ads.StartPlayAd();
        Assert.False(game.IsShown(Tip));

        // No video anywhere: the tip waits its six seconds, and a second request starts them again.
        ads.FirstNetwork.Latest.Listener.OnClosed();
        game.Click(AwardRoad.Watch);
        game.Step(4);
        // The second request comes at four seconds. Four more make eight since the first, past the
        // limit of six, yet the tip is still up because its clock began again; another 2.1 make
        // 6.1 since the second request.
        Ads.ShowRewardedAd();
        game.Step(4);
        Assert.True(game.IsShown(Tip));
        game.Step(2.1f);
        Assert.False(game.IsShown(Tip));
        Assert.Equal(0, GameLogic.viewAD_Award);
    }

    [Fact]
    public void AMissingNetworkEndsTheRequestWithALoggedError()
    {
        using Headless game = ReadyGame(firstReady: true, secondReady: false);
        // Hiding the node makes the second network's component unreachable, and the draw below
        // sends the first try to it.
        game["ExpressAds"].SetActive(false);
        game.Random.At = AwardRoad.SecondFirst;
        game.Click(AwardRoad.Watch);
        // The first network holds a video, but the request stops at the missing one and never
        // falls back to it. The tip stays up until its own time runs out.
        Assert.Empty(ads.Calls);
        Assert.Contains(game.Recorded.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("ExpressAds"));
        Assert.True(game.IsShown(Tip));
    }

    [Fact]
    public void TheFirstNetworkShowsOnlyALoadedVideoAndLoadsTheNextAfterEachClose()
    {
        using Headless game = AwardRoad.NewGame(ads);
        FakeFirstNetwork first = ads.FirstNetwork;
        RewardVideoAds wrapper = game["Game"].Get<RewardVideoAds>();
        // Starting the scene initialises the network once and already creates one video, before
        // anyone asks to watch.
        Assert.Single(first.Inits);
        Assert.Equal((true, AdKeys.FirstRewardPlacement), (first.Latest.VolumeOn!.Value, first.Latest.PlacementId));

        // Nothing is loaded yet, so the show is refused and a second video replaces the first.
        Assert.False(wrapper.ShowRewardVideoAd());
        Assert.Equal(2, first.Videos.Count);
        Assert.Contains((Constants.tagForLog, "等待广告加载完成"), game.Recorded.Tagged);

        // A replaced video's load counts; the current one is shown, and again while it has not closed.
        first.Videos[0].Listener.OnLoaded();
        Assert.True(wrapper.ShowRewardVideoAd());
        // An error does not undo the loaded state, so the same video is shown a second time.
        first.Latest.Listener.OnError(new AdError(3, "broken"));
        Assert.True(wrapper.ShowRewardVideoAd());
        Assert.Equal(2, first.Videos[1].Shows);
        Assert.Contains((Constants.tagForLog, "onErrorbroken"), game.Recorded.Tagged);

        // The close creates the third video. It has not loaded, so the refused show that follows
        // creates the fourth.
        first.Latest.Listener.OnClosed();
        Assert.Equal(3, first.Videos.Count);
        Assert.False(wrapper.ShowRewardVideoAd());
        Assert.Equal(4, first.Videos.Count);

        // Entering the scene again builds a new component, which brings a second initialisation
        // and the fifth video.
        game.Load(GameScenes.Game);
        Assert.Equal(2, first.Inits.Count);
        Assert.Equal(5, first.Videos.Count);

        // A close that comes after the scene has gone has nothing to load for.
        game.Load(GameScenes.Menu);
        // The listener outlives its scene. Its late close must leave the count at five, and it
        // ends in an error line.
        first.Latest.Listener.OnClosed();
        Assert.Equal(5, first.Videos.Count);
        Assert.Equal(LogLevel.Error, game.Recorded.Lines[^1].Level);
    }

    [Fact]
    public void TheFirstNetworksRewardCountsBeforeItsDataIsLogged()
    {
        using Headless game = ReadyGame(firstReady: true, secondReady: false);
        game.Random.At = AwardRoad.FirstFirst;
        game.Click(AwardRoad.Watch);
        // Remembers where the log stood, so that only the lines written by the reward are
        // compared.
        int lines = game.Recorded.Tagged.Count;
        // The null value checks that missing data is logged as an empty text after the equals sign
        // and does not stop the reward.
        ads.FirstNetwork.Latest.Listener.OnRewarded(new Dictionary<string, string?> { ["trans"] = "7", ["extra"] = null });
        Assert.Equal(1, GameLogic.viewAD_Award);
        Assert.Equal([(Constants.tagForLog, "onReward"), (Constants.tagForLog, "trans=7"), (Constants.tagForLog, "extra=")],
            game.Recorded.Tagged[lines..]);
        Assert.True(game.IsShown(AwardRoad.Claim));
    }

    [Fact]
    public void TheSecondNetworkAsksThreeSecondsInAndHoldsOneVideoUntilItCloses()
    {
        using Headless game = AwardRoad.NewGame(ads);
        FakeSecondNetwork second = ads.SecondNetwork;
        // The network reports that it failed to start. This is only logged: the load is still
        // asked for at its time.
        second.Inits[0](false, "offline");
        Assert.Contains(new string('`', 17) + "初始化``````False-----offline",
            game.Recorded.Lines.Select(line => line.Message));
        Assert.Empty(second.Loads);
        // NewGame has already run one tick, so two more seconds reach the third.
        game.Step(2);
        Assert.Single(second.Loads);
        (RewardVideoRequest request, _, bool onMainThread) = second.Loads[0];
        Assert.Equal(new RewardVideoRequest(AdKeys.SecondRewardPlacement, true, 1920, 1080, "user123", "media_extra", 0),
            request);
        Assert.True(onMainThread);

        // Deliver answers the pending load with a video, which the component then holds.
        FakeSecondVideo video = second.Deliver();
        Assert.Equal([true, true, true], video.MainThreadFlags);
        Assert.Equal("OnRewardVideoAdLoad", game.TextOf("ExpressAds/information"));
        Assert.Contains("OnRewardVideoAdLoad info:  expire_time=1767225600,from_preload=false",
            game.Recorded.Lines.Select(line => line.Message));

        game.OpenAward();
        game.Random.At = AwardRoad.SecondFirst;
        game.Click(AwardRoad.Watch);
        Assert.Equal(["second show"], ads.Calls[^1..]);
        Assert.True(game.IsShown(Tip));
        // Asking again before the close shows the held video once more and starts no new load.
        Assert.True(game["ExpressAds"].Get<ExpressRewardAds>().ShowExpressRewardAd());
        Assert.Equal(2, video.Shows);

        // The reward counts whatever its verify flag says, and once.
        video.Interaction.OnRewardVerified(false, 1, "gem", 0, 0.5f);
        // The second report comes through the watch-again listener. It is written to the label,
        // but the award is already at 1 and stays there.
        video.Again.OnRewardVerified(true, 1, "gem", 0, 0.5f);
        Assert.Equal(1, GameLogic.viewAD_Award);
        Assert.Equal("again verify:True amount:1 name:gem rewardType:0 rewardPropose:0.5", game.TextOf("ExpressAds/information"));

        // Closing lets go of the held video and asks for the next: one load from the start plus
        // this one makes two.
        video.Interaction.OnClosed();
        Assert.False(game.IsShown(Tip));
        Assert.True(video.Released);
        Assert.Equal(2, second.Loads.Count);
        // The watch-again close with no video held still loads.
        video.Again.OnClosed();
        Assert.Equal(3, second.Loads.Count);
        // The three loads share a single loader, while permission is requested before each of
        // them.
        Assert.Equal((1, 3), (second.LoadersCreated, second.PermissionRequests));
        // The closed video was released and no later load has been delivered, so there is nothing
        // to show.
        Assert.False(game["ExpressAds"].Get<ExpressRewardAds>().ShowExpressRewardAd());
    }

    [Fact]
    public void TheSecondNetworksCallbacksLogTheirThreadAndOnlyTheMainThreadWritesTheLabel()
    {
        using Headless game = AwardRoad.NewGame(ads);
        game.Step(3);
        IRewardVideoLoadListener listener = ads.SecondNetwork.Loads[0].Listener;
        // The braces check that a network's message is logged as it stands and not read as a
        // format pattern.
        listener.OnError(40, "no fill {x}");
        Assert.Contains((LogLevel.Error, "OnRewardError: no fill {x}  on main thread: True"), game.Recorded.Lines);
        Assert.Equal("OnRewardError: no fill {x}", game.TextOf("ExpressAds/information"));

        var worker = new Thread(listener.OnRewardVideoCached);
        worker.Start();
        // Waiting for the thread to end makes sure its line is in the log before the checks read
        // it.
        worker.Join();
        Assert.Contains((LogLevel.Info, "OnRewardVideoCached  on main thread: False"), game.Recorded.Lines);
        Assert.Equal("OnRewardVideoCached", game.Recorded.Lines[^1].Message.Split(' ')[0]);
        // The worker's callback was logged, but the label still holds the error written from the
        // main thread.
        Assert.Equal("OnRewardError: no fill {x}", game.TextOf("ExpressAds/information"));
    }

    [Fact]
    public void WithNoNetworkNoVideoEverComesAndTheTipGoesByItself()
    {
        using Headless game = AwardRoad.NewGame(new NoAdNetworks());
        // Goes past the third second, when a network would be asked for its first video.
        game.Step(3.5f);
        int gems = Player.Gem;
        game.OpenAward();
        game.Click(AwardRoad.Watch);
        // Just over the six seconds the tip waits.
        game.Step(6.1f);
        Assert.False(game.IsShown(Tip));
        Assert.Equal((0, gems), (GameLogic.viewAD_Award, Player.Gem));
        Assert.True(game.IsShown(AwardRoad.Watch));
        Assert.Contains(game.Recorded.Lines, line => line.Message.Contains(NoAdNetworks.NoNetwork));
        // Having no networks is a normal way to run, so it is logged below error level, unlike a
        // missing component.
        Assert.DoesNotContain(game.Recorded.Lines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void AnalyticsStartWithTheSecondChannelAndAnEmptyCustomText()
    {
        // Set before the game is created, because analytics start along with it.
        AdKeys.AnalyticsAppKey = "0123456789ABCDEF0123456789ABCDEF";
        try
        {
            using Headless game = Playing.NewGame();
            Assert.Equal([("0123456789ABCDEF0123456789ABCDEF", "STORE2", "")], game.Recorded.Starts);
        }
        finally
        {
            // The key is static and would otherwise carry over into the tests that run later.
            AdKeys.AnalyticsAppKey = "";
        }
    }

    // The award window open, with the networks' videos loaded as asked.
    private Headless ReadyGame(bool firstReady, bool secondReady)
    {
        Headless game = AwardRoad.NewGame(ads);
        // The second network is asked for a video only after three seconds; before that Deliver
        // would have no load to answer.
        game.Step(3);
        if (firstReady) ads.FirstNetwork.Latest.Listener.OnLoaded();
        if (secondReady) ads.SecondNetwork.Deliver();
        game.OpenAward();
        // Cleared last, so a test sees only the calls that its own clicks cause.
        ads.Calls.Clear();
        return game;
    }
}
