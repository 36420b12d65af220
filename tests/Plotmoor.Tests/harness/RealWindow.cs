// Runs the real program in a virtual display on a data directory of the test's, for the tests that look at the window.
using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Plotmoor.Tests;

public sealed class RealWindow(ITestOutputHelper output, string dataDir)
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private const string Screen = "-screen 0 1280x1024x24";

    /// <summary>The virtual display's wrapper, or null where it is missing, which CI does not allow.</summary>
    public string? FindXvfbRun()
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

    /// <summary>Runs the program to its end, which must be a clean one.</summary>
    public void Play(string xvfbRun, params string[] options)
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

    /// <summary>Runs the program for a screenshot after so many frames and reads it.</summary>
    public PngPicture Screenshot(string xvfbRun, string name, int frames)
    {
        string shot = Path.Combine(dataDir, name);
        Play(xvfbRun, "--screenshot", shot, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(File.Exists(shot), "No screenshot was written.");
        return PngPicture.Read(File.ReadAllBytes(shot));
    }

    /// <summary>Plays until the game is up, then stops it with a signal, as a desktop's log-out does. Returns its log.</summary>
    public async Task<string> PlayUntilSignal(string xvfbRun, params string[] options)
    {
        using Process wrapper = Start(xvfbRun, options);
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
        lock (log) return log.ToString();
    }

    public Process Start(string xvfbRun, params string[] options)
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
