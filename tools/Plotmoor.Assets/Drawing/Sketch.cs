// The drawing surface: flat fills, lines, and the outlined, softly shaded solids of the game's style.
namespace Plotmoor.Assets;

internal sealed class Sketch(SKCanvas canvas)
{
    /// <summary>Width of the outline around solids, in the current coordinates.</summary>
    public float Outline { get; set; } = 4;

    public static SKPaint Pen(Colour colour, float width) => new()
    {
        Color = colour,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public void Fill(SKPath shape, Colour colour) => Draw(shape, new SKPaint { Color = colour, IsAntialias = true });

    /// <summary>Fills with a top-to-bottom gradient.</summary>
    public void Fade(SKPath shape, Colour top, Colour bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, shape.Bounds.Top), new(0, shape.Bounds.Bottom), new SKColor[] { top, bottom }, SKShaderTileMode.Clamp);
        Draw(shape, new SKPaint { Shader = shader, IsAntialias = true });
    }

    public void Line(SKPath line, Colour colour, float width) => Draw(line, Pen(colour, width));

    public void Line(string line, Colour colour, float width) => Line(Svg(line), colour, width);

    /// <summary>Outlines a shape in a deep tone of the colour it is filled with.</summary>
    public void Edge(SKPath shape, Colour fill) => Line(shape, fill.Dark(0.62f), Outline);

    public void Flat(SKPath shape, Colour colour)
    {
        Fill(shape, colour);
        Edge(shape, colour);
    }

    /// <summary>An outlined shape with a crescent of shade on its lower right.</summary>
    public void Solid(SKPath shape, Colour colour)
    {
        float shade = Outline / 2 + Math.Min(shape.TightBounds.Width, shape.TightBounds.Height) * 0.07f;
        Fill(shape, colour.Dark(0.15f));
        using (Clip(shape))
            Fill(shape.Placed(-shade * 0.7f, -shade), colour);
        Edge(shape, colour);
    }

    public void Solid(string shape, Colour colour) => Solid(Svg(shape), colour);

    /// <summary>A thick line with an outline.</summary>
    public void Rod(string line, Colour colour, float width)
    {
        Line(line, colour.Dark(0.62f), width + 2 * Outline);
        Line(line, colour, width);
    }

    public Scope Clip(SKPath shape)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        return new(canvas);
    }

    public Scope Transform(SKMatrix matrix)
    {
        canvas.Save();
        canvas.Concat(in matrix);
        return new(canvas);
    }

    /// <summary>Moves the origin until the returned scope is disposed.</summary>
    public Scope At(float x, float y, float scale = 1, float degrees = 0) =>
        Transform(SKMatrix.CreateScaleTranslation(scale, scale, x, y).PreConcat(SKMatrix.CreateRotationDegrees(degrees)));

    /// <summary>Draws a 128-unit icon centred on a point, keeping its outlines nearly as bold as those around it.</summary>
    public void Stamp(Action<Sketch> icon, float x, float y, float scale, float degrees = 0)
    {
        using (At(x, y, scale, degrees))
        using (At(-64, -64))
            icon(new Sketch(canvas) { Outline = Outline / MathF.Pow(scale, 0.7f) });
    }

    /// <summary>Everything drawn in the returned scope casts one soft shadow.</summary>
    public Scope Lifted(float height)
    {
        using var filter = SKImageFilter.CreateDropShadow(0, height, height / 2, height / 2, Night.Alpha(0.28f));
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(paint);
        return new(canvas);
    }

    private void Draw(SKPath shape, SKPaint paint)
    {
        using (paint)
            canvas.DrawPath(shape, paint);
    }

    internal readonly struct Scope(SKCanvas canvas) : IDisposable
    {
        public void Dispose() => canvas.Restore();
    }
}
