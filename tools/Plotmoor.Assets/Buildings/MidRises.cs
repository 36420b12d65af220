// The apartment houses and hotels of plots 8 to 26.
using static Plotmoor.Assets.Facade;

namespace Plotmoor.Assets;

/// <summary>
/// Lists nineteen mid-height buildings, each as wall, accent and glass colours with a recipe run on
/// a ground-level deck. A chain stacks upwards, since every storey or roof returns the deck for the
/// next piece, while separate statements place parts beside each other from left to right. Contrast
/// swaps wall and accent for what follows, so a second call in the same chain swaps them back.
/// </summary>
internal static class MidRises
{
    public static readonly Design[] Designs =
    [
        new(0xFFB45E, 0xFFF6E5, 0x8AD4F7, g => g.Lobby(124).Box(124, 166, Balconies).Cornice().Vents()),
        new(0xEEF3F6, 0xF0625D, 0x58B4EA, g => g.Shops(128).Wedge(128, 150, 182, Panels)),
        new(0xD3E59A, 0xB46A45, 0x7CC7EE, g =>
        {
            // The wings share the edge x = -15: -44 + 29 and 29 - 44.
            g.Shift(-44).Box(58, 138, Shutters).Hip(22, 0.4f);
            g.Shift(29).Lobby(88).Box(88, 154, Shutters).Hip(34, 0.25f);
        }),
        new(0xF7DFB8, 0x56708F, 0x94D3F2, g =>
            g.Arcade(140).Box(140, 100, Arches).Cornice(4).Box(140, 52, Windows).Hip(30, 0.72f).Vents()),
        new(0x56C4CF, 0xFFE08A, 0xEFFBFF, g => g.Lobby(112).Vaulted(112, 142, 44, Portholes)),
        new(0xF58B76, 0xFFF3E0, 0x9EDBFA, g =>
        {
            // Three blocks 52 wide stand edge to edge and step down to the right: 212, then 28 +
            // 136 = 164, then 114.
            g.Shift(-50).Box(52, 212, Windows).Garden();
            g.Shift(2).Lobby(52).Box(52, 136, Windows).Garden();
            g.Shift(54).Box(52, 114, Windows).Garden();
        }),
        new(0xFFFDF5, 0x3F8FE0, 0x49B0EB, g =>
            g.Lobby(128).Drum(54, 150).Contrast().Drum(58, 6, false).Contrast().Drum(30, 28).Flag()),
        new(0xFFD94F, 0x5A6B7D, 0x6CBDEB, g =>
        {
            // Contrast acts on the tower's own copy of the deck, so the main block keeps its
            // colours.
            g.Shift(-18).Lobby(108).Box(108, 160, Ribbons).Cornice().Vents();
            g.Shift(54).Contrast().Box(36, 226, Portholes).Spire(18);
        }),
        new(0xC46A5A, 0x4FB39A, 0xFFF1D0, g =>
            g.Arcade(132).Box(132, 124, Arches).Cornice().Box(72, 46, Arches).Cornice(4).Dome(28, 30).Spire(12)),
        new(0xA9B8F5, 0xFFFFFF, 0x62B4EE, g =>
        {
            g.Shift(-48).Box(56, 222, Balconies).Cornice();
            g.Lobby(40).Box(40, 140, Curtain).Garden();
            g.Shift(48).Box(56, 222, Balconies).Cornice();
        }),
        new(0xFFEBC9, 0xD9483F, 0x7CC4E8, g => g.Arcade(132).Box(132, 74, Windows).Hip(12, 0.82f, 12)
            .Box(104, 52, Windows).Hip(12, 0.78f, 12).Box(76, 30, Windows).Hip(30, 0.3f, 12).Spire(16)),
        new(0x4DB690, 0xF5FBF4, 0xA9E6F2, g => g.Shops(140).Cornice(4).Box(104, 192, Piers).Cornice().Pool()),
        new(0xF5A3CB, 0x8559C4, 0x8FD0F5, g =>
        {
            // The clock hangs 26 below the ridge, where the gable is wide enough for its face.
            g.Shift(-58).Box(38, 196, Arches).Hip(56).Flag();
            g.Arcade(78).Gabled(78, 140, 34, Arches).Clock(26);
            g.Shift(58).Box(38, 196, Arches).Hip(56).Flag();
        }),
        new(0xF4F6F8, 0xFF9238, 0x4FA9E2, g => g.Lobby(104).Shift(-12).Box(124, 54, Ribbons).Shift(26).Contrast()
            .Box(124, 54, Ribbons).Shift(-28).Contrast().Box(124, 54, Ribbons).Shift(22).Contrast()
            .Box(112, 54, Ribbons).Garden()),
        new(0x5F86C9, 0xFFD875, 0xD8F0FF, g => g.Lobby(148).Taper(148, 84, 196, Ribbons).Cornice().Box(48, 22, Windows).Flag()),
        new(0xE3C08C, 0x8E5A44, 0x83CDEB, g =>
        {
            // The default drop of 16 centres the clock on the blank storey, 32 high, so the two
            // numbers belong together.
            g.Shift(-22).Shops(108).Box(108, 154, Balconies).Hip(24, 0.6f);
            g.Shift(54).Box(46, 212, Arches).Cornice(4).Box(46, 32, Blank).Clock().Hip(38);
        }),
        new(0xFFFFFF, 0x26B5CE, 0x35BFD6, g => g.Lobby(136).Curved(136, t => 130 + 104 * float.CosPi(t / 2), Ribbons)),
        new(0x9A6FC4, 0xFFE3A1, 0xB5E0FF, g => g.Arcade(148).Box(148, 100, Windows).Cornice(4).Box(112, 74, Windows).Cornice(4)
            .Box(72, 46, Arches).Cornice(4).Flag()),
        new(0xE95F68, 0xF7F3EE, 0xA6DFFF, g =>
        {
            // Each leg ends at 28 + 176 = 204, the height at which the slab below starts; change
            // one and the other must follow. The slab spans both legs, from -76 to 76, leaves a
            // gap of 40 open beneath it, and is drawn last so that it lies over their tops.
            g.Shift(-48).Lobby(56).Box(56, 176, Piers);
            g.Shift(48).Lobby(56).Box(56, 176, Piers);
            g.Shift(0, 204).Box(152, 54, Ribbons).Cornice(4).Pool();
        }),
    ];
}
