// The game's pictures as textures, each loaded when it is first seen.
using System.Buffers;
using Raylib_cs;

namespace Plotmoor.Desktop;

internal sealed class Pictures
{
    private readonly Dictionary<string, uint> textures = [];
    private uint? placeholder;

    /// <summary>A missing picture gives a loud chequerboard.</summary>
    public uint TextureOf(string resource)
    {
        if (textures.TryGetValue(resource, out uint known)) return known;
        return textures[resource] = Decode(resource) is { } picture
            ? Upload(picture)
            : placeholder ??= Upload(Raylib.GenImageChecked(64, 64, 16, 16, Raylib_cs.Color.Magenta, Raylib_cs.Color.Black));
    }

    /// <summary>As RGBA, for the caller to unload; null, with a line in the log, when it is missing or damaged.</summary>
    public static Raylib_cs.Image? Decode(string resource)
    {
        if (AssetFile.Read(resource, ".png") is not { } file) return null;
        Raylib_cs.Image picture = Raylib.LoadImageFromMemory(".png", file);
        if (!Raylib.IsImageValid(picture))
        {
            Log.Warning("assets", $"The picture \"{resource}\" is damaged.");
            return null;
        }

        Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8A8);
        return picture;
    }

    private static unsafe uint Upload(Raylib_cs.Image picture)
    {
        (int width, int height) = (picture.Width, picture.Height);
        int length = MipChainLength(width, height, out int count);
        // Lent rather than made: a full city's pictures would otherwise leave tens of megabytes for the collector.
        byte[] levels = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            MipChain(new ReadOnlySpan<byte>(picture.Data, width * height * 4), width, height, levels.AsSpan(0, length));
            Raylib.UnloadImage(picture);
            uint texture;
            fixed (byte* data = levels) texture = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, count);
            Textures.SetSampling(texture, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
            return texture;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(levels);
        }
    }

    /// <summary>
    /// The picture premultiplied and all its halvings down to one pixel, one after the other, as the texture takes them.
    /// Made here rather than by the graphics driver, which in software takes longer than the rest of a frame for each picture.
    /// </summary>
    /// <param name="rgba">Straight alpha, row by row from the top.</param>
    public static byte[] MipChain(ReadOnlySpan<byte> rgba, int width, int height, out int count)
    {
        byte[] levels = new byte[MipChainLength(width, height, out count)];
        MipChain(rgba, width, height, levels);
        return levels;
    }

    /// <summary>The bytes of a picture and all its halvings, and how many pictures that is.</summary>
    private static int MipChainLength(int width, int height, out int count)
    {
        count = 1;
        int total = width * height * 4;
        for ((int w, int h) = (width, height); w > 1 || h > 1; count++)
        {
            (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            total += w * h * 4;
        }

        return total;
    }

    private static void MipChain(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> levels)
    {
        MipChainLength(width, height, out int count);
        rgba.CopyTo(levels);
        Premultiply(levels.Slice(0, width * height * 4));
        for (int level = 1, from = 0; level < count; level++)
        {
            int to = from + width * height * 4;
            (int smallWidth, int smallHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Halve(levels.Slice(from, width * height * 4), width, height, levels.Slice(to, smallWidth * smallHeight * 4), smallWidth, smallHeight);
            (from, width, height) = (to, smallWidth, smallHeight);
        }
    }

    // So that filtering leaves no dark fringe around a sprite.
    private static void Premultiply(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            if (alpha == 255) continue;
            pixels[i] = (byte)((pixels[i] * alpha + 127) / 255);
            pixels[i + 1] = (byte)((pixels[i + 1] * alpha + 127) / 255);
            pixels[i + 2] = (byte)((pixels[i + 2] * alpha + 127) / 255);
        }
    }

    // Each pixel the mean of the 2 x 2 above it; an odd last row or column of the larger picture is left out.
    private static void Halve(ReadOnlySpan<byte> large, int largeWidth, int largeHeight, Span<byte> small, int width, int height)
    {
        int down = largeHeight > 1 ? largeWidth * 4 : 0, across = largeWidth > 1 ? 4 : 0;
        for (int y = 0; y < height; y++)
        {
            int row = (largeHeight > 1 ? 2 * y : y) * largeWidth * 4, target = y * width * 4;
            for (int x = 0; x < width; x++)
            {
                int source = row + (largeWidth > 1 ? 8 * x : 4 * x);
                for (int channel = 0; channel < 4; channel++)
                {
                    int at = source + channel;
                    small[target + 4 * x + channel] = (byte)((large[at] + large[at + across] + large[at + down] + large[at + down + across] + 2) / 4);
                }
            }
        }
    }
}
