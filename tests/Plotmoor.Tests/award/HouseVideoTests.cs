// The desktop's house video, as both networks serve it: a full watch earns the award, a clip closed early gives nothing,
// and a request that finds no video says so once the waiting tip has gone.
using System.Text.RegularExpressions;
using Plotmoor.Desktop;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

public class HouseVideoTests
{
    private const string Tip = AwardRoad.WaitingTip;

    private readonly HouseVideos house = new();

    [Theory]
    [InlineData(AwardRoad.FirstFirst, false)]
    // The second network closes the waiting tip only when its video closes, so the tip's own six seconds end it first.
    [InlineData(AwardRoad.SecondFirst, true)]
    public void AClipWatchedToItsEndMakesTheAwardClaimable(float draw, bool tipOutlivesTheStart)
    {
        using Headless game = WatchWindow();
        int gems = Player.Gem;
        game.Random.At = draw;
        game.Click(AwardRoad.Watch);
        game.Frame();
        HouseClip clip = house.Playing!;
        Assert.Equal(tipOutlivesTheStart, game.IsShown(Tip));

        game.Step(HouseVideos.ClipLength - 1);
        Assert.Same(clip, house.Playing);
        Assert.Equal(1, clip.TimeLeft, 1);
        Assert.False(game.IsShown(Tip));
        Assert.Equal(0, GameLogic.viewAD_Award);

        game.Step(1.1f);
        Assert.Null(house.Playing);
        Assert.Equal(1, GameLogic.viewAD_Award);
        game.Click(AwardRoad.Claim);
        Assert.Equal(gems + GameDefine.awardGem, Player.Gem);
        Assert.DoesNotContain(ExtraText.NoVideo, game.Messages);

        // The next video has loaded, and the cooldown holds it back.
        game.Frame();
        game.Click(AwardRoad.Watch);
        Assert.Equal("Need to wait 149s", game.Messages[^1]);
        Assert.Null(house.Playing);
    }

    [Theory]
    [InlineData(AwardRoad.FirstFirst)]
    [InlineData(AwardRoad.SecondFirst)]
    public void AClipClosedBeforeItsEndGivesNothingAndTheNextOnePlaysInFull(float draw)
    {
        using Headless game = WatchWindow();
        game.Random.At = draw;
        game.Click(AwardRoad.Watch);
        game.Step(HouseVideos.ClipLength - 0.5f);
        house.Playing!.Close();
        game.Frame();
        Assert.Null(house.Playing);
        game.Step(1);
        Assert.Equal(0, GameLogic.viewAD_Award);
        Assert.True(game.IsShown(AwardRoad.Watch));
        Assert.False(game.IsShown(AwardRoad.Claim));

        game.Click(AwardRoad.Watch);
        game.Step(HouseVideos.ClipLength + 0.1f);
        Assert.Equal(1, GameLogic.viewAD_Award);
        Assert.True(game.IsShown(AwardRoad.Claim));
    }

    // The close button is in the top right corner; the game under the clip hears none of this.
    [Theory]
    [InlineData("down close, up close", true)]
    [InlineData("escape", true)]
    [InlineData("down close, up middle", false)]
    [InlineData("down middle, up close", false)]
    [InlineData("down middle, up middle, enter", false)]
    public void OnlyAClickOnTheCloseButtonOrEscapeClosesTheClip(string heard, bool closes)
    {
        using Headless game = WatchWindow();
        game.Random.At = AwardRoad.FirstFirst;
        game.Click(AwardRoad.Watch);
        game.Frame();
        Vector2 close = App.ScreenSize / 2 - new Vector2(100);
        InputEvent[] events = [.. heard.Split(", ").Select(InputEvent (said) => said switch
        {
            "down close" => new PointerDown(close),
            "up close" => new PointerUp(close),
            "down middle" => new PointerDown(Vector2.Zero),
            "up middle" => new PointerUp(Vector2.Zero),
            "escape" => new KeyPress(Key.Escape),
            _ => new KeyPress(Key.Enter),
        })];
        var controls = new HouseClipControls();
        // One event a poll, as a slow hand gives them.
        foreach (InputEvent happened in events) controls.Hear([happened], house.Playing!);
        Assert.Equal(closes, house.Playing!.CloseRequested);
    }

    [Fact]
    public void TheSecondNetworksHouseVideoReportsLikeAnyOther()
    {
        using Headless game = WatchWindow();
        Assert.Equal("OnRewardVideoCached", game.TextOf("ExpressAds/information"));
        Assert.Contains(game.Recorded.Lines,
            line => Regex.IsMatch(line.Message, @"^OnRewardVideoAdLoad info:  expire_time=\d{10},from_preload=false$"));
        game.Random.At = AwardRoad.SecondFirst;
        game.Click(AwardRoad.Watch);
        game.Frame();
        Assert.Equal("rewardVideoAd show", game.TextOf("ExpressAds/information"));
        game.Step(HouseVideos.ClipLength + 0.1f);
        Assert.Contains((LogLevel.Info, "rewardVideoAd verify:True amount:1 name:gem on main thread: True"), game.Recorded.Lines);
        Assert.Contains((LogLevel.Info, "rewardVideoAd close  on main thread: True"), game.Recorded.Lines);
        Assert.DoesNotContain(game.Recorded.Lines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void WithoutAnyVideoThePlayerIsToldSoWhenTheWaitingTipCloses()
    {
        using Headless game = AwardRoad.NewGame(new NoAdNetworks());
        game.Step(3.5f);
        int gems = Player.Gem;
        game.OpenAward();

        // A video that begins in the tip's time closes it, with no such word.
        game.Click(AwardRoad.Watch);
        Ads.StartPlayAd();
        game.Step(6.1f);
        Assert.DoesNotContain(ExtraText.NoVideo, game.Messages);

        game.Click(AwardRoad.Watch);
        game.Step(5.9f);
        Assert.True(game.IsShown(Tip));
        Assert.DoesNotContain(ExtraText.NoVideo, game.Messages);
        game.Step(0.2f);
        Assert.False(game.IsShown(Tip));
        Assert.Equal("No video is available just now. Please try again later.", game.Messages[^1]);
        Assert.Equal((0, gems), (GameLogic.viewAD_Award, Player.Gem));
        Assert.True(game.IsShown(AwardRoad.Watch));
    }

    [Theory]
    [InlineData(0, "暂时没有可播放的视频，请稍后再试。", "12 秒后获得奖励")]
    [InlineData(1, "暫時沒有可播放的影片，請稍後再試。", "12 秒後獲得獎勵")]
    [InlineData(LanguageBase.English, "No video is available just now. Please try again later.", "Reward in 12 s")]
    public void TheVideosWordsAreInThePlayersLanguage(int language, string noVideo, string countdown)
    {
        using Headless game = Playing.NewGame();
        LanguageBase.Language = language;
        Assert.Equal((noVideo, countdown), (ExtraText.NoVideo, ExtraText.VideoReward(12)));
    }

    // The award window open, with both networks' house videos loaded.
    private Headless WatchWindow()
    {
        Headless game = AwardRoad.NewGame(house);
        game.Step(3.5f);
        game.OpenAward();
        return game;
    }
}
