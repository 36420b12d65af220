// The player's choice of language: stored in the settings and read at the start of every scene.
namespace Plotmoor.Game;

public partial class LanguageBase : Behaviour
{
    public const int English = 2;

    /// <summary>Before anything that takes a text.</summary>
    public override int ScriptOrder => GameLogic.Order - 1;

    public static void SetLanguage(int LanguageID) => Services.Store.SetInt(SettingKey.Language, LanguageID);

    /// <summary>The game starts in simplified Chinese on every device.</summary>
    public static int GetDeviceLanguage() => 0;

    /// <summary>The row closest to a system language; English for one that is none of the three.</summary>
    public static int OfSystem(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => 0,
        SystemLanguage.ChineseTraditional => 1,
        _ => English,
    };

    /// <summary>Texts are taken when a scene is built, so a change goes back through the loading scene.</summary>
    public void SetLanguage1(Node row)
    {
        int chosen = row.Get<OptionData>().ID;
        if (chosen == Services.Store.GetInt(SettingKey.Language)) return;
        SetLanguage(chosen);
        if (GameData.IsLoaded) GameData.Save();
        else Services.Store.Save();
        ReloadScene();
    }

    public void ReloadScene() => App.LoadScene(GameScenes.Loading);

    protected override void Start()
    {
        int stored = Services.Store.GetInt(SettingKey.Language);
        Language = stored > 0 && stored < Languages.Length ? stored : GetDeviceLanguage();
    }
}
