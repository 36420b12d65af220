// Short constructors for the outlines that pictures are made of.
namespace Plotmoor.Assets;

/// <summary>
/// Builds the paths that the pictures fill and outline, in coordinates where y grows downward. The
/// basic shapes go through Build, which fills a fresh path; Svg parses path data instead. Emblems
/// such as Heart and Bolt are written about 10 units in radius around the origin, then sized and
/// moved by Placed. Union, Minus, Thick and Mirrored derive new outlines from existing ones.
/// </summary>
internal static class Shapes
{
    public static SKPath Rect(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>A rectangle with a semicircular top.</summary>
    public static SKPath Arch(float x, float y, float width, float height) =>
        Svg($"M{x} {y + height}V{y + width / 2}a{width / 2} {width / 2} 0 0 1 {width} 0V{y + height}Z");

    public static SKPath Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners));

    /// <summary>
    /// Left open, unlike Polygon, so a stroke does not run back to the start.
    /// </summary>
    public static SKPath Segment(SKPoint from, SKPoint to) => Build(path => path.AddPoly([from, to], close: false));

    /// <summary>
    /// The parser returns null for malformed data, which is turned into an exception here.
    /// </summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not SVG path data: {data}", nameof(data));

    /// <summary>The point at an angle measured clockwise from straight up.</summary>
    public static SKPoint Polar(float x, float y, float radius, float degrees) =>
        new(x + radius * float.SinPi(degrees / 180), y - radius * float.CosPi(degrees / 180));

    /// <summary>
    /// Even corners lie at the full radius and odd ones at the waist, starting straight up. Five
    /// points give ten corners 36 degrees apart; a waist of 1 gives a regular polygon with twice as
    /// many corners as points.
    /// </summary>
    public static SKPath Star(float x, float y, float radius, int points = 5, float waist = 0.5f) => Polygon(
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(x, y, radius * (i % 2 == 0 ? 1 : waist), i * 180f / points))]);

    public static SKPath Heart(float x, float y, float radius) =>
        Svg("M0 10C-16 0-11-10-5-10Q-1.5-10 0-6Q1.5-10 5-10C11-10 16 0 0 10Z").Placed(x, y, radius / 10);

    public static SKPath Bolt(float x, float y, float radius) => Svg("M3-10L-6 2H-1L-3 10L6-2H1Z").Placed(x, y, radius / 10);

    public static SKPath Shield(float x, float y, float radius) =>
        Svg("M0-10Q4-7 8.5-7V0Q8 7 0 10.5Q-8 7-8.5 0V-7Q-4-7 0-10Z").Placed(x, y, radius / 10);

    /// <summary>
    /// An empty list throws, and a single shape comes back as the same instance.
    /// </summary>
    public static SKPath Union(params SKPath[] shapes) => shapes.Aggregate((all, next) => all.Op(next, SKPathOp.Union));

    public static SKPath Minus(this SKPath shape, SKPath hole) => shape.Op(hole, SKPathOp.Difference);

    /// <summary>The area that a round pen of the given width covers along a line.</summary>
    public static SKPath Thick(this SKPath line, float width)
    {
        // Only the pen's width, caps and joins matter; the colour never reaches the outline.
        using var pen = Sketch.Pen(White, width);
        var area = pen.GetFillPath(line, 8f);
        // Simplify merges overlapping contours; if it fails, the raw outline is used.
        return area.Simplify() ?? area;
    }

    /// <summary>
    /// Scales about the origin before moving, and writes to a new path, so the source shape is
    /// unchanged.
    /// </summary>
    public static SKPath Placed(this SKPath shape, float x, float y, float scale = 1) =>
        Build(path => shape.Transform(SKMatrix.CreateScaleTranslation(scale, scale, x, y), path));

    /// <summary>The shape joined with its reflection in the vertical line at <paramref name="axis"/>.</summary>
    public static SKPath Mirrored(this SKPath half, float axis = 0) =>
        Union(half, Build(path => half.Transform(SKMatrix.CreateScaleTranslation(-1, 1, 2 * axis, 0), path)));

    private static SKPath Build(Action<SKPath> add)
    {
        var path = new SKPath();
        add(path);
        return path;
    }
}
