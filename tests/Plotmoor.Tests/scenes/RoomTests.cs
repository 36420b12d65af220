// Hints, messages and gains as a player sees them: whole on the screen, and over nothing the player has to read or press.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Measures hints, messages and money gains against whatever the player has to read or press,
/// across guide steps, windows, camera positions and languages. A test arranges a state, runs
/// frames at 30 to the second and compares boxes in each one, because messages rise and fade and
/// windows fill as they open. ReadOrPressed gathers the texts and controls of a window, Drawn the
/// messages that can be seen, and DrawnBefore tells which of two nodes is painted first. Many loops
/// count or flag what they saw, so that a run in which nothing showed does not pass.
/// </summary>
public class RoomTests
{
    private const string Hud = "mainUI/", Buttons = Hud + "function/img_back/btns/";

    // What the display shows at all times, and every tile on it.
    private static readonly string[] Display =
    [
        "information/img_back", Hud + "selfinfo/info", Hud + "function/btn_son", Hud + "btn_rank", Hud + "btn_mybuilding",
        Buttons + "btn_goal", Buttons + "btn_news", Buttons + "btn_employee", Buttons + "btn_setting",
        Hud + "function/makemoney/btn_getmoney", Hud + "function/makemoney/btn_getmoney2",
        Hud + "function/makemoney/btn_getmoney3",
    ];

    // The camera's reach, and the nearest and farthest zoom.
    private static readonly Vector2[] CameraPlaces =
        [.. from x in new[] { -15f, 0, 15 } from y in new[] { -9f, 0, 9 } select new Vector2(x, y)];

    /// <summary>
    /// The states Arrange can bring about. FreshMap asks for nothing, and the others differ in how
    /// far a plot has come and in how many facilities fill its window.
    /// </summary>
    public enum Setup { FreshMap, AuctionRunning, Unpaid, UnpaidWithFacility, Building, BuildingWithFacilities, SecondAuction }

    /// <summary>
    /// Pairs a guide step with a state in which its hint shows. A step is listed twice where the
    /// window has more or fewer facility rows, as these take up the room a hint might use.
    /// </summary>
    public static TheoryData<int, Setup> Steps => new()
    {
        { GuideStep.FirstAuction, Setup.FreshMap },
        { GuideStep.EarnMoney, Setup.AuctionRunning },
        { GuideStep.PayConstruction, Setup.Unpaid },
        { GuideStep.PayConstruction, Setup.UnpaidWithFacility },
        { GuideStep.AddFacility, Setup.Building },
        { GuideStep.AddFacility, Setup.BuildingWithFacilities },
        { GuideStep.CloseBuilding, Setup.Building },
        { GuideStep.CloseBuilding, Setup.BuildingWithFacilities },
        { GuideStep.SecondAuction, Setup.FreshMap },
        { GuideStep.OpenSettings, Setup.SecondAuction },
    };

