// The store packs.
namespace Plotmoor.Game;

public partial class GameConfig
{
    /// <summary>Indexed by pack id: pack 0 removes the ads, packs 1 and 2 grant gems.</summary>
    public static class Pay
    {
        public static readonly int[] InfoId = [411, 412, 413];
        public static readonly int[] CostId = [474, 475, 476];

        /// <summary>Store product id, and the settings key of the pack's bought mark.</summary>
        public static readonly string[] IAPID = ["gem_1_f", "gem_2_f", "gem_3_f"];

        /// <summary>Gems granted. Pack 0's entry is never paid out.</summary>
        public static readonly int[] IAPParam = [900, 4000, 18_000];

        /// <summary>0 or more marks the pack as bought after a purchase; -1 leaves it buyable again.</summary>
        public static readonly int[] DiscountId = [-1, -1, -1];
    }
}
