// What must not lie over what on the screen: the map's hints and the tile column, a message and the tutorial's marker.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Compares the screen boxes of guide hints, plot tags, messages and buttons in states where they
/// come close to each other. Each test brings the game to such a state, by play or by setting
/// Player.GuideTipIndex, and measures the nodes as laid out at that moment. Where something moves
/// or fades, the boxes are taken anew in each frame, since one clear frame says nothing about the
/// next.
/// </summary>
public class OverlapTests
{
    private static readonly string[] SideColumn =
    [
        "mainUI/function/btn_son", "mainUI/btn_rank", "mainUI/btn_mybuilding", "mainUI/function/img_back/btns/btn_goal",
        "mainUI/function/img_back/btns/btn_news",
    ];

    private static void AssertClearOfSideColumn(Headless game, Node node)
    {
        ScreenBox box = ScreenBox.Of(node);
        foreach (string tile in SideColumn)
            Assert.False(box.Overlaps(ScreenBox.Of(game[tile])), $"{node.Path} {box} lies under {tile} {ScreenBox.Of(game[tile])}");
    }

    [Fact]
    public void TheFirstViewShowsTheGuideAndEveryPlotOnOfferClearOfTheTiles()
    {
        using Headless game = Headless.Start(GameScenes.Game, host => host.Store.DeleteKey(SettingKey.FirstEnter));
        // Gives the opening view time to settle and the guide time to appear before anything is
        // measured.
        game.Step(1.5f);
        Node hint = game["guides/guide_b1"];
        Assert.True(hint.ActiveInHierarchy);
        Assert.True(ScreenBox.Of(hint).IsInView, $"{ScreenBox.Of(hint)}");
        AssertClearOfSideColumn(game, hint);

        Node[] tags = [.. game["Scene/Buildings/Canvas"].Children
            .Select(plot => plot.Find("img_state/1/plate")).OfType<Node>()
            .Where(tag => tag.ActiveInHierarchy && ScreenBox.Of(tag).Overlaps(ScreenBox.View))];
        // Without a tag in view the loop below would pass with nothing checked.
        Assert.NotEmpty(tags);
        foreach (Node tag in tags) AssertClearOfSideColumn(game, tag);
    }

    [Fact]
    public void TheMessageOfABoughtFacilityLeavesTheNextStepsHintInView()
    {
        using Headless game = Playing.NewGame();
        game.OpenOwned(0, BuildingState.UnderConstruction);
        // Buying a facility moves the guide on only from this step, so it is set before the
        // purchase.
        Player.GuideTipIndex = GuideStep.AddFacility;
        game.AddFacility(2);
        Assert.Equal(GuideStep.CloseBuilding, Player.GuideTipIndex);
        Node message = game["UI_Msg"].Children[^1], hint = game[GameConfig.Guide.Path[GuideStep.CloseBuilding] + "/hint"];
        Assert.Equal("Start building", message["msg"].Get<Text>().Value);

        // Guards the loop: if message and hint were never up in the same frame, no overlap would
        // have been tested.
        bool seenTogether = false;
        while (!message.IsDestroyed)
        {
            game.Frame();
            // The frame just run may have removed the message, so this is asked again before its
            // box is taken.
            if (message.IsDestroyed || !hint.ActiveInHierarchy) continue;
            seenTogether = true;
            Assert.False(ScreenBox.Of(message).Overlaps(ScreenBox.Of(hint)), $"{ScreenBox.Of(message)} over {ScreenBox.Of(hint)}");
        }

        Assert.True(seenTogether);
        Assert.True(ScreenBox.Of(hint).IsInView);
        Assert.True(game[Road.Window + "btn_close"].Get<Button>().IsReachable);
    }
    [Fact]
    public void TheLastStepsHandPointsAtTheMenuAloneWhileTheAuctionHintShows()
    {
        using Headless game = Playing.NewGame();
        Playing.Own(0);
        Playing.Own(1);
        Player.GuideTipIndex = GuideStep.OpenSettings;
        game.TicksPastTips(2);
        Node hand = game[GameConfig.Guide.Path[GuideStep.OpenSettings] + "/hand"], goAuction = game["mainUI/btn_auctiontip"];
        // Both have to be showing, or the comparisons below would hold for want of anything to
        // collide.
        Assert.True(hand.ActiveInHierarchy && goAuction.ActiveInHierarchy);
        // Once every plot is taken, the new game's button can show beside it.
        Assert.False(ScreenBox.Of(goAuction).Overlaps(ScreenBox.Of(game["mainUI/btn_newgame"])));

        // Over the whole way the hand bobs and the hint pulses, the hand lies over no button but the menu's.
        Node[] buttons = [.. Descendants(game["mainUI"]).Where(node => node.ActiveInHierarchy && node.TryGet<Button>() != null
            && node != hand.Parent!.Parent)];
        for (int frame = 0; frame < 40; frame++)
        {
            game.Frame();
            foreach (Node button in buttons)
                Assert.False(ScreenBox.Of(hand).Overlaps(ScreenBox.Of(button)),
                    $"frame {frame}: the hand {ScreenBox.Of(hand)} lies over {button.Path} {ScreenBox.Of(button)}");
        }

        ScreenBox hint = ScreenBox.Of(hand.Parent!["hint"]);
        Assert.True(hint.IsInView && !hint.Overlaps(ScreenBox.Of(goAuction)), $"{hint} beside {ScreenBox.Of(goAuction)}");
    }

    /// <summary>
    /// Parents come before their children, and the node itself is not included.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));
}
