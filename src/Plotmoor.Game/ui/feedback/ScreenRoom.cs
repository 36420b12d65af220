// Where things lie on the screen, what on it the player reads or presses, and where a box finds room beside all that.
namespace Plotmoor.Game;

/// <summary>A box on the screen in canvas pixels, origin at the middle, y up.</summary>
public readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static ScreenRect Screen => new(-App.ScreenSize / 2, App.ScreenSize / 2);

    public static ScreenRect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>A node's box, whether it is in the UI or on the map.</summary>
    public static ScreenRect Of(Node node) => OfPart(node, Vector2.Zero, node.Size);

    /// <summary>The box of a part of a node: <paramref name="centre"/> and <paramref name="size"/> in its own units.</summary>
    public static ScreenRect OfPart(Node node, Vector2 centre, Vector2 size)
    {
        Vector2 at = node.WorldPosition + node.WorldScale * centre, across = Vector2.Abs(size * node.WorldScale);
        if (ScreenRoom.IsInUI(node)) return Around(at, across);
        Camera camera = App.Scene.MainCamera!;
        return Around(camera.WorldToCanvas(at), across * camera.CanvasPixelsPerUnit);
    }

    public bool Overlaps(ScreenRect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public ScreenRect Intersect(ScreenRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public ScreenRect Union(ScreenRect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public float OverlapArea(ScreenRect other)
    {
        Vector2 across = Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min);
        return across.X > 0 && across.Y > 0 ? across.X * across.Y : 0;
    }

    /// <summary>How far apart the two boxes are; 0 when they touch or overlap.</summary>
    public float Gap(ScreenRect other) => Vector2.Max(Vector2.Zero, Vector2.Max(other.Min - Max, Min - other.Max)).Length();

    public ScreenRect Inset(float by) => new(Min + new Vector2(by), Max - new Vector2(by));

    public ScreenRect Grown(Vector2 by) => new(Min - by, Max + by);

    public override string ToString() => $"({Min.X:0}, {Min.Y:0})..({Max.X:0}, {Max.Y:0})";
}

/// <summary>How far <see cref="ScreenRoom.FindShift"/> moved a box, and what in its way it lies over there.</summary>
public readonly record struct Shifted(float Shift, float InTheWay);

/// <summary>
/// What a box keeps clear of: <see cref="Hard"/> wholly if it can, then <see cref="Words"/> and then <see cref="Passing"/>,
/// and <see cref="Soft"/> where it can.
/// </summary>
public sealed class Obstacles
{
    /// <summary>
    /// Lying over a hard one costs a hundred a square pixel, over <see cref="Words"/> ten, over <see cref="Passing"/> one.
    /// </summary>
    public readonly List<ScreenRect> Hard = [], Words = [], Passing = [], Soft = [];

    public void Clear()
    {
        Hard.Clear();
        Words.Clear();
        Passing.Clear();
        Soft.Clear();
    }

    /// <summary>What lying over these costs a box, with <paramref name="softWeight"/> a square pixel of a soft one.</summary>
    public float Cost(ScreenRect box, float softWeight) =>
        100 * Over(Hard, box) + 10 * Over(Words, box) + Over(Passing, box) + softWeight * Over(Soft, box);

    /// <summary>What lying over these costs a box, leaving out what a sheet dims.</summary>
    public float InTheWay(ScreenRect box) => Cost(box, softWeight: 0);

    private static float Over(List<ScreenRect> boxes, ScreenRect box)
    {
        float area = 0;
        foreach (ScreenRect other in boxes) area += box.OverlapArea(other);
        return area;
    }
}

/// <summary>
/// One box's search for room, done again only when something it depends on has moved, and held where it was when a new
/// place is not clearly better.
/// </summary>
public sealed class RoomSearch
{
    private int asked;
    private Vector2? found;

    public void Forget() => found = null;

    public Vector2 Find(Vector2 size, ScreenRect beside, Vector2 preferred, Obstacles obstacles)
    {
        // To a few pixels: a button that pulses does not call for a new search each frame.
        var hash = new HashCode();
        hash.Add(Rounded(size));
        Add(beside);
        hash.Add(Rounded(preferred));
        foreach (ScreenRect box in obstacles.Hard) Add(box);
        hash.Add(-1);
        foreach (ScreenRect box in obstacles.Soft) Add(box);
        int question = hash.ToHashCode();
        if (found is { } answer && question == asked) return answer;
        asked = question;
        found = ScreenRoom.FindRoom(size, beside, preferred, obstacles, found);
        return found.Value;

        void Add(ScreenRect box)
        {
            hash.Add(Rounded(box.Min));
            hash.Add(Rounded(box.Max));
        }
    }

    private static (int, int) Rounded(Vector2 point) => ((int)MathF.Round(point.X / 6), (int)MathF.Round(point.Y / 6));
}

public static class ScreenRoom
{
    /// <summary>
    /// After every animator has posed its node, the camera has taken its zoom and the lists are laid out and scrolled (rows
    /// filled as a window opens are placed in that frame), before the frame is drawn.
    /// </summary>
    public const int PlaceOrder = ScrollView.Order + 1;

    // Keeps boxes off the very edge of the screen.
    private const float Margin = 12;

    // Between the places tried first, and then around the best of them, in canvas pixels.
    private const float Step = 40, Fine = 8;

    // Between a box moved aside and what it was moved off.
    private const float Apart = 6;

    // An obstacle's overlap counts in square pixels, and each pixel farther away as two: a soft one a tenth as much.
    private const float SoftWeight = 0.1f;

    public static bool IsInUI(Node node) => node.TryGetInParents<Canvas>() != null;

    /// <summary>
    /// Adds the boxes of what is shown under <paramref name="root"/> that the player reads or presses: buttons, switches,
    /// fields, texts with words in them, progress bars and, with <paramref name="plates"/>, the solid plates that hold the
    /// display's figures. Rows scrolled out of a list count only where the list shows them; <paramref name="skip"/> and its
    /// children do not count. With <paramref name="texts"/> the texts and bars go there, apart from the rest.
    /// </summary>
    public static void AddReadable(Node root, List<ScreenRect> into, bool plates, Node? skip = null,
        List<ScreenRect>? texts = null)
    {
        var sinks = new Sinks(into, texts ?? into, plates, skip);
        Walk(root, ref sinks, ScreenRect.Screen.Grown(App.ScreenSize));
    }

    // Where a walk puts what it finds. Until it reaches the sheet on top, all it finds lies under that sheet.
    private ref struct Sinks(List<ScreenRect> pressed, List<ScreenRect> read, bool plates, Node? skip)
    {
        public List<ScreenRect> Pressed = pressed, Read = read;
        public readonly bool Plates = plates;
        public readonly Node? Skip = skip;
        public Node? Sheet;
        public List<ScreenRect>? OnTopPressed, OnTopRead;
    }

    private static void Walk(Node node, ref Sinks sinks, ScreenRect clip)
    {
        if (!node.ActiveSelf || node == sinks.Skip || node.Alpha <= 0) return;
        if (node == sinks.Sheet) (sinks.Pressed, sinks.Read) = (sinks.OnTopPressed!, sinks.OnTopRead!);
        ScreenRect box = ScreenRect.Of(node);
        if (node.TryGet<ScrollView>() != null) clip = clip.Intersect(box);
        ScreenRect shown = box.Intersect(clip);
        if (!shown.IsEmpty)
        {
            bool plate = sinks.Plates && node.TryGet<Image>() is { BlocksPointer: true, Color.A: > 0 } && !IsCover(node);
            if (IsPressed(node) || plate) sinks.Pressed.Add(shown);
            else if (node.TryGet<Text>() is { Value.Length: > 0 } || node.TryGet<Slider>() != null) sinks.Read.Add(shown);
        }

        foreach (Node child in node.Children) Walk(child, ref sinks, clip);
    }

    // A field counts whether or not anything is typed in it yet, and a switch as much as a button.
    private static bool IsPressed(Node node) =>
        node.TryGet<Button>() != null || node.TryGet<Toggle>() != null || node.TryGet<InputField>() != null
        || node.TryGet<Slider>() is { Interactable: true };

    /// <summary>A sheet over the whole screen that a window or a tip stands on, seen (not a clear one) or not.</summary>
    public static bool IsCover(Node node, bool seenOnly = false) =>
        node.TryGet<Image>() is { BlocksPointer: true } image && (!seenOnly || image.Color.A > 0)
        && node.Size.X >= App.ScreenSize.X && node.Size.Y >= App.ScreenSize.Y;

    /// <summary>Whether a shown sheet lies over the node, in its own window or over the whole of it.</summary>
    public static bool IsCovered(Node node)
    {
        for (Node? at = node; at?.Parent != null; at = at.Parent)
        {
            IReadOnlyList<Node> siblings = at.Parent.Children;
            for (int i = IndexOf(siblings, at) + 1; i < siblings.Count; i++)
            {
                if (siblings[i].ActiveSelf && IsCover(siblings[i], seenOnly: true)) return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Adds what the player reads or presses on the top-level UI nodes that are in front while a window or a tip is up:
    /// from the highest shown sheet below <paramref name="layer"/> up to it. Nothing while nothing is open. What lies on the
    /// sheet on top (a prompt's, where a window has put one up) is what the player works: its buttons, switches and fields
    /// are hard, its words go to <see cref="Obstacles.Words"/>. What that sheet dims is soft.
    /// </summary>
    public static void AddOpenAbove(Node layer, Obstacles obstacles)
    {
        IReadOnlyList<Node> children = layer.Parent!.Children;
        int top = IndexOf(children, layer);
        for (int i = top - 1; i >= 0; i--)
        {
            if (!children[i].ActiveSelf || !IsCover(children[i], seenOnly: true)) continue;
            var sinks = new Sinks(obstacles.Soft, obstacles.Soft, plates: false, skip: null)
            {
                Sheet = children[i], OnTopPressed = obstacles.Hard, OnTopRead = obstacles.Words,
            };
            for (int open = i; open < top; open++) FindSheet(children[open], ref sinks.Sheet);
            ScreenRect clip = ScreenRect.Screen.Grown(App.ScreenSize);
            for (int open = i; open < top; open++) Walk(children[open], ref sinks, clip);
            return;
        }
    }

    // The last shown sheet the walk comes to, which is drawn over everything it came to before.
    private static void FindSheet(Node node, ref Node? sheet)
    {
        if (!node.ActiveSelf || node.Alpha <= 0) return;
        if (IsCover(node, seenOnly: true)) sheet = node;
        foreach (Node child in node.Children) FindSheet(child, ref sheet);
    }

    /// <summary>
    /// The middle for a box of <paramref name="size"/>, whole on the screen, that lies over as little of the obstacles as it
    /// can and then as close as it can to <paramref name="beside"/> and to <paramref name="preferred"/>. Where several are
    /// as good, <paramref name="kept"/> (the last answer) stays, so the box does not hop about.
    /// </summary>
    public static Vector2 FindRoom(Vector2 size, ScreenRect beside, Vector2 preferred, Obstacles obstacles, Vector2? kept = null)
    {
        ScreenRect free = ScreenRect.Screen.Inset(Margin);
        Vector2 low = free.Min + size / 2, high = free.Max - size / 2;
        // Larger than the screen: the middle of it.
        if (low.X > high.X) low.X = high.X = free.Centre.X;
        if (low.Y > high.Y) low.Y = high.Y = free.Centre.Y;

        List<(float Bound, Vector2 Centre)> candidates = Candidates;
        candidates.Clear();
        for (float x = low.X; x <= high.X + 0.01f; x += Step)
        for (float y = low.Y; y <= high.Y + 0.01f; y += Step)
            candidates.Add((Closeness(new Vector2(x, y)), new Vector2(x, y)));
        candidates.Add((Closeness(Clamp(preferred)), Clamp(preferred)));
        candidates.Sort((a, b) => a.Bound.CompareTo(b.Bound));

        (float Cost, Vector2 Centre) best = (float.MaxValue, Clamp(preferred));
        if (kept is { } previous)
        {
            Vector2 stay = Clamp(previous);
            // Only a clearly better place moves it.
            best = (Cost(stay) - 24, stay);
        }

        foreach ((float bound, Vector2 centre) in candidates)
        {
            if (bound >= best.Cost) break;
            float cost = Cost(centre);
            if (cost < best.Cost) best = (cost, centre);
        }

        // Then finer, around the best of the coarse places.
        Vector2 coarse = best.Centre;
        for (float dx = -Step + Fine; dx < Step; dx += Fine)
        for (float dy = -Step + Fine; dy < Step; dy += Fine)
        {
            Vector2 centre = Clamp(coarse + new Vector2(dx, dy));
            float cost = Cost(centre);
            if (cost < best.Cost) best = (cost, centre);
        }

        return best.Centre;

        Vector2 Clamp(Vector2 centre) => Vector2.Clamp(centre, low, high);

        float Closeness(Vector2 centre) =>
            2 * ScreenRect.Around(centre, size).Gap(beside) + 0.2f * Vector2.Distance(centre, preferred);

        float Cost(Vector2 centre)
        {
            ScreenRect box = ScreenRect.Around(centre, size);
            float cost = Closeness(centre);
            return cost + obstacles.Cost(box, SoftWeight);
        }
    }

    /// <summary>
    /// How far to move a box of <paramref name="size"/> at <paramref name="centre"/> up or down, to keep it whole on the screen
    /// and clear of the obstacles, the nearest way that is clear. The soft ones are kept clear of where that is not far.
    /// <paramref name="kept"/> (the last answer) stays unless a place clearly less in the way is found, or, once something
    /// new has come into its way, a clearly better one, so the box does not hop about.
    /// </summary>
    public static Shifted FindShift(Vector2 centre, Vector2 size, Obstacles obstacles, Shifted? kept = null)
    {
        // What a sheet dims is less in the way of a passing message than of a hint.
        const float DimmedWeight = 0.03f;
        ScreenRect free = ScreenRect.Screen.Inset(Margin);
        float lowest = free.Min.Y + size.Y / 2 - centre.Y, highest = free.Max.Y - size.Y / 2 - centre.Y;
        // Larger than the screen: the middle of it.
        if (lowest > highest) return Placed((lowest + highest) / 2);
        ScreenRect box = ScreenRect.Around(centre, size);

        // What the box lies over only changes where one of its edges meets an edge of an obstacle, so the best place is at
        // one of those, at a screen edge or where it is now. Tried a little apart, so that a box that grows a little as it
        // pulses is not met.
        (float Cost, float Shift) best = (float.MaxValue, 0);
        Shifted? unhindered = null;
        if (kept is { } previous)
        {
            float stay = Math.Clamp(previous.Shift, lowest, highest);
            // Only a clearly better place moves it.
            best = (Cost(stay) - 24, stay);
            // Nothing new has come into its way since it was put there, whatever has left. Lower now, this is what it is
            // measured against from here on.
            if (Placed(stay) is var there && there.InTheWay <= previous.InTheWay) unhindered = there;
        }

        Try(0);
        Try(lowest);
        Try(highest);
        ReadOnlySpan<List<ScreenRect>> all = [obstacles.Hard, obstacles.Words, obstacles.Passing, obstacles.Soft];
        foreach (List<ScreenRect> boxes in all)
        {
            foreach (ScreenRect other in boxes)
            {
                if (other.Max.X <= box.Min.X || box.Max.X <= other.Min.X) continue;
                Try(other.Min.Y - Apart - box.Max.Y);
                Try(other.Max.Y + Apart - box.Min.Y);
            }
        }

        // Unhindered, only a place with clearly less in its way moves it, not one that is only nearer: the place an older
        // message leaves as it goes is no reason to move one that is being read.
        Shifted found = Placed(best.Shift);
        return unhindered is { } stays && found.InTheWay > stays.InTheWay - 24 ? stays : found;

        Shifted Placed(float shift) =>
            new(shift, obstacles.InTheWay(ScreenRect.Around(centre + new Vector2(0, shift), size)));

        void Try(float shift)
        {
            shift = Math.Clamp(shift, lowest, highest);
            float cost = Cost(shift);
            if (cost < best.Cost) best = (cost, shift);
        }

        float Cost(float shift) =>
            2 * Math.Abs(shift) + obstacles.Cost(ScreenRect.Around(centre + new Vector2(0, shift), size), DimmedWeight);
    }

    // One search runs at a time, on the main thread.
    private static readonly List<(float Bound, Vector2 Centre)> Candidates = [];

    private static int IndexOf(IReadOnlyList<Node> nodes, Node node)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] == node) return i;
        }

        return -1;
    }
}
