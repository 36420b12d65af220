// Starts the real program in a virtual display and looks at what it drew and what it left in its data directory.
using Xunit.Abstractions;

namespace Plotmoor.Tests;

public sealed class WindowSmokeTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("plotmoor-smoke-").FullName;
    private readonly RealWindow window;

    public WindowSmokeTests(ITestOutputHelper output) => window = new RealWindow(output, dataDir);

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

        string log = await window.PlayUntilSignal(xvfbRun);
        Assert.DoesNotContain(" Error [", log, StringComparison.Ordinal);
    }
}
