// The button sound: a short, soft wooden pop.
namespace Plotmoor.Assets;

internal static class Click
{
    public static Track Compose()
    {
        var track = new Track(0.08);
        track.Add(0, 0.075, 0.0015, 0.02, t => (Track.Sine(880 - 2200 * t, t) + 0.25 * Track.Sine(1900, t)) * Math.Exp(-70 * t));
        return track;
    }
}
