// A disk of its own for a test that needs one to fill up, as a player's disk does.
using System.Diagnostics;

namespace Plotmoor.Tests;

/// <summary>A disk of a few hundred kilobytes of its own, mounted for one test, that can be filled to the last byte.</summary>
internal sealed class SmallDisk : IDisposable
{
    private SmallDisk(string path) => Path = path;

    public string Path { get; }

    private string Filler => System.IO.Path.Combine(Path, "filler");

    /// <summary>Null where mounting is not allowed, as for anyone but root.</summary>
    public static SmallDisk? Mount(string path)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return null;
        Directory.CreateDirectory(path);
        using Process? mount = Process.Start("mount", ["-t", "tmpfs", "-o", "size=512k", "tmpfs", path]);
        mount?.WaitForExit();
        return mount?.ExitCode == 0 ? new SmallDisk(path) : null;
    }

    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(Filler);

    public void Dispose()
    {
        using Process? unmount = Process.Start("umount", ["--lazy", Path]);
        unmount?.WaitForExit();
    }
}
