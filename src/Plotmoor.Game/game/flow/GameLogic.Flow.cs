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

    public void QuitApp() => App.Quit();

    public void ContactUs() => SystemTip(LanguageBase.GetString(TextId.ContactText));

    /// <summary>Ripples and blurs the whole screen, holding the clock and the input, for a while.</summary>
    public void ChangeSceneEffect(float time)
    {
        WorldTimePause();
        UICamera.Get<WaterWaveScript>().Enabled = true;
        UICamera.Get<BlurScript>().Enabled = true;
        ShowUICover(time);
        Invoke(nameof(ChangeSceneEffectOver), time);
    }

    public void ChangeSceneEffectOver()
    {
        WorldTimeContinue();
        UICamera.Get<WaterWaveScript>().Enabled = false;
        UICamera.Get<BlurScript>().Enabled = false;
    }

    public void Test() => SystemTip(Services.Device.Language.ToString());

    /// <summary>Counts a sale of 500 flats at 3,000 against a recommended 1,500, to see the high-price punishment.</summary>
    public void Test2() => CheckLowHighPriceBuildings(3000, 500, 1500);

    /// <summary>Ends a running price effect at the next tick.</summary>
    public void Test3() => GameData.Player.HighPricePunish_LeftTime = GameData.Player.LowPriceAward_LeftTime = 0;
}
