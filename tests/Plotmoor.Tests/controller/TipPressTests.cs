// A modal tip or prompt that comes up in play: the click the player had aimed at the window beneath must not answer it.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

public class TipPressTests
{
    private static Vector2 At(Headless game, string path) => game[path].Get<Widget>().CanvasPosition;

    private static void Tap(Headless game, Vector2 place) => game.Feed(new PointerDown(place), new PointerUp(place));

    // A new game with no tip up, where the guard holds for as long as it does for a player.
    private static Headless GuardedGame()
    {
        Headless game = Playing.NewGame();
        Input.ReactionTime = 0.4f;
        game.DismissTips();
        return game;
    }

    [Fact]
    public void ATipThatHasJustComeUpIsNotAnsweredByAClickMeantForTheWindow()
    {
        using Headless game = GuardedGame();
        game.Click("mainUI/btn_rank");
        game.Step(0.5f);

        GameLogic.SystemTip("A bill came in.");
        game.Frame();
        Node tip = game["Tip"].Children[^1];
        Assert.False(GameLogic.TimeGo);
        // Where the window's close button is, and where the tip's own button lies.
        Tap(game, At(game, "ui_companyrank/window/btn_close"));
        Tap(game, At(game, tip.Path + "/img_back/btn_confirm"));
        Assert.Equal(["A bill came in."], game.Tips);
        Assert.True(game.IsShown("ui_companyrank"));

        game.Step(0.4f);
        game.AnswerTip();
        Assert.Empty(game.Tips);
        Assert.True(GameLogic.TimeGo);
        Assert.True(game.IsShown("ui_companyrank"));
    }

    // A prompt opens with the keyboard in its field, and the player starts typing at once: none of it is a press meant for
    // what was there before. Enter still answers nothing on a tip that has only just come up over it.
    [Fact]
    public void TypingIntoAPromptThatHasJustOpenedIsKeptButEnterOnAFreshTipIsNot()
    {
        using Headless game = GuardedGame();
        const string field = "mainUI/changename/img_back/InputField";
        game.Click("information/img_back/img_name");
        game.Step(0.25f);
        foreach (string typed in (string[])["Q", "u", "i", "c", "k", "k"])
        {
            game.Feed(new TextInput(typed));
            game.Step(0.02f);
        }

        game.Feed(new KeyPress(Key.Backspace));
        Assert.Equal("Quick", game[field].Get<InputField>().Text);

        game.Step(0.5f);
        GameLogic.SystemTip("A bill came in.");
        game.Frame();
        game.Feed(new TextInput("ly"), new KeyPress(Key.Enter));
        Assert.Equal(["A bill came in."], game.Tips);
        Assert.Equal("Quick", game[field].Get<InputField>().Text);

        game.Step(0.4f);
        game.Feed(new KeyPress(Key.Enter));
        Assert.Empty(game.Tips);
        game.Feed(new KeyPress(Key.Enter));
        Assert.Equal("Quick", Player.Name);
        Assert.False(game.IsShown("mainUI/changename"));
    }

    // The hand was already down on a list row when a tip came up; letting go answers neither.
    [Fact]
    public void APressThatBeganBeforeTheTipIsNoAnswerToIt()
    {
        using Headless game = Playing.NewGame();
        Input.ReactionTime = 0.4f;
        int b = Playing.Own(0);
        game.DismissTips();
        game.Click("mainUI/btn_mybuilding");
        game.Step(0.5f);
        Node row = game["ui_mybuilding/window/list/scroll/grid"].Rows().Single();
        Vector2 place = row.Get<Widget>().CanvasPosition;

        game.Feed(new PointerDown(place));
        GameLogic.SystemTip("Trouble at the site.");
        game.Step(1);
        Vector2 confirm = At(game, game["Tip"].Children[^1].Path + "/img_back/btn_confirm");
        game.Feed(new PointerMove(confirm), new PointerUp(confirm));
        Assert.Equal(["Trouble at the site."], game.Tips);
        Assert.False(game.IsShown("ui_buildingInfo"));

        game.AnswerTip();
        game.Click(row);
        Assert.Equal(b, game.BuildingInfo.buildingId);
    }

    // Tips stack and each hides the one beneath: the second click of a quick double click must not answer the tip it
    // has only just uncovered, which the player has not read yet.
    [Fact]
    public void ATipUncoveredByAnsweringTheOneAboveIsNotAnsweredAtOnce()
    {
        using Headless game = GuardedGame();
        GameLogic.SystemTip("Houses sold while you were away.");
        GameLogic.SystemTip("Taxes are reduced.");
        game.Step(1);
        Vector2 confirm = At(game, game["Tip"].Children[^1].Path + "/img_back/btn_confirm");

        Tap(game, confirm);
        game.Step(0.15f);
        Tap(game, confirm);
        Assert.Equal(["Houses sold while you were away."], game.Tips);

        game.Step(0.4f);
        Tap(game, confirm);
        Assert.Empty(game.Tips);
    }
}
