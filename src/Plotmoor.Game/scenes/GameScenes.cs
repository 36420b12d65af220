// The game's entry point for a host: its three scenes by name.
namespace Plotmoor.Game;

public static class GameScenes
{
    public const string Loading = "loading", Menu = "menu", Game = "game";

    /// <summary>The pictures the first scene shows at once.</summary>
    public static readonly string[] LoadingPictures = [Stage.Skyline, Stage.Icon];

    public static void Register()
    {
        App.RegisterScene(Loading, LoadingScene.Build);
        App.RegisterScene(Menu, MenuScene.Build);
        App.RegisterScene(Game, GameScene.Build);
    }
}
