// The cost of a world tick and of a headless frame in a full city.
namespace Plotmoor.Bench;

[MemoryDiagnoser]
public class GameBenchmarks
{
    private Headless game = null!;
    private GameLogic logic = null!;

    [GlobalSetup]
    public void StartCity()
    {
        game = FullCity.Start();
        logic = game["Game"].Get<GameLogic>();
    }

    [GlobalSetup(Target = nameof(FrameWithBuildingWindow))]
    public void OpenBuildingWindow()
    {
        StartCity();
        game.TapPlot(0);
    }

    [Benchmark]
    public void Tick() => logic.Studying();

    /// <summary>The one tick in a sales period in which all fifty buildings sell, and the life of its fifty messages.</summary>
    [Benchmark]
    public void TickWithSales()
    {
        game.Clock.Advance(GameData.GetCurSellNeedTime() + 1);
        logic.Studying();

        GameData.Player.CurSellNum = GameData.Player.LowPriceBuildings = GameData.Player.HighPriceBuildings = 0;
        foreach (int b in GameData.Buildings) (GameData.Building.SellNum[b], GameData.Building.Income[b]) = (0, 0);
        foreach (Node tip in game["Tip"].Children.ToArray()) tip.Destroy();
        GameLogic.WorldTimePause();
        App.Step(1000);
    }

    [Benchmark]
    public void Frame() => App.Step(Headless.FrameLength);

    [Benchmark]
    public void FrameWithBuildingWindow() => App.Step(Headless.FrameLength);
}
