// Blurs a camera's finished image: a down-scaled copy, then a few rounds of spreading it out.
namespace Plotmoor.Game;

public sealed class BlurScript : ImageEffect
{
    // Shared by every blur, so the one that started last sets them for all.
    public static int ChangeValue;
    public static float ChangeValue2;
    public static int ChangeValue3;

    private const string SpreadProperty = "_DownSampleValue";

    public string ShaderName = "Custom/BlurEffect";
    public int DownSampleNum = 2;
    public float BlurSpreadSize = 3.0f;
    public int BlurIterations = 3;

    private Material? CurMaterial;

    /// <summary>Missing when the machine has no shader of <see cref="ShaderName"/>; the image then passes unchanged.</summary>
    public string? CurShader { get; private set; }

    private Material material => CurMaterial ??= new Material(CurShader!);

    public override void Render(IEffectDevice device, IRenderImage source, IRenderImage destination)
    {
        if (CurShader == null || !device.HasShader(CurShader))
        {
            device.Blit(source, destination);
            return;
        }

        float scale = 1f / (1 << (DownSampleNum & 31));
        material.Floats[SpreadProperty] = BlurSpreadSize * scale;
        int width = source.Width >> DownSampleNum, height = source.Height >> DownSampleNum;
        IRenderImage small = device.GetTemporary(width, height);
        device.Blit(source, small, material, 0);
        for (int i = 0; i < BlurIterations; i++)
        {
            material.Floats[SpreadProperty] = scale * BlurSpreadSize + i;
            IRenderImage across = device.GetTemporary(width, height);
            device.Blit(small, across, material, 1);
            device.Release(small);
            small = device.GetTemporary(width, height);
            device.Blit(across, small, material, 2);
            device.Release(across);
        }

        device.Blit(small, destination);
        device.Release(small);
    }

    protected override void Start()
    {
        ChangeValue = DownSampleNum;
        ChangeValue2 = BlurSpreadSize;
        ChangeValue3 = BlurIterations;
        CurShader = ShaderName;
        if (!Services.Device.SupportsImageEffects) Enabled = false;
    }

    protected override void Update()
    {
        DownSampleNum = ChangeValue;
        BlurSpreadSize = ChangeValue2;
        BlurIterations = ChangeValue3;
    }

    // A fresh material on the next render.
    protected override void OnDisable() => CurMaterial = null;
}
