// The people who can be hired: level, salary and skills.
namespace Plotmoor.Game;

public partial class GameConfig
{
    /// <summary>
    /// One table row per person is spread into parallel arrays that share the row number as index.
    /// Weight and salary are not in the rows: they are looked up by level, so changing a level
    /// changes both.
    /// </summary>
    public static class Employees
    {
        /// <summary>
        /// Length of each array in Skills; a row may list at most this many.
        /// </summary>
        private const int SkillSlots = 5;
        /// <summary>
        /// Marks an empty slot; 0 cannot, being a skill row in use.
        /// </summary>
        private const int NoSkill = -1;

        /// <summary>
        /// Skills lists only the skills held; PadSkills adds the empty slots.
        /// </summary>
        private readonly record struct Row(int Level, int[] Skills);

        /// <summary>
        /// Indexed by level - 1, per person and not per level: the twenty people of level 1 weigh
        /// 800 together, the four of level 5 only 32.
        /// </summary>
        private static readonly int[] WeightByLevel = [40, 24, 16, 12, 8];
        /// <summary>
        /// Also by level - 1. Both lists must stand above the columns that read them and cover each
        /// level used, or the class fails to initialise.
        /// </summary>
        private static readonly int[] PayByLevel = [250_000, 500_000, 900_000, 1_650_000, 3_000_000];

        /// <summary>
        /// Sorted by level; new people belong at the end, since the position is the employee's
        /// index.
        /// </summary>
        private static readonly Row[] Rows =
        [
            new(1, [0]), // 0
            new(1, [5]),
            new(1, [12]),
            new(1, [0]),
            new(1, [5]),
            new(1, [12]), // 5
            new(1, [0]),
            new(1, [5]),
            new(1, [12]),
            new(1, [0]),
            new(1, [5]), // 10
            new(1, [12]),
            new(1, [0]),
            new(1, [5]),
            new(1, [12]),
            new(1, [0]), // 15
            new(1, [5]),
            new(1, [12]),
            new(1, [0]),
            new(1, [5]),
            new(2, [1, 6]), // 20
            new(2, [1, 6]),
            new(2, [1, 6]),
            new(2, [6, 13]),
            new(2, [6, 13]),
            new(2, [6, 13]), // 25
            new(2, [1, 13]),
            new(2, [1, 13]),
            new(2, [1, 13]),
            new(2, [0, 5, 12]),
            new(2, [0, 5, 12]), // 30
            new(2, [0, 5, 12]),
            new(3, [2, 10]),
            new(3, [7, 10]),
            new(3, [14, 10]),
            new(3, [2, 10]), // 35
            new(3, [7, 11]),
            new(3, [14, 11]),
            new(3, [2, 11]),
            new(3, [7, 11]),
            new(4, [3, 8, 15]), // 40
            new(4, [3, 8, 15]),
            new(4, [3, 8, 15]),
            new(4, [3, 8, 15]),
            new(4, [17]),
            new(4, [17]), // 45
            new(5, [4, 9, 16]),
            new(5, [4, 9, 16]),
            new(5, [4, 9, 16]),
            new(5, [18]),
        ];

        /// <summary>
        /// Ids 264 to 313; a 51st row would run into InfoId's block.
        /// </summary>
        public static readonly int[] NameId = ConsecutiveIds(264, Rows.Length);
        public static readonly int[] InfoId = ConsecutiveIds(314, Rows.Length);
        public static readonly int[] Level = Column(Rows, row => row.Level);

        /// <summary>Weight in the random hire.</summary>
        public static readonly int[] RandomWeight = Column(Rows, row => WeightByLevel[row.Level - 1]);

        public static readonly string[] iconPath = NumberedPaths("art/ui/employee/e", Rows.Length, digits: 2);

        /// <summary>Salary, charged each time an auction is won.</summary>
        public static readonly int[] Pay = Column(Rows, row => PayByLevel[row.Level - 1]);

        /// <summary>Gem price of hiring directly.</summary>
        public static readonly int[] FindJobCost = SameForAll(450, Rows.Length);

        /// <summary>Five rows of <see cref="EmployeesSkill"/> per employee, filled from the front and padded with -1.</summary>
        public static readonly int[][] Skills = Column(Rows, row => PadSkills(row.Skills));

        /// <summary>
        /// Returns a new array: [0, 5, 12] becomes [0, 5, 12, -1, -1].
        /// </summary>
        private static int[] PadSkills(int[] skills) => [.. skills, .. SameForAll(NoSkill, SkillSlots - skills.Length)];
    }
}
