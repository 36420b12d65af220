// The ways out of the game scene, the restart, and the player's three settings.
namespace Plotmoor.Game;

public sealed partial class GameLogic
{
    private const int confirmCountMax = 5;

    private int confirmCount;

    public static bool IsSoundOn() => SettingKey.IsSet(SettingKey.Sound);
    public static bool IsMusicOn() => SettingKey.IsSet(SettingKey.Music);
    public static bool IsAutoSaveOn() => SettingKey.IsSet(SettingKey.AutoSave);

    public static void MusicInit() => App.Scene["BackgroundMusic"].Get<AudioSource>().Mute = !IsMusicOn();

    /// <summary>Wipes the store but for the language, the review flag and the gems earned from videos.</summary>
    public static void Restart()
    {
        ISettingsStore store = Services.Store;
        int language = store.GetInt(SettingKey.Language);
        string review = store.GetString(SettingKey.Review);
        GameData.Unload();
        store.DeleteAll();
        store.SetString(SettingKey.HasSave, "");
        store.SetString(SettingKey.Review, review);
        store.SetInt(SettingKey.CarriedGems, GameData.Player.AllGem);
        LanguageBase.SetLanguage(language);
        store.Save();
    }

    /// <summary>A restart takes several presses: each earlier one warns, the last one wipes and answers true.</summary>
    public static bool RestartOnLastPress(int pressesLeft)
    {
        if (pressesLeft > 0) SystemMsg(LanguageBase.Format(TextId.RestartCountdown, pressesLeft));
        else Restart();
        return pressesLeft <= 0;
    }

    public void Click_Restart()
    {
        if (RestartOnLastPress(confirmCountMax - ++confirmCount)) App.LoadSceneAsync(GameScenes.Loading);
    }

    public void EnterMenu()
    {
        GameData.Save();
        WorldTimePause();
        Invoke(nameof(ChangeScene), GameDefine.loadingTime);
        ShowLoading();
    }

    public void ChangeScene() => App.LoadSceneAsync(GameScenes.Menu);

    public void SoundOn(bool state) => SettingKey.Set(SettingKey.Sound, state);
    public void AutoSaveOn(bool state) => SettingKey.Set(SettingKey.AutoSave, state);

    public void MusicOn(bool state)
    {
        SettingKey.Set(SettingKey.Music, state);
        MusicInit();
    }
}
