// Hair for the portraits, drawn around a head centred on the origin that is 80 wide and 96 tall.
namespace Plotmoor.Assets;

/// <summary><paramref name="Behind"/> is drawn before the body, <paramref name="Front"/> over the face.</summary>
internal sealed record Hairstyle(SKPath Front, SKPath? Behind = null);

/// <summary>
/// Builds a Hairstyle anew on each call, choosing by the remainder of the index by 9, so any count
/// of people can be served and the styles repeat after nine. Portraits passes indexes from 0 up.
/// Only paths are made here; colour and drawing order belong to the caller.
/// </summary>
internal static class Hairstyles
{
    /// <summary>
    /// An open outline over the skull from (-41, 2) to (41, 2). Whatever is appended must draw the
    /// hairline back from the right side to the left and close the path.
    /// </summary>
    private const string Crown = "M-41 2C-54-40-30-58 0-58C30-58 54-40 41 2";

    public static Hairstyle Short(int index) => (index % 9) switch
    {
        0 => new(Svg(Crown + "L34-8L32-24Q4-20-18-34Q-24-24-33-22L-35-6Z")),
        1 => new(Svg("M-41 0L-46-32L-38-34L-38-52L-24-49L-17-66L-4-56L8-69L16-55L32-61L33-46L46-42L41 0"
            + "L34-8L31-28Q0-36-31-28L-34-8Z")),
        2 => new(Curls(38, 13, -80, 80, 20).Placed(0, -10)),
        3 => new(Svg("M-41 0Q-50-36-34-46C-30-70 14-72 40-60Q36-54 34-50Q50-36 41 0L34-8L32-28Q0-24-20-34Q-32-32-34-8Z")),
        4 => new(Svg("M-40-2C-46-40-24-53 0-53C24-53 46-40 40-2L35-10L31-31Q0-37-31-31L-35-10Z")),
        5 => new(Svg(Crown + "L35-14L24-21L20-28L10-19L4-28L-8-19L-13-28L-26-19L-30-24L-35-10Z")),
        6 => new(Svg("M-40 2Q-50-22-33-36Q-30-22-35-4Z").Mirrored()),
        7 => new(Svg(Crown + "Q32-10 30-22Q10-22 2-38Q-8-22-30-22Q-32-10-41 2Z"), Rect(-46, -30, 92, 60, 20)),
        _ => new(Svg("M-41 0L-43-48Q-42-60-28-61H28Q42-60 43-48L41 0L35-8L32-31H-32L-35-8Z")),
    };

    /// <summary>
    /// The three shared fringes are built before the choice is made. Styles differ mostly in what
    /// hangs behind, which has to reach beyond the 80-wide head to be seen.
    /// </summary>
    public static Hairstyle Long(int index)
    {
        var parted = Svg(Crown + "Q30-16 12-34Q-8-16-34-14Z");
        var centred = Svg(Crown + "Q32-22 0-36Q-32-22-41 2Z");
        var fringe = Svg(Crown + "L35-19Q0-25-35-19Z");
        return (index % 9) switch
        {
            0 => new(parted, Svg("M-44-24Q-56 30-54 76H54Q56 30 44-24Z")),
            1 => new(fringe, Svg("M-44-26Q-62 30-44 46H44Q62 30 44-26Z")),
            2 => new(centred, Disc(0, -60, 18)),
            3 => new(parted, Svg("M24-46C62-68 72-24 64 8Q60 34 70 50Q36 44 40 0Z")),
            4 => new(Curls(38, 12, -75, 75, 25).Placed(0, -8), Union(Curls(47, 17, -120, 120, 24), Disc(0, 0, 48)).Placed(0, -8)),
            5 => new(fringe, Disc(-39, -48, 17).Mirrored()),
            6 => new(centred, Svg("M0-40H-42Q-60-14-53 4Q-68 22-57 38Q-68 62-40 70H0Z").Mirrored()),
            7 => new(Svg("M-41 14C-58-40-30-60 0-59C34-60 54-40 41 6Q32-10 28-30Q6-10-32-12Z")),
            _ => new(centred, Union(Disc(-46, 16, 12), Disc(-49, 34, 11), Disc(-51, 50, 10)).Mirrored()),
        };
    }

    /// <summary>
    /// Sets discs along an arc, both ends included, and merges them so that they count as one
    /// shape. From -80 to 80 by 20 gives 160 / 20 + 1 = 9 discs. The division drops remainders, so
    /// a step that does not fit stops short of the end; a step of 0 throws.
    /// </summary>
    private static SKPath Curls(float radius, float size, int from, int to, int step) => Union(
        [.. Enumerable.Range(0, (to - from) / step + 1).Select(i => Polar(0, 0, radius, from + i * step))
            .Select(p => Disc(p.X, p.Y, size))]);
}
