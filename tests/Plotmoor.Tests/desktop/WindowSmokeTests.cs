// Starts the real program in a virtual display and looks at what it drew and what it left in its data directory.
using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Plotmoor.Tests;

public sealed class WindowSmokeTests(ITestOutputHelper output) : IDisposable
{

    private const string Screen = "-screen 0 1280x1024x24";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string dataDir = Directory.CreateTempSubdirectory("plotmoor-smoke-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public void TheLoadingSceneIsDrawnAtTheWindowsSize()
    {
        if (FindXvfbRun() is not { } xvfbRun) return;
        string shot = Path.Combine(dataDir, "loading.png");

        Play(xvfbRun, "--screenshot", shot, "--frames", "60");

        Assert.True(File.Exists(shot), "No screenshot was written.");
        PngPicture picture = PngPicture.Read(File.ReadAllBytes(shot));
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.True(picture.CountColours() > 1, "The screenshot is a single colour.");
    }

    [Fact]
    public void TheLoadingScenesFadeInRunsItsShaderOnTheFirstFrames()
    {
        if (FindXvfbRun() is not { } xvfbRun) return;
        string early = Path.Combine(dataDir, "early.png"), late = Path.Combine(dataDir, "late.png");

        Play(xvfbRun, "--screenshot", early, "--frames", "2");
        Play(xvfbRun, "--screenshot", late, "--frames", "30");

        // Were the pass not run, the copy made in its place would be as bright as the finished picture.
        double dark = PngPicture.Read(File.ReadAllBytes(early)).MeanBrightness();
        double bright = PngPicture.Read(File.ReadAllBytes(late)).MeanBrightness();
        Assert.True(dark < bright / 2, $"The second frame has {dark:P0} brightness, the 30th {bright:P0}.");
    }

    [Fact]
    public void WhatTheGameSetIsSavedWhenItStops()
    {
        if (FindXvfbRun() is not { } xvfbRun) return;

        // On a first run the loading scene sets the sound and music on after 75 frames; only stopping saves that.
        Play(xvfbRun, "--screenshot", Path.Combine(dataDir, "menu.png"), "--frames", "90");

        using SqliteStore opened = SqliteStore.Open(dataDir);
        ISettingsStore store = opened;
        Assert.Equal(("yes", "yes"), (store.GetString(SettingKey.Sound), store.GetString(SettingKey.Music)));
    }

    [Fact]
    public async Task PlayingWithoutASoundCardStopsCleanlyOnASignal()
    {
        if (FindXvfbRun() is not { } xvfbRun) return;

        using Process wrapper = Start(xvfbRun);
        var log = new StringWriter();
        var playing = new TaskCompletionSource();
        wrapper.ErrorDataReceived += (_, line) =>
        {
            lock (log) log.WriteLine(line.Data);
            if (line.Data?.Contains("[host] Playing", StringComparison.Ordinal) == true) playing.TrySetResult();
        };
        wrapper.BeginErrorReadLine();
        try
        {
            await playing.Task.WaitAsync(Patience);
            using (Process signal = Process.Start("kill", ["-TERM", GameProcessId().ToString(CultureInfo.InvariantCulture)])) await signal.WaitForExitAsync();
            using var patience = new CancellationTokenSource(Patience);
            await wrapper.WaitForExitAsync(patience.Token);
        }
        finally
        {
            if (!wrapper.HasExited) wrapper.Kill(entireProcessTree: true);
            output.WriteLine(log.ToString());
        }

        Assert.Equal(0, wrapper.ExitCode);
        lock (log) Assert.DoesNotContain(" Error [", log.ToString(), StringComparison.Ordinal);
    }

    // Under the wrapper, found by the data directory, which no other process has on its command line.
    private int GameProcessId()
    {
        foreach (string process in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(process), out int id)) continue;
            string[] command;
            try
            {
                command = File.ReadAllText(Path.Combine(process, "cmdline")).Split('\0');
            }
            catch (IOException)
            {
                continue;
            }

            if (command.Contains(dataDir) && command.Any(part => part.EndsWith("Plotmoor.Desktop.dll", StringComparison.Ordinal))
                && !command.Any(part => part.EndsWith("xvfb-run", StringComparison.Ordinal)))
            {
                return id;
            }
        }

        throw new InvalidOperationException("The game's process is gone.");
    }

    private string? FindXvfbRun()
    {
        string? found = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(directory => Path.Combine(directory, "xvfb-run")).FirstOrDefault(File.Exists);
        if (found != null) return found;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
        {
            Assert.Fail("xvfb-run is missing, so the window cannot be tested; CI must install xvfb, xauth and libgl1-mesa-dri.");
        }

        output.WriteLine("xvfb-run is not installed: the window was not started and nothing was checked.");
        return null;
    }

    private void Play(string xvfbRun, params string[] options)
    {
        using Process game = Start(xvfbRun, options);
        Task<string> said = game.StandardOutput.ReadToEndAsync(), complained = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
        {
            game.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not finish within {Patience.TotalSeconds} s.");
        }

        output.WriteLine(said.Result + complained.Result);
        Assert.True(game.ExitCode == 0, $"The game ended with {game.ExitCode}:\n{complained.Result}");
    }

    private Process Start(string xvfbRun, params string[] options)
    {
        // The test project references the program, so its build lies next to the tests, assets and all.
        string program = Path.Combine(AppContext.BaseDirectory, "Plotmoor.Desktop.dll");
        Assert.True(File.Exists(program), $"There is no \"{program}\".");
        var start = new ProcessStartInfo(xvfbRun) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])["-a", "-s", Screen, DotnetHost(), program, "--data-dir", dataDir, .. options])
        {
            start.ArgumentList.Add(argument);
        }

        return Process.Start(start)!;
    }

    // The tests run in "dotnet exec"; elsewhere the one on the path will do.
    private static string DotnetHost() =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
}
