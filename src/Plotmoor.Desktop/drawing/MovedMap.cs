// Keeps the last frame's map while the player pans it: moves it by the camera's step and draws only what came into view or changed.
using Raylib_cs;
using Piece = Plotmoor.Desktop.TreePainter.Piece;

namespace Plotmoor.Desktop;

/// <summary>
/// While the camera moves, the map is drawn at a place held to whole pixels from where it was last drawn, so that the kept
/// map moved by the step lines up with what is drawn anew beside it. Once the camera has stopped, the frame is drawn whole
/// at its exact place, and from then on what changes is drawn into the window just as a whole frame would draw it. The UI
/// goes over the map: where the window holds the last frame, only where the map shows through it or something changed.
/// </summary>
internal sealed class MovedMap(TreePainter tree, Painter painter)
{
    internal const int MostPlaces = 16;

    // Two places that overlap are drawn as one where that covers at most this much more than the two.
    private const float JoinedAtMost = 1.25f;

    // A render target's first row is its bottom one.
    private static readonly Box Upright = new(0, 1, 1, 0);

    private static readonly Box Everywhere =
        new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    // The map's pieces as placed from its origin, which are the same from frame to frame while the map only moves, and as
    // placed on screen, for a frame drawn whole or at rest.
    private readonly List<Piece> map = [], placed = [], ui = [];
    private readonly List<Box> mapDirty = [], screenDirty = [], uiChanged = [], covers = [], parts = [], cuts = [];
    private readonly List<(Box, Vector2)> wrappedParts = [];
    private Dictionary<(Node, bool), (int Look, Box Reach)> mapNotes = [], nowMap = [], uiNotes = [], nowUI = [];
    private Surface? picture;

    // Nothing but the picture's pixel: the software renderer copies with such a shader faster than with its usual one,
    // which tints what it draws.
    private const string CopyingSource = """
        #version 330
        in vec2 fragTexCoord;
        out vec4 finalColor;
        uniform sampler2D texture0;
        void main() { finalColor = texture(texture0, fragTexCoord); }
        """;

    private Shader? copying;
    private Placement drawn;
    private Vector2 exactBefore;
    private Color background;
    // Drawn by moves since the last whole frame; what changed at rest was drawn into the window only.
    private bool shifted, stale;
    // Where the screen's top left lies in the picture, which is a ring.
    private (int X, int Y) wrap;

    /// <summary>Whether the frames are drawn this way, from the first move of the camera until <see cref="Release"/>.</summary>
    public bool Engaged { get; private set; }

    /// <summary>The world's origin as last drawn; while the camera moves, it may lie up to half a pixel from the camera's.</summary>
    public Placement Drawn => drawn;

    public void Release()
    {
        Engaged = false;
        // Nothing of a scene that has been left is held on to.
        mapNotes.Clear();
        uiNotes.Clear();
        map.Clear();
        placed.Clear();
        ui.Clear();
        if (picture == null) return;
        Rlgl.DrawRenderBatchActive();
        picture.Unload();
        picture = null;
    }

