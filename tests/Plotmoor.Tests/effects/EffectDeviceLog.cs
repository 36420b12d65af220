// A graphics card that only writes down what the effects ask of it.
namespace Plotmoor.Tests;

public sealed class EffectDeviceLog(params string[] shaders) : IEffectDevice
{
    public sealed record Image(int Width, int Height) : IRenderImage;

    /// <summary>One draw: from, to, the pass (-1 for all, null for a plain copy) and the material's values at that moment.</summary>
    public sealed record Draw(
        IRenderImage From, IRenderImage To, int? Pass, Dictionary<string, float> Floats, Dictionary<string, Vector4> Vectors);

    public List<Draw> Draws { get; } = [];
    public List<IRenderImage> Held { get; } = [];
    public int MostHeld { get; private set; }

    public bool HasShader(string name) => shaders.Contains(name);

    public IRenderImage GetTemporary(int width, int height)
    {
        var image = new Image(width, height);
        Held.Add(image);
        MostHeld = Math.Max(MostHeld, Held.Count);
        return image;
    }

    public void Release(IRenderImage image) => Assert.True(Held.Remove(image), "An image was released twice or was never lent.");

    public void Blit(IRenderImage source, IRenderImage destination, Material? material = null, int? pass = null)
    {
        bool shaded = material != null && HasShader(material.Shader);
        Draws.Add(new Draw(source, destination, shaded ? pass ?? -1 : null,
            shaded ? new(material!.Floats) : [], shaded ? new(material!.Vectors) : []));
    }
}
