// The saved game: a round trip of every field, what an empty list leaves behind, damaged stores, and when nothing is saved.
using System.Collections;
using System.Globalization;
using System.Reflection;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// The records are static, so one test's values are still there for the next; each test therefore
/// begins with Playing.NewGame and disposes the game at its end. Keys read or spoiled in the store
/// carry the prefix 0 before the field's own key, as in 0Money.
/// </summary>
public class SavingTests
{
    /// <summary>
    /// Snapshot looks at the public static fields of these types alone, constants left out. A
    /// record type missing from this list is not compared by the round trip, and the test would not
    /// notice.
    /// </summary>
    private static readonly Type[] Records = [typeof(GameData), typeof(Player), typeof(Building), typeof(World), typeof(News), typeof(Son)];

    /// <summary>Every static field of the records, as text, by name.</summary>
    private static Dictionary<string, string> Snapshot() =>
        Records.SelectMany(record => record.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => !field.IsLiteral)
                .Select(field => (Name: $"{record.Name}.{field.Name}", Value: Show(field.GetValue(null)))))
            .ToDictionary(pair => pair.Name, pair => pair.Value);

    /// <summary>
    /// Turns a value into text that can be compared, lists by their items and lists of lists by
    /// recursion. The order of the cases matters: a string is itself enumerable and would otherwise
    /// be shown letter by letter, and a float has to be caught before the general number case to
    /// get its round-trip form. Null and an empty string stay distinct, as null and "".
    /// </summary>
    private static string Show(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        float real => real.ToString("R", CultureInfo.InvariantCulture),
        IEnumerable items => "[" + string.Join(", ", items.Cast<object?>().Select(Show)) + "]",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString()!,
    };

    /// <summary>A game in which every saved field is away from its new-game value.</summary>
    private static void PlayALittle(Headless game)
    {
        // Moves the clock away from the start of the new game, so that the stamps written below
        // differ from any made then.
        game.Clock.Advance(5);
        // Own answers the building's index in the parallel lists, not its plot. Plots 3, 10 and 20
        // become rows 0, 1 and 2, and the damage cases below count on exactly three rows.
        int selling = Playing.Own(3);
        int building = Playing.Own(10, BuildingState.UnderConstruction);
        int soldOut = Playing.Own(20, BuildingState.SoldOut);
        Building.Name[selling] = "Riverside 一号";
        (Building.FacilityId[0][selling], Building.Facility[0][selling], Building.FacilityTimeReduce[0][selling]) = (4, "finish", "yes");
        // Slot 0 was filled above for another building. Here each slot gets its own number, 3 for
        // slot 1 and 12 for slot 4, so columns swapped in saving or loading would show.
        for (int slot = 1; slot < SlotState.Count; slot++)
            (Building.FacilityId[slot][building], Building.Facility[slot][building]) = (slot * 3, Stamp.Now);
        Building.FacilityTimeReduce[4][building] = "yes";
        (Building.Income[soldOut], Building.Price[soldOut], Building.SellNum[selling]) = (9_876_543_210_123, 2345, 17);
        (Building.curStudy[selling], Building.Quality[selling], Building.Occupancy[soldOut]) = (300f, 5, 300f);
        Building.BuildTimeReduce[building] = "yes";
        Building.Num[soldOut] += 100;
        // Comes after Num is raised, so that the sold-out building has sold exactly as many as it
        // holds.
        Building.SellNum[soldOut] = Building.Num[soldOut];

        Player.Name = "Moor & Sons";
        (Player.Money, Player.AllMoney, Player.EarnMoney) = (-1_234_567_890_123, GameDefine.maxMoney, 77_000_000_001);
        (Player.MonthMoney, Player.LastYearMoney, Player.YearMoney, Player.SingleBuildingIncome) = (1, 2, 3, 4);
        (Player.Gem, Player.AllGem, Player.AwardLeftTime, Player.ShareAwardLeft) = (GameDefine.maxGem, 90, 33, 4);
        (Player.ADAward_Time, Player.Chou_Time, Player.LeaveGame_Time) = (Stamp.Now, "2025-12-31 23:59:59", "2020-02-29 00:00:01");
        Player.Goal[0] = GoalState.Claimed;
        Player.Goal[5] = GoalState.Reached;
        (Player.NotPayTaxCount, Player.TaxFactor, Player.PayTaxCount, Player.GuideTipIndex) = (2, 0.45f, 3, 4);
        (Player.CurShare, Player.AllDone, Player.AuctionId, Player.Auction_Time) = (87.5f, 1, 7, Stamp.Now);
        Player.EventRecord = ["2010-3-1-1-1", "Spring fair"];
        Player.Sell_Time = Stamp.Now;
        (Player.Sell_Num, Player.GetFocusAward, Player.LowPriceBuildings, Player.HighPriceBuildings) = (1234, 1, 55, 66);
        Player.Employees = [0, 1, 17];
        (Player.LowPriceAward_Time, Player.HighPricePunish_Time, Player.HighPricePunishState) = (Stamp.Now, Stamp.Now, 1);
        (Player.LowPriceAward_LeftTime, Player.HighPricePunish_LeftTime) = (300f, 600f);
        // The empty first entry has to come back as an entry: two items, not one.
        Player.MakeMoney_Time = ["", "2026-01-01 11:00:00"];
        (Player.FirstLuckWin, Player.ClickMoney, Player.CurSellNum, Player.ViewADCount) = (1, 12, 345, 6);

        World.Time = [2013, 12, 4, 15, 5];
        // A value far beyond the range of an int, so a price cut to 32 bits on the way would be
        // noticed.
        World.CompanyPrice[19] = 1_000_000_000_000;
        World.HotFacilityType = 3;
        GameNews.Send("Tax is due", NewsState.Awaiting, NewsKind.Tax, 12345, 300f);
        GameNews.Send("Trouble", NewsState.Expired, NewsKind.Trouble, 1, 0f);

        (Son.Name, Son.AllIncome, Son.InvestTime, Son.InvestKind, Son.SuccessRateUp) = ("Junior", -5, Stamp.Now, 2, 0.25f);
        (Son.News, Son.NewsType, Son.Earn) = (["lost", "won big"], [0, 2], [1, -2, 3_000_000_000_000]);
        // Moves past the stamps just written. A load that put in the present moment instead of the
        // stored stamp would then give a different text.
        game.Clock.Advance(5);
    }

    /// <summary>
    /// Reopens the store, loads from it and then runs InitOther as for a game that is not new. The
    /// answer is what Load reported, kept while InitOther runs.
    /// </summary>
    private static LoadResult LoadFromDisk(Headless game)
    {
        game.Store.Reopen();
        LoadResult result = Load();
        InitOther(first: false);
        return result;
    }

    /// <summary>
    /// Compares three snapshots: the new game, the game as saved and the game as loaded. A field
    /// added to the records must be saved, or it may differ after loading, and must also be changed
    /// in PlayALittle, or the last check fails.
    /// </summary>
    [Fact]
    public void ASaveLoadsBackEqualFieldByField()
    {
        using Headless game = Playing.NewGame();
        Dictionary<string, string> newGame = Snapshot();
        PlayALittle(game);
        Assert.True(Save());
        // Taken after Save, so anything that saving itself changes in the records counts as
        // expected.
        Dictionary<string, string> saved = Snapshot();

        ResetForTest();
        Assert.Equal(LoadResult.Intact, LoadFromDisk(game));

        Dictionary<string, string> loaded = Snapshot();
        // The field's name is compared along with its value so that a failure tells which field it
        // was.
        Assert.All(saved, field => Assert.Equal((field.Key, field.Value), (field.Key, loaded[field.Key])));
        // Only what the save leaves out, or what cannot differ from a new game, may be as it was in the new game.
        string[] unchanged = [.. saved.Keys.Where(name => saved[name] == newGame[name])];
        // Fails if PlayALittle leaves any other field at its new-game value, since such a field
        // would pass the comparison above even if it were never stored.
        Assert.Equal(["GameData.SaveIndex"], unchanged);
    }

    [Fact]
    public void ANewGameLeavesTheKeysOfItsEmptyListsOut()
    {
        using Headless game = Playing.NewGame();
        string[] saveKeys = [.. game.Store.Flushed.Keys.Where(key => key.StartsWith('0')).Select(key => key[1..])];

        // Comes to 57 keys. A key added to the save changes this count unless its list is empty in
        // a new game, so the sum must be kept in step with the save.
        Assert.Equal(90 - 28 - 5, saveKeys.Length);
        Assert.DoesNotContain("Buildings", saveKeys);
        Assert.DoesNotContain("Building_Name", saveKeys);
        Assert.DoesNotContain("BuildingNow", saveKeys);
        Assert.DoesNotContain("Son_NewsType", saveKeys);
        // A new game already has one piece of news, so this list is not empty and its key is
        // written.
        Assert.Contains("News_Info", saveKeys);
        Assert.Equal(SettingKey.Yes, game.Store.Flushed[SettingKey.HasSave]);

        // A missing list key reads as an empty list and is no damage, whereas a missing 0Money
        // makes the load a repair.
        Assert.Equal(LoadResult.Intact, LoadFromDisk(game));
        Assert.Empty(Buildings);
        Assert.Single(News.Info);
    }

    [Fact]
    public void ListsAreStoredInTheirTextFormAndAnEmptiedListLeavesNothingBehind()
    {
        using Headless game = Playing.NewGame();
        Playing.Own(1);
        Playing.Own(2);
        (Building.Name[0], Building.Name[1]) = ("A", "B\nC");
        Building.Facility0Id[1] = 7;
        Player.Employees = [3, 9];
        Save();
        // Names are joined by line breaks, so a line break inside a name is stored as a space.
        // Kept as it was, it would make three names for two buildings.
        Assert.Equal("A\nB C", game.Store.Flushed["0Building_Name"]);
        // Numbers are joined by a bar. The first building's slot was not touched and holds -1; the
        // second has the 7 set above.
        Assert.Equal("-1|7", game.Store.Flushed["0Building_Facility0Id"]);
        Assert.Equal("3|9", game.Store.Flushed["0Employees"]);

        // The key is in the store from the save before, so leaving it unwritten is not enough:
        // unless it is removed, the next load brings 3 and 9 back.
        Player.Employees.Clear();
        Save();
        Assert.False(game.Store.Flushed.ContainsKey("0Employees"));
        LoadFromDisk(game);
        Assert.Empty(Player.Employees);
        Assert.Equal(["A", "B C"], Building.Name);
    }

    [Fact]
    public void AnOldSaveWithFewerGoalsGetsTheRestOpen()
    {
        using Headless game = Playing.NewGame();
        Player.Goal = [.. Enumerable.Repeat(GoalState.Claimed, 20)];
        Save();
        // Twenty goals where the game now has 23 count as an intact save; the load adds three
        // zeros at the end and reports no repair.
        Assert.Equal(LoadResult.Intact, LoadFromDisk(game));
        Assert.Equal([.. Enumerable.Repeat(GoalState.Claimed, 20), 0, 0, 0], Player.Goal);
    }

    [Fact]
    public void ASavedGameIsLoadedAtTheNextStartWithoutANewWelcome()
    {
        using Headless game = Playing.NewGame();
        Player.ShareAwardLeft = 4;
        game.Relaunch();
        Assert.Equal(4, Player.ShareAwardLeft);
        // A second welcome would make this two.
        Assert.Single(News.Info);
        Assert.Empty(game.Tips);
    }

    /// <summary>
    /// Each case changes stored values directly, and names the result the load must report. The
    /// short and long lists are measured against PlayALittle's three buildings: one state, four
    /// names, or plot 3 standing twice where 3 and 10 were. A case added here runs only once its
    /// name is also among the theory's InlineData, and a name there without an entry here throws at
    /// the lookup.
    /// </summary>
    private static readonly Dictionary<string, (Action<FakeStore> Spoil, LoadResult Result)> Damage = new()
    {
        ["garbage everywhere"] = (store => EachSaveKey(store, key => store.SetString(key, "\u0001garbage|x\ny")), LoadResult.Unusable),
        ["numbers of the wrong kind"] = (store => EachSaveKey(store, key => store.SetFloat(key, float.NaN)), LoadResult.Unusable),
        ["every key gone"] = (store => EachSaveKey(store, store.DeleteKey), LoadResult.Unusable),
        ["a truncated building list"] = (store => store.SetString("0Building_State", "2"), LoadResult.Repaired),
        ["truncated news"] = (store => store.SetString("0News_State", "1"), LoadResult.Repaired),
        ["a missing money key"] = (store => store.DeleteKey("0Money"), LoadResult.Repaired),
        ["an unreadable long"] = (store => store.SetString("0Building_Income", "12\nabc\n7"), LoadResult.Repaired),
        ["a short list of the son's earnings"] = (store => store.SetString("0Son_Earn", "5\n6"), LoadResult.Repaired),
        ["a world date out of range"] = (store => store.SetString("0WorldTime", "2010|13|1|1|1"), LoadResult.Repaired),
        ["a plot owned twice"] = (store => store.SetString("0Building_prefabId", "3|3|20"), LoadResult.Repaired),
        ["a facility row past the table"] = (store => store.SetString("0Building_Facility0Id", "99|-1|-1"), LoadResult.Repaired),
        ["a broken stamp"] = (store => store.SetString("0Sell_Time", "yesterday"), LoadResult.Repaired),
        ["a name list with an extra line"] = (store => store.SetString("0Building_Name", "a\nb\nc\nd"), LoadResult.Repaired),
    };

    private static void EachSaveKey(FakeStore store, Action<string> spoil)
    {
        // The keys are copied to an array first, so that spoil may change or delete entries while
        // the loop runs.
        foreach (string key in store.Flushed.Keys.Where(key => key.StartsWith('0')).ToArray()) spoil(key);
    }

    [Theory]
    [InlineData("garbage everywhere")]
    [InlineData("numbers of the wrong kind")]
    [InlineData("every key gone")]
    [InlineData("a truncated building list")]
    [InlineData("truncated news")]
    [InlineData("a missing money key")]
    [InlineData("an unreadable long")]
    [InlineData("a short list of the son's earnings")]
    [InlineData("a world date out of range")]
    [InlineData("a plot owned twice")]
    [InlineData("a facility row past the table")]
    [InlineData("a broken stamp")]
    [InlineData("a name list with an extra line")]
    public void ADamagedSaveLoadsWithoutACrashAndKeepsACopyOfTheDamage(string damage)
    {
        (Action<FakeStore> spoil, LoadResult result) = Damage[damage];
        using Headless game = Playing.NewGame();
        PlayALittle(game);
        Save();
        spoil(game.Store);
        // Flushes the store itself. The game's own Save would write the sound records over the
        // damage.
        game.Store.Save();

        // Ends the game as a crash, so that the next start meets the spoiled values and not a
        // fresh save of the running game.
        game.Relaunch(crashed: true);
        Assert.Equal(1, game.Store.CopiesKept);
        string expected = result == LoadResult.Unusable ? ExtraText.SaveUnusable : ExtraText.SaveRepaired;
        Assert.Equal(expected + "\n" + ExtraText.CopyKept(FakeStore.KeptName), game.Tips[^1]);

        int count = Buildings.Count;
        // These lists are parallel: one index means the same building in all of them, so a repair
        // that trims or fills one must leave the others at the same length.
        List<ICollection> parallel = [Building.Name, Building.prefabId, Building.State, Building.Price, Building.Income, Building.Num,
            Building.SellNum, Building.BuildStartTime, Building.BuildPay, .. Building.FacilityId, .. Building.Facility];
        Assert.All(parallel, list => Assert.Equal(count, list.Count));
        Assert.All(new ICollection[] { News.State, News.EffectType, News.CreateTime }, list => Assert.Equal(News.Info.Count, list.Count));
        // Entries of 0 or more stand for owned plots, and there must be as many as buildings. Two
        // buildings left on one plot would break this.
        Assert.Equal(count, BuildingsId.Count(id => id >= 0));
        if (result == LoadResult.Unusable) Assert.Equal(GameDefine.startMoney, Player.Money);

        // The repaired game plays on and is saved sound.
        game.DismissTips();
        // The world clock stands still under a tip, hence the dismissal before. Twelve ticks give
        // the game time to save by itself; if the second start still found damage, it would keep
        // another copy.
        game.Ticks(12);
        game.Relaunch(crashed: true);
        Assert.Equal(1, game.Store.CopiesKept);
    }

    [Fact]
    public void ARepairedValueFallsBackToItsNewGameValue()
    {
        using Headless game = Playing.NewGame();
        PlayALittle(game);
        Player.Gem = -30;
        Save();
        Services.Store.DeleteKey("0Money");
        // The 1 is listed twice and 99 matches none of the three buildings, so the load must bring
        // this down to a single 1.
        Services.Store.SetString("0BuildingNow", "1|1|99");
        Services.Store.SetString("0WorldTime", "2010|2|9|1|1");
        Services.Store.SetString("0Building_State", "2");
        Services.Store.Save();

        Assert.Equal(LoadResult.Repaired, LoadFromDisk(game));
        Assert.Equal(GameDefine.startMoney, Player.Money);
        // The stored time is not kept in part: the whole list returns to the start time.
        Assert.Equal(GameDefine.worldStartTime, World.Time);
        // A paid building whose state was lost goes back under construction rather than asking to be paid again.
        Assert.Equal([BuildingState.Selling, BuildingState.UnderConstruction, BuildingState.UnderConstruction], Building.State);
        Assert.Equal("Moor & Sons", Player.Name);
        // Spending can take gems below zero, so that is no damage.
        Assert.Equal(-30, Player.Gem);
        Assert.Equal([1], Player.BuildingNow);
    }

    [Fact]
    public void NothingIsSavedWhileNoGameIsLoaded()
    {
        using Headless game = Playing.NewGame();
        game.Click("mainUI/function/img_back/btns/btn_setting");
        game.Click("ui_setting/window/btn_menu");
        game.Step(2f);
        // Back in the menu the Game node exists but carries no GameData, which is the state in
        // which Save must refuse and answer false.
        Assert.Null(App.Scene.Find("Game")!.TryGet<GameData>());

        Player.Name = "Leftover";
        Assert.False(Save());
        // Checks the store as well as the answer, since a refused save must not have written the
        // name either.
        Assert.NotEqual("Leftover", Services.Store.GetString("0Name"));

        // After a restart the records still hold the old game; a language change must not write it back.
        for (int press = 0; press < 6; press++) game.Click("mainUI/btn_restart");
        Assert.False(Services.Store.HasKey("0Name"));
        game.Step(3f);
        game.Click("mainUI/btn_language");
        game.Click(game["ui_language/window/scroll/grid"].Rows()[1]);
        Assert.Equal(1, Services.Store.GetInt(SettingKey.Language));
        Assert.False(Services.Store.HasKey("0Name"));
        Assert.False(Save());
    }

    [Fact]
    public void TheSaveButtonSaysSavedOnlyWhenTheWriteReachedTheDisk()
    {
        using Headless game = Playing.NewGame();
        game.Click("mainUI/function/img_back/btns/btn_setting");
        game.Click("ui_setting/window/btn_save");
        Assert.Equal([LanguageBase.GetString(TextId.Saved)], game.Messages);

        // Waits until the first message has gone, because the next check expects the failure
        // message alone.
        game.Step(3.1f);
        game.Store.DiskIsFull = true;
        Player.Name = "Unsaved";
        game.Click("ui_setting/window/btn_save");
        Assert.Equal([ExtraText.SaveFailed(SaveProblem.DiskFull)], game.Messages);
        // The disk still holds the name from the earlier save; the failed write has not replaced
        // it.
        Assert.NotEqual("Unsaved", game.Store.Flushed["0Name"]);

        // The write is tried again with the next save.
        game.Store.DiskIsFull = false;
        // No button is pressed here: the game's own save within these ten ticks has to carry the
        // name to the disk.
        game.Ticks(10);
        Assert.Equal("Unsaved", game.Store.Flushed["0Name"]);
    }

    /// <summary>
    /// Blanks the name, the building list and the world time, so that finding them equal after the
    /// load shows they came from the store and were not simply left in memory.
    /// </summary>
    private static void ResetForTest()
    {
        Player.Name = "";
        Buildings.Clear();
        World.Time = [0, 0, 0, 0, 0];
    }
}
