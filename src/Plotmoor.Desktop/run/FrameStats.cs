// The figures behind --stats: what a frame costs, how long the start takes and how much memory the run needs.
using System.Diagnostics;

namespace Plotmoor.Desktop;

internal sealed class FrameStats
{
    // Each frame's parts in milliseconds: the game's step, drawing it into the batch, and presenting it.
    private readonly List<double> steps = [], draws = [], presents = [], totals = [];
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
            totals.Add(Stopwatch.GetElapsedTime(began, now).TotalMilliseconds);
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
