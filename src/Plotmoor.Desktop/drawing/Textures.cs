// Making and drawing textures. All of them hold premultiplied alpha, so filtering leaves no dark fringe around a sprite.
using Raylib_cs;

namespace Plotmoor.Desktop;

internal static class Textures
{
    /// <summary>An empty texture with bilinear filtering.</summary>
    public static unsafe uint Create(int width, int height, PixelFormat format)
    {
        uint texture = Rlgl.LoadTexture(null, width, height, format, 1);
        SetSampling(texture, Rlgl.TEXTURE_FILTER_LINEAR);
        return texture;
    }

    public static void SetSampling(uint texture, int shrinkFilter)
    {
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, shrinkFilter);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public static void SetNearest(uint texture)
    {
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
    }

    /// <summary>Adds a quad to Raylib's batch.</summary>
    public static void Draw(uint texture, Box box, Box uv, Color tint)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(ToByte(tint.R * tint.A), ToByte(tint.G * tint.A), ToByte(tint.B * tint.A), ToByte(tint.A));
        Vertex(box.Left, box.Top, uv.Left, uv.Top);
        Vertex(box.Left, box.Bottom, uv.Left, uv.Bottom);
        Vertex(box.Right, box.Bottom, uv.Right, uv.Bottom);
        Vertex(box.Right, box.Top, uv.Right, uv.Top);
        Rlgl.End();
    }

    /// <summary>Fills the bound framebuffer, all of it, with an opaque colour.</summary>
    public static void Clear(Color color)
    {
        Rlgl.ClearColor(ToByte(color.R), ToByte(color.G), ToByte(color.B), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Makes the bound framebuffer, all of it, see-through.</summary>
    public static void ClearTransparent()
    {
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    public static byte ToByte(float share) => (byte)Math.Clamp(share * 255 + 0.5f, 0, 255);

    private static void Vertex(float x, float y, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }
}
