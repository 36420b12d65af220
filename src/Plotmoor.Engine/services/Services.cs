// The one place through which the game reaches the outside world. A host installs the real ones, a test its fakes.
namespace Plotmoor.Engine;

public static class Services
{
    public static ILog Log { get; set; } = new TextLog(LogLevel.Info, Console.Error);
    public static IClock Clock { get; set; } = new SystemClock();
    public static IRandom Random { get; set; } = new SeededRandom();
    public static IDevice Device { get; set; } = new DesktopDevice();
    public static IHttp Http { get; set; } = new WebClient(TimeSpan.FromSeconds(10));
    public static IAdNetworks Ads { get; set; } = new NoAdNetworks();
    public static IAssets Assets { get; set; } = new AssetFolder(Path.Combine(AppContext.BaseDirectory, "assets"));

    // These three need a data directory or a sound card, which only a host has.
    public static ISettingsStore Store { get; set; } = new MemoryStore();
    public static IAnalytics Analytics { get; set; } = new NoAnalytics();
    public static IAudio Audio { get; set; } = new NoAudio();
}
