// One texture for glyphs and rounded corners, so that text and shapes draw in one batch. When full it grows to its
// largest, and at its largest starts afresh.
using Raylib_cs;

namespace Plotmoor.Desktop;

/// <summary>How much of each pixel a glyph or a shape covers, row by row.</summary>
/// <param name="Offset">From the point it is drawn at to its top left corner.</param>
internal readonly record struct Mask(byte[] Coverage, int Width, int Height, Vector2 Offset = default);

internal enum MaskKind { Corner, Glyph, BoldGlyph }

internal readonly record struct MaskKey(MaskKind Kind, int Size, int Code);

internal sealed class Atlas
{
    public const int Side = 2048;

    // The renderer keeps every texel of a texture in memory, and what a game's texts and shapes need fits in half of the
    // largest: the other half is only taken when something asks for it.
    private const int FirstHeight = Side / 2;

    // Clear pixels around each mask keep its neighbours out of the filtering.
    private const int Border = 2;
    private const PixelFormat Format = PixelFormat.UncompressedGrayAlpha;

    private readonly Dictionary<MaskKey, Entry> entries = [];

    private readonly Shelves shelves = new(Side);

    /// <summary>A mask with one clear pixel around it: that area in the mask's own pixels, and where it is in the texture.</summary>
    public readonly record struct Entry(Box Area, Box Uv);

    public uint Texture { get; private set; } = Textures.Create(Side, FirstHeight, Format);

    /// <summary>In texels; the width is always <see cref="Side"/>.</summary>
    public int Height { get; private set; } = FirstHeight;

    /// <summary>Narrows a place in the texture by this many texels on every side.</summary>
    public Box Inset(Box uv, float texels)
    {
        (float across, float down) = (texels / Side, texels / Height);
        return new Box(uv.Left + across, uv.Top + down, uv.Right - across, uv.Bottom - down);
    }

    /// <summary>Good until the next call, which may clear the atlas.</summary>
    public Entry Get(MaskKey key, Func<MaskKey, Mask> rasterise)
    {
        if (entries.TryGetValue(key, out Entry known)) return known;
        Mask mask = rasterise(key);
        return entries[key] = mask.Coverage.Length == 0 ? default : Add(mask);
    }

    private unsafe Entry Add(Mask mask)
    {
        (int width, int height) = (mask.Width + 2 * Border, mask.Height + 2 * Border);
        (int left, int top) = Reserve(width, height);
        ushort[] pixels = new ushort[width * height];
        for (int y = 0; y < mask.Height; y++)
        {
            // Premultiplied white: the same byte for grey and alpha.
            for (int x = 0; x < mask.Width; x++)
            {
                pixels[(y + Border) * width + x + Border] = (ushort)(mask.Coverage[y * mask.Width + x] * 0x101);
            }
        }

        fixed (ushort* data = pixels) Rlgl.UpdateTexture(Texture, left, top, width, height, Format, data);
        var size = new Vector2(mask.Width, mask.Height);
        Box texels = Box.At(new Vector2(left + Border, top + Border), size).Grow(1);
        return new Entry(Box.At(mask.Offset, size).Grow(1), new Box(0, 0, Side, Height).Map(texels, Box.Unit));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelves.Place(width, height, Height) is { } place) return place;
        Clear();
        return shelves.Place(width, height, Height) ?? throw new InvalidOperationException($"A mask of {width} x {height} is larger than the atlas.");
    }

    private void Clear()
    {
        // Quads still waiting in the batch point at what is about to be overwritten.
        Rlgl.DrawRenderBatchActive();
        if (Height < Side)
        {
            // The masks are made again as they are asked for, as after any other start afresh.
            Rlgl.UnloadTexture(Texture);
            Texture = Textures.Create(Side, Side, Format);
            Height = Side;
        }

        entries.Clear();
        shelves.Clear();
    }
}

/// <summary>Places rectangles in rows of shelves, each shelf as tall as the first rectangle that opened it.</summary>
internal sealed class Shelves(int width)
{
    private const int Step = 8;

    // For each height, where the next rectangle goes on the shelf of that height being filled.
    private readonly Dictionary<int, (int X, int Y)> open = [];
    private int usedHeight;

    /// <summary>The top left corner for a rectangle; null when a new shelf for it would reach past this many rows.</summary>
    public (int X, int Y)? Place(int across, int down, int rows)
    {
        down = (down + Step - 1) / Step * Step;
        // On the lowest shelf at least as tall that has room, so that a rectangle of a new height seldom takes a shelf of its own.
        int shelf = -1;
        foreach ((int tall, (int x, int _)) in open)
        {
            if (tall >= down && (shelf < 0 || tall < shelf) && x + across <= width) shelf = tall;
        }

        if (shelf < 0)
        {
            if (usedHeight + down > rows || across > width) return null;
            open[shelf = down] = (0, usedHeight);
            usedHeight += down;
        }

        (int X, int Y) place = open[shelf];
        open[shelf] = (place.X + across, place.Y);
        return place;
    }

    public void Clear()
    {
        open.Clear();
        usedHeight = 0;
    }
}
