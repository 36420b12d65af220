// Puts a frame together: the world, its camera's effects, the UI, and the effects over both.
using Raylib_cs;

namespace Plotmoor.Desktop;

internal sealed class SceneRenderer
{
    private readonly Painter painter = new();
    private readonly TreePainter tree;
    private readonly HouseClipPainter houseClip;
    private readonly EffectDevice device = new();
    private readonly Surface screen = new();
    private readonly List<ImageEffect> worldEffects = [], screenEffects = [];

    public SceneRenderer()
    {
        tree = new TreePainter(painter);
        houseClip = new HouseClipPainter(painter, tree.Texts);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>False for a scene that has not run yet: the picture before it should stay up.</summary>
    public bool Draw(Scene scene, Letterbox view, Widget? hovered)
    {
        if (scene.FrameCount == 0) return false;
        device.BeginFrame(view.Size);
        FindEffects(scene.MainCamera, worldEffects);
        FindEffects(scene.UICamera, screenEffects);
        screen.Cover(view);
        screen.Bind();
        Textures.Clear(Color.Black);

        var canvas = new Placement(view.Size / 2, view.Size / view.Canvas, Alpha: 1);
        tree.BeginFrame(hovered, canvas.Unit);
        Surface whole = screenEffects.Count > 0 ? device.GetTemporary(screen.Width, screen.Height) : screen;
        Surface world = worldEffects.Count > 0 ? device.GetTemporary(screen.Width, screen.Height) : whole;
        DrawWorld(scene, world, canvas, hasBars: view.Size != view.Window);
        device.Apply(worldEffects, world, whole);
        whole.Bind();
        DrawLayer(scene, canvas, ui: true);
        device.Apply(screenEffects, whole, screen);
        screen.Bind();
        return true;
    }

    /// <summary>A house video over the frame just drawn.</summary>
    public void DrawClip(HouseClip clip, Letterbox view, bool closeHovered)
    {
        houseClip.Draw(clip, view, closeHovered);
        screen.Bind();
    }

    private static void FindEffects(Camera? camera, List<ImageEffect> effects)
    {
        effects.Clear();
        for (int i = 0; i < camera?.Node.Components.Count; i++)
        {
            if (camera.Node.Components[i] is ImageEffect { IsRunning: true } effect) effects.Add(effect);
        }
    }

    private void DrawWorld(Scene scene, Surface surface, Placement canvas, bool hasBars)
    {
        surface.Bind();
        painter.Clip = surface.Bounds;
        Color background = scene.MainCamera?.Background ?? Color.Black;
        if (surface == screen && hasBars) painter.Fill(surface.Bounds, radius: 0, background with { A = 1 });
        else Textures.Clear(background);

        if (scene.MainCamera is not { } camera) return;
        Vector2 origin = canvas.Centre + canvas.Scale * camera.WorldToCanvas(Vector2.Zero) * new Vector2(1, -1);
        DrawLayer(scene, new Placement(origin, canvas.Scale * camera.CanvasPixelsPerUnit, Alpha: 1), ui: false);
    }

    private void DrawLayer(Scene scene, Placement origin, bool ui)
    {
        IReadOnlyList<Node> roots = scene.Root.Children;
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i].TryGet<Canvas>() != null == ui) tree.Draw(roots[i], origin);
        }
    }
}
