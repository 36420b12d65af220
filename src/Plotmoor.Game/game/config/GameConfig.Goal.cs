// The goals the player works towards and their awards.
namespace Plotmoor.Game;

public partial class GameConfig
{
    /// <summary>
    /// Holds the goals as rows and turns them into parallel columns, so one index reads the same
    /// goal from each array. Static fields initialise in textual order, so the icon map and the
    /// rows must stay above the columns built from them. Adding a row lengthens all the columns
    /// together, but inserting one shifts the index and text id of those after it.
    /// </summary>
    public static class Goal
    {
        /// <summary>
        /// Condition is long because the money goals, such as 5,000,000,000, exceed the int range.
        /// </summary>
        private readonly record struct Row(int Type, long Condition, int Award);

        /// <summary>
        /// A row whose type has no key here makes the iconPath lookup throw while the class
        /// initialises.
        /// </summary>
        private static readonly Dictionary<int, string> IconByType = new()
        {
            [0] = "art/ui/icon/goal1",
            [3] = "art/ui/icon/goal2",
            [4] = "art/ui/icon/goal3",
            [5] = "art/ui/icon/goal4",
        };

        /// <summary>
        /// Within a type, conditions and awards rise from row to row.
        /// </summary>
        private static readonly Row[] Rows =
        [
            new(0,              3, 20), // 0
            new(0,              6, 25),
            new(0,             10, 30),
            new(0,             14, 35),
            new(0,             18, 40),
            new(0,             22, 45), // 5
            new(0,             27, 50),
            new(0,             32, 55),
            new(0,             37, 60),
            new(0,             42, 65),
            new(0,             47, 70), // 10
            new(3,    250_000_000, 20),
            new(3,  5_000_000_000, 35),
            new(3, 12_000_000_000, 60),
            new(3, 25_000_000_000, 80),
            new(4,              5, 20), // 15
            new(4,             15, 35),
            new(4,             30, 60),
            new(4,             45, 80),
            new(5,              5, 20),
            new(5,             10, 35), // 20
            new(5,             20, 60),
            new(5,             35, 80),
        ];

        /// <summary>
        /// The 23 rows take text ids 241 to 263 by position, so row 11 gets 252.
        /// </summary>
        public static readonly int[] InfoId = ConsecutiveIds(241, Rows.Length);
        public static readonly string[] iconPath = Column(Rows, row => IconByType[row.Type]);

        /// <summary>What is measured: 0 plots won, 3 money earned in total, 4 buildings sold out, 5 employees hired.</summary>
        public static readonly int[] Type = Column(Rows, row => row.Type);

        /// <summary>The value to reach.</summary>
        public static readonly long[] Condition = Column(Rows, row => row.Condition);

        /// <summary>0 money, 1 gems.</summary>
        public static readonly int[] AwardType = SameForAll(1, Rows.Length);

        /// <summary>
        /// Paid in gems, since AwardType is 1 for each row.
        /// </summary>
        public static readonly int[] Award = Column(Rows, row => row.Award);

        /// <summary>A new game's goal states: all open.</summary>
        public static readonly int[] InitGoal = SameForAll(0, Rows.Length);
    }
}
