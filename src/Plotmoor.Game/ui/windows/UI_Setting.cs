// The settings window: music, sound and auto-save.
namespace Plotmoor.Game;

/// <summary>
/// Copies the saved music, sound and auto-save states into the toggles at each opening, and ends
/// the guide's settings step once the window is shown.
/// </summary>
public sealed class UI_Setting : Window
{
    public override void OpenWindow()
    {
        base.OpenWindow();
        GuideTip.CloseGuideTip(GuideStep.OpenSettings);
    }

    public override void LoadData()
    {
        thisUI["window/tog_music"].Get<Toggle>().IsOn = GameLogic.IsMusicOn();
        thisUI["window/tog_sound"].Get<Toggle>().IsOn = GameLogic.IsSoundOn();
        thisUI["window/tog_autosave"].Get<Toggle>().IsOn = GameLogic.IsAutoSaveOn();
    }
}
