using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>Plays one of the app's sound clips, silently skipped where no sound manager lives (tests of single pieces).</summary>
public static class GardenSound
{
    public static void Play(Func<AudioManager, string> clip)
    {
        AudioManager? audio = AudioManager.Instance;
        if (audio is { IsAlive: true }) audio.Play(clip(audio));
    }
}
