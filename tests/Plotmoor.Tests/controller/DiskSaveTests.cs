// The saved game on a real store file: durable across a reopen, and a damaged save kept aside before it is overwritten.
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

    private void Reopen()
    {
        store?.Dispose();
        Services.Store = store = SqliteStore.Open(folder.FullName);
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
        Assert.Equal(ExtraText.SaveRepaired + "\n" + ExtraText.CopyKept, game.Tips[0]);
        FileInfo aside = Assert.Single(folder.GetFiles(SqliteStore.FileName + ".damaged-*"));
        Assert.True(aside.Length > 0);

        App.Reset();
        Reopen();
        game.Load(GameScenes.Game);
        Assert.Empty(game.Tips);
        // Its state was lost; as it was paid for, it finishes building again instead of asking to be paid twice.
        Assert.Equal([BuildingState.UnderConstruction], Building.State);
    }
}
