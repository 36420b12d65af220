// The saved game's 90 keys, listed once so that writing and reading cannot drift apart.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

/// <summary>Either direction of the save: each call moves one field to or from its key.</summary>
internal interface ISaveFields
{
    /// <summary>
    /// A ref argument has to match its parameter's type exactly, so the declared type of a record
    /// field picks the overload and with it the stored form. SaveReader expects an int under an int
    /// key but a text under a long key, so widening a field from int to long makes the value
    /// already saved unreadable.
    /// </summary>
    void Field(string name, ref int value);
    void Field(string name, ref long value);
    void Field(string name, ref float value);
    void Field(string name, ref string value);
    /// <summary>
    /// SaveReader handles lists of int, float, string and long and throws NotSupportedException for
    /// other entry types. It puts a new list into the field, so a reference taken before the load
    /// still points at the old one.
    /// </summary>
    void Field<T>(string name, ref List<T> values);

    /// <summary>
    /// Arrays travel as lists, so an implementer needs no array code of its own and the entry types
    /// of the list overload apply here too.
    /// </summary>
    void Field<T>(string name, ref T[] values)
    {
        List<T> list = [.. values];
        Field(name, ref list);
        // Writing leaves the copy equal, and so does a key that could not be read, so the field
        // then keeps its own array object. Different contents arrive as a new array whose length
        // may differ from the old one, which is why SaveRepair checks the lengths of World.Time,
        // MakeMoney_Time and Son.Earn.
        if (!list.SequenceEqual(values)) values = [.. list];
    }
}

