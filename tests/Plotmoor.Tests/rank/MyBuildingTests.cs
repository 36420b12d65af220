// The my-buildings window: those on sale first, what each row shows, and where a row leads.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Drives the my-buildings window through a headless game and reads its rows back. Buildings are
/// planted with Playing.Own, the list is opened by clicking, and a row is matched to its building
/// by the ID in its OptionData. One test covers the order, the texts and where a row leads. The
/// other changes a building in the window opened from a row and checks that the list shows the
/// change, both here and in the player's list inside the ranking.
/// </summary>
public class MyBuildingTests
{
    private const string Mine = "ui_mybuilding/window/", MyRows = Mine + "list/scroll/grid";

    [Fact]
    public void MyBuildingsListThoseOnSaleFirstTheLatestOfThemOnTop()
    {
        using Headless game = SonSteps.NewGame();
        game.Click("mainUI/btn_mybuilding");
        Assert.Empty(game[MyRows].Rows());
        Assert.True(game.IsShown(Mine + "list/tip"));
        game.Click(Mine + "btn_close");

        Playing.Own(0);
        Playing.Own(1, BuildingState.UnderConstruction);
        Playing.Own(2);
        Playing.Own(3, BuildingState.SoldOut);
        Playing.Own(4, BuildingState.Won);
        // The second opening must give the same five rows, so rows left over from the first, or an
        // order turned round again, would fail here.
        for (int open = 0; open < 2; open++)
        {
            game.Click("mainUI/btn_mybuilding");
            Node[] rows = game[MyRows].Rows();
            // Buildings 0 and 2 are selling and come newest first, as 2, 0; the others follow in
            // rising order, as 1, 3, 4.
            Assert.Equal([2, 0, 1, 3, 4], rows.Select(row => row.Get<OptionData>().ID));
            Assert.Equal(["Selling", "Selling", "Building", "", "Can built"], rows.Select(row => Text(row, "state")));
            Assert.Equal([true, true, false, false, false], rows.Select(row => row["selling"].ActiveSelf));
            Assert.Equal(["Qev03", "Qev01", "Qev02", "Qev04", "Qev05"], rows.Select(row => Text(row, "name")));
            Assert.Equal("art/building/b03", rows[0]["icon"].Get<Image>().Sprite);
            Assert.False(game.IsShown(Mine + "list/tip"));
            game.Click(Mine + "btn_close");
        }

        game.Click("mainUI/btn_mybuilding");
        // Row 2 holds building 1, the one under construction.
        game.Click(game[MyRows].Rows()[2]);
        Assert.True(game.IsShown(Road.BuildingWindow));
        Assert.Equal(1, game.BuildingInfo.buildingId);
        game.Click(Road.Window + "btn_close");
        Assert.True(game.IsShown("ui_mybuilding"));
    }

    /// <param name="open">The buttons that show the list.</param>
    /// <param name="state">The row's state text, where the list shows one.</param>
    [Theory]
    [InlineData(new[] { "mainUI/btn_mybuilding" }, MyRows, "state")]
    [InlineData(new[] { "mainUI/btn_rank", "ui_companyrank/window/btn_myrank" }, "ui_companyrank/window/list2/grid", null)]
    public void AListShowsWhatWasChangedInTheBuildingWindowOpenedFromIt(string[] open, string rows, string? state)
    {
        using Headless game = SonSteps.NewGame();
        for (int plot = 0; plot < 8; plot++) Playing.Own(plot);
        int b = Playing.Own(8, BuildingState.Won);
        foreach (string button in open) game.Click(button);
        ScrollView scroll = game[rows].Parent!.Get<ScrollView>();
        scroll.Offset = scroll.MaxOffset;
        game.Frame();
        // Looked up afresh at each call, since the row clicked earlier need not be the one the
        // rebuilt list holds. Single also fails if the building is missing or listed twice.
        Node Row() => game[rows].Rows().Single(row => row.Get<OptionData>().ID == b);
        Assert.Equal("Qev09", Text(Row(), "name"));

        game.Click(Row());
        game.Click(Road.Window + "img_back/img_name");
        game.EnterName("Lake View");
        game.PayConstruction();
        game.Click(Road.Window + "btn_close");

        Assert.Equal("Lake View", Text(Row(), "name"));
        // Paying moved the building from Won to UnderConstruction, so its text must have changed
        // too.
        if (state != null) Assert.Equal("Building", Text(Row(), state));
        Assert.Equal(9, game[rows].Rows().Length);
        // Built again where the player left it.
        Assert.Equal(scroll.MaxOffset, scroll.Offset);
    }

    private static string Text(Node row, string path) => row[path].Get<Text>().Value;
}
