// The building blocks of every layout. Each "Add" makes a child and returns it, to be placed with At().
namespace Plotmoor.Game;

internal static class Kit
{
    public const float Corner = 24, ButtonHeight = 120;
    public const string MoneyIcon = "art/ui/money/money", GemIcon = "art/ui/money/gem";

    /// <summary>A corner radius that makes a pill or a circle.</summary>
    public const float Round = 1000;

    /// <summary>Building pictures keep their own size, so list rows draw them smaller.</summary>
    public const float BuildingScale = 0.38f;

    private const float RowGap = 16;

    public static Node AddShape(this Node parent, string name, float width, float height, Color color, float radius = Corner) =>
        parent.AddChild(name).Sized(width, height).With(new Image { Color = color, CornerRadius = radius });

    public static Node AddPicture(this Node parent, string name, string? sprite, float size) =>
        parent.AddChild(name).Sized(size, size).With(new Image(sprite));

    /// <summary>A text that wraps when its box has room for two lines.</summary>
    public static Node AddLabel(this Node parent, string name, float width, float height, float size = FontSize.Body,
        Color? color = null, TextAlign align = TextAlign.Center) =>
        parent.AddChild(name).Sized(width, height)
            .With(new Text { FontSize = size, Color = color ?? Palette.Body, Align = align, Wrap = height >= 2 * size });

    public static Node Bold(this Node label)
    {
        label.Get<Text>().Bold = true;
        return label;
    }

    /// <summary>For labels that never change; it would overwrite a text that a window sets before first showing it.</summary>
    public static Node Says(this Node label, int stringID) => label.With(new Language { uiString_id = stringID });

    /// <summary>Keeps the pointer from whatever lies behind this shape.</summary>
    public static Node Solid(this Node shape)
    {
        shape.Get<Image>().BlocksPointer = true;
        return shape;
    }

    /// <summary>Makes a node a button. Clones share the handler, so it is given the node that was clicked.</summary>
    public static Node Clickable(this Node node, Action<Node> onClick, Color? pressed = null) =>
        node.With(new Button(button => onClick(button.Node)) { PressedColor = pressed }, new ClickSound());

    /// <summary>Gives a button keyboard shortcuts.</summary>
    public static Node On(this Node button, params Key[] keys)
    {
        button.Get<Button>().Shortcuts = keys;
        return button;
    }

    /// <summary>A button with an empty face.</summary>
    public static Node AddFace(this Node parent, string name, ButtonStyle style, float width, float height, Action<Node> onClick,
        float radius = Round)
    {
        Node face = parent.AddShape(name, width, height, style.Face, radius).Clickable(onClick, style.Pressed);
        face.Get<Image>().Edge = 4;
        return face;
    }

    /// <summary>A button with a caption, the child "Text".</summary>
    public static Node AddButton(this Node parent, string name, ButtonStyle style, float width, Action onClick) =>
        parent.AddButton(name, style, width, _ => onClick());

    public static Node AddButton(this Node parent, string name, ButtonStyle style, float width, Action<Node> onClick)
    {
        Node button = parent.AddFace(name, style, width, ButtonHeight, onClick);
        button.AddLabel("Text", width - 60, 70, FontSize.Number, style.Text).At(0, 2).Bold();
        return button;
    }

    public static Node Captioned(this Node button, int stringID)
    {
        button["Text"].Says(stringID);
        return button;
    }

    public static Node Captioned(this Node button, string caption)
    {
        button.SetText("Text", caption);
        return button;
    }

    /// <summary>A round button with a white glyph. Its face is small, but it takes the pointer over a full button's height.</summary>
    public static Node AddGlyphButton(this Node parent, string name, string glyph, ButtonStyle style, Action onClick)
    {
        Node button = parent.AddFace(name, style, 92, 92, _ => onClick());
        button.AddShape("reach", ButtonHeight, ButtonHeight, Color.Clear).Solid();
        button.AddPicture("glyph", glyph, 48).At(0, 2);
        return button;
    }

    public static Node AddProgressBar(this Node parent, float width, float height, Color? fill = null) =>
        parent.AddChild("Slider").Sized(width, height)
            .With(new Slider { Interactable = false, FillColor = fill ?? Palette.TitleBar });

    /// <summary>A text box that takes the keyboard when it appears; Enter hands its text to <paramref name="submit"/>.</summary>
    public static Node AddField(this Node parent, float width, int characterLimit, Action<Text> submit)
    {
        var field = new InputField { CharacterLimit = characterLimit, Placeholder = LanguageBase.GetString(TextId.ClickToEnter) };
        field.Submitted += submitted => submit(submitted.Label);
        Node box = parent.AddShape("InputField", width, ButtonHeight, Palette.Plate).With(field, new FocusOnShow());
        box.AddLabel("Text", width - 60, 70, FontSize.Number);
        return box;
    }

    /// <summary>A scrolling "grid" of rows; returns their hidden template "child", to be filled.</summary>
    public static Node AddList(this Node parent, string name, Vector2 place, float height, Vector2 row, Action<Node> onRowClick) =>
        parent.AddStillList(name, place, height, row).Clickable(onRowClick, ButtonStyle.Secondary.Pressed);

    /// <summary>A list whose rows only show something: the list above without a button on each row.</summary>
    public static Node AddStillList(this Node parent, string name, Vector2 place, float height, Vector2 row, bool withWell = true)
    {
        float width = row.X + 2 * RowGap;
        if (withWell) parent.AddShape("well", width, height, Palette.Plate).At(place.X, place.Y);
        Node view = parent.AddChild(name).Sized(width, height - 2 * RowGap).At(place.X, place.Y).With(new ScrollView());
        Node grid = view.AddChild("grid").With(new GridLayout(row, RowGap) { RowColors = [Color.White, Palette.Stripe] });
        return grid.AddShape("child", row.X, row.Y, Color.White).Hidden().With(new OptionData { ID = OptionData.Template });
    }

    /// <summary>The list row, or the tip, that a button belongs to.</summary>
    public static Node TaggedParent(this Node node) => node.TryGetInParents<OptionData>()!.Node;

    /// <summary>A red dot at a button's corner that asks for a look; returns the dot.</summary>
    public static Node AddDot(this Node button) =>
        button.AddShape("tip", 40, 40, Palette.Bad, Kit.Round).At(button.Size.X / 2 - 20, button.Size.Y / 2 - 20);

    /// <summary>Sets a label's text once, when the layout is built.</summary>
    public static Node Showing(this Node label, object text)
    {
        label.Get<Text>().Value = text.ToString()!;
        return label;
    }

    private sealed class FocusOnShow : Behaviour
    {
        protected override void OnEnable() => Input.Focus(Node.Get<InputField>());
    }
}
