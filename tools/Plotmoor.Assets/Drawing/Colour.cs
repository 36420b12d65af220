// A colour written as 0xRRGGBB, with the shading that gives all the art the same light.
namespace Plotmoor.Assets;

internal readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Colour(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static implicit operator SKColor(Colour c) => new(c.R, c.G, c.B, c.A);

    public Colour Mix(Colour other, float amount)
    {
        byte Blend(byte from, byte to) => (byte)MathF.Round(from + (to - from) * amount);
        return new(Blend(R, other.R), Blend(G, other.G), Blend(B, other.B), A);
    }

    public Colour Light(float amount) => Mix(White, amount);

    /// <summary>Darkens toward a deep tone of the same family: black would turn yellows and skin muddy.</summary>
    public Colour Dark(float amount) => Mix(R > B + 24 && R >= G ? 0x5E1F0C : G > B + 24 ? 0x0C3B26 : 0x16244A, amount);

    public Colour Alpha(float opacity) => this with { A = (byte)(255 * opacity) };
}
