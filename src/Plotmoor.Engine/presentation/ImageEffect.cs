// Post-processing as the game describes it and a host carries it out.
namespace Plotmoor.Engine;

/// <summary>While running on a camera's node it turns that camera's image into another; several run in component order.</summary>
public abstract class ImageEffect : Behaviour
{
    /// <summary>Must fill <paramref name="destination"/>.</summary>
    public abstract void Render(IEffectDevice device, IRenderImage source, IRenderImage destination);
}

/// <summary>An image on the graphics card, sampled with bilinear filtering.</summary>
public interface IRenderImage
{
    int Width { get; }
    int Height { get; }
}

public interface IEffectDevice
{
    bool HasShader(string name);

    /// <summary>An image from a pool; give it back with <see cref="Release"/> within the same render step.</summary>
    IRenderImage GetTemporary(int width, int height);

    void Release(IRenderImage image);

    /// <summary>
    /// Draws one image over the whole of another through one pass of the material's shader, or through all of them.
    /// Without a material or its shader it is a plain copy.
    /// </summary>
    void Blit(IRenderImage source, IRenderImage destination, Material? material = null, int? pass = null);
}

/// <summary>A shader, by name, with values for its uniforms.</summary>
public sealed class Material(string shader)
{
    public string Shader => shader;
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, Vector4> Vectors { get; } = [];
}