    /// <summary>
    /// Each hint is tried over the views the player can have. A hint on the map or the main display
    /// meets 15 camera places (nine across the camera's reach, six around two plots) at two zooms,
    /// 30 views in all. One inside a window does not depend on the camera and is measured once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void EveryHintIsWholeAndOverNothingToReadOrPress(int step, Setup setup)
    {
        using Headless game = Playing.NewGame();
        Arrange(game, step, setup);
        // The hint looked up below belongs to this step, so the guide must not have moved on
        // during the setup.
        Assert.Equal(step, Player.GuideTipIndex);
        game.Step(0.8f);

        Node marker = game[GameConfig.Guide.Path[step]];
        // A marker is in one of three places: on the map, on the main display, or in a window. The
        // place decides where its hint is found, whether the camera is moved and what counts as in
        // the way.
        bool onMap = !ScreenRoom.IsInUI(marker);
        bool inWindow = !onMap && !marker.Path.StartsWith("Canvas/UI/mainUI", StringComparison.Ordinal);
        // A map marker's hint is kept apart under guides, by the marker's name; elsewhere it is
        // the marker's own child.
        Node hint = onMap ? game["guides/" + marker.Name] : marker["hint"];
        // Also as the player leaves it after bidding: on the plot at auction, and a little beside it.
        Vector2[] plots = [.. new[] { 1, 2 }.SelectMany(plot => new[] { -1.5f, 0, 1.5f }.Select(dx =>
            game[$"Scene/Buildings/Canvas/{plot}"].WorldPosition + new Vector2(dx, 0)))];
        foreach (Vector2 place in inWindow ? [GameLogic.MainCamera.LocalPosition] : CameraPlaces.Concat(plots))
        foreach (float zoom in inWindow ? new[] { 0f } : [30f, -30f])
        {
            GameLogic.PanCameraTo(place, 0);
            // A strong turn of the wheel, one way and then the other, to reach both ends of the
            // zoom. In a window the turn is 0 and changes nothing.
            game.Feed(new WheelTurn(new Vector2(0, -500), zoom));
            // Hints are placed during a frame, so boxes taken before it would belong to the
            // previous view.
            game.Frame();
            string where = $"step {step} ({setup}), camera at {place}, zoom {App.Scene.MainCamera!.OrthographicSize}";
            Assert.True(hint.ActiveInHierarchy && hint.Alpha > 0, where);
            ScreenBox box = ScreenBox.Of(hint);
            Assert.True(box.IsInView, $"{where}: {box}");

            // The first obstacle is what the marker points at: a hint must not cover the very
            // thing it asks the player to press.
            var obstacles = new List<(Node Node, ScreenBox Box)> { (marker.Parent!, ScreenBox.Of(marker.Parent!)) };
            // The marker is skipped with everything below it, or the hint would be found to
            // overlap itself.
            if (inWindow) obstacles.AddRange(ReadOrPressed(game[Road.BuildingWindow], marker));
            else
            {
                obstacles.AddRange(Display.Select(path => (game[path], ScreenBox.Of(game[path]))));
                // Countdowns over the plots must stay readable. For a hint on the map only the
                // countdown of its own plot is held against it; for one on the main display, those
                // of all plots.
                obstacles.AddRange(game["Scene/Buildings/Canvas"].Children.Select(plot => plot.Find("img_time"))
                    .Where(countdown => countdown is { ActiveInHierarchy: true } && (!onMap || countdown.Parent == marker.Parent))
                    .Select(countdown => (countdown!, ScreenBox.Of(countdown!))));
            }

            foreach ((Node obstacle, ScreenBox at) in obstacles)
                Assert.False(box.Overlaps(at), $"{where}: {box} over {obstacle.Path} {at}");
        }
    }

    /// <summary>
    /// The hint is hidden through its alpha, so the test reads that value. It has to be back at 1
    /// as soon as the window is closed.
    /// </summary>
    [Fact]
    public void AHintOnTheMapIsNotSeenUnderAWindow()
    {
        using Headless game = Playing.NewGame();
        game.Step(0.8f);
        Node hint = game["guides/guide_b1"];
        Assert.Equal(1, hint.Alpha);
        game.TapPlot(1);
        Assert.True(game.IsShown(Road.Auction));
        Assert.Equal(0, hint.Alpha);
        game.Click(Road.Auction + "/window/btn_close");
        Assert.Equal(1, hint.Alpha);
    }

    [Fact]
    public void AHintUnderAPanelOverItsWindowIsNotSeenAndComesBackWithIt()
    {
        using Headless game = Playing.NewGame();
        Arrange(game, GuideStep.AddFacility, Setup.Building);
        game.Step(0.8f);
        game.Click(Road.Window + "img_back/list/btn_add");
        game.Step(0.8f);
        Node hint = game[GameConfig.Guide.Path[GuideStep.CloseBuilding] + "/hint"];
        // Still active under the panel: only its alpha hides it, which lets it return when the
        // panel closes.
        Assert.True(hint.ActiveInHierarchy);
        Assert.Equal(0, hint.Alpha);
        game.Click(Road.Window + "facility/img_back/btn_close");
        Assert.Equal(1, hint.Alpha);
    }

