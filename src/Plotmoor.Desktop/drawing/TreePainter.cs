// Walks the shown nodes in drawing order and draws each one's picture, widget and text.
namespace Plotmoor.Desktop;

internal sealed class TreePainter
{
    // In canvas pixels.
    private const float PressDepth = 4;
    private const float EdgeShade = 0.78f;

    private readonly Painter painter;
    private readonly TextPainter texts;
    private readonly WidgetPainter widgets;
    private readonly FieldPainter fields;
    private readonly Pictures pictures = new();
    private Widget? hovered;
    private float canvasPixel;

    // While set, what would be drawn is noted here instead.
    private List<Piece>? recording;

    public TreePainter(Painter painter)
    {
        this.painter = painter;
        texts = new TextPainter(painter, FontFile.LoadShipped());
        widgets = new WidgetPainter(painter);
        fields = new FieldPainter(painter, texts);
    }

    public TextPainter Texts => texts;

    public void BeginFrame(Widget? underPointer, float pixelsPerCanvasPixel) =>
        (hovered, canvasPixel) = (underPointer, pixelsPerCanvasPixel);

    /// <summary>Notes in drawing order what <see cref="Draw"/> would draw, without drawing it.</summary>
    public void Collect(Node node, in Placement parent, List<Piece> pieces)
    {
        recording = pieces;
        try
        {
            Draw(node, parent);
        }
        finally
        {
            recording = null;
        }
    }

    public void Draw(in Piece piece)
    {
        using var restore = new Painter.ClipScope(painter, painter.Clip);
        painter.Clip = piece.Clip;
        if (piece.IsScrollBar) widgets.DrawScrollBar(piece.Parts.List!, piece.Place, piece.Box);
        else DrawOwn(piece.Parts, piece.Place, piece.Box, piece.Sink);
    }

    /// <summary>
    /// A hash of all that the piece's drawing reads, so that an equal one draws the same pixels; null for a piece whose look
    /// is not all here, which must be drawn every time.
    /// </summary>
    public int? LookOf(in Piece piece)
    {
        Parts parts = piece.Parts;
        var look = new HashCode();
        look.Add(piece.Place);
        look.Add(piece.Box);
        look.Add(piece.Sink);
        look.Add(piece.Clip);
        if (piece.IsScrollBar)
        {
            ScrollView list = parts.List!;
            look.Add(list.Offset);
            look.Add(list.MaxOffset);
            look.Add(list.Content.Size);
            look.Add(list.Node.Children.Count);
            return look.ToHashCode();
        }

        switch (parts.Widget)
        {
            case Slider slider:
                look.Add(slider.Interactable);
                look.Add(slider.Fraction);
                look.Add(slider.TrackColor);
                look.Add(slider.FillColor);
                look.Add(slider.Node.Size);
                break;
            case Toggle toggle:
                look.Add(toggle.Interactable);
                look.Add(toggle.IsOn);
                look.Add(toggle.OnColor);
                look.Add(toggle.OffColor);
                break;
            case InputField:
                return null;
        }

        if (parts.Image is { } image)
        {
            look.Add(image.Sprite);
            look.Add(ButtonFace.ColorOf(image, parts.Widget, hovered));
            look.Add(image.FillAmount);
            look.Add(image.CornerRadius);
            look.Add(image.Edge);
        }

        if (parts.Text is { } text)
        {
            if (text.Node.Parent?.TryGet<InputField>() != null) return null;
            look.Add(text.Value);
            look.Add(text.Color);
            look.Add(text.FontSize);
            look.Add(text.Node.Size);
            look.Add(text.Align);
            look.Add(text.Wrap);
            look.Add(text.Bold);
            look.Add(text.Shadow);
        }

        return look.ToHashCode();
    }

    /// <summary>Where the piece hides whatever was drawn before it: inside the corners of an opaque shape.</summary>
    public Box? CoverOf(in Piece piece)
    {
        if (piece.IsScrollBar || piece.Sink != 0 || piece.Parts.Image is not { Sprite: null, FillAmount: >= 1 } image) return null;
        if (!(ButtonFace.ColorOf(image, piece.Parts.Widget, hovered).A * piece.Place.Alpha >= 1)) return null;
        float radius = Math.Min(image.CornerRadius * piece.Place.Unit, Math.Min(piece.Box.Width, piece.Box.Height) / 2);
        // A pixel more, for the smooth rim.
        return piece.Box.Grow(-radius - 1).Intersect(piece.Clip);
    }

