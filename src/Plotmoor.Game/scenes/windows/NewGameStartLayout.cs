// The other-games window's nodes: a row with a download button for each game.
namespace Plotmoor.Game;

/// <summary>
/// Builds a window with two game rows, whose download buttons pass the row's number to GameLogic.
/// </summary>
internal static class NewGameStartLayout
{
    public static void Add(Node ui, Node hub)
    {
        GameLogic logic = hub.Get<GameLogic>();
        var script = new UI_NewGameStart();
        Node window = ui.AddWindow("ui_newgame", script, hub, TextId.NewGame, 900, 900);
        for (int game = 0; game < 2; game++)
        {
            // A for loop has one variable for all its rounds; without this copy both buttons would
            // pass 2.
            int chosen = game;
            Node row = window.AddShape("game" + game, 800, 300, game == 0 ? Color.White : Palette.Stripe).At(0, 140 - game * 330);
            row.AddPicture("icon", "art/ui/title/icon", 140).At(-310, 30);
            // The texts of the games must have consecutive ids, starting at OtherGame.
            row.AddLabel("txt", 560, 170, FontSize.Small, align: TextAlign.Left).At(90, 50).Says(ShopTextId.OtherGame + game);
            row.AddButton("btn_download", ButtonStyle.Primary, 360, () => logic.DownloadNewGame(chosen)).At(160, -80)
                .Captioned(ShopTextId.Download);
        }
    }
}
