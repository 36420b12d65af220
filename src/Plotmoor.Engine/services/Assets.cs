// Resource paths and the files behind them. Layout needs picture sizes even when nothing is drawn.
using System.Buffers.Binary;

namespace Plotmoor.Engine;

public interface IAssets
{
    /// <summary>The file for a resource path and an extension such as ".png"; null when there is none.</summary>
    string? FileOf(string resource, string extension);

    /// <summary>In pixels; null when there is no such picture.</summary>
    Vector2? PictureSize(string resource);
}

public sealed class AssetFolder(string directory) : IAssets
{
    private readonly Dictionary<string, Vector2?> sizes = [];

    public string? FileOf(string resource, string extension)
    {
        string file = Path.Combine(directory, resource + extension);
        return File.Exists(file) ? file : null;
    }

    public Vector2? PictureSize(string resource)
    {
        if (sizes.TryGetValue(resource, out Vector2? known)) return known;
        Vector2? size = FileOf(resource, ".png") is { } file ? ReadPngSize(file) : null;
        if (size == null) Log.Warning("assets", $"There is no picture \"{resource}\".");
        return sizes[resource] = size;
    }

    private static Vector2? ReadPngSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        try
        {
            using FileStream stream = File.OpenRead(file);
            stream.ReadExactly(header);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        if (!header[12..16].SequenceEqual("IHDR"u8)) return null;
        return new Vector2(BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }
}
