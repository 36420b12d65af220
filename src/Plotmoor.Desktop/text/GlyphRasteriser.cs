// Makes the picture of one glyph, and chooses the few sizes such pictures come in.
using Raylib_cs;

namespace Plotmoor.Desktop;

/// <summary>Sizes are Raylib's: the font's whole height in pixels.</summary>
internal sealed class GlyphRasteriser(FontFile font)
{
    private const int Smallest = 8, Largest = 256, SizesPerDoubling = 4;

    // Small type is made at up to twice its size, so that it stays sharp wherever between two pixels it lands.
    private const float Oversampling = 1.7f, OversampledUpTo = 72;

    private const float BoldShare = 1f / 30;

    /// <summary>The size to rasterise for type drawn at a height. They lie in steps, so that zooming reuses them.</summary>
    public static int SizeFor(float height)
    {
        float wanted = Math.Clamp(Math.Max(height, Math.Min(height * Oversampling, OversampledUpTo)), Smallest, Largest);
        return (int)MathF.Round(MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * SizesPerDoubling) / SizesPerDoubling));
    }

    /// <summary>The mask's offset is from the pen on the baseline.</summary>
    public unsafe Mask Rasterise(MaskKey key)
    {
        int codePoint = key.Code;
        GlyphInfo* glyph;
        fixed (byte* file = font.Bytes) glyph = Raylib.LoadFontData(file, font.Bytes.Length, key.Size, &codePoint, 1, FontType.Default);
        if (glyph == null) return new Mask([], 0, 0);

        Raylib_cs.Image image = glyph->Image;
        byte[] coverage = image.Data == null ? [] : new ReadOnlySpan<byte>(image.Data, image.Width * image.Height).ToArray();
        // Raylib measures from the font's top, which it rounds down to a whole pixel.
        var offset = new Vector2(glyph->OffsetX, glyph->OffsetY - (int)(key.Size * font.Ascent / font.Height));
        Raylib.UnloadFontData(glyph, 1);
        var mask = new Mask(coverage, image.Width, image.Height, offset);
        return key.Kind == MaskKind.BoldGlyph && coverage.Length > 0 ? Embolden(mask, key.Size * BoldShare) : mask;
    }

    // The font has no bold face, so the strokes are smeared sideways.
    private static Mask Embolden(Mask mask, float distance)
    {
        int reach = (int)MathF.Ceiling(distance), width = mask.Width + reach;
        byte[] coverage = new byte[width * mask.Height];
        for (int shift = 0; shift <= reach; shift++)
        {
            float weight = Math.Min(1, distance + 1 - shift);
            for (int i = 0; i < mask.Coverage.Length; i++)
            {
                ref byte target = ref coverage[i / mask.Width * width + i % mask.Width + shift];
                target = Math.Max(target, (byte)(mask.Coverage[i] * weight));
            }
        }

        return new Mask(coverage, width, mask.Height, mask.Offset - new Vector2(distance / 2, 0));
    }
}
