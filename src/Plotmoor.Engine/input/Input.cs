// Takes the events a host feeds in, hands them to widgets once a frame, and keeps what is left for scripts to poll.
namespace Plotmoor.Engine;

public static class Input
{
    // A hand is never quite still during a click.
    private const float DragThreshold = 20f;

    // Each with the time of the last frame before it came, the latest that the player can have seen before doing it.
    private static readonly Queue<(InputEvent Event, double After)> Pending = new();
    private static readonly List<Touch> Fingers = [];
    private static Press? press;

    // The frame in which the player's last click or key was handled, and whether it took a guarded layer away.
    private static (Scene? Scene, int Frame) acted = (null, -1);
    private static bool layerGone;

    // Inside the player's click or key, as it runs.
    private static bool acting;

    // When the player's press last took a guarded layer away and left none on top, or only a new tip that presses still pass:
    // what was beneath then shows unguarded.
    private static (Scene? Scene, double At) uncovered = (null, double.NegativeInfinity);

    // The field that had the keyboard when a layer came up over it by itself, until typing can go on in it.
    private static InputField? interrupted;

    /// <summary>The fingers that are down or were lifted this frame, in the order they came down.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers;

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How long a <see cref="FreshGuard"/> guards a layer that has just come up.</summary>
    public static ReactionTimes ReactionTimes { get; set; } = ReactionTimes.Human;

    /// <summary>The primary pointer went down this frame.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>This frame's movement, in canvas pixels, of a drag that began outside the UI.</summary>
    public static Vector2 WorldDrag { get; private set; }

    /// <summary>This frame's wheel notches outside the UI.</summary>
    public static float WorldWheel { get; private set; }

    /// <summary>The field that gets the keyboard.</summary>
    public static InputField? FocusedField { get; private set; }

    public static void Feed(InputEvent inputEvent) => Pending.Enqueue((inputEvent, FrameTime.SinceStart));

    /// <summary>
    /// When the event being handled happened, as far as frames tell: after the frame before it. Handled only at the next
    /// frame, a press made in the moment a layer came up would otherwise look a frame older than it is.
    /// </summary>
    internal static double HappenedAt { get; private set; } = double.NaN;

    public static bool IsPointerOverUI() => HitTest.At(App.Scene, PointerPosition).IsUI;

    /// <summary>The widget a press at this point would reach.</summary>
    public static Widget? WidgetAt(Vector2 canvasPoint) => HitTest.At(App.Scene, canvasPoint).Widget;

    /// <summary>Moves the keyboard to a field, or with null away from any.</summary>
    public static void Focus(InputField? field)
    {
        if (field == FocusedField) return;
        InputField? left = FocusedField;
        FocusedField = field;
        left?.EndEdit();
    }

    /// <summary>Forgets events and presses whose other half will never come.</summary>
    internal static void Reset()
    {
        Pending.Clear();
        Fingers.Clear();
        press?.Release();
        press = null;
        acted = (null, -1);
        layerGone = acting = false;
        uncovered = (null, double.NegativeInfinity);
        interrupted = null;
    }

    /// <summary>The frame is handling the player's click or key, so what comes up now is its answer.</summary>
    internal static bool IsAnsweringPlayer(Scene scene) => acted.Scene == scene && acted.Frame == scene.FrameCount && scene.IsInFrame;

    /// <summary>
    /// The player's click or key is being run, so what comes up now is its answer. What comes up later in that frame, as a tip
    /// the world's tick raises in its update, came up by itself; what goes later in it may still be the answer's doing.
    /// </summary>
    internal static bool IsRunningPlayersAct(Scene scene) => acting && IsAnsweringPlayer(scene);

    internal static void NoteLayerGone(Scene scene) => layerGone |= IsAnsweringPlayer(scene);

