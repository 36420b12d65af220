// The language in use and the lookup of the player's texts by string id.
using System.Globalization;
using System.Text;

namespace Plotmoor.Game;

public partial class LanguageBase
{
    /// <summary>Every text, as [language][string id]. Nothing writes it.</summary>
    public static readonly string[][] Languages = StringTable.BuildRows();

    /// <summary>The row in use: 0 simplified Chinese, 1 traditional Chinese, 2 English.</summary>
    public static int Language;

    /// <summary>
    /// The text in the current language, placeholders unfilled. An unknown id reads "#id", so that the mistake shows on
    /// screen without stopping the game.
    /// </summary>
    public static string GetString(int stringID)
    {
        string[] texts = CurrentRow();
        return stringID >= 0 && stringID < texts.Length ? texts[stringID] : Missing(stringID, texts);
    }

    private static string Missing(int stringID, string[] texts)
    {
        Log.Error(nameof(LanguageBase), $"String id {stringID} is outside 0..{texts.Length - 1}.");
        return $"#{stringID}";
    }

    /// <summary>The text with its placeholders filled. The result may hold a typed name, so never format it again.</summary>
    public static string Format(int stringID, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Parsed(stringID), values);

    // A tick with many sales formats dozens of texts; each is parsed once per row and kept while the row holds it.
    private sealed record ParsedRow(string[] Texts, CompositeFormat?[] Formats);

    private static ParsedRow parsed = new([], []);

    private static CompositeFormat Parsed(int stringID)
    {
        string[] texts = CurrentRow();
        if (stringID < 0 || stringID >= texts.Length) return CompositeFormat.Parse(Missing(stringID, texts));
        ParsedRow row = parsed;
        if (!ReferenceEquals(row.Texts, texts)) parsed = row = new(texts, new CompositeFormat?[texts.Length]);
        string text = texts[stringID];
        CompositeFormat? format = row.Formats[stringID];
        if (format is null || !ReferenceEquals(format.Format, text)) row.Formats[stringID] = format = CompositeFormat.Parse(text);
        return format;
    }

    // The language comes from the settings file, which may be damaged; the game must stay readable.
    private static string[] CurrentRow()
    {
        if (Language >= 0 && Language < Languages.Length) return Languages[Language];

        Log.Error(nameof(LanguageBase), $"Language {Language} is unknown; using simplified Chinese.");
        return Languages[0];
    }
}
