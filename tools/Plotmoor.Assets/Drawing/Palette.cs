// The named colours that the pictures share with the game's windows and map.
namespace Plotmoor.Assets;

/// <summary>
/// Defines opaque colours from hex literals through Colour's implicit conversion from int, plus one
/// translucent shadow tone.
/// </summary>
internal static class Palette
{
    public static readonly Colour
        White = 0xFFFFFF, Paper = 0xF5F7F8, Cream = 0xFFF3D6, Silver = 0xCFD8DC, Road = 0xB0BEC5, Steel = 0x78909C,
        Slate = 0x546E7A, Ink = 0x37474F, Night = 0x263238,
        Red = 0xEF5350, Orange = 0xFB8C00, Gold = 0xF9A825, Yellow = 0xFFD54F, Pink = 0xF06292, Purple = 0x7E57C2,
        Navy = 0x30489C, Blue = 0x1E88E5, Sky = 0x4FC3F7, Ice = 0xBDE9FF, Teal = 0x26A69A,
        Green = 0x43A047, Grass = 0x8BC34A, Lawn = 0xA5D667, Wood = 0xB9773F, Sand = 0xDDB47C, Skin = 0xFFD2A8;

    /// <summary>
    /// Must stay below Night: static fields initialise in textual order, and an earlier Shadow
    /// would read a zeroed Night.
    /// </summary>
    public static readonly Colour Shadow = Night.Alpha(0.2f);
}
