// The modest blocks of the first seven plots.
using static Plotmoor.Assets.Facade;

namespace Plotmoor.Assets;

/// <summary>
/// Lists seven small buildings as three colours (wall, accent, glass) and a recipe that chains Deck
/// and Fittings calls from the ground up. Where a recipe has several parts, Shift sets them side by
/// side and they are drawn from left to right.
/// </summary>
internal static class LowRises
{
    public static readonly Design[] Designs =
    [
        new(0xFFE0A3, 0xE8604C, 0x7FD0F5, g => g.Lobby(116).Box(116, 96, Windows).Hip(36, 0.45f)),
        new(0xDD7A5B, 0xFFF0DA, 0x9EDBFA, g => g.Lobby(132).Box(132, 100, Arches).Cornice().Shift(26).WaterTank()),
        new(0x9EDBC6, 0xF07F5A, 0x6CBDEB, g => g.Shops(108).Gabled(108, 88, 46, Shutters)),
        new(0xF8B9C4, 0x7B6CB5, 0x86CCF2, g =>
        {
            // The parts meet at x = 14: -28 + 42 and 44 - 30.
            g.Shift(-28).Lobby(84).Box(84, 104, Windows).Hip(28, 0.6f);
            g.Shift(44).Shops(60).Box(60, 50, Windows).Garden();
        }),
        new(0x92C8F2, 0xFFCA4F, 0x5FB0E8, g =>
        {
            g.Shift(-37).Shops(74).Gabled(74, 84, 36, Windows);
            g.Shift(37).Contrast().Lobby(74).Gabled(74, 108, 36, Windows);
        }),
        new(0xFFF7E8, 0x2FB3A3, 0x6EC3F0, g =>
        {
            // Both upper parts start from this terrace. The garden's deck is narrowed to 50, or
            // its grass would spread across the full 148.
            var terrace = g.Lobby(148).Box(148, 76, Balconies).Cornice(4);
            terrace.Shift(-28).Box(90, 50, Balconies).Cornice(4).Vents();
            (terrace.Shift(48) with { Width = 50 }).Garden();
        }),
        new(0xC9B2EC, 0x4E6FB8, 0x8AD4F7, g =>
        {
            g.Shift(-52).Box(44, 104, Arches).Hip(20, 0.4f);
            g.Lobby(60).Box(60, 100, Arches).Box(60, 28, Blank).Clock(14).Hip(42);
            g.Shift(52).Box(44, 104, Arches).Hip(20, 0.4f);
        }),
    ];
}
