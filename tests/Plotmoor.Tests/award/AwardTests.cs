// The video award: its button and cooldown, the window's states, the reward and the claim.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// The tests follow one cycle: a request sets GameLogic.viewAD_Award to 0, the video's reward to 1,
/// and the claim pays and returns it to -1. The claim also stamps Player.ADAward_Time, from which
/// the 150 seconds of cooldown are counted. AwardRoad supplies the clicks and a game late enough
/// for the award button to show. Time moves only when a test calls Ticks, Step or Frame, so the
/// countdown texts can be checked exactly.
/// </summary>
public class AwardTests
{
    private readonly FakeAds ads = new();

    [Fact]
    public void AWatchedVideoIsClaimedForThirtyGemsAndStartsTheCooldown()
    {
        using Headless game = AwardRoad.NewGame(ads);
        (int gems, int allGems) = (Player.Gem, Player.AllGem);
        game.OpenAward();
        Assert.True(game.IsShown(AwardRoad.Watch));
        Assert.False(game.IsShown(AwardRoad.Claim));
        Assert.Equal("Watch", game.TextOf(AwardRoad.Watch + "/Text"));

        // Asks for the video and has the fake network show and reward it. The gems come only with
        // the claim.
        game.WatchAVideo(ads);

        Assert.Equal(1, GameLogic.viewAD_Award);
        Assert.False(game.IsShown(AwardRoad.Watch));
        game.Click(AwardRoad.Claim);
        // The gems count both in the balance and in the total ever gained.
        Assert.Equal((gems + 30, allGems + 30), (Player.Gem, Player.AllGem));
        Assert.Equal((-1, 1), (GameLogic.viewAD_Award, Player.ViewADCount));
        Assert.Equal(Stamp.Now, Player.ADAward_Time);
        Assert.Contains("Successfully got the reward", game.Messages);
        Assert.True(game.IsShown(AwardRoad.Watch));
        Assert.False(game.IsShown(AwardRoad.Claim));
        // The whole cooldown, 150 seconds, is 2:30; the ten ticks below bring it to 2:20, on the
        // window's button and the main screen's alike.
        Assert.Equal("Watch (2:30)", game.TextOf(AwardRoad.Watch + "/Text"));

        game.Ticks(10);
        Assert.Equal("Watch (2:20)", game.TextOf(AwardRoad.Watch + "/Text"));
        Assert.Equal("2:20", game.TextOf(AwardRoad.AwardButton + "/time"));
        Assert.True(game.IsShown(AwardRoad.AwardButton + "/time"));
        Assert.False(game[AwardRoad.AwardButton].Get<Animator>().GetBool("canget"));
    }

    [Fact]
    public void WatchingDuringTheCooldownTellsTheSecondsLeftAndTheNextTickAfterItFreesTheAward()
    {
        using Headless game = AwardRoad.NewGame(ads);
        game.OpenAward();
        game.WatchAVideo(ads);
        game.Click(AwardRoad.Claim);
        game.Ticks(149);
        // 149 ticks and half a second leave half a second to wait. It is told as 0s, and the click
        // is still refused.
        game.Frame(0.5f);
        // WatchAVideo left its own calls in the list, which would hide whether the refused click
        // reached a network.
        ads.Calls.Clear();

        game.Click(AwardRoad.Watch);
        Assert.Equal("Need to wait 0s", game.Messages[^1]);
        Assert.Empty(ads.Calls);
        Assert.Equal(-1, GameLogic.viewAD_Award);

        // The second half completes tick 150, which clears the stamp and frees the main button.
        game.Frame(0.5f);
        Assert.Equal("", Player.ADAward_Time);
        Assert.False(game.IsShown(AwardRoad.AwardButton + "/time"));
        Assert.True(game[AwardRoad.AwardButton].Get<Animator>().GetBool("canget"));
        // An open window redraws on its own one-second interval, so its text is checked only after
        // a further second.
        game.Frame(1f);
        Assert.Equal("Watch", game.TextOf(AwardRoad.Watch + "/Text"));
    }

    [Fact]
    public void OnlyARewardForAVideoAskedForInThisSceneCountsAndOnlyOnce()
    {
        using Headless game = AwardRoad.NewGame(ads);
        int gems = Player.Gem;
        game.OpenAward();

        // Nothing asked yet, so neither the reward nor the claim does anything.
        GameLogic.ViewAdSuccess();
        game.Logic.GetADAward();
        Assert.Equal((-1, gems, ""), (GameLogic.viewAD_Award, Player.Gem, Player.ADAward_Time));
        Assert.True(game.IsShown(AwardRoad.Watch));

        game.WatchAVideo(ads);
        game.Click(AwardRoad.Claim);
        // The same video rewards again after the claim. The state is back at -1, so no second
        // thirty gems can follow.
        ads.FirstNetwork.Latest.Listener.OnRewarded(null);
        Assert.Equal((-1, gems + 30), (GameLogic.viewAD_Award, Player.Gem));

        // A reward that comes after the player left the scene is dropped with it.
        GameLogic.viewAD_Award = 0;
        game.Load(GameScenes.Menu);
        GameLogic.ViewAdSuccess();
        game.Load(GameScenes.Game);
        Assert.Equal(-1, GameLogic.viewAD_Award);
    }

