// The heaviest game there is: all fifty plots selling, each with five finished facilities.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Bench;

internal static class FullCity
{
    public static Headless Start(Action<Headless>? arrange = null)
    {
        Headless game = Playing.NewGame(arrange);
        (Services.Analytics, Services.Audio) = (new NoAnalytics(), new NoAudio());
        Playing.FillCity();

        // The wall clock stands still from here on, so no sale falls due unless a benchmark asks for one.
        Player.Sell_Time = Stamp.Now;
        SettingKey.Set(SettingKey.AutoSave, false);
        game.Ticks(1);
        return game;
    }
}
