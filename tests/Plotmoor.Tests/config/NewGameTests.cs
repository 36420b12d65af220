// A new game, started by the game scene itself: the records it begins with and the gems it carries over.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Each test starts the game scene and then reads the static records in GameData that it filled.
/// The first compares them with the config tables and constants, the second puts carried gems in
/// the store before the scene starts, and the third spoils the records and sets them up again with
/// InitData followed by InitOther. Because the records are static, whatever a reset missed would
/// leak into the next game.
/// </summary>
public class NewGameTests
{
    [Fact]
    public void AFirstGameStartsFromTheTables()
    {
        using Headless game = Headless.Start(GameScenes.Game);

        Assert.Equal(("Qev", 130_000_000L, 100, 0), (Player.Name, Player.Money, Player.Gem, Player.AllGem));
        Assert.Equal([0, 1], Player.Employees);
        // One state per row of the goal table, which has 23.
        Assert.Equal(Enumerable.Repeat(0, 23), Player.Goal);
        Assert.Equal((0.3f, 150, 7, 100f, -1), (Player.TaxFactor, Player.AwardLeftTime, Player.ShareAwardLeft,
            Player.CurShare, Player.AuctionId));
        Assert.Equal([Stamp.Now, Stamp.Now], Player.MakeMoney_Time);
        Assert.Equal(0L, Player.AllMoney + Player.EarnMoney + Player.MonthMoney + Player.YearMoney + Player.LastYearMoney);

        // One entry per plot, with -1 for a plot that is not owned.
        Assert.Equal(Enumerable.Repeat(-1, 50), BuildingsId);
        Assert.Equal(Enumerable.Repeat(0, 50), World.BuildingSold);
        Assert.Empty(Buildings);
        Assert.Empty(GameData.Building.Name);
        Assert.Equal([90_000_000L, 108_000_000L], World.CompanyPrice[..2]);
        Assert.Equal([2_396_099_984L, 2_875_319_980L], World.CompanyPrice[18..]);
        Assert.Equal([2010, 1, 1, 1, 1], World.Time);
        Assert.Equal(-1, World.HotFacilityType);

        Assert.Equal(["Welcome to 2010, start your show!"], News.Info);
        Assert.Equal([NewsKind.Welcome], News.EffectType);
        // News is kept as parallel lists, so the single welcome item must have added one entry to
        // each.
        Assert.Equal([1, 1, 1, 1], [News.State.Count, News.Effect.Count, News.CreateTime.Count, News.EffectiveTime.Count]);

        Assert.Equal((2, -1, 0f, 0L), (Son.Name.Length, Son.InvestKind, Son.SuccessRateUp, Son.AllIncome));
        Assert.Equal([0L, 0L, 0L], Son.Earn);
        Assert.Empty(Son.News);
    }

    /// <summary>
    /// With nothing stored the player has the 100 starting gems and sees no pop-up. Carrying 40
    /// gives 140. Carrying 360,000 would make 360,100, so the balance stops at the cap while the
    /// pop-up still shows the full amount carried.
    /// </summary>
    [Theory]
    [InlineData(null, 100, new int[0])]
    [InlineData(40, 140, new[] { 40 })]
    [InlineData(360_000, 360_000, new[] { 360_000 })]
    public void CarriedGemsAreAddedUpToTheCap(int? carried, int gems, int[] popUps)
    {
        using Headless game = Headless.Start(GameScenes.Game, host =>
        {
            if (carried is int amount) host.Store.SetInt(SettingKey.CarriedGems, amount);
        });

        Assert.Equal(gems, Player.Gem);
        Node layer = GameLogic.Hub.Get<UI_Ani>().uiAni;
        Assert.Equal(
            popUps.Select(amount => $"{amount}"),
            layer.Children.Where(popUp => popUp.ActiveSelf).Select(popUp => popUp["back/num"].Get<Text>().Value));
    }

    [Fact]
    public void ASecondNewGameKeepsNothingOfTheFirst()
    {
        using Headless game = Headless.Start(GameScenes.Game);
        // Kept so that the list can be told from its replacement by identity, not by content.
        List<int> oldSlots = GameData.Building.Facility2Id;
        Playing.Own(plot: 3);
        Player.Employees.Add(7);
        World.CompanyPrice[0] = 1;

        InitData();
        InitOther(first: false);

        Assert.Equal([0, 1], Player.Employees);
        Assert.Equal(90_000_000L, World.CompanyPrice[0]);
        Assert.Equal(-1, BuildingsId[3]);
        Assert.Empty(GameData.Building.prefabId);
        Assert.NotSame(oldSlots, GameData.Building.Facility2Id);
        // The indexed arrays and the named fields must refer to the same lists after a reset, or a
        // change made through one would not be seen through the other.
        Assert.Same(GameData.Building.Facility2Id, GameData.Building.FacilityId[2]);
        Assert.Same(GameData.Building.Facility4, GameData.Building.Facility[4]);
        Assert.Same(GameData.Building.FacilityTimeReduce0, GameData.Building.FacilityTimeReduce[0]);
        // The changes made in play must not have reached the config tables, from which the next
        // game starts.
        Assert.Equal(90_000_000L, GameConfig.Company.InitPrice[0]);
        Assert.Equal(-1, GameConfig.Building.InitId[3]);
    }
}
