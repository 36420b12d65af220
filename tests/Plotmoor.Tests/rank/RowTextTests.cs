// The filled rows and the son's request in every language: no text of theirs may lose a word to its box.
using Plotmoor.Desktop;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Checks with the shipped font that texts fit their boxes when the game holds very long names and
/// very large amounts. The first test fills the state before it opens each window, then walks the
/// active text nodes of the building list, both ranking lists and the son's window. The second
/// compares the layout of one long company name in the ranking with that on the head-up display.
/// Both leave the measuring to Labels.
/// </summary>
public class RowTextTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(LanguageBase.English)]
    public void NoTextOfAFilledRowIsCutShort(int language)
    {
        FontFile font = FontFile.LoadShipped();
        using Headless game = Playing.NewGame(_ => LanguageBase.SetLanguage(LanguageBase.Language = language));
        Player.Goal = Player.Goal.ConvertAll(_ => GoalState.Claimed);
        // The plot number doubles as the building state, so the four rows stand in four different
        // states.
        for (int plot = 0; plot < 4; plot++) Playing.Own(plot, plot);
        Building.Income[2] = GameDefine.maxMoney;
        Building.Name[0] = new string('楼', GameLogic.MaxNameLength);
        (Player.Name, Player.Money) = (new string('W', GameLogic.MaxNameLength), -GameDefine.maxMoney);
        World.CompanyPrice[0] = 999_999_999_999;
        foreach (int kind in GameDefine.SonInvestName)
        {
            // News and NewsType are filled in step: two texts, then their two outcomes in the same
            // order.
            Son.News.Add(LanguageBase.Format(TextId.SonInvestSucceeded, LanguageBase.GetString(kind), GameLogic.GetPopularMoneyNumber(103_999_998)));
            Son.News.Add(LanguageBase.Format(TextId.SonInvestFailed, LanguageBase.GetString(kind)));
            Son.NewsType.AddRange(SonOutcome.BigSuccess, SonOutcome.Failure);
        }

        game.Click("mainUI/btn_mybuilding");
        AssertFits(font, "ui_mybuilding");
        game.Click("ui_mybuilding/window/btn_close");
        game.Click("mainUI/btn_rank");
        AssertFits(font, "ui_companyrank", shortened: "name");
        game.Click("ui_companyrank/window/btn_myrank");
        AssertFits(font, "ui_companyrank", shortened: "name");
        game.Click("ui_companyrank/window/btn_close");
        game.Random.At = 0;
        game.Logic.SonInvest();
        Son.Name = new string('W', GameLogic.MaxNameLength);
        game.Click(SonSteps.Button);
        AssertFits(font, "ui_son");

        // Hidden nodes are passed over. A node whose own name equals shortened may lose its end
        // but must still be readable; the others must show their whole text.
        void AssertFits(FontFile font, string window, string? shortened = null) =>
            Assert.All(game[window].Descendants().Where(node => node.ActiveInHierarchy && node.TryGet<Text>() != null), node =>
            {
                if (node.Name != shortened) Labels.AssertShowsAll(font, node);
                else Labels.AssertReadable(font, node);
            });
    }

    // The head-up display's way with a long name: one line at a size that can be read, cut short when it must be.
    [Theory]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW")]
    [InlineData("楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼楼")]
    [InlineData("The Great Northern Estates Co.")]
    public void ALongNameInTheRankingReadsAsOnTheHeadUpDisplay(string name)
    {
        FontFile font = FontFile.LoadShipped();
        using Headless game = SonSteps.NewGame();
        Player.Name = name;
        // The display has to take up the new name before it can serve as the measure; the equality
        // check further down proves that it did.
        game.Frame(1);
        game.Click("mainUI/btn_rank");
        Node row = game["ui_companyrank/window/list/grid"].Rows().Single(row => row.Get<OptionData>().ID == UI_CompanyRank.MyCompany);
        Node hud = game["information/img_back/img_name/name"];
        Assert.Equal(name, hud.Get<Text>().Value);
        float onHud = Labels.Layout(font, hud).FontSize, inRow = Labels.Layout(font, row["name"]).FontSize;
        // The row may be up to 15 percent smaller than the display, so 20 there allows 17 here,
        // and larger is fine. The line count must match, so a row can't keep its size by wrapping.
        Assert.InRange(inRow, onHud * 0.85f, float.MaxValue);
        Assert.Equal(Labels.Layout(font, hud).Lines.Length, Labels.Layout(font, row["name"]).Lines.Length);
    }

}
