namespace Avatarium.Engine;

/// <summary>Plays sound files; the window host brings a real one, everything else runs silent.</summary>
public interface IAudioBackend
{
    void PlayEffect(string filePath);
    void PlayMusic(string filePath, bool loop);
    void PauseMusic();
    void ResumeMusic();
    void StopMusic();
    bool IsMusicPlaying { get; }
}
