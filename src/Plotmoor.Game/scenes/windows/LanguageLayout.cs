// The language window's nodes, in the menu and in the game.
namespace Plotmoor.Game;

internal static class LanguageLayout
{
    public static void Add(Node ui, Node hub)
    {
        Node window = ui.AddWindow("ui_language", new UI_Language(), hub, TextId.SwitchLanguage, 880, 684);
        window.AddList("scroll", new Vector2(0, -60), 484, new Vector2(768, 140), hub.Get<LanguageBase>().SetLanguage1)
            .AddLabel("name", 700, 70, 48);
    }
}
