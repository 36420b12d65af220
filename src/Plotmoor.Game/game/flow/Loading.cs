// The first scene's script: on to the saved game, or to the menu on a first run.
namespace Plotmoor.Game;

public sealed class Loading : Behaviour
{
    public void EnterGame()
    {
        if (SettingKey.IsSet(SettingKey.HasSave))
        {
            App.LoadScene(GameScenes.Game);
            return;
        }

        SettingKey.Set(SettingKey.Sound, true);
        SettingKey.Set(SettingKey.Music, true);
        SettingKey.Set(SettingKey.AutoSave, true);
        App.LoadScene(GameScenes.Menu);
    }

    protected override void Start() => Invoke(nameof(EnterGame), 2.5f);
}
