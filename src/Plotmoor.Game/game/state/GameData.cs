// The whole state of one game, as process-wide records. Money and gems change only through their setters.
namespace Plotmoor.Game;

public sealed partial class GameData : Behaviour
{
    /// <summary>The prefix of every save key.</summary>
    public static string SaveIndex = "0";

    /// <summary>The building ids 0, 1, 2, ... in creation order.</summary>
    public static List<int> Buildings = [];

    /// <summary>Per plot: the id of the building on it, or -1.</summary>
    public static List<int> BuildingsId = [];

    /// <summary>The company. Fields ending in "_Time" hold a <see cref="Stamp"/>.</summary>
    public static class Player
    {
        public static string Name = "Qev";
        public static long Money;

        /// <summary>The sum of all gains; spending never lowers it.</summary>
        public static long AllMoney;

        public static long EarnMoney;

        /// <summary>The tax base.</summary>
        public static long MonthMoney;

        public static long LastYearMoney;
        public static long YearMoney;
        public static long SingleBuildingIncome;
        public static int Gem;

        /// <summary>Gems from video awards, carried into the next game.</summary>
        public static int AllGem;

        public static int AwardLeftTime = 180;
        public static string ADAward_Time = "";
        public static int ShareAwardLeft = 3;

        /// <summary>A <see cref="GoalState"/> per goal.</summary>
        public static List<int> Goal = [];

        public static int NotPayTaxCount;
        public static float TaxFactor;
        public static int PayTaxCount;

        /// <summary>The last random hire.</summary>
        public static string Chou_Time = "";

        public static int GuideTipIndex;
        public static float CurShare = 100f;
        public static List<string> EventRecord = [];

        /// <summary>1 once every plot is built on and sold out.</summary>
        public static int AllDone;

        public static string LeaveGame_Time = "";

        /// <summary>The plot at auction, or -1.</summary>
        public static int AuctionId = -1;

        public static string Auction_Time = "";

        /// <summary>Buildings won and not yet finished.</summary>
        public static List<int> BuildingNow = [];

        public static string Sell_Time = "";
        public static int Sell_Num;
        public static List<int> Employees = [];
        public static int GetFocusAward;

        /// <summary>Flats in the current run of cheap sales.</summary>
        public static int LowPriceBuildings;

        /// <summary>Flats in the current run of dear sales.</summary>
        public static int HighPriceBuildings;

        public static string LowPriceAward_Time = "";
        public static string HighPricePunish_Time = "";
        public static int HighPricePunishState;

        /// <summary>The tax cut's whole length in seconds, counted from its stamp.</summary>
        public static float LowPriceAward_LeftTime;

        /// <summary>The surcharge's whole length in seconds, counted from its stamp.</summary>
        public static float HighPricePunish_LeftTime;

        /// <summary>The last gamble and the last speech.</summary>
        public static string[] MakeMoney_Time = ["", ""];

        public static int FirstLuckWin;
        public static int ClickMoney;

        /// <summary>Flats sold since people last changed their favourite facility.</summary>
        public static int CurSellNum;

        public static int ViewADCount;
    }

    /// <summary>Parallel lists indexed by building id. Entries are only ever appended.</summary>
    public static class Building
    {
        public static List<string> Name = [];

        /// <summary>The plot it stands on.</summary>
        public static List<int> prefabId = [];

        public static List<float> curStudy = [];

        /// <summary>A <see cref="BuildingState"/>.</summary>
        public static List<int> State = [];

        public static List<string> BuildStartTime = [];

        /// <summary>Stays 0; <see cref="GetBuildingQuality"/> computes the real one.</summary>
        public static List<int> Quality = [];

        public static List<float> Occupancy = [];

        /// <summary>[slot][building]: the facility row, or -1. Like the other two views it holds the slot lists themselves.</summary>
        public static List<List<int>> FacilityId = [];

        public static List<int> Facility0Id = [], Facility1Id = [], Facility2Id = [], Facility3Id = [], Facility4Id = [];

        /// <summary>[slot][building]: empty, the stamp of the build's start, or "finish".</summary>
        public static List<List<string>> Facility = [];

        public static List<string> Facility0 = [], Facility1 = [], Facility2 = [], Facility3 = [], Facility4 = [];

        /// <summary>[slot][building]: "yes" once the build was sped up.</summary>
        public static List<List<string>> FacilityTimeReduce = [];

        public static List<string> FacilityTimeReduce0 = [], FacilityTimeReduce1 = [], FacilityTimeReduce2 = [],
            FacilityTimeReduce3 = [], FacilityTimeReduce4 = [];

        /// <summary>The unit price; 0 until set.</summary>
        public static List<int> Price = [];

        public static List<long> Income = [];

        /// <summary><see cref="Income"/> as it was last saved.</summary>
        public static List<string> Income_S = [];

        public static List<int> Num = [];
        public static List<int> SellNum = [];
        public static List<string> BuildTimeReduce = [];
        public static List<int> BuildPay = [];
    }

    public static class World
    {
        /// <summary>Year, month 1-12, week 1-4, step 1-15, tick 1-5.</summary>
        public static int[] Time = [.. GameDefine.worldStartTime];

        public static List<long> CompanyPrice = [];

        /// <summary><see cref="CompanyPrice"/> as it was last saved.</summary>
        public static List<string> CompanyPrice_S = [];

        /// <summary>Per plot: 1 once its auction was won.</summary>
        public static List<int> BuildingSold = [];

        /// <summary>The facility type in fashion, or -1.</summary>
        public static int HotFacilityType = -1;
    }

    /// <summary>Parallel lists indexed by news id.</summary>
    public static class News
    {
        public static List<string> Info = [];

        /// <summary>A <see cref="NewsState"/>.</summary>
        public static List<int> State = [];

        /// <summary>A <see cref="NewsKind"/>.</summary>
        public static List<int> EffectType = [];

        public static List<int> Effect = [];
        public static List<string> CreateTime = [];

        /// <summary>Seconds an answer stays open; 0 when none is expected.</summary>
        public static List<float> EffectiveTime = [];
    }

    public static class Son
    {
        public static string Name = "My son";
        public static long AllIncome;
        public static string InvestTime = "";
        public static List<string> News = [];

        /// <summary>Parallel to <see cref="News"/>: 0 failure, 1 success, 2 big success.</summary>
        public static List<int> NewsType = [];

        /// <summary>Its length is the number of investment kinds.</summary>
        public static long[] Earn = [0, 0, 0];

        public static int InvestKind = -1;
        public static float SuccessRateUp;
    }
}
