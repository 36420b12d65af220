// Input as a host feeds it: presses on world sprites and widgets, drags that pan or scroll, wheels, touches and typing.
namespace Plotmoor.Tests;

/// <summary>
/// Feeds pointer, wheel, touch and key events to one shared scene and checks who hears them. Start
/// builds that scene anew for each test, with a plot in the world and a panel, toggle, slider, list
/// and text field on the canvas; their handlers write to heard, which tests clear between steps.
/// Positions are canvas pixels from the centre, with y upwards. Feed on the host hands over its
/// events and runs a frame, so events given in one call are handled together.
/// </summary>
public class InputTests
{
    private readonly List<string> heard = [];

    private Headless Start() => Headless.Start(root =>
    {
        // 192 canvas pixels to a world unit.
        root.AddChild("Main Camera").With(new Camera { OrthographicSize = 5 });
        // The three events are recorded apart because a drag must still report press and release
        // but no tap.
        var plot = new Collider();
        plot.Pressed += _ => heard.Add("pressed");
        plot.Released += _ => heard.Add("released");
        plot.Tapped += _ => heard.Add("tapped");
        root.AddChild("plot").At(1, 0).Sized(1, 1).With(new Image("art/building/b01"), plot);

        Node ui = root.AddChild("Canvas").With(new Canvas()).AddChild("UI").Sized(1080, 1920);
        ui.AddChild("panel").At(0, 700).Sized(400, 200).With(new Image { BlocksPointer = true });
        ui.AddChild("toggle").At(-400, 700).Sized(100, 60).With(new Toggle(toggle => heard.Add($"toggle {toggle.IsOn}")));
        ui.AddChild("slider").At(0, -700).Sized(600, 60).With(new Slider(slider => heard.Add($"slider {slider.Value}")));
        Node grid = ui.AddChild("list").At(0, -300).Sized(600, 300).With(new ScrollView())
            .AddChild("grid").With(new GridLayout(new Vector2(600, 100), spacing: 10));
        // Six rows of 100 with gaps of 10 need 650 pixels, more than the list's 300, so there is
        // something to scroll.
        for (int row = 0; row < 6; row++) grid.AddChild($"row{row}").With(new Button(_ => heard.Add("row")));
        Node field = ui.AddChild("field").At(0, 400).Sized(600, 100).With(new InputField { CharacterLimit = 4 });
        field.AddChild("Text").With(new Text());
        field.Get<InputField>().EndEdited += edited => heard.Add($"end {edited.Text}");
    });

    [Fact]
    public void APressOnAWorldSpriteIsReportedAndADragPansTheMapInsteadOfTapping()
    {
        using Headless host = Start();
        // The plot stands at world x 1, which is 192 canvas pixels right of the centre.
        var plot = new Vector2(192, 0);

        host.Feed(new PointerDown(plot), new PointerUp(plot));
        Assert.Equal(["pressed", "released", "tapped"], heard);
        Assert.False(Input.IsPointerOverUI());

        heard.Clear();
        // The first 10 pixels are not yet a drag. Only the step from (10, 0) to (60, -30) pans the
        // map, which gives (50, -30).
        host.Feed(new PointerDown(plot), new PointerMove(plot + new Vector2(10, 0)), new PointerMove(plot + new Vector2(60, -30)));
        Assert.Equal(new Vector2(50, -30), Input.WorldDrag);
        host.Feed(new PointerUp(plot + new Vector2(60, -30)));
        // The drag holds for the frame in which it moved; the release brings it back to zero.
        Assert.Equal(Vector2.Zero, Input.WorldDrag);
        Assert.Equal(["pressed", "released"], heard);
    }

    [Fact]
    public void ADragThatBeginsOnTheUIPansNothingAndOneOnAListScrollsIt()
    {
        using Headless host = Start();
        var panel = new Vector2(0, 700);

        host.Feed(new PointerDown(panel), new PointerMove(panel + new Vector2(200, 0)));
        Assert.True(Input.IsPointerOverUI());
        Assert.Equal(Vector2.Zero, Input.WorldDrag);
        host.Feed(new PointerUp(panel + new Vector2(200, 0)));

        var list = host["list"].Get<ScrollView>();
        var row = new Vector2(0, -300);
        // Unlike the map, the list makes up for the first pixels: its offset is the whole 140 from
        // the press, not 100. The row under the pointer must not count as clicked.
        host.Feed(new PointerDown(row), new PointerMove(row + new Vector2(0, 40)), new PointerMove(row + new Vector2(0, 140)), new PointerUp(row + new Vector2(0, 140)));
        Assert.Equal(140, list.Offset);
        Assert.DoesNotContain("row", heard);

        // The first turn is over the list and scrolls it to its end at most; the second is over
        // the plot and goes to the world instead.
        host.Feed(new WheelTurn(row, -2), new WheelTurn(new Vector2(192, 0), 2));
        Assert.Equal(list.MaxOffset, list.Offset);
        Assert.Equal(2, Input.WorldWheel);
    }

