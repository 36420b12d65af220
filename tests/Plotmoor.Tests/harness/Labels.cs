// Whether a label shows its whole text in its box, laid out the way the window draws it.
using Plotmoor.Desktop;

namespace Plotmoor.Tests;

internal static class Labels
{
    /// <summary>Fails when the label's box would drop part of its text.</summary>
    public static void AssertShowsAll(FontFile font, Node node, string? where = null)
    {
        Text text = node.Get<Text>();
        TextLayout layout = TextLayout.Fit(font, new TextRequest(text.Value, text.FontSize, node.Size, text.Wrap));
        string shown = Printed(string.Concat(layout.Lines.Select(line => line.Text)));
        Assert.True(Printed(text.Value) == shown, $"{where ?? node.Path}: \"{text.Value}\" shows as \"{shown}\"");
    }

    private static string Printed(string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));
}
