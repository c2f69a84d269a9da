namespace Avatarium.SoundSynth;

/// <summary>Every effect the app plays, by the clip name its sound player asks for.</summary>
internal static class ClipCatalog
{
    public static readonly IReadOnlyList<(string Name, Func<float[]> Render)> Clips = new (string, Func<float[]>)[]
    {
        ("collectTarget", InterfaceClips.CollectTarget),
        ("awardPopupOpen", InterfaceClips.AwardPopupOpen),
        ("saveToLocal", InterfaceClips.SaveToLocal),
        ("downComplete", InterfaceClips.DownComplete),
        ("starFlash", InterfaceClips.StarFlash),
        ("tChestOpen", InterfaceClips.TChestOpen),
        ("buttonClick", InterfaceClips.ButtonClick),
        ("randomCartoon_Perfect", InterfaceClips.RandomCartoonPerfect),
        ("randomCartoon_Amazing", InterfaceClips.RandomCartoonAmazing),
        ("SGame_ChestOpen", GameClips.ChestOpen),
        ("SGame_Revive", GameClips.Revive),
        ("SGame_Heal", GameClips.Heal),
        ("SGame_DinosaurClick", GameClips.DinosaurClick),
        ("SGame_EnergyCollect", GameClips.EnergyCollect),
        ("SGame_MeatDrop", GameClips.MeatDrop),
        ("SGame_DinosaurHit", GameClips.DinosaurHit),
        ("SGame_DinosaurDie", GameClips.DinosaurDie),
        ("SGame_MonsterHit", GameClips.MonsterHit),
        ("SGame_CoinDrop", GameClips.CoinDrop),
    };

    /// <summary>Effects peak just under full scale (about -1 dBFS), leaving room for the decoder's rounding.</summary>
    private const double EffectPeak = 0.89;

    /// <summary>The finished clip: trailing near-silence trimmed, normalised, with click-free fades.</summary>
    public static float[] Finish(float[] raw)
    {
        float[] trimmed = TrimTail(raw, 0.001f);
        double seconds = trimmed.Length / (double)Synth.SampleRate;
        // A longer clip gets a longer fade-out, so a ringing tail dies away instead of stopping.
        double fadeOut = Math.Clamp(seconds * 0.12, 0.02, 0.08);
        return Signal.Normalize(Signal.Fade(trimmed, 0.002, fadeOut), EffectPeak);
    }

    private static float[] TrimTail(float[] samples, float threshold)
    {
        float max = samples.Max(Math.Abs);
        int end = samples.Length;
        while (end > 1 && Math.Abs(samples[end - 1]) < max * threshold) end--;
        // Keep a short breath after the last audible sample so the fade-out falls on quiet sound.
        end = Math.Min(samples.Length, end + Synth.Samples(0.03));
        return samples[..end];
    }
}
