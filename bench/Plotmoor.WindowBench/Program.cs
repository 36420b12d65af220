// Measures the game's window beside the floor window, scene by scene: bench/window.sh runs it under Xvfb.
using System.Diagnostics;
using System.Globalization;
using Plotmoor.Bench;
using static Plotmoor.Game.GameData;

if (args is ["--saves", string folder])
{
    // Only the saved games, for screenshots of the same scenes.
    foreach (Scene scene in Saves.Of(Path.GetFullPath(folder)).DistinctBy(scene => scene.Save)) Console.WriteLine(scene.Write());
    return 0;
}

const string Usage = "Usage: bench/window.sh [--seconds N] [--rounds N] [--scene NAME]... [--against GAME_DLL] [--help]";
if (args.Contains("--help") || args.Contains("-h"))
{
    Console.WriteLine(Usage);
    Console.WriteLine("""

        Plays each scene in the game's window beside a minimal window under Xvfb and prints their CPU, frame rate,
        start-up time and memory side by side.

          --seconds N        seconds measured per scene (default 10)
          --rounds N         times every scene is played (default 1)
          --scene NAME       only this scene; give it again for more (default: all of them)
          --against GAME_DLL another build of the game, played in turn with this one, as before a change

        BENCH_DISPLAY=N starts the search for a free display number at N rather than at 99.

        Scenes:
        """);
    foreach (string name in Saves.Of("").Select(scene => scene.Name).Distinct()) Console.WriteLine($"  {name}");
    return 0;
}

// A mistyped option or scene would otherwise measure something else than asked, for minutes, without a word.
string? wrong = args.Length < 2 ? "the game and the floor program are missing" : null;
(string gameDll, string floorDll) = args.Length < 2 ? ("", "") : (Path.GetFullPath(args[0]), Path.GetFullPath(args[1]));
double seconds = 10, warmUp = 8;
int rounds = 1;
// Scenes to play, by name; all of them when none is named.
var only = new List<string>();
// Another build of the game, as before a change, played in turn with this one so that both meet the same load.
string? against = null;
for (int i = 2; wrong == null && i < args.Length; i += 2)
{
    string? value = i + 1 < args.Length ? args[i + 1] : null;
    switch (args[i])
    {
        case "--seconds" when double.TryParse(value, CultureInfo.InvariantCulture, out double measured) && measured > 0: seconds = measured; break;
        case "--rounds" when int.TryParse(value, CultureInfo.InvariantCulture, out int count) && count > 0: rounds = count; break;
        case "--scene" when Saves.Of("").Any(scene => scene.Name == value): only.Add(value!); break;
        case "--against" when value != null: against = Path.GetFullPath(value); break;
        case "--seconds" or "--rounds" or "--scene" or "--against": wrong = $"{args[i]} {value ?? "(nothing)"} cannot be used"; break;
        default: wrong = $"unknown option {args[i]}"; break;
    }
}

if (wrong != null)
{
    Console.Error.WriteLine($"{wrong}.{Environment.NewLine}{Usage}  (--help says more)");
    return 2;
}

string work = Directory.CreateTempSubdirectory("plotmoor-window-bench-").FullName;
try
{
    Scene[] scenes = [.. Saves.Of(work).Where(scene => only.Count == 0 || only.Contains(scene.Name))];
    (string Name, string Dll)[] games = against == null ? [("game", gameDll)] : [("against", against), ("game", gameDll)];
    var results = games.ToDictionary(game => game.Name, _ => new List<Result>());
    for (int round = 0; round < rounds; round++)
    {
        foreach (Scene scene in scenes)
        {
            foreach ((string name, string dll) in games)
            {
                Console.Error.WriteLine($"round {round + 1}: {scene.Name}, {name}");
                results[name].Add(Run.Beside(dll, floorDll, scene, work, warmUp, seconds));
            }
        }
    }

    foreach ((string name, string dll) in games)
    {
        if (against != null) Console.WriteLine($"{Environment.NewLine}{(name == "game" ? "This build" : "Against")}: {dll}");
        Report.Print(results[name], Console.Out);
    }
    return 0;
}
finally
{
    Directory.Delete(work, recursive: true);
}

