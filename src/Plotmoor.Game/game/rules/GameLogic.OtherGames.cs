// The panel that promotes the maker's other games, and the one page its download buttons open.
namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    /// <summary>The maker's page. Fixed here, so that nothing a player or a save holds can choose what the browser opens.</summary>
    public const string MakerPage = "https://plotmoor.example/games";

    private const string OtherGamesPanel = "ui_newgame";

    public void OpenWindow_NewGame() => GameUI.Show(OtherGamesPanel);
    public void CloseWindow_NewGame() => GameUI.Hide(OtherGamesPanel);

    /// <summary>Every game's button leads to the same page, where all of them are listed.</summary>
    public void DownloadNewGame(int game)
    {
        if (!Services.Device.OpenUrl(MakerPage)) SystemMsg(ExtraText.NoBrowser);
    }
}
