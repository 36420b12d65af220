// The skyscrapers of plots 27 to 50.
using static Plotmoor.Assets.Facade;

namespace Plotmoor.Assets;

/// <summary>
/// Pairs three 0xRRGGBB colours with a drawing recipe for each tower. Within a recipe each call
/// continues from the value the previous call returned, so a chain stacks its parts, and a value
/// kept in a local such as podium is where several wings branch off. A recipe's result is
/// discarded; it works only through the calls it makes, in the order written. That order matters
/// because the oblique projection sends depth up and to the right, so a later block can cover its
/// left neighbour's side wall.
/// </summary>
internal static class Towers
{
    /// <summary>
    /// Entries carry no plot number, so position alone tells them apart: 24 entries match plots 27
    /// to 50, and inserting or moving one shifts all those after it.
    /// </summary>
    public static readonly Design[] Designs =
    [
        new(0xDDEBF5, 0x2C6FC2, 0x3F9FE8, g => g.Lobby(132).Cornice(4).Box(96, 236, Curtain).Cornice().Helipad()),
        new(0xF2C894, 0xB5603F, 0x5E9EC7, g =>
            g.Arcade(132).Box(132, 96, Piers).Box(100, 88, Piers).Box(68, 44, Piers).Hip(38).Spire(14)),
        new(0xE9FBF3, 0x1E9E7C, 0x36C29B, g => g.Lobby(108).Wedge(108, 262, 214, Lattice)),
        new(0xFFD0B8, 0xE86A4E, 0x69B9E6, g =>
        {
            // Both towers branch from this value. At 66 wide and 40 off centre they cover -73 to
            // -7 and 7 to 73, inside the podium's 156.
            var podium = g.Shops(156).Cornice(4);
            podium.Shift(-40).Box(66, 246, Balconies).Cornice().Vents();
            podium.Shift(40).Box(66, 186, Balconies).Cornice().Garden();
        }),
        new(0xF3EDFF, 0x7A55C7, 0x9A7BE0, g => g.Lobby(132).Drum(52, 112).Drum(42, 76).Drum(31, 58).Dome(26, 22).Spire(20)),
        new(0x4A5D78, 0xFFB938, 0x93D6F5, g =>
            g.Lobby(124).Taper(124, 72, 244, Lattice).Cornice().Shift(-14).Spire(40).Shift(28).Spire(30)),
        new(0xFFFBEF, 0x66B34E, 0x70C6E8, g =>
        {
            g.Shift(-54).Box(44, 168, Balconies).Garden();
            g.Lobby(66).Box(66, 262, Balconies).Garden();
            g.Shift(55).Box(44, 218, Balconies).Garden();
        }),
        new(0xFFE9EF, 0xD94680, 0xF277A5, g => g.Lobby(132).Cornice(4).Vaulted(96, 200, 70, Curtain).Spire(20)),
        new(0xF8F2E2, 0xF29A1F, 0xF5AE3D, g => g.Lobby(128).Round(262, t => 54 - 20 * float.SinPi(t * 0.85f)).Helipad()),
        new(0x3E68B8, 0xDDF1FF, 0xA6DFFF, g =>
        {
            g.Shift(-36).Lobby(72).Wedge(72, 228, 282, Piers);
            g.Shift(36).Contrast().Lobby(72).Wedge(72, 226, 178, Piers);
        }),
        new(0xB9574A, 0x62BFA8, 0xFFEBC2, g => g.Arcade(140).Box(140, 52, Arches).Cornice(4).Box(88, 148, Windows).Cornice()
            .Box(60, 36, Blank).Clock(18).Hip(54).Spire(12)),
        new(0xE4F7FA, 0x1597AD, 0x27BBD1, g =>
        {
            var deck = g.Lobby(116);
            // Reassigning deck makes the shifts add up: the storeys stand at -4, 8, 16, 6, -8, -12
            // and 0, so the last is back over the lobby.
            foreach (float shift in (float[])[-4, 12, 8, -10, -14, -4, 12])
                deck = deck.Shift(shift).Box(100, 36, Curtain).Cornice(4);
            deck.Vents();
        }),
        new(0xFFF1D1, 0xE0523F, 0xEF7A55, g => g.Lobby(140).Cornice(4).Box(84, 196, Piers).Taper(84, 124, 30, Curtain)
            .Box(124, 40, Ribbons).Cornice().Pool()),
        new(0xDCE6F0, 0x30599E, 0x3A7BD0, g =>
            g.Lobby(128).Round(290, t => 3 + 52 * MathF.Sqrt(1 - t * t * t) * (0.86f + 0.14f * float.SinPi(t))).Spire(16)),
        new(0xD8F3E4, 0x1F7F6B, 0x7FDCD8, g =>
        {
            var deck = g.Arcade(132).Taper(112, 84, 58, Ribbons);
            // Each tier flares from 72 to 90, so the width is set back to 72 before the next one
            // starts.
            for (int tier = 0; tier < 4; tier++)
                deck = (deck with { Width = 72 }).Taper(72, 90, 44, Curtain).Cornice(4);
            deck.Box(40, 20, Blank).Hip(14, 0.3f).Spire(32);
        }),
        new(0xF5F7FA, 0xF0A830, 0x5B7FD6, g =>
        {
            var podium = g.Lobby(164).Cornice(4);
            // The with expression copies, so the depth of 40 applies to the shaft alone and podium
            // keeps its own. The shafts are 38 wide, which leaves gaps of 20.
            foreach (float x in (float[])[-58, 0, 58])
                (podium.Shift(x) with { Depth = 40 }).Box(38, 270, Ribbons);
            // The 270 repeats the shaft height to set the shared roof on top; change both
            // together.
            podium.Shift(0, 270).Cornice(14).Pool().Shift(-56).Flag();
        }),
        new(0x6B4FA8, 0xFFCE54, 0xD9C9FF, g => g.Arcade(148).Box(148, 60, Piers).Cornice(4).Box(108, 116, Piers).Cornice(4)
            .Box(76, 60, Piers).Cornice(4).Box(48, 26, Arches).Dome(21, 24).Spire(22)),
        new(0xFFFFFF, 0xEF6A55, 0x2FA4DE, g =>
        {
            g.Shift(-62).Contrast().Box(20, 314, Blank).Spire(30);
            // The height falls from 284 at t = 0 to about 100 at t = 1; the factor 0.98 keeps the
            // root above zero there.
            g.Shift(10).Lobby(124).Curved(124, t => 70 + 214 * MathF.Sqrt(1 - t * t * 0.98f), Ribbons);
        }),
        new(0x39485C, 0xE94F5C, 0x7FC9E8, g =>
        {
            g.Shift(-52).Box(46, 204, Curtain).Cornice(4).Vents();
            g.Lobby(58).Box(58, 276, Curtain).Cornice(4).Shift(-12).Spire(40).Shift(24).Spire(40);
            g.Shift(46).Box(34, 256, Curtain).Cornice(4);
            g.Shift(66).Box(30, 132, Curtain).Cornice(4);
        }),
        new(0xFCE3DA, 0xD9785F, 0xE8927C, g => g.Lobby(148).Cornice(4).Round(208, t => 50 - 26 * MathF.Sqrt(t))
            .Contrast().Round(20, t => 24 + 34 * t, false).Contrast().Drum(58, 24).Dome(44, 24).Spire(40)),
        new(0xEAF6FF, 0x4AA3E8, 0x62C6F5, g =>
        {
            g.Shift(-50).Gabled(52, 150, 56, Curtain);
            g.Lobby(84).Taper(84, 64, 226, Lattice).Hip(84, 0, 0).Spire(10);
            g.Shift(56).Gabled(44, 110, 48, Curtain);
        }),
        new(0xE8EDF2, 0x2A9DB0, 0x4C9FC4, g =>
        {
            var podium = g.Arcade(164).Cornice(4);
            void Twin(float x) => podium.Shift(x).Drum(32, 184).Drum(25, 56).Drum(17, 24).Cone(14, 26).Spire(24);
            podium.Shift(0, 136).Contrast().Box(40, 22, Ribbons);
            Twin(-46);
            Twin(46);
        }),
        new(0x24407E, 0xFFC83D, 0x64B5F6, g =>
        {
            var podium = g.Lobby(156).Cornice(4);
            podium.Shift(-42).Box(48, 232, Lattice);
            // The gap between the towers runs from -18 to 18, so a 40-wide bridge overlaps each by
            // 2. The right tower comes afterwards and covers that end.
            podium.Shift(0, 104).Contrast().Box(40, 22, Ribbons);
            podium.Shift(42).Box(48, 232, Lattice);
            (podium.Shift(0, 232) with { Width = 132 }).Cornice(4).Box(132, 36, Curtain).Cornice(4).Dome(24, 20).Spire(20);
        }),
        new(0xFFD257, 0xF29B1D, 0x4FA6E8, g =>
        {
            var podium = g.Arcade(168).Cornice(4);
            void Wing(float x, float width, float height) => podium.Shift(x).Box(width, height, Piers).Hip(26, 0, 1);
            // Neighbours overlap slightly: this wing ends at -52, while the next starts at -56.
            Wing(-66, 28, 104);
            Wing(-42, 28, 176);
            podium.Box(60, 224, Piers).Cornice(4).Box(42, 36, Arches).Hip(38, 0, 2).Spire(12);
            Wing(42, 28, 176);
            Wing(66, 28, 104);
        }),
    ];
}
