// The random source: which ends of a range can come up, and that a seed repeats its draws.
namespace Plotmoor.Tests;

public class RandomTests
{
    [Theory]
    [InlineData(false, 0, 1.5f)]
    [InlineData(true, 2, 2.5f)]
    public void IntRangesLeaveOutTheMaximumAndFloatRangesReachIt(bool highest, int intDraw, float floatDraw)
    {
        var random = new SeededRandom(new Extreme(highest));

        Assert.Equal(intDraw, random.Range(0, 3));
        Assert.Equal(floatDraw, random.Range(1.5f, 2.5f));
        Assert.Equal(4, random.Range(4, 4));
    }

    [Fact]
    public void ASeedRepeatsItsDrawsAndEveryValueOfARangeComesUp()
    {
        SeededRandom first = new(7), second = new(7);
        int[] draws = [.. Enumerable.Range(0, 300).Select(_ => first.Range(1, 4))];

        Assert.Equal(draws, Enumerable.Range(0, 300).Select(_ => second.Range(1, 4)));
        Assert.Equal([1, 2, 3], draws.Distinct().Order());
        Assert.All(Enumerable.Range(0, 300).Select(_ => first.Range(0f, 100f)), draw => Assert.InRange(draw, 0f, 100f));
    }

    /// <summary>Always the lowest or always the highest value the source may give.</summary>
    private sealed class Extreme(bool highest) : Random
    {
        public override int Next(int maxValue) => highest ? maxValue - 1 : 0;
        public override int Next(int minValue, int maxValue) => highest ? maxValue - 1 : minValue;
    }
}
