using Microsoft.Xna.Framework.Audio;

namespace Avatarium.Engine;

/// <summary>
/// Sound through OpenAL: WAV effects fire and forget, music is one looping instance. Machines without a sound
/// device get <see cref="SilentAudio"/> instead (see <see cref="CreateOrSilent"/>), so the app never fails on sound.
/// </summary>
public sealed class MonoGameAudio : IAudioBackend
{
    private readonly Dictionary<string, SoundEffect?> _effects = new(StringComparer.Ordinal);
    private readonly SilentAudio _silent = new();
    private SoundEffectInstance? _music;
    private bool _failed;

    private MonoGameAudio() { }

    /// <summary>A working backend, or silence when audio cannot start here (no device, no OpenAL).</summary>
    public static IAudioBackend CreateOrSilent()
    {
        try
        {
            // Creating any sound starts OpenAL; a tenth of a second of silence is enough to find out.
            using var probe = new SoundEffect(new byte[4410 * 2], 44100, AudioChannels.Mono);
            return new MonoGameAudio();
        }
        catch (Exception e)
        {
            // NoAudioHardwareException is the usual one, but a missing native library fails differently; all mean silence.
            EngineLog.Warn("Audio", $"Audio is off: {e.GetType().Name}: {e.Message}");
            return new SilentAudio();
        }
    }

    public bool IsMusicPlaying => _failed ? _silent.IsMusicPlaying : _music?.State == SoundState.Playing;

    public void PlayEffect(string filePath)
    {
        if (_failed) return;
        SoundEffect? effect = Load(filePath);
        if (effect == null) return;
        Guard(() => effect.Play());
    }

    public void PlayMusic(string filePath, bool loop)
    {
        if (_failed) { _silent.PlayMusic(filePath, loop); return; }
        StopMusic();
        SoundEffect? effect = Load(filePath);
        if (effect == null) return;
        Guard(() =>
        {
            _music = effect.CreateInstance();
            _music.IsLooped = loop;
            _music.Play();
        });
    }

    public void PauseMusic()
    {
        if (_failed) _silent.PauseMusic();
        else if (_music?.State == SoundState.Playing) Guard(() => _music.Pause());
    }

    public void ResumeMusic()
    {
        if (_failed) _silent.ResumeMusic();
        else if (_music?.State == SoundState.Paused) Guard(() => _music.Resume());
    }

    public void StopMusic()
    {
        if (_failed) { _silent.StopMusic(); return; }
        if (_music == null) return;
        SoundEffectInstance music = _music;
        _music = null;
        Guard(() => { music.Stop(); music.Dispose(); });
    }

    private SoundEffect? Load(string filePath)
    {
        if (_effects.TryGetValue(filePath, out SoundEffect? cached)) return cached;
        SoundEffect? effect = null;
        try
        {
            using FileStream stream = File.OpenRead(filePath);
            effect = SoundEffect.FromStream(stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or InvalidDataException or FormatException)
        {
            EngineLog.Warn("Audio", $"Sound \"{filePath}\" could not be read: {e.Message}");
        }
        catch (NoAudioHardwareException)
        {
            GoSilent();
        }
        _effects[filePath] = effect;
        return effect;
    }

    private void Guard(Action play)
    {
        try
        {
            play();
        }
        catch (InstancePlayLimitException)
        {
            // Too many sounds at once: this one is dropped, as a phone would drop it.
        }
        catch (NoAudioHardwareException)
        {
            GoSilent();
        }
    }

    private void GoSilent()
    {
        if (_failed) return;
        _failed = true;
        EngineLog.Warn("Audio", "The sound device went away; audio is off.");
    }
}
