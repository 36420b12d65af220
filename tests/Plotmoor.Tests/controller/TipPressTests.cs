// A hurried player's presses against tips and windows that come up under the hand, on the guards' real times: no click
// aimed at something on screen is lost, and none answers a tip that nobody could have read yet.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

public class TipPressTests
{
    private const string BuildingClose = Road.Window + "btn_close", Pencil = Road.Window + "img_back/img_data/price/btn_price";
    private const string Menu = "mainUI/function/img_back/btns/btn_setting";

    private static Vector2 At(Headless game, string path) => game[path].Get<Widget>().CanvasPosition;

    // Tips share one path, so the one on top is found by its place.
    private static Widget TopTipConfirm(Headless game) => game["Tip"].Children[^1]["img_back/btn_confirm"].Get<Widget>();

    private static void Tap(Headless game, Vector2 place) => game.Feed(new PointerDown(place), new PointerUp(place));

    // A game with no tip up, played on the guards' real times, past the first moments of every window it has.
    private static Headless GuardedGame(Action<Headless>? arrange = null)
    {
        Headless game = Playing.NewGame();
        game.DismissTips();
        arrange?.Invoke(game);
        Input.ReactionTimes = ReactionTimes.Human;
        game.Step(1);
        return game;
    }

    // Tips that come up by themselves, as the month's news and taxes do, and are read for a second.
    private static void TipsComeUp(Headless game, params string[] texts)
    {
        foreach (string text in texts) GameLogic.SystemTip(text);
        game.Step(1);
    }

    private static void Press(Headless game, string how, Vector2 place)
    {
        if (how == "click") Tap(game, place);
        else game.Feed(new KeyPress(how == "Enter" ? Key.Enter : Key.Escape));
    }

    // Each press after the one before by its gap: one every third of a second answers one tip each, while the second press of
    // a double press finds the tip it uncovered not yet pressable, and answers nothing.
    [Theory]
    [InlineData("click", new[] { 0.33f, 0.33f }, new[] { 2, 1, 0 })]
    [InlineData("Enter", new[] { 0.33f, 0.33f }, new[] { 2, 1, 0 })]
    [InlineData("Escape", new[] { 0.33f, 0.33f }, new[] { 2, 1, 0 })]
    [InlineData("click", new[] { 0.1f, 0.3f }, new[] { 2, 2, 1 })]
    [InlineData("Enter", new[] { 0.1f, 0.3f }, new[] { 2, 2, 1 })]
    [InlineData("Escape", new[] { 0.1f, 0.3f }, new[] { 2, 2, 1 })]
    public void StackedTipsTakeOnePressEachAtAPlayersPaceAndADoublePressAnswersOnlyTheTipOnScreen(string how, float[] gaps,
        int[] tipsLeft)
    {
        using Headless game = GuardedGame();
        TipsComeUp(game, "Houses sold while you were away.", "Taxes are reduced.", "A new month.");
        Vector2 confirm = TopTipConfirm(game).CanvasPosition;

        for (int press = 0; press < tipsLeft.Length; press++)
        {
            if (press > 0) game.Step(gaps[press - 1]);
            // What holds shows as not yet pressable.
            Assert.Equal(press > 0 && gaps[press - 1] < 0.2f, TopTipConfirm(game).Unready > 0);
            Press(game, how, confirm);
            Assert.Equal(tipsLeft[press], game.Tips.Length);
        }

        Assert.Equal(tipsLeft[^1] == 0, GameLogic.TimeGo);
    }

