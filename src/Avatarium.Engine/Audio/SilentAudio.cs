namespace Avatarium.Engine;

/// <summary>The audio of machines without a sound device: it remembers what would play, and plays nothing.</summary>
public sealed class SilentAudio : IAudioBackend
{
    public bool IsMusicPlaying { get; private set; }
    public void PlayEffect(string filePath) { }
    public void PlayMusic(string filePath, bool loop) => IsMusicPlaying = true;
    public void PauseMusic() => IsMusicPlaying = false;
    public void ResumeMusic() => IsMusicPlaying = true;
    public void StopMusic() => IsMusicPlaying = false;
}
