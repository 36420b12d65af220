// The records of a new game.
namespace Plotmoor.Game;

public sealed partial class GameData
{
    private const string SonName = "小明";

    /// <summary>Replaces the whole state with a new game. The controller must have started: carried gems show on screen.</summary>
    public static void InitData()
    {
        // Must come before the gems: SetGem adds to the starting gems set here, and a later reset
        // would wipe what was carried over. Load calls the reset alone, so a loaded game is not
        // granted them.
        ResetRecords();
        SetGem(Math.Clamp(Services.Store.GetInt(SettingKey.CarriedGems), 0, GameDefine.maxGem));
    }

    /// <summary>Follows <see cref="InitData"/> (with <paramref name="first"/> set) or <see cref="Load"/>.</summary>
    public static void InitOther(bool first)
    {
        // Needed for a new game, whose reset has just replaced the lists that the old views point
        // to.
        RebuildSlotViews();
        // A loaded game brings its own news list and must not be welcomed again.
        if (!first) return;
        GameLogic.ShareInit();
        GameNews.SendNews(NewsKind.Welcome);
    }

    /// <summary>
    /// Gathers the five lists of each kind so that a slot number can pick one. The views share the
    /// lists rather than copy them: a write through Facility[2] lands in Facility2. Whatever
    /// replaces one of those lists must call this again, or reads and writes go to the old one.
    /// </summary>
    private static void RebuildSlotViews()
    {
        Building.FacilityId =
            [Building.Facility0Id, Building.Facility1Id, Building.Facility2Id, Building.Facility3Id, Building.Facility4Id];
        Building.Facility = [Building.Facility0, Building.Facility1, Building.Facility2, Building.Facility3, Building.Facility4];
        Building.FacilityTimeReduce =
        [
            Building.FacilityTimeReduce0, Building.FacilityTimeReduce1, Building.FacilityTimeReduce2,
            Building.FacilityTimeReduce3, Building.FacilityTimeReduce4,
        ];
    }

    /// <summary>
    /// Fills the records without touching the screen, since Load also uses it, as the base that the
    /// saved values are read over.
    /// </summary>
    private static void ResetRecords()
    {
        ResetPlayer();
        ResetBuildings();

        // A copy, because WorldTimeGo counts up in place. Sharing the array would move the start
        // date itself, from which the years are counted and to which the fields roll back.
        World.Time = [.. GameDefine.worldStartTime];
        World.CompanyPrice = [.. GameConfig.Company.InitPrice];
        // Stays empty until RefreshSaveCopies fills it from CompanyPrice.
        World.CompanyPrice_S = [];
        World.BuildingSold = [.. GameConfig.Building.InitBuy];
        // No type is favoured until the first news of changed preferences draws one.
        World.HotFacilityType = -1;

        (News.Info, News.State, News.EffectType, News.Effect, News.CreateTime, News.EffectiveTime) = ([], [], [], [], [], []);

        Son.Name = SonName;
        Son.AllIncome = 0;
        Son.InvestTime = "";
        (Son.News, Son.NewsType) = ([], []);
        Son.Earn = [0, 0, 0];
        Son.InvestKind = -1;
        Son.SuccessRateUp = 0;
    }

    private static void ResetPlayer()
    {
        Player.Name = "Qev";
        // Assigned directly: SetMoney would count the starting money as earned, refresh the screen
        // and check the goals.
        Player.Money = GameDefine.startMoney;
        Player.Gem = GameDefine.startGem;
        Player.AwardLeftTime = GameDefine.awardTime;
        Player.ShareAwardLeft = GameDefine.shareAwardTimes;
        // Copied, as VerifyData may append to the player's list.
        Player.Goal = [.. GameConfig.Goal.InitGoal];
        Player.TaxFactor = GameDefine.TaxFactor;
        Player.CurShare = 100f;
        Player.AuctionId = -1;
        Player.Employees = [0, 1];
        Player.MakeMoney_Time = [Stamp.Now, Stamp.Now];
        (Player.EventRecord, Player.BuildingNow) = ([], []);

        Player.AllMoney = Player.EarnMoney = Player.MonthMoney = Player.LastYearMoney = Player.YearMoney = 0;
        Player.SingleBuildingIncome = 0;
        Player.AllGem = Player.NotPayTaxCount = Player.PayTaxCount = Player.GuideTipIndex = Player.AllDone = 0;
        Player.Sell_Num = Player.CurSellNum = Player.LowPriceBuildings = Player.HighPriceBuildings = 0;
        // With HighPricePunishState at 0, GetCurCostFactor leaves costs unchanged.
        Player.GetFocusAward = Player.HighPricePunishState = Player.FirstLuckWin = Player.ClickMoney = Player.ViewADCount = 0;
        Player.LowPriceAward_LeftTime = Player.HighPricePunish_LeftTime = 0;
        Player.ADAward_Time = Player.Chou_Time = Player.LeaveGame_Time = Player.Auction_Time = Player.Sell_Time = "";
        Player.LowPriceAward_Time = Player.HighPricePunish_Time = "";
    }

    /// <summary>
    /// The building lists run in parallel, with a building's id as the index into each. They are
    /// emptied together, since one left filled would give new buildings the entries of old ones; a
    /// list added to the record needs its reset here too. The slot views are stale from here until
    /// RebuildSlotViews runs.
    /// </summary>
    private static void ResetBuildings()
    {
        Buildings = [];
        BuildingsId = [.. GameConfig.Building.InitId];
        (Building.Name, Building.prefabId, Building.State, Building.BuildPay) = ([], [], [], []);
        (Building.BuildStartTime, Building.BuildTimeReduce) = ([], []);
        (Building.curStudy, Building.Quality, Building.Occupancy) = ([], [], []);
        (Building.Price, Building.Income, Building.Income_S, Building.Num, Building.SellNum) = ([], [], [], [], []);
        (Building.Facility0Id, Building.Facility0, Building.FacilityTimeReduce0) = ([], [], []);
        (Building.Facility1Id, Building.Facility1, Building.FacilityTimeReduce1) = ([], [], []);
        (Building.Facility2Id, Building.Facility2, Building.FacilityTimeReduce2) = ([], [], []);
        (Building.Facility3Id, Building.Facility3, Building.FacilityTimeReduce3) = ([], [], []);
        (Building.Facility4Id, Building.Facility4, Building.FacilityTimeReduce4) = ([], [], []);
    }
}