    // The hand went down on a button as a tip came up over it, or the tip came up a moment before the press, too soon to be
    // seen: the button is pressed, and the tip stays to be read.
    [Theory]
    [InlineData("building", BuildingClose, Road.BuildingWindow, false)]
    [InlineData("building", Pencil, Road.PricePanel, true)]
    [InlineData("map", "mainUI/function/btn_son", "ui_son", true)]
    [InlineData("map", Menu, "ui_setting", true)]
    [InlineData("my buildings", "row", Road.BuildingWindow, true)]
    public void AClickBelongsToTheButtonItWasAimedAtWhenATipComesUpAsItLands(string where, string button, string window, bool opens)
    {
        foreach (bool tipFirst in new[] { false, true })
        {
            using Headless game = GuardedGame(game =>
            {
                if (where == "building") game.OpenOwned(0);
                if (where != "my buildings") return;
                Playing.Own(0);
                game.Ticks(1);
                game.Click("mainUI/btn_mybuilding");
            });
            Vector2 place = button == "row"
                ? game["ui_mybuilding/window/list/scroll/grid"].Rows().Single().Get<Widget>().CanvasPosition
                : At(game, button);

            if (tipFirst)
            {
                GameLogic.SystemTip("A bill came in.");
                game.Step(0.1f);
                Tap(game, place);
            }
            else
            {
                game.Feed(new PointerDown(place));
                GameLogic.SystemTip("A bill came in.");
                game.Step(0.1f);
                game.Feed(new PointerUp(place));
            }

            Assert.True(opens == game.IsShown(window), $"tip first: {tipFirst}");
            Assert.Equal(["A bill came in."], game.Tips);
        }
    }

    // What a press reaching beneath a tip closes there would go on with the world clock; the tip holds it all the same, with no
    // tick and no calendar event, until the last tip is answered.
    [Theory]
    [InlineData("building close", false)]
    [InlineData("building close", true)]
    [InlineData("price Escape", true)]
    [InlineData("building close", true, 0.3f)]
    public void TheWorldClockStaysStoppedUnderATipWhateverAPressBeneathItCloses(string press, bool tipFirst, float after = 0.1f)
    {
        using Headless game = GuardedGame(game =>
        {
            game.OpenOwned(0);
            if (press == "price Escape") game.Click(Pencil);
        });
        Vector2 close = At(game, BuildingClose);
        if (tipFirst)
        {
            GameLogic.SystemTip("A bill came in.");
            GameLogic.SystemTip("Taxes are due.");
            game.Step(after);
            Press(game, press == "price Escape" ? "Escape" : "click", close);
        }
        else
        {
            game.Feed(new PointerDown(close));
            GameLogic.SystemTip("A bill came in.");
            GameLogic.SystemTip("Taxes are due.");
            game.Step(0.1f);
            game.Feed(new PointerUp(close));
        }

        Assert.False(game.IsShown(press == "price Escape" ? Road.PricePanel : Road.BuildingWindow));
        Assert.Equal(2, game.Tips.Length);
        int[] before = [.. World.Time];
        game.Ticks(3);
        Assert.False(GameLogic.TimeGo);
        Assert.Equal(0, GameLogic.GetTimeLong(before));

        Tap(game, TopTipConfirm(game).CanvasPosition);
        game.Ticks(2);
        Assert.Equal(0, GameLogic.GetTimeLong(before));
        Tap(game, TopTipConfirm(game).CanvasPosition);
        Assert.Empty(game.Tips);
        game.Ticks(1);
        Assert.Equal(1, GameLogic.GetTimeLong(before));
    }

