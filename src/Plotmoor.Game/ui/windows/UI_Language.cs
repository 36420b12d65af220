// The language window: one row for each language of the string table.
namespace Plotmoor.Game;

public sealed class UI_Language : Window
{
    private Node List => thisUI["window/scroll/grid"];

    public override void LoadData()
    {
        for (int language = 0; language < LanguageBase.Languages.Length; language++)
            List.AddRow(language).SetText("name", LanguageBase.GetString(TextId.FirstLanguageName + language));
    }

    public override void DealWithData() => List.ClearRows();
}