    /// <summary>
    /// A layer came up. One that came by itself while the player was typing interrupts the typing and does not end it: answering
    /// it, and the windows it opens, may take the keyboard from the field, and <see cref="ReturnKeyboard"/> gives it back.
    /// </summary>
    internal static void NoteLayerShown(FreshGuard layer, bool inAnswer)
    {
        if (inAnswer || FocusedField is not { IsRunning: true } field) return;
        for (Node? node = field.Node; node != null; node = node.Parent)
        {
            if (node == layer.Node) return;
        }

        interrupted = field;
    }

    /// <summary>
    /// How much is left of the hold on everything that the player's press uncovered with no guarded layer over it: 1 as it
    /// shows, 0 once a press reaches it.
    /// </summary>
    internal static float Unsettled(Scene scene)
    {
        float span = ReactionTimes.Settle;
        if (uncovered.Scene != scene || span <= 0) return 0;
        return Math.Clamp(1 - (float)((FrameTime.SinceStart - uncovered.At) / span), 0, 1);
    }

    internal static void Dispatch(Scene scene)
    {
        PointerPressed = false;
        WorldDrag = Vector2.Zero;
        WorldWheel = 0;
        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Fingers.Count; i++) Fingers[i] = Fingers[i] with { Delta = default, Phase = TouchPhase.Stationary };
        // What was taken away or uncovered between frames, by the host or a test rather than by the frame itself.
        GuardUncovered(scene, inAct: false);
        try
        {
            while (Pending.TryDequeue(out (InputEvent Event, double After) next))
            {
                HappenedAt = next.After;
                App.Guard((scene, next.Event), static call => Handle(call.scene, call.Event));
            }
        }
        finally
        {
            HappenedAt = double.NaN;
        }
    }

    private static void Handle(Scene scene, InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case PointerDown down:
                Fingers.RemoveAll(touch => touch.Finger == down.Finger);
                Fingers.Add(new Touch(down.Finger, down.Position, Vector2.Zero, TouchPhase.Began));
                if (down.Finger == 0) BeginPress(scene, down.Position);
                break;
            case PointerMove move:
                TrackFinger(move.Finger, move.Position, TouchPhase.Moved);
                if (move.Finger == 0) MovePointer(move.Position);
                break;
            case PointerUp up:
                TrackFinger(up.Finger, up.Position, TouchPhase.Ended);
                if (up.Finger == 0) EndPress(scene, up.Position);
                break;
            case WheelTurn wheel:
                Hit hit = HitTest.At(scene, wheel.Position);
                if (hit.IsUI) hit.Node!.TryGetInParents<ScrollView>()?.Wheel(wheel.Notches);
                else WorldWheel += wheel.Notches;
                break;
            // What is typed into the field is the player's own, not a press aimed at what lay there before.
            case TextInput typed when FocusedField is { } field && TakesTyping(scene, field):
                field.Type(typed.Text);
                break;
            case KeyPress { Key: not (Key.Enter or Key.Escape) } key when FocusedField is { } field && TakesTyping(scene, field):
                field.Edit(key.Key);
                break;
            // These answer the window the field is on, so they wait for it as a press would.
            case KeyPress key when FocusedField is { IsReachable: true } field:
                Act(scene, () =>
                {
                    field.Edit(key.Key);
                    // Escape leaves the field and goes on to the window, so that one press closes a prompt.
                    if (key.Key == Key.Escape) ShortcutButton(scene, key.Key)?.Click();
                });
                break;
            case KeyPress key when ShortcutButton(scene, key.Key) is { } button:
                Act(scene, button.Click);
                break;
        }
    }

    // Shown and not covered, also while the layer it is on holds presses; a layer that has only just come up by itself over it
    // is passed by, as a press would pass it.
    private static bool TakesTyping(Scene scene, InputField field) =>
        field.IsRunning && HitTest.At(scene, field.CanvasPosition, Guards.Typing).Widget == field;

    // A field on a window that is up, with nothing over it, keeps the keyboard through a press beside it, on the map or the
    // buttons it dims or its own paper: that press was no choice to stop typing, and what was typed after it would be lost
    // with only the ring's going to show it. Another field takes the keyboard; a field on no window lets it go as before, and
    // one covered now lets it go to be given back once what covers it is answered.
    private static bool PromptKeepsKeyboard(Scene scene) =>
        FocusedField is { } field && field.Node.TryGetInParents<FreshGuard>() != null && TakesTyping(scene, field);

    private static Button? ShortcutButton(Scene scene, Key key) =>
        scene.Root.Descendants().Select(node => node.TryGet<Button>())
            .LastOrDefault(button => button != null && button.Shortcuts.Contains(key) && button.IsReachable);

    /// <summary>Runs the player's click or key, so that what it brings up or uncovers knows whose answer it is.</summary>
    private static void Act(Scene scene, Action act)
    {
        acted = (scene, scene.FrameCount);
        acting = true;
        try
        {
            act();
            GuardUncovered(scene, inAct: true);
        }
        finally
        {
            acting = false;
        }
    }

    // The player took a layer away: the one that shows now on top is new to them, however long it was open beneath. With none
    // left, the map and the buttons around it are what is new, and the second click of a double click is not meant for them.
    private static void GuardUncovered(Scene scene, bool inAct)
    {
        bool byPlayer = layerGone && scene.IsInFrame && acted.Scene == scene;
        layerGone = false;
        GuardSeenAnew(scene, byPlayer || inAct);
        ReturnKeyboard(scene);
        if (!byPlayer) return;
        FreshGuard? top = TopGuard(scene.Root);
        top?.Restart(inAnswer: true);
        if (top == null || SurroundLetsPressesBy()) uncovered = (scene, FrameTime.SinceStart);
    }

    // A new tip's dimmed surround lets presses by to what it dims: what the press took away beneath it uncovered the map and
    // the buttons around it as if no tip were up, and they hold the rest of a double click the same way.
    private static bool SurroundLetsPressesBy() =>
        FreshGuard.Shown.Any(static shown => shown.IsBackdrop && shown.PassesThrough(Guards.Press));

    /// <summary>
    /// Once the frame's updates are done, before it is drawn. What went in them, as the loading page goes on a timer, shows
    /// what it hid in this very frame, so the guard of what it uncovers runs from now: its buttons are drawn held from their
    /// first sight, not ready for one frame and held from the next, when the input would only see it gone.
    /// </summary>
    internal static void SeeBeforeDrawing(Scene scene) => GuardUncovered(scene, inAct: false);

    // A layer counts as shown from the moment the player can see it. One that came up, or was left on top, under a sheet over
    // the whole screen (the loading page, the network panel, a waiting tip) is guarded from the moment the sheet goes: as one
    // that came up then by itself, or in answer to the player where it was their press that took the sheet away.
    private static void GuardSeenAnew(Scene scene, bool byPlayer)
    {
        if (FreshGuard.Shown.Count == 0) return;
        bool underSheet = false;
        IReadOnlyList<Node> roots = scene.Root.Children;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i].ActiveSelf && roots[i].TryGet<Canvas>() != null) underSheet = SeeSheets(roots[i], underSheet, byPlayer);
        }
    }

    // From the top of the drawing order down; answers whether a sheet lies over what is drawn before this node's children.
    private static bool SeeSheets(Node node, bool underSheet, bool byPlayer)
    {
        IReadOnlyList<Node> children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            Node child = children[i];
            if (!child.ActiveSelf) continue;
            underSheet = SeeSheets(child, underSheet, byPlayer);
            if (child.TryGet<FreshGuard>() is { IsRunning: true } guard) guard.SeeHidden(underSheet, byPlayer);
            underSheet = underSheet || IsSheet(child);
        }

        return underSheet;
    }

    // Hides all beneath it and keeps the pointer from it; a clear one, which only holds input for a while, hides nothing.
    private static bool IsSheet(Node node)
    {
        if (node.TryGet<Image>() is not { BlocksPointer: true, Color.A: > 0 }) return false;
        Vector2 half = Vector2.Abs(node.Size * node.WorldScale) / 2, centre = node.WorldPosition, screen = App.ScreenSize / 2;
        return centre.X - half.X <= -screen.X && centre.X + half.X >= screen.X && centre.Y - half.Y <= -screen.Y &&
               centre.Y + half.Y >= screen.Y;
    }

    // Once what came up over the interrupted field is answered and nothing covers the field, the keyboard is back in it, with
    // what was typed kept, so typing goes on. Another field chosen meanwhile, or the field gone, ends the wait.
    private static void ReturnKeyboard(Scene scene)
    {
        if (interrupted is not { } field) return;
        if (!field.IsRunning || field.Node.Scene != scene || (FocusedField != null && FocusedField != field))
        {
            interrupted = null;
            return;
        }

        if (HitTest.At(scene, field.CanvasPosition, Guards.None).Widget != field) return;
        interrupted = null;
        Focus(field);
    }

    private static FreshGuard? TopGuard(Node node)
    {
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            Node child = node.Children[i];
            if (!child.ActiveSelf) continue;
            if (TopGuard(child) is { } above) return above;
            if (child.TryGet<FreshGuard>() is { IsRunning: true } guard) return guard;
        }

        return null;
    }

    private static void TrackFinger(int finger, Vector2 position, TouchPhase phase)
    {
        int index = Fingers.FindIndex(touch => touch.Finger == finger && touch.Phase != TouchPhase.Ended);
        if (index < 0) return;
        Touch last = Fingers[index];
        if (last.Phase == TouchPhase.Began && phase == TouchPhase.Moved) phase = TouchPhase.Began;
        Fingers[index] = new Touch(finger, position, last.Delta + position - last.Position, phase);
    }

    private static void BeginPress(Scene scene, Vector2 position)
    {
        press?.Release();
        PointerPosition = position;
        PointerPressed = true;
        Hit hit = HitTest.At(scene, position);
        press = new Press(hit, position);
        // Held off, it moves the keyboard nowhere either: typing still goes where it went.
        if (!hit.Held && (hit.Widget is InputField || !PromptKeepsKeyboard(scene))) Focus(hit.Widget as InputField);
        hit.Widget?.Press(position);
    }

    private static void MovePointer(Vector2 position)
    {
        Vector2 delta = position - PointerPosition;
        PointerPosition = position;
        if (press == null) return;
        if (press.Widget is { KeepsDrags: true } holder)
        {
            holder.Drag(position);
            return;
        }

        press.IsDrag |= Vector2.Distance(position, press.Start) >= DragThreshold;
        if (!press.IsDrag || (press.Hit.IsUI && press.List == null)) return;
        // Scrolling a list or panning the map is not a tap on whatever it began on.
        press.Release();
        if (press.List != null) press.List.Offset += delta.Y;
        else WorldDrag += delta;
    }

    // A click belongs to where it began: one let go on its widget presses it, also when a tip has come up over it meanwhile.
    private static void EndPress(Scene scene, Vector2 position)
    {
        PointerPosition = position;
        Widget? widget = press?.Widget;
        press?.Release();
        press = null;
        if (widget is { IsRunning: true, Interactable: true } && HitTest.IsOver(widget, position)) Act(scene, widget.Click);
    }

    private sealed class Press(Hit hit, Vector2 start)
    {
        public Hit Hit => hit;
        public Vector2 Start => start;
        public ScrollView? List { get; } = hit.Node?.TryGetInParents<ScrollView>();
        public Widget? Widget { get; private set; } = hit.Widget;
        public bool IsDrag { get; set; }

        public void Release()
        {
            Widget? held = Widget;
            Widget = null;
            held?.Release();
        }
    }
}
