// The filled rows and the son's request in every language: no text of theirs may lose a word to its box.
using Plotmoor.Desktop;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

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
        for (int plot = 0; plot < 4; plot++) Playing.Own(plot, plot);
        Building.Income[2] = GameDefine.maxMoney;
        Building.Name[0] = new string('楼', GameLogic.MaxNameLength);
        (Player.Name, Player.Money) = (new string('W', GameLogic.MaxNameLength), -GameDefine.maxMoney);
        World.CompanyPrice[0] = 999_999_999_999;
        foreach (int kind in GameDefine.SonInvestName)
        {
            Son.News.Add(LanguageBase.Format(TextId.SonInvestSucceeded, LanguageBase.GetString(kind), GameLogic.GetPopularMoneyNumber(103_999_998)));
            Son.News.Add(LanguageBase.Format(TextId.SonInvestFailed, LanguageBase.GetString(kind)));
            Son.NewsType.AddRange(SonOutcome.BigSuccess, SonOutcome.Failure);
        }

        game.Click("mainUI/btn_mybuilding");
        AssertFits(font, "ui_mybuilding");
        game.Click("ui_mybuilding/window/btn_close");
        game.Click("mainUI/btn_rank");
        AssertFits(font, "ui_companyrank");
        game.Click("ui_companyrank/window/btn_myrank");
        AssertFits(font, "ui_companyrank");
        game.Click("ui_companyrank/window/btn_close");
        game.Random.At = 0;
        game.Logic.SonInvest();
        Son.Name = new string('W', GameLogic.MaxNameLength);
        game.Click(SonSteps.Button);
        AssertFits(font, "ui_son");

        void AssertFits(FontFile font, string window) =>
            Assert.All(game[window].Descendants().Where(node => node.ActiveInHierarchy && node.TryGet<Text>() != null), node =>
            {
                Labels.AssertShowsAll(font, node);
            });
    }

}
