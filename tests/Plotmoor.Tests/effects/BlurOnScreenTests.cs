// Starts the real program on a saved game in a virtual display and looks at the map beside an open window.
using Xunit.Abstractions;

namespace Plotmoor.Tests;

public sealed class BlurOnScreenTests(ITestOutputHelper output) : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("plotmoor-blur-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public void TheMapBesideTheWelcomeWindowIsBlurredAndWithoutItSharp()
    {
        var window = new RealWindow(output, dataDir);
        if (window.FindXvfbRun() is not { } xvfbRun) return;

        SaveAGame(welcomed: true);
        // Loading takes 75 frames, the welcome window opens 15 later and pops up in a few more.
        double plain = SharpestStepBesideTheWindow(window.Screenshot(xvfbRun, "plain.png", frames: 115));
        SaveAGame(welcomed: false);
        double blurred = SharpestStepBesideTheWindow(window.Screenshot(xvfbRun, "welcome.png", frames: 115));

        // Roads and fences on the map make steps of nearly half the scale; the blur smooths them out.
        Assert.True(plain > 40, $"Without a window the sharpest step is only {plain:F0}.");
        Assert.True(blurred < 12, $"Behind the welcome window the sharpest step is {blurred:F0}.");
    }

    // The loading scene goes on to the game, whose welcome window opens on a first entry.
    private void SaveAGame(bool welcomed)
    {
        using (Headless game = Playing.NewGame(_ => Services.Store = SqliteStore.Open(dataDir)))
        {
            SettingKey.Set(SettingKey.FirstEnter, welcomed);
            App.Shutdown();
            ((SqliteStore)Services.Store).Dispose();
        }
    }

    // The strips left and right of the welcome panel, between the header and the buttons, of a 540 x 960 picture.
    private static double SharpestStepBesideTheWindow(PngPicture picture)
    {
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        double Grey(int x, int y)
        {
            int at = (y * picture.Width + x) * picture.Channels;
            return (picture.Pixels[at] + picture.Pixels[at + 1] + picture.Pixels[at + 2]) / 3.0;
        }

        double sharpest = 0;
        // The left edge: the right one holds the column of the windows' tiles, which are not part of the map.
        foreach (int x in Enumerable.Range(0, 26))
        {
            for (int y = 230; y < 800; y++) sharpest = Math.Max(sharpest, Math.Abs(Grey(x, y + 1) - Grey(x, y)));
        }

        return sharpest;
    }
}
