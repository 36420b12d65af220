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
    private readonly LayerCache everything, world, ui;
    private readonly KeptFrames keptFrames;
    private Kind lastKind;
    private bool lastDotted;
    private Letterbox lastView;

    private static readonly Func<Node, bool> InWorld = static root => root.TryGet<Canvas>() == null, InUI = static root => !InWorld(root);

    /// <param name="keepFrames">Find out whether the window keeps a frame after showing it, and if so draw only what changed.</param>
    public SceneRenderer(bool keepFrames = false)
    {
        tree = new TreePainter(painter);
        houseClip = new HouseClipPainter(painter, tree.Texts);
        everything = new LayerCache(tree, painter, opaque: true);
        (world, ui) = (new LayerCache(tree, painter, opaque: true), new LayerCache(tree, painter, opaque: false));
        keptFrames = new KeptFrames(keepFrames);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>False for a scene that has not run yet: the picture before it should stay up.</summary>
    public bool Draw(Scene scene, Letterbox view, Widget? hovered)
    {
        if (scene.FrameCount == 0) return false;
        keptFrames.Check();
        device.BeginFrame(view.Size);
        FindEffects(scene.MainCamera, worldEffects);
        FindEffects(scene.UICamera, screenEffects);
        screen.Cover(view);
        bool plain = worldEffects.Count == 0 && screenEffects.Count == 0 && scene.MainCamera != null;
        Kind kind = plain ? Kind.Plain : screenEffects.Count == 0 && scene.MainCamera != null ? Kind.BehindUI : Kind.Other;
        if (view != lastView) keptFrames.Restart();
        bool kept = kind != Kind.Other && kind == lastKind && keptFrames.Work && !lastDotted && view == lastView;
        (lastKind, lastView) = (kind, view);
        screen.Bind();
        if (!kept) Textures.Clear(Color.Black);

        var canvas = new Placement(view.Size / 2, view.Size / view.Canvas, Alpha: 1);
        tree.BeginFrame(hovered, canvas.Unit);
        Surface whole = screenEffects.Count > 0 ? device.GetTemporary(screen.Width, screen.Height) : screen;
        if (plain)
        {
            // The map and the UI over it in one picture.
            everything.Begin();
            everything.Add(scene.Root.Children, InWorld, WorldOrigin(scene.MainCamera!, canvas));
            everything.Add(scene.Root.Children, InUI, canvas);
            everything.Draw(whole, scene.MainCamera!.Background, cleared: false, kept);
        }
        else
        {
            // The UI goes over a backdrop that changes: drawn anew only where the UI does not hide it.
            Surface worldSurface = worldEffects.Count > 0 ? device.GetTemporary(screen.Width, screen.Height) : whole;
            DrawWorld(scene, worldSurface, canvas, hasBars: view.Size != view.Window);
            ui.Begin();
            ui.Add(scene.Root.Children, InUI, canvas);
            IReadOnlyList<Box>? within = ui.Prepare(whole, Color.Black, kept, overBackdrop: true);
            device.Apply(worldEffects, worldSurface, whole, within);
            ui.Finish(whole, Color.Black, cleared: true);
        }

        device.Apply(screenEffects, whole, screen);
        // Only one way of drawing holds pictures at a time; the next change of way starts afresh anyway.
        if (plain)
        {
            world.Release();
            ui.Release();
        }
        else
        {
            everything.Release();
        }

        screen.Bind();
        lastDotted = kind != Kind.Other && view.Size == view.Window && keptFrames.Mark(screen);
        return true;
    }

    /// <summary>A house video over the frame just drawn.</summary>
    public void DrawClip(HouseClip clip, Letterbox view, bool closeHovered)
    {
        houseClip.Draw(clip, view, closeHovered);
        screen.Bind();
        // The window no longer holds the scene's frame, nor any dot left in it.
        (lastKind, lastDotted) = (Kind.Other, false);
        keptFrames.Restart();
    }

    // Plain: the map and the UI, no effects. BehindUI: effects on the map only.
    private enum Kind { Other, Plain, BehindUI }

    private static void FindEffects(Camera? camera, List<ImageEffect> effects)
    {
        effects.Clear();
        for (int i = 0; i < camera?.Node.Components.Count; i++)
        {
            if (camera.Node.Components[i] is ImageEffect { IsRunning: true } effect) effects.Add(effect);
        }
    }

    private static Placement WorldOrigin(Camera camera, in Placement canvas)
    {
        Vector2 origin = canvas.Centre + canvas.Scale * camera.WorldToCanvas(Vector2.Zero) * new Vector2(1, -1);
        return new Placement(origin, canvas.Scale * camera.CanvasPixelsPerUnit, Alpha: 1);
    }

    private void DrawWorld(Scene scene, Surface surface, Placement canvas, bool hasBars)
    {
        surface.Bind();
        painter.Clip = surface.Bounds;
        Color background = scene.MainCamera?.Background ?? Color.Black;
        if (surface == screen && hasBars) painter.Fill(surface.Bounds, radius: 0, background with { A = 1 });
        else Textures.Clear(background);

        if (scene.MainCamera is not { } camera) return;
        world.Begin();
        world.Add(scene.Root.Children, InWorld, WorldOrigin(camera, canvas));
        world.Draw(surface, background, cleared: true, kept: false);
    }
}
