// The command line.
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Plotmoor.Desktop;

/// <summary>
/// Turns the command-line arguments into one immutable record of settings. TryParse queues the
/// arguments, and With takes one option name at a time, draws its value from the same queue and
/// returns a changed copy, so an option given twice keeps its last value. The Take helpers reject
/// bad input with a FormatException, whose message TryParse hands back as the problem text.
/// </summary>
internal sealed record Options(
    string? DataDir = null, string? Screenshot = null, int Frames = 60, int? Seed = null, bool Stats = false, bool Help = false,
    string? TimeServer = null, (int From, int To)? Drag = null, bool WholeToo = false)
{
    public const string Usage = """
        Plotmoor, a city real-estate game.

        Options:
          --data-dir DIR     keep the saved game, the settings and the log in DIR
          --screenshot FILE  run some frames without input or sound, write the window to FILE as a PNG and exit
          --frames N         how many frames to run before the screenshot (default 60)
          --drag FROM,TO     in a screenshot run, drag the map from frame FROM to frame TO
          --whole-too        with --screenshot, also write FILE.whole.png: the same frame drawn with nothing kept
          --seed N           start the random numbers from N
          --stats            print frame times, start-up time and peak memory on exit
          --time-server HOST ask HOST (a name or address, with an optional :port) for the network time
          --help             show this text
        """;

    public static bool TryParse(string[] args, out Options options, [NotNullWhen(false)] out string? problem)
    {
        // Set before the try because the out parameter needs a value even when With throws; after
        // a failure it holds the options read before the bad one.
        options = new Options();
        try
        {
            var rest = new Queue<string>(args);
            while (rest.TryDequeue(out string? name)) options = options.With(name, rest);
            // Checked after the whole queue is read, so --screenshot may come before or after the
            // options that need it. --frames is looked up in args because its default of 60 looks
            // the same as a given 60.
            problem = options.Screenshot == null && (args.Contains("--frames") || options.Drag != null || options.WholeToo)
                ? "--frames, --drag and --whole-too need --screenshot."
                : null;
        }
        catch (FormatException error)
        {
            problem = error.Message;
        }

        return problem == null;
    }

    private Options With(string name, Queue<string> rest) => name switch
    {
        "--data-dir" => this with { DataDir = TakeValue(name, rest) },
        "--screenshot" => this with { Screenshot = TakeValue(name, rest) },
        "--frames" => this with
        {
            Frames = TakeNumber(name, rest) is > 0 and var frames ? frames : throw new FormatException($"{name} must be at least 1."),
        },
        "--drag" => this with { Drag = TakeFrames(name, rest) },
        "--whole-too" => this with { WholeToo = true },
        "--seed" => this with { Seed = TakeNumber(name, rest) },
        "--stats" => this with { Stats = true },
        "--time-server" => this with { TimeServer = TakeHost(name, rest) },
        "--help" or "-h" => this with { Help = true },
        _ => throw new FormatException($"Unknown option \"{name}\"."),
    };

    /// <summary>
    /// A value starting with two dashes counts as missing, so "--data-dir --stats" is refused
    /// rather than naming a folder "--stats". A single dash passes, which lets "--seed -5" give -5.
    /// </summary>
    private static string TakeValue(string name, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new FormatException($"{name} needs a value.");

    /// <summary>A host and port only: the path is the game's own.</summary>
    private static string TakeHost(string name, Queue<string> rest)
    {
        string value = TakeValue(name, rest);
        // The path test alone is not enough: "user@host" and "host#x" both still parse with the
        // path "/", so the separators are also looked for in the raw value.
        bool isHost = Uri.TryCreate($"http://{value}/", UriKind.Absolute, out Uri? address)
            && address.PathAndQuery == "/" && value.IndexOfAny(['/', '\\', '?', '#', '@']) < 0;
        return isHost ? value : throw new FormatException($"{name} needs a host such as time.example.com or 127.0.0.1:8080, not \"{value}\".");
    }

    private static (int, int) TakeFrames(string name, Queue<string> rest)
    {
        string value = TakeValue(name, rest);
        // "100,130" gives (100, 130), while "130,100", "5,5", "0,5" and "1,2,3" are refused.
        return value.Split(',') is [string first, string last] &&
            int.TryParse(first, CultureInfo.InvariantCulture, out int from) && int.TryParse(last, CultureInfo.InvariantCulture, out int to) &&
            from >= 1 && to > from
                ? (from, to)
                : throw new FormatException($"{name} needs two frames such as 100,130, the second after the first, not \"{value}\".");
    }

    private static int TakeNumber(string name, Queue<string> rest)
    {
        string value = TakeValue(name, rest);
        // A number outside the range of int fails here like any other text.
        return int.TryParse(value, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new FormatException($"{name} needs a whole number, not \"{value}\".");
    }
}
