// The data folder the program keeps its store and log in, when it cannot be written at first.
using Plotmoor.Desktop;

namespace Plotmoor.Tests;

public sealed class DataFolderTests : SavesFolder
{

    [Fact]
    public void ALogThatCouldNotBeOpenedAtTheStartIsKeptOnceTheFolderCanBeWritten()
    {
        using ReadOnlyPlace? shut = ReadOnlyPlace.Make(saves.Path);
        if (shut == null) return;
        using (DataFolder.Open(saves.Path))
        {
            Log.Error("test", "while the folder is shut");
            Assert.False(File.Exists(saves[DataFolder.LogName]));
            shut.Lift();
            Log.Error("test", "once it can be written");
            Log.Error("test", "and after");
        }

        string[] lines = File.ReadAllLines(saves[DataFolder.LogName]);
        Assert.Equal(["once it can be written", "and after"], lines.Select(line => line[(line.IndexOf("] ", StringComparison.Ordinal) + 2)..]));
    }
}
