// A ripple that spreads over the screen from its centre, starting again each time the effect is switched on.
namespace Plotmoor.Game;

/// <summary>
/// Progress follows the clock, not the frame count: OnEnable stores the start time, and Render
/// turns the time since then into the wave's current distance. The material is made when first
/// asked for and kept, while its values are written anew at each render. Without a material, or a
/// shader the device has, the image is copied unchanged.
/// </summary>
public sealed class WaterWaveScript : ImageEffect
{
    private const string StartProperty = "_startPos";

    public string shader = "Custom/WaterWave";
    public float distanceFactor = 60f;
    public float timeFactor = -30f;
    public float totalFactor = 1f;
    public float waveWidth = 0.3f;
    public float waveSpeed = 0.3f;

    private float waveStartTime;
    private Vector4 startPos = new(0.5f, 0.5f, 0, 0);
    private Material? _material;

    /// <summary>None without a shader the machine can run.</summary>
    public Material? material
    {
        get
        {
            // Made once: changing the shader name afterwards has no effect on a material that
            // already exists.
            if (_material == null && !string.IsNullOrEmpty(shader) && Services.Device.SupportsImageEffects)
                _material = new Material(shader);
            return _material;
        }
    }

    public override void Render(IEffectDevice device, IRenderImage source, IRenderImage destination)
    {
        if (material is not { } wave || !device.HasShader(wave.Shader))
        {
            device.Blit(source, destination);
            return;
        }

        // Two seconds after enabling, at a waveSpeed of 0.3, _curWaveDis is 0.6.
        float time = (float)FrameTime.SinceStart - waveStartTime;
        foreach ((string name, float value) in (ReadOnlySpan<(string, float)>)[
            ("_distanceFactor", distanceFactor), ("_timeFactor", timeFactor), ("_totalFactor", totalFactor),
            ("_waveWidth", waveWidth), ("_curWaveDis", time * waveSpeed)])
        {
            wave.Floats[name] = value;
        }

        wave.Vectors[StartProperty] = startPos;
        device.Blit(source, destination, wave);
    }

    protected override void OnEnable()
    {
        startPos = new Vector4(0.5f, 0.5f, 0, 0);
        waveStartTime = (float)FrameTime.SinceStart;
    }
}
