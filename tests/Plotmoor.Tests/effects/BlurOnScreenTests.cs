// Starts the real program on a saved game in a virtual display and looks at the map beside an open window.
using System.Diagnostics;
using Xunit.Abstractions;

namespace Plotmoor.Tests;

public sealed class BlurOnScreenTests(ITestOutputHelper output) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string dataDir = Directory.CreateTempSubdirectory("plotmoor-blur-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public void TheMapBesideTheWelcomeWindowIsBlurredAndWithoutItSharp()
    {
        string? xvfbRun = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(directory => Path.Combine(directory, "xvfb-run")).FirstOrDefault(File.Exists);
        if (xvfbRun == null)
        {
            Assert.True(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")), "xvfb-run is missing.");
            output.WriteLine("xvfb-run is not installed: the window was not started and nothing was checked.");
            return;
        }

        SaveAGame(welcomed: true);
        double plain = SharpestStepBesideTheWindow(Play(xvfbRun, "plain.png"));
        SaveAGame(welcomed: false);
        double blurred = SharpestStepBesideTheWindow(Play(xvfbRun, "welcome.png"));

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

    private PngPicture Play(string xvfbRun, string name)
    {
        string shot = Path.Combine(dataDir, name);
        string program = Path.Combine(AppContext.BaseDirectory, "Plotmoor.Desktop.dll");
        string host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        var start = new ProcessStartInfo(xvfbRun) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Loading takes 75 frames, the welcome window opens 15 later and pops up in a few more.
        foreach (string argument in (string[])["-a", "-s", "-screen 0 1280x1024x24", host, program, "--data-dir", dataDir,
                     "--screenshot", shot, "--frames", "115"])
        {
            start.ArgumentList.Add(argument);
        }

        using Process game = Process.Start(start)!;
        Task<string> said = game.StandardOutput.ReadToEndAsync(), complained = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
        {
            game.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not finish within {Patience.TotalSeconds} s.");
        }

        output.WriteLine(said.Result + complained.Result);
        Assert.True(game.ExitCode == 0, $"The game ended with {game.ExitCode}:\n{complained.Result}");
        return PngPicture.Read(File.ReadAllBytes(shot));
    }
}
