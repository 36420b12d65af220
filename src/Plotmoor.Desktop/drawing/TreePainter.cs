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
        if (!outside) DrawOwn(parts, place, box, sink);

        if (parts.List == null)
        {
            DrawChildren(node, place);
        }
        else if (!outside)
        {
            using Painter.ClipScope clip = painter.ClipTo(box);
            DrawChildren(node, place);
            widgets.DrawScrollBar(parts.List, place, box);
        }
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
            painter.Quad(pictures.TextureOf(sprite), box.MoveDown(sink), new Box(u, v, 1 - u, 1 - v), color);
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

    // The components that are drawn, found in one pass over the node's.
    private readonly struct Parts
    {
        public Parts(Node node)
        {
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

        public Image? Image { get; }
        public Text? Text { get; }
        public Widget? Widget { get; }
        public ScrollView? List { get; }
    }
}
