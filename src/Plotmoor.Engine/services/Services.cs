// The one place through which the game reaches the outside world.
namespace Plotmoor.Engine;

public static class Services
{
    public static ILog Log { get; set; } = new TextLog(LogLevel.Info, Console.Error);
}
