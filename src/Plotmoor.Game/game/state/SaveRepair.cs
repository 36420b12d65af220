// Makes freshly loaded records safe to play: indexes in range, parallel lists of one length, no timer that never ends.
using System.Runtime.CompilerServices;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Game;

/// <summary>
/// Run works directly on the static GameData records. It first settles which plots are owned, since
/// the number and order of those plots fix the length and indexes of the building lists, and then
/// repairs group by group. Single fields go through Require, derived int lists through Replace and
/// parallel lists through Fit, and these note the field's name in Repaired.
/// </summary>
internal sealed class SaveRepair
{
    // Far beyond any game, and small enough that the world clock's 32-bit tick counts cannot overflow.
    private const int LastYear = 500_000;

    /// <summary>The fields that had to be changed.</summary>
    public List<string> Repaired { get; } = [];

    /// <summary>False when it is impossible to tell which plots the player owns.</summary>
    public bool Run()
    {
        // This comes before the first change, so a false result leaves the records untouched.
        if (OwnedPlots() is not { } plots) return false;
        RepairWorld();
        RepairPlayer(plots);
        RepairBuildings(plots);
        RepairNews();
        RepairSon();
        return true;
    }

    // The plots are saved both ways round, by building and by plot, so one of the two lists can be lost.
    private static List<int>? OwnedPlots()
    {
        // Inverts BuildingsId: with [-1, 1, 0] two ids are in use, and their positions give [2,
        // 1]. A gap or a duplicate among the ids makes IndexOf return -1 for some id, and the
        // range check below then rejects the list.
        List<int> byPlot = [.. Enumerable.Range(0, BuildingsId.Count(id => id >= 0)).Select(id => BuildingsId.IndexOf(id))];
        // A candidate needs plots in range and without repeats. The longer one wins, prefabId on a
        // tie, and MaxBy gives null when neither qualifies.
        List<int>? plots = new[] { GameData.Building.prefabId, byPlot }
            .Where(list => list.TrueForAll(plot => plot >= 0 && plot < PlotCount) && list.Distinct().Count() == list.Count)
            .MaxBy(list => list.Count);
        // Two empty lists are sound for a player without buildings, but not when Buildings or
        // State still holds entries; then the plots were lost.
        return plots is [] && (Buildings.Count > 0 || GameData.Building.State.Count > 0) ? null : plots;
    }

    /// <summary>
    /// An empty stamp means the timer is not running.
    /// </summary>
    private static bool IsTimer(string stamp) => stamp == "" || Stamp.IsValid(stamp);
    private static bool IsSpeedUpFlag(string flag) => flag is "" or SettingKey.Yes;

    private void RepairWorld()
    {
        // The list pattern also demands exactly five entries. One bad part resets the whole date,
        // and the fallback is a copy, so writing to the clock cannot alter worldStartTime.
        bool isDate = World.Time is [>= 2010 and <= LastYear, >= 1 and <= 12, >= 1 and <= 4, >= 1 and <= 15, >= 1 and <= 5];
        Require(ref World.Time, isDate, [.. GameDefine.worldStartTime]);
        Require(ref World.HotFacilityType, World.HotFacilityType is -1 or (>= 1 and <= 4), -1);
        Fit(World.CompanyPrice, GameConfig.Company.InitPrice.Length, i => GameConfig.Company.InitPrice[i], value => value > 0);
    }

