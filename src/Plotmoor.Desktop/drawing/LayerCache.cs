// Keeps a picture of what has stood still in a layer and each frame draws over it only what moves or changes.
using Raylib_cs;
using Piece = Plotmoor.Desktop.TreePainter.Piece;

namespace Plotmoor.Desktop;

/// <summary>
/// The picture holds, in drawing order, the pieces whose look has not changed for a while. The others are drawn over it
/// afterwards, and so is every piece that lies over one of them, so that the frame shows what drawing it all would. When
/// the surface still holds the last frame, only the places where something changed are drawn again.
/// </summary>
/// <param name="findChanged">Note each frame where the layer's pixels may differ from the frame before's.</param>
internal sealed class LayerCache(TreePainter tree, Painter painter, bool opaque, bool findChanged = false)
{
    // Longer than a second, so that a countdown stays out of the picture instead of redrawing it every second.
    private const int FramesToSettle = 45;
    private const int ForgetAfterFrames = 300;

    // A render target's first row is its bottom one.
    private static readonly Box Upright = new(0, 1, 1, 0);

    private readonly Dictionary<(Node, bool), Seen> looks = [];
    private readonly List<Piece> pieces = [];
    private readonly List<int?> pieceLooks = [];
    private readonly List<bool> moving = [];
    private readonly List<Box> movingReach = [], dirty = [], uncovered = [], parts = [], covers = [];
    private Dictionary<(Node, bool), (int Look, Box Reach)> shown = [], nowShown = [], drawn = [], nowDrawn = [];
    private readonly List<Box> changed = [];
    private long sortedFrame = -1;
    private int stillCount;
    private Box movingBounds;
    private bool shownValid;
    private Surface? picture;
    private int pictureLook;
    private long frame;
    private Mode mode;

    private enum Mode { AsItComes, Whole, ChangesOnly }

    /// <summary>After <see cref="Sort"/>: a hash of how all of the frame's pieces look; null when one's look is not known.</summary>
    public int? Look { get; private set; }

    /// <summary>After <see cref="Sort"/>: where the unchanged opaque pieces hide whatever lies beneath the layer.</summary>
    public IReadOnlyList<Box> Covers => covers;

    /// <summary>After <see cref="Sort"/>, where changes are found: the places a piece changed, came or went since the last frame.</summary>
    public IReadOnlyList<Box> Changed => changed;

    private record struct Seen(int Look, long Since, long Last);

