// The answers and picture of each kind of news.
namespace Plotmoor.Game;

public partial class GameConfig
{
    /// <summary>Indexed by news type: 0 tax, 1 trouble, 2 changed preference, 3 welcome; type 4 is never sent.</summary>
    public static class News
    {
        public static readonly int[] Select0Id = [470, 472, 0, 0, 0];
        public static readonly int[] Select1Id = [471, 473, 0, 0, 0];

        public static readonly string[] iconPath =
            ["art/ui/icon/shoushui", "art/ui/icon/daoluan", "art/ui/icon/xihao", "art/ui/icon/welcome", "art/ui/icon/shoushui"];
    }
}
