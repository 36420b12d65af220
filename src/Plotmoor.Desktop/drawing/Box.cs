// An upright rectangle with y pointing down: all that the host ever draws or clips with.
namespace Plotmoor.Desktop;

internal readonly record struct Box(float Left, float Top, float Right, float Bottom)
{
    public static readonly Box Unit = new(0, 0, 1, 1);

    public float Width => Right - Left;
    public float Height => Bottom - Top;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new((Left + Right) / 2, (Top + Bottom) / 2);
    public bool IsEmpty => !(Right > Left && Bottom > Top);

    public static Box Around(Vector2 centre, Vector2 size) => At(centre - size / 2, size);
    public static Box At(Vector2 corner, Vector2 size) => new(corner.X, corner.Y, corner.X + size.X, corner.Y + size.Y);

    public bool Overlaps(Box other) => Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;

    public Box Intersect(Box other) => new(
        Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    public Box Union(Box other) => new(
        Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    public Box Grow(float margin) => new(Left - margin, Top - margin, Right + margin, Bottom + margin);
    public Box Move(Vector2 by) => new(Left + by.X, Top + by.Y, Right + by.X, Bottom + by.Y);
    public Box MoveDown(float distance) => this with { Top = Top + distance, Bottom = Bottom + distance };

    /// <summary>A share of the width, from the left.</summary>
    public Box LeftPart(float share) => this with { Right = Left + Width * share };

    /// <summary>Takes a hole out of every box in a list, leaving what lay outside it as boxes that do not overlap.</summary>
    public static void Cut(List<Box> boxes, Box hole)
    {
        for (int i = boxes.Count - 1; i >= 0; i--)
        {
            Box box = boxes[i];
            if (!box.Overlaps(hole)) continue;
            boxes.RemoveAt(i);
            Box middle = box with { Top = Math.Max(box.Top, hole.Top), Bottom = Math.Min(box.Bottom, hole.Bottom) };
            foreach (Box part in (ReadOnlySpan<Box>)[
                box with { Bottom = middle.Top }, box with { Top = middle.Bottom },
                middle with { Right = Math.Min(middle.Right, hole.Left) }, middle with { Left = Math.Max(middle.Left, hole.Right) }])
            {
                if (!part.IsEmpty) boxes.Add(part);
            }
        }
    }

    /// <summary>The part of <paramref name="other"/> that is to it what <paramref name="part"/> is to this box.</summary>
    public Box Map(Box part, Box other)
    {
        (float x, float y) = (other.Width / Width, other.Height / Height);
        return new Box(
            other.Left + (part.Left - Left) * x, other.Top + (part.Top - Top) * y,
            other.Left + (part.Right - Left) * x, other.Top + (part.Bottom - Top) * y);
    }
}
