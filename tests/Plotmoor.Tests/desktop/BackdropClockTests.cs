// When the blurred map behind a window is made again: at once for a change, or a few frames late while it keeps moving.
using Plotmoor.Desktop;

namespace Plotmoor.Tests;

public class BackdropClockTests
{
    private const int FramesApart = 10;

    [Theory]
    // The map stands still, then moves every frame from frame 21 to 60, then stands still again.
    [InlineData(true, false, "1 21 31 41 51 61")]
    [InlineData(false, false, "1 21-61")]
    // A map whose look is not known counts as changed every frame.
    [InlineData(true, true, "1 11 21 31 41 51 61 71 81 91")]
    [InlineData(false, true, "1-100")]
    public void AChangeIsMadeAtOnceOrAtMostAFewFramesLateAndNothingUnchangedAgain(bool mayWait, bool unknown, string expected)
    {
        var clock = new BackdropClock(FramesApart);
        List<int> made = [];
        for (int frame = 1; frame <= 100; frame++)
        {
            int? look = unknown ? null : frame is > 20 and <= 60 ? frame : 0;
            if (clock.Due(frame, look, mayWait)) made.Add(frame);
        }

        // Frames, and runs of frames from one to another.
        List<int> wanted = [];
        foreach (string[] run in expected.Split(' ').Select(part => part.Split('-')))
        {
            (int first, int last) = (int.Parse(run[0]), int.Parse(run[^1]));
            wanted.AddRange(Enumerable.Range(first, last - first + 1));
        }

        Assert.Equal(wanted, made);
        // The map as it was left is made within so many frames of its last change.
        if (!unknown) Assert.InRange(made[^1], 60, 60 + FramesApart);
    }

    [Fact]
    public void AChangeOnlyUnderTheWindowWaitsUntilItCouldBeSeen()
    {
        var clock = new BackdropClock(FramesApart);
        Assert.True(clock.Due(1, 1, mayWait: true));
        for (int frame = 2; frame < 50; frame++) Assert.False(clock.Due(frame, frame, mayWait: true, hidden: true));
        // The window goes: what changed beneath it shows.
        Assert.True(clock.Due(50, 50, mayWait: true, hidden: false));
    }

    [Fact]
    public void APictureForgottenIsMadeOnTheNextFrameThoughTheMapIsUnchanged()
    {
        var clock = new BackdropClock(FramesApart);
        Assert.True(clock.Due(1, 7, mayWait: true));
        Assert.False(clock.Due(2, 7, mayWait: true));
        clock.Forget();
        Assert.True(clock.Due(3, 7, mayWait: true));
        Assert.False(clock.Due(4, 7, mayWait: true));
    }
}
