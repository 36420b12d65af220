// A folder or file that cannot be written until the test lets it, as a player's read-only folder turned writable.
using System.Diagnostics;

namespace Plotmoor.Tests;

/// <summary>
/// Keeps a folder or file from being written until <see cref="Lift"/>. Root writes through any file mode, so for root it is
/// mounted read-only over itself and mounted writable again; anyone else loses the write permission and gets it back.
/// </summary>
internal sealed class ReadOnlyPlace : IDisposable
{
    private const UnixFileMode AnyWrite = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private readonly string target;
    private readonly bool mounted;

    // The mode to give back; unused where mounted.
    private readonly UnixFileMode mode;
    private bool lifted;

    private ReadOnlyPlace(string target, bool mounted, UnixFileMode mode = default) => (this.target, this.mounted, this.mode) = (target, mounted, mode);

    /// <summary>Null where neither can be done here, as for root where mounting is not allowed.</summary>
    public static ReadOnlyPlace? Make(string target)
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (!Environment.IsPrivilegedProcess)
        {
            UnixFileMode mode = File.GetUnixFileMode(target);
            File.SetUnixFileMode(target, mode & ~AnyWrite);
            return new ReadOnlyPlace(target, mounted: false, mode);
        }

        if (!Run("mount", "--bind", target, target)) return null;
        if (Run("mount", "-o", "remount,bind,ro", target)) return new ReadOnlyPlace(target, mounted: true);
        Run("umount", target);
        return null;
    }

    public void Lift()
    {
        if (lifted) return;
        lifted = true;
        // Remounted rather than taken away, so that what the game holds open in it stays open.
        if (mounted) Run("mount", "-o", "remount,bind,rw", target);
        else if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(target, mode);
    }

    public void Dispose()
    {
        Lift();
        if (mounted) Run("umount", "--lazy", target);
    }

    private static bool Run(string program, params string[] arguments)
    {
        using Process? process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true });
        process?.WaitForExit();
        return process?.ExitCode == 0;
    }
}
