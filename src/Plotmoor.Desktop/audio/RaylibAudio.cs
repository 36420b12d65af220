// The music and the sound effects. Without a sound card, or without a clip's file, the game is simply silent.
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plotmoor.Desktop;

internal sealed class RaylibAudio : IAudio, IDisposable
{
    // Each half of the stream's buffer lasts a third of a second, which outlasts the building of a scene.
    private const int StreamBufferFrames = 16384;

    private readonly Dictionary<string, Music?> tracks = [];
    private readonly Dictionary<string, Sound?> sounds = [];
    private readonly List<GCHandle> streamed = [];

    // Finding a device can take longer than the rest of the start, so the first frames do not wait for it.
    private readonly Task opening = Task.Run(() =>
    {
        AlsaQuiet.Install();
        Raylib.InitAudioDevice();
    });
    private string? wanted, playing;

    private bool IsReady => opening.IsCompleted && Raylib.IsAudioDeviceReady();

    public void SetMusic(string? clip) => wanted = clip;

    public void PlayOnce(string clip)
    {
        if (!IsReady || App.IsPaused) return;
        if (!sounds.TryGetValue(clip, out Sound? known)) sounds[clip] = known = LoadSound(clip);
        if (known is { } sound) Raylib.PlaySound(sound);
    }

    /// <summary>Follows the game's wishes and keeps the music's buffer filled.</summary>
    public void Update(bool paused)
    {
        if (!IsReady) return;
        string? next = paused ? null : wanted;
        if (next != playing)
        {
            if (Track(playing) is { } stopped) Raylib.PauseMusicStream(stopped);
            if (Track(next) is { } resumed) Raylib.ResumeMusicStream(resumed);
            playing = next;
        }

        if (Track(playing) is { } music) Raylib.UpdateMusicStream(music);
    }

    public void Dispose()
    {
        opening.Wait(TimeSpan.FromSeconds(2));
        if (!IsReady) return;
        foreach (Music music in tracks.Values.OfType<Music>()) Raylib.UnloadMusicStream(music);
        foreach (Sound sound in sounds.Values.OfType<Sound>()) Raylib.UnloadSound(sound);
        foreach (GCHandle bytes in streamed) bytes.Free();
        Raylib.CloseAudioDevice();
    }

    private Music? Track(string? clip)
    {
        if (clip == null) return null;
        if (!tracks.TryGetValue(clip, out Music? track)) tracks[clip] = track = StartTrack(clip);
        return track;
    }

    private Music? StartTrack(string clip)
    {
        if (AssetFile.Read(clip, ".wav") is not { } file) return null;
        // The stream goes on reading these bytes, so they must neither move nor be collected.
        streamed.Add(GCHandle.Alloc(file, GCHandleType.Pinned));
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        Music music = Raylib.LoadMusicStreamFromMemory(".wav", file);
        if (!Raylib.IsMusicValid(music)) return null;
        Raylib.PlayMusicStream(music);
        return music;
    }

    private static Sound? LoadSound(string clip)
    {
        if (AssetFile.Read(clip, ".wav") is not { } file) return null;
        Wave wave = Raylib.LoadWaveFromMemory(".wav", file);
        if (!Raylib.IsWaveValid(wave)) return null;
        Sound sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return sound;
    }
}
