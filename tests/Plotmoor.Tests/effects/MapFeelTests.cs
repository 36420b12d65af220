// The map camera's pinch and drag, the pressed look of a plot, the planes and the click sound, on the real game scene.
namespace Plotmoor.Tests;

/// <summary>
/// Plays the game scene without a display: the tests feed pointer events or clicks, step the game's
/// time, and read back the camera, widgets, animators and recorded sounds. The test framework makes
/// a new instance for each test, so each starts from a new game, which Dispose ends. Pinch and Drag
/// hold the gestures. Time moves only when a test steps it, so the checks just before and just
/// after a delay depend on the exact sums of the steps.
/// </summary>
public sealed class MapFeelTests : IDisposable
{
    private readonly Headless game = Playing.NewGame();

    public void Dispose() => game.Dispose();

    private static Camera Camera => App.Scene.MainCamera!;

    // A spot of open map between the header and the buttons.
    private static readonly Vector2 OpenMap = new(0, -500);

    [Fact]
    public void APinchStepsTheSizeAQuarterAtATimeAndStopsAtTheFirstStepPastALimit()
    {
        // Seven moves of 0.25 reach 4.85, and the last two change nothing.
        float[] apart = Pinch(steps: 9, spread: +20);
        Assert.Equal([6.35f, 6.1f, 5.85f, 5.6f, 5.35f, 5.1f, 4.85f, 4.85f, 4.85f], apart, FloatEquality);

        // The second pinch starts from the 4.85 left by the first: 25 moves of 0.25 add 6.25 and
        // give 11.1 at index 24. Moves of 4 and of 20 units change the size by the same quarter,
        // so the distance doesn't count, only its direction.
        float[] together = Pinch(steps: 30, spread: -4);
        Assert.Equal(11.1f, together[24], 3);
        Assert.All(together[25..], size => Assert.Equal(11.1f, size, 3));
    }

    [Fact]
    public void DraggingFollowsTheFingerButNeverLeavesTheCity()
    {
        Vector2 start = Camera.Node.LocalPosition;
        Drag(OpenMap, new Vector2(60, 0), 3);
        Assert.True(Camera.Node.LocalPosition.X < start.X, "Dragging right should move the camera left.");

        // More drags than the way needs, so that the camera is pressed against its limit on both
        // axes. The way back gets twice as many, as it crosses the whole range and not just part
        // of it.
        for (int drag = 0; drag < 30; drag++) Drag(new Vector2(200, -300), new Vector2(-40, -40), 10);
        Assert.Equal(new Vector2(15, 9), Camera.Node.LocalPosition);
        for (int drag = 0; drag < 60; drag++) Drag(new Vector2(-200, -700), new Vector2(40, 40), 10);
        Assert.Equal(new Vector2(-15, -9), Camera.Node.LocalPosition);
    }

    [Fact]
    public void ADragFromAButtonOrAfterASecondFingerMovedLeavesTheMapAlone()
    {
        Vector2 start = Camera.Node.LocalPosition;
        Drag(game["mainUI/function/img_back/btns/btn_setting"].Get<Widget>().CanvasPosition, new Vector2(0, 100), 5);
        Assert.Equal(start, Camera.Node.LocalPosition);

        // The first finger would pan on its own; once the second has moved, this press only zooms.
        game.Feed(new PointerDown(OpenMap, 0), new PointerDown(OpenMap + new Vector2(200, 0), 1));
        // The second finger moves and lifts before the first one moves at all, so the 500 units
        // that follow come from a single finger and would pan if the press had not been marked as
        // a zoom.
        game.Feed(new PointerMove(OpenMap + new Vector2(260, 0), 1));
        game.Feed(new PointerUp(OpenMap + new Vector2(260, 0), 1));
        for (int step = 1; step <= 5; step++) game.Feed(new PointerMove(OpenMap + new Vector2(100 * step, 0), 0));
        // A second for any late glide to show itself.
        game.Step(1f);
        Assert.Equal(start, Camera.Node.LocalPosition);
    }

