// Coming back to a game whose tutorial is not finished: the camera finds the plot the tutorial points at.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Checks where the camera stands after the game scene is entered again, by a relaunch or through
/// the menu. While an auction step of the tutorial is open, the marked plot, its hand and its hint
/// must be on screen; once the tutorial is over, the camera must not move by itself.
/// </summary>
public class TutorialEntryTests
{
    [Theory]
    [InlineData(GuideStep.FirstAuction, "Scene/Buildings/Canvas/1/guide_b1")]
    [InlineData(GuideStep.SecondAuction, "Scene/Buildings/Canvas/2/guide_b2")]
    public void EnteringAgainShowsTheMarkedPlot(int step, string marker)
    {
        using Headless game = Playing.NewGame();
        // Relaunch keeps only what reached the store's last flush, so this step has to be saved on
        // shutdown to count.
        Player.GuideTipIndex = step;
        foreach (bool byMenu in new[] { false, true })
        {
            // Moves the view elsewhere first, so that a camera left on the plot by the previous
            // pass cannot satisfy the checks.
            GameLogic.PanCameraTo(new Vector2(-12, 7), 0);
            game.Frame(0);
            if (byMenu)
            {
                game.Click("mainUI/function/img_back/btns/btn_setting");
                game.Click("ui_setting/window/btn_menu");
                game.Step(1.6f);
                game.Click("mainUI/btn_start");
                game.Step(1.6f);
                Assert.Equal(GameScenes.Game, App.Scene.Name);
            }
            else game.Relaunch();

            game.Step(1.5f);
            Assert.True(game[marker].ActiveInHierarchy);
            // The hint carries the marker's name under another parent: guide_b1 on the plot goes
            // with guides/guide_b1.
            Node hint = game["guides/" + game[marker].Name];
            Assert.True(hint.ActiveInHierarchy);
            Assert.True(ScreenBox.Of(hint).IsInView, $"{ScreenBox.Of(hint)}");
            Assert.True(ScreenBox.Of(game[marker + "/hand"]).IsInView);
        }
    }

    [Fact]
    public void OnceTheTutorialIsOverTheCameraStaysWhereTheSceneStarts()
    {
        using Headless game = Playing.NewGame();
        Player.GuideTipIndex = GameDefine.MaxGuideTipNum + 1;
        game.Relaunch();
        // Relaunch has already run a one-second tick, so this compares the position after it with
        // the one a second later.
        Vector2 before = GameLogic.MainCamera.LocalPosition;
        game.Step(1);
        Assert.Equal(before, GameLogic.MainCamera.LocalPosition);
    }
}
