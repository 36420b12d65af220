// The rival companies the player is ranked against.
namespace Plotmoor.Game;

public partial class GameConfig
{
    public static class Company
    {
        /// <summary>Company value at the start of a game; each rival is worth a fifth more than the one before.</summary>
        public static readonly long[] InitPrice =
        [
            90_000_000, 108_000_000, 129_600_000, 155_520_000, 186_624_000,
            223_948_800, 268_738_560, 322_486_272, 386_983_526, 464_380_231,
            557_256_277, 668_707_532, 802_449_038, 962_938_845, 1_155_526_614,
            1_386_631_936, 1_663_958_323, 1_996_749_987, 2_396_099_984, 2_875_319_980,
        ];

        public static readonly int[] NameId = ConsecutiveIds(75, InitPrice.Length);
        public static readonly int[] InfoId = ConsecutiveIds(95, InitPrice.Length);
        public static readonly string[] iconPath = NumberedPaths("art/ui/icon/company", InitPrice.Length, digits: 1);
    }
}
