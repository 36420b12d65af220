// The scenery under the plots: sea, roads, a pond, and trees and houses wherever there is room. Sizes are in map pixels.
namespace Plotmoor.Game;

/// <summary>
/// Draws the scenery in one call to Add, which makes an instance and runs its steps from the sea up
/// to the trees. Their order matters twice: later shapes lie over earlier ones, and the steps for
/// roads, landmarks and plots enter their rectangles in the taken list, which the last step reads
/// to find free spots for trees and houses. Positions are centres, with y growing to the north.
/// </summary>
internal sealed class CityGround
{
    // As far as the camera sees when zoomed out at the edge of its bounds.
    private const float Reach = 2200;
    private const float SouthShore = -1020, EastShore = 1640, BeachWidth = 60;
    private const float RoadWidth = 56, KerbWidth = 6, DashPitch = 90;
    private const float West = -1540, East = 1500, North = 890, South = -890;

    private static readonly Color Sand = Color.Hex(0xFFE9B0), Kerb = Color.Hex(0xE0E6E9), Lawn = Color.Hex(0x9CCC65);

    // They run between the plots, whose places are fixed.
    private static readonly (Vector2 From, Vector2 To)[] Roads =
    [
        (new(-Reach, North), new(East, North)), (new(West, South), new(East, South)),
        (new(West, South), new(West, North)), (new(East, South), new(East, North)),
        (new(530, South), new(530, Reach)), (new(-540, South), new(-540, North)), (new(-25, South), new(-25, 340)),
        (new(-Reach, -340), new(-25, -340)), (new(-1170, 110), new(-25, 110)), (new(-25, 340), new(530, 340)),
        (new(530, -480), new(East, -480)), (new(530, 425), new(1250, 425)),
    ];

    private readonly Node ground;
    private readonly List<(Vector2 Centre, Vector2 Size)> taken = [];

    // Its own fixed seed: the city looks the same in every game and uses up none of the rules' draws.
    private readonly Random scatter = new(2010);

    private CityGround(Node ground) => this.ground = ground;

    public static void Add(Node ground)
    {
        var city = new CityGround(ground);
        city.AddCoast();
        city.AddRoads();
        city.AddLandmarks();
        city.AddPlotLawns();
        city.AddTreesAndHouses();
    }

    private void AddCoast()
    {
        Patch("sea", Vector2.Zero, new Vector2(2 * Reach), Palette.Water, 0);
        // The corner lies 400 past Reach, so the other three rounded corners stay out of view and
        // just the south-east one shows as coast.
        var farCorner = new Vector2(-Reach - 400, Reach + 400);
        foreach ((string name, float beyond, Color color) in new[] { ("beach", BeachWidth, Sand), ("land", 0, Palette.Grass) })
        {
            var shore = new Vector2(EastShore + beyond, SouthShore - beyond);
            // The beach's corner radius grows with its overhang, 160 + 60 = 220, so both corners
            // curve round the same point (1480, -860) and the strip of sand stays 60 wide through
            // the bend.
            Patch(name, (farCorner + shore) / 2, Vector2.Abs(shore - farCorner), color, 160 + beyond);
        }

        foreach ((float x, float y) in new[] { (1180, -1220), (320, -1330), (-820, -1250), (1850, -260), (1900, 620) })
            ground.AddChild("boat").At(x, y).Sized(128, 64).With(new Image("art/map/boat"));
    }