    [Fact]
    public void SlidersAndTogglesReportEveryChangeAlsoOneMadeByCode()
    {
        using Headless host = Start();
        var slider = host["slider"].Get<Slider>();

        // The slider runs from x -300 to 300, so the press at its left end means 0, which is no
        // change and goes unreported, and the move to the middle means 0.5.
        host.Feed(new PointerDown(new Vector2(-300, -700)), new PointerMove(new Vector2(0, -700)), new PointerUp(new Vector2(0, -700)));
        // Values are held to at most 1, so 2 is reported as 1, and setting 1 after that changes
        // nothing and stays silent.
        slider.Value = 2;
        slider.Value = 1;
        host.Click("toggle");
        host["toggle"].Get<Toggle>().IsOn = false;

        Assert.Equal(["slider 0.5", "slider 1", "toggle True", "toggle False"], heard);
    }

    [Fact]
    public void TouchesGoThroughTheirPhasesFingerByFinger()
    {
        using Headless host = Start();

        host.Feed(new PointerDown(new Vector2(0, 0), Finger: 1), new PointerDown(new Vector2(100, 0), Finger: 2));
        Assert.Equal([TouchPhase.Began, TouchPhase.Began], Input.Touches.Select(touch => touch.Phase));
        // Both moves fall in one frame and add up to one delta, from (100, 0) to (170, 10). Finger
        // 1 sent nothing and counts as stationary.
        host.Feed(new PointerMove(new Vector2(150, 10), Finger: 2), new PointerMove(new Vector2(170, 10), Finger: 2));
        Assert.Equal([TouchPhase.Stationary, TouchPhase.Moved], Input.Touches.Select(touch => touch.Phase));
        Assert.Equal(new Vector2(70, 10), Input.Touches[1].Delta);
        // A lifted finger is still listed as Ended for this frame and is gone only in the next.
        host.Feed(new PointerUp(new Vector2(0, 0), Finger: 1));
        Assert.Equal([TouchPhase.Ended, TouchPhase.Stationary], Input.Touches.Select(touch => touch.Phase));
        host.Frame();
        Assert.Equal([2], Input.Touches.Select(touch => touch.Finger));
    }

    [Fact]
    public void AFieldTakesWholeCharactersUpToItsLimitAndEndsItsEditWhenThePlayerClicksAway()
    {
        using Headless host = Start();
        var field = host["field"].Get<InputField>();

        // The control character is dropped. The emoji takes two chars in a C# string but counts as
        // one towards the limit of 4, so c still fits and d does not.
        host.Type("field", "a\u0007b😀cd");
        Assert.Equal("ab😀c", field.Text);
        // Left puts the caret before the c, and Backspace then removes both halves of the emoji
        // together.
        host.Feed(new KeyPress(Key.Left), new KeyPress(Key.Backspace));
        Assert.Equal("abc", field.Text);
        host.Feed(new PointerDown(new Vector2(192, 0)), new PointerUp(new Vector2(192, 0)));

        Assert.False(field.IsFocused);
        // The first entry is the end of the edit, so the field lets go before the plot hears of
        // the press.
        Assert.Equal("end abc", heard[0]);
    }

