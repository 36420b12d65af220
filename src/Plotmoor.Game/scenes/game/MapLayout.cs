// The city in the world: its ground, and the template every plot is cloned from. Sizes are in map pixels.
namespace Plotmoor.Game;

internal static class MapLayout
{
    public static readonly Vector2 PlotSize = new(120, 200);

    public const float UnitsPerPixel = 0.01f;

    /// <summary>How far up the badges over a plot bob.</summary>
    public const float BadgeBob = 8;

    // Plot pictures are drawn at twice the plot's size, so that they stay sharp when zoomed in.
    private const float PictureScale = 0.5f;

    // Makes a marker the size of those in the UI at the starting zoom.
    private const float GuideScale = 0.69f;

    private const string FirstMarker = "guide_b1", SecondMarker = "guide_b2";

    public static void Add(Node world, GameLogic logic)
    {
        CityGround.Add(world.AddChild("Ground").Scaled(UnitsPerPixel));
        logic.Scene_Buildings = world.AddChild("Buildings").AddChild("Canvas").Scaled(UnitsPerPixel);

        var collider = new Collider();
        collider.Tapped += tapped => logic.OpenWindow_BuildingInfo(tapped.Node);
        Node plot = logic.Scene_Buildings.AddChild("building").Sized(PlotSize.X, PlotSize.Y).Hidden()
            .With(new OptionData { ID = OptionData.Template }, collider, new Touch2D("pre", "building", "finish"));
        AddLook(plot, "pre", "art/map/lot");
        AddLook(plot, "building", "art/map/site");
        AddLook(plot, "finish", null);

        Node badges = plot.AddChild("img_state").With(Motions.Bob(0, BadgeBob, 1.6f));
        AddBadge(badges, PlotState.OnOffer, "art/ui/hud/gavel", ButtonStyle.Primary.Face, TextId.CanBid);
        AddBadge(badges, PlotState.AtAuction, "art/ui/hud/clock", Palette.TitleBar, TextId.BeingAuctioned);
        AddBadge(badges, PlotState.Won, "art/ui/hud/bill", Palette.Good, TextId.StateCanBuild);
        AddDot(badges, Digits.Of((int)PlotState.UnderConstruction), "art/ui/hud/crane").At(-40, 24);
        AddDot(badges, Digits.Of((int)PlotState.Selling), "art/ui/hud/tag").At(-40, 24);
        AddDot(plot, "facility", "art/ui/hud/wrench").At(40, 28);

        AddPlate(plot, "img_time", "time", 20);
        AddPlate(plot, "img_name", "name", 17);
        plot.AddPicture("livein", "art/ui/hud/family", 56).With(Motions.RiseOn("livein", -20, 90));
        plot.AddMapGuide(FirstMarker, hintX: -160).At(0, 50).Scaled(GuideScale);
        plot.AddMapGuide(SecondMarker, hintX: -160).At(0, 50).Scaled(GuideScale);
    }

    /// <summary>The hints of the markers on the map, in a layer of the UI under everything else in it.</summary>
    public static void AddHints(Node ui)
    {
        Node layer = ui.AddChild("guides");
        layer.AddMapHint(GuideStep.FirstAuction, FirstMarker);
        layer.AddMapHint(GuideStep.SecondAuction, SecondMarker);
    }

    private static void AddLook(Node plot, string name, string? sprite) =>
        plot.AddChild(name).Sized(PlotSize.X / PictureScale, PlotSize.Y / PictureScale)
            .Scaled(PictureScale).With(new Image(sprite));

    private static void AddBadge(Node badges, PlotState state, string icon, Color color, int caption)
    {
        Node badge = badges.AddShape(Digits.Of((int)state), 72, 72, color, Kit.Round).At(0, 16);
        badge.AddShape("face", 64, 64, Color.White, Kit.Round);
        badge.AddPicture("icon", icon, 48).At(0, 3);
        badge.AddShape("plate", 114, 28, color, Kit.Round).At(0, -38).AddLabel("Text", 106, 26, 19, Color.White).Says(caption);
    }

    private static Node AddDot(Node parent, string name, string icon)
    {
        Node dot = parent.AddShape(name, 34, 34, Color.White, Kit.Round);
        dot.AddPicture("icon", icon, 27);
        return dot;
    }

    private static void AddPlate(Node plot, string name, string label, float size) =>
        plot.AddShape(name, 114, 26, Palette.Toast with { A = 0.75f }, Kit.Round).At(0, -104)
            .AddLabel(label, 106, 24, size, Color.White);
}
