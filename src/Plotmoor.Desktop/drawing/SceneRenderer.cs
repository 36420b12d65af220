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
    private readonly MovedMap moved;
    private Kind lastKind;
    private Placement? lastOrigin, heldWorld;
    private Scene? lastScene;
    private bool lastDotted;
    private Letterbox lastView;
    private long frame;

    // The map through its camera's effects, as last made. While the map moves behind a window, its blurred picture is
    // made again three times a second: through the blur a plane is a smudge, and each picture costs about a frame's drawing.
    private const int MostChangesKept = 16;
    private readonly BackdropClock backdropClock = new(framesApart: 10);
    private readonly List<Box> changedSince = [], unseen = [];
    private Surface? backdrop;
    private bool changedAnywhere;
    private (int Effects, int Width, int Height, float Pixels)? effectsReach;

    private static readonly Func<Node, bool> InWorld = static root => root.TryGet<Canvas>() == null, InUI = static root => !InWorld(root);

    /// <param name="keepFrames">Find out whether the window keeps a frame after showing it, and if so draw only what changed.</param>
    public SceneRenderer(bool keepFrames = false)
    {
        tree = new TreePainter(painter);
        houseClip = new HouseClipPainter(painter, tree.Texts);
        everything = new LayerCache(tree, painter, opaque: true);
        (world, ui) = (new LayerCache(tree, painter, opaque: true, findChanged: true), new LayerCache(tree, painter, opaque: false));
        keptFrames = new KeptFrames(keepFrames);
        moved = new MovedMap(tree, painter);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>False for a scene that has not run yet: the picture before it should stay up.</summary>
    public bool Draw(Scene scene, Letterbox view, Widget? hovered)
    {
        if (scene.FrameCount == 0) return false;
        frame++;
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
        Placement? origin = scene.MainCamera is { } main ? heldWorld ?? WorldOrigin(main, canvas) : null;
        if (!plain || scene != lastScene) moved.Release();
        bool pans = plain && (moved.Engaged || (scene == lastScene && origin?.Scale == lastOrigin?.Scale && origin?.Centre != lastOrigin?.Centre));
        (lastOrigin, lastScene) = (origin, scene);
        if (pans)
        {
            // From the first pan on, the map is kept on its own and moved with the camera, and the UI drawn over it.
            everything.Release();
            moved.Draw(whole, scene.Root.Children, InWorld, InUI, origin!.Value, canvas, scene.MainCamera!.Background, kept);
        }
        else if (plain)
        {
            // The map and the UI over it in one picture.
            everything.Begin();
            everything.Add(scene.Root.Children, InWorld, origin!.Value);
            everything.Add(scene.Root.Children, InUI, canvas);
            everything.Draw(whole, scene.MainCamera!.Background, cleared: false, kept);
        }
        else if (worldEffects.Count == 0)
        {
            // Effects over everything, or no map: nothing is kept from the frame before.
            DrawWorld(scene, whole, canvas, hasBars: view.Size != view.Window);
            ui.Begin();
            ui.Add(scene.Root.Children, InUI, canvas);
            ui.Draw(whole, Color.Black, cleared: true, kept: false);
        }
        else
        {
            // The UI goes over the map through its camera's effects, which is made again only when the map changed.
            ui.Begin();
            ui.Add(scene.Root.Children, InUI, canvas);
            ui.Sort();
            bool renewed = RenewBackdrop(scene, whole, canvas, mayWait: kind == Kind.BehindUI);
            // Where the backdrop changed, all that no unchanged opaque part of the UI hides; else only where the UI did.
            IReadOnlyList<Box>? within = ui.Prepare(whole, Color.Black, kept, overBackdrop: renewed);
            device.Copy(backdrop!, whole, within);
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

        if (worldEffects.Count == 0) ReleaseBackdrop();

        screen.Bind();
        lastDotted = kind != Kind.Other && view.Size == view.Window && keptFrames.Mark(screen);
        return true;
    }

    /// <summary>
    /// The frame again as if nothing had been kept from the frames before, with the map where the last frame drew it, for
    /// comparing the two.
    /// </summary>
    public void DrawWhole(Scene scene, Letterbox view)
    {
        heldWorld = moved.Engaged ? moved.Drawn : null;
        moved.Release();
        everything.Release();
        world.Release();
        ui.Release();
        ReleaseBackdrop();
        (lastKind, lastOrigin, lastScene) = (Kind.Other, null, null);
        Draw(scene, view, hovered: null);
        heldWorld = null;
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

    /// <summary>
    /// Makes the backdrop again when the map looks different from when it was made: at once, or where the player sees it
    /// only through a blur behind a window, once every few frames while the map moves. The effects are taken to change
    /// only with the picture they are given.
    /// </summary>
    /// <param name="like">A surface of the backdrop's size.</param>
    /// <returns>Whether it was made again.</returns>
    private bool RenewBackdrop(Scene scene, Surface like, Placement canvas, bool mayWait)
    {
        Color background = scene.MainCamera?.Background ?? Color.Black;
        world.Begin();
        if (scene.MainCamera is { } camera) world.Add(scene.Root.Children, InWorld, WorldOrigin(camera, canvas));
        world.Prepare(like, background, kept: false, overBackdrop: false);
        int effects = EffectsLook();
        int? look = world.Look is { } map ? HashCode.Combine(map, background, effects) : null;
        bool fits = backdrop != null && (backdrop.Width, backdrop.Height) == (like.Width, like.Height);
        if (!fits) ReleaseBackdrop();
        foreach (Box change in world.Changed) NoteChange(change);
        bool hidden = mayWait && fits && look != null && !changedAnywhere && changedSince.Count > 0 &&
            HiddenByTheUI(ReachOf(effects, like));
        if (!backdropClock.Due(frame, look, mayWait, hidden)) return false;

        if (!fits)
        {
            // Making an image unbinds the surface that pending quads are meant for.
            Rlgl.DrawRenderBatchActive();
            backdrop = Surface.OffScreen(like.Width, like.Height, pixelForPixel: true);
        }

        Surface source = device.GetTemporary(like.Width, like.Height);
        source.Bind();
        painter.Clip = source.Bounds;
        Textures.Clear(background);
        world.Finish(source, background, cleared: true);
        device.Apply(worldEffects, source, backdrop!);
        changedSince.Clear();
        changedAnywhere = false;
        return true;
    }

    // Changes next to each other are joined, so that a piece that keeps moving in one place keeps few of them.
    private void NoteChange(Box change)
    {
        for (int i = changedSince.Count - 1; i >= 0; i--)
        {
            if (!changedSince[i].Grow(1).Overlaps(change)) continue;
            change = change.Union(changedSince[i]);
            changedSince.RemoveAt(i);
        }

        changedSince.Add(change);
        if (changedSince.Count > MostChangesKept) changedAnywhere = true;
    }

    // Whether all that changed since the backdrop was made lies, with as far as the effects carry it, under opaque parts of
    // the UI that look as they did.
    private bool HiddenByTheUI(float reach)
    {
        foreach (Box change in changedSince)
        {
            unseen.Clear();
            unseen.Add(change.Grow(reach + 1));
            foreach (Box cover in ui.Covers) Box.Cut(unseen, cover);
            if (unseen.Count > 0) return false;
        }

        return true;
    }

    private float ReachOf(int effects, Surface like)
    {
        if (effectsReach is not { } known || (known.Effects, known.Width, known.Height) != (effects, like.Width, like.Height))
        {
            known = (effects, like.Width, like.Height, device.ReachOf(worldEffects, like.Width, like.Height));
            effectsReach = known;
        }

        return known.Pixels;
    }

    private int EffectsLook()
    {
        var look = new HashCode();
        foreach (ImageEffect effect in worldEffects) look.Add(effect);
        return look.ToHashCode();
    }

    private void ReleaseBackdrop()
    {
        backdropClock.Forget();
        changedSince.Clear();
        changedAnywhere = false;
        if (backdrop == null) return;
        Rlgl.DrawRenderBatchActive();
        backdrop.Unload();
        backdrop = null;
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
