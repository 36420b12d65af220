// Whether a label shows its whole text in its box, laid out the way the window draws it.
using Plotmoor.Desktop;

namespace Plotmoor.Tests;

internal static class Labels
{
    /// <summary>Fails when the label's box would drop part of its text.</summary>
    public static void AssertShowsAll(FontFile font, Node node, string? where = null)
    {
        Text text = node.Get<Text>();
        TextLayout layout = Layout(font, node);
        string shown = Printed(string.Concat(layout.Lines.Select(line => line.Text)));
        Assert.True(Printed(text.Value) == shown, $"{where ?? node.Path}: \"{text.Value}\" shows as \"{shown}\"");
    }

    /// <summary>Fails when the label is drawn so small that its text cannot be read.</summary>
    public static void AssertReadable(FontFile font, Node node)
    {
        const float Smallest = 24;
        float size = Layout(font, node).FontSize;
        Assert.True(size >= Smallest, $"{node.Path}: \"{node.Get<Text>().Value}\" is drawn {size:0.#} high");
    }

    public static TextLayout Layout(FontFile font, Node node)
    {
        Text text = node.Get<Text>();
        return TextLayout.Fit(font, new TextRequest(text.Value, text.FontSize, node.Size, text.Wrap));
    }

    private static string Printed(string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));
}