    [Fact]
    public void TheRewardSwitchesTheOpenWindowAtOnceAndAClosedOneWhenItOpens()
    {
        using Headless game = AwardRoad.NewGame(ads);
        game.OpenAward();
        game.Click(AwardRoad.Window + "btn_info");
        Assert.True(game.IsShown(AwardRoad.Window + "choice"));
        game.Click(AwardRoad.Window + "choice/btn_ok");
        Assert.False(game.IsShown(AwardRoad.Window + "choice"));
        game.Random.At = AwardRoad.FirstFirst;
        ads.FirstNetwork.Latest.Listener.OnLoaded();
        game.Click(AwardRoad.Watch);
        // The video is slow to report that it plays, so the waiting tip has gone by itself.
        game.Step(6.1f);
        // Opens the information panel again, to check that the reward closes it and puts the claim
        // button in view.
        game.Click(AwardRoad.Window + "btn_info");
        ads.FirstNetwork.Latest.Listener.OnRewarded(null);
        Assert.False(game.IsShown(AwardRoad.Window + "choice"));
        Assert.True(game.IsShown(AwardRoad.Claim));

        game.Click(AwardRoad.Window + "btn_close");
        // The request and its reward are set directly while the window is closed, so it must find
        // the claim by itself when it opens.
        GameLogic.viewAD_Award = 0;
        GameLogic.ViewAdSuccess();
        game.OpenAward();
        Assert.True(game.IsShown(AwardRoad.Claim));
        // The claim button wins over a cooldown that has not been cleared yet.
        Player.ADAward_Time = Stamp.Now;
        game.Frame(1f);
        Assert.True(game.IsShown(AwardRoad.Claim));
        Assert.False(game.IsShown(AwardRoad.Watch));
    }

    [Fact]
    public void TheButtonWaitsForTheFourthWeekEvenWithTheAwardFree()
    {
        using Headless game = Playing.NewGame(host => Services.Ads = ads);
        // Stops one tick before the button's date: the time since that date is -1, and the next
        // tick makes it due.
        game.TicksPastTips(223);
        Assert.Equal(-1, GameLogic.GetTimeLong(GameDefine.showAwardShareBtnTime));
        Assert.False(game.IsShown(AwardRoad.AwardButton));
        game.Ticks(1);
        Assert.True(game.IsShown(AwardRoad.AwardButton));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWindowSilencesTheMusicWhileOpenAndThenFollowsTheSetting(bool musicOn)
    {
        using Headless game = AwardRoad.NewGame(ads, host => SettingKey.Set(SettingKey.Music, musicOn));
        Assert.Equal(musicOn, game.Recorded.Music != null);
        game.OpenAward();
        // The music follows the window at the next frame, both here and after the close.
        game.Frame();
        Assert.Null(game.Recorded.Music);
        game.Click(AwardRoad.Window + "btn_close");
        game.Frame();
        Assert.Equal(musicOn, game.Recorded.Music != null);
    }

    [Fact]
    public void WithoutAdsTheWindowShowsTheWaitAndOffersTheClaimOnlyWhenItIsOver()
    {
        using Headless game = AwardRoad.NewGame(ads);
        game.OpenAward();
        // Changed while the window is open, so the redraw one second later has to switch it from
        // the watch button to the waiting text.
        game.Store.SetString("removedAD", "buy");
        game.Frame(1f);
        Assert.False(game.IsShown(AwardRoad.Watch));
        Assert.False(game.IsShown(AwardRoad.Claim));
        Assert.False(game.IsShown(AwardRoad.Window + "txt_tip"));
        Assert.Equal("Trying to search for rewards, please wait 150", game.TextOf(AwardRoad.Window + "txt_tip1"));

        // Ends the wait at once instead of running its 150 seconds.
        Player.AwardLeftTime = 0;
        game.Frame(1f);
        Assert.True(game.IsShown(AwardRoad.Claim));
        Assert.False(game.IsShown(AwardRoad.Window + "txt_tip1"));
        // The claim still needs a rewarded video.
        int gems = Player.Gem;
        // The button is offered, but viewAD_Award is still -1 because no video was rewarded, so
        // the click pays nothing.
        game.Click(AwardRoad.Claim);
        Assert.Equal(gems, Player.Gem);
    }
}
