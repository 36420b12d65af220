// A colour as four floats in 0..1, free of any rendering library.
namespace Plotmoor.Engine;

public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>From sRGB written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>The same colour, darker for a factor below 1.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);
}
