// A fresh headless host and an empty folder of its own, for the tests of the store and the data folder on disk.
namespace Plotmoor.Tests;

public abstract class SavesFolder : IDisposable
{
    private protected readonly Headless host = new();
    private protected readonly TempDirectory saves = new();

    public void Dispose()
    {
        saves.Dispose();
        host.Dispose();
        GC.SuppressFinalize(this);
    }
}
