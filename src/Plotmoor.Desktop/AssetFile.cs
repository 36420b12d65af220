// Reads assets for Raylib, which cannot itself open a path with Chinese in it on every system.
namespace Plotmoor.Desktop;

internal static class AssetFile
{
    /// <summary>The file's bytes; null, with a line in the log, when it is missing or unreadable.</summary>
    public static byte[]? Read(string resource, string extension)
    {
        try
        {
            if (Services.Assets.FileOf(resource, extension) is { } file) return File.ReadAllBytes(file);
            Log.Warning("assets", $"There is no \"{resource}{extension}\".");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("assets", $"Cannot read \"{resource}{extension}\": {error.Message}");
        }

        return null;
    }
}