    // Layer by layer, so that no kerb runs across a junction.
    private void AddRoads()
    {
        (Vector2 Centre, Vector2 Size)[] areas =
            [.. Roads.Select(road => ((road.From + road.To) / 2, road.To - road.From + new Vector2(RoadWidth)))];
        foreach ((Vector2 centre, Vector2 size) in areas) Patch("kerb", centre, size + new Vector2(2 * KerbWidth), Kerb, 26);
        foreach ((Vector2 centre, Vector2 size) in areas) Patch("road", centre, size, Palette.Road, 20);
        foreach ((Vector2 from, Vector2 to) in Roads)
        {
            // Gives 36 by 4 along a west-east road and 4 by 36 along a south-north one. This and
            // the areas above need each road parallel to an axis and listed from its lower or left
            // end; the other way round, sizes would come out wrong or negative.
            Vector2 along = Vector2.Normalize(to - from), dash = along * 32 + new Vector2(4);
            for (float way = DashPitch; way < Vector2.Distance(from, to); way += DashPitch)
            {
                Vector2 place = from + along * way;
                // A dash lies on its own road, so a count of 1 means no other road is there. On
                // the road from (-25, 340) to (530, 340) the sixth dash falls at x = 515, inside
                // the crossing road's reach, and is left out.
                if (areas.Count(area => Overlaps(area, place, dash)) == 1) Patch("dash", place, dash, Kerb, 0);
            }
        }

        taken.AddRange(areas);
    }

    private void AddLandmarks()
    {
        Vector2 pond = new(-695, -125), pondSize = new(170, 250), park = new(-280, -462), parkSize = new(380, 140);
        Patch("bank", pond, pondSize + new Vector2(24), Sand, Kit.Round);
        Patch("pond", pond, pondSize, Palette.Water, Kit.Round);
        Patch("square", park, parkSize, Sand, 60);
        ground.AddPicture("fountain", "art/map/fountain", 130).At(park.X, park.Y + 8);
        taken.AddRange((pond, pondSize + new Vector2(24)), (park, parkSize));
    }

    private void AddPlotLawns()
    {
        for (int plot = 0; plot < GameData.PlotCount; plot++)
        {
            var centre = new Vector2(GameConfig.Building.Pos_x[plot], GameConfig.Building.Pos_y[plot]);
            Patch("lawn", centre + new Vector2(0, -62), new Vector2(132, 84), Lawn, 20);
            // Makes 136 by 220, moved down by 10: the top edge stays level with the plot's, and
            // the extra 20 lies below it, where the plot's time and name plates hang.
            taken.Add((centre + new Vector2(0, -10), MapLayout.PlotSize + new Vector2(16, 20)));
        }
    }

    // Row by row from the north, so that nearer things are drawn over farther ones.
    private void AddTreesAndHouses()
    {
        const float Pitch = 115;
        for (float y = Reach; y > SouthShore + Pitch; y -= Pitch)
        {
            for (float x = -Reach; x < EastShore - Pitch; x += Pitch)
            {
                // Shifts by at most 25 each way, well under half the pitch, so rows keep their
                // north-to-south drawing order.
                Vector2 place = new Vector2(x, y) + 50 * new Vector2(scatter.NextSingle() - 0.5f, scatter.NextSingle() - 0.5f);
                // Houses stay outside the ring road, where nobody takes them for plots.
                bool suburb = place.X < West || place.Y > North;
                bool house = suburb && scatter.Next(3) == 0;
                Vector2 size = house ? new Vector2(96) : new Vector2(54, 72);
                // Leaves about two spots in five empty. A skipped spot also skips the draw for its
                // picture, so a new road, or any draw added or moved, changes the scenery that
                // follows it.
                if (scatter.Next(5) < 2 || taken.Exists(area => Overlaps(area, place, size))) continue;
                string kind = house ? "house" : "tree";
                ground.AddChild(kind).At(place.X, place.Y).Sized(size.X, size.Y)
                    .With(new Image($"art/map/{kind}{scatter.Next(1, 5)}"));
            }
        }
    }

    /// <summary>
    /// Two rectangles overlap when, on both axes, twice the distance of their centres is less than
    /// the sum of their sizes; touching edges do not count.
    /// </summary>
    private static bool Overlaps((Vector2 Centre, Vector2 Size) area, Vector2 centre, Vector2 size) =>
        Vector2.LessThanAll(2 * Vector2.Abs(area.Centre - centre), area.Size + size);

    private void Patch(string name, Vector2 centre, Vector2 size, Color color, float radius) =>
        ground.AddShape(name, size.X, size.Y, color, radius).At(centre.X, centre.Y);
}
