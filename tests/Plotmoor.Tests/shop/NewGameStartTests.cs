// The other-games window: where its download buttons lead.
namespace Plotmoor.Tests;

/// <summary>
/// Presses the download buttons of the other-games window and checks that they lead to the one
/// maker's page.
/// </summary>
public class NewGameStartTests
{
    [Fact]
    public void EveryDownloadButtonOpensTheMakersPageAndNothingElse()
    {
        using Headless game = Playing.NewGame();
        game.OpenFromSettings("btn_newgame");
        game.Click("ui_newgame/window/game0/btn_download");
        game.Click("ui_newgame/window/game1/btn_download");
        // An index that matches no game must not fail or lead elsewhere; it opens the same page.
        game.Logic.DownloadNewGame(-5);
        Assert.Equal([GameLogic.MakerPage, GameLogic.MakerPage, GameLogic.MakerPage], game.Device.OpenedUrls);
        game.Click("ui_newgame/window/btn_close");
        Assert.False(game.IsShown("ui_newgame"));
    }
}
