// Measures the game's window beside the floor window, scene by scene: bench/window.sh runs it under Xvfb.
using System.Diagnostics;
using System.Globalization;
using Plotmoor.Bench;
using static Plotmoor.Game.GameData;

if (args is ["--saves", string folder])
{
    // Only the saved games, for screenshots of the same scenes.
    foreach (Scene scene in Saves.Write(Path.GetFullPath(folder))) Console.WriteLine(scene.Folder);
    return 0;
}

if (args.Length < 2)
{
    Console.Error.WriteLine("Usage: Plotmoor.WindowBench GAME_DLL FLOOR_DLL [--seconds N] [--rounds N] [--scene NAME] | --saves FOLDER");
    return 2;
}

(string gameDll, string floorDll) = (Path.GetFullPath(args[0]), Path.GetFullPath(args[1]));
double seconds = 10, warmUp = 8;
int rounds = 1;
string? only = null;
for (int i = 2; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--seconds": seconds = double.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--rounds": rounds = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--scene": only = args[i + 1]; break;
    }
}

string work = Directory.CreateTempSubdirectory("plotmoor-window-bench-").FullName;
try
{
    Scene[] scenes = [.. Saves.Write(work).Where(scene => only == null || scene.Name == only)];
    var results = new List<(Scene Scene, Run Game, Run Floor)>();
    for (int round = 0; round < rounds; round++)
    {
        foreach (Scene scene in scenes)
        {
            Console.Error.WriteLine($"round {round + 1}: {scene.Name}");
            (Run game, Run floor) = Run.Beside(gameDll, floorDll, scene, work, warmUp, seconds);
            results.Add((scene, game, floor));
        }
    }

    Report.Print(results, Console.Out);
    return 0;
}
finally
{
    Directory.Delete(work, recursive: true);
}

internal sealed record Scene(string Name, string Folder);

/// <summary>The saved games the scenes start from, each in a data folder of its own.</summary>
internal static class Saves
{
    public static List<Scene> Write(string work)
    {
        DateTime now = DateTime.UtcNow;
        return
        [
            new("new game map", Save(work, "map", Playing.NewGame(At(now)), firstEntry: false)),
            new("full city", Save(work, "city", FullCity.Start(At(now)), firstEntry: false)),
            new("full city, 30 min away", Save(work, "away", FullCity.Start(At(now.AddMinutes(-30))), firstEntry: false)),
            new("welcome window + blur", Save(work, "welcome", Playing.NewGame(At(now)), firstEntry: true)),
        ];
    }

    private static Action<Headless> At(DateTime utc) => host => host.Clock.UtcNow = utc;

    private static string Save(string work, string name, Headless game, bool firstEntry)
    {
        // A player's own settings: saving every ten seconds, and past the guide.
        SettingKey.Set(SettingKey.AutoSave, true);
        Player.GuideTipIndex = GameDefine.MaxGuideTipNum + 1;
        if (!GameData.Save()) throw new InvalidOperationException("The game did not save.");
        if (firstEntry) game.Store.DeleteKey(SettingKey.FirstEnter);
        game.Store.Save();

        string folder = Path.Combine(work, name);
        using (SqliteStore store = SqliteStore.Open(folder))
        {
            foreach ((string key, object value) in game.Store.Flushed)
            {
                switch (value)
                {
                    case int number: store.SetInt(key, number); break;
                    case float number: store.SetFloat(key, number); break;
                    default: store.SetString(key, (string)value); break;
                }
            }

            if (!store.Save()) throw new InvalidOperationException($"Nothing could be written to {folder}.");
        }

        game.Dispose();
        return folder;
    }
}

/// <summary>One program's figures for one scene: its own --stats lines, and its CPU while the scene stood.</summary>
internal sealed record Run(double Fps, double CpuPerFrame, double IdleCpu, double StartMs, double PeakMiB)
{
    private const double TicksPerSecond = 100;