    /// <param name="world">The world's origin at the camera's exact place.</param>
    /// <param name="kept">The window holds the last frame as drawn here, and nothing else.</param>
    public void Draw(Surface screen, IReadOnlyList<Node> roots, Func<Node, bool> inWorld, Func<Node, bool> inUI, Placement world,
        Placement canvas, Color background, bool kept)
    {
        Box bounds = screen.Bounds;
        kept &= Engaged;
        bool same = Engaged && world.Scale == drawn.Scale && world.Alpha == drawn.Alpha && background == this.background &&
            picture != null && (picture.Width, picture.Height) == (screen.Width, screen.Height);
        bool moving = same && world.Centre != exactBefore;
        exactBefore = world.Centre;
        // The step is taken whole before it is added: worked out again from the sum, which is rounded to a float, it could fall a
        // hair short of its whole pixels, and the ring would be turned a pixel less than the map moved.
        Vector2 step = moving ? Vector2.Round(world.Centre - drawn.Centre) : world.Centre - drawn.Centre;
        Vector2 at = moving ? drawn.Centre + step : world.Centre;
        bool whole = !same || Math.Abs(step.X) >= bounds.Width || Math.Abs(step.Y) >= bounds.Height ||
            (moving ? stale : shifted || step != Vector2.Zero || !kept);
        // A frame drawn whole lies at the camera's exact place.
        if (whole) (at, step) = (world.Centre, Vector2.Zero);
        (Engaged, this.background, drawn) = (true, background, world with { Centre = at });
        shifted = !whole && (shifted || moving);
        stale &= !whole;

        Box cull = bounds.Move(-at);
        map.Clear();
        painter.Clip = cull;
        Collect(roots, inWorld, world with { Centre = Vector2.Zero }, map);
        ui.Clear();
        painter.Clip = bounds;
        Collect(roots, inUI, canvas, ui);
        if (whole || !moving)
        {
            placed.Clear();
            Collect(roots, inWorld, world, placed);
        }

        NoteMap(cull, at, step, bounds, whole);
        NoteUI(bounds);
        screen.Bind();
        painter.Clip = bounds;
        if (whole)
        {
            DrawWhole(screen);
        }
        else if (moving)
        {
            DrawMoved(screen, cull, at, step, kept);
        }
        else
        {
            DrawAtRest(screen);
        }

        painter.Clip = bounds;
    }

