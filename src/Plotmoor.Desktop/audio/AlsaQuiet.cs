// Keeps the Linux sound library from printing its own complaints on the terminal when there is no sound card.
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plotmoor.Desktop;

internal static unsafe class AlsaQuiet
{
    /// <summary>Before the sound device is opened. Raylib still reports the failure to the game's log.</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library's handler takes a format and its arguments; ignoring them all is safe in the C calling convention.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
