// The ranking window's two tabs: who comes first, what each row shows, and where a building's row leads.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Opens the ranking window from the main screen and checks the rows of its two tabs, companies and
/// owned buildings. The companies tab lists the 20 rivals from World.CompanyPrice together with the
/// player's own company, placed by its cash. The other tab lists buildings by income. Tests find a
/// row by its OptionData.ID, which is a rival's or building's index, or MyCompany for the player's
/// row. A tab's rows exist only while it is shown, so they have to be read after switching to it.
/// </summary>
public class CompanyRankTests
{
    /// <summary>
    /// The companies are under list and the buildings under list2. Ranking ends in a slash, so
    /// paths inside the window are appended directly.
    /// </summary>
    private const string Ranking = "ui_companyrank/window/", Companies = Ranking + "list/grid", Ranked = Ranking + "list2/grid";

    [Theory]
    [InlineData(130_000_000, 18)]
    [InlineData(223_948_800, 15)]
    [InlineData(223_948_799, 16)]
    [InlineData(-1, 21)]
    [InlineData(GameDefine.maxMoney, 1)]
    public void TheCompanyRanksByItsCashAheadOfRivalsWorthTheSame(long money, int place)
    {
        using Headless game = SonSteps.NewGame();
        // One rival is worth exactly 223,948,800: with the same cash the company takes place 15
        // ahead of it, and with one less it falls to 16. Negative cash puts it last, at 21.
        Player.Money = money;
        game.Click("mainUI/btn_rank");

        Node[] rows = game[Companies].Rows();
        Assert.Equal(21, rows.Length);
        Node mine = rows[place - 1];
        Assert.Equal(UI_CompanyRank.MyCompany, mine.Get<OptionData>().ID);
        Assert.Equal((Digits.Of(place), "Qev", "My company", GameLogic.GetPopularMoneyNumber(money)),
            (Text(mine, "img_rank/rank"), Text(mine, "name"), Text(mine, "info"), Text(mine, "price/num")));
        Assert.Equal(GameDefine.MyCompanyIconPath, mine["icon"].Get<Image>().Sprite);
        // Places run from 1 to 21 without a gap or a shared number, even on a tie.
        Assert.Equal(Enumerable.Range(1, 21).Select(p => Digits.Of(p)), rows.Select(row => Text(row, "img_rank/rank")));
        // The player's row has a negative ID and is filtered out. What remains shows that a higher
        // index means a richer rival in a new game.
        Assert.Equal(Enumerable.Range(0, 20).Reverse(), rows.Select(row => row.Get<OptionData>().ID).Where(id => id >= 0));

        // When the player's company leads, the richest rival is on the second row.
        Node richest = rows[place == 1 ? 1 : 0];
        Assert.Equal(("Skyvault Summit Group", "2.88B", "art/ui/icon/company20"),
            (Text(richest, "name"), Text(richest, "price/num"), richest["icon"].Get<Image>().Sprite));
    }

    [Fact]
    public void TheCompanyTabFollowsTheMoneyWhileItIsOpen()
    {
        using Headless game = SonSteps.NewGame();
        game.Click("mainUI/btn_rank");
        // Looks the row up anew at each call, because its place changes with the money.
        Node Mine() => game[Companies].Rows().Single(row => row.Get<OptionData>().ID == UI_CompanyRank.MyCompany);
        Assert.Equal(("18", "130M"), (Text(Mine(), "img_rank/rank"), Text(Mine(), "price/num")));

        ScrollView scroll = game[Ranking + "list"].Get<ScrollView>();
        // Scrolled away from the top, to show that a refresh does not move the list.
        scroll.Offset = 300;
        Player.Money = 223_948_800;
        game.Step(1);
        Assert.Equal(("15", "223.95M"), (Text(Mine(), "img_rank/rank"), Text(Mine(), "price/num")));
        Assert.Equal(21, game[Companies].Rows().Length);
        Assert.Equal(300, scroll.Offset);

        // The other tab is left as it is.
        game.Click(Ranking + "btn_myrank");
        // With the buildings tab open, a change of money must not bring the company list back.
        Player.Money = 1;
        game.Step(1);
        Assert.True(game.IsShown(Ranking + "list2"));
        Assert.False(game.IsShown(Ranking + "list"));
    }

