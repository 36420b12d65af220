// The menu scene's script: start the game, or wipe it.
namespace Plotmoor.Game;

public sealed class Menu : Behaviour
{
    private const int confirmCountMax = 6;

    public Node loadingUI = null!;
    public Node btnRestart = null!;

    private int confirmCount;

    public void EnterGame()
    {
        loadingUI.SetActive(true);
        Invoke(nameof(ChangeScene), GameDefine.loadingTime);
    }

    public void ChangeScene() => App.LoadSceneAsync(GameScenes.Game);

    public void Restart()
    {
        if (GameLogic.RestartOnLastPress(confirmCountMax - ++confirmCount)) ReloadScene();
    }

    public void ReloadScene() => App.LoadSceneAsync(GameScenes.Loading);

    protected override void Start()
    {
        btnRestart.SetActive(SettingKey.IsSet(SettingKey.HasSave));
        GameLogic.MusicInit();
        // With no saved game left the menu is the first screen, and what happened to the save must be read here.
        GameData.TellStoreOnMenu();
    }
}
