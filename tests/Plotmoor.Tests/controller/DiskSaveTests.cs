// The saved game on a real store file: durable across a reopen, a damaged save kept aside before it is overwritten, the
// last good copy after a damaged file, and a folder that cannot be written.
using Microsoft.Data.Sqlite;
using Plotmoor.Desktop;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

public sealed class DiskSaveTests : IDisposable
{
    private static readonly FontFile Font = FontFile.LoadShipped();

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("plotmoor-save");
    private SqliteStore? store;

    public void Dispose()
    {
        store?.Dispose();
        folder.Delete(recursive: true);
    }

    private void Reopen(bool readOnly = false)
    {
        store?.Dispose();
        Services.Store = store = SqliteStore.Open(folder.FullName, readOnly);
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

        Services.Store.SetString("0Building_State", "");
        Services.Store.Save();
        App.Reset();
        Reopen();
        game.Load(GameScenes.Game);
        FileInfo aside = Assert.Single(folder.GetFiles(SqliteStore.FileName + ".damaged-*"));
        Assert.True(aside.Length > 0);
        Assert.Equal(ExtraText.SaveRepaired + "\n" + ExtraText.CopyKept(aside.FullName), game.Tips[0]);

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

    private static readonly Dictionary<string, Damage> Damages = new()
    {
        ["a file cut inside its second page"] = new(folder =>
        {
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
        Playing.Own(4);
        Player.Money = -42;
        game.Clock.Advance(SqliteStore.CopyEvery.TotalSeconds);
        Assert.True(Save());
        // Only in the store: the copy is minutes behind.
        Player.Money = -43;
        App.Shutdown();
        store!.Dispose();
        damage.Spoil(folder.FullName);
        DateTime made = File.GetLastWriteTimeUtc(Path.Combine(folder.FullName, SqliteStore.CopyName));

        App.Reset();
        Reopen();
        game.Load(GameScenes.Game);
        Assert.Equal(damage.FromCopy ? (-42L, 1) : (GameDefine.startMoney, 0), (Player.Money, Buildings.Count));
        FileInfo aside = Assert.Single(folder.GetFiles(SqliteStore.FileName + ".damaged-*"));
        string? copyAside = folder.GetFiles(SqliteStore.CopyName + ".damaged-*").SingleOrDefault()?.FullName;
        // This store never held a language: where no whole copy came back, the notice is in the system's, English here.
        Assert.Equal(0, LanguageBase.Language);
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

        game.Clock.Advance(10 * GameDefine.SellNeedTime);
        Reopen();
        game.Load(GameScenes.Game);
        game.Ticks(1);
        FileInfo aside = Assert.Single(folder.GetFiles(SqliteStore.FileName + ".damaged-*"));
        string note = string.Join("\n", ExtraText.FileDamaged, ExtraText.FromCopy(made), ExtraText.CopyKept(aside.FullName));
        Assert.Equal(note, game.Tips[^1]);
        game.AnswerTip();
        string sold = LanguageBase.GetString(TextId.SoldWhileAway);
        Assert.StartsWith(sold[..sold.IndexOf('{')], Assert.Single(game.Tips));
    }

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

        File.Delete(Path.Combine(folder.FullName, SqliteStore.FileName + "-wal"));
        string log = Directory.CreateDirectory(Path.Combine(folder.FullName, SqliteStore.FileName + "-wal")).FullName;
        DateTime made = File.GetLastWriteTimeUtc(Path.Combine(folder.FullName, SqliteStore.CopyName));

        App.Reset();
        Reopen();
        game.Load(GameScenes.Game);
        Assert.Equal(-42L, Player.Money);
        string[] damage = storeCut
            ? [ExtraText.FileDamaged, ExtraText.FromCopy(made), ExtraText.CopyKept(Assert.Single(folder.GetFiles(SqliteStore.FileName + ".damaged-*")).FullName)]
            : [];
        Assert.Equal(string.Join("\n", [.. damage, ExtraText.ReadOnly(log)]), game.Tips[0]);
        Assert.False(Save());
    }

    [Fact]
    public void AReadOnlyFolderLoadsTheGameAndSaysThatNothingCanBeSavedThere()
    {
        using Headless game = Playing.NewGame(_ => Reopen());
        Player.Money = -42;
        App.Shutdown();

        Reopen(readOnly: true);
        game.Load(GameScenes.Game);
        Assert.Equal(-42L, Player.Money);
        Assert.Equal([ExtraText.ReadOnly(folder.FullName)], game.Tips);

        game.Ticks(1);
        game.DismissTips();
        game.Click("mainUI/function/img_back/btns/btn_setting");
        game.Click("ui_setting/window/btn_save");
        Assert.Equal([ExtraText.SaveFailed(SaveProblem.ReadOnly)], game.Messages);
    }
}
