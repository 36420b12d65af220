// The game-over panel's nodes, shown once every building is sold out.
namespace Plotmoor.Game;

/// <summary>
/// Lays a titled panel over a cover and hands both ways out of it to GameLogic: the close button
/// calls CloseOverWindow, the restart button Click_Restart.
/// </summary>
internal static class GameOverLayout
{
    public static void Add(Node ui, GameLogic logic)
    {
        Node window = ui.AddCover("ui_over").AddPanel("window", 900, 1000).WithTitleBar().Captioned(TextId.Title);
        window.AddCloseButton(logic.CloseOverWindow);
        window.AddPicture("icon", "art/ui/hud/trophy", 220).At(0, 230);
        window.AddLabel("txt", 800, 360).At(0, -90).Says(TextId.AllSoldOut);
        window.AddButton("btn_restart", ButtonStyle.Primary, 560, logic.Click_Restart).At(0, -385).Captioned(TextId.PlayAgain);
    }
}
