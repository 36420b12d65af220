// The plots of the city map: what each costs, what is built on it and where it lies.
namespace Plotmoor.Game;

public partial class GameConfig
{
    /// <summary>One row per plot; the row number is the plot's <c>prefabId</c>.</summary>
    public static class Building
    {
        /// <summary>
        /// One plot's line in the table below, private because readers get one array per column
        /// instead. The values are given by position, and Num, ReduceCost, InitPrice and
        /// InitQuality are four ints side by side, so two of them swapped in a row still compile.
        /// </summary>
        private readonly record struct Row(
            int MaxCost, float NeedTime, int Num, int ReduceCost, int InitPrice, int InitQuality, float X, float Y);

        /// <summary>
        /// Stands above the arrays cut from it, because static fields are initialised in textual
        /// order and Column would otherwise be handed null. A row's position is its index in each
        /// array, so inserting or moving a row renumbers the plots behind it. The rows form three
        /// tiers by flats: 0 to 6 with 300, 7 to 25 with 400, 26 to 49 with 500. Within them
        /// MaxCost grows by about 4, 8 and 6 percent a row, with a larger step between tiers.
        /// ReduceCost is NeedTime divided by 13 and rounded down: 360 s gives 27, 7050 s gives 542.
        /// </summary>
        private static readonly Row[] Rows =
        [
            new( 22_000_000,  360f, 300,  27,  50_000, 1000,  1378.1f,       730f), // 0
            new( 22_880_000,  300f, 300,  23,  50_750, 1015,    1026f, -670.1004f),
            new( 23_795_200,  375f, 300,  28,  51_511, 1030,    1194f,    -656.3f),
            new( 24_747_008,  468f, 300,  36,  52_283, 1045,  1378.1f,     355.8f),
            new( 25_736_888,  585f, 300,  45,  53_067, 1060,     128f,    -736.3f),
            new( 26_766_362,  731f, 300,  56,  53_863, 1075, -1416.9f,      48.6f), // 5
            new( 27_837_016,  913f, 300,  70,  54_670, 1091, -1301.8f,      48.6f),
            new( 34_320_000, 1004f, 400,  77,  56_583, 1690,  1378.1f,     106.8f),
            new( 37_065_600, 1104f, 400,  84,  58_563, 1749,  1211.7f,     113.3f),
            new( 40_030_848, 1214f, 400,  93,  60_612, 1810,    1044f,     134.1f),
            new( 43_233_315, 1335f, 400, 102,  62_733, 1873,    1044f,       -88f), // 10
            new( 46_691_980, 1468f, 400, 112,  64_928, 1938,  1158.2f,    -300.6f),
            new( 50_427_338, 1614f, 400, 124,  67_200, 2005,    1035f,    -300.6f),
            new( 54_461_524, 1775f, 400, 136,  69_552, 2075, 1214.73f,       574f),
            new( 58_818_446, 1952f, 400, 150,  71_986, 2147,  1050.8f,     572.8f),
            new( 63_523_922, 2147f, 400, 165,  74_505, 2222, -1300.3f,      -179f), // 15
            new( 68_605_835, 2361f, 400, 181,  77_112, 2299, -1041.6f,     603.6f),
            new( 74_094_301, 2597f, 400, 199,  79_810, 2379,   -1289f,     275.8f),
            new( 80_021_845, 2856f, 400, 219,  82_603, 2462,     937f,     629.6f),
            new( 86_423_592, 3141f, 400, 241,  85_494, 2548,   -1163f,       381f),
            new( 93_337_479, 3455f, 400, 265,  88_486, 2637,   -1147f,   -540.01f), // 20
            new(100_804_477, 3800f, 400, 292,  91_583, 2729,   727.3f,    -677.4f),
            new(108_868_834, 4180f, 400, 321,  94_788, 2824,     857f,    -680.9f),
            new(117_578_341, 4598f, 400, 353,  98_105, 2922,    -639f,    -604.2f),
            new(126_984_608, 5057f, 400, 389, 101_538, 3024,   -54.5f,     738.5f),
            new(137_143_376, 5562f, 400, 427, 105_091, 3129,     397f,    -670.1f), // 25
            new(173_745_000, 5617f, 500, 432, 108_033, 4825,  -323.3f,    -660.6f),
            new(184_169_700, 5673f, 500, 436, 111_057, 4960,   647.3f,      67.9f),
            new(195_219_882, 5729f, 500, 440, 114_166, 5098,  -913.9f,     404.6f),
            new(206_933_074, 5786f, 500, 445, 117_362, 5240,  -122.6f,       535f),
            new(219_349_058, 5843f, 500, 449, 120_648, 5386,     777f,       276f), // 30
            new(232_510_001, 5901f, 500, 453, 124_026, 5536,  -684.1f,     519.6f),
            new(246_460_601, 5960f, 500, 458, 127_498, 5691,     2.8f,     519.6f),
            new(261_248_236, 6019f, 500, 463, 131_067, 5850,   288.5f,     531.5f),
            new(276_923_130, 6079f, 500, 467, 134_736, 6013, -1169.8f,     -70.6f),
            new(293_538_517, 6139f, 500, 472, 138_508, 6181,   -1055f,     -73.6f), // 35
            new(311_150_827, 6200f, 500, 476, 142_386, 6354,   381.3f,      -456f),
            new(329_819_877, 6262f, 500, 481, 146_372, 6531,  -868.9f,      -536f),
            new(349_609_069, 6324f, 500, 486, 150_470, 6713,  -433.9f,    -160.5f),
            new(370_585_613, 6387f, 500, 491, 154_683, 6900,  -319.7f,       298f),
            new(392_820_749, 6450f, 500, 496, 159_014, 7093,   881.9f,      64.1f), // 40
            new(416_389_993, 6514f, 500, 501, 163_466, 7291,   881.9f,    -169.5f),
            new(441_373_392, 6579f, 500, 506, 168_043, 7495,    -876f,    -153.6f),
            new(467_855_796, 6644f, 500, 511, 172_748, 7704, -1006.2f,    -509.9f),
            new(495_927_143, 6710f, 500, 516, 177_584, 7919,     719f,      -147f),
            new(525_682_771, 6777f, 500, 521, 182_556, 8140,   129.9f,    -429.9f), // 45
            new(557_223_737, 6844f, 500, 526, 187_667, 8367,   374.7f,      -164f),
            new(590_657_161, 6912f, 500, 531, 192_921, 8601,  -171.8f,      -179f),
            new(626_096_590, 6981f, 500, 537, 198_322, 8841,     118f,      -168f),
            new(663_662_386, 7050f, 500, 542, 203_875, 9088,     155f,     127.3f),
        ];

