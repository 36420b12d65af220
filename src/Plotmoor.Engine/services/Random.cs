// The source of every random draw in the game.
namespace Plotmoor.Engine;

public interface IRandom
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min for an empty range.</summary>
    int Range(int min, int max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    float Range(float min, float max);
}

public sealed class SeededRandom : IRandom
{
    // As many steps as a float has between 0 and 1; one more draw than steps makes the maximum reachable.
    private const int Steps = 1 << 24;

    private readonly Random source;

    public SeededRandom(int? seed = null) : this(seed is { } value ? new Random(value) : new Random()) { }

    /// <summary>Draws from a source of the caller's, so that a test can ask for the extreme draws.</summary>
    public SeededRandom(Random source) => this.source = source;

    public int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public float Range(float min, float max) => (float)double.Lerp(min, max, source.Next(Steps + 1) / (double)Steps);
}
