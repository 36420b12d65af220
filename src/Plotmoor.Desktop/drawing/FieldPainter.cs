// The look of an input field: one line that scrolls to keep the caret in view, a placeholder and a focus ring.
namespace Plotmoor.Desktop;

internal sealed class FieldPainter(Painter painter, TextPainter texts)
{
    // In the node's units.
    private const float RingThickness = 4, CaretWidth = 3;

    private const float CaretHeightInEms = 1.15f;
    private const double BlinkPeriod = 1.0;

    private static readonly Color Ring = Color.Hex(0x1E88E5), Placeholder = Color.Hex(0x90A4AE);

    // Only the focused field scrolls or blinks, so one state serves them all.
    private (InputField? Field, string Text, int Caret) lastEdit;
    private double lastEditTime;
    private float scroll;

    public void DrawFocusRing(Image? background, in Placement place, Box box) =>
        painter.Outline(box, (background?.CornerRadius ?? 0) * place.Unit, RingThickness * place.Unit, Ring.Fade(place.Alpha));

    public void DrawText(InputField field, Text label, in Placement place)
    {
        Box box = place.BoxOf(label.Node.Size.X > 0 ? label.Node.Size : field.Node.Size);
        float em = label.FontSize * place.Unit, caretWidth = Math.Max(1, MathF.Round(CaretWidth * place.Unit));
        float room = box.Width - caretWidth, width = texts.Font.Measure(label.Value) * em;
        float left = box.Left + Math.Max(0, room - width) * TextPainter.ShareBefore(label.Align);
        using Painter.ClipScope clip = painter.ClipTo(painter.Clip with { Left = box.Left, Right = box.Right });
        if (label.Value.Length == 0 && field.Placeholder.Length > 0)
        {
            texts.DrawFitted(label, field.Placeholder, Placeholder, place);
            // The caret waits in front of the hint rather than across it.
            float hint = texts.FittedWidth(label, field.Placeholder) * Math.Abs(place.Scale.X);
            left = box.Left + Math.Max(0, room - hint) * TextPainter.ShareBefore(label.Align);
        }

        if (field.IsFocused)
        {
            float caret = texts.Font.Measure(label.Value.AsSpan(0, field.Caret)) * em;
            FollowCaret(field, caret, room, width);
            left -= scroll;
            if ((FrameTime.SinceStart - lastEditTime) % BlinkPeriod < BlinkPeriod / 2)
            {
                var size = new Vector2(caretWidth, em * CaretHeightInEms);
                painter.Fill(Box.At(new Vector2(left + caret, box.Centre.Y - size.Y / 2), size), 0, label.Color.Fade(place.Alpha));
            }
        }

        texts.DrawLine(label.Value, box.Centre with { X = left }, new Vector2(em), label.Bold, label.Color.Fade(place.Alpha));
    }

    private void FollowCaret(InputField field, float caret, float room, float width)
    {
        if (lastEdit.Field != field) scroll = 0;
        scroll = Math.Max(0, Math.Min(Math.Max(scroll, caret - room), Math.Min(caret, width - room)));
        // The caret stays lit while the player types.
        if (lastEdit != (field, field.Text, field.Caret)) lastEditTime = FrameTime.SinceStart;
        lastEdit = (field, field.Text, field.Caret);
    }
}