    private void RepairPlayer(List<int> plots)
    {
        // A negative balance is accepted, because debt within the limit is valid.
        Require(ref Player.Money, Player.Money is >= -GameDefine.maxMoney and <= GameDefine.maxMoney, GameDefine.startMoney);
        // Gems have no floor in play either, so only a balance no game could reach counts as damage.
        Require(ref Player.Gem, Player.Gem is >= -GameDefine.maxGem and <= GameDefine.maxGem, GameDefine.startGem);
        Require(ref Player.GuideTipIndex, Player.GuideTipIndex >= 0, 0);
        Require(ref Player.TaxFactor, Player.TaxFactor is > 0 and <= 1, GameDefine.TaxFactor);
        Fit(Player.Goal, GameConfig.Goal.InfoId.Length, _ => GoalState.Open, goal => goal is >= 0 and <= GoalState.Claimed);
        Replace(ref Player.Employees, Player.Employees.Where(row => row >= 0 && row < GameConfig.Employees.Pay.Length).Distinct());

        int auction = Player.AuctionId;
        // A plot that already has an owner cannot be at auction.
        Require(ref Player.AuctionId, auction >= -1 && auction < PlotCount && !plots.Contains(auction), -1);
        // Reads the AuctionId just repaired, so this must follow it. A running auction without a
        // valid stamp starts again from now; with no auction the stamp does not matter.
        Require(ref Player.Auction_Time, Player.AuctionId < 0 || Stamp.IsValid(Player.Auction_Time), Stamp.Now);
        Require(ref Player.Sell_Time, IsTimer(Player.Sell_Time), "");
        Require(ref Player.ADAward_Time, IsTimer(Player.ADAward_Time), "");
        Require(ref Player.Chou_Time, IsTimer(Player.Chou_Time), "");
        Require(ref Player.MakeMoney_Time, Player.MakeMoney_Time.Length == 2 && Player.MakeMoney_Time.All(IsTimer), ["", ""]);

        // A price effect only ends through its stamp, so without one it would last for ever.
        Require(ref Player.LowPriceAward_Time, IsTimer(Player.LowPriceAward_Time), "");
        Require(ref Player.HighPricePunish_Time, IsTimer(Player.HighPricePunish_Time), "");
        if (Player.LowPriceAward_Time == "") GameLogic.EndTaxCut();
        if (Player.HighPricePunish_Time == "") GameLogic.EndSurcharge();
    }

    private void RepairBuildings(List<int> plots)
    {
        int count = plots.Count;
        Replace(ref GameData.Building.prefabId, plots);
        Replace(ref Buildings, Enumerable.Range(0, count));
        Replace(ref Player.BuildingNow, Player.BuildingNow.Where(b => b >= 0 && b < count).Distinct());
        // The inverse of plots, with -1 for a plot not owned: plots [2, 0] on four plots give [1,
        // -1, 0, -1]. BuildingSold is derived from this result, here [1, 0, 1, 0], so the order
        // matters.
        Replace(ref BuildingsId, Enumerable.Range(0, PlotCount).Select(plot => plots.IndexOf(plot)));
        Replace(ref World.BuildingSold, BuildingsId.Select(id => id >= 0 ? 1 : 0));

        Fit(GameData.Building.Name, count, b => LanguageBase.GetString(GameConfig.Building.NameId[plots[b]]));
        Fit(GameData.Building.curStudy, count, _ => 0f);
        Fit(GameData.Building.Quality, count, _ => 0);
        Fit(GameData.Building.Occupancy, count, _ => 0f);
        // BuildPay and State stand in for each other, so BuildPay has to be fitted while State is
        // still as loaded. State may be too short at this point, hence ElementAtOrDefault.
        Fit(GameData.Building.BuildPay, count, b => GameData.Building.State.ElementAtOrDefault(b) > BuildingState.Won ? 1 : 0,
            paid => paid is 0 or 1);
        // A paid building goes back under construction and finishes by itself, so nobody pays twice.
        Fit(GameData.Building.State, count,
            b => GameData.Building.BuildPay[b] == 1 ? BuildingState.UnderConstruction : BuildingState.Won,
            state => state is >= BuildingState.Won and <= BuildingState.SoldOut);
        Fit(GameData.Building.BuildStartTime, count, _ => "", IsTimer);
        Fit(GameData.Building.BuildTimeReduce, count, _ => "", IsSpeedUpFlag);
        Fit(GameData.Building.Price, count, _ => 0, price => price == 0 || IsPriceAllowed(price));
        Fit(GameData.Building.Income, count, _ => 0, income => income >= 0);
        Fit(GameData.Building.Num, count, b => GameConfig.Building.Num[plots[b]], flats => flats > 0);
        Fit(GameData.Building.SellNum, count, _ => 0, sold => sold >= 0);
        for (int slot = 0; slot < SlotState.Count; slot++) RepairSlot(slot, count);

        // Needs the lists fitted above, since it compares entries across them. A building under
        // construction needs a start to count from, and one on sale needs a price.
        foreach (int b in Buildings)
        {
            if (GameData.Building.State[b] == BuildingState.UnderConstruction && GameData.Building.BuildStartTime[b] == "")
                Set(GameData.Building.BuildStartTime, b, Stamp.Now);
            if (GameData.Building.State[b] >= BuildingState.Selling && GameData.Building.Price[b] == 0)
                Set(GameData.Building.Price, b, GetBuildingRecommendPrice(b));
        }
    }

