// Starts the real program in a virtual display and looks at what it drew and what it left in its data directory.
using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Plotmoor.Tests;

public sealed class WindowSmokeTests : IDisposable
{
    private static readonly TimeSpan Patience = RealWindow.Patience;

    private readonly ITestOutputHelper output;
    private readonly string dataDir = Directory.CreateTempSubdirectory("plotmoor-smoke-").FullName;
    private readonly RealWindow window;

    public WindowSmokeTests(ITestOutputHelper output) => (this.output, window) = (output, new RealWindow(output, dataDir));

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public void TheLoadingSceneIsDrawnAtTheWindowsSize()
    {
        if (window.FindXvfbRun() is not { } xvfbRun) return;
        PngPicture picture = window.Screenshot(xvfbRun, "loading.png", frames: 60);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.True(picture.CountColours() > 1, "The screenshot is a single colour.");
    }

    [Fact]
    public void TheLoadingScenesFadeInRunsItsShaderOnTheFirstFrames()
    {
        if (window.FindXvfbRun() is not { } xvfbRun) return;
        // Were the pass not run, the copy made in its place would be as bright as the finished picture.
        double dark = window.Screenshot(xvfbRun, "early.png", frames: 2).MeanBrightness();
        double bright = window.Screenshot(xvfbRun, "late.png", frames: 30).MeanBrightness();
        Assert.True(dark < bright / 2, $"The second frame has {dark:P0} brightness, the 30th {bright:P0}.");
    }

    [Fact]
    public void WhatTheGameSetIsSavedWhenItStops()
    {
        if (window.FindXvfbRun() is not { } xvfbRun) return;

        // On a first run the loading scene sets the sound and music on after 75 frames; only stopping saves that.
        window.Screenshot(xvfbRun, "menu.png", frames: 90);

        using SqliteStore opened = SqliteStore.Open(dataDir);
        ISettingsStore store = opened;
        Assert.Equal(("yes", "yes"), (store.GetString(SettingKey.Sound), store.GetString(SettingKey.Music)));
    }

    [Fact]
    public async Task PlayingWithoutASoundCardStopsCleanlyOnASignal()
    {
        if (window.FindXvfbRun() is not { } xvfbRun) return;

        using Process wrapper = window.Start(xvfbRun);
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
}
