// The figures behind --stats: what a frame costs, how long the start takes and how much memory the run needs.
using System.Diagnostics;

namespace Plotmoor.Desktop;

internal sealed class FrameStats
{
    private readonly List<double> milliseconds = [];
    private DateTime firstFrame, lastFrame;
    private TimeSpan cpuAtFirstFrame;
    private long allocatedAtFirstFrame;

    /// <summary>Notes a frame that began at a <see cref="Stopwatch"/> timestamp and has just been shown.</summary>
    public void Record(long began)
    {
        lastFrame = DateTime.Now;
        if (firstFrame != default)
        {
            milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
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
        if (milliseconds.Count is > 0 and int frames)
        {
            milliseconds.Sort();
            output.WriteLine($"later frames: {frames} at {frames / (lastFrame - firstFrame).TotalSeconds:F1} a second");
            output.WriteLine($"frame time (step, draw, present): median {Percentile(50):F2} ms, p99 {Percentile(99):F2} ms");
            output.WriteLine($"mean a frame: {cpu.TotalMilliseconds / frames:F2} ms CPU on all threads, {allocated / frames} B allocated");
        }

        output.WriteLine($"peak resident memory: {process.PeakWorkingSet64 / 1e6:F0} MB");
    }

    private double Percentile(int percent) => milliseconds[(milliseconds.Count - 1) * percent / 100];
}