    /// <summary>Lets go of the picture and all that is known, while frames are drawn another way.</summary>
    public void Release()
    {
        if (picture == null && looks.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        picture?.Unload();
        picture = null;
        looks.Clear();
        shown.Clear();
        drawn.Clear();
        shownValid = false;
    }

    /// <summary>Starts the frame's list of what the layer draws.</summary>
    public void Begin()
    {
        frame++;
        pieces.Clear();
    }

    public void Add(IReadOnlyList<Node> roots, Func<Node, bool> inLayer, in Placement origin)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            if (inLayer(roots[i])) tree.Collect(roots[i], origin, pieces);
        }
    }

    /// <summary>Draws the layer into a surface that holds its background, or for an opaque layer that may hold anything.</summary>
    /// <param name="kept">The surface holds this layer's last frame, as drawn here, and nothing else.</param>
    public void Draw(Surface surface, Color background, bool cleared, bool kept)
    {
        Prepare(surface, background, kept, overBackdrop: false);
        Finish(surface, background, cleared);
    }

    /// <summary>
    /// Sorts the frame's pieces before anything is drawn. For a layer over a backdrop that changes every frame, it answers
    /// the places the backdrop must be drawn again in, all that no unchanged opaque piece of the layer covers; null for all
    /// of it.
    /// </summary>
    public IReadOnlyList<Box>? Prepare(Surface surface, Color background, bool kept, bool overBackdrop)
    {
        int still = Sort();
        if (frame % ForgetAfterFrames == 0) Forget();
        if (still == 0)
        {
            mode = Mode.AsItComes;
            return null;
        }

        var stillLook = new HashCode();
        stillLook.Add(background);
        stillLook.Add(surface.Width);
        stillLook.Add(surface.Height);
        for (int i = 0; i < pieces.Count; i++)
        {
            if (!moving[i]) stillLook.Add(pieceLooks[i]);
        }

        if (picture == null || stillLook.ToHashCode() != pictureLook || (picture.Width, picture.Height) != (surface.Width, surface.Height))
        {
            Redraw(surface, background);
            pictureLook = stillLook.ToHashCode();
            kept = false;
        }

        mode = kept && shownValid ? Mode.ChangesOnly : Mode.Whole;
        if (mode == Mode.ChangesOnly) FindChanges(overBackdrop ? surface.Bounds : null);
        RememberShown();
        return mode == Mode.ChangesOnly ? dirty : null;
    }

    public void Finish(Surface surface, Color background, bool cleared)
    {
        surface.Bind();
        painter.Clip = surface.Bounds;
        switch (mode)
        {
            case Mode.AsItComes:
                // Nothing to keep, as while the map pans.
                if (opaque && !cleared) painter.Fill(surface.Bounds, radius: 0, background with { A = 1 });
                for (int i = 0; i < pieces.Count; i++) tree.Draw(pieces[i]);
                shownValid = false;
                return;
            case Mode.ChangesOnly:
                DrawChanges(surface);
                return;
        }

        if (opaque) picture!.CopyTo(surface);
        else Textures.Draw(picture!.Texture, surface.Bounds, Upright, Color.White);
        for (int i = 0; i < pieces.Count; i++)
        {
            if (moving[i]) tree.Draw(pieces[i]);
        }
    }

    private int? LookOfAll()
    {
        var all = new HashCode();
        for (int i = 0; i < pieceLooks.Count; i++)
        {
            if (pieceLooks[i] is not { } look) return null;
            all.Add(look);
        }

        return all.ToHashCode();
    }

    /// <summary>
    /// Once a frame, before drawing: marks what moves, and what lies over it, and notes the opaque areas that look as they
    /// did; answers how many pieces stood still.
    /// </summary>
    public int Sort()
    {
        if (sortedFrame == frame) return stillCount;
        sortedFrame = frame;
        moving.Clear();
        pieceLooks.Clear();
        movingReach.Clear();
        covers.Clear();
        movingBounds = default;
        int still = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            Piece piece = pieces[i];
            (Node, bool) key = KeyOf(piece);
            int? look = tree.LookOf(piece);
            Seen seen = looks.GetValueOrDefault(key, new Seen(0, frame, 0));
            if (look is not { } same || same != seen.Look || seen.Last != frame - 1) seen = seen with { Look = look ?? 0, Since = frame };
            looks[key] = seen with { Last = frame };
            pieceLooks.Add(look);
            if (seen.Since < frame && tree.CoverOf(piece) is { IsEmpty: false } cover) covers.Add(cover);

            Box reach = TreePainter.ReachOf(piece);
            bool moves = look == null || frame - seen.Since < FramesToSettle || Overlaps(reach);
            moving.Add(moves);
            if (moves) AddMoving(reach);
            else still++;
        }

        Look = LookOfAll();
        if (findChanged) FindChanged();
        return stillCount = still;
    }

    private void FindChanged()
    {
        changed.Clear();
        nowDrawn.Clear();
        for (int i = 0; i < pieces.Count; i++)
        {
            (Node, bool) key = KeyOf(pieces[i]);
            Box reach = TreePainter.ReachOf(pieces[i]);
            nowDrawn[key] = (pieceLooks[i] ?? 0, reach);
            if (!Differs(drawn, key, pieceLooks[i], reach, out Box was)) continue;
            AddChanged(was);
            AddChanged(reach);
        }

        foreach ((int _, Box reach) in drawn.Values) AddChanged(reach);
        (drawn, nowDrawn) = (nowDrawn, drawn);
    }

    private void AddChanged(Box reach)
    {
        if (!reach.IsEmpty) changed.Add(reach);
    }

    private void AddMoving(Box reach)
    {
        if (reach.IsEmpty) return;
        movingBounds = movingReach.Count == 0 ? reach : movingBounds.Union(reach);
        movingReach.Add(reach);
    }

    private bool Overlaps(Box reach)
    {
        if (movingReach.Count == 0 || !movingBounds.Overlaps(reach)) return false;
        for (int i = 0; i < movingReach.Count; i++)
        {
            if (movingReach[i].Overlaps(reach)) return true;
        }

        return false;
    }

    // The places where a moving piece changed, came or went since the last frame, in whole pixels and apart from each other.
    private void FindChanges(Box? backdrop)
    {
        dirty.Clear();
        if (backdrop is { } all) AddUncovered(all);
        for (int i = 0; i < pieces.Count; i++)
        {
            if (!moving[i]) continue;
            Box reach = TreePainter.ReachOf(pieces[i]);
            if (!Differs(shown, KeyOf(pieces[i]), pieceLooks[i], reach, out Box was)) continue;
            AddDirty(was);
            AddDirty(reach);
        }

        foreach ((int _, Box reach) in shown.Values) AddDirty(reach);
    }

    // Takes the piece out of what was noted of the last frame, and answers whether it looks or lies otherwise now; where it
    // lay then is empty for one that has just come.
    private static bool Differs(Dictionary<(Node, bool), (int Look, Box Reach)> before, (Node, bool) key, int? look, Box reach,
        out Box was)
    {
        bool known = before.Remove(key, out (int Look, Box Reach) then);
        was = then.Reach;
        return !known || look is not { } now || then != (now, reach);
    }

    // What none of the unchanged opaque pieces covers.
    private void AddUncovered(Box all)
    {
        uncovered.Clear();
        uncovered.Add(all);
        foreach (Box cover in covers) Box.Cut(uncovered, cover);
        foreach (Box part in uncovered) AddDirty(part);
    }

    // Only what no other place holds yet, so that nothing is drawn twice over.
    private void AddDirty(Box reach)
    {
        if (reach.IsEmpty) return;
        parts.Clear();
        parts.Add(new Box(MathF.Floor(reach.Left), MathF.Floor(reach.Top), MathF.Ceiling(reach.Right), MathF.Ceiling(reach.Bottom)));
        foreach (Box known in dirty) Box.Cut(parts, known);
        dirty.AddRange(parts);
    }

    private void RememberShown()
    {
        nowShown.Clear();
        for (int i = 0; i < pieces.Count; i++)
        {
            // One without a whole look counts as changed every frame all the same.
            if (moving[i]) nowShown[KeyOf(pieces[i])] = (pieceLooks[i] ?? 0, TreePainter.ReachOf(pieces[i]));
        }

        (shown, nowShown) = (nowShown, shown);
        shownValid = true;
    }

    private void DrawChanges(Surface surface)
    {
        if (dirty.Count == 0) return;
        // An opaque picture replaces what was there; another goes over the backdrop drawn anew beneath.
        Rlgl.DrawRenderBatchActive();
        if (opaque) Rlgl.DisableColorBlend();
        foreach (Box place in dirty)
        {
            painter.Clip = place.Intersect(surface.Bounds);
            painter.Quad(picture!.Texture, surface.Bounds, Upright, Color.White);
        }

        Rlgl.DrawRenderBatchActive();
        if (opaque) Rlgl.EnableColorBlend();
        for (int i = 0; i < pieces.Count; i++)
        {
            if (!moving[i]) continue;
            Box reach = TreePainter.ReachOf(pieces[i]);
            foreach (Box place in dirty)
            {
                if (place.Overlaps(reach)) tree.Draw(pieces[i] with { Clip = pieces[i].Clip.Intersect(place) });
            }
        }

        painter.Clip = surface.Bounds;
    }

    private void Redraw(Surface surface, Color background)
    {
        Surface.Sized(ref picture, surface.Width, surface.Height,
            static (width, height) => Surface.OffScreen(width, height, pixelForPixel: true)).Bind();
        if (opaque) Textures.Clear(background);
        else Textures.ClearTransparent();
        for (int i = 0; i < pieces.Count; i++)
        {
            if (!moving[i]) tree.Draw(pieces[i]);
        }

        surface.Bind();
    }

    private void Forget()
    {
        List<(Node, bool)>? gone = null;
        foreach (((Node, bool) key, Seen seen) in looks)
        {
            if (frame - seen.Last > ForgetAfterFrames) (gone ??= []).Add(key);
        }

        gone?.ForEach(key => looks.Remove(key));
    }

    private static (Node, bool) KeyOf(in Piece piece) => (piece.Node, piece.IsScrollBar);
}
