// On a window's root: blurs the map behind while any such window is open.
namespace Plotmoor.Game;

public sealed class UI_Blur : Behaviour
{
    private const float KeepFor = 0.1f;

    private static BlurScript? MapBlur => App.Scene.MainCamera?.Node.TryGet<BlurScript>();

    /// <summary>Unless another window opened in the meantime.</summary>
    public void DisableBlur()
    {
        if (GameLogic.OpenUICount <= 0 && MapBlur is { } blur) blur.Enabled = false;
    }

    protected override void OnEnable()
    {
        GameLogic.OpenUICount++;
        if (MapBlur is { } blur) blur.Enabled = true;
    }

    // Also when the scene ends with the window open, so that the next scene does not start with a count.
    protected override void OnDisable()
    {
        if (--GameLogic.OpenUICount > 0) return;
        GameLogic.OpenUICount = 0;
        if (!IsDestroyed) Invoke(nameof(DisableBlur), KeepFor);
    }
}
