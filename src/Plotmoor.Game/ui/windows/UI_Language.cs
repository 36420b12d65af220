// The language window: one row for each language of the string table.
namespace Plotmoor.Game;

public sealed class UI_Language : Window
{
    /// <summary>The languages' own names, looked up once in the language in use when the window is made.</summary>
    public string[] LanguageNames = [];

    private Node List => thisUI["window/scroll/grid"];

    public override void LoadData()
    {
        for (int language = 0; language < LanguageNames.Length; language++)
            List.AddRow(language).SetText("name", LanguageNames[language]);
    }

    public override void DealWithData() => List.ClearRows();

    protected override void Awake() =>
        LanguageNames = [.. Enumerable.Range(TextId.FirstLanguageName, LanguageBase.Languages.Length).Select(LanguageBase.GetString)];
}
