// Where a game's per-user files live on each desktop system.
namespace Plotmoor.Engine;

public static class DataDirectory
{
    /// <summary>Under %LOCALAPPDATA% on Windows, ~/Library/Application Support on macOS and the XDG data home elsewhere.</summary>
    public static string For(string game) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        game);
}
