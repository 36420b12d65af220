// The game's pictures as textures, each loaded when it is first seen.
using Raylib_cs;

namespace Plotmoor.Desktop;

internal sealed class Pictures
{
    private readonly Dictionary<string, uint> textures = [];
    private uint? placeholder;

    /// <summary>A missing picture gives a loud chequerboard.</summary>
    public uint TextureOf(string resource)
    {
        if (textures.TryGetValue(resource, out uint known)) return known;
        return textures[resource] = Decode(resource) is { } picture
            ? Upload(picture)
            : placeholder ??= Upload(Raylib.GenImageChecked(64, 64, 16, 16, Raylib_cs.Color.Magenta, Raylib_cs.Color.Black));
    }

    /// <summary>As RGBA, for the caller to unload; null, with a line in the log, when it is missing or damaged.</summary>
    public static Raylib_cs.Image? Decode(string resource)
    {
        if (AssetFile.Read(resource, ".png") is not { } file) return null;
        Raylib_cs.Image picture = Raylib.LoadImageFromMemory(".png", file);
        if (!Raylib.IsImageValid(picture))
        {
            Log.Warning("assets", $"The picture \"{resource}\" is damaged.");
            return null;
        }

        Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8A8);
        return picture;
    }

    private static uint Upload(Raylib_cs.Image picture)
    {
        Raylib.ImageAlphaPremultiply(ref picture);
        Texture2D texture = Raylib.LoadTextureFromImage(picture);
        Raylib.UnloadImage(picture);
        Raylib.GenTextureMipmaps(ref texture);
        Textures.SetSampling(texture.Id, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        return texture.Id;
    }
}
