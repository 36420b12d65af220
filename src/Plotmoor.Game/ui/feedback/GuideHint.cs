// Keeps a tutorial hint whole on the screen beside what its marker points at, clear of what the player reads or presses there.
namespace Plotmoor.Game;

/// <summary>
/// On the hint of a marker in the UI. On the head-up display the hint keeps clear of its tiles, bars and the countdowns on
/// the map; in a window, of the window's texts and buttons. It is not seen while a window or a panel lies over it.
/// </summary>
public sealed class GuideHint : Behaviour
{
    private readonly RoomSearch search = new();
    private Vector2 preferred;

    public override int ScriptOrder => ScreenRoom.PlaceOrder;

    protected override void Awake() => preferred = Node.LocalPosition;

    protected override void OnEnable() => search.Forget();

    protected override void LateUpdate()
    {
        Node marker = Node.Parent!;
        Node.Alpha = ScreenRoom.IsCovered(marker) ? 0 : 1;
        if (Node.Alpha == 0) return;
        Node window = TopLevel(marker);
        Obstacles obstacles = Guides.Around(marker, out ScreenRect beside);
        bool onDisplay = window.Name == "mainUI";
        if (onDisplay)
        {
            Guides.AddDisplay(obstacles, marker);
            Guides.AddMap(obstacles, target: null, countdownsHard: true);
        }
        else ScreenRoom.AddReadable(window, obstacles.Hard, plates: false, skip: marker);

        Vector2 scale = marker.WorldScale;
        Vector2 centre = search.Find(Node.Size * Vector2.Abs(scale), beside, marker.WorldPosition + scale * preferred, obstacles);
        Node.LocalPosition = (centre - marker.WorldPosition) / scale;
    }

    private static Node TopLevel(Node node)
    {
        while (node.Parent?.Parent?.TryGet<Canvas>() == null) node = node.Parent!;
        return node;
    }
}

/// <summary>
/// On a marker on the map. Its hint is drawn in the UI, over the whole map and under the display, at one size however far
/// the map is zoomed, and follows the marker's showing and hiding; like the others it is not seen while a window is open.
/// </summary>
public sealed class MapGuide : Behaviour
{
    /// <summary>The hint's place in the marker's own units, as the layout puts it.</summary>
    public Vector2 HintPlace;

    private readonly RoomSearch search = new();

    public override int ScriptOrder => ScreenRoom.PlaceOrder;

    /// <summary>The UI node, named as the marker, that shows its hint.</summary>
    public Node? Hint => App.Scene.Find(Guides.MapHints + "/" + Node.Name);

    protected override void OnEnable()
    {
        search.Forget();
        Hint?.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (Hint is { IsDestroyed: false } hint) hint.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (Hint is not { } hint) return;
        hint.Alpha = ScreenRoom.IsCovered(hint) ? 0 : 1;
        if (hint.Alpha == 0) return;
        Camera camera = App.Scene.MainCamera!;
        Obstacles obstacles = Guides.Around(Node, out ScreenRect beside);
        Guides.AddDisplay(obstacles, skip: null);
        Guides.AddMap(obstacles, target: Node.Parent, countdownsHard: false);
        Vector2 preferred = camera.WorldToCanvas(Node.WorldPosition + Node.WorldScale * HintPlace);
        hint.WorldPosition = search.Find(hint.Size, beside, preferred, obstacles);
    }
}

public static class GuideHints
{
    /// <summary>The hint of the tutorial's current step while the player can see it.</summary>
    public static Node? Shown
    {
        get
        {
            int step = GameData.Player.GuideTipIndex;
            if (step > GameDefine.MaxGuideTipNum) return null;
            if (App.Scene.Find(GameConfig.Guide.Path[step]) is not { ActiveInHierarchy: true } marker) return null;
            Node? hint = marker.TryGet<MapGuide>()?.Hint ?? marker.Find("hint");
            return hint is { ActiveInHierarchy: true, Alpha: > 0 } ? hint : null;
        }
    }
}

internal static class Guides
{
    /// <summary>The UI layer of the hints of the markers on the map.</summary>
    public const string MapHints = "Canvas/UI/guides";

    // The hand bobs this share of its size.
    private const float HandTravel = 0.2f;

    private static readonly Obstacles Shared = new();

    /// <summary>Obstacles that start with what the marker points at and its hand; <paramref name="beside"/> is both.</summary>
    public static Obstacles Around(Node marker, out ScreenRect beside)
    {
        Obstacles obstacles = Shared;
        obstacles.Clear();
        // The whole way the hand bobs, so that the hint stays put while it does.
        Node handNode = marker["hand"];
        float length = handNode.Size.Y * (1 + HandTravel), side = MathF.Sign(handNode.LocalScale.Y);
        ScreenRect target = ScreenRect.Of(marker.Parent!),
            hand = ScreenRect.OfPart(marker, new Vector2(0, side * length / 2), new Vector2(handNode.Size.X, length));
        obstacles.Hard.Add(target);
        obstacles.Hard.Add(hand);
        beside = target.Union(hand);
        return obstacles;
    }

    /// <summary>The display's bars, figures, badges and tiles.</summary>
    public static void AddDisplay(Obstacles obstacles, Node? skip)
    {
        Node ui = GameLogic.GameUI;
        ScreenRoom.AddReadable(ui["information"], obstacles.Hard, plates: true, skip);
        ScreenRoom.AddReadable(ui["mainUI"], obstacles.Hard, plates: true, skip);
    }

    /// <summary>The badges, names and countdowns on the plots in view; <paramref name="target"/>'s are in its own box.</summary>
    public static void AddMap(Obstacles obstacles, Node? target, bool countdownsHard)
    {
        ScreenRect view = ScreenRect.Screen;
        foreach (Node plot in GameLogic.Hub.Get<GameLogic>().Scene_Buildings.Children)
        {
            if (!plot.ActiveSelf || plot == target) continue;
            ScreenRect box = ScreenRect.Of(plot);
            if (!box.Grown(box.Size).Overlaps(view)) continue;
            if (countdownsHard && plot["img_time"].ActiveSelf) obstacles.Hard.Add(ScreenRect.Of(plot["img_time"]));
            Node badges = plot["img_state"];
            ScreenRoom.AddReadable(plot, obstacles.Soft, plates: false, skip: badges);
            if (!badges.ActiveSelf) continue;
            foreach (Node badge in badges.Children)
            {
                if (!badge.ActiveSelf) continue;
                // With its caption, over the whole way the badges bob, so that the hint is not moved as they do.
                (Vector2 low, Vector2 high) = (badge.LocalPosition - badge.Size / 2, badge.LocalPosition + badge.Size / 2);
                if (badge.Find("plate") is { } plate)
                {
                    low = Vector2.Min(low, badge.LocalPosition + plate.LocalPosition - plate.Size / 2);
                    high = Vector2.Max(high, badge.LocalPosition + plate.LocalPosition + plate.Size / 2);
                }

                high.Y += MapLayout.BadgeBob;
                obstacles.Soft.Add(ScreenRect.OfPart(plot, (low + high) / 2, high - low));
            }
        }
    }
}
