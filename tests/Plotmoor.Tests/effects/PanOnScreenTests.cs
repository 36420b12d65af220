// Drags a full city's map in the real program and compares its frames with the same frames drawn with nothing kept.
using Xunit.Abstractions;

namespace Plotmoor.Tests;

public sealed class PanOnScreenTests(ITestOutputHelper output) : IDisposable
{
    // Loading and the way into the game take about 110 frames; the drag lasts a second, and the map glides half a second.
    private const string Drag = "200,230";
    private const int DuringTheDrag = 215, Gliding = 240, AtRest = 290;

    private readonly string dataDir = Directory.CreateTempSubdirectory("plotmoor-pan-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public void TheMovedMapIsTheMapDrawnAnewAndOnceAtRestTheSameToThePixel()
    {
        var window = new RealWindow(output, dataDir);
        if (window.FindXvfbRun() is not { } xvfbRun) return;

        (PngPicture moving, PngPicture movingWhole) = Shoot(window, xvfbRun, "moving.png", DuringTheDrag);
        // Let go, the map glides on by steps that are not whole pixels.
        (PngPicture gliding, PngPicture glidingWhole) = Shoot(window, xvfbRun, "gliding.png", Gliding);
        (PngPicture resting, PngPicture restingWhole) = Shoot(window, xvfbRun, "resting.png", AtRest);

        Assert.True(Differing(moving, resting, 0) > moving.Width * moving.Height / 10, "The drag did not move the map.");
        Assert.True(Differing(gliding, resting, 0) > 0, "The map had stopped before the shot of its glide.");
        // While it moves, the map is drawn by parts at shifted places, which may round an edge a colour step otherwise.
        foreach ((PngPicture kept, PngPicture whole, string when) in
                 new[] { (moving, movingWhole, "the drag"), (gliding, glidingWhole, "the glide") })
        {
            Assert.Equal(0, Differing(kept, whole, 2));
            Assert.True(Differing(kept, whole, 0) < 500, $"{Differing(kept, whole, 0)} pixels differ during {when}.");
        }

        Assert.Equal(0, Differing(resting, restingWhole, 0));
    }

    private (PngPicture Kept, PngPicture Whole) Shoot(RealWindow window, string xvfbRun, string name, int frames)
    {
        SaveAFullCity();
        string shot = Path.Combine(dataDir, name);
        window.Play(xvfbRun, "--screenshot", shot, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--drag", Drag, "--whole-too");
        return (PngPicture.Read(File.ReadAllBytes(shot)), PngPicture.Read(File.ReadAllBytes(Path.ChangeExtension(shot, ".whole.png"))));
    }

    // Every plot selling with its facilities, saved as of now, so that the game starts on the map with nothing to catch up.
    private void SaveAFullCity()
    {
        foreach (string file in Directory.GetFiles(dataDir, "settings*")) File.Delete(file);
        DateTime now = DateTime.UtcNow;
        using (Headless game = Playing.NewGame(host =>
               {
                   host.Clock.UtcNow = now;
                   Services.Store = SqliteStore.Open(dataDir);
               }))
        {
            Playing.FillCity();

            SettingKey.Set(SettingKey.FirstEnter, true);
            Assert.True(GameData.Save());
            App.Shutdown();
            ((SqliteStore)Services.Store).Dispose();
        }
    }

    // Pixels where some channel differs by more than so many steps.
    private static int Differing(PngPicture one, PngPicture other, int steps)
    {
        Assert.Equal((one.Width, one.Height, one.Channels), (other.Width, other.Height, other.Channels));
        int count = 0;
        for (int at = 0; at < one.Pixels.Length; at += one.Channels)
        {
            for (int channel = 0; channel < Math.Min(3, one.Channels); channel++)
            {
                if (Math.Abs(one.Pixels[at + channel] - other.Pixels[at + channel]) <= steps) continue;
                count++;
                break;
            }
        }

        return count;
    }
}