    /// <summary>
    /// With index 0 the plot gets its full alpha back after the release; with -1 it stays at half.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(-1, 0.5f)]
    public void APressedPlotIsHalfSeenFromATenthOfASecondInUntilJustAfterItsRelease(int index, float alphaAfter)
    {
        Node plot = game["Scene/Buildings/Canvas/0"];
        plot.Get<Touch2D>().index = index;
        // The pan brings the plot into view at once, and its canvas position is read only
        // afterwards, so that the press lands on it.
        GameLogic.PanCameraTo(plot.WorldPosition, 0);
        game.Frame(0);
        Vector2 at = plot.Get<Widget>().CanvasPosition;
        float Alpha() => plot["pre"].Get<Image>().Color.A;

        game.Feed(new PointerDown(at));
        // 0.067 seconds is short of the tenth and 0.134 is past it. After the release the plot is
        // still half seen at 0.1 and settled at 0.167.
        game.Step(0.067f);
        Assert.Equal(1f, Alpha());
        game.Step(0.067f);
        Assert.Equal(0.5f, Alpha());

        game.Feed(new PointerUp(at));
        game.Step(0.1f);
        Assert.Equal(0.5f, Alpha());
        game.Step(0.067f);
        Assert.Equal(alphaAfter, Alpha());
    }

    /// <summary>
    /// The lowest and the highest draw give the ends of each plane's range: 1 to 3, 4 to 6 and 7 to
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 4, 7)]
    [InlineData(0.999f, 3, 6, 9)]
    public void EverySevenSecondsEachPlaneTakesOneOfItsOwnPaths(float draw, int first, int second, int third)
    {
        game.Random.At = draw;
        string[] planes = ["Scene/Planes/plane", "Scene/Planes/plane2", "Scene/Planes/plane3"];
        int[] Paths() => [.. planes.Select(plane => game[plane].Get<Animator>().GetInteger("plane"))];
        // Time counted as already gone when the test begins. The first step therefore ends at 6.9
        // seconds and the next at 7.1, on either side of the change.
        float sinceStart = 1 + 1 / 30f;

        game.Step(7 - sinceStart - 0.1f);
        Assert.Equal([0, 0, 0], Paths());
        game.Step(0.2f);
        Assert.Equal([first, second, third], Paths());
        Assert.All(planes, plane => Assert.Equal(1f, game[plane].Alpha));

        // At 8.1 seconds the number is back at 0 although the animator is still in the chosen
        // path's state. At 13.1 the planes are out of sight, before another seven seconds are up.
        game.Step(1f);
        Assert.Equal([0, 0, 0], Paths());
        Assert.Equal($"path{first}", game[planes[0]].Get<Animator>().State);
        game.Step(5f);
        Assert.All(planes, plane => Assert.Equal(0f, game[plane].Alpha));
    }

    [Fact]
    public void AButtonClicksOnlyWhileSoundIsOn()
    {
        const string Button = "mainUI/function/img_back/btns/btn_setting";
        game.Click(Button);
        Assert.Equal(["sound/click"], game.Recorded.Sounds);

        game.Click("ui_setting/window/btn_close");
        // Emptied after the closing click, so that only the click made with sound off is judged.
        game.Recorded.Sounds.Clear();
        SettingKey.Set(SettingKey.Sound, false);
        game.Click(Button);
        Assert.Empty(game.Recorded.Sounds);
    }

    /// <summary>
    /// Repeated quarter steps gather rounding errors, hence the tolerance. The constant hash keeps
    /// values that count as equal from having different hashes.
    /// </summary>
    private static readonly IEqualityComparer<float> FloatEquality =
        EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 1e-4f, _ => 0);

    // Two fingers, the second moving away from or towards the first; the size after each step.
    private float[] Pinch(int steps, float spread)
    {
        // The fingers start 400 units apart, so even 30 moves of -4 leave them 280 apart and they
        // never cross.
        Vector2 first = OpenMap, second = OpenMap + new Vector2(400, 0);
        game.Feed(new PointerDown(first, 1), new PointerDown(second, 2));
        var sizes = new float[steps];
        for (int step = 0; step < steps; step++)
        {
            second += new Vector2(spread, 0);
            game.Feed(new PointerMove(second, 2));
            sizes[step] = Camera.OrthographicSize;
        }

        game.Feed(new PointerUp(first, 1), new PointerUp(second, 2));
        return sizes;
    }

    /// <summary>
    /// The release is at the place of the last move, so it adds no distance. The second that
    /// follows lets the map come to rest before a caller reads the camera.
    /// </summary>
    private void Drag(Vector2 from, Vector2 step, int steps)
    {
        game.Feed(new PointerDown(from));
        for (int i = 1; i <= steps; i++) game.Feed(new PointerMove(from + step * i));
        game.Feed(new PointerUp(from + step * steps));
        game.Step(1f);
    }
}
