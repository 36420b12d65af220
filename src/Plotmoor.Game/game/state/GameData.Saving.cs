// Saving and loading, and the choice between a saved and a new game when the game scene starts.
using System.Globalization;

namespace Plotmoor.Game;

public enum LoadResult { Intact, Repaired, Unusable }

public sealed partial class GameData
{
    /// <summary>
    /// The records hold the game being played. Outside the game scene and after a restart they hold leftovers, which must
    /// never reach the store.
    /// </summary>
    public static bool IsLoaded { get; private set; }

    /// <summary>
    /// Writes the game and makes it durable. A failure is answered with false, and shown to the player unless they have
    /// been told already that saving fails, with no save that worked since; the save that works after that says so.
    /// </summary>
    public static bool Save() => Save(asked: false);

    // The store whose saves the player knows to fail: the start said that nothing will be saved, or a failure was shown.
    private static ISettingsStore? failingToldOf;

    /// <param name="asked">The player asked for this save, and hears how it went whatever they were told before.</param>
    private static bool Save(bool asked)
    {
        if (!IsLoaded) return false;
        RefreshSaveCopies();
        SaveFormat.Transfer(new SaveWriter(Services.Store, SaveIndex));
        if (Services.Store.Save())
        {
            if (ReferenceEquals(failingToldOf, Services.Store)) TellSavingWorksAgain();
            failingToldOf = null;
            return true;
        }

        SaveProblem problem = Services.Store.Problem;
        Log.Warning("save", $"The game could not be saved ({problem}).");
        // Said again at every auto-save, it would only cover what the player was reading.
        if (asked || !ReferenceEquals(failingToldOf, Services.Store)) GameLogic.SystemMsg(ExtraText.SaveFailed(problem));
        failingToldOf = Services.Store;
        return false;
    }

    /// <summary>Reads the saved game. Whatever is missing or unreadable takes its new-game value.</summary>
    public static LoadResult Load()
    {
        ResetRecords();
        var reader = new SaveReader(Services.Store, SaveIndex);
        SaveFormat.Transfer(reader);
        VerifyData("Goal");
        RebuildSlotViews();

        var repair = new SaveRepair();
        bool usable = !reader.MostIsLost && repair.Run();
        RefreshSaveCopies();
        string[] damaged = [.. reader.Lost.Union(repair.Repaired)];
        if (usable && damaged.Length == 0) return LoadResult.Intact;
        Log.Warning("save", $"The saved game is {(usable ? "damaged" : "unusable")}: {string.Join(", ", damaged)}");
        return usable ? LoadResult.Repaired : LoadResult.Unusable;
    }

    /// <summary>Gives a save from a version with fewer goals the ones it lacks.</summary>
    public static void VerifyData(string data)
    {
        while (data == "Goal" && Player.Goal.Count < GameConfig.Goal.InfoId.Length) Player.Goal.Add(GoalState.Open);
    }

    /// <summary>Stops saving the records, for a restart that has wiped the store.</summary>
    public static void Unload() => IsLoaded = false;

    public static List<string> ChangeLongListToStringList(List<long> l) => l.ConvertAll(Digits.Of);

    public static List<long> ChangeStringListToLongList(List<string> s) =>
        s.ConvertAll(text => long.Parse(text, CultureInfo.InvariantCulture));

    public void SaveGame()
    {
        // After a failure the player knows of, the word that saving works again is the answer.
        bool failing = ReferenceEquals(failingToldOf, Services.Store);
        if (Save(asked: true) && !failing) GameLogic.SystemMsg(LanguageBase.GetString(TextId.Saved));
    }

    /// <summary>
    /// Says that saving works again. Where the store has moved aside the damage the start found and told of, the player hears
    /// where it is now, in a tip that waits to be read.
    /// </summary>
    private static void TellSavingWorksAgain()
    {
        // The start's own notice is taken first, so that what is taken now can only be news.
        StoreNoticeOfThisStart();
        StoreNotice? moved = Services.Store.TakeNotice();
        string[] kept = [.. new[] { moved?.DamagedFile is { } file ? ExtraText.CopyKept(file) : null,
            moved?.DamagedCopy is { } copy ? ExtraText.DamagedCopyKept(copy) : null }.OfType<string>()];
        if (kept.Length == 0) GameLogic.SystemMsg(ExtraText.SavingWorksAgain);
        else GameLogic.SystemTip(string.Join("\n", [ExtraText.SavingWorksAgain, .. kept]));
    }

    // What opening the store found, from the store that told it, until a game scene has acted on it; the menu may have
    // told the player first, when there was no saved game left to go to.
    private static ISettingsStore? noticeOf;
    private static StoreNotice? notice;
    private static bool toldOnMenu;

    private static StoreNotice? StoreNoticeOfThisStart()
    {
        if (ReferenceEquals(noticeOf, Services.Store)) return notice;
        (noticeOf, notice, toldOnMenu) = (Services.Store, Services.Store.TakeNotice(), false);
        // The notice of this start says so, before any save of the start can fail.
        if (notice?.ReadOnlyAt != null) failingToldOf = Services.Store;
        return notice;
    }