    [Fact]
    public void RivalsWorthTheSameKeepTheirTableOrder()
    {
        using Headless game = SonSteps.NewGame();
        // Both are set above the 2.88B of rival 19, so they take the first two places, and the tie
        // between them is settled by index.
        World.CompanyPrice[7] = World.CompanyPrice[3] = 5_000_000_000;
        game.Click("mainUI/btn_rank");
        Assert.Equal([3, 7, 19], game[Companies].Rows().Take(3).Select(row => row.Get<OptionData>().ID));
    }

    [Fact]
    public void TheTabButtonSwitchesToTheOtherTabAndTheWindowOpensOnTheCompanies()
    {
        using Headless game = SonSteps.NewGame();
        Playing.Own(0);
        game.Click("mainUI/btn_rank");
        // The button on show is the one that leads to the other tab, so on the companies tab only
        // btn_myrank is visible.
        Assert.Equal((false, true, true, false), Tabs(game));

        game.Click(Ranking + "btn_myrank");
        Assert.Equal((true, false, false, true), Tabs(game));
        // Leaving a tab empties its list, and closing the window does the same.
        Assert.Empty(game[Companies].Rows());
        Assert.Single(game[Ranked].Rows());

        game.Click(Ranking + "btn_rank");
        Assert.Equal((false, true, true, false), Tabs(game));
        Assert.Equal(21, game[Companies].Rows().Length);
        Assert.Empty(game[Ranked].Rows());

        game.Click(Ranking + "btn_myrank");
        game.Click(Ranking + "btn_close");
        Assert.Empty(game[Ranked].Rows());
        game.Click("mainUI/btn_rank");
        // The window was closed on the buildings tab, but it does not remember that.
        Assert.Equal((false, true, true, false), Tabs(game));
        Assert.Equal(21, game[Companies].Rows().Length);
    }

    [Fact]
    public void BuildingsRankByIncomeTheEarlierFirstOnATieAndARowOpensItsBuilding()
    {
        using Headless game = SonSteps.NewGame();
        game.Click("mainUI/btn_rank");
        game.Click(Ranking + "btn_myrank");
        Assert.Empty(game[Ranked].Rows());
        // The words of the my-buildings window's empty list.
        Assert.True(game.IsShown(Ranking + "list2/tip"));
        Assert.Equal(LanguageBase.GetString(TextId.NoBuildingsYet), game.TextOf(Ranking + "list2/tip"));
        game.Click(Ranking + "btn_close");

        int[] buildings =
            [Playing.Own(0), Playing.Own(1, BuildingState.UnderConstruction), Playing.Own(2), Playing.Own(3, BuildingState.SoldOut)];
        (Building.Income[0], Building.Income[2], Building.Income[3]) = (5_000_000, 5_000_000, 90_000_000);
        Building.Name[2] = "Lake View";
        game.Click("mainUI/btn_rank");
        game.Click(Ranking + "btn_myrank");

        Node[] rows = game[Ranked].Rows();
        Assert.False(game.IsShown(Ranking + "list2/tip"));
        // Building 3 leads with 90M although it is sold out. Buildings 0 and 2 tie at 5M and keep
        // their order, and building 1, still under construction, comes last with no income.
        Assert.Equal([3, 0, 2, 1], rows.Select(row => row.Get<OptionData>().ID));
        Assert.Equal(["1", "2", "3", "4"], rows.Select(row => Text(row, "img_rank/rank")));
        Assert.Equal(["90M", "5M", "5M", "0"], rows.Select(row => Text(row, "income/num")));
        Assert.Equal(("Lake View", "樓盤簡介3"), (Text(rows[2], "name"), Text(rows[2], "info")));
        Assert.Equal(new Vector2(240, 400), rows[2]["icon"].Size);

        // The third row is the second of the tied pair, so a mix-up between a row's position and
        // its building would open the wrong one.
        game.Click(rows[2]);
        Assert.True(game.IsShown(Road.BuildingWindow));
        Assert.Equal(buildings[2], game.BuildingInfo.buildingId);
    }

    /// <summary>
    /// Gives what is visible in the order btn_rank, btn_myrank, company list, building list.
    /// </summary>
    private static (bool, bool, bool, bool) Tabs(Headless game) => (game.IsShown(Ranking + "btn_rank"),
        game.IsShown(Ranking + "btn_myrank"), game.IsShown(Ranking + "list"), game.IsShown(Ranking + "list2"));

    private static string Text(Node row, string path) => row[path].Get<Text>().Value;
}
