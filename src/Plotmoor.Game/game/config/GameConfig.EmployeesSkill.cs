// The skills employees can have and how much each is worth.
namespace Plotmoor.Game;

public partial class GameConfig
{
    public static class EmployeesSkill
    {
        private readonly record struct Row(int Type, float Effect);

        private static readonly Row[] Rows =
        [
            new(0, 0.005f), // 0
            new(0,  0.01f),
            new(0, 0.015f),
            new(0,  0.03f),
            new(0, 0.075f),
            new(1, 0.005f), // 5
            new(1,  0.01f),
            new(1, 0.015f),
            new(1,  0.03f),
            new(1, 0.075f),
            new(2, 0.015f), // 10
            new(3, 0.015f),
            new(4,  0.01f),
            new(4,  0.02f),
            new(4,  0.03f),
            new(4,  0.06f), // 15
            new(4,  0.15f),
            new(5,    50f),
            new(5,   100f),
        ];

        public static readonly int[] InfoId = ConsecutiveIds(383, Rows.Length);

        /// <summary>
        /// 0 shortens construction, 1 shortens facility building, 2 raises the auction refund, 3 lowers the construction
        /// cost, 4 shortens the sales period, 5 raises building quality.
        /// </summary>
        public static readonly int[] Type = Column(Rows, row => row.Type);

        /// <summary>A fraction for types 0 to 4, quality points for type 5.</summary>
        public static readonly float[] Effect = Column(Rows, row => row.Effect);

        public static readonly string[] iconPath = Column(Rows, row => $"art/ui/icon/skill{row.Type + 1}");
    }
}
