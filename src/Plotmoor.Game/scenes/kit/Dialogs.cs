// The frames windows are put in: the dimmed screen, the panel on it, and the panel that asks for one line of text.
namespace Plotmoor.Game;

internal static class Dialogs
{
    public const float TitleHeight = 120;

    // Wider than the screen, so that it still covers everything from inside a window that is scaling up.
    private const float CoverSize = 4000;

    /// <summary>A hidden sheet over the whole screen that takes the pointer, but none of it meant for what it came up over.</summary>
    public static Node AddCover(this Node parent, string name, Color? color = null) =>
        parent.AddShape(name, CoverSize, CoverSize, color ?? Palette.Dim, 0).Solid().Hidden().With(new FreshGuard());

    /// <summary>The dimmed sheet behind tips, on which nothing answers them.</summary>
    public static Node AddBackdrop(this Node parent, string name) =>
        parent.AddShape(name, CoverSize, CoverSize, Palette.Dim, 0).Solid().Hidden().With(new FreshGuard { IsBackdrop = true });

    /// <summary>Paper on a shadow, popping up whenever it is shown.</summary>
    public static Node AddPanel(this Node parent, string name, float width, float height)
    {
        Node panel = parent.AddChild(name).Sized(width, height).With(Motions.PopUp());
        panel.AddShape("shadow", width, height, Palette.Shadow).At(8, -8);
        panel.AddShape("paper", width, height, Palette.Paper).Solid();
        return panel;
    }

    /// <summary>The y of a panel's title bar.</summary>
    public static float TitleY(this Node panel) => (panel.Size.Y - TitleHeight) / 2;

    /// <summary>A title bar with an empty title, the child "Text"; returns the panel.</summary>
    public static Node WithTitleBar(this Node panel)
    {
        float width = panel.Size.X, y = panel.TitleY();
        panel.AddShape("bar", width, TitleHeight, Palette.TitleBar).At(0, y);
        panel.AddShape("bar_foot", width, TitleHeight / 2, Palette.TitleBar, 0).At(0, y - TitleHeight / 4);
        panel.AddLabel("Text", width - 280, 80, FontSize.Title, Color.White).At(0, y).Bold();
        return panel;
    }

    public static Node AddCloseButton(this Node panel, Action close) =>
        panel.AddGlyphButton("btn_close", "art/ui/glyph/close", ButtonStyle.OnTitleBar, close)
            .At(panel.Size.X / 2 - 66, panel.TitleY()).On(Key.Escape);

    /// <summary>Puts a window's script on the hub and gives it its root and a "window" panel with a close button.</summary>
    public static Node AddWindow(this Node ui, string name, Window script, Node hub, int title, float width, float height)
    {
        hub.Add(script).thisUI = ui.AddCover(name).With(new UI_Blur());
        Node panel = script.thisUI.AddPanel("window", width, height).WithTitleBar().Captioned(title);
        panel.AddCloseButton(script.CloseWindow);
        return panel;
    }

    /// <summary>A hidden panel "img_back" with a title, a field and two buttons.</summary>
    /// <param name="extraHeight">Room between the title and the field.</param>
    public static Node AddPrompt(this Node parent, string name, int characterLimit, Action<Text> submit, Action cancel,
        float extraHeight = 0)
    {
        Node panel = parent.AddCover(name).AddPanel("img_back", 880, 520 + extraHeight).WithTitleBar();
        float bottom = -panel.Size.Y / 2;
        InputField field = panel.AddField(780, characterLimit, submit).At(0, bottom + 280).Get<InputField>();
        panel.AddButton("btn_cancel", ButtonStyle.Secondary, 370, cancel)
            .At(-205, bottom + 110).Captioned(TextId.Cancel).On(Key.Escape);
        panel.AddButton("btn_confirm", ButtonStyle.Primary, 370, () =>
            {
                submit(field.Label);
                // A refused entry leaves the prompt up: hand the keyboard back, so the player can type again at once.
                if (field.Node.ActiveInHierarchy) Input.Focus(field);
            })
            .At(205, bottom + 110).Captioned(TextId.Confirm).On(Key.Enter);
        return panel;
    }

    /// <summary>
    /// The field takes more than a name may hold, so a pasted one is refused with a reason and not cut short; a letter with
    /// accents takes several places in it.
    /// </summary>
    public static Node AddNamePrompt(this Node parent, Action<Text> submit, Action cancel) =>
        parent.AddPrompt("changename", 4 * GameLogic.MaxNameLength, submit, cancel);
}
