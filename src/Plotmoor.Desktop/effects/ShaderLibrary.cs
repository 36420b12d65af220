// The effects' shaders, compiled on first use. The passes of "Custom/Name" are assets/shaders/Custom/Name.0.fs, Name.1.fs...
using System.Text;
using Raylib_cs;

namespace Plotmoor.Desktop;

/// <summary>
/// A pass is a GLSL 330 fragment shader. It reads the source from <c>texture0</c> at <c>fragTexCoord</c>, which runs from
/// (0, 0) at the bottom left to (1, 1), and gets the material's floats and vectors as uniforms of the same names.
/// </summary>
internal sealed class ShaderLibrary
{
    private readonly Dictionary<string, Shader[]> shaders = [];

    /// <summary>None when the shader is missing or one of its passes does not compile.</summary>
    public Shader[] PassesOf(string name) => shaders.TryGetValue(name, out Shader[]? passes) ? passes : shaders[name] = Load(name);

    private static Shader[] Load(string name)
    {
        List<Shader> passes = [];
        string resource = $"shaders/{name}";
        while (Services.Assets.FileOf(resource, $".{passes.Count}.fs") != null)
        {
            if (AssetFile.Read(resource, $".{passes.Count}.fs") is not { } source) return [];
            Shader pass = Raylib.LoadShaderFromMemory(null, Encoding.UTF8.GetString(source));
            if (pass.Id == 0 || pass.Id == Rlgl.GetShaderIdDefault())
            {
                Log.Error("effects", $"Pass {passes.Count} of the shader \"{name}\" does not compile.");
                return [];
            }

            passes.Add(pass);
        }

        if (passes.Count == 0) Log.Warning("effects", $"There is no shader \"{name}\".");
        return [.. passes];
    }
}
