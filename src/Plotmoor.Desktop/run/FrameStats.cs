// The figures behind --stats: what a frame costs, how long the start takes and how much memory the run needs.
using System.Diagnostics;
using System.Globalization;

namespace Plotmoor.Desktop;

internal sealed class FrameStats
{
    // Each frame's parts in milliseconds: the game's step, drawing it into the batch, and presenting it.
    private readonly List<double> steps = [], draws = [], presents = [], totals = [];

    // Frames this long or longer, with when they ended: a benchmark picks out those of the seconds it measured.
    private const double SlowMs = 20;
    private const int SlowListed = 200;
    private readonly List<(double EndedAt, double Ms)> slow = [];
    private readonly DateTime started = Process.GetCurrentProcess().StartTime;
    private DateTime firstFrame, lastFrame;
    private TimeSpan cpuAtFirstFrame;
    private long allocatedAtFirstFrame;

    /// <summary>Notes a frame that has just been shown, from the <see cref="Stopwatch"/> timestamps of its parts.</summary>
    /// <param name="began">Before the step.</param>
    /// <param name="stepped">After the step, before the drawing.</param>
    /// <param name="drawn">After the drawing, before presenting.</param>
    public void Record(long began, long stepped, long drawn)
    {
        lastFrame = DateTime.Now;
        if (firstFrame != default)
        {
            long now = Stopwatch.GetTimestamp();
            steps.Add(Stopwatch.GetElapsedTime(began, stepped).TotalMilliseconds);
            draws.Add(Stopwatch.GetElapsedTime(stepped, drawn).TotalMilliseconds);
            presents.Add(Stopwatch.GetElapsedTime(drawn, now).TotalMilliseconds);
            double total = Stopwatch.GetElapsedTime(began, now).TotalMilliseconds;
            totals.Add(total);
            if (total >= SlowMs && slow.Count < SlowListed) slow.Add(((lastFrame - started).TotalSeconds, total));
            return;
        }

        firstFrame = lastFrame;
        cpuAtFirstFrame = Environment.CpuUsage.TotalTime;
        allocatedAtFirstFrame = GC.GetAllocatedBytesForCurrentThread();
    }

    public void Print(TextWriter output)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtFirstFrame;
        TimeSpan cpu = Environment.CpuUsage.TotalTime - cpuAtFirstFrame;
        using var process = Process.GetCurrentProcess();
        if (firstFrame != default) output.WriteLine($"start to first frame: {(firstFrame - process.StartTime).TotalMilliseconds:F0} ms");
        if (totals.Count is > 0 and int frames)
        {
            output.WriteLine($"later frames: {frames} at {frames / (lastFrame - firstFrame).TotalSeconds:F1} a second");
            Line(output, "frame time (step, draw, present)", totals);
            Line(output, "  step", steps);
            Line(output, "  draw", draws);
            Line(output, "  present", presents);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"frames of {SlowMs:F0} ms or more (seconds after start: ms): {string.Join(", ", slow.Select(frame => $"{frame.EndedAt:F3}: {frame.Ms:F1}"))}"));
            output.WriteLine($"mean a frame: {cpu.TotalMilliseconds / frames:F2} ms CPU on all threads, {allocated / frames} B allocated");
        }

        output.WriteLine($"peak resident memory: {process.PeakWorkingSet64 / 1e6:F0} MB");
    }

    private static void Line(TextWriter output, string name, List<double> milliseconds)
    {
        double[] sorted = [.. milliseconds.Order()];
        output.WriteLine($"{name}: median {Percentile(sorted, 50):F2} ms, p99 {Percentile(sorted, 99):F2} ms, max {sorted[^1]:F2} ms");
    }

    private static double Percentile(double[] sorted, int percent) => sorted[(sorted.Length - 1) * percent / 100];
}