    // A field in a window that is up keeps the keyboard through presses on the world and on what is not a field, buttons
    // included, which still work; pressing another field moves the keyboard there.
    [Fact]
    public void AFieldInAWindowKeepsTheKeyboardUntilAnotherFieldIsPressed()
    {
        using Headless host = Start();
        Node window = host["Canvas/UI"].AddChild("window").At(0, 100).With(new FreshGuard());
        var prompt = new InputField();
        prompt.EndEdited += edited => heard.Add($"end {edited.Text}");
        window.AddChild("prompt").Sized(600, 100).With(prompt).AddChild("Text").With(new Text());
        host.Frame();

        host.Type("window/prompt", "Lake");
        host.Click("plot");
        // The panel blocks the pointer but has no handler, so this press leaves no entry in heard.
        host.Feed(new PointerDown(new Vector2(0, 700)), new PointerUp(new Vector2(0, 700)));
        host.Click("toggle");
        // Text names no widget and goes to whichever field has the keyboard, so "side" ends up
        // after "Lake".
        host.Feed(new TextInput("side"));
        Assert.True(prompt.IsFocused);
        Assert.Equal("Lakeside", prompt.Text);
        Assert.Equal(["pressed", "released", "tapped", "toggle True"], heard);

        host.Click("field");
        Assert.True(host["field"].Get<InputField>().IsFocused);
        Assert.Equal("end Lakeside", heard[^1]);
    }

    /// <summary>
    /// In the first case a line break of two characters becomes a single space. A number field
    /// takes a minus only at the front, so "-1a2.5 -3" loses its letter, point, space and second
    /// minus, and full-width digits become plain ones.
    /// </summary>
    [Theory]
    [InlineData(false, "one\r\ntwo\tthree", "one two three")]
    [InlineData(true, "-1a2.5 -3", "-1253")]
    [InlineData(true, "１２３", "123")]
    public void AOneLineFieldTurnsBreaksIntoSpacesAndANumberFieldTakesOnlyAWholeNumber(bool wholeNumber, string typed, string taken)
    {
        using Headless host = Start();
        var field = host["field"].Get<InputField>();
        (field.CharacterLimit, field.WholeNumber) = (0, wholeNumber);

        // "one two three" has 13 characters and is kept whole, so a limit of 0 means no limit.
        host.Type("field", typed);
        Assert.Equal(taken, field.Text);
    }

    [Fact]
    public void EscapeInAFieldAlsoReachesTheWindowsOwnEscape()
    {
        using Headless host = Start();
        var cancel = new Button(_ => heard.Add("cancel")) { Shortcuts = [Key.Escape] };
        host["Canvas/UI"].AddChild("cancel").At(0, 100).Sized(300, 100).With(cancel);
        host.Frame();

        host.Click("field");
        // One key press does two things in a fixed order: the field ends its edit, with nothing
        // typed, and then the button's shortcut fires.
        host.Feed(new KeyPress(Key.Escape));
        Assert.False(host["field"].Get<InputField>().IsFocused);
        Assert.Equal(["end ", "cancel"], heard);
    }

