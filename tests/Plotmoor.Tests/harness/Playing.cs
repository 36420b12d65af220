// What a player sees and does in the game scene, as steps for tests.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

public static class Playing
{
    /// <summary>A new game one tick in: the map is built and the loading panel is gone.</summary>
    public static Headless NewGame(Action<Headless>? arrange = null)
    {
        var game = Headless.Start(GameScenes.Game, arrange);
        game.Ticks(1);
        return game;
    }

    /// <summary>The same, played in one of the three languages.</summary>
    public static Headless NewGameIn(int language) => NewGame(_ => LanguageBase.SetLanguage(LanguageBase.Language = language));

    extension(Headless game)
    {
        /// <summary>The texts of the open tips, the oldest first.</summary>
        public string[] Tips => [.. game["Tip"].Children.Select(tip => tip["img_back/img_txtback/txt_tip"].Get<Text>().Value)];

        /// <summary>The floating and the queued messages that have not gone yet, the oldest first.</summary>
        public string[] Messages => [.. game["UI_Msg"].Children.Select(message => message["msg"].Get<Text>().Value)];

        /// <summary>Frames of one second: a world tick each, while the world clock runs.</summary>
        public void Ticks(int count)
        {
            for (int tick = 0; tick < count; tick++) game.Frame(1f);
        }

        /// <summary>Ticks that dismiss every tip as it comes, such as the month's tax warning, which would hold the clock.</summary>
        public void TicksPastTips(int count)
        {
            for (int tick = 0; tick < count; tick++)
            {
                game.Frame(1f);
                game.DismissTips();
            }
        }

        /// <summary>Presses a button of the tip on top.</summary>
        public void AnswerTip(string button = "btn_confirm") => game.Click(game["Tip"].Children[^1]["img_back/" + button]);

        public void DismissTips()
        {
            while (game.Tips.Length > 0) game.AnswerTip();
        }

        /// <summary>Brings a plot to the middle of the screen and taps it.</summary>
        public void TapPlot(int plot)
        {
            Node node = game[$"Scene/Buildings/Canvas/{plot}"];
            GameLogic.PanCameraTo(node.WorldPosition, 0);
            game.Frame(0);
            game.Click(node);
        }

        /// <summary>Ends the process, by closing the window or by a crash, and starts the game again some time later.</summary>
        public void Relaunch(double secondsAway = 0, bool crashed = false)
        {
            if (crashed) App.Reset();
            else App.Shutdown();
            game.Store.Reopen();
            game.Clock.Advance(secondsAway);
            game.Load(GameScenes.Game);
            game.Ticks(1);
        }
    }

    /// <summary>Gives the player a building on a plot without the road that leads to it, and answers its id.</summary>
    public static int Own(int plot, int state = BuildingState.Selling)
    {
        GameLogic.CreateBuilding(plot);
        World.BuildingSold[plot] = 1;
        int b = Buildings[^1];
        Building.State[b] = state;
        if (state < BuildingState.Selling) Player.BuildingNow.Add(b);
        else Building.Price[b] = GetBuildingRecommendPrice(b);
        if (state > BuildingState.Won) (Building.BuildPay[b], Building.BuildStartTime[b]) = (1, Stamp.Now);
        if (state == BuildingState.SoldOut) Building.SellNum[b] = Building.Num[b];
        return b;
    }

    /// <summary>
    /// The heaviest game there is: past the guide, every goal claimed (claimed goals raise no tips, which would stop the
    /// clock), and all fifty plots selling, each with five finished facilities.
    /// </summary>
    public static void FillCity()
    {
        Player.GuideTipIndex = GameDefine.MaxGuideTipNum + 1;
        Player.Goal = Player.Goal.ConvertAll(_ => GoalState.Claimed);
        for (int plot = 0; plot < PlotCount; plot++)
        {
            int b = Own(plot);
            for (int slot = 0; slot < SlotState.Count; slot++)
                (Building.FacilityId[slot][b], Building.Facility[slot][b]) = (1 + 3 * slot, SlotState.FinishedText);
        }
    }
}