    // Once a tip has been up long enough to be seen, a click on it answers it; before that, the click is no answer.
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.2f, 0)]
    public void ATipIsAnsweredOnlyByAClickThatCameAfterItCouldBeSeen(float after, int tipsLeft)
    {
        using Headless game = GuardedGame();
        GameLogic.SystemTip("A bill came in.");
        game.Frame(0);
        Vector2 confirm = TopTipConfirm(game).CanvasPosition;
        game.Step(after);
        Tap(game, confirm);
        Assert.Equal(tipsLeft, game.Tips.Length);
    }

    // The building window is back on top once what was over it is answered, and Escape closes it at the player's pace; the
    // second half of a double press is no Escape of its own.
    [Theory]
    [InlineData("price Ok", 0.3f, true)]
    [InlineData("price Enter", 0.3f, true)]
    [InlineData("price Escape", 0.3f, true)]
    [InlineData("tip", 0.3f, true)]
    [InlineData("price Ok", 0.1f, false)]
    [InlineData("tip", 0.1f, false)]
    public void EscapeClosesTheWindowOnTopOnceWhatWasOverItIsAnswered(string answered, float gap, bool closes)
    {
        using Headless game = GuardedGame(game => game.OpenOwned(0));
        if (answered == "tip")
        {
            TipsComeUp(game, "A bill came in.");
            game.Feed(new KeyPress(Key.Escape));
            Assert.Empty(game.Tips);
        }
        else
        {
            game.Click(Pencil);
            game.Step(0.5f);
            game.Type(Road.PriceField, "25000");
            game.Step(0.5f);
            if (answered == "price Ok") game.Click(Road.PricePanel + "/img_back/btn_confirm");
            else game.Feed(new KeyPress(answered == "price Enter" ? Key.Enter : Key.Escape));
            Assert.False(game.IsShown(Road.PricePanel));
        }

        game.Step(gap);
        game.Feed(new KeyPress(Key.Escape));
        Assert.Equal(closes, !game.IsShown(Road.BuildingWindow));
        game.Step(0.3f);
        game.Feed(new KeyPress(Key.Escape));
        Assert.False(game.IsShown(Road.BuildingWindow));
    }

    // Also when a tip, such as the auction's result, comes up by itself as the key goes down: the menu opens beneath it.
    [Theory]
    [InlineData(GuideStep.FirstAuction, false)]
    [InlineData(GuideStep.EarnMoney, false)]
    [InlineData(GuideStep.EarnMoney, true)]
    [InlineData(GuideStep.SecondAuction, false)]
    [InlineData(GuideStep.OpenSettings, false)]
    [InlineData(GuideStep.OpenSettings, true)]
    public void EscapeOnTheMapOpensTheMenuInEveryGuideStep(int step, bool asATipComesUp)
    {
        using Headless game = GuardedGame(_ => Player.GuideTipIndex = step);
        Assert.True(game.IsShown(GameConfig.Guide.Path[step]));
        if (asATipComesUp)
        {
            GameLogic.SystemTip("The auction is won.");
            game.Frame();
        }

        game.Feed(new KeyPress(Key.Escape));
        Assert.True(game.IsShown("ui_setting"));
        Assert.Equal(asATipComesUp ? ["The auction is won."] : [], game.Tips);
    }

    // What the first click brings up takes no second click of a double click: nothing is done twice, and no question is
    // answered unread. One click sound is one press that reached a button.
    [Theory]
    [InlineData("fire", "Are you sure to fire the employee?", null)]
    [InlineData("menu", null, "ui_setting")]
    [InlineData("news", null, "ui_news")]
    public void TheSecondClickOfADoubleClickReachesNothingThatTheFirstBroughtUp(string button, string? asked, string? window)
    {
        using Headless game = GuardedGame(game =>
        {
            Player.Employees = [0, 1, 0];
            if (button == "fire") game.OpenCard(1);
            if (button == "news") GameLogic.SystemTip_News("A new shopping street is planned.");
        });
        Vector2 place = button switch
        {
            "fire" => At(game, Staff.Card + "/window/btn_fire"),
            "menu" => At(game, Menu),
            _ => TopTipConfirm(game).CanvasPosition,
        };
        game.Recorded.Sounds.Clear();

        Tap(game, place);
        game.Step(0.1f);
        Tap(game, place);

        Assert.Single(game.Recorded.Sounds);
        Assert.Equal(asked == null ? [] : [asked], game.Tips);
        Assert.Equal([0, 1, 0], Player.Employees);
        if (window != null) Assert.True(game.IsShown(window));
    }

    // The first click of a double click closes a window or answers the last tip; the second finds the map and the buttons it
    // uncovered not yet pressable, so it opens no plot's window there, while a click at a player's pace does.
    [Theory]
    [InlineData("auction", 0.1f, false)]
    [InlineData("auction", 0.3f, true)]
    [InlineData("tip", 0.1f, false)]
    [InlineData("tip", 0.3f, true)]
    public void TheSecondClickOfADoubleClickThatClosesAWindowReachesNothingItUncovered(string closed, float gap, bool reaches)
    {
        Node plot = null!;
        using Headless game = GuardedGame(game =>
        {
            plot = game["Scene/Buildings/Canvas"].Children.First(node => node.Get<OptionData>().ID2 == (int)PlotState.OnOffer);
            if (closed == "auction") Tap(game, plot.Get<Widget>().CanvasPosition);
            else GameLogic.SystemTip("A bill came in.");
        });
        Assert.Equal(closed == "auction", game.IsShown(Road.Auction));
        Vector2 place = closed == "tip" ? TopTipConfirm(game).CanvasPosition : At(game, Road.Auction + "/window/btn_close");
        // The plot, on offer, lies under the place.
        GameLogic.MainCamera.LocalPosition += plot.WorldPosition - App.Scene.MainCamera!.CanvasToWorld(place);
        game.Step(0.5f);

        Tap(game, place);
        Assert.Empty(game.Tips);
        Assert.False(game.IsShown(Road.Auction));
        game.Step(gap);
        Assert.Equal(!reaches, game[Menu].Get<Widget>().Unready > 0);
        Tap(game, place);

        Assert.Equal(reaches, game.IsShown(Road.Auction));
        game.Step(0.5f);
        if (!reaches) Assert.Same(plot.Get<Widget>(), Input.WidgetAt(place));
    }

    // The same double click beside a tip that has just come up by itself: the first click passes the tip's dimmed surround and
    // closes the window, the second finds the map it uncovered held as well, and no plot's window opens under the tip. A press
    // at a player's pace after it, still soon after the tip came up, reaches the button it was aimed at beside the tip.
    [Theory]
    [InlineData(0.2f, 0.1f, false)]
    [InlineData(0.05f, 0.3f, true)]
    public void TheSecondClickOfADoubleClickBesideANewTipReachesNothingTheFirstUncovered(float first, float gap, bool paced)
    {
        Node plot = null!;
        using Headless game = GuardedGame(game =>
        {
            plot = game["Scene/Buildings/Canvas"].Children.First(node => node.Get<OptionData>().ID2 == (int)PlotState.OnOffer);
            Tap(game, plot.Get<Widget>().CanvasPosition);
        });
        Vector2 place = At(game, Road.Auction + "/window/btn_close");
        GameLogic.MainCamera.LocalPosition += plot.WorldPosition - App.Scene.MainCamera!.CanvasToWorld(place);
        game.Step(0.5f);

        GameLogic.SystemTip("A bill came in.");
        game.Step(first);
        Tap(game, place);
        Assert.False(game.IsShown(Road.Auction));
        game.Step(gap);
        Tap(game, paced ? At(game, Menu) : place);

        Assert.False(game.IsShown(Road.Auction));
        Assert.Equal(paced, game.IsShown("ui_setting"));
        Assert.Equal(["A bill came in."], game.Tips);
        Assert.False(GameLogic.TimeGo);
    }

    // Escape twice in a hurry closes the window and is no Escape on the map; once more at a player's pace opens the menu.
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.3f, true)]
    public void ASecondEscapeSoonAfterTheFirstClosedTheWindowDoesNotOpenTheMenu(float gap, bool opens)
    {
        using Headless game = GuardedGame(game => game.OpenOwned(0));
        game.Feed(new KeyPress(Key.Escape));
        Assert.False(game.IsShown(Road.BuildingWindow));
        game.Step(gap);
        game.Feed(new KeyPress(Key.Escape));
        Assert.Equal(opens, game.IsShown("ui_setting"));
    }

    // A prompt opens with the keyboard in its field and the player types at once; a tip that comes up by itself as they type
    // and press Enter lets what was meant for the prompt through, and waits to be read.
    [Fact]
    public void TypingAndEnterMeantForAPromptReachItThroughATipThatHasOnlyJustComeUp()
    {
        using Headless game = GuardedGame();
        const string field = "mainUI/changename/img_back/InputField";
        game.Click("information/img_back/img_name");
        foreach (string typed in (string[])["Q", "u", "i", "c", "k", "k"])
        {
            game.Feed(new TextInput(typed));
            game.Step(0.02f);
        }

        game.Feed(new KeyPress(Key.Backspace));
        Assert.Equal("Quick", game[field].Get<InputField>().Text);

        game.Step(0.5f);
        GameLogic.SystemTip("A bill came in.");
        game.Frame();
        game.Feed(new TextInput("ly"), new KeyPress(Key.Enter));
        Assert.Equal("Quickly", Player.Name);
        Assert.False(game.IsShown("mainUI/changename"));
        Assert.Equal(["A bill came in."], game.Tips);
    }

    // A tip that came up while a sheet hid the whole screen is first seen when the sheet goes, and is guarded from then as one
    // that came up by itself: a press at that moment was aimed at the sheet and answers nothing, while one at a player's pace
    // answers it. The report of the sales made while the game was closed comes up half a second before the loading page goes.
    // Where it was the player's own press that took the sheet away, what it uncovered holds the rest of a double click.
    [Theory]
    [InlineData("loading", "click", 0f, 1)]
    [InlineData("loading", "Enter", 0f, 1)]
    [InlineData("loading", "click", 0.3f, 0)]
    [InlineData("network", "click", 0f, 1)]
    [InlineData("network", "click", 0.3f, 0)]
    [InlineData("waiting", "click", 0f, 1)]
    [InlineData("waiting", "click", 0.3f, 0)]
    [InlineData("retry", "click", 0.1f, 1)]
    [InlineData("retry", "click", 0.3f, 0)]
    public void ATipThatCameUpUnderASheetIsGuardedFromWhenTheSheetGoes(string sheet, string how, float after, int tipsLeft)
    {
        using Headless game = sheet == "loading" ? BackToCatchUp() : GuardedGame();
        string cover = sheet switch { "loading" => "loading", "waiting" => "ui_netrequest", _ => "netcheck" };
        if (sheet == "waiting")
        {
            GameLogic.ShowNetRequestTip("Please wait.");
            GameLogic.SystemTip("A bill came in.");
        }
        else if (sheet != "loading")
        {
            // Back from the background with no network.
            game.Device.IsNetworkReachable = false;
            App.SetPaused(true);
            App.SetPaused(false);
            GameLogic.SystemTip("A bill came in.");
            game.Step(1);
            game.Device.IsNetworkReachable = true;
            if (sheet == "retry")
            {
                game.Click(cover + "/window/btn_retry");
            }
            else
            {
                App.SetPaused(true);
                App.SetPaused(false);
            }
        }

        while (game.IsShown(cover)) game.Frame();
        Assert.StartsWith(sheet == "loading" ? "The past time:" : "A bill came in.", Assert.Single(game.Tips), StringComparison.Ordinal);
        game.Step(after);
        Press(game, how, TopTipConfirm(game).CanvasPosition);
        Assert.Equal(tipsLeft, game.Tips.Length);
    }

    // A player with a building selling comes back after five minutes, on the guards' real times: the game scene is loaded, and
    // the report of the sales made meanwhile comes up under the loading page.
    private static Headless BackToCatchUp()
    {
        Headless game = Playing.NewGame();
        Playing.Own(0);
        game.Ticks(1);
        game.DismissTips();
        App.Shutdown();
        game.Store.Reopen();
        game.Clock.Advance(5 * 60);
        Input.ReactionTimes = ReactionTimes.Human;
        game.Load(GameScenes.Game);
        return game;
    }

    // From the frame in which the loading page goes, the report's button is drawn held (its face reads Unready) for as long as
    // a press would pass it by, and ready from then on: never ready a frame before it holds.
    [Fact]
    public void ATipsButtonLooksHeldFromItsFirstVisibleFrameUntilItTakesPresses()
    {
        using Headless game = BackToCatchUp();
        var held = new List<bool>();
        while (held.Count < 10)
        {
            game.Frame();
            if (game.IsShown("loading") || game.Tips.Length == 0) continue;
            Widget confirm = TopTipConfirm(game);
            held.Add(confirm.Unready > 0);
            Assert.Equal(held[^1], !confirm.IsReachable);
        }

        Assert.True(held[0]);
        Assert.DoesNotContain(true, held.SkipWhile(frame => frame));
    }

    // A tip that comes up by itself while the player types in a prompt takes no keystroke meant for the field and keeps none:
    // once it is answered, or the news window its View opened is closed, typing goes on in the field where it left off.
    [Theory]
    [InlineData("company", "Ok")]
    [InlineData("company", "Enter")]
    [InlineData("company", "View")]
    [InlineData("building", "Ok")]
    [InlineData("son", "Ok")]
    [InlineData("price", "Ok")]
    [InlineData("price", "View")]
    public void TypingGoesOnInThePromptOnceATipThatCameUpOverItIsAnswered(string prompt, string answer)
    {
        (string first, string then) = prompt == "price" ? ("25", "000") : ("Lake", "side");
        using Headless game = GuardedGame(game =>
        {
            if (prompt is "building" or "price") game.OpenOwned(0);
        });
        InputField field = OpenPrompt(game, prompt);
        Assert.True(field.IsFocused);
        field.Text = "";
        TypeSlowly(game, first);

        game.Step(0.5f);
        if (answer == "View") GameLogic.SystemTip_News("A new shopping street is planned.");
        else GameLogic.SystemTip("A bill came in.");
        game.Step(0.5f);
        // Keys are the tip's while it is up.
        game.Feed(new TextInput("9"));
        Assert.Equal(first, field.Text);
        if (answer == "Enter") game.Feed(new KeyPress(Key.Enter));
        else Tap(game, TopTipConfirm(game).CanvasPosition);
        Assert.Empty(game.Tips);
        if (answer == "View")
        {
            game.Step(0.5f);
            game.Click(Desk.Window + "/window/btn_close");
        }

        game.Step(0.3f);
        Assert.True(field.IsFocused);
        TypeSlowly(game, then);
        Assert.Equal(first + then, field.Text);
    }

    // Opens one of the prompts by the buttons a player presses, each a moment after the one before; answers its field.
    private static InputField OpenPrompt(Headless game, string prompt)
    {
        (string path, string[] openers) = prompt switch
        {
            "company" => ("mainUI/changename/img_back/InputField", (string[])["information/img_back/img_name"]),
            "building" => (Road.NameField, [Road.Window + "img_back/img_name"]),
            "son" => (SonSteps.NameField, [SonSteps.Button, SonSteps.Window + "img_name"]),
            _ => (Road.PriceField, [Pencil]),
        };
        foreach (string opener in openers)
        {
            game.Click(opener);
            game.Step(0.5f);
        }

        return game[path].Get<InputField>();
    }

    // A press beside an open prompt, on the map or the buttons around it that it dims or on its own paper, is no choice to
    // stop typing: the keyboard and the caret stay in the field, so nothing typed after it is lost, and Enter submits it all.
    [Theory]
    [InlineData("company", "side", "Lake")]
    [InlineData("son", "side", "Lake")]
    [InlineData("price", "000", "25")]
    public void APressBesideAnOpenPromptLeavesTheKeyboardAndCaretInItsField(string prompt, string typed, string inFront)
    {
        using Headless game = GuardedGame(game =>
        {
            if (prompt == "price") game.OpenOwned(0);
        });
        InputField field = OpenPrompt(game, prompt);
        field.Text = "";
        TypeSlowly(game, typed);
        game.Feed(new KeyPress(Key.Home));
        ScreenBox paper = ScreenBox.Of(field.Node.Parent!["bar"]);
        Vector2[] beside = [new(-400, -450), At(game, Menu), At(game, "information/img_back/img_name"), (paper.Min + paper.Max) / 2];

        foreach (Vector2 place in beside)
        {
            game.Step(0.3f);
            Tap(game, place);
            Assert.True(field.IsFocused, $"after a press at {place}");
        }

        TypeSlowly(game, inFront);
        Assert.Equal(inFront + typed, field.Text);
        Assert.False(game.IsShown("ui_setting"));
        game.Feed(new KeyPress(Key.Enter));
        Assert.False(field.Node.ActiveInHierarchy);
    }

    // The world's tick raises a tip in its own update, here in the frame that also handles one of the player's presses.
    private sealed class TipInUpdate : Behaviour
    {
        public string? Text { get; set; }

        protected override void Update()
        {
            if (Text is not { } text) return;
            Text = null;
            GameLogic.SystemTip(text);
        }
    }

    // A tip the world raises in the frame that handles a press of the player's still came up by itself, not in answer to the
    // press: a press beside it a moment later reaches the window the first opened, and once it is answered the keyboard is
    // back in the field the player had just clicked into.
    [Theory]
    [InlineData("menu")]
    [InlineData("field")]
    public void ATipThatTheWorldRaisesInTheFrameOfAPressCameUpByItself(string pressed)
    {
        using Headless game = GuardedGame(game =>
        {
            if (pressed == "field") game.Click("information/img_back/img_name");
        });
        var world = new TipInUpdate();
        game["Tip"].With(world);
        const string field = "mainUI/changename/img_back/InputField";
        world.Text = "A bill came in.";
        if (pressed == "menu") game.Feed(new KeyPress(Key.Escape));
        else Tap(game, At(game, field));
        Assert.Equal(["A bill came in."], game.Tips);

        if (pressed == "menu")
        {
            Assert.True(game.IsShown("ui_setting"));
            game.Step(0.3f);
            Tap(game, At(game, "ui_setting/window/btn_close"));
            Assert.False(game.IsShown("ui_setting"));
            Assert.Equal(["A bill came in."], game.Tips);
            Assert.False(GameLogic.TimeGo);
        }
        else
        {
            game.Step(0.5f);
            Tap(game, TopTipConfirm(game).CanvasPosition);
            Assert.Empty(game.Tips);
            game.Step(0.3f);
            InputField typed = game[field].Get<InputField>();
            typed.Text = "Lake";
            TypeSlowly(game, "side");
            Assert.Equal("Lakeside", typed.Text);
        }
    }

    private static void TypeSlowly(Headless game, string text)
    {
        foreach (char typed in text)
        {
            game.Feed(new TextInput(typed.ToString()));
            game.Step(0.1f);
        }
    }

    // A press beside a tip that has only just come up by itself, on the dimmed space around it, was meant for the button beneath
    // and presses it, and the tip stays up to be read; the world clock waits for it all the same. A moment later the tip holds
    // the screen, and a press beside it reaches nothing.
    [Theory]
    [InlineData("map", Menu, "ui_setting")]
    [InlineData("map", "mainUI/function/btn_son", "ui_son")]
    [InlineData("building", BuildingClose, Road.BuildingWindow)]
    public void APressBesideATipThatHasJustComeUpReachesTheButtonBeneath(string where, string button, string window)
    {
        foreach (float after in new[] { 0.1f, 0.3f, 0.5f })
        {
            using Headless game = GuardedGame(game =>
            {
                if (where == "building") game.OpenOwned(0);
            });
            bool shownBefore = game.IsShown(window);
            Vector2 place = At(game, button);
            GameLogic.SystemTip("A bill came in.");
            game.Frame(0);
            ScreenBox box = ScreenBox.Of(game["Tip"].Children[^1]["img_back"]);
            Assert.False(box.Min.X <= place.X && place.X <= box.Max.X && box.Min.Y <= place.Y && place.Y <= box.Max.Y);

            game.Step(after);
            Tap(game, place);
            Assert.True(shownBefore != game.IsShown(window) == after < 0.4f, $"after {after} s");
            Assert.Equal(["A bill came in."], game.Tips);
            Assert.False(GameLogic.TimeGo);
        }
    }
}
