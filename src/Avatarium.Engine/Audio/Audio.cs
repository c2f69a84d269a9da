/*
 * Turns resource paths into .wav files and hands those that exist to the current Backend, so a
 * missing sound is skipped without an error. Requests are recorded before the file check, so
 * PlayedEffects and CurrentMusic show what was asked for, not what was heard.
 */
namespace Avatarium.Engine;

/// <summary>One-shot effects and looping music by resource path ("Sounds/buttonClick" plays Sounds/buttonClick.wav).</summary>
public static class Audio
{
    private static readonly List<string> _played = new();

    public static IAudioBackend Backend { get; set; } = new SilentAudio();

    /// <summary>Every effect path asked for, in order (tests read it; kept short).</summary>
    public static IReadOnlyList<string> PlayedEffects => _played;

    public static string? CurrentMusic { get; private set; }

    public static void PlayEffect(string path)
    {
        // Past 256 entries the oldest 128 go, so 257 become 129 before the new path makes 130.
        if (_played.Count > 256) _played.RemoveRange(0, 128);
        _played.Add(path);
        string? file = Resources.Resolve(path, ".wav");
        if (file == null || !File.Exists(file)) return;
        Backend.PlayEffect(file);
    }

    public static void PlayMusic(string path, bool loop = true)
    {
        string? file = Resources.Resolve(path, ".wav");
        CurrentMusic = path;
        if (file == null || !File.Exists(file)) return;
        Backend.PlayMusic(file, loop);
    }

    public static void PauseMusic() => Backend.PauseMusic();
    public static void ResumeMusic() => Backend.ResumeMusic();
    public static bool IsMusicPlaying => Backend.IsMusicPlaying;
}
