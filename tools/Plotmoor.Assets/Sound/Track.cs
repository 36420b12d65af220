// A circular mono mixing buffer: whatever rings past the end sounds at the start, which is what makes a loop seamless.
namespace Plotmoor.Assets;

internal sealed class Track(double seconds)
{
    private const int Rate = 22_050;

    private readonly double[] samples = new double[(int)Math.Round(seconds * Rate)];

    public static double Sine(double hertz, double time) => Math.Sin(Math.Tau * hertz * time);

    /// <summary>Mixes in a sound, given as a function of its own time, faded at both ends so that it cannot click.</summary>
    public void Add(double start, double length, double attack, double release, Func<double, double> wave)
    {
        int first = (int)Math.Round(start * Rate);
        for (int i = 0; i < length * Rate; i++)
        {
            double time = (double)i / Rate;
            samples[(first + i) % samples.Length] += wave(time) * Ease(time / attack) * Ease((length - time) / release);
        }
    }

    /// <summary>Adds quiet, dull, late copies of the mix, as the walls of a room would.</summary>
    public void AddRoom()
    {
        double[] dull = [.. samples.Select((_, i) => Enumerable.Range(i, 6).Average(j => samples[j % samples.Length]))];
        for (int echo = 1; echo <= 24; echo++)
        {
            double delay = 0.041 * echo + 0.017 * Math.Sin(echo * echo);
            double gain = 0.13 * Math.Exp(-3 * delay) * (echo % 2 == 0 ? 1 : -1);
            for (int i = 0; i < samples.Length; i++)
                samples[(i + (int)(delay * Rate)) % samples.Length] += dull[i] * gain;
        }
    }

    /// <summary>A 16-bit WAV file whose loudest sample is <paramref name="peak"/> of full scale.</summary>
    public byte[] ToWav(double peak)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // PCM
        writer.Write((short)1); // channels
        writer.Write(Rate);
        writer.Write(Rate * 2); // bytes a second
        writer.Write((short)2); // bytes a frame
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        double scale = peak * short.MaxValue / samples.Max(Math.Abs);
        foreach (double sample in samples)
            writer.Write((short)Math.Round(sample * scale));
        return file.ToArray();
    }

    private static double Ease(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;
}