        /// <summary>
        /// The 50 rows take the ids 115 to 164, right behind the companies' blocks and right before
        /// InfoId's. A 51st row would get 165, which is already the info id of row 0, so a longer
        /// table needs the blocks moved apart.
        /// </summary>
        public static readonly int[] NameId = ConsecutiveIds(115, Rows.Length);
        /// <summary>
        /// Row n has 165 + n, which is its name id plus 50. That distance equals the row count only
        /// as long as the table has 50 rows.
        /// </summary>
        public static readonly int[] InfoId = ConsecutiveIds(165, Rows.Length);
        /// <summary>
        /// Two digits, as in "art/building/b01", so the picture files must be named with the
        /// leading zero. The numbers follow the row order: moving a row gives its plot another
        /// picture.
        /// </summary>
        public static readonly string[] iconPath = NumberedPaths("art/building/b", Rows.Length, digits: 2);

        /// <summary>Auction price before the cost factor.</summary>
        public static readonly int[] MaxCost = Column(Rows, row => row.MaxCost);

        /// <summary>Upper bound of the share refunded when the auction ends.</summary>
        public static readonly float[] CostReduce = SameForAll(0.1f, Rows.Length);

        /// <summary>Construction time in seconds.</summary>
        public static readonly float[] NeedTime = Column(Rows, row => row.NeedTime);

        /// <summary>Flats of the building.</summary>
        public static readonly int[] Num = Column(Rows, row => row.Num);

        /// <summary>Gem price of the construction speed-up.</summary>
        public static readonly int[] ReduceCost = Column(Rows, row => row.ReduceCost);

        /// <summary>Construction cost per flat.</summary>
        public static readonly int[] InitPrice = Column(Rows, row => row.InitPrice);

        /// <summary>
        /// Grows within a tier at the same rate as InitPrice, about 1.5, 3.5 and 2.8 percent a row,
        /// but leaps by more than half where a tier begins: from 1091 to 1690 at row 7 and from
        /// 3129 to 4825 at row 26, while the price per flat goes on without a leap.
        /// </summary>
        public static readonly int[] InitQuality = Column(Rows, row => row.InitQuality);

        /// <summary>A new game's plot-taken flags: none is taken.</summary>
        public static readonly int[] InitBuy = SameForAll(0, Rows.Length);

        /// <summary>
        /// Together with the same index of Pos_y this is the plot's place. Zero lies near the
        /// middle of the map, as the values run from -1416.9 to 1378.1. The row order follows cost
        /// and not place, so neighbouring rows can lie far apart.
        /// </summary>
        public static readonly float[] Pos_x = Column(Rows, row => row.X);
        /// <summary>
        /// Runs from -736.3 to 738.5, about half the spread of Pos_x. Both columns come from the
        /// same rows, so a plot is moved by editing its row and the pair cannot fall out of step.
        /// </summary>
        public static readonly float[] Pos_y = Column(Rows, row => row.Y);

        /// <summary>A new game's building id per plot: nothing stands anywhere.</summary>
        public static readonly int[] InitId = SameForAll(-1, Rows.Length);
    }
}
