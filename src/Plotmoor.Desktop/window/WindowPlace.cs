// Where the window was and how big, kept in the data folder for the next start.
using System.Globalization;

namespace Plotmoor.Desktop;

/// <summary>A rectangle on the desktop, in the units the system places windows in.</summary>
internal readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.txt";

    // Enough of the window on a screen to take hold of it and drag it back.
    private const int Grip = 64;

    /// <summary>Null when there is none, or it is not one a window could have.</summary>
    public static WindowPlace? Read(string path, int smallestSide)
    {
        try
        {
            if (!File.Exists(path)) return null;
            string[] parts = File.ReadAllText(path).Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
            int[] numbers = [.. parts.Select(part => int.Parse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture))];
            return numbers is [int x, int y, int width, int height] && width >= smallestSide && height >= smallestSide
                ? new WindowPlace(x, y, width, height)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            Log.Warning("host", $"The window's last place cannot be read, so it opens where it first did: {error.Message}");
            return null;
        }
    }

    public void Write(string path)
    {
        try
        {
            File.WriteAllText(path, string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Width} {Height}\n"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("host", $"The window's place cannot be kept: {error.Message}");
        }
    }

    /// <summary>
    /// Whether enough of it lies on one of the screens, its top edge among it: the title bar is where the player takes hold
    /// of it. A screen that was unplugged may have taken it along.
    /// </summary>
    public bool IsOnAnyScreen(IEnumerable<WindowPlace> screens)
    {
        WindowPlace window = this;
        return screens.Any(screen => window.Y >= screen.Y
            && Overlap(window.X, window.Width, screen.X, screen.Width) >= Math.Min(Grip, window.Width)
            && Overlap(window.Y, window.Height, screen.Y, screen.Height) >= Math.Min(Grip, window.Height));
    }

    private static long Overlap(long start, long length, long otherStart, long otherLength) =>
        Math.Min(start + length, otherStart + otherLength) - Math.Max(start, otherStart);
}
