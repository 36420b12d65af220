// The first ad network's fixed texts that the game reads.
namespace Plotmoor.Game;

public static class Constants
{
    public const string tagForLog = "AD_SDK_LOG";
}
