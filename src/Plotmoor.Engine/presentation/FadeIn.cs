// Brings a camera's image up from black, then switches itself off.
namespace Plotmoor.Engine;

/// <summary>
/// Update adds up frame time, and Render eases its share of the duration into the brightness the
/// shader gets.
/// </summary>
public sealed class FadeIn(float duration) : ImageEffect
{
    private readonly Material material = new("Custom/Fade");
    private float elapsed;

    public override void Render(IEffectDevice device, IRenderImage source, IRenderImage destination)
    {
        material.Floats["_Brightness"] = Tween.EaseOut(elapsed / duration);
        device.Blit(source, destination, material);
    }

    protected override void Update()
    {
        elapsed += FrameTime.Delta;
        // Nothing resets the elapsed time, so enabling the effect again does not replay the fade.
        if (elapsed >= duration) Enabled = false;
    }
}