    /// <summary>Where the piece may leave pixels: its box with room for text that runs over, a pressed button and a knob.</summary>
    public static Box ReachOf(in Piece piece)
    {
        float margin = 2 + piece.Sink + (piece.Parts.Widget is Slider { Interactable: true } ? WidgetPainter.KnobSize * piece.Place.Unit : 0);
        Box box = piece.Box;
        if (piece.Parts.Text is { } text)
        {
            margin += text.FontSize * piece.Place.Unit;
            // A field's words may fill the field rather than their own box.
            if (text.Node.Parent?.TryGet<InputField>() is { } field) box = box.Union(piece.Place.BoxOf(field.Node.Size));
        }

        return box.Grow(margin).Intersect(piece.Clip);
    }

    public void Draw(Node node, in Placement parent)
    {
        if (!node.ActiveSelf) return;
        Placement place = parent.Of(node);
        if (!(place.Alpha > 0 && place.Unit > 0)) return;
        Box box = place.BoxOf(node.Size);
        // Most of the map ends here. Children may lie outside their parent, and a text without a box has any size.
        bool outside = !box.IsEmpty && !box.Overlaps(painter.Clip);
        if (outside && node.Children.Count == 0) return;

        var parts = new Parts(node);
        float sink = parts.Widget is Button { PressedColor: not null, IsPressed: true, Interactable: true } ? PressDepth * canvasPixel : 0;
        place = place with { Centre = place.Centre + new Vector2(0, sink) };
        if (!outside && parts.DrawsAnything) Own(new Piece(parts, place, box, sink, painter.Clip, IsScrollBar: false));

        if (parts.List == null)
        {
            DrawChildren(node, place);
        }
        else if (!outside)
        {
            using Painter.ClipScope clip = painter.ClipTo(box);
            DrawChildren(node, place);
            Own(new Piece(parts, place, box, Sink: 0, painter.Clip, IsScrollBar: true));
        }
    }

    private void Own(in Piece piece)
    {
        if (recording != null) recording.Add(piece);
        else Draw(piece);
    }

    private void DrawChildren(Node node, in Placement place)
    {
        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++) Draw(children[i], place);
    }

    private void DrawOwn(in Parts parts, in Placement place, Box box, float sink)
    {
        if (parts.Image is { } image) DrawImage(image, ButtonFace.ColorOf(image, parts.Widget, hovered).Fade(place.Alpha), place, box, sink);
        switch (parts.Widget)
        {
            case Slider slider: widgets.DrawSlider(slider, place, box); break;
            case Toggle toggle: widgets.DrawToggle(toggle, place, box); break;
            case InputField { IsFocused: true }: fields.DrawFocusRing(parts.Image, place, box); break;
        }

        if (parts.Text is not { } text) return;
        if (text.Node.Name == "Text" && text.Node.Parent?.TryGet<InputField>() is { } field) fields.DrawText(field, text, place);
        else texts.Draw(text, place);
    }

    private void DrawImage(Image image, Color color, in Placement place, Box box, float sink)
    {
        if (color.A <= 0 || box.IsEmpty) return;
        using Painter.ClipScope fill = painter.ClipTo(image.FillAmount < 1 ? box.LeftPart(image.FillAmount).MoveDown(sink) : painter.Clip);
        if (image.Sprite is { } sprite)
        {
            (float u, float v) = (place.Scale.X < 0 ? 1 : 0, place.Scale.Y < 0 ? 1 : 0);
            painter.Quad(pictures.TextureOf(sprite, box.Size), box.MoveDown(sink), new Box(u, v, 1 - u, 1 - v), color);
            return;
        }

        float radius = image.CornerRadius * place.Unit, edge = image.Edge * place.Unit;
        Box face = (box with { Bottom = box.Bottom - edge }).MoveDown(sink);
        if (face.Bottom < box.Bottom)
        {
            // Under an opaque face only the lower half is needed; more would darken the face's smooth rim.
            using Painter.ClipScope lip = painter.ClipTo(color.A < 1 ? painter.Clip : painter.Clip with { Top = face.Centre.Y });
            painter.Fill(box with { Top = face.Top }, radius, color.Shade(EdgeShade));
        }

        painter.Fill(face, radius, color);
    }

    /// <summary>One node's own drawing, or its list's scroll bar, with the clip it is drawn in.</summary>
    public readonly record struct Piece(Parts Parts, Placement Place, Box Box, float Sink, Box Clip, bool IsScrollBar)
    {
        public Node Node => Parts.Node;
    }

    // The components that are drawn, found in one pass over the node's.
    public readonly struct Parts
    {
        public Parts(Node node)
        {
            Node = node;
            IReadOnlyList<Component> components = node.Components;
            for (int i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Image image: Image ??= image; break;
                    case Text text: Text ??= text; break;
                    case Widget widget: Widget ??= widget; break;
                    case ScrollView list: List ??= list; break;
                }
            }
        }

        public Node Node { get; }
        public bool DrawsAnything => Image != null || Text != null || Widget is Slider or Toggle or InputField;
        public Image? Image { get; }
        public Text? Text { get; }
        public Widget? Widget { get; }
        public ScrollView? List { get; }
    }
}
