// The heaviest game there is: all fifty plots selling, each with five finished facilities.
using static Plotmoor.Game.GameData;

namespace Plotmoor.Bench;

internal static class FullCity
{
    public static Headless Start(Action<Headless>? arrange = null)
    {
        Headless game = Playing.NewGame(arrange);
        (Services.Analytics, Services.Audio) = (new NoAnalytics(), new NoAudio());
        Player.GuideTipIndex = GameDefine.MaxGuideTipNum + 1;
        // Claimed goals raise no tips, which would stop the clock.
        Player.Goal = Player.Goal.ConvertAll(_ => GoalState.Claimed);
        for (int plot = 0; plot < PlotCount; plot++)
        {
            int b = Playing.Own(plot);
            for (int slot = 0; slot < SlotState.Count; slot++)
                (Building.FacilityId[slot][b], Building.Facility[slot][b]) = (1 + 3 * slot, SlotState.FinishedText);
        }

        // The wall clock stands still from here on, so no sale falls due unless a benchmark asks for one.
        Player.Sell_Time = Stamp.Now;
        SettingKey.Set(SettingKey.AutoSave, false);
        game.Ticks(1);
        return game;
    }
}
