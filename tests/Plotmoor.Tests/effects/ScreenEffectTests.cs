// The blur behind open windows, the ripple, and the screen-change effect, on the real game scene.
namespace Plotmoor.Tests;

/// <summary>
/// Checks the screen effects in two ways. Windows are opened and closed by clicks on a headless
/// game to see when the effects switch on and off, and Render is called directly with an
/// EffectDeviceLog to see which draws an effect asks for. The link between windows and blur is
/// GameLogic.OpenUICount, which is static, so the constructor clears it before each game. Timed
/// checks rely on the sum of the steps since the last click.
/// </summary>
public sealed class ScreenEffectTests : IDisposable
{
    private const string Settings = "mainUI/function/img_back/btns/btn_setting";

    private readonly Headless game;

    public ScreenEffectTests()
    {
        GameLogic.OpenUICount = 0;
        game = Playing.NewGame();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, so it follows the scene that is current.
    /// </summary>
    private BlurScript MapBlur => App.Scene.MainCamera!.Node.Get<BlurScript>();
    private Node UICamera => App.Scene.UICamera!.Node;

    [Fact]
    public void ABlurShrinksTheImageToAQuarterAndSpreadsItWiderEachRound()
    {
        var device = new EffectDeviceLog("Custom/BlurEffect");
        var source = new EffectDeviceLog.Image(1080, 1920);
        var destination = new EffectDeviceLog.Image(1080, 1920);
        OpenSettings();

        // Opening the settings has switched the blur on; the render itself goes to the log and not
        // to the game's own device.
        MapBlur.Render(device, source, destination);

        // Pass 0 shrinks, three rounds of passes 1 and 2 blur, and a plain copy (null) brings the
        // result to the destination: eight draws.
        Assert.Equal([0, 1, 2, 1, 2, 1, 2, null], device.Draws.Select(draw => draw.Pass));
        // The shrink and the first round use 0.75, and each later round adds 1. The log copies the
        // values at each draw, so later changes to the material don't alter earlier entries.
        Assert.Equal([0.75f, 0.75f, 0.75f, 1.75f, 1.75f, 2.75f, 2.75f],
            device.Draws.Take(7).Select(draw => draw.Floats["_DownSampleValue"]));
        // 1080 x 1920 divided by 4. Images are records and compare by size, which is enough here;
        // source and destination are the same size, so the two checks below need Assert.Same.
        Assert.All(device.Draws.Skip(1), draw => Assert.Equal(new EffectDeviceLog.Image(270, 480), draw.From));
        Assert.Same(source, device.Draws[0].From);
        Assert.Same(destination, device.Draws[^1].To);
        // Two small images at most are lent at a time, and all are given back. One still held
        // after a render would pile up frame by frame.
        Assert.Equal(2, device.MostHeld);
        Assert.Empty(device.Held);
    }

    /// <summary>
    /// The log knows no shader here. One draw with a null pass shows a plain copy, and nothing may
    /// stay borrowed.
    /// </summary>
    [Fact]
    public void WithoutItsShaderTheBlurCopiesTheImage()
    {
        var device = new EffectDeviceLog();
        var (source, destination) = (new EffectDeviceLog.Image(540, 960), new EffectDeviceLog.Image(540, 960));
        OpenSettings();

        MapBlur.Render(device, source, destination);

        EffectDeviceLog.Draw copy = Assert.Single(device.Draws);
        Assert.Equal((source, destination, null), (copy.From, copy.To, copy.Pass));
        Assert.Empty(device.Held);
    }

    [Fact]
    public void OnAMachineWithoutEffectsTheBlurSwitchesItselfOff()
    {
        // Set before the window opens, so that the blur meets the missing support when it is
        // switched on.
        game.Device.SupportsImageEffects = false;
        OpenSettings();
        game.Frame();

        Assert.False(MapBlur.Enabled);
    }

    [Fact]
    public void TheMapStaysBlurredUntilATenthOfASecondAfterTheLastWindowCloses()
    {
        Assert.False(MapBlur.Enabled);
        OpenSettings();
        game.Click("ui_setting/window/btn_language");
        Assert.Equal((2, true), (GameLogic.OpenUICount, MapBlur.Enabled));

        // One window is still open, so the blur must outlast the tenth of a second.
        game.Click("ui_language/window/btn_close");
        game.Step(0.2f);
        Assert.Equal((1, true), (GameLogic.OpenUICount, MapBlur.Enabled));

        game.Click("ui_setting/window/btn_close");
        // 0.05 seconds after the last close the blur is still on; at 0.15 it is off.
        game.Step(0.05f);
        Assert.True(MapBlur.Enabled);
        game.Step(0.1f);
        Assert.Equal((0, false), (GameLogic.OpenUICount, MapBlur.Enabled));

        // Reopened within the tenth of a second: the blur that was due to go off stays on.
        OpenSettings();
        game.Click("ui_setting/window/btn_close");
        game.Step(0.05f);
        OpenSettings();
        // 0.25 seconds after the close, well past the moment the blur was due to go off.
        game.Step(0.2f);
        Assert.Equal((1, true), (GameLogic.OpenUICount, MapBlur.Enabled));
    }

    [Fact]
    public void ACountThatWouldGoBelowNothingStaysAtNothing()
    {
        OpenSettings();
        // Forces the count out of step with the open window, so that closing it would otherwise
        // give -1.
        GameLogic.OpenUICount = 0;
        game.Click("ui_setting/window/btn_close");
        Assert.Equal(0, GameLogic.OpenUICount);
        game.Step(0.2f);
        Assert.False(MapBlur.Enabled);
    }

    /// <summary>
    /// The count is static and would outlive the scene. A leftover 1 would make the next scene
    /// count a window that is not there.
    /// </summary>
    [Fact]
    public void LeavingTheSceneWithAWindowOpenLeavesNoCountBehind()
    {
        OpenSettings();
        game.Load(GameScenes.Menu);
        Assert.Equal(0, GameLogic.OpenUICount);
    }

    [Fact]
    public void TheScreenChangeRipplesAndBlursHoldingClockAndInputThenEnds()
    {
        var device = new EffectDeviceLog("Custom/WaterWave");
        var (source, destination) = (new EffectDeviceLog.Image(540, 960), new EffectDeviceLog.Image(540, 960));
        // In order: ripple, blur, the cover that holds input, and the running clock. While the
        // effect lasts the first three are on and the clock is stopped; at the end all four turn
        // round.
        var ripple = UICamera.Get<WaterWaveScript>();
        (bool, bool, bool, bool) Effect() =>
            (ripple.Enabled, UICamera.Get<BlurScript>().Enabled, game.IsShown("ui_cover"), GameLogic.TimeGo);

        App.Scene["Game"].Get<GameLogic>().ChangeSceneEffect(3f);
        Assert.Equal((true, true, true, false), Effect());
        // Two of the three seconds are gone, so the ripple is drawn while under way, at a wave
        // distance of 0.6. The last second then ends the effect.
        game.Step(2f);
        ripple.Render(device, source, destination);

        EffectDeviceLog.Draw draw = Assert.Single(device.Draws);
        Assert.Equal((source, destination, -1), (draw.From, draw.To, draw.Pass));
        Assert.Equal(0.6f, draw.Floats["_curWaveDis"], 4);
        Assert.Equal([60f, -30f, 1f, 0.3f],
            ((string[])["_distanceFactor", "_timeFactor", "_totalFactor", "_waveWidth"]).Select(name => draw.Floats[name]));
        Assert.Equal(new Vector4(0.5f, 0.5f, 0, 0), draw.Vectors["_startPos"]);

        game.Step(1f);
        Assert.Equal((false, false, false, true), Effect());
    }

    /// <summary>
    /// The frame after the click lets the scene act on the opened window before a test looks at it.
    /// </summary>
    private void OpenSettings()
    {
        game.Click(Settings);
        game.Frame();
    }
}
