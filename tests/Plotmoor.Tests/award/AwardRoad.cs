// The video award's and the goals' buttons, as steps for tests, on a game whose ad networks are fakes.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

public static class AwardRoad
{
    public const string Window = "ui_award/window/", Watch = Window + "btn_view", Claim = Window + "btn_get";
    public const string AwardButton = "mainUI/btn_award", GoalButton = "mainUI/function/img_back/btns/btn_goal";
    public const string GoalRows = "ui_goal/window/list/grid", WaitingTip = "ui_netrequest";

    /// <summary>Draws that try the second network first, and the first network first.</summary>
    public const float SecondFirst = 0.49f, FirstFirst = 0.5f;

    /// <summary>A new game past the date from which the award button shows, with fake ad networks.</summary>
    public static Headless NewGame(IAdNetworks ads, Action<Headless>? arrange = null)
    {
        Headless game = Playing.NewGame(host =>
        {
            Services.Ads = ads;
            arrange?.Invoke(host);
        });
        World.Time = [.. GameDefine.showAwardShareBtnTime];
        game.Ticks(1);
        return game;
    }

    extension(Headless game)
    {
        public void OpenAward() => game.Click(AwardButton);

        /// <summary>Asks for a video with the first network ready, and has it play and reward.</summary>
        public void WatchAVideo(FakeAds ads)
        {
            ads.FirstNetwork.Latest.Listener.OnLoaded();
            game.Random.At = FirstFirst;
            game.Click(Watch);
            ads.FirstNetwork.Latest.Listener.OnShown();
            ads.FirstNetwork.Latest.Listener.OnRewarded(null);
            game.Frame(0);
        }

        public Node[] GoalRowNodes => game[GoalRows].Rows();

        /// <summary>Scrolls the goal list until the goal's row is at the top, and presses its claim button.</summary>
        public void ClaimGoal(int goal)
        {
            var list = game["ui_goal/window/list"].Get<ScrollView>();
            Node row = game.GoalRowNodes[goal];
            list.Offset = Math.Min(list.MaxOffset, goal * (row.Size.Y + 16));
            game.Frame(0);
            game.Click(row["processing/award/btn_get"]);
        }
    }
}