    /// <summary>Tells on the menu what happened to the store when no game is loaded: the saved game is lost, or nothing will be saved.</summary>
    public static void TellStoreOnMenu()
    {
        StoreNotice? opened = StoreNoticeOfThisStart();
        if (opened == null || toldOnMenu) return;
        bool damaged = opened.Recovery != StoreRecovery.Whole;
        Tell(opened, () => OpeningNote(opened, LoadResult.Unusable, damaged, null, null));
        toldOnMenu = true;
    }

    protected override void Start()
    {
        SaveIndex = "0";
        StoreNotice? opened = StoreNoticeOfThisStart();
        bool told = toldOnMenu;
        (notice, toldOnMenu) = (null, false);
        bool fileDamaged = opened is { Recovery: not StoreRecovery.Whole };
        bool hadSave = SettingKey.IsSet(SettingKey.HasSave);
        LoadResult result = hadSave ? Load() : LoadResult.Unusable;
        string? kept = null;
        DateTime? copyBack = null;
        if (result != LoadResult.Intact && (hadSave || fileDamaged))
        {
            // Before anything overwrites the damage: someone may still get more out of it than we could.
            if (!fileDamaged) kept = Services.Store.KeepCopy();
            if (result == LoadResult.Unusable && (copyBack = Services.Store.BringBackCopy()) != null)
            {
                hadSave = SettingKey.IsSet(SettingKey.HasSave);
                result = hadSave ? Load() : LoadResult.Unusable;
            }
        }

        if (result == LoadResult.Unusable)
        {
            StartNewGame();
        }
        else
        {
            InitOther(first: false);
            IsLoaded = true;
            if (result != LoadResult.Intact || fileDamaged || copyBack != null) Save();
        }

        // The catch-up tips of the start come up after this one; what happened to the save is read first. Where the menu
        // told it, there was no saved game to load, so there is nothing to add.
        if (!told) Tell(opened, () => OpeningNote(opened, result, hadSave || fileDamaged, copyBack, kept));
    }

    /// <summary>What the player is told when the saved game did not come back whole, or cannot be saved; empty otherwise.</summary>
    private static string OpeningNote(StoreNotice? opened, LoadResult result, bool expectedASave, DateTime? copyBack, string? kept)
    {
        var lines = new List<string>();
        if (opened is { Recovery: not StoreRecovery.Whole })
        {
            // A store missing since an earlier start kept it aside as damaged was told of then; where the game came from is news.
            if (opened.KeptBefore == null) lines.Add(opened.DamagedFile != null ? ExtraText.FileDamaged : ExtraText.FileMissing);
            if (opened.Recovery == StoreRecovery.FromCopy) lines.Add(ExtraText.FromCopy(opened.CopyMade));
            if (opened.Recovery == StoreRecovery.PartlyRead && result != LoadResult.Unusable) lines.Add(ExtraText.PartlyRead);
        }

        if (copyBack != null && result != LoadResult.Unusable) lines.Add(ExtraText.FromCopy(copyBack));
        if (result == LoadResult.Unusable && expectedASave) lines.Add(ExtraText.SaveUnusable);
        else if (result == LoadResult.Repaired) lines.Add(ExtraText.SaveRepaired);
        if (opened?.DamagedFile is { } damaged) lines.Add(ExtraText.CopyKept(damaged));
        if (opened?.DamagedCopy is { } damagedCopy) lines.Add(ExtraText.DamagedCopyKept(damagedCopy));
        if (kept != null) lines.Add(ExtraText.CopyKept(kept));
        if (opened?.ReadOnlyAt is { } readOnly) lines.Add(ExtraText.ReadOnly(readOnly, opened.Cause));
        return string.Join("\n", lines);
    }

    /// <summary>Opens the tip of what happened to the store, unless there is nothing to say.</summary>
    /// <remarks>
    /// Where no whole copy came back, the player's choice of language may be lost with the store: the game is then in
    /// simplified Chinese, and this tip is in the language of the player's system, the likelier one for them to read.
    /// </remarks>
    private static void Tell(StoreNotice? opened, Func<string> note)
    {
        bool mayBeLost = opened is { Recovery: StoreRecovery.PartlyRead or StoreRecovery.NothingRead }
                         && !Services.Store.HasKey(SettingKey.Language);
        int language = LanguageBase.Language;
        if (mayBeLost) LanguageBase.Language = LanguageBase.OfSystem(Services.Device.Language);
        try
        {
            string text = note();
            if (text.Length == 0) return;
            GameLogic.SystemTipOnTop(mayBeLost ? text + "\n" + ExtraText.LanguageLost : text);
        }
        finally
        {
            LanguageBase.Language = language;
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Save();
    }

    protected override void OnDestroy() => Unload();

    private static void StartNewGame()
    {
        InitData();
        InitOther(first: true);
        SettingKey.Set(SettingKey.HasSave, true);
        IsLoaded = true;
        Save();
    }

    private static void RefreshSaveCopies()
    {
        Building.Income_S = ChangeLongListToStringList(Building.Income);
        World.CompanyPrice_S = ChangeLongListToStringList(World.CompanyPrice);
    }
}
