// A level surface to build on. Each piece drawn on a deck returns its own top, so a building reads from the ground up.
using static Plotmoor.Assets.Oblique;

namespace Plotmoor.Assets;

/// <summary>Centred on <paramref name="X"/>, front edge at <paramref name="Z"/>. Build neighbours left to right.</summary>
internal sealed record Deck(Sketch Sketch, Scheme Scheme, float X, float Y, float Z, float Width, float Depth)
{
    public SKPoint Centre => Project(X, Y, Z + Depth / 2);

    public SKPoint Front => Project(X, Y, Z);

    public Deck Shift(float x, float y = 0) => this with { X = X + x, Y = Y + y };

    /// <summary>Swaps the wall and accent colours for what is built next.</summary>
    public Deck Contrast() => this with { Scheme = Scheme with { Wall = Scheme.Accent, Accent = Scheme.Wall } };

    public Deck Box(float width, float height, Facade facade) => Taper(width, width, height, facade);

    public Deck Taper(float width, float topWidth, float height, Facade facade) =>
        Prism(width, height, facade, [new(-topWidth / 2, height), new(topWidth / 2, height)]) with { Width = topWidth };

    /// <summary>A block whose roof slopes from one height to another.</summary>
    public Deck Wedge(float width, float left, float right, Facade facade) =>
        Prism(width, (left + right) / 2, facade, [new(-width / 2, left), new(width / 2, right)], Scheme.Accent);

    /// <summary>A block whose gable end faces the street.</summary>
    public Deck Gabled(float width, float height, float rise, Facade facade)
    {
        float half = width / 2;
        SKPoint[] gable = [new(-half, height), new(0, height + rise), new(half, height)];
        var ridge = Prism(width, height + rise, facade, gable, Scheme.Accent);
        using (Sketch.At(ridge.Front.X, ridge.Front.Y))
            Sketch.Rod($"M{-half - 1} {rise + 1}L0 0L{half + 1} {rise + 1}", Scheme.Accent, 3);
        return ridge;
    }

    /// <summary>A block under a curved roof; <paramref name="height"/> takes 0 (left) to 1 (right).</summary>
    public Deck Curved(float width, Func<float, float> height, Facade facade)
    {
        var steps = Enumerable.Range(0, 11).Select(i => (1 - float.CosPi(i / 10f)) / 2);
        SKPoint[] curve = [.. steps.Select(t => new SKPoint((t - 0.5f) * width, height(t)))];
        return Prism(width, height(0.5f), facade, curve, Scheme.Accent);
    }

    public Deck Vaulted(float width, float height, float rise, Facade facade) =>
        Curved(width, t => height + rise * 2 * MathF.Sqrt(Math.Max(0, t - t * t)), facade);

    /// <summary>An overhanging slab in the accent colour.</summary>
    public Deck Cornice(float height = 6)
    {
        float half = Width / 2 + 3;
        SKPoint[] outline = [new(X - half, Y), new(X - half, Y + height), new(X + half, Y + height), new(X + half, Y)];
        Sketch.Extrude(outline, Z - 2, Depth + 4, Contrast().Scheme, Facade.Blank, Scheme.Accent.Light(0.3f));
        return Shift(0, height).Surface(Scheme.Accent.Mix(Silver, 0.6f));
    }

    /// <summary>Covers the deck, except for a rim.</summary>
    public Deck Surface(Colour colour)
    {
        Sketch.Fill(Floor(X - Width / 2 + 4, X + Width / 2 - 4, Y, Z + 5, Z + Depth - 5), colour);
        return this;
    }

    /// <summary>A roof sloping on all sides up to a flat top that is <paramref name="keep"/> of the deck's size.</summary>
    public Deck Hip(float rise, float keep = 0, float eaves = 4)
    {
        var top = this with { Y = Y + rise, Z = Z + Depth * (1 - keep) / 2, Width = Width * keep, Depth = Depth * keep };
        var low = (this with { Z = Z - eaves / 2, Width = Width + 2 * eaves, Depth = Depth + eaves }).Corners();
        var high = top.Corners();
        Sketch.Flat(Polygon(low[3], low[0], high[0], high[3]), Scheme.Accent.Light(0.15f));
        Sketch.Flat(Polygon(low[2], low[3], high[3], high[2]), Scheme.Accent.Dark(0.15f));
        Sketch.Flat(Polygon(low[1], low[2], high[2], high[1]), Scheme.Accent.Dark(0.27f));
        var slope = Polygon(low[0], low[1], high[1], high[0]);
        Sketch.Fill(slope, Scheme.Accent);
        using (Sketch.Clip(slope))
        {
            for (float y = low[0].Y - 7; y > high[0].Y; y -= 7)
                Sketch.Line($"M{low[0].X} {y}H{low[1].X + Depth}", Scheme.Accent.Dark(0.14f), 1.2f);
        }
        Sketch.Edge(slope, Scheme.Accent);
        Sketch.Flat(Polygon(high), Scheme.Accent.Light(0.3f));
        return top;
    }

    public Deck Drum(float radius, float height, bool glazed = true) => Round(height, _ => radius, glazed);

    /// <summary>A round tower; <paramref name="radius"/> takes 0 (foot) to 1 (top).</summary>
    public Deck Round(float height, Func<float, float> radius, bool glazed = true)
    {
        Sketch.Lathe(Centre, height, radius, Scheme, glazed);
        return this with { Y = Y + height, Width = 2 * radius(1) };
    }

    public Deck Dome(float radius, float height) =>
        Contrast().Round(height, t => 1 + (radius - 1) * MathF.Sqrt(1 - t * t), glazed: false);

    public Deck Cone(float radius, float height) => Contrast().Round(height, t => 1 + (radius - 1) * (1 - t), glazed: false);

    private Deck Prism(float width, float height, Facade facade, SKPoint[] skyline, Colour? roof = null)
    {
        float setback = width < Width - 8 && Y > 0 ? Math.Min(5, Depth / 6) : 0;
        float depth = Math.Min(Depth - 2 * setback, width * 1.2f), z = Z + (Y > 0 ? (Depth - depth) / 2 : 0);
        SKPoint[] outline = [new(-width / 2, 0), .. skyline, new(width / 2, 0)];
        if (Y == 0)
            Sketch.Fill(Floor(X - width / 2, X + width / 2 + 9, 0, z - 4, z + depth), Shadow);
        SKPoint[] placed = [.. outline.Select(p => p + new SKPoint(X, Y))];
        Sketch.Extrude(placed, z, depth, Scheme, facade, roof ?? Scheme.Wall.Light(0.4f));
        return this with { Y = Y + height, Z = z, Width = width, Depth = depth };
    }

    private SKPoint[] Corners()
    {
        float left = X - Width / 2, right = X + Width / 2;
        return [Project(left, Y, Z), Project(right, Y, Z), Project(right, Y, Z + Depth), Project(left, Y, Z + Depth)];
    }
}
