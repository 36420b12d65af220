// The game's pictures as textures, each loaded when it is first seen.
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plotmoor.Desktop;

internal sealed class Pictures
{
    // Below this, keeping every halving costs less than a second decoding would.
    private const int SmallestTrimmed = 64 * 64;

    // Made on a worker while the window opens, each taken by the first texture of its picture.
    private static readonly ConcurrentDictionary<string, Task<Chain?>> readAhead = new();

    private readonly Dictionary<string, Loaded> textures = [];
    private uint? placeholder;

    /// <param name="First">The first of the picture's halvings the texture holds: those before it were never shown.</param>
    private readonly record struct Loaded(uint Texture, int Width, int Height, int First);

    /// <summary>A picture and all its halvings, premultiplied, outside the collected heap until it is uploaded.</summary>
    private readonly record struct Chain(nint Levels, int Width, int Height, int Count);

    /// <summary>Decodes these pictures and makes their halvings on a worker; their textures are still made on this thread.</summary>
    public static void ReadAhead(IEnumerable<string> resources)
    {
        foreach (string resource in resources) readAhead.TryAdd(resource, Task.Run(() => Prepare(resource)));
    }

    /// <summary>A missing picture gives a loud chequerboard.</summary>
    /// <param name="shown">The size it is drawn at, in pixels: halvings too large to be sampled there are left out.</param>
    public uint TextureOf(string resource, Vector2 shown)
    {
        if (textures.TryGetValue(resource, out Loaded known))
        {
            if (known.First == 0 || FirstSampled(known.Width, known.Height, shown) >= known.First) return known.Texture;
            // Shown larger than before: loaded again whole, so that one growing in an animation is loaded once more at most.
            Rlgl.DrawRenderBatchActive();
            Rlgl.UnloadTexture(known.Texture);
            shown = new Vector2(float.MaxValue);
        }

        Chain? made = readAhead.TryRemove(resource, out Task<Chain?>? ahead) ? ahead.GetAwaiter().GetResult() : Prepare(resource);
        if (made is not { } chain)
        {
            placeholder ??= Upload(ChainOf(Raylib.GenImageChecked(64, 64, 16, 16, Raylib_cs.Color.Magenta, Raylib_cs.Color.Black)), 0);
            textures[resource] = new Loaded(placeholder.Value, 64, 64, First: 0);
            return placeholder.Value;
        }

        (int width, int height) = (chain.Width, chain.Height);
        int first = width * height < SmallestTrimmed ? 0 : FirstSampled(width, height, shown);
        uint texture = Upload(chain, first);
        textures[resource] = new Loaded(texture, width, height, first);
        return texture;
    }

    /// <summary>
    /// The largest halving that filtering to the nearest one reads at this size. It picks by the ratio of texels to pixels,
    /// moving on from the picture itself past 1.41 and from the first halving past 2.83; this answers so past 1.59 and 3.17.
    /// </summary>
    internal static int FirstSampled(int width, int height, Vector2 shown)
    {
        float ratio = Math.Max(width / Math.Max(1, Math.Abs(shown.X)), height / Math.Max(1, Math.Abs(shown.Y)));
        // A sixth of a halving to spare, for the renderer's rounding.
        int level = (int)MathF.Ceiling(MathF.Log2(ratio) + 0.5f - 1 / 6f) - 1;
        return Math.Clamp(level, 0, 30);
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

    /// <summary>Null when the picture is missing or damaged.</summary>
    private static Chain? Prepare(string resource) => Decode(resource) is { } picture ? ChainOf(picture) : null;

    /// <summary>Unloads the picture.</summary>
    private static unsafe Chain ChainOf(Raylib_cs.Image picture)
    {
        (int width, int height) = (picture.Width, picture.Height);
        nuint length = (nuint)MipChainLength(width, height, out int count);
        // Outside the collected heap, and given back once uploaded: a full city's pictures would otherwise leave tens of
        // megabytes behind, for the collector or in a pool.
        byte* levels = (byte*)NativeMemory.Alloc(length);
        try
        {
            MipChain(new ReadOnlySpan<byte>(picture.Data, width * height * 4), width, height, new Span<byte>(levels, (int)length), count);
        }
        catch
        {
            NativeMemory.Free(levels);
            throw;
        }
        finally
        {
            Raylib.UnloadImage(picture);
        }

        return new Chain((nint)levels, width, height, count);
    }

    /// <param name="first">How many of the largest halvings, the picture itself first, to leave out.</param>
    private static unsafe uint Upload(Chain chain, int first)
    {
        try
        {
            (int width, int height, int count) = (chain.Width, chain.Height, chain.Count);
            first = Math.Min(first, count - 1);
            int skipped = 0;
            for (int level = 0; level < first; level++)
            {
                skipped += width * height * 4;
                (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            }

            uint texture = Rlgl.LoadTexture((byte*)chain.Levels + skipped, width, height, PixelFormat.UncompressedR8G8B8A8, count - first);
            Textures.SetSampling(texture, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
            return texture;
        }
        finally
        {
            NativeMemory.Free((void*)chain.Levels);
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
        MipChain(rgba, width, height, levels, count);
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

    private static void MipChain(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> levels, int count)
    {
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
