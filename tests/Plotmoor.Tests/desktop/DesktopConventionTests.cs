// What a desktop player expects of a window: buttons that answer the pointer, a full-screen key, and a window that stays put.
using Plotmoor.Desktop;
using KeyboardKey = Raylib_cs.KeyboardKey;
using Xunit.Abstractions;

namespace Plotmoor.Tests;

public sealed class DesktopConventionTests(ITestOutputHelper output) : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("plotmoor-place-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    // The pale buttons are where lightening showed nothing: the hover shade must lie between the face and the pressed colour.
    [Theory]
    [InlineData("mainUI/btn_start")]
    [InlineData("mainUI/btn_language")]
    public void AButtonUnderThePointerIsShadedHalfwayToItsPressedColour(string path)
    {
        using Headless game = Headless.Start(GameScenes.Menu);
        var button = game[path].Get<Button>();
        var face = game[path].Get<Image>();
        Widget? hovered = Input.WidgetAt(button.CanvasPosition);
        Assert.Same(button, hovered);

        Color normal = ButtonFace.ColorOf(face, button, hovered: null), hover = ButtonFace.ColorOf(face, button, hovered);
        Color pressed = button.PressedColor!.Value;
        Assert.Equal(face.Color, normal);
        Assert.True(Distance(normal, hover) > 0.04f && Distance(hover, pressed) > 0.04f, $"{normal} {hover} {pressed}");
        Assert.Equal(Distance(normal, pressed), Distance(normal, hover) + Distance(hover, pressed), 3);

        game.Feed(new PointerDown(button.CanvasPosition));
        Assert.Equal(pressed, ButtonFace.ColorOf(face, button, hovered));
        button.Interactable = false;
        Assert.Equal(button.DisabledColor, ButtonFace.ColorOf(face, button, hovered));
    }

    [Theory]
    [InlineData(KeyboardKey.F11, false, true)]
    [InlineData(KeyboardKey.F11, true, true)]
    [InlineData(KeyboardKey.Enter, true, true)]
    [InlineData(KeyboardKey.KpEnter, true, true)]
    [InlineData(KeyboardKey.Enter, false, false)]
    [InlineData(KeyboardKey.F10, false, false)]
    public void F11AndAltEnterSwitchTheWindowToFullScreen(KeyboardKey pressed, bool altHeld, bool toggles) =>
        Assert.Equal(toggles, KeyboardReader.TogglesFullScreen(pressed, altHeld));

    [Theory]
    [InlineData(370, 32, true)]
    // On the second screen, to the left of the first.
    [InlineData(-1500, 100, true)]
    // Mostly off the right edge, with enough left on screen to drag it back.
    [InlineData(1200, 100, true)]
    [InlineData(1260, 100, false)]
    [InlineData(5000, 40, false)]
    [InlineData(100, -950, false)]
    // A corner on screen, but the title bar above it where it cannot be taken hold of.
    [InlineData(-400, -800, false, 504, 896)]
    [InlineData(300, -1, false)]
    // The top edge on the second screen only, which is the taller one.
    [InlineData(-300, 1010, true)]
    [InlineData(600, 1010, false)]
    public void APlaceCountsOnlyWithEnoughOfItsTopOnAScreen(int x, int y, bool onScreen, int width = 540, int height = 960)
    {
        WindowPlace[] screens = [new(0, 0, 1280, 1024), new(-1920, 0, 1920, 1080)];
        Assert.Equal(onScreen, new WindowPlace(x, y, width, height).IsOnAnyScreen(screens));
    }

    [Theory]
    [InlineData("100 40 600 900\n", true)]
    [InlineData("100 40 600", false)]
    [InlineData("100 40 six 900", false)]
    [InlineData("100 40 20 900", false)]
    [InlineData("", false)]
    public void TheKeptPlaceIsReadBackAndAnythingElseIsNone(string kept, bool readable)
    {
        string file = Path.Combine(dataDir, WindowPlace.FileName);
        File.WriteAllText(file, kept);
        Assert.Equal(readable ? new WindowPlace(100, 40, 600, 900) : null, WindowPlace.Read(file, smallestSide: 160));
        new WindowPlace(-7, 3, 640, 480).Write(file);
        Assert.Equal(new WindowPlace(-7, 3, 640, 480), WindowPlace.Read(file, smallestSide: 160));
    }

    // The virtual screen is 1280x1024 and has no window manager, so the window lies exactly where it is put.
    [Theory]
    [InlineData("100  40 600 900\n\n", "100 40 600 900\n")]
    [InlineData("5000 40 600 900", "370 32 540 960\n")]
    public async Task TheWindowOpensWhereItWasUnlessThatIsOffEveryScreen(string kept, string after)
    {
        var window = new RealWindow(output, dataDir);
        if (window.FindXvfbRun() is not { } xvfbRun) return;
        string file = Path.Combine(dataDir, WindowPlace.FileName);
        File.WriteAllText(file, kept);
        await window.PlayUntilSignal(xvfbRun);
        Assert.Equal(after, File.ReadAllText(file));
    }

    private static float Distance(Color a, Color b) =>
        Vector3.Distance(new Vector3(a.R, a.G, a.B), new Vector3(b.R, b.G, b.B));
}
