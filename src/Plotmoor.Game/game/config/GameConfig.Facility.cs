// The facilities that can be added to a building.
namespace Plotmoor.Game;

public partial class GameConfig
{
    /// <summary>Row 0 is the second phase; the other rows are 3 × (type - 1) + level, for levels 1 to 3.</summary>
    public static class Facility
    {
        private readonly record struct Row(
            int Type, int NameId, int InfoId, int Cost, float NeedTime, int Quality, int ReduceCost, float Effect, string Icon);

        private static readonly Row[] Rows =
        [
            new(0, 215, 228,  13_500_000, 1200f,    0,  50, 100f, "art/ui/image/second"), // 0
            new(1, 216, 229,   6_000_000,  360f,  300,  18, 0.1f, "art/ui/image/park1"),
            new(1, 217, 230,  26_000_000, 1200f, 1000,  60, 0.2f, "art/ui/image/park2"),
            new(1, 218, 231, 100_000_000, 3000f, 3000, 150, 0.3f, "art/ui/image/park3"),
            new(2, 219, 232,   6_000_000,  360f,  300,  18, 0.1f, "art/ui/image/green1"),
            new(2, 220, 233,  26_000_000, 1200f, 1000,  60, 0.2f, "art/ui/image/green2"), // 5
            new(2, 221, 234, 100_000_000, 3000f, 3000, 150, 0.3f, "art/ui/image/green3"),
            new(3, 222, 235,   6_000_000,  360f,  300,  18, 0.1f, "art/ui/image/fun1"),
            new(3, 223, 236,  26_000_000, 1200f, 1000,  60, 0.2f, "art/ui/image/fun2"),
            new(3, 224, 237, 100_000_000, 3000f, 3000, 150, 0.3f, "art/ui/image/fun3"),
            new(4, 225, 238,   6_000_000,  360f,  300,  18, 0.1f, "art/ui/image/school1"), // 10
            new(4, 226, 239,  26_000_000, 1200f, 1000,  60, 0.2f, "art/ui/image/school2"),
            new(4, 227, 240, 100_000_000, 3000f, 3000, 150, 0.3f, "art/ui/image/school3"),
            new(5, 567, 570,   6_000_000,  360f,  300,  18, 0.1f, "art/ui/image/safe1"),
            new(5, 568, 571,  26_000_000, 1200f, 1000,  60, 0.2f, "art/ui/image/safe2"),
            new(5, 569, 572, 100_000_000, 3000f, 3000, 150, 0.3f, "art/ui/image/safe3"), // 15
        ];

        public static readonly int[] NameId = Column(Rows, row => row.NameId);
        public static readonly int[] InfoId = Column(Rows, row => row.InfoId);

        /// <summary>Build price before the cost factor.</summary>
        public static readonly int[] Cost = Column(Rows, row => row.Cost);

        /// <summary>Build time in seconds.</summary>
        public static readonly float[] NeedTime = Column(Rows, row => row.NeedTime);

        public static readonly string[] iconPath = Column(Rows, row => row.Icon);

        /// <summary>Quality the finished facility adds to its building.</summary>
        public static readonly int[] Quality = Column(Rows, row => row.Quality);

        /// <summary>Gem price of the build speed-up.</summary>
        public static readonly int[] ReduceCost = Column(Rows, row => row.ReduceCost);

        /// <summary>0 second phase, 1 underground parking, 2 greening, 3 leisure, 4 school, 5 security.</summary>
        public static readonly int[] Type = Column(Rows, row => row.Type);

        /// <summary>Flats added for the second phase; for the others, the further share of flats that becomes sellable.</summary>
        public static readonly float[] FacilityEffect = Column(Rows, row => row.Effect);

        /// <summary>Indexed by slot state: none, waiting, building, finished.</summary>
        public static readonly int[] StateInfoId = [402, 403, 404, 405];

        /// <summary>Indexed by type. Security has no entry, as it never becomes the preferred type.</summary>
        public static readonly int[] TypeNameId = [406, 407, 408, 409, 410];
    }
}