    /// <summary>
    /// The tiles to click, in order and parted by semicolons, and the window they lead to. The
    /// second row goes through one window to open another.
    /// </summary>
    public static TheoryData<string, string> Windows => new()
    {
        { Buttons + "btn_employee", "ui_employee" },
        { Buttons + "btn_employee;ui_employee/window/btn_hire", "ui_mystery" },
        { Buttons + "btn_setting", "ui_setting" },
        { Buttons + "btn_news", "ui_news" },
        { Hud + "btn_mybuilding", "ui_mybuilding" },
        { Hud + "btn_rank", "ui_companyrank" },
        { Buttons + "btn_goal", "ui_goal" },
        { Hud + "function/btn_son", "ui_son" },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void SalesReportedWhileAWindowIsOpenLeaveItsButtonsFree(string tiles, string window)
    {
        using Headless game = SellingGame();
        foreach (string button in tiles.Split(';')) game.Click(button);
        Assert.True(game.IsShown(window));

        int messages = 0, gains = 0;
        // 40 seconds, longer than the 30 of a sales period, so at least one round of sales falls
        // within the watch.
        for (int frame = 0; frame < 30 * 40; frame++)
        {
            game.DismissTips();
            game.Frame();
            // A tip over the window is what the player looks at then.
            if (game.Tips.Length > 0) continue;
            // Gathered anew in each frame, since rows and buttons may come, go or scroll. Plain
            // texts are left out here: a message may pass over words while the window stays open,
            // but not over a button.
            var buttons = ReadOrPressed(game[window], skip: null).Where(found => found.Node.TryGet<Button>() != null).ToList();
            foreach (Node message in game["UI_Msg"].Children.Where(message => message.ActiveInHierarchy && message.Alpha > 0))
            {
                messages++;
                foreach ((Node button, ScreenBox at) in buttons)
                    Assert.False(ScreenBox.Of(message).Overlaps(at),
                        $"frame {frame}: \"{message["msg"].Get<Text>().Value}\" {ScreenBox.Of(message)} over {button.Path}");
            }

            foreach (Node gain in game["uiAni"].Children.Where(gain => gain.ActiveInHierarchy && gain.Alpha > 0))
            {
                gains++;
                // Gains may cross the window's area as long as the window is painted over them.
                Assert.True(DrawnBefore(gain, game[window]), $"{gain.Path} is drawn over {window}");
            }
        }

        // Both kinds have to be seen, or one half of the test would have checked nothing.
        Assert.True(messages > 0 && gains > 0, $"{messages} message frames, {gains} gain frames");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void AMessageShowingAsAWindowOpensLeavesItsWordsFreeFromItsFirstFrame(string tiles, string window)
    {
        using Headless game = SellingGame();
        GameLogic.SystemMsg("Money is not enough");
        // The message is already on the screen when the window opens, so it has to give way to
        // something that arrives after it.
        game.Step(0.3f);
        Node message = game["UI_Msg"].Children[^1];
        // Its rows are filled as it opens, and laid out within that frame.
        foreach (string button in tiles.Split(';')) game.Click(button);
        // The first round runs before a further frame, which catches a message that would move out
        // of the way only one frame late.
        for (int frame = 0; frame < 5; frame++, game.Frame())
        {
            foreach ((Node word, ScreenBox at) in ReadOrPressed(game[window], skip: null))
                Assert.False(ScreenBox.Of(message).Overlaps(at), $"frame {frame}: {ScreenBox.Of(message)} over {word.Path} {at}");
        }
    }

    /// <summary>
    /// Paying closes one step of the guide and brings up the next hint while the message still
    /// shows, so the message has to keep clear of the buttons and of a hint that may appear during
    /// its life.
    /// </summary>
    [Fact]
    public void AMessageOfABuildingWindowLeavesItsButtonsAndTheHintFree()
    {
        using Headless game = Playing.NewGame();
        Arrange(game, GuideStep.PayConstruction, Setup.Unpaid);
        game.Step(0.8f);
        game.PayConstruction();
        Node message = game["UI_Msg"].Children[^1];
        Node hint = game[GameConfig.Guide.Path[GuideStep.AddFacility] + "/hint"];
        Assert.Equal("Start building", message["msg"].Get<Text>().Value);
        while (!message.IsDestroyed)
        {
            var buttons = ReadOrPressed(game[Road.BuildingWindow], skip: null)
                .Where(found => found.Node.TryGet<Button>() != null).ToList();
            // The hint is an obstacle only in the frames in which it is up.
            if (hint.ActiveInHierarchy) buttons.Add((hint, ScreenBox.Of(hint)));
            foreach ((Node button, ScreenBox at) in buttons)
                Assert.False(ScreenBox.Of(message).Overlaps(at), $"{ScreenBox.Of(message)} over {button.Path} {at}");
            game.Frame();
        }
    }

    /// <summary>
    /// Actions that are answered by a message over the window they were made in. The test turns
    /// each into a window and a list of presses.
    /// </summary>
    public enum Answer { Save, SaveOnAFullDisk, SonSentHome, NoCompanyName, RestartCountdown }

    // The answer, how often it is asked for, and in what language.
    public static TheoryData<Answer, int, int> Answers => new()
    {
        { Answer.Save, 1, LanguageBase.English },
        { Answer.Save, 3, LanguageBase.English },
        { Answer.Save, 3, 0 },
        { Answer.SaveOnAFullDisk, 3, LanguageBase.English },
        { Answer.SonSentHome, 1, LanguageBase.English },
        { Answer.SonSentHome, 1, 0 },
        { Answer.NoCompanyName, 2, LanguageBase.English },
        { Answer.RestartCountdown, 3, 0 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void AnAnswerLiesClearOfTheWordsAndButtonsOfTheWindowItAnswersAndIsDrawnOnce(Answer answer, int presses,
        int language)
    {
        using Headless game = SonSteps.NewGame(language);
        // Set before the setting window is opened, so each press on save meets the full disk.
        game.Store.DiskIsFull = answer == Answer.SaveOnAFullDisk;
        (string window, Action[] steps) = answer switch
        {
            Answer.Save or Answer.SaveOnAFullDisk =>
                Open("ui_setting", Presses("ui_setting/window/btn_save"), Buttons + "btn_setting"),
            // He is sent home, and his name is to be changed while the answer still shows.
            Answer.SonSentHome => ("ui_son", [game.SonAsks, game.Refuse, () => game.Click(SonSteps.Window + "img_name")]),
            Answer.NoCompanyName => Open("mainUI/changename", Presses("mainUI/changename/img_back/btn_confirm"),
                "information/img_back/img_name"),
            // On the menu's title page; the sixth press would wipe the game.
            _ => Open("mainUI", Presses("mainUI/btn_restart"), Buttons + "btn_setting", "ui_setting/window/btn_menu"),
        };

        int drawn = 0;
        // Six seconds. The last of three presses comes at frame 12, so its three-second message is
        // over well before the end, as the check after the loop needs.
        for (int frame = 0; frame < 30 * 6; frame++)
        {
            // A press every fifth of a second, as a hurried player's.
            if (frame % 6 == 0 && frame / 6 < steps.Length) steps[frame / 6]();
            else game.Frame();
            // The uppermost sheet is the last visible cover in drawing order, since children are
            // drawn after their parents. It is looked up in each frame because a press can open a
            // panel over the window, as the son's name prompt does.
            Node sheet = game[window].Descendants().Prepend(game[window])
                .Last(node => node.ActiveInHierarchy && ScreenRoom.IsCover(node, seenOnly: true));
            // Only the uppermost sheet's words count; those it covers cannot be read anyway.
            var words = ReadOrPressed(sheet, skip: null);
            // Answers to the same press, so one is drawn at a time.
            Node[] answers = [.. Drawn(game)];
            // Repeated presses must not stack copies of the answer: the earlier one is replaced or
            // kept alone.
            Assert.True(answers.Length <= 1, $"frame {frame}: {string.Join(", ", answers.Select(Said))}");
            foreach (Node message in answers)
            {
                drawn++;
                ScreenBox box = ScreenBox.Of(message);
                string what = $"frame {frame}: {Said(message)} {box}";
                Assert.True(box.IsInView, what);
                foreach ((Node word, ScreenBox at) in words) Assert.False(box.Overlaps(at), $"{what} over {word.Path} {at}");
            }
        }

        Assert.True(drawn > 0);
        // Each for its three seconds, and not longer.
        Assert.Empty(game.Messages);

        // One action repeated, so that the loop can make one press at a time.
        Action[] Presses(string button) => [.. Enumerable.Repeat(() => game.Click(button), presses)];

        (string, Action[]) Open(string opened, Action[] answered, params string[] road)
        {
            // Runs while the switch is evaluated, so the window is open and at rest before frame 0
            // makes the first press.
            foreach (string button in road) game.Click(button);
            game.Step(2f);
            Assert.True(game.IsShown(opened));
            return (opened, answered);
        }
    }

    /// <summary>
    /// One message is half a second old when two more arrive together, one of them from
    /// SystemMsg_Big. They differ in age and kind, and still no two may touch in the three seconds
    /// that follow.
    /// </summary>
    [Fact]
    public void DifferentMessagesAtOnceLieApart()
    {
        using Headless game = Playing.NewGame();
        GameLogic.SystemMsg("Money is not enough");
        game.Step(0.5f);
        GameLogic.SystemMsg("Start building");
        GameLogic.SystemMsg_Big("Successfully got the reward");
        for (int frame = 0; frame < 30 * 3; frame++)
        {
            game.Frame();
            // Taken as an array once per frame, so both loops compare the same set of messages.
            Node[] shown = [.. Drawn(game)];
            foreach (Node message in shown)
            {
                Assert.True(ScreenBox.Of(message).IsInView, $"frame {frame}: {Said(message)} {ScreenBox.Of(message)}");
                foreach (Node other in shown.Where(other => other != message))
                {
                    Assert.False(ScreenBox.Of(message).Overlaps(ScreenBox.Of(other)),
                        $"frame {frame}: {Said(message)} over {Said(other)}");
                }
            }
        }
    }

    // A hurried player's answers over the son's name prompt, each different: he is sent home, the name is left empty, then a
    // refused one is given. Once the prompt is up, nothing new comes into their way, so each stays where it first showed and
    // only rises: the place an older one leaves as it goes is no reason to move a newer one that is being read.
    [Theory]
    [InlineData(LanguageBase.English)]
    [InlineData(0)]
    public void AnAnswerStaysWhereItShowedWhenAnOlderOneGoes(int language)
    {
        using Headless game = SonSteps.NewGame(language);
        // The son's request, the refusal and the open prompt leave the first answer on the screen
        // before the loop starts.
        game.SonAsks();
        game.Refuse();
        game.Click(SonSteps.Window + "img_name");
        game.Step(0.3f);
        const string Confirm = SonSteps.NamePanel + "/img_back/btn_confirm";
        // The top edge of each message as last seen, by node. It serves to measure the move
        // between frames and, at the end, to count the different messages.
        var last = new Dictionary<Node, float>();
        for (int frame = 0; frame < 30 * 5; frame++)
        {
            // The name is still empty at this press, which brings the second answer. The refused
            // name follows nine frames later, 0.3 seconds, while the older ones still show.
            if (frame == 0) game.Click(Confirm);
            else if (frame == 9)
            {
                game[SonSteps.NameField].Get<InputField>().Text = "Tom & Jerry";
                game.Click(Confirm);
            }
            else game.Frame();

            Node[] shown = [.. Drawn(game)];
            foreach (Node message in shown)
            {
                // The top edge is followed over time, so a message that is shifted to another
                // place shows up as a jump of 10 or more within one frame.
                float top = ScreenBox.Of(message).Max.Y;
                // Its rise takes it a few pixels a frame at most.
                if (last.TryGetValue(message, out float before))
                    Assert.True(Math.Abs(top - before) < 10, $"frame {frame}: {Said(message)} went from {before:0} to {top:0}");
                last[message] = top;
                Assert.DoesNotContain(shown, other => other != message && ScreenBox.Of(other).Overlaps(ScreenBox.Of(message)));
            }
        }

        // Three separate nodes: had an answer been dropped or its node used again, fewer than
        // three would have been recorded.
        Assert.Equal(3, last.Count);
    }

    /// <summary>
    /// Inactive and fully faded messages are left out, as they can stay under UI_Msg without being
    /// seen. The query is lazy, so callers that go over it twice copy it first.
    /// </summary>
    private static IEnumerable<Node> Drawn(Headless game) =>
        game["UI_Msg"].Children.Where(message => message.ActiveInHierarchy && message.Alpha > 0);

    // Past the guide, with six plots selling and the first tips answered: sales and gains come all the time.
    private static Headless SellingGame()
    {
        Headless game = Playing.NewGame();
        // One past the last guide step, so no hint takes part in what is measured.
        Player.GuideTipIndex = GameDefine.MaxGuideTipNum + 1;
        for (int plot = 0; plot < 6; plot++) Playing.Own(plot);
        game.TicksPastTips(1);
        // Handed over running; the caller disposes of it with using.
        return game;
    }

    private static string Said(Node message) => $"\"{message["msg"].Get<Text>().Value}\"";

    [Fact]
    public void TheLoadingPanelHidesTheSalesMadeWhileAway()
    {
        using Headless game = SellingGame();
        // Closes and reopens the game by hand instead of through Relaunch, so the frames under the
        // loading panel can be watched one by one. The 1800 seconds away are 60 sales periods,
        // enough for messages and gains at the start.
        App.Shutdown();
        game.Store.Reopen();
        game.Clock.Advance(1800);
        game.Load(GameScenes.Game);

        Node loading = game["loading"];
        bool seen = false;
        for (int frame = 0; frame < 60; frame++)
        {
            game.Frame();
            // Once the panel is gone, sales may be seen, so only frames with it up are judged.
            if (!loading.ActiveInHierarchy) continue;
            Assert.True(ScreenBox.Of(loading).Covers(ScreenBox.View));
            foreach (Node shown in game["UI_Msg"].Children.Concat(game["uiAni"].Children).Where(node => node.ActiveInHierarchy))
            {
                seen = true;
                Assert.True(DrawnBefore(shown, loading), $"{shown.Path} is drawn over the loading panel");
            }
        }

        // At least one message or gain must have been active beneath the panel for the order to
        // mean anything.
        Assert.True(seen);
    }

    [Fact]
    public void TheMenusLoadingPanelIsDrawnOverItsMessages()
    {
        using Headless game = Headless.Start(GameScenes.Menu);
        // Order in the tree decides what is on top, so this holds without a message being shown.
        Assert.True(DrawnBefore(game["UI_Msg"], game["loading"]));
    }

    /// <summary>
    /// Brings a new game to the wanted state by the same steps the other tests use. FreshMap has no
    /// case, since the new game already is that state.
    /// </summary>
    private static void Arrange(Headless game, int step, Setup setup)
    {
        switch (setup)
        {
            case Setup.AuctionRunning:
                game.Bid(1);
                break;
            case Setup.SecondAuction:
                game.Bid(2);
                break;
            case Setup.Unpaid or Setup.UnpaidWithFacility:
                game.OpenOwned(0, BuildingState.Won);
                if (setup == Setup.UnpaidWithFacility) game.AddFacility(2);
                break;
            case Setup.Building or Setup.BuildingWithFacilities:
                game.OpenOwned(0, BuildingState.UnderConstruction);
                if (setup == Setup.BuildingWithFacilities)
                {
                    foreach (int facility in new[] { 1, 2, 4 }) game.AddFacility(facility);
                }

                break;
        }

        // Set last, because bidding or buying a facility can move the guide on by itself.
        Player.GuideTipIndex = step;
    }

    // The window's buttons, switches and fields and the texts with words, each where its list shows it.
    private static List<(Node Node, ScreenBox Box)> ReadOrPressed(Node root, Node? skip)
    {
        // Walks down from the root with the area in which things can be seen, at first the whole
        // view. Parts hidden by alpha or activity are dropped with all that lies below them, and
        // so is the node to skip.
        var found = new List<(Node, ScreenBox)>();
        Walk(root, ScreenBox.View);
        return found;

        void Walk(Node node, ScreenBox shown)
        {
            if (!node.ActiveInHierarchy || node == skip || node.Alpha <= 0) return;
            ScreenBox box = ScreenBox.Of(node);
            // Below a list only the list's own box is visible. The change is local to this branch,
            // so siblings outside the list keep the wider area.
            if (node.TryGet<ScrollView>() != null) shown = box;
            // A control counts even without words, a text only when it has some. The box is cut to
            // the visible area, so a row that is half scrolled away blocks only the half that
            // shows.
            if (box.Overlaps(shown) && (node.TryGet<Widget>() != null || node.TryGet<Text>() is { Value.Length: > 0 }))
                found.Add((node, box.Within(shown)));
            // A sheet over the window's own parts is a panel of its own.
            foreach (Node child in node.Children.Where(child => !ScreenRoom.IsCover(child))) Walk(child, shown);
        }
    }

    // Nodes are drawn parents first, children in order.
    private static bool DrawnBefore(Node early, Node late)
    {
        // The position in this walk is the order of painting, so the later of two nodes lies on
        // top. Both nodes have to belong to the current scene.
        Node[] order = [.. App.Scene.Root.Descendants()];
        return Array.IndexOf(order, early) < Array.IndexOf(order, late);
    }
}
