using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.UI;

/// <summary>The looping background music: one for the whole run (the composition root keeps it across scene loads),
/// playing from the start when the music switch is on.</summary>
public sealed class BackgroundMusic : Behaviour
{
    public const string MusicPath = "Sounds/BackgroundMusic";

    public bool SurvivesSceneChange { get; set; } = true;

    protected override void Awake()
    {
        if (KeyValueStore.GetInt(SoundSwitchStore.MusicKey) == 1) Play();
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the instance they hold, so it stays an instance member.")]
    public void Play()
    {
        if (Audio.CurrentMusic == MusicPath) Audio.ResumeMusic();
        else Audio.PlayMusic(MusicPath, loop: true);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Callers reach it through the instance they hold, so it stays an instance member.")]
    public void Pause() => Audio.PauseMusic();
}