/// <param name="Save">The saved game's name, which is its folder's.</param>
/// <param name="Write">Writes the saved game as of now and answers its folder.</param>
/// <param name="Pans">The map is dragged across and back the whole time.</param>
/// <param name="Zooms">Between the drags it is also zoomed in and out.</param>
/// <param name="PansOnce">The map is dragged across and back once, well before the measured seconds, and then left to rest.</param>
internal sealed record Scene(string Name, string Save, Func<string> Write, bool Pans = false, bool Zooms = false, bool PansOnce = false);

/// <summary>A scene's figures: the game, the floor, and the floor drawing with as many renderer threads as the game does.</summary>
internal sealed record Result(Scene Scene, Run Game, Run Floor, Run Tuned);

/// <summary>
/// The saved games the scenes start from, each in a data folder of its own. Each is written just before it is played, since
/// a game saved minutes earlier comes back to the sales and news of those minutes.
/// </summary>
internal static class Saves
{
    public static List<Scene> Of(string work) =>
    [
        new("new game map", "map", () => Save(work, "map", Playing.NewGame(At(DateTime.UtcNow)), firstEntry: false)),
        new("full city", "city", () => Save(work, "city", FullCity.Start(At(DateTime.UtcNow)), firstEntry: false)),
        new("full city, 30 min away", "away",
            () => Save(work, "away", FullCity.Start(At(DateTime.UtcNow.AddMinutes(-30))), firstEntry: false)),
        new("welcome window + blur", "welcome", () => Save(work, "welcome", Playing.NewGame(At(DateTime.UtcNow)), firstEntry: true)),
        new("full city, after a pan", "city", () => Save(work, "city", FullCity.Start(At(DateTime.UtcNow)), firstEntry: false),
            PansOnce: true),
        new("full city, dragging", "city", () => Save(work, "city", FullCity.Start(At(DateTime.UtcNow)), firstEntry: false), Pans: true),
        new("full city, panning", "city", () => Save(work, "city", FullCity.Start(At(DateTime.UtcNow)), firstEntry: false), Pans: true,
            Zooms: true),
    ];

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
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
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

/// <summary>One program's figures for one scene: its own --stats lines, and its CPU over the measured seconds.</summary>
/// <param name="SlowMs">
/// The game's frame time at the 99th percentile, the start included, and its longest frame in the measured seconds, 0 where
/// none of them took <see cref="SlowFrom"/> ms; NaN for the floor.
/// </param>
internal sealed record Run(double Fps, double CpuPerFrame, double Cpu, double StartMs, double PeakMiB, (double P99, double Most) SlowMs)
{
    private const double TicksPerSecond = 100;
    private const double FloorsFirst = 2;

    /// <summary>The game lists the frames that took this long or longer, with when they ended.</summary>
    public const double SlowFrom = 20;

    public static Result Beside(string gameDll, string floorDll, Scene scene, string work, double warmUp, double seconds)
    {
        // Each run plays a fresh copy, since the game saves as it goes.
        string data = Path.Combine(work, "run");
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        Directory.CreateDirectory(data);
        foreach (string file in Directory.GetFiles(scene.Write())) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));