    private void Collect(IReadOnlyList<Node> roots, Func<Node, bool> inLayer, in Placement origin, List<Piece> pieces)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            if (inLayer(roots[i])) tree.Collect(roots[i], origin, pieces);
        }
    }

    // The map's pieces as they are drawn from its origin, and, unless it is drawn whole, the places that need drawing anew:
    // what came into view, and where a piece changed, came or went. Each is drawn whole, so they may overlap.
    private void NoteMap(Box cull, Vector2 at, Vector2 step, Box bounds, bool whole)
    {
        mapDirty.Clear();
        nowMap.Clear();
        if (!whole && step != Vector2.Zero)
        {
            parts.Clear();
            parts.Add(bounds);
            Box.Cut(parts, bounds.Move(step));
            foreach (Box part in parts) AddDirty(mapDirty, part, bounds);
        }

        foreach (Piece piece in map)
        {
            // Cut only at the edge of the screen, it is the same piece wherever the screen lies.
            Piece free = piece.Clip == cull ? piece with { Clip = Everywhere } : piece;
            int? look = tree.LookOf(free);
            Box reach = TreePainter.ReachOf(free);
            (Node, bool) key = (piece.Node, piece.IsScrollBar);
            nowMap[key] = (look ?? 0, reach);
            if (whole || !Differs(mapNotes, key, look, reach, out Box was)) continue;
            AddDirty(mapDirty, was.Move(at), bounds);
            AddDirty(mapDirty, reach.Move(at), bounds);
        }

        if (!whole)
        {
            foreach ((int _, Box reach) in mapNotes.Values) AddDirty(mapDirty, reach.Move(at), bounds);
        }

        JoinToFew(mapDirty);

        mapNotes.Clear();
        (mapNotes, nowMap) = (nowMap, mapNotes);
    }

    // Where the UI changed, came or went since the last frame, and where its unchanged opaque parts lie.
    private void NoteUI(Box bounds)
    {
        uiChanged.Clear();
        covers.Clear();
        nowUI.Clear();
        foreach (Piece piece in ui)
        {
            int? look = tree.LookOf(piece);
            Box reach = TreePainter.ReachOf(piece);
            (Node, bool) key = (piece.Node, piece.IsScrollBar);
            nowUI[key] = (look ?? 0, reach);
            if (!Differs(uiNotes, key, look, reach, out Box was))
            {
                if (tree.CoverOf(piece) is { IsEmpty: false } cover) covers.Add(cover);
                continue;
            }

            AddDirty(uiChanged, was, bounds);
            AddDirty(uiChanged, reach, bounds);
        }

        foreach ((int _, Box reach) in uiNotes.Values) AddDirty(uiChanged, reach, bounds);
        uiNotes.Clear();
        (uiNotes, nowUI) = (nowUI, uiNotes);
    }

    // As a frame would be drawn with nothing kept: every piece in order on the background, in the window, so that it is the
    // same to the pixel; then the map is kept.
    private void DrawWhole(Surface screen)
    {
        Surface? before = picture;
        if (Surface.Sized(ref picture, screen.Width, screen.Height, Surface.LikeTheWindow) != before) screen.Bind();

        painter.Fill(screen.Bounds, radius: 0, background with { A = 1 });
        foreach (Piece piece in placed) tree.Draw(piece);
        screen.CopyPartTo(picture, screen.Bounds, Vector2.Zero);
        wrap = (0, 0);
        screen.Bind();
        painter.Clip = screen.Bounds;
        foreach (Piece piece in ui) tree.Draw(piece);
    }

    // The kept map moved by the step, with what came into view and what changed drawn into it, and the UI over it.
    private void DrawMoved(Surface screen, Box cull, Vector2 at, Vector2 step, bool kept)
    {
        Box bounds = screen.Bounds;
        wrap = (Modulo(wrap.X - (int)step.X, screen.Width), Modulo(wrap.Y - (int)step.Y, screen.Height));
        picture!.Bind();
        foreach (Box place in mapDirty)
        {
            foreach ((Box part, Vector2 by) in Wrapped(place)) DrawMoving(part, by, cull, at);
        }

        // Where the window holds the last frame, the UI's unchanged opaque parts still hide the map.
        screenDirty.Clear();
        parts.Clear();
        parts.Add(bounds);
        if (kept)
        {
            foreach (Box cover in covers) Box.Cut(parts, cover);
        }

        foreach (Box part in parts) AddDirty(screenDirty, part, bounds);
        foreach (Box changed in uiChanged) AddDirty(screenDirty, changed, bounds);
        screen.Bind();
        CopyMap(screenDirty);
        painter.Clip = bounds;
        DrawUI(screenDirty, cut: kept);
    }

    // What changed, drawn into the window by itself; the kept map no longer holds it, and is drawn whole when next it moves.
    private void DrawAtRest(Surface screen)
    {
        stale |= mapDirty.Count > 0;
        // Apart from each other, since the UI goes over each of them.
        screenDirty.Clear();
        foreach (Box changed in mapDirty) AddDirty(screenDirty, changed, screen.Bounds);
        foreach (Box changed in uiChanged) AddDirty(screenDirty, changed, screen.Bounds);
        foreach (Box place in screenDirty)
        {
            painter.Clip = place;
            painter.Fill(place, radius: 0, background with { A = 1 });
            foreach (Piece piece in placed)
            {
                if (TreePainter.ReachOf(piece).Overlaps(place)) tree.Draw(piece with { Clip = piece.Clip.Intersect(place) });
            }
        }

        painter.Clip = screen.Bounds;
        DrawUI(screenDirty, cut: true);
    }

    // The kept map into these places of the bound window, as quads in one batch: a copy of each part by itself would make
    // the renderer finish its work in between.
    private void CopyMap(List<Box> places)
    {
        copying ??= Raylib.LoadShaderFromMemory(null, CopyingSource);
        bool own = copying.Value.Id != 0 && copying.Value.Id != Rlgl.GetShaderIdDefault();
        if (own) Raylib.BeginShaderMode(copying.Value);
        Rlgl.DisableColorBlend();
        foreach (Box place in places)
        {
            foreach ((Box part, Vector2 by) in Wrapped(place))
            {
                Textures.Draw(picture!.Texture, part, picture.Bounds.Map(part.Move(by), Upright), Color.White);
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        if (own) Raylib.EndShaderMode();
    }

    private void DrawUI(List<Box> places, bool cut)
    {
        if (!cut)
        {
            foreach (Piece piece in ui) tree.Draw(piece);
            return;
        }

        foreach (Box place in places)
        {
            foreach (Piece piece in ui)
            {
                if (place.Overlaps(TreePainter.ReachOf(piece))) tree.Draw(piece with { Clip = piece.Clip.Intersect(place) });
            }
        }
    }

    // A place on the screen drawn where it lies on the ring: the background, and every piece that reaches into it, cut to it.
    private void DrawMoving(Box place, Vector2 by, Box cull, Vector2 at)
    {
        painter.Clip = place.Move(by);
        painter.Fill(painter.Clip, radius: 0, background with { A = 1 });
        foreach (Piece piece in map)
        {
            Box clip = piece.Clip == cull ? Everywhere : piece.Clip.Move(at);
            Box reach = TreePainter.ReachOf(piece with { Clip = Everywhere }).Move(at).Intersect(clip);
            if (!reach.Overlaps(place)) continue;
            tree.Draw(piece with
            {
                Place = piece.Place with { Centre = piece.Place.Centre + at + by }, Box = piece.Box.Move(at + by),
                Clip = clip.Intersect(place).Move(by),
            });
        }
    }

    private static int Modulo(int value, int size) => ((value % size) + size) % size;

    // A place on the screen as the parts it falls in on the ring, each with how far it lies from the screen there.
    private List<(Box, Vector2)> Wrapped(Box place)
    {
        wrappedParts.Clear();
        Span<(float, float, float)> across = stackalloc (float, float, float)[2], down = stackalloc (float, float, float)[2];
        int columns = Split(place.Left, place.Right, wrap.X, picture!.Width, across);
        int rows = Split(place.Top, place.Bottom, wrap.Y, picture.Height, down);
        for (int column = 0; column < columns; column++)
        {
            (float left, float right, float x) = across[column];
            for (int row = 0; row < rows; row++)
            {
                (float top, float bottom, float y) = down[row];
                wrappedParts.Add((new Box(left, top, right, bottom), new Vector2(x, y)));
            }
        }

        return wrappedParts;
    }

    // A run along one side of the screen as the one or two runs it falls in on the ring.
    internal static int Split(float from, float to, int by, int size, Span<(float, float, float)> runs)
    {
        float seam = size - by;
        int count = 0;
        if (from < seam) runs[count++] = (from, Math.Min(to, seam), by);
        if (to > seam) runs[count++] = (Math.Max(from, seam), to, by - size);
        return count;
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

    // In whole pixels on the screen, joined with a place it overlaps where that adds little, so that a piece is drawn in few
    // places, and otherwise only what no other place holds yet, so that nothing is drawn twice over.
    private void AddDirty(List<Box> dirty, Box reach, Box bounds)
    {
        reach = reach.Intersect(bounds);
        if (reach.IsEmpty) return;
        var box = new Box(MathF.Floor(reach.Left), MathF.Floor(reach.Top), MathF.Ceiling(reach.Right), MathF.Ceiling(reach.Bottom));
        for (int i = dirty.Count - 1; i >= 0; i--)
        {
            Box other = dirty[i], union = other.Union(box);
            if (!other.Overlaps(box) || AreaOf(union) > JoinedAtMost * (AreaOf(other) + AreaOf(box))) continue;
            dirty.RemoveAt(i);
            box = union;
            // The grown place may overlap others.
            i = dirty.Count;
        }

        cuts.Clear();
        cuts.Add(box);
        foreach (Box known in dirty) Box.Cut(cuts, known);
        dirty.AddRange(cuts);
    }

    private static float AreaOf(Box box) => box.Width * box.Height;

    // When much changes at once, as when every building sells, the places that cost least to join are joined until few are
    // left: a piece drawn in each of many places costs more time, and the renderer far more memory, than a larger place.
    internal static void JoinToFew(List<Box> places)
    {
        while (places.Count > MostPlaces)
        {
            (int one, int other, float added) = (0, 1, float.MaxValue);
            for (int i = 0; i < places.Count; i++)
            {
                for (int j = i + 1; j < places.Count; j++)
                {
                    float more = AreaOf(places[i].Union(places[j])) - AreaOf(places[i]) - AreaOf(places[j]);
                    if (more < added) (one, other, added) = (i, j, more);
                }
            }

            places[one] = places[one].Union(places[other]);
            places.RemoveAt(other);
        }
    }
}
