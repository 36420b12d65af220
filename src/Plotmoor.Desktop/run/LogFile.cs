// The log's file in the data folder, which may not be writable when the game starts.
using System.Text;

namespace Plotmoor.Desktop;

/// <summary>
/// Appends to the log file, and where it could not be opened, tries again at the next line: a folder made writable while
/// the game runs gets the rest of the session's log. A try that fails costs one system call.
/// </summary>
internal sealed class LogFile(string path) : TextWriter
{
    private StreamWriter? file;

    public override Encoding Encoding { get; } = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Opens the file unless it is open already. Answers why it cannot be opened now; null once it is open.</summary>
    public string? Open()
    {
        if (file != null) return null;
        try
        {
            // Unbuffered, so that a line is on disk once written, and nothing is left to fail at closing.
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0), Encoding);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    public override void Write(char value)
    {
        if (TryOpen()) file!.Write(value);
    }

    public override void Write(string? value)
    {
        if (TryOpen()) file!.Write(value);
    }

    public override void WriteLine(string? value)
    {
        if (TryOpen()) file!.WriteLine(value);
    }

    public override void Flush() => file?.Flush();

    protected override void Dispose(bool disposing)
    {
        // Every line was flushed when written; closing the writer could only fail again on a full disk.
        if (disposing) file?.BaseStream.Dispose();
        base.Dispose(disposing);
    }

    private bool TryOpen() => Open() == null;
}
