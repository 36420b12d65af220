// The keys the game keeps in the settings store outside the saved game, and the text of a set flag.
namespace Plotmoor.Game;

public static class SettingKey
{
    /// <summary>Set while the store holds a saved game.</summary>
    public const string HasSave = "DearPlayer";

    public const string CarriedGems = "leftgem";
    public const string Language = "Language";
    public const string Sound = "SoundOn";
    public const string Music = "MusicOn";
    public const string AutoSave = "AutoSaveOn";
    public const string FirstEnter = "firstenter";
    public const string Review = "review";

    public const string Yes = "yes";

    public static bool IsSet(string key) => Services.Store.GetString(key) == Yes;
    public static void Set(string key, bool on) => Services.Store.SetString(key, on ? Yes : "no");
}