        // A new window takes the focus, and the game pauses when it loses it: the floors come up first.
        using Process floor = Start(floorDll, [], "0");
        // At the right of the game.
        using Process tuned = Start(floorDll, RendererThreads.AsTheGameSets(), "1080");
        Thread.Sleep(TimeSpan.FromSeconds(FloorsFirst));
        // The game's own clock starts with its process: its slow frames are found in the measured seconds by it.
        var sinceGame = Stopwatch.StartNew();
        using Process game = Start(gameDll, [], "--data-dir", data, "--stats");
        using Panner? panner = scene.Pans || scene.PansOnce ? new Panner(scene.Zooms, once: scene.PansOnce) : null;
        Thread.Sleep(TimeSpan.FromSeconds(warmUp));
        Process[] all = [game, floor, tuned];
        long[] before = [.. all.Select(CpuTicks)];
        var clock = Stopwatch.StartNew();
        double from = sinceGame.Elapsed.TotalSeconds;
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        long[] ticks = [.. all.Select((process, i) => CpuTicks(process) - before[i])];
        double elapsed = clock.Elapsed.TotalSeconds;
        (double, double) measured = (from, sinceGame.Elapsed.TotalSeconds);
        panner?.Stop();
        Run[] runs = [.. all.Select((process, i) => Finish(process, ticks[i] / TicksPerSecond / elapsed, measured))];
        return new Result(scene, runs[0], runs[1], runs[2]);
    }

    private static Process Start(string dll, IEnumerable<(string Name, string Value)> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string value) in environment) start.Environment[name] = value;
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

    private static Run Finish(Process process, double cpu, (double From, double To) measured)
    {
        Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(20_000)) process.Kill();
        double fps = Number(output, "later frames: ", " at ", " a second");
        double perFrame = fps > 0 ? cpu * 1000 / fps : double.NaN;
        return new Run(fps, perFrame, cpu, Number(output, "start to first frame: ", null, " ms"),
            Number(output, "peak resident memory: ", null, " MB") * 1e6 / (1 << 20),
            (Number(output, "frame time (step, draw, present): ", "p99 ", " ms"), LongestSlow(output, measured)));
    }

    // The longest of the slow frames the game listed that ended in the measured seconds; NaN where it listed none at all.
    private static double LongestSlow(string output, (double From, double To) measured)
    {
        const string line = "ms or more (seconds after start: ms): ";
        int at = output.IndexOf(line, StringComparison.Ordinal);
        if (at < 0) return double.NaN;
        at += line.Length;
        string list = output[at..output.IndexOf('\n', at)].Trim();
        if (list.Length == 0) return 0;
        return list.Split(", ")
            .Select(frame => frame.Split(": "))
            .Select(parts => (At: double.Parse(parts[0], CultureInfo.InvariantCulture), Ms: double.Parse(parts[1], CultureInfo.InvariantCulture)))
            .Where(frame => frame.At >= measured.From && frame.At <= measured.To)
            .Select(frame => frame.Ms)
            .DefaultIfEmpty(0)
            .Max();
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

/// <summary>The renderer-thread setting the game makes for itself before its window opens, for a floor that draws alike.</summary>
internal static class RendererThreads
{
    // As the game's own: the software renderer's thread count, left as the player set it, else at most this many.
    private const string Variable = "LP_NUM_THREADS";
    private const int Most = 4;

    public static (string, string)[] AsTheGameSets() =>
        !OperatingSystem.IsLinux() || Environment.ProcessorCount <= Most || Environment.GetEnvironmentVariable(Variable) != null
            ? []
            : [(Variable, Most.ToString(CultureInfo.InvariantCulture))];

    public static string Described() => AsTheGameSets() is [(_, string threads)] ? $"{Variable}={threads}" : "as the floor";
}

/// <summary>Drags the game's map across and back, and may turn the wheel in and out, over and over, through xdotool.</summary>
internal sealed class Panner : IDisposable
{
    // Window pixels: a drag through the middle of the map, clear of the bars at the top and bottom.
    private const int StartX = 120, StartY = 480, Steps = 20, Step = 15;

    private readonly Thread thread;
    private volatile bool stopping;
    private Process? current;

    private readonly bool zooms, once;

    public Panner(bool zooms, bool once = false)
    {
        (this.zooms, this.once) = (zooms, once);
        thread = new Thread(Loop) { IsBackground = true };
        thread.Start();
    }

    private void Loop()
    {
        string? window = null;
        while (!stopping && string.IsNullOrEmpty(window))
        {
            window = Xdotool("search", "--sync", "--onlyvisible", "--name", "^Plotmoor$")?.Split('\n')[0].Trim();
        }

        // One drag across and back, then two notches closer and two back out, or only the drag with its glide.
        var cycle = new List<string> { "mousemove", "--window", window!, $"{StartX}", $"{StartY}", "mousedown", "1" };
        foreach (int direction in new[] { 1, -1 })
        {
            for (int i = 0; i < Steps; i++) cycle.AddRange(["mousemove_relative", "--", $"{direction * Step}", "0", "sleep", "0.033"]);
        }

        cycle.AddRange(["mouseup", "1", "sleep", "0.1"]);
        foreach (string button in zooms ? ["4", "4", "5", "5"] : Array.Empty<string>()) cycle.AddRange(["click", button, "sleep", "0.2"]);
        if (once)
        {
            // Once the game's map is up; let go with a fling, which glides for half a second, and the pointer goes back to the
            // middle of the screen, where the other scenes leave it.
            Xdotool(["sleep", "3", .. cycle]);
            Xdotool("mousemove", "810", "550");
            return;
        }

        while (!stopping) Xdotool([.. cycle]);
    }

    private string? Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        using Process process = Process.Start(start)!;
        current = process;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        current = null;
        return process.ExitCode == 0 ? output : null;
    }

    /// <summary>Lets go of the button and leaves the pointer clear of both windows.</summary>
    public void Stop()
    {
        if (stopping) return;
        stopping = true;
        try
        {
            current?.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had just finished.
        }

        thread.Join();
        Xdotool("mouseup", "1");
        Xdotool("mousemove", "1610", "1090");
    }

    public void Dispose() => Stop();
}

