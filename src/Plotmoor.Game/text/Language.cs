// Fills the text on its node from the string table, once: a language change rebuilds the scene instead.
namespace Plotmoor.Game;

public sealed class Language : Behaviour
{
    public int uiString_id;

    public void UpdateString() => Node.Get<Text>().Value = LanguageBase.GetString(uiString_id);

    protected override void Start() => UpdateString();
}
