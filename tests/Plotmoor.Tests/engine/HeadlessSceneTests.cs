// A small scene of nodes, widgets and timed calls, worked by clicks and typing and run for a few seconds without a window.
namespace Plotmoor.Tests;

/// <summary>
/// Plays a small countdown scene from start to finish through the headless host. Build lays out the
/// nodes, and the start button calls Begin, which schedules Tick; Tick schedules itself until the
/// count is used up and then ShowMessage. The test moves time only with Step, so each assertion
/// sees the scene at a known second. Texts, bar, rows and message are read back from the nodes, and
/// only the number of bar changes comes from the behaviour itself.
/// </summary>
public class HeadlessSceneTests
{
    [Fact]
    public void ACountdownSceneRunsForSecondsAndAnswersClicksAndTyping()
    {
        using Headless host = Headless.Start(Countdown.Build);
        var countdown = App.Scene["Game"].Get<Countdown>();
        Assert.Equal("Ready", host.TextOf("title"));

        host.Click("btn_start");
        Assert.True(Input.IsPointerOverUI());
        Assert.Equal("3", host.TextOf("title"));
        host.Step(1);
        // After one tick left is 2, so the bar stands at (3 - 2) / 3.
        Assert.Equal(("2", 1 / 3f), (host.TextOf("title"), host["bar"].Get<Slider>().Value));

        // A second press while it runs changes nothing.
        host.Click("btn_start");
        host.Step(2);
        Assert.Equal("Go", host.TextOf("title"));
        // One change per tick, to 1/3, 2/3 and 1; a second chain of ticks from the repeated press
        // would have upset this count and the rows.
        Assert.Equal(3, countdown.BarChanges);
        Node[] rows = [.. host["list/grid"].Children.Where(row => row.ActiveSelf)];
        Assert.Equal(["1", "2", "3"], rows.Select(row => row["label"].Get<Text>().Value));
        // Rows 100 high with 10 between them lie 110 apart, and three of them are centred on the
        // grid.
        Assert.Equal([110f, 0f, -110f], rows.Select(row => row.LocalPosition.Y));
        Assert.False(host.IsShown("msg"));
        host.Step(0.5f);
        Assert.True(host.IsShown("msg"));

        host.Type("field", "Annabelle Lee");
        host.Feed(new KeyPress(Key.Enter));
        // The field's limit of 8 characters cuts the typed name to "Annabell" before it is
        // submitted.
        Assert.Equal("Hi Annabell", host.TextOf("title"));

        host["btn_start"].Get<Button>().Interactable = false;
        Assert.Throws<InvalidOperationException>(() => host.Click("btn_start"));
        // This point lies below the list, whose lower edge is at -700, and so on none of the
        // widgets.
        host.Feed(new PointerMove(new Vector2(500, -900)));
        Assert.False(Input.IsPointerOverUI());
    }

    /// <summary>Counts down from 3 once a second after its button is pressed, with a row and a step of the bar per second.</summary>
    private sealed class Countdown : Behaviour
    {
        private int left;

        public int BarChanges { get; private set; }

        private static Node UI => App.Scene["Canvas/UI"];

        public static void Build(Node root)
        {
            // Made before the widgets because the button and slider handlers below capture it.
            var countdown = new Countdown();
            root.AddChild("Game").With(countdown);
            Node ui = root.AddChild("Canvas").With(new Canvas()).AddChild("UI").Sized(1080, 1920);
            ui.AddChild("title").At(0, 600).Sized(800, 120).With(new Text("Ready") { FontSize = 60 });
            ui.AddChild("btn_start").At(0, 300).Sized(400, 120).With(new Image(), new Button(_ => countdown.Begin()));
            ui.AddChild("bar").At(0, 150).Sized(600, 40).With(new Slider(_ => countdown.BarChanges++) { Interactable = false });
            Node field = ui.AddChild("field").At(0, 0).Sized(600, 100).With(new Image(), new InputField { CharacterLimit = 8 });
            field.AddChild("Text").Sized(580, 100).With(new Text());
            ui.AddChild("msg").At(0, -150).Sized(600, 100).Hidden().With(new Text("Time is up"));
            Node grid = ui.AddChild("list").At(0, -500).Sized(600, 400).With(new ScrollView())
                .AddChild("grid").With(new GridLayout(new Vector2(600, 100), spacing: 10));
            // The hidden child is the template for the rows; Tick copies it, so it must keep its
            // name and its label.
            grid.AddChild("child").Hidden().AddChild("label").Sized(600, 100).With(new Text());
        }

        public void Begin()
        {
            // A tick still pending means a countdown is running; starting again would reset left
            // and leave two chains of ticks.
            if (IsInvoking(nameof(Tick))) return;
            left = 3;
            UI["title"].Get<Text>().Value = "3";
            Invoke(nameof(Tick), 1);
        }

        protected override void Start() => UI["field"].Get<InputField>().Submitted += field => UI["title"].Get<Text>().Value = $"Hi {field.Text}";

        private void Tick()
        {
            left--;
            UI["title"].Get<Text>().Value = left > 0 ? $"{left}" : "Go";
            UI["bar"].Get<Slider>().Value = (3 - left) / 3f;
            // The copy goes last in the grid, which keeps the rows in order, and is hidden like
            // its template until SetActive.
            Node row = UI["list/grid/child"].Clone();
            row["label"].Get<Text>().Value = $"{3 - left}";
            row.SetActive(true);
            // With left at 2 or 1 the next tick follows in a second; at 0 the chain ends and the
            // message follows after half a second.
            Invoke(left > 0 ? nameof(Tick) : nameof(ShowMessage), left > 0 ? 1 : 0.5f);
        }

        private void ShowMessage() => UI["msg"].SetActive(true);
    }
}
