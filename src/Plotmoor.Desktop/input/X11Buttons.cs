// Every mouse button event of an X11 window, in order. Raylib keeps only a button's last state, so on its own it loses a
// press and release that arrive together, as they do from a touchpad tap or during a slow frame.
using System.Runtime.InteropServices;

namespace Plotmoor.Desktop;

internal static unsafe class X11Buttons
{
    public const int Left = 1, WheelUp = 4, WheelDown = 5;

    private const int ButtonPress = 4, ButtonRelease = 5;

    // Where the X protocol puts the fields of a button event.
    private const int TypeAt = 0, ButtonAt = 1, XAt = 24, YAt = 26, TypeMask = 0x7F;

    private static delegate* unmanaged<nint, nint, byte*, int> decodePress, decodeRelease;

    public readonly record struct Event(int Button, bool IsDown, Vector2 Position);

    public static Queue<Event> Events { get; } = new();

    /// <summary>Listens in on the open window's connection. False on any other window system.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            nint display = glXGetCurrentDisplay();
            if (display == 0) return false;
            decodePress = XESetWireToEvent(display, ButtonPress, &Decode);
            decodeRelease = XESetWireToEvent(display, ButtonRelease, &Decode);
            return true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint display, nint decoded, byte* wire)
    {
        bool isDown = (wire[TypeAt] & TypeMask) == ButtonPress;
        Events.Enqueue(new Event(wire[ButtonAt], isDown, new Vector2(*(short*)(wire + XAt), *(short*)(wire + YAt))));
        return (isDown ? decodePress : decodeRelease)(display, decoded, wire);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, byte*, int> decode);
}