    private void RepairSlot(int slot, int count)
    {
        List<int> rows = GameData.Building.FacilityId[slot];
        List<string> progress = GameData.Building.Facility[slot];
        Fit(rows, count, _ => -1, row => row >= -1 && row < GameConfig.Facility.Type.Length);
        Fit(progress, count, _ => "", text => text is SlotState.FinishedText or SlotState.NoneText || IsTimer(text));
        Fit(GameData.Building.FacilityTimeReduce[slot], count, _ => "", IsSpeedUpFlag);
        for (int b = 0; b < count; b++)
        {
            bool inUse = GetFacilityState(b, slot) >= SlotState.BeingBuilt;
            // Compares "in use" with "has a facility row". A slot in use without a row cannot tell
            // what stands there and is emptied; a row without progress starts its build now.
            if (inUse != rows[b] >= 0) Set(progress, b, inUse ? "" : Stamp.Now);
        }
    }

    private void RepairNews()
    {
        // An item is its text; one that lost the rest stays as a plain notice.
        int count = News.Info.Count;
        Fit(News.State, count, _ => NewsState.Closed, state => state is >= NewsState.Awaiting and <= NewsState.Expired);
        Fit(News.EffectType, count, _ => NewsKind.Welcome, kind => kind is >= NewsKind.Tax and <= NewsKind.Welcome);
        Fit(News.Effect, count, _ => 0, amount => amount >= 0);
        // Unlike a timer, a news item must have a real stamp, so an empty text is replaced as
        // well.
        Fit(News.CreateTime, count, _ => Stamp.Now, Stamp.IsValid);
        Fit(News.EffectiveTime, count, _ => 0f, float.IsFinite);
    }

    private void RepairSon()
    {
        Require(ref Son.Earn, Son.Earn.Length == GameDefine.SonInvestName.Length, [0, 0, 0]);
        // The range comes from Earn's length, so Earn is repaired first.
        Require(ref Son.InvestKind, Son.InvestKind >= -1 && Son.InvestKind < Son.Earn.Length, -1);
        Require(ref Son.InvestTime, IsTimer(Son.InvestTime), Stamp.Now);
        Fit(Son.NewsType, Son.News.Count, _ => 0, outcome => outcome >= 0 && outcome < GameDefine.SonNewTypePath.Length);
    }

    /// <summary>
    /// The caller's expression becomes the recorded name, such as "Player.Money". The fallback is
    /// evaluated even when the field is sound.
    /// </summary>
    private void Require<T>(ref T field, bool isSound, T fallback, [CallerArgumentExpression(nameof(field))] string name = "")
    {
        if (isSound) return;
        field = fallback;
        Repaired.Add(name);
    }

    private void Replace(ref List<int> list, IEnumerable<int> sound, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        // The query may read the very list being replaced, so it is run to its end first.
        // BuildingNow [3, 3, 9] with five buildings becomes [3].
        List<int> expected = [.. sound];
        Require(ref list, list.SequenceEqual(expected), expected, name);
    }

    /// <summary>
    /// The index may be at most list.Count, where the value is appended. Changing the list in place
    /// keeps the slot views pointing at it. Each call adds the name, so a field can appear in
    /// Repaired several times.
    /// </summary>
    private void Set<T>(List<T> list, int index, T value, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        if (index < list.Count) list[index] = value;
        else list.Add(value);
        Repaired.Add(name);
    }

    /// <summary>Brings a list to a length in place, with the fallback for each entry that is missing or not sound.</summary>
    private void Fit<T>(List<T> list, int count, Func<int, T> fallback, Predicate<T>? isSound = null,
        [CallerArgumentExpression(nameof(list))] string name = "")
    {
        if (list.Count > count)
        {
            list.RemoveRange(count, list.Count - count);
            Repaired.Add(name);
        }

        for (int i = 0; i < count; i++)
        {
            // The test for a missing entry comes first, so list[i] is not read past the end.
            // Without a predicate existing entries stay. With count 4, list [5, -2] and a rule of
            // at least 0, index 1 is replaced and 2 and 3 are appended.
            if (i == list.Count || isSound?.Invoke(list[i]) == false) Set(list, i, fallback(i), name);
        }
    }
}
