// The colours and type sizes every screen shares.
namespace Plotmoor.Game;

/// <summary>
/// Holds the shared colours, type sizes and button styles that the layouts read while they build
/// their nodes. ButtonStyle takes some of its colours from Palette, and Palette refers to nothing
/// in ButtonStyle, so static initialisation runs one way and cannot meet a half-built value.
/// </summary>
internal static class Palette
{
    public static readonly Color Grass = Color.Hex(0x8BC34A), Road = Color.Hex(0xB0BEC5), Water = Color.Hex(0x4FC3F7);
    // Panels are opaque: nothing under one shows through, so nothing under one need be drawn.
    public static readonly Color Paper = Color.Hex(0xFFFFFF), Shadow = Color.Hex(0x263238, 0.35f);
    public static readonly Color Plate = Color.Hex(0xECEFF1), Sky = Color.Hex(0xE1F5FE), Stripe = Color.Hex(0xF5F7F8);
    public static readonly Color TitleBar = Color.Hex(0x1E88E5), Inset = Color.Hex(0x1565C0);
    public static readonly Color Body = Color.Hex(0x37474F), Secondary = Color.Hex(0x78909C);
    public static readonly Color Money = Color.Hex(0xF9A825), Gems = Color.Hex(0x7E57C2);
    public static readonly Color Good = Color.Hex(0x43A047), Bad = Color.Hex(0xE53935);
    public static readonly Color Dim = Color.Hex(0x000000, 0.45f), Toast = Color.Hex(0x263238, 0.92f);
    public static readonly Color Hint = Color.Hex(0xFFF59D);
}

internal static class FontSize
{
    /// <summary>
    /// AddLabel wraps a text only when its box is at least two sizes high, so a change here can
    /// switch wrapping on or off: a box 110 high wraps at Body (80 needed) but not at Title (112
    /// needed).
    /// </summary>
    public const float Title = 56, Number = 44, Body = 40, Small = 32;
}

internal sealed record ButtonStyle(Color Face, Color Pressed, Color Text)
{
    public static readonly ButtonStyle Primary = new(Color.Hex(0xFB8C00), Color.Hex(0xEF6C00), Color.White);
    public static readonly ButtonStyle Secondary = new(Palette.Plate, Color.Hex(0xCFD8DC), Palette.Body);
    public static readonly ButtonStyle Gems = new(Palette.Gems, Color.Hex(0x673AB7), Color.White);
    public static readonly ButtonStyle OnTitleBar = new(Palette.Inset, Color.Hex(0x0D47A1), Color.White);
}
