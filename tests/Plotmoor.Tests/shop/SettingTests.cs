// The settings window's tiles of the side windows, and how they stand while one is hidden.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

public class SettingTests
{
    // The follow-us button comes later; until then its neighbours stand together in the middle.
    [Fact]
    public void TheSettingsTilesCloseUpAroundTheHiddenFollowUsButton()
    {
        using Headless game = Shop.NewGameOn("2024-05-01");
        game.Click(Shop.Settings);
        game.Frame(0);
        float[] Across() => [.. game[Shop.Buttons].Children.Where(tile => tile.ActiveSelf).Select(tile => tile.LocalPosition.X)];
        Assert.Equal([-200f, 0f, 200f], Across());
        game.Click(Shop.Buttons + "/btn_newgame");
        game.Click("ui_newgame/window/btn_close");

        World.Time = [2010, 6, 1, 1, 1];
        GameLogic.CheckShare();
        game.Frame(0);
        Assert.Equal([-300f, -100f, 100f, 300f], Across());
        game.Click(Shop.Buttons + "/btn_focus");
        Assert.True(game.IsShown("ui_focus"));
    }
}
