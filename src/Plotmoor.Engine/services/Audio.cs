// Sound output, by resource path such as "sound/click".
namespace Plotmoor.Engine;

public interface IAudio
{
    /// <summary>The clip that should be looping now, or null for silence. Called every frame; the same clip plays on.</summary>
    void SetMusic(string? clip);

    void PlayOnce(string clip);
}

public sealed class NoAudio : IAudio
{
    public void SetMusic(string? clip) { }
    public void PlayOnce(string clip) { }
}
