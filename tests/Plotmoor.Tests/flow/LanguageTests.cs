// The stored language, the labels that take their text from it, and the language window's rows.
namespace Plotmoor.Tests;

/// <summary>
/// Each test starts a game, opens the language window through the settings and clicks a row. A
/// row's position is its language number: 0 is Simplified Chinese, 1 Traditional Chinese and 2
/// English.
/// </summary>
public sealed class LanguageTests : IDisposable
{
    private const string Rows = "ui_language/window/scroll/grid";

    /// <summary>
    /// Each test must assign this before anything can fail, because Dispose uses it without a
    /// check.
    /// </summary>
    private Headless game = null!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstStartIsInSimplifiedChineseWhateverTheDevicesLanguage()
    {
        game = Headless.Start(GameScenes.Loading, host =>
        {
            // With neither a language nor a save stored this counts as a first start, and the
            // English device shows that its own language is not asked.
            host.Store.DeleteKey(SettingKey.Language);
            host.Store.DeleteKey(SettingKey.HasSave);
            host.Device.Language = SystemLanguage.English;
        });
        game.Step(2.6f);

        Assert.Equal((GameScenes.Menu, 0), (App.Scene.Name, LanguageBase.Language));
        Assert.Equal("开始游戏", game.TextOf("mainUI/btn_start/Text"));
    }

    [Fact]
    public void PickingEnglishSavesAndComesBackToTheGameInEnglish()
    {
        game = Playing.NewGame(host => LanguageBase.SetLanguage(LanguageBase.Language = 0));
        GameData.Player.Money = 4242;
        OpenLanguageWindow();
        Assert.Equal(["简体中文", "繁體中文", "English"], RowNames());

        game.Click(game[Rows].Rows()[LanguageBase.English]);

        // Flushed holds what a save has written. The money must be in it too, because the scene is
        // loaded anew from the store right after the click.
        Assert.Equal((2, "4242"), (game.Store.Flushed[SettingKey.Language], game.Store.Flushed["0Money"]));
        Assert.Equal(GameScenes.Loading, App.Scene.Name);
        game.Step(2.6f);
        Assert.Equal((GameScenes.Game, LanguageBase.English), (App.Scene.Name, LanguageBase.Language));
        Assert.Equal("MENU", game.TextOf("mainUI/function/img_back/btns/btn_setting/Text"));
    }

    [Fact]
    public void PickingTheLanguageInUseChangesNothingAndReopeningShowsThreeRows()
    {
        game = Playing.NewGame();
        OpenLanguageWindow();
        // An unchanged count shows that picking the current language, English here, does not save.
        int flushes = game.Store.Flushes;

        game.Click(game[Rows].Rows()[LanguageBase.English]);
        Assert.Equal((GameScenes.Game, true, flushes), (App.Scene.Name, game.IsShown("ui_language"), game.Store.Flushes));

        game.Click("ui_language/window/btn_close");
        game.Click("ui_setting/window/btn_language");
        // Opening the window again must not add its rows a second time, which would make six.
        Assert.Equal(3, game[Rows].Rows().Length);
    }

    [Fact]
    public void TheRowNamesAreThoseOfTheLanguageInUseWhenTheWindowWasMade()
    {
        game = Playing.NewGame(host => LanguageBase.SetLanguage(LanguageBase.Language = 1));
        OpenLanguageWindow();
        Assert.Equal("簡體中文", RowNames()[0]);
    }

    private string[] RowNames() => [.. game[Rows].Rows().Select(row => row["name"].Get<Text>().Value)];

    private void OpenLanguageWindow()
    {
        game.Click("mainUI/function/img_back/btns/btn_setting");
        game.Click("ui_setting/window/btn_language");
    }
}
