// How many threads the software renderer draws with, when the machine has no graphics card.
using System.Runtime.InteropServices;

namespace Plotmoor.Desktop;

internal static partial class RendererThreads
{
    // The software renderer wakes every one of its threads for each image drawn into, and the frames here are small: past
    // a few threads, waking them costs more than they save.
    private const string Variable = "LP_NUM_THREADS";
    public const int Most = 4;

    /// <summary>Before the window opens: a player's own setting stays as it is.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessorCount <= Most || Environment.GetEnvironmentVariable(Variable) != null) return;
        // The renderer reads the C library's environment, which the runtime's own setting does not reach.
        SetEnv(Variable, Most.ToString(System.Globalization.CultureInfo.InvariantCulture), overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
