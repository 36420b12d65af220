// Draws clipped pictures and smooth flat shapes, in pixels. Everything is an upright quad, so clipping is plain arithmetic.
using Raylib_cs;

namespace Plotmoor.Desktop;

internal sealed class Painter
{
    // Corners up to this radius have a mask of their own size; larger ones share masks a step apart.
    private const int ExactRadius = 32, RadiusStep = 8, LargestRadius = 256;

    // Raylib's plain white texture is cheaper to sample than the atlas, which for a large area outweighs a break in the batch.
    private const float LargeArea = 4096;

    private static readonly Func<MaskKey, Mask> CornerRasteriser = RasteriseCorner;

    private readonly uint white = Rlgl.GetTextureIdDefault();

    public Atlas Atlas { get; } = new();

    /// <summary>Nothing is drawn outside it.</summary>
    public Box Clip { get; set; }

    /// <summary>Narrows the clip until the result is disposed.</summary>
    public ClipScope ClipTo(Box box)
    {
        var scope = new ClipScope(this, Clip);
        Clip = Clip.Intersect(box);
        return scope;
    }

    public void Quad(uint texture, Box box, Box uv, Color tint)
    {
        Box shown = box.Intersect(Clip);
        if (!shown.IsEmpty) Textures.Draw(texture, shown, shown == box ? uv : box.Map(shown, uv), tint);
    }

    public void Fill(Box box, float radius, Color color)
    {
        if (box.IsEmpty || color.A <= 0) return;
        radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        if (radius >= 0.5f) NineSlice(box, radius, thickness: 0, color);
        else Rectangle(box, color);
    }

    public void Pill(Box box, Color color) => Fill(box, float.MaxValue, color);

    /// <summary>A line along the inside of a rounded box's edge.</summary>
    public void Outline(Box box, float radius, float thickness, Color color)
    {
        if (box.IsEmpty) return;
        radius = Math.Min(Math.Max(radius, thickness + 1), Math.Min(box.Width, box.Height) / 2);
        NineSlice(box, radius, thickness, color);
    }

    // Hard-edged, so that neighbouring rectangles leave no seam.
    private void Rectangle(Box box, Color color)
    {
        if (box.Width < 1 || box.Height < 1)
        {
            // Thinner than a pixel it would come and go as the map moves, so it is drawn fainter instead.
            color = color.Fade(Math.Min(box.Width, 1) * Math.Min(box.Height, 1));
            box = Box.Around(box.Centre, Vector2.Max(Vector2.One, new Vector2(box.Width, box.Height)));
        }

        if (box.Width * box.Height >= LargeArea)
        {
            Quad(white, box, Box.Unit, color);
            return;
        }

        // The inner end of any corner is solid.
        Box uv = Atlas.Inset(Atlas.Get(new MaskKey(MaskKind.Corner, Size: 4, Code: 0), CornerRasteriser).Uv, 2);
        Quad(Atlas.Texture, box, uv with { Left = uv.Right, Top = uv.Bottom }, color);
    }

    // One top left corner, mirrored for the other three and stretched from its inner end for the sides.
    private void NineSlice(Box box, float radius, float thickness, Color color)
    {
        int size = radius <= ExactRadius
            ? Math.Max(1, (int)MathF.Round(radius))
            : Math.Min(LargestRadius, (int)MathF.Round(radius / RadiusStep) * RadiusStep);
        float texel = radius / size;
        Box uv = Atlas.Get(new MaskKey(MaskKind.Corner, size, (int)MathF.Ceiling(thickness / texel)), CornerRasteriser).Uv;
        Box inner = box.Grow(-radius), outer = box.Grow(texel), innerUv = Atlas.Inset(uv, 2);
        // Rounding must not make the halves of a pill overlap.
        inner = inner with { Right = Math.Max(inner.Left, inner.Right), Bottom = Math.Max(inner.Top, inner.Bottom) };
        ReadOnlySpan<float> xs = [outer.Left, inner.Left, inner.Right, outer.Right];
        ReadOnlySpan<float> ys = [outer.Top, inner.Top, inner.Bottom, outer.Bottom];
        ReadOnlySpan<float> us = [uv.Left, innerUv.Right, innerUv.Right, uv.Left];
        ReadOnlySpan<float> vs = [uv.Top, innerUv.Bottom, innerUv.Bottom, uv.Top];
        bool largeMiddle = inner.Width * inner.Height >= LargeArea;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && largeMiddle) continue;
                var slice = new Box(xs[column], ys[row], xs[column + 1], ys[row + 1]);
                Quad(Atlas.Texture, slice, new Box(us[column], vs[row], us[column + 1], vs[row + 1]), color);
            }
        }

        if (largeMiddle && thickness == 0) Quad(white, inner, Box.Unit, color);
    }

    // A quarter disc, or with a thickness in Code a quarter ring, and one more pixel of the straight sides.
    private static Mask RasteriseCorner(MaskKey key)
    {
        int radius = key.Size, side = radius + 1;
        byte[] coverage = new byte[side * side];
        for (int i = 0; i < coverage.Length; i++)
        {
            var fromCentre = new Vector2(radius - 0.5f - i % side, radius - 0.5f - i / side);
            float depth = radius - Vector2.Max(fromCentre, Vector2.Zero).Length() + 0.5f;
            coverage[i] = Textures.ToByte(key.Code == 0 ? depth : Math.Min(depth, key.Code + 1 - depth));
        }

        return new Mask(coverage, side, side);
    }

    public readonly struct ClipScope(Painter painter, Box before) : IDisposable
    {
        public void Dispose() => painter.Clip = before;
    }
}
