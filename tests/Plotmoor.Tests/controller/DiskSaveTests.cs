// The saved game on a real store file: durable across a reopen, a damaged save kept aside before it is overwritten, the
// last good copy after a damaged file, a folder that cannot be written and a disk that fills up, each told once.
using Microsoft.Data.Sqlite;
using Plotmoor.Desktop;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Plays headless games against a real SQLite store in a temporary folder and checks what a later
/// start brings back and what the player is told. A typical test plays and saves, ends the run with
/// App.Shutdown, which saves once more, or App.Reset, closes the store, then damages the file or
/// blocks its folder. Reopen followed by game.Load is the next start. Auto-saves are reached by
/// counting ticks, and FailedSaves counts failures in the recorded log, whether or not a message
/// was shown. Tests that need a small disk or a read-only place return early where none can be had.
/// </summary>
public sealed class DiskSaveTests : IDisposable
{
    private static readonly FontFile Font = FontFile.LoadShipped();

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("plotmoor-save");
    /// <summary>
    /// The store of the current run, replaced by Reopen; null as long as a game uses the store
    /// Headless came with.
    /// </summary>
    private SqliteStore? store;

    public void Dispose()
    {
        store?.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Runs once with the test store's DiskIsFull switch and once with a real small disk that is
    /// filled and freed; the expectations are the same for both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADiskThatFillsUpDuringPlayIsToldAtTheFirstFailureAndAgainOnlyAfterASaveWorked(bool realDisk)
    {
        using SmallDisk? disk = realDisk ? SmallDisk.Mount(Path.Combine(folder.FullName, "disk")) : null;
        if (realDisk && disk == null) return;
        using Headless game = Playing.NewGame(host =>
        {
            if (disk == null) return;
            Services.Store = store = SqliteStore.Open(disk.Path);
            // The store just opened on the disk is new: auto-save has to be switched on, and a set
            // FirstEnter keeps the start window from opening.
            foreach (string key in new[] { SettingKey.AutoSave, SettingKey.FirstEnter }) SettingKey.Set(key, true);
        });
        Action fill = disk != null ? disk.Fill : () => game.Store.DiskIsFull = true;
        Action free = disk != null ? disk.Free : () => game.Store.DiskIsFull = false;
        string full = ExtraText.SaveFailed(SaveProblem.DiskFull);
        game.DismissTips();
        game.Ticks((int)GameDefine.perAutoSaveTime);
        Assert.Equal(0, FailedSaves(game));

        fill();
        int failed = TickToAutoSave(game);
        Assert.Equal([full], game.Messages);
        // With ten ticks between auto-saves this is 29 ticks from a failed one, so two more fail
        // and the third is one tick away. They are logged, but the player hears nothing new.
        game.Ticks(3 * (int)GameDefine.perAutoSaveTime - 1);
        Assert.Equal(failed + 2, FailedSaves(game));
        Assert.Empty(game.Messages);

        game.Click("mainUI/function/img_back/btns/btn_setting");
        game.Click("ui_setting/window/btn_save");
        Assert.Equal([full], game.Messages);
        game.Feed(new KeyPress(Key.Escape));

        // A save that works in between makes the next failure news again.
        free();
        // One interval brings an auto-save that works. The count has grown by the two silent
        // failures and the button's, and by none since.
        game.Ticks((int)GameDefine.perAutoSaveTime);
        Assert.Equal(failed + 3, FailedSaves(game));
        Assert.Empty(game.Messages);
        fill();
        TickToAutoSave(game);
        Assert.Equal([full], game.Messages);
    }

    /// <summary>Puts a folder where the store's log must go, which keeps SQLite from opening the store for writing.</summary>
    private string BlockTheLog(string? place = null)
    {
        // A log left there as a file would be in the way of the folder; File.Delete does nothing
        // when there is none. The full path goes back to the caller because the player's message
        // names it.
        string log = Path.Combine(place ?? folder.FullName, SqliteStore.FileName + "-wal");
        File.Delete(log);
        return Directory.CreateDirectory(log).FullName;
    }

    private string[] Entries() => [.. folder.GetFileSystemInfos().Select(entry => entry.Name).Order()];

    /// <summary>
    /// Goes by the opening words of the log line, so changing that text makes the tests count zero.
    /// </summary>
    private static int FailedSaves(Headless game) => game.Recorded.Lines.Count(line => line.Message.StartsWith("The game could not be saved"));

    /// <summary>Ticks until an auto-save has failed, and answers how many saves have failed by then.</summary>
    private static int TickToAutoSave(Headless game)
    {
        // One tick at a time, so the game stops right after the failed auto-save and the next is a
        // full interval away; callers count their ticks from there. The loop gives up after one
        // interval, and the assertion then fails.
        int failed = FailedSaves(game);
        for (int tick = 0; tick < GameDefine.perAutoSaveTime && FailedSaves(game) == failed; tick++) game.Ticks(1);
        Assert.Equal(failed + 1, FailedSaves(game));
        return failed + 1;
    }

    private void Reopen(bool readOnly = false) => Reopen(folder.FullName, readOnly);

    private void Reopen(string place, bool readOnly = false)
    {
        // The old store has to let go of the folder first: a second Open on a held folder throws
        // StoreInUseException. Tests that have closed the store already dispose of it twice here.
        // Loading the game is up to the caller.
        store?.Dispose();
        Services.Store = store = SqliteStore.Open(place, readOnly);
    }

    /// <summary>A new game saving to a folder, the auto-save on.</summary>
    private Headless PlayIn(string place) => Playing.NewGame(_ =>
    {
        // The store comes first, as the setting is written to whichever store is in Services at
        // that moment.
        Reopen(place);
        SettingKey.Set(SettingKey.AutoSave, true);
    });

    /// <summary>Saves a building and -42 with a last good copy of them; -43 only in the store, minutes later. Then closes the game.</summary>
    private void SaveWithTheCopyBehind(Headless game)
    {
        Playing.Own(4);
        Player.Money = -42;
        // Makes the copy due, so the save below writes both files; the one in Shutdown follows at
        // once and leaves the copy at -42.
        game.Clock.Advance(SqliteStore.CopyEvery.TotalSeconds);
        Assert.True(Save());
        // Only in the store: the copy is minutes behind.
        Player.Money = -43;
        App.Shutdown();
        store!.Dispose();
    }

    /// <summary>The money as the store file in a folder holds it, read beside the game's own connection.</summary>
    private static long MoneyOnDisk(string place)
    {
        using var read = new SqliteConnection(new SqliteConnectionStringBuilder
            { DataSource = Path.Combine(place, SqliteStore.FileName), Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString());
        read.Open();
        using SqliteCommand money = read.CreateCommand();
        money.CommandText = "SELECT value FROM settings WHERE key = '0Money'";
        return Convert.ToInt64(money.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Ticks until an auto-save has worked after failures, which says so, with none failing on the way.</summary>
    private static void TickToSavedAgain(Headless game)
    {
        int failed = FailedSaves(game);
        // Checked tick by tick, because the message goes away again after a few seconds.
        for (int tick = 0; tick < GameDefine.perAutoSaveTime && !game.Messages.Contains(ExtraText.SavingWorksAgain); tick++) game.Ticks(1);
        Assert.Equal([ExtraText.SavingWorksAgain], game.Messages);
        Assert.Equal(failed, FailedSaves(game));
    }

    /// <summary>
    /// Keeps the store in a folder from being written for a cause, and answers where the start finds it and how to lift it;
    /// null where that cannot be done here.
    /// </summary>
    private static (string Where, Action Lift, IDisposable? Held)? Block(SaveProblem cause, string place, SmallDisk? disk)
    {
        string store = Path.Combine(place, SqliteStore.FileName);
        // Each cause is made in its own way: a full disk, a folder in the log's place, a read-only
        // folder for ReadOnly and a read-only store file for CannotOpen. The first value is the
        // path the start's message will name, which is the log's own path for InTheWay.
        switch (cause)
        {
            case SaveProblem.DiskFull:
                disk!.Fill();
                return (store, disk.Free, null);
            case SaveProblem.InTheWay:
                string log = Directory.CreateDirectory(store + "-wal").FullName;
                return (log, () => Directory.Delete(log), null);
            default:
                ReadOnlyPlace? shut = ReadOnlyPlace.Make(cause == SaveProblem.ReadOnly ? place : store);
                return shut == null ? null : (cause == SaveProblem.ReadOnly ? place : store, shut.Lift, shut);
        }
    }

    /// <summary>
    /// Follows one game through a blocked start, a change of cause and the lifting of the block.
    /// The start tells the cause in a tip, so failing auto-saves add nothing, while the button
    /// names the cause it meets at that press.
    /// </summary>
    [Theory]
    [InlineData(SaveProblem.DiskFull)]
    [InlineData(SaveProblem.ReadOnly)]
    [InlineData(SaveProblem.InTheWay)]
    [InlineData(SaveProblem.CannotOpen)]
    public void AStoreThatCannotBeWrittenAtTheStartIsSavedOnceItCanBeAndEachMessageNamesTheCauseFoundThen(SaveProblem cause)
    {
        using SmallDisk? disk = cause == SaveProblem.DiskFull ? SmallDisk.Mount(Path.Combine(folder.FullName, "disk")) : null;
        if (cause == SaveProblem.DiskFull && disk == null) return;
        string place = disk?.Path ?? Directory.CreateDirectory(Path.Combine(folder.FullName, "saves")).FullName;
        using Headless game = PlayIn(place);
        Player.Money = -42;
        App.Shutdown();
        store!.Dispose();
        // What an orderly close leaves in the folder, compared again at the end to show that the
        // blocked run left nothing behind.
        string[] left = [.. Directory.GetFileSystemEntries(place).Order()];
        // A null from Block does not match this pattern, and the test ends where the cause cannot
        // be produced.
        if (Block(cause, place, disk) is not var (where, lift, held)) return;
        using IDisposable? shut = held;

        Reopen(place);
        game.Load(GameScenes.Game);
        Assert.Equal([ExtraText.ReadOnly(where, cause)], game.Tips);
        game.Ticks(1);
        game.DismissTips();
        TickToAutoSave(game);
        Assert.Empty(game.Messages);
        game.Click("mainUI/function/img_back/btns/btn_setting");
        game.Click("ui_setting/window/btn_save");
        Assert.Equal([ExtraText.SaveFailed(cause)], game.Messages);

        // The next press finds another cause, and names that one.
        lift();
        // Needs the first block lifted, since a read-only folder or a full disk might not take a
        // new one.
        string log = BlockTheLog(place);
        game.Click("ui_setting/window/btn_save");
        Assert.Equal(ExtraText.SaveFailed(SaveProblem.InTheWay), game.Messages[^1]);
        game.Feed(new KeyPress(Key.Escape));
        // Lets the button's messages run out, so that TickToSavedAgain finds its own message
        // alone.
        game.Ticks(4);

        Directory.Delete(log);
        Player.Money = -43;
        TickToSavedAgain(game);
        Assert.Equal(-43L, MoneyOnDisk(place));
        // The store was sound all along, so being unwritable must not get it treated as damaged.
        Assert.Empty(Directory.GetFiles(place, SqliteStore.FileName + ".damaged-*"));

        // Closing saves too; what is left is what a start that could write leaves.
        Player.Money = -44;
        App.Shutdown();
        store!.Dispose();
        Assert.Equal(left, Directory.GetFileSystemEntries(place).Order());
        Reopen(place);
        game.Load(GameScenes.Game);
        Assert.Empty(game.Tips);
        Assert.Equal(-44L, Player.Money);
    }

    [Fact]
    public void ADamagedStoreFoundWhereNothingCouldBeWrittenIsMovedAsideWholeOnceItCanBeAndTheGameSavedWhole()
    {
        string place = Directory.CreateDirectory(Path.Combine(folder.FullName, "saves")).FullName, file = Path.Combine(place, SqliteStore.FileName);
        using Headless game = PlayIn(place);
        SaveWithTheCopyBehind(game);
        using (var cut = new FileStream(file, FileMode.Open)) cut.SetLength(4096 + 100);
        // Kept to compare twice: the file must stay byte for byte as it is while nothing can be
        // written, and the file moved aside later must be the whole of it.
        byte[] damaged = File.ReadAllBytes(file);
        DateTime made = File.GetLastWriteTimeUtc(Path.Combine(place, SqliteStore.CopyName));
        using ReadOnlyPlace? shut = ReadOnlyPlace.Make(place);
        if (shut == null) return;

        Reopen(place);
        game.Load(GameScenes.Game);
        // These are the copy's values; -43 was in the store alone and is lost to the cut.
        Assert.Equal((-42L, 1), (Player.Money, Buildings.Count));
        // One tip with four lines. The damage is said to be kept under the store's own name, since
        // nothing in this folder can be moved yet.
        Assert.Equal([string.Join("\n", ExtraText.FileDamaged, ExtraText.FromCopy(made), ExtraText.CopyKept(file),
            ExtraText.ReadOnly(place, SaveProblem.ReadOnly))], game.Tips);
        game.Ticks(1);
        game.DismissTips();
        TickToAutoSave(game);
        Assert.Equal(damaged, File.ReadAllBytes(file));

        shut.Lift();
        Player.Money = -44;
        int failed = FailedSaves(game);
        // Waits for a tip rather than a message: the first save that works has moved the damage
        // and has to say where.
        for (int tick = 0; tick < GameDefine.perAutoSaveTime && game.Tips.Length == 0; tick++) game.Ticks(1);
        string aside = Assert.Single(Directory.GetFiles(place, SqliteStore.FileName + ".damaged-*"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        // The damage is not where the start said any more: the player hears where it went.
        Assert.Equal([ExtraText.SavingWorksAgain + "\n" + ExtraText.CopyKept(aside)], game.Tips);
        Assert.Equal(failed, FailedSaves(game));
        Assert.Equal(-44L, MoneyOnDisk(place));
        // A game saved now holds the folder, as one that started there would.
        Assert.Throws<StoreInUseException>(() => SqliteStore.Open(place).Dispose());

        App.Shutdown();
        store!.Dispose();
        Reopen(place);
        game.Load(GameScenes.Game);
        Assert.Empty(game.Tips);
        Assert.Equal((-44L, 1), (Player.Money, Buildings.Count));
        Assert.Single(Directory.GetFiles(place, SqliteStore.FileName + ".damaged-*"));
    }

    [Fact]
    public void ASaveOnDiskComesBackAndADamagedOneIsKeptAside()
    {
        using Headless game = Playing.NewGame(_ => Reopen());
        Playing.Own(4);
        Player.Money = -42;
        Player.Name = "Disk & Co";
        App.Shutdown();

        Reopen();
        game.Load(GameScenes.Game);
        Assert.Equal((-42L, "Disk & Co", 1), (Player.Money, Player.Name, Buildings.Count));
        Assert.Empty(game.Tips);

        // The file remains sound and so do the other values; the one building has simply lost its
        // state.
        Services.Store.SetString("0Building_State", "");
        Services.Store.Save();
        // Reset and not Shutdown, which would save the running game over the emptied value.
        App.Reset();
        Reopen();
        game.Load(GameScenes.Game);
        FileInfo aside = Assert.Single(folder.GetFiles(SqliteStore.FileName + ".damaged-*"));
        Assert.True(aside.Length > 0);
        Assert.Equal(ExtraText.SaveRepaired + "\n" + ExtraText.CopyKept(aside.FullName), game.Tips[0]);

        // Nothing here calls Save after the repair, so a start without a tip shows that it had
        // been written without one.
        App.Reset();
        Reopen();
        game.Load(GameScenes.Game);
        Assert.Empty(game.Tips);
        // Its state was lost; as it was paid for, it finishes building again instead of asking to be paid twice.
        Assert.Equal([BuildingState.UnderConstruction], Building.State);
    }

    /// <param name="FromCopy">Whether the game comes back as the copy holds it; a new game otherwise.</param>
    /// <param name="Note">
    /// The lines of the tip, given where the damage is kept, when the copy was made and where a damaged copy is kept.
    /// </param>
    public sealed record Damage(Action<string> Spoil, bool FromCopy, Func<string, DateTime, string?, string[]> Note);

    /// <summary>
    /// Keyed by name because a theory case is a plain string here: DamageNames lists the keys and
    /// the test looks the rest up. A new entry thus becomes a new case.
    /// </summary>
    private static readonly Dictionary<string, Damage> Damages = new()
    {
        ["a file cut inside its second page"] = new(folder =>
        {
            // 4196 bytes remain: the first page whole and 100 bytes of the second.
            using var cut = new FileStream(Path.Combine(folder, SqliteStore.FileName), FileMode.Open);
            cut.SetLength(4096 + 100);
        }, FromCopy: true, (kept, made, _) => [ExtraText.FileDamaged, ExtraText.FromCopy(made), ExtraText.CopyKept(kept)]),
        ["garbage and no copy"] = new(folder =>
        {
            File.Delete(Path.Combine(folder, SqliteStore.CopyName));
            File.WriteAllText(Path.Combine(folder, SqliteStore.FileName), "garbage");
        }, FromCopy: false,
            (kept, _, _) => [ExtraText.FileDamaged, ExtraText.SaveUnusable, ExtraText.CopyKept(kept), ExtraText.LanguageLost]),
        ["garbage and the copy cut"] = new(folder =>
        {
            using (var cut = new FileStream(Path.Combine(folder, SqliteStore.CopyName), FileMode.Open)) cut.SetLength(4096 + 100);
            File.WriteAllText(Path.Combine(folder, SqliteStore.FileName), "garbage");
        }, FromCopy: false, (kept, _, copy) =>
            [ExtraText.FileDamaged, ExtraText.SaveUnusable, ExtraText.CopyKept(kept), ExtraText.DamagedCopyKept(copy!), ExtraText.LanguageLost]),
        // SQLite finds nothing wrong with this one; the game finds nothing it can use.
        ["every saved value gone from a sound file"] = new(folder =>
        {
            using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, SqliteStore.FileName)};Pooling=false");
            connection.Open();
            using SqliteCommand spoil = connection.CreateCommand();
            spoil.CommandText = "UPDATE settings SET value = NULL WHERE key LIKE '0%'";
            spoil.ExecuteNonQuery();
        }, FromCopy: true, (kept, made, _) => [ExtraText.FromCopy(made), ExtraText.CopyKept(kept)]),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedStoreBringsBackTheLastGoodCopyOrANewGameAndSaysWhereTheDamageIsKept(string name)
    {
        Damage damage = Damages[name];
        using Headless game = Playing.NewGame(_ => Reopen());
        SaveWithTheCopyBehind(game);
        damage.Spoil(folder.FullName);
        DateTime made = File.GetLastWriteTimeUtc(Path.Combine(folder.FullName, SqliteStore.CopyName));

        App.Reset();
        Reopen();
        game.Load(GameScenes.Game);
        // From the copy come -42 and one building, as SaveWithTheCopyBehind left them; -43 is
        // expected in none of these cases.
        Assert.Equal(damage.FromCopy ? (-42L, 1) : (GameDefine.startMoney, 0), (Player.Money, Buildings.Count));
        FileInfo aside = Assert.Single(folder.GetFiles(SqliteStore.FileName + ".damaged-*"));
        // Null unless the copy was damaged too, which is when a note makes use of its third
        // argument.
        string? copyAside = folder.GetFiles(SqliteStore.CopyName + ".damaged-*").SingleOrDefault()?.FullName;
        // This store never held a language: where no whole copy came back, the notice is in the system's, English here.
        Assert.Equal(0, LanguageBase.Language);
        // ExtraText answers in the current language, so it is changed after the tip was made, to
        // build the expected lines in the language of the notice.
        if (!damage.FromCopy) LanguageBase.Language = LanguageBase.English;
        Assert.Equal([string.Join("\n", damage.Note(aside.FullName, made, copyAside))], game.Tips);
    }

    [Fact]
    public void WhatHappenedToTheSaveIsTheFirstTipSeenAheadOfTheTimeAway()
    {
        using Headless game = Playing.NewGame(_ => Reopen());
        Playing.Own(0);
        game.Ticks(1);
        game.Clock.Advance(SqliteStore.CopyEvery.TotalSeconds);
        Assert.True(Save());
        App.Shutdown();
        store!.Dispose();
        using (var cut = new FileStream(Path.Combine(folder.FullName, SqliteStore.FileName), FileMode.Open))
            cut.SetLength(4096 + 100);

        DateTime made = File.GetLastWriteTimeUtc(Path.Combine(folder.FullName, SqliteStore.CopyName));

        // Long enough for the building to sell while the game is closed, which gives a second tip
        // to compete with the note.
        game.Clock.Advance(10 * GameDefine.SellNeedTime);
        Reopen();
        game.Load(GameScenes.Game);
        game.Ticks(1);
        FileInfo aside = Assert.Single(folder.GetFiles(SqliteStore.FileName + ".damaged-*"));
        string note = string.Join("\n", ExtraText.FileDamaged, ExtraText.FromCopy(made), ExtraText.CopyKept(aside.FullName));
        // The last in the list is the one on top: AnswerTip takes it away first and leaves the
        // sale's.
        Assert.Equal(note, game.Tips[^1]);
        game.AnswerTip();
        string sold = LanguageBase.GetString(TextId.SoldWhileAway);
        // Compared up to the first brace, where the text gets its values filled in.
        Assert.StartsWith(sold[..sold.IndexOf('{')], Assert.Single(game.Tips));
    }

    /// <summary>
    /// The stored choice, English, is lost with both files. The notice then follows the device:
    /// traditional Chinese gives 1, and an unknown language falls back to English, while the game
    /// itself is at 0.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, LanguageBase.English)]
    [InlineData(SystemLanguage.ChineseTraditional, 1)]
    [InlineData(SystemLanguage.Unknown, LanguageBase.English)]
    public void WithBothFilesDamagedTheMenuSaysAtOnceThatTheGameStartsAnewInTheSystemsLanguage(SystemLanguage system, int notice)
    {
        using Headless game = Playing.NewGame(_ => Reopen());
        Services.Store.SetInt(SettingKey.Language, LanguageBase.English);
        Playing.Own(4);
        game.Clock.Advance(SqliteStore.CopyEvery.TotalSeconds);
        Assert.True(Save());
        App.Shutdown();
        store!.Dispose();
        File.WriteAllText(Path.Combine(folder.FullName, SqliteStore.FileName), "garbage");
        File.WriteAllText(Path.Combine(folder.FullName, SqliteStore.CopyName), "garbage too");

        App.Reset();
        game.Device.Language = system;
        Reopen();
        game.Load(GameScenes.Loading);
        game.Step(2.6f);
        Assert.Equal(GameScenes.Menu, App.Scene.Name);
        // The choice went with the store: the game is in simplified Chinese, the notice in the system's language.
        Assert.Equal(0, LanguageBase.Language);
        string kept = Assert.Single(folder.GetFiles(SqliteStore.FileName + ".damaged-*")).FullName;
        string copy = Assert.Single(folder.GetFiles(SqliteStore.CopyName + ".damaged-*")).FullName;
        // Set for a moment to word the expected note in the notice's language, then back to 0, the
        // language the game runs in.
        LanguageBase.Language = notice;
        string note = string.Join("\n", ExtraText.FileDamaged, ExtraText.SaveUnusable, ExtraText.CopyKept(kept),
            ExtraText.DamagedCopyKept(copy), ExtraText.LanguageLost);
        LanguageBase.Language = 0;
        Assert.Equal([note], game.Tips);
        Assert.Equal(LanguageBase.Languages[notice][TextId.Ok], game.TextOf("Tip/UI_systemTip/img_back/btn_confirm/Text"));
        Node said = game["Tip"].Children[0]["img_back/img_txtback/txt_tip"];
        Labels.AssertShowsAll(Font, said);
        Labels.AssertReadable(Font, said);

        // Enter answers the tip, not the start button under it.
        game.Feed(new KeyPress(Key.Enter));
        Assert.Empty(game.Tips);
        Assert.False(game.IsShown("loading"));

        // Told once: not again when the language chosen anew brings the menu back, nor in the game.
        game.Click("mainUI/btn_language");
        game.Click(game["ui_language/window/scroll/grid"].Rows()[1]);
        game.Step(2.6f);
        Assert.Equal((GameScenes.Menu, 1), (App.Scene.Name, LanguageBase.Language));
        Assert.Empty(game.Tips);
        game.Click("mainUI/btn_start");
        game.Step(2);
        Assert.Equal(GameScenes.Game, App.Scene.Name);
        game.Ticks(1);
        Assert.Empty(game.Tips);
        Assert.Equal((GameDefine.startMoney, 0), (Player.Money, Buildings.Count));
        Assert.True(IsLoaded);
    }

    /// <summary>
    /// Without the cut, the store can still be read and the starts do not differ. With it, the
    /// first start moves the store aside but cannot write a new one, so later starts have just the
    /// copy to load from.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderWhereTheStoresLogMustGoStillLoadsTheGameAndSaysThatNothingWillBeSaved(bool storeCut)
    {
        using Headless game = Playing.NewGame(_ => Reopen());
        Player.Money = -42;
        game.Clock.Advance(SqliteStore.CopyEvery.TotalSeconds);
        Assert.True(Save());
        App.Shutdown();
        store!.Dispose();
        if (storeCut)
        {
            using var cut = new FileStream(Path.Combine(folder.FullName, SqliteStore.FileName), FileMode.Open);
            cut.SetLength(4096 + 100);
        }

        string log = BlockTheLog();
        DateTime made = File.GetLastWriteTimeUtc(Path.Combine(folder.FullName, SqliteStore.CopyName));

        string[]? left = null;
        // Three starts in a row, as the later ones must neither repeat the news of the damage nor
        // add files.
        for (int start = 1; start <= 3; start++)
        {
            App.Reset();
            Reopen();
            game.Load(GameScenes.Game);
            Assert.Equal(-42L, Player.Money);
            // The damage is told by the start that keeps it aside; the starts after it say where the game came from.
            string[] damage = (storeCut, start) switch
            {
                (true, 1) => [ExtraText.FileDamaged, ExtraText.FromCopy(made), ExtraText.CopyKept(Assert.Single(folder.GetFiles(SqliteStore.FileName + ".damaged-*")).FullName)],
                (true, _) => [ExtraText.FromCopy(made)],
                _ => [],
            };
            Assert.Equal([string.Join("\n", [.. damage, ExtraText.ReadOnly(log, SaveProblem.InTheWay)])], game.Tips);
            Assert.False(Save());
            App.Shutdown();
            store!.Dispose();

            // Set by the first start, which may move the store aside; the later ones have to leave
            // the same entries.
            left ??= Entries();
            Assert.Equal(left, Entries());
        }

        Assert.Equal(storeCut ? 1 : 0, folder.GetFiles(SqliteStore.FileName + ".damaged-*").Length);
        Assert.Equal(!storeCut, File.Exists(Path.Combine(folder.FullName, SqliteStore.FileName)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnceToldThatNothingWillBeSavedTheAutoSaveSaysNoMoreAndTheSaveButtonAnswersEachPress(bool readOnly)
    {
        using Headless game = Playing.NewGame(_ =>
        {
            Reopen();
            SettingKey.Set(SettingKey.AutoSave, true);
        });
        Player.Money = -42;
        App.Shutdown();
        store!.Dispose();
        string where = readOnly ? folder.FullName : BlockTheLog();
        SaveProblem cause = readOnly ? SaveProblem.ReadOnly : SaveProblem.InTheWay;

        Reopen(readOnly);
        game.Load(GameScenes.Game);
        Assert.Equal([ExtraText.ReadOnly(where, cause)], game.Tips);
        game.Ticks(1);
        game.DismissTips();
        Assert.Equal(0, FailedSaves(game));

        // Renamed a tick before an auto-save: the answer stays for its three seconds, and nothing covers it.
        int saves = TickToAutoSave(game);
        // Eight ticks after a failed auto-save with ten between them, so the next falls early in
        // the loop, while the answer to the renaming is still on show.
        game.Ticks((int)GameDefine.perAutoSaveTime - 2);
        game.Click("information/img_back/img_name");
        game.Type("mainUI/changename/img_back/InputField", "Maple Homes");
        game.Click("mainUI/changename/img_back/btn_confirm");
        string renamed = game.Messages.Single();
        for (int tick = 0; tick < 35; tick++)
        {
            game.Ticks(1);
            Assert.DoesNotContain(game.Messages, message => message != renamed);
        }

        // 8 + 35 = 43 ticks since the counted failure, with auto-saves at 10, 20, 30 and 40.
        Assert.Equal(saves + 4, FailedSaves(game));
        game.Click("mainUI/function/img_back/btns/btn_setting");
        game.Click("ui_setting/window/btn_save");
        // Two presses give two equal messages, neither merged nor held back, and two more
        // failures.
        game.Click("ui_setting/window/btn_save");
        Assert.Equal([ExtraText.SaveFailed(cause), ExtraText.SaveFailed(cause)], game.Messages);
        Assert.Equal(saves + 6, FailedSaves(game));
    }

    [Fact]
    public void AReadOnlyFolderLoadsTheGameAndSaysThatNothingCanBeSavedThere()
    {
        using Headless game = Playing.NewGame(_ => Reopen());
        Player.Money = -42;
        App.Shutdown();

        // The store is opened read-only here; the test does not touch the folder's own rights.
        Reopen(readOnly: true);
        game.Load(GameScenes.Game);
        Assert.Equal(-42L, Player.Money);
        Assert.Equal([ExtraText.ReadOnly(folder.FullName, SaveProblem.ReadOnly)], game.Tips);

        game.Ticks(1);
        game.DismissTips();
        game.Click("mainUI/function/img_back/btns/btn_setting");
        game.Click("ui_setting/window/btn_save");
        Assert.Equal([ExtraText.SaveFailed(SaveProblem.ReadOnly)], game.Messages);
    }
}
