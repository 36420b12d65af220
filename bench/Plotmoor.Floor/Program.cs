// The window benchmark's floor: the least a window of the game's size costs, cleared with one line of text at 30 frames a second.
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

const int Width = 540, Height = 960;
const double FrameInterval = 1.0 / 30;

bool stop = false;
using PosixSignalRegistration term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => (context.Cancel, stop) = (true, true));
using PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, context => (context.Cancel, stop) = (true, true));

// Beside the game, which the driver's screen centres: at the left, or where the first argument says.
int left = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 0;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(Width, Height, "Floor");
Raylib.SetWindowPosition(left, 0);

var clock = Stopwatch.StartNew();
double next = 0, firstFrameAt = 0;
TimeSpan cpuAtFirstFrame = default;
int frames = 0;
double startToFirst = 0;
while (!stop && !Raylib.WindowShouldClose())
{
    double now = clock.Elapsed.TotalSeconds;
    if (now < next)
    {
        Thread.Sleep(TimeSpan.FromSeconds(Math.Min(next - now, 0.002)));
        continue;
    }

    next = Math.Max(next + FrameInterval, now + FrameInterval / 2);
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.RayWhite);
    Raylib.DrawText($"Floor: frame {frames}", 20, 20, 20, Color.DarkGray);
    Raylib.EndDrawing();
    if (frames++ > 0) continue;
    firstFrameAt = clock.Elapsed.TotalSeconds;
    cpuAtFirstFrame = Environment.CpuUsage.TotalTime;
    using var self = Process.GetCurrentProcess();
    startToFirst = (DateTime.Now - self.StartTime).TotalMilliseconds;
}

Raylib.CloseWindow();
using var process = Process.GetCurrentProcess();
double seconds = clock.Elapsed.TotalSeconds - firstFrameAt;
// The lines the game's --stats prints, so the driver reads both alike.
Console.WriteLine($"start to first frame: {startToFirst:F0} ms");
Console.WriteLine($"later frames: {frames - 1} at {(frames - 1) / seconds:F1} a second");
Console.WriteLine($"mean a frame: {(Environment.CpuUsage.TotalTime - cpuAtFirstFrame).TotalMilliseconds / Math.Max(1, frames - 1):F2} ms CPU on all threads");
Console.WriteLine($"peak resident memory: {process.PeakWorkingSet64 / 1e6:F0} MB");