internal static class SaveFormat
{
    /// <summary>
    /// The names are the stored keys, less the reader's prefix, so each must be unique and renaming
    /// one orphans its saved value. A key added here is absent from existing saves; SaveReader then
    /// lists it in Lost and the field keeps what it held. Single values also count towards
    /// MostIsLost: there are 43 of them, so 22 lost ones tip it, while lists and arrays do not
    /// count.
    /// </summary>
    public static void Transfer(ISaveFields fields)
    {
        // Both lists can be worked out from Building_prefabId, and BuildingsId also serves the
        // other way: SaveRepair recovers the owned plots from whichever of the two survived.
        fields.Field("Buildings", ref Buildings);
        fields.Field("BuildingsId", ref BuildingsId);

        // The player's keys carry no group prefix, so a new one must not collide with the
        // top-level keys around it.
        fields.Field("Name", ref Player.Name);
        fields.Field("Money", ref Player.Money);
        fields.Field("AllMoney", ref Player.AllMoney);
        fields.Field("EarnMoney", ref Player.EarnMoney);
        fields.Field("MonthMoney", ref Player.MonthMoney);
        fields.Field("LastYearMoney", ref Player.LastYearMoney);
        fields.Field("YearMoney", ref Player.YearMoney);
        fields.Field("SingleBuildingIncome", ref Player.SingleBuildingIncome);
        fields.Field("Gem", ref Player.Gem);
        fields.Field("AllGem", ref Player.AllGem);
        fields.Field("AwardLeftTime", ref Player.AwardLeftTime);
        fields.Field("ADAward_Time", ref Player.ADAward_Time);
        fields.Field("ShareAwardLeft", ref Player.ShareAwardLeft);
        fields.Field("Goal", ref Player.Goal);
        fields.Field("NotPayTaxCount", ref Player.NotPayTaxCount);
        fields.Field("TaxFactor", ref Player.TaxFactor);
        fields.Field("PayTaxCount", ref Player.PayTaxCount);
        fields.Field("Chou_Time", ref Player.Chou_Time);
        fields.Field("GuideTipIndex", ref Player.GuideTipIndex);
        fields.Field("CurShare", ref Player.CurShare);
        fields.Field("EventRecord", ref Player.EventRecord);
        fields.Field("AllDone", ref Player.AllDone);
        fields.Field("LeaveGame_Time", ref Player.LeaveGame_Time);
        fields.Field("AuctionId", ref Player.AuctionId);
        fields.Field("Auction_Time", ref Player.Auction_Time);
        fields.Field("BuildingNow", ref Player.BuildingNow);
        fields.Field("Sell_Time", ref Player.Sell_Time);
        fields.Field("Sell_Num", ref Player.Sell_Num);
        fields.Field("Employees", ref Player.Employees);
        fields.Field("GetFocusAward", ref Player.GetFocusAward);
        fields.Field("LowPriceBuildings", ref Player.LowPriceBuildings);
        fields.Field("HighPriceBuildings", ref Player.HighPriceBuildings);
        fields.Field("LowPriceAward_Time", ref Player.LowPriceAward_Time);
        fields.Field("HighPricePunish_Time", ref Player.HighPricePunish_Time);
        fields.Field("HighPricePunishState", ref Player.HighPricePunishState);
        fields.Field("LowPriceAward_LeftTime", ref Player.LowPriceAward_LeftTime);
        fields.Field("HighPricePunish_LeftTime", ref Player.HighPricePunish_LeftTime);
        fields.Field("MakeMoney_Time", ref Player.MakeMoney_Time);
        fields.Field("FirstLuckWin", ref Player.FirstLuckWin);
        fields.Field("ClickMoney", ref Player.ClickMoney);
        fields.Field("CurSellNum", ref Player.CurSellNum);
        fields.Field("ViewADCount", ref Player.ViewADCount);

        fields.Field("Building_Name", ref Building.Name);
        fields.Field("Building_prefabId", ref Building.prefabId);
        fields.Field("Building_curStudy", ref Building.curStudy);
        fields.Field("Building_State", ref Building.State);
        fields.Field("Building_BuildStartTime", ref Building.BuildStartTime);
        fields.Field("Building_Quality", ref Building.Quality);
        fields.Field("Building_Occupancy", ref Building.Occupancy);
        // The slot lists are saved one by one and the FacilityId, Facility and FacilityTimeReduce
        // views are not. Reading replaces the slot lists, so the views have to be pointed at the
        // new ones before code goes through them, as SaveRepair.RepairSlot does.
        fields.Field("Building_Facility0Id", ref Building.Facility0Id);
        fields.Field("Building_Facility1Id", ref Building.Facility1Id);
        fields.Field("Building_Facility2Id", ref Building.Facility2Id);
        fields.Field("Building_Facility3Id", ref Building.Facility3Id);
        fields.Field("Building_Facility4Id", ref Building.Facility4Id);
        fields.Field("Building_Facility0", ref Building.Facility0);
        fields.Field("Building_Facility1", ref Building.Facility1);
        fields.Field("Building_Facility2", ref Building.Facility2);
        fields.Field("Building_Facility3", ref Building.Facility3);
        fields.Field("Building_Facility4", ref Building.Facility4);
        fields.Field("Building_FacilityTimeReduce0", ref Building.FacilityTimeReduce0);
        fields.Field("Building_FacilityTimeReduce1", ref Building.FacilityTimeReduce1);
        fields.Field("Building_FacilityTimeReduce2", ref Building.FacilityTimeReduce2);
        fields.Field("Building_FacilityTimeReduce3", ref Building.FacilityTimeReduce3);
        fields.Field("Building_FacilityTimeReduce4", ref Building.FacilityTimeReduce4);
        fields.Field("Building_Price", ref Building.Price);
        // SaveReader takes a list of long from texts and drops the whole list when a single text
        // fails to parse.
        fields.Field("Building_Income", ref Building.Income);
        fields.Field("Building_Num", ref Building.Num);
        fields.Field("Building_SellNum", ref Building.SellNum);
        fields.Field("Building_BuildTimeReduce", ref Building.BuildTimeReduce);
        fields.Field("Building_BuildPay", ref Building.BuildPay);

        fields.Field("WorldTime", ref World.Time);
        fields.Field("World_CompanyPrice", ref World.CompanyPrice);
        fields.Field("World_BuildingSold", ref World.BuildingSold);
        fields.Field("World_HotFacilityType", ref World.HotFacilityType);

        fields.Field("News_Info", ref News.Info);
        fields.Field("News_State", ref News.State);
        fields.Field("News_EffectType", ref News.EffectType);
        fields.Field("News_Effect", ref News.Effect);
        fields.Field("News_CreateTime", ref News.CreateTime);
        fields.Field("News_EffectiveTime", ref News.EffectiveTime);

        fields.Field("Son_Name", ref Son.Name);
        fields.Field("Son_AllIncome", ref Son.AllIncome);
        fields.Field("Son_InvestTime", ref Son.InvestTime);
        fields.Field("Son_News", ref Son.News);
        fields.Field("Son_NewsType", ref Son.NewsType);
        fields.Field("Son_Earn", ref Son.Earn);
        fields.Field("Son_InvestKind", ref Son.InvestKind);
        fields.Field("Son_SuccessRateUp", ref Son.SuccessRateUp);
    }
}