    public static (Run Game, Run Floor) Beside(string gameDll, string floorDll, Scene scene, string work, double warmUp, double seconds)
    {
        // Each run plays a fresh copy, since the game saves as it goes.
        string data = Path.Combine(work, "run");
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        Directory.CreateDirectory(data);
        foreach (string file in Directory.GetFiles(scene.Folder)) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));

        using Process game = Start(gameDll, "--data-dir", data, "--stats");
        using Process floor = Start(floorDll);
        Thread.Sleep(TimeSpan.FromSeconds(warmUp));
        (long gameBefore, long floorBefore) = (CpuTicks(game), CpuTicks(floor));
        var clock = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        (long gameTicks, long floorTicks) = (CpuTicks(game) - gameBefore, CpuTicks(floor) - floorBefore);
        double elapsed = clock.Elapsed.TotalSeconds;
        return (Finish(game, gameTicks / TicksPerSecond / elapsed), Finish(floor, floorTicks / TicksPerSecond / elapsed));
    }

    private static Process Start(string dll, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(dll);
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        Process process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    // User and system time of all the process's threads, from /proc.
    private static long CpuTicks(Process process)
    {
        string stat = File.ReadAllText($"/proc/{process.Id}/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    private static Run Finish(Process process, double idleCpu)
    {
        Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(20_000)) process.Kill();
        double fps = Number(output, "later frames: ", " at ", " a second");
        double perFrame = fps > 0 ? idleCpu * 1000 / fps : double.NaN;
        return new Run(fps, perFrame, idleCpu, Number(output, "start to first frame: ", null, " ms"),
            Number(output, "peak resident memory: ", null, " MB") * 1e6 / (1 << 20));
    }

    private static double Number(string output, string line, string? after, string end)
    {
        int at = output.IndexOf(line, StringComparison.Ordinal);
        if (at < 0) return double.NaN;
        at += line.Length;
        if (after != null) at = output.IndexOf(after, at, StringComparison.Ordinal) + after.Length;
        return double.Parse(output[at..output.IndexOf(end, at, StringComparison.Ordinal)], CultureInfo.InvariantCulture);
    }
}

internal static class Report
{
    public static void Print(List<(Scene Scene, Run Game, Run Floor)> results, TextWriter output)
    {
        output.WriteLine("| scene | fps game / floor | CPU a frame, ms: game / floor | ratio | idle CPU, % of a core: game / floor | ratio |");
        output.WriteLine("|---|---|---|---|---|---|");
        foreach (IGrouping<string, (Scene Scene, Run Game, Run Floor)> scene in results.GroupBy(result => result.Scene.Name))
        {
            Run game = Median(scene.Select(result => result.Game)), floor = Median(scene.Select(result => result.Floor));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {scene.Key} | {game.Fps:F1} / {floor.Fps:F1} | {game.CpuPerFrame:F1} / {floor.CpuPerFrame:F1} | {game.CpuPerFrame / floor.CpuPerFrame:F1}x | {100 * game.IdleCpu:F0} / {100 * floor.IdleCpu:F1} | {game.IdleCpu / floor.IdleCpu:F1}x |"));
        }

        Run allGame = Median(results.Select(result => result.Game)), allFloor = Median(results.Select(result => result.Floor));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"start to first frame (median of {results.Count}): game {allGame.StartMs:F0} ms, floor {allFloor.StartMs:F0} ms, ratio {allGame.StartMs / allFloor.StartMs:F2}x"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"peak resident memory, MiB: {string.Join(", ", results.GroupBy(r => r.Scene.Name).Select(g => $"{g.Key} {g.Max(r => r.Game.PeakMiB):F0}"))}; floor {results.Max(r => r.Floor.PeakMiB):F0}"));
    }

    // Each figure's median on its own.
    private static Run Median(IEnumerable<Run> runs)
    {
        Run[] all = [.. runs];
        double Of(Func<Run, double> figure) => all.Select(figure).Order().ElementAt(all.Length / 2);
        return new Run(Of(run => run.Fps), Of(run => run.CpuPerFrame), Of(run => run.IdleCpu), Of(run => run.StartMs), Of(run => run.PeakMiB));
    }
}
