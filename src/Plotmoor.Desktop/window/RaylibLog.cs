// Sends Raylib's warnings to the game's log, and ends the program cleanly where Raylib would crash for want of a display.
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plotmoor.Desktop;

internal static unsafe class RaylibLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((IntPtr)format, (IntPtr)arguments);
        Log.Warning("raylib", message);
        if (!message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal)) return;

        // Raylib would go on to call OpenGL without a context, and no exception can cross it. No scene has run yet.
        Console.Error.WriteLine($"{Program.Title}: cannot open a window. The game needs a display with OpenGL 3.3.");
        Environment.Exit(Program.Failure);
    }
}
