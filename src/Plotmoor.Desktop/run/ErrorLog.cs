// Logs the errors the game survives, without letting one that strikes every frame flood the log.
namespace Plotmoor.Desktop;

internal sealed class ErrorLog
{
    private readonly Dictionary<(Type, string?), long> repeats = [];

    public long Count { get; private set; }

    /// <summary>Hands an error of the host's own to whoever takes the game's. False when nobody does.</summary>
    public static bool Survive(Exception error)
    {
        App.OnError?.Invoke(error);
        return App.OnError != null;
    }

    /// <summary>Logs an error in full the first time, then a line at its 10th, 100th, 1000th... return.</summary>
    public void Report(Exception error)
    {
        Count++;
        // Told apart by where they happen: a message may hold a value that changes every time.
        (Type, string?) kind = (error.GetType(), error.StackTrace);
        long times = repeats[kind] = repeats.GetValueOrDefault(kind) + 1;
        if (times == 1) Log.Error("game", error.ToString());
        else if (double.IsInteger(Math.Log10(times))) Log.Error("game", $"{times} times now: {error.Message}");
    }
}
