// The background loop: sixteen calm bars in C major for pad, electric piano, bass and mallets. Pitches are MIDI numbers.
using static Plotmoor.Assets.Track;

namespace Plotmoor.Assets;

/// <summary>
/// Composes a 48-second loop by mixing notes into one circular `Track`. `Compose` walks through
/// `Score` bar by bar: the chord feeds pad, bass and piano, the melody feeds the mallets. Each
/// instrument method passes `Track.Add` a wave in the note's own time. Notes that outlast the final
/// bar wrap round to the start, so the length must stay a whole number of bars.
/// </summary>
internal static class Music
{
    private const double Beat = 60.0 / 80, Bar = 4 * Beat, Quaver = Beat / 2;
    private const int Rest = 0;

    /// <summary>
    /// The chords must stay above `Score`: static fields are set in written order, and `Score`
    /// would otherwise hold nulls. Each needs four notes, because `Arpeggio` uses indexes 0 to 3.
    /// </summary>
    private static readonly Chord
        C = new(48, [55, 60, 64, 67]), Am = new(45, [57, 60, 64, 67]), F = new(41, [57, 60, 65, 69]),
        G = new(43, [55, 59, 62, 67]), Em = new(40, [55, 59, 64, 67]), Dm = new(50, [57, 60, 62, 65]);

    /// <summary>Each bar's chord and its melody in quavers.</summary>
    private static readonly (Chord Chord, int[] Melody)[] Score =
    [
        (C, [76, 0, 79, 0, 0, 76, 74, 72]), (Am, [76, 0, 0, 72, 69, 0, 0, 0]),
        (F, [69, 0, 72, 0, 0, 77, 76, 72]), (G, [74, 0, 0, 0, 0, 0, 72, 74]),
        (C, [76, 0, 79, 0, 0, 81, 79, 76]), (Am, [81, 0, 0, 79, 76, 0, 0, 0]),
        (Dm, [77, 0, 76, 74, 0, 0, 72, 0]), (G, [74, 0, 0, 71, 67, 0, 0, 0]),
        (F, [81, 0, 0, 79, 81, 0, 84, 0]), (G, [83, 0, 0, 81, 79, 0, 0, 0]),
        (Em, [79, 0, 0, 76, 79, 0, 83, 0]), (Am, [81, 0, 0, 79, 76, 0, 0, 0]),
        (Dm, [77, 0, 81, 0, 0, 77, 76, 74]), (G, [74, 0, 79, 0, 0, 74, 0, 71]),
        (C, [72, 0, 0, 0, 0, 0, 0, 0]), (G, [0, 0, 0, 0, 67, 0, 71, 74]),
    ];

    /// <summary>
    /// One chord index per quaver, so a melody may not have more than eight steps; over C this
    /// plays 55, 64, 60, 67, 55, 64, 67, 60.
    /// </summary>
    private static readonly int[] Arpeggio = [0, 2, 1, 3, 0, 2, 3, 1];

    public static Track Compose()
    {
        var track = new Track(Score.Length * Bar);
        foreach (var (bar, (chord, melody)) in Score.Index())
        {
            double start = bar * Bar;
            foreach (int note in chord.Notes)
                Pad(track, start, Hertz(note));
            Bass(track, start, 2.4 * Beat, Hertz(chord.Root));
            // Odd bars answer with the fifth, seven semitones up: Am goes from 45 to 52.
            Bass(track, start + 2.5 * Beat, 1.4 * Beat, Hertz(chord.Root + (bar % 2 == 0 ? 0 : 7)));
            for (int step = 0; step < melody.Length; step++)
            {
                Piano(track, start + step * Quaver, Hertz(chord.Notes[Arpeggio[step]]), step % 2 == 0 ? 0.13 : 0.09);
                if (melody[step] != Rest)
                    Mallet(track, start + step * Quaver, Hertz(melody[step]), step % 2 == 0 ? 0.27 : 0.22);
            }
        }
        // Comes last because it echoes only what is already mixed.
        track.AddRoom();
        return track;
    }

    /// <summary>
    /// Note 69 is 440 Hz and 57, an octave lower, 220. The `12.0` keeps the fraction that
    /// whole-number division would drop.
    /// </summary>
    private static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    private static void Pad(Track track, double start, double hertz) => track.Add(start, Bar + 0.5, 0.7, 0.8,
        t => 0.028 * (Sine(hertz, t) + 0.5 * Sine(hertz * 1.003, t) + 0.25 * Sine(hertz * 2, t)));

    private static void Bass(Track track, double start, double length, double hertz) => track.Add(start, length, 0.015, 0.2,
        t => 0.22 * Math.Exp(-1.1 * t) * (Sine(hertz, t) + 0.4 * Sine(hertz * 2, t) + 0.12 * Sine(hertz * 3, t)));

    /// <summary>
    /// The sine bends its own phase by an amount that fades with `Math.Exp(-5 * t)`, so a note
    /// starts bright and ends almost pure.
    /// </summary>
    private static void Piano(Track track, double start, double hertz, double level) => track.Add(start, 1.1, 0.008, 0.4,
        t => level * Math.Exp(-3.2 * t) * Math.Sin(Math.Tau * hertz * t + Math.Exp(-5 * t) * Sine(hertz, t)));

    /// <summary>
    /// The partial at four times the pitch dies away much faster than the rest, leaving a short
    /// knock at the start.
    /// </summary>
    private static void Mallet(Track track, double start, double hertz, double level) => track.Add(start, 1.8, 0.005, 0.5,
        t => level * Math.Exp(-3 * t)
            * (Sine(hertz, t) + 0.12 * Sine(hertz * 2, t) + 0.2 * Math.Exp(-14 * t) * Sine(hertz * 4, t)));

    private sealed record Chord(int Root, int[] Notes);
}