internal static class Report
{
    public static void Print(List<Result> results, TextWriter output)
    {
        output.WriteLine($"The tuned floor draws with the renderer threads the game sets for itself ({RendererThreads.Described()}).");
        output.WriteLine("| scene | fps game / floor / tuned | CPU a frame, ms: game / floor / tuned | ratio | to tuned | CPU, % of a core: game / floor / tuned | ratio | to tuned | game's frame, ms: p99 / longest measured |");
        output.WriteLine("|---|---|---|---|---|---|---|---|---|");
        foreach (IGrouping<string, Result> scene in results.GroupBy(result => result.Scene.Name))
        {
            Run game = Median(scene.Select(result => result.Game)), floor = Median(scene.Select(result => result.Floor));
            Run tuned = Median(scene.Select(result => result.Tuned));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {scene.Key} | {game.Fps:F1} / {floor.Fps:F1} / {tuned.Fps:F1} | {game.CpuPerFrame:F1} / {floor.CpuPerFrame:F1} / {tuned.CpuPerFrame:F1} | {game.CpuPerFrame / floor.CpuPerFrame:F2}x | {game.CpuPerFrame / tuned.CpuPerFrame:F2}x | {100 * game.Cpu:F0} / {100 * floor.Cpu:F1} / {100 * tuned.Cpu:F1} | {game.Cpu / floor.Cpu:F2}x | {game.Cpu / tuned.Cpu:F2}x | {game.SlowMs.P99:F1} / {Longest(scene.Max(result => result.Game.SlowMs.Most))} |"));
        }

        Run allGame = Median(results.Select(result => result.Game)), allFloor = Median(results.Select(result => result.Floor));
        Run allTuned = Median(results.Select(result => result.Tuned));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"start to first frame (median of {results.Count}): game {allGame.StartMs:F0} ms, floor {allFloor.StartMs:F0} ms, tuned {allTuned.StartMs:F0} ms; ratio {allGame.StartMs / allFloor.StartMs:F2}x, to tuned {allGame.StartMs / allTuned.StartMs:F2}x"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"peak resident memory, MiB: {string.Join(", ", results.GroupBy(r => r.Scene.Name).Select(g => $"{g.Key} {g.Max(r => r.Game.PeakMiB):F0}"))}; floor {results.Max(r => r.Floor.PeakMiB):F0}, tuned {results.Max(r => r.Tuned.PeakMiB):F0}"));
    }

    private static string Longest(double ms) =>
        ms == 0 ? string.Create(CultureInfo.InvariantCulture, $"< {Run.SlowFrom:F0}") : string.Create(CultureInfo.InvariantCulture, $"{ms:F1}");

    // Each figure's median on its own.
    private static Run Median(IEnumerable<Run> runs)
    {
        Run[] all = [.. runs];
        double Of(Func<Run, double> figure) => all.Select(figure).Order().ElementAt(all.Length / 2);
        return new Run(Of(run => run.Fps), Of(run => run.CpuPerFrame), Of(run => run.Cpu), Of(run => run.StartMs), Of(run => run.PeakMiB),
            (Of(run => run.SlowMs.P99), Of(run => run.SlowMs.Most)));
    }
}
