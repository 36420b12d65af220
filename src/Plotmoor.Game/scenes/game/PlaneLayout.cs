// The three decorative planes over the city and their nine flight paths. Sizes and places are in map pixels.
namespace Plotmoor.Game;

internal static class PlaneLayout
{
    private const float UnitsPerPixel = 0.01f, FlightTime = 6f, PlaneScale = 0.7f;

    // Lighter than a window's shadow, because the parts of a plane's shadow overlap.
    private static readonly Color GroundShadow = Palette.Shadow with { A = 0.18f };

    // Beyond the farthest the camera sees, so that a plane comes in and leaves out of sight. Paths 1-3 belong to the first
    // plane, 4-6 to the second and 7-9 to the third.
    private static readonly (Vector2 From, Vector2 To)[] Paths =
    [
        (new(-2400, 700), new(2400, 450)), (new(-2400, 150), new(2400, 400)), (new(-2400, -600), new(2400, -250)),
        (new(2400, 800), new(-2400, 550)), (new(2400, -100), new(-2400, 150)), (new(2400, -650), new(-2400, -850)),
        (new(-2400, -1300), new(2400, 1100)), (new(2400, -1100), new(-2400, 1000)), (new(-2200, 1300), new(2200, -1200)),
    ];

    public static void Add(Node world)
    {
        Node sky = world.AddChild("Planes").Scaled(UnitsPerPixel);
        sky.With(new Plane_Script
        {
            plane = AddPlane(sky, "plane", 1), plane2 = AddPlane(sky, "plane2", 4), plane3 = AddPlane(sky, "plane3", 7),
        });
    }

    private static Node AddPlane(Node sky, string name, int firstPath)
    {
        Node plane = sky.AddChild(name).Scaled(PlaneScale);
        AddSilhouette(plane, "right", 1);
        AddSilhouette(plane, "left", -1);
        var states = new List<AnimatorState> { new("idle", 0, (node, _) => node.Alpha = 0) };
        for (int path = firstPath; path < firstPath + 3; path++)
        {
            (Vector2 from, Vector2 to) = Paths[path - 1];
            states.Add(new AnimatorState($"path{path}", FlightTime, (node, t) => Fly(node, Vector2.Lerp(from, to, t), to.X > from.X),
                Next: "idle"));
        }

        var animator = new Animator([.. states]);
        for (int path = firstPath; path < firstPath + 3; path++)
        {
            int number = path;
            animator.When($"path{number}", flying => flying.GetInteger("plane") == number);
        }

        plane.With(animator);
        return plane;
    }

    private static void Fly(Node plane, Vector2 place, bool eastward)
    {
        plane.Alpha = 1;
        plane.At(place.X, place.Y);
        plane.Show("right", eastward);
        plane.Show("left", !eastward);
    }

    // Seen from above, nose towards x = facing, with its shadow on the ground below.
    private static void AddSilhouette(Node plane, string name, float facing)
    {
        Node look = plane.AddChild(name);
        foreach ((Node part, Color color) in new[] { (look.AddChild("shadow").At(40, -70), GroundShadow), (look, Color.White) })
        {
            part.AddShape("body", 150, 26, color, Kit.Round);
            part.AddShape("wings", 34, 140, color, 12).At(10 * facing, 0);
            part.AddShape("tail", 18, 56, color, 8).At(-62 * facing, 0);
        }

        look["body"].AddShape("window", 20, 12, Palette.Inset, Kit.Round).At(52 * facing, 0);
    }
}