    // A layer that comes up by itself lets presses of its first moments through to what it covers, keys too; one that comes
    // up in answer to a click takes the rest of a double click itself; and a press that began before either, let go on the
    // widget it began on, still clicks it. Whatever holds is drawn as not yet pressable.
    [Fact]
    public void ALayerThatHasJustComeUpLetsAnAimedPressThroughAndHoldsTheRestOfADoubleClick()
    {
        using Headless host = Start();
        Input.ReactionTimes = ReactionTimes.Human;
        bool bringsUp = false;
        // Declared ahead of its value because the handler of the button below captures it; it is
        // set before the first press.
        Node? layer = null;
        host["Canvas/UI"].AddChild("under").Sized(300, 100).With(new Button(_ =>
        {
            heard.Add("under");
            if (bringsUp) layer!.SetActive(true);
        }) { Shortcuts = [Key.Enter] });
        // Added after the button, so it lies on top of it, and it fills the canvas; its own button
        // sits at the same spot as the one underneath.
        layer = host["Canvas/UI"].AddChild("layer").Sized(1080, 1920).With(new Image { BlocksPointer = true }, new FreshGuard())
            .Hidden();
        layer.AddChild("ok").Sized(300, 100).With(new Button(_ => heard.Add("ok")) { Shortcuts = [Key.Enter] });
        var spot = Vector2.Zero;
        Widget ok = host["layer/ok"].Get<Widget>();
        host.Frame();

        // The press begins while the lower button is open. Half a second later the layer is fully
        // pressable, yet the release still belongs to the button where the press began.
        host.Feed(new PointerDown(spot));
        layer.SetActive(true);
        host.Step(0.5f);
        host.Feed(new PointerUp(spot));
        Assert.Equal(["under"], heard);

        // Both buttons answer to the same spot and to Enter, so each rule is tried once by pointer
        // and once by key.
        InputEvent[][] presses = [[new PointerDown(spot), new PointerUp(spot)], [new KeyPress(Key.Enter)]];
        foreach (InputEvent[] press in presses)
        {
            heard.Clear();
            // Hiding the layer for a frame and showing it again starts its waiting time afresh for
            // each kind of press.
            layer.SetActive(false);
            host.Frame();
            layer.SetActive(true);
            Assert.Equal(1, ok.Unready);
            // Unready falls from 1 towards 0 as the wait runs out. At 0.1 seconds the press still
            // goes to the button underneath, at 0.2 the layer takes it.
            host.Step(0.1f);
            Assert.InRange(ok.Unready, 0.1f, 0.5f);
            host.Feed(press);
            Assert.Equal(["under"], heard);
            host.Step(0.1f);
            Assert.Equal(0, ok.Unready);
            host.Feed(press);
            Assert.Equal(["under", "ok"], heard);
        }

        // From here a click on the lower button itself brings the layer up, which is the
        // double-click case.
        bringsUp = true;
        foreach (InputEvent[] press in presses)
        {
            heard.Clear();
            layer.SetActive(false);
            host.Frame();
            host.Feed(press);
            Assert.Equal(1, ok.Unready);
            host.Step(0.1f);
            // The second press of the pair reaches neither button: heard keeps its single entry,
            // because the layer swallows it.
            host.Feed(press);
            Assert.Equal(["under"], heard);
            Assert.False(ok.IsReachable);
            Assert.InRange(ok.Unready, 0.1f, 0.9f);
            host.Step(0.1f);
            host.Feed(press);
            Assert.Equal(["under", "ok"], heard);
        }

        // A press is handled at the frame after it came: it is as old as the frame before, which is what the player saw.
        bringsUp = false;
        heard.Clear();
        layer.SetActive(false);
        host.Frame();
        layer.SetActive(true);
        host.Step(0.13f);
        // Input.Feed only queues the event, and the frame that follows handles it. This press
        // counts as 0.13 seconds after the layer came up, which is still too early.
        Input.Feed(new PointerDown(spot));
        Input.Feed(new PointerUp(spot));
        host.Frame();
        Assert.Equal(["under"], heard);
        // One frame later the same press is old enough, so the limit lies within that single
        // frame.
        Input.Feed(new PointerDown(spot));
        Input.Feed(new PointerUp(spot));
        host.Frame();
        Assert.Equal(["under", "ok"], heard);

        layer.SetActive(false);
        host.Frame();
        layer.SetActive(true);
        host.Step(0.1f);
        // The wheel obeys the same rule: the list lies under the fresh layer and still scrolls.
        host.Feed(new WheelTurn(new Vector2(0, -300), -1));
        Assert.NotEqual(0, host["list"].Get<ScrollView>().Offset);
    }

    // A layer counts as shown from when the player can see it: one that was up under a sheet over the whole screen is guarded
    // from the moment the sheet goes by itself, and a press then passes it by. A clear sheet, which only holds input, and one
    // that leaves part of the screen open hid nothing, and the long-shown layer takes the press.
    [Theory]
    [InlineData("page", "under")]
    [InlineData("clear", "ok")]
    [InlineData("strip", "ok")]
    public void ALayerIsGuardedFromWhenTheSheetThatHidItGoes(string sheet, string reached)
    {
        using Headless host = Start();
        Input.ReactionTimes = ReactionTimes.Human;
        Node ui = host["Canvas/UI"];
        ui.AddChild("under").Sized(300, 100).With(new Button(_ => heard.Add("under")));
        Node layer = ui.AddChild("layer").With(new FreshGuard()).Hidden();
        layer.AddChild("ok").Sized(300, 100).With(new Button(_ => heard.Add("ok")));
        // Added last, so it covers the layer. At 1800 high the strip leaves 60 pixels open at the
        // top and at the bottom, which is enough for it to hide nothing.
        Node cover = ui.AddChild("sheet").Sized(1080, sheet == "strip" ? 1800 : 1920)
            .With(new Image { BlocksPointer = true, Color = sheet == "clear" ? Color.Clear : Color.White });
        host.Frame();

        layer.SetActive(true);
        // This second counts as time on view only if the sheet did not hide the layer. Under the
        // white full sheet the wait begins when the sheet goes, so the press a frame later is
        // still early.
        host.Step(1);
        cover.SetActive(false);
        host.Frame();
        host.Feed(new PointerDown(Vector2.Zero), new PointerUp(Vector2.Zero));
        Assert.Equal([reached], heard);
    }
}

