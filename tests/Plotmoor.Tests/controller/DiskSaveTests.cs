// The saved game on a real store file: durable across a reopen, a damaged save kept aside before it is overwritten, the
// last good copy after a damaged file, and a folder that cannot be written.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

public sealed class DiskSaveTests : IDisposable
{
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

    [Fact]
    public void ADamagedStoreFileBringsTheGameBackFromItsLastGoodCopyAndSaysWhereTheDamageIsKept()
    {
        using Headless game = Playing.NewGame(_ => Reopen());
        Playing.Own(4);
        Player.Money = -42;
        game.Clock.Advance(SqliteStore.CopyEvery.TotalSeconds);
        Assert.True(Save());
        Player.Money = -43;
        App.Shutdown();
        store!.Dispose();
        string file = Path.Combine(folder.FullName, SqliteStore.FileName);
        using (var cut = new FileStream(file, FileMode.Open)) cut.SetLength(4096 + 100);

        App.Reset();
        Reopen();
        game.Load(GameScenes.Game);
        Assert.Equal((-42L, 1), (Player.Money, Buildings.Count));
        FileInfo aside = Assert.Single(folder.GetFiles(SqliteStore.FileName + ".damaged-*"));
        Assert.Equal(4096 + 100, aside.Length);
        DateTime made = File.GetLastWriteTimeUtc(Path.Combine(folder.FullName, SqliteStore.CopyName));
        Assert.Equal([string.Join("\n", ExtraText.FileDamaged, ExtraText.FromCopy(made), ExtraText.CopyKept(aside.FullName))], game.Tips);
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
