// Sound from a scene: an optional looping clip, and one-shot clips on request.
namespace Plotmoor.Engine;

public sealed class AudioSource(string? loop = null) : Behaviour
{
    public bool Mute { get; set; }

    public void PlayOneShot(string clip)
    {
        if (!Mute) Services.Audio.PlayOnce(clip);
    }

    // At the end of the frame, so music muted by a first-frame step is never heard.
    protected override void LateUpdate()
    {
        if (loop != null) Services.Audio.SetMusic(Mute ? null : loop);
    }

    protected override void OnDisable()
    {
        if (loop != null) Services.Audio.SetMusic(null);
    }
}
