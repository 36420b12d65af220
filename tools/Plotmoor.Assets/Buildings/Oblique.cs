// The oblique projection that buildings and plots share: x runs right, y up and z away from the viewer.
namespace Plotmoor.Assets;

internal static class Oblique
{
    /// <summary>How far a horizontal circle is flattened.</summary>
    public const float Squash = 0.25f;

    public static SKPoint Project(float x, float y, float z) => new(x + z * 0.45f, -y - z * 0.52f);

    /// <summary>A horizontal rectangle.</summary>
    public static SKPath Floor(float left, float right, float y, float front, float back) =>
        Polygon(Project(left, y, front), Project(right, y, front), Project(right, y, back), Project(left, y, back));

    /// <summary>
    /// Draws a front outline (x right, y up, listed clockwise) pushed back by <paramref name="depth"/>: the visible sides
    /// and roofs first, then the front. Each wall is painted in its own flat coordinates.
    /// </summary>
    public static void Extrude(this Sketch s, SKPoint[] outline, float z, float depth, Scheme scheme, Facade facade, Colour roof)
    {
        var back = Project(0, 0, depth);
        SKPoint[] corners = [.. outline.Select(p => Project(p.X, p.Y, z))];
        var faces = corners.Select((from, i) => (From: from, To: corners[(i + 1) % corners.Length]))
            .Where(edge => (edge.To.Y - edge.From.Y) * back.X > (edge.To.X - edge.From.X) * back.Y)
            .OrderBy(edge => edge.From.X + edge.To.X - edge.From.Y - edge.To.Y);
        foreach (var (from, to) in faces)
        {
            var face = Polygon(from, to, to + back, from + back);
            var along = to - from;
            float steepness = along.Y / along.Length;
            bool isWall = steepness > 0.93f;
            s.Fill(face, isWall ? scheme.Wall : steepness > 0 ? roof.Dark(steepness * 0.22f) : roof.Light(-steepness * 0.2f));
            if (isWall)
            {
                float width = depth * 0.8f;
                var wall = new SKMatrix(
                    back.X / width, along.X / along.Length, from.X, back.Y / width, steepness, from.Y, 0, 0, 1);
                using (s.Transform(wall))
                    s.PaintWall(Rect(0, 0, width, along.Length), scheme, facade);
                s.Fill(face, scheme.Wall.Dark(0.9f).Alpha(0.3f));
            }
            s.Edge(face, isWall ? scheme.Wall : roof);
        }

        var front = Polygon(corners);
        s.Fill(front, scheme.Wall);
        s.PaintWall(front, scheme, facade);
        s.Edge(front, scheme.Wall);
    }

    /// <summary>Draws a round body as a stack of thin discs; <paramref name="radius"/> takes 0 (foot) to 1 (top).</summary>
    public static void Lathe(this Sketch s, SKPoint foot, float height, Func<float, float> radius, Scheme scheme, bool glazed)
    {
        const float step = 0.5f;
        var slices = Enumerable.Range(0, (int)(height / step) + 1)
            .Select(i => (Y: i * step, R: radius(i * step / height))).ToList();
        SKPath Slice(float y, float r) => Oval(foot.X, foot.Y - y, r, r * Squash);

        foreach (var (y, r) in slices)
            s.Line(Slice(y, r), scheme.Wall.Dark(0.62f), s.Outline * 1.8f);
        foreach (var (y, r) in slices)
        {
            bool isGlass = glazed && y % 18 > 7 && y < height - 4;
            var colour = isGlass ? scheme.Glass : scheme.Wall;
            using var clip = s.Clip(Slice(y, r));
            void Strip(float left, float width, Colour tone) =>
                s.Fill(Rect(foot.X + left * r, foot.Y - y - r, width * r, 2 * r), tone);
            Strip(-1, 2, colour);
            Strip(-0.7f, 0.35f, colour.Light(0.3f));
            Strip(0.45f, 1, colour.Dark(0.24f));
            for (int angle = -66; isGlass && angle <= 66; angle += 22)
                Strip(float.SinPi(angle / 180f), 1.2f / r, scheme.Wall);
        }
        s.Flat(Slice(height, radius(1)), scheme.Wall.Light(0.35f));
    }
}
