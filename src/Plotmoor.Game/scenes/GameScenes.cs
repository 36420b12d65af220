// The game's entry point for a host: its three scenes by name.
namespace Plotmoor.Game;

public static class GameScenes
{
    public const string Loading = "loading", Menu = "menu", Game = "game";

    public static void Register()
    {
        App.RegisterScene(Loading, LoadingScene.Build);
        App.RegisterScene(Menu, MenuScene.Build);
        App.RegisterScene(Game, GameScene.Build);
    }
}
