// The three round faces that show how the son's investment went.
namespace Plotmoor.Assets;

/// <summary>
/// Draws one shared yellow head with a highlight and lets each face add its features on top. Face
/// wraps the given action in another that paints the head first, so the feature methods draw only
/// eyes, brows, mouth and extras, in the coordinates of the same icon.
/// </summary>
internal static class Smileys
{
    private static readonly Colour Brown = 0x6B3A1A;

    public static IEnumerable<Picture> Pictures() =>
        [Face("disappointed_relieved", Disappointed), Face("grinning", Grinning), Face("sunglasses", Cool)];

    private static Picture Face(string name, Action<Sketch> features) => Picture.Icon($"art/ui/face/{name}", s =>
    {
        s.Solid(Disc(64, 62, 54), Yellow);
        s.Line("M28 38Q36 22 52 18", White.Alpha(0.6f), 5);
        features(s);
    });

    private static void Disappointed(Sketch s)
    {
        s.Fill(Oval(46, 62, 6, 8).Mirrored(64), Brown);
        // The right brow is the left one reflected about x 64, so 33 becomes 95; edit both
        // together.
        s.Line("M33 48Q45 48 52 39M95 48Q83 48 76 39M48 93Q64 79 80 93", Brown, 5);
        s.Solid("M102 60Q116 80 114 88A12 12 0 0 1 90 88Q88 80 102 60Z", Sky);
    }

    private static void Grinning(Sketch s)
    {
        s.Fill(Oval(46, 48, 6, 10).Mirrored(64), Brown);
        var mouth = Svg("M31 68Q64 74 97 68Q94 101 64 101Q34 101 31 68Z");
        s.Fill(mouth, Brown);
        // Teeth and tongue are plain ovals larger than the part that shows, cut to the mouth. The
        // outline comes after the clip so that it keeps its full width.
        using (s.Clip(mouth))
        {
            s.Fill(Oval(64, 68, 40, 13), White);
            s.Fill(Oval(64, 102, 18, 12), Red);
        }
        s.Line(mouth, Brown, 3.5f);
    }

    private static void Cool(Sketch s)
    {
        // The half shape reaches x 64, so it and its reflection join into a bridge.
        s.Flat(Svg("M14 42H64V49H59Q58 70 39 70Q20 70 19 50H14Z").Mirrored(64), Night);
        s.Line("M30 58L38 49M80 58L88 49", White.Alpha(0.6f), 4);
        s.Line("M44 86Q68 102 88 81", Brown, 5);
    }
}
