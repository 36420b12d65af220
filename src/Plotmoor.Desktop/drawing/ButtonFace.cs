// The colour a widget's picture is drawn in: its own, or a button's disabled, pressed or hovered shade of it.
namespace Plotmoor.Desktop;

internal static class ButtonFace
{
    // Halfway to the pressed colour: plain to see on the pale buttons and rows, where lightening shows nothing.
    private const float HoverShare = 0.5f;

    public static Color ColorOf(Image image, Widget? widget, Widget? hovered) => widget switch
    {
        not Button { PressedColor: not null } => image.Color,
        Button { Interactable: false } button => button.DisabledColor,
        // A layer that has only just come up: its buttons fade in as its guard runs out.
        Button { Unready: > 0 } button => image.Color.Toward(button.DisabledColor, button.Unready),
        Button { IsPressed: true, PressedColor: { } pressed } => pressed,
        Button { PressedColor: { } pressed } when widget == hovered => image.Color.Toward(pressed, HoverShare),
        _ => image.Color,
    };
}
