// The program a player runs: reads the options, opens the saves and the window, and plays until asked to stop.
using Plotmoor.Game;

namespace Plotmoor.Desktop;

internal static class Program
{
    public const string Title = "Plotmoor";
    public const int Success = 0, Failure = 1, BadOptions = 2;

    private static readonly Vector2 WindowSize = new(540, 960);

    private static int Main(string[] args)
    {
        if (!Options.TryParse(args, out Options options, out string? problem))
        {
            Console.Error.WriteLine($"{Title}: {problem} Try --help.");
            return BadOptions;
        }

        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return Success;
        }

        string directory = options.DataDir ?? DataDirectory.For(Title);
        // The renderer's settings are read when the window opens, and the environment may not change once other threads run.
        RendererThreads.Limit();
        // The saves are read while the window opens; the window shows once they are.
        Task<DataFolder> opening = Task.Run(() => DataFolder.Open(directory));
        // And the first scene's pictures are decoded, and the font read.
        Pictures.ReadAhead(GameScenes.LoadingPictures);
        FontFile.ReadAhead();
        try
        {
            // A screenshot is taken at the size as it is, and leaves the player's window where it was.
            string? placeFile = options.Screenshot == null ? Path.Combine(directory, WindowPlace.FileName) : null;
            var window = new GameWindow(WindowSize, fitMonitor: placeFile != null, placeFile, showAfter: opening);
            DataFolder data;
            try
            {
                data = opening.GetAwaiter().GetResult();
            }
            catch
            {
                window.Dispose();
                throw;
            }

            using (data)
            using (window)
            {
                return Play(options, window);
            }
        }
        catch (StoreInUseException inUse)
        {
            Console.Error.WriteLine($"{Title}: {inUse.Message}");
            if (options.Screenshot == null) AlreadyRunningNotice.Show();
            return Failure;
        }
    }

    private static int Play(Options options, GameWindow window)
    {
        var errors = new ErrorLog();
        App.OnError = errors.Report;
        Services.Random = new SeededRandom(options.Seed);
        Services.Ads = new HouseVideos();
        if (options.TimeServer is { } timeServer) GameLogic.TimeServer = timeServer;
        FrameStats? stats = options.Stats ? new FrameStats() : null;
        using var stop = new StopSignals();
        try
        {
            GameScenes.Register();
            App.LoadScene(GameScenes.Loading);
            if (options.Screenshot is { } file) ScreenshotRun.Run(window, stop, stats, options, file);
            else GameLoop.Run(window, stop, stats);
        }
        catch (Exception error)
        {
            Log.Error("host", $"The game cannot go on: {error}");
            return Failure;
        }
        finally
        {
            App.Shutdown();
            stats?.Print(Console.Out);
        }

        return options.Screenshot != null && errors.Count > 0 ? Failure : Success;
    }
}
