namespace Avatarium.SoundSynth;

/// <summary>Sounds of the maker's screens: taps, saves, rewards and the random-avatar verdicts.</summary>
internal static class InterfaceClips
{
    /// <summary>A soft, short tick: a quickly falling blip over a faint filtered tap.</summary>
    public static float[] ButtonClick()
    {
        var clip = Oscillator.Tone(0.07, Oscillator.Glide(1500, 700, 0.05), t => Envelope.Pluck(t, 0.001, 0.012), 1.0, 0.2);
        float[] tap = Noise.LowPass(Noise.White(0.02, 11, t => Envelope.Pluck(t, 0.0005, 0.003)), _ => 4000);
        Signal.Add(clip, tap, 0, 0.6);
        return clip;
    }

    /// <summary>A bright two-note "got it" ding rising a fifth.</summary>
    public static float[] CollectTarget()
    {
        var clip = Signal.Silence(0.8);
        Signal.Add(clip, Oscillator.Bell(Synth.Hz(88), 0.6, 0.18), 0.0, 0.7);   // E6
        Signal.Add(clip, Oscillator.Bell(Synth.Hz(95), 0.7, 0.22), 0.08, 0.9);   // B6
        return clip;
    }

    /// <summary>A little fanfare for a reward popup: a rising major arpeggio landing on a held chord.</summary>
    public static float[] AwardPopupOpen()
    {
        var clip = Signal.Silence(1.1);
        int[] arpeggio = { 72, 76, 79, 84 }; // C5 E5 G5 C6
        for (int i = 0; i < arpeggio.Length; i++)
            Signal.Add(clip, Oscillator.Keys(Synth.Hz(arpeggio[i]), 0.5, 0.25), i * 0.07, 0.6);
        foreach (int note in new[] { 76, 79, 84 })
            Signal.Add(clip, Oscillator.Tone(0.8, _ => Synth.Hz(note), t => Envelope.Adsr(t, 0.35, 0.02, 0.1, 0.6, 0.4), 1, 0.3, 0.15), 0.28, 0.35);
        Signal.Add(clip, Sparkle(0.6, 21, 96, 108), 0.3, 0.25);
        return clip;
    }

    /// <summary>A soft swish followed by a warm "ding-dong" confirming the save.</summary>
    public static float[] SaveToLocal()
    {
        var clip = Signal.Silence(0.85);
        Signal.Add(clip, Whoosh(0.25, 400, 3500, 31), 0, 0.5);
        Signal.Add(clip, Oscillator.Bell(Synth.Hz(79), 0.5, 0.25, 0.6), 0.18, 0.8);  // G5
        Signal.Add(clip, Oscillator.Bell(Synth.Hz(84), 0.55, 0.3, 0.6), 0.36, 0.8);  // C6
        return clip;
    }

    /// <summary>Three quick rising plinks: the download is done.</summary>
    public static float[] DownComplete()
    {
        var clip = Signal.Silence(0.8);
        int[] notes = { 84, 88, 91 }; // C6 E6 G6
        for (int i = 0; i < notes.Length; i++)
            Signal.Add(clip, Oscillator.Keys(Synth.Hz(notes[i]), 0.6, i == 2 ? 0.2 : 0.08), i * 0.09, 0.7);
        return clip;
    }

    /// <summary>A glittering run of high pentatonic notes.</summary>
    public static float[] StarFlash()
    {
        var clip = Signal.Silence(0.7);
        int[] run = { 91, 93, 96, 98, 100, 103 };
        for (int i = 0; i < run.Length; i++)
            Signal.Add(clip, Oscillator.Bell(Synth.Hz(run[i]), 0.3, 0.08, 0.5), i * 0.045, 0.6 - i * 0.05);
        Signal.Add(clip, Sparkle(0.5, 41, 100, 110), 0.1, 0.2);
        return clip;
    }

    /// <summary>A wooden lid creaks open, then a treasure chime rings out.</summary>
    public static float[] TChestOpen()
    {
        var clip = Signal.Silence(1.6);
        Signal.Add(clip, Creak(0.35, 51), 0, 0.6);
        int[] chime = { 79, 83, 86, 91 }; // G5 B5 D6 G6
        for (int i = 0; i < chime.Length; i++)
            Signal.Add(clip, Oscillator.Bell(Synth.Hz(chime[i]), 1.1, 0.3, 0.7), 0.35 + i * 0.08, 0.5);
        Signal.Add(clip, Sparkle(0.6, 52, 98, 108), 0.55, 0.2);
        return clip;
    }

    /// <summary>A cheerful "ta-da": a short major chord stab and a longer one a fourth higher.</summary>
    public static float[] RandomCartoonPerfect()
    {
        var clip = Signal.Silence(1.2);
        int[] stab = { 67, 72, 76 }, higher = { 72, 76, 79, 84 };
        Signal.Add(clip, Chord(stab, 0.12, 0.25), 0, 0.5);
        Signal.Add(clip, Chord(higher, 0.45, 0.4), 0.16, 0.5);
        return clip;
    }

    /// <summary>A bigger celebration: a sweeping arpeggio up two octaves onto a shimmering chord with sparkles.</summary>
    public static float[] RandomCartoonAmazing()
    {
        var clip = Signal.Silence(1.5);
        int[] sweep = { 60, 64, 67, 72, 76, 79, 84 };
        for (int i = 0; i < sweep.Length; i++)
            Signal.Add(clip, Oscillator.Keys(Synth.Hz(sweep[i]), 0.4, 0.15), i * 0.05, 0.45);
        int[] shimmer = { 72, 76, 79, 84, 88 };
        var chord = Chord(shimmer, 0.6, 0.5);
        Signal.Add(clip, Vibrato(chord), 0.36, 0.45);
        Signal.Add(clip, Sparkle(0.9, 61, 96, 110), 0.4, 0.3);
        return clip;
    }

    internal static float[] Chord(int[] notes, double hold, double release)
    {
        var output = Signal.Silence(hold + release);
        foreach (int note in notes)
        {
            Signal.Add(output, Oscillator.Tone(hold + release, _ => Synth.Hz(note),
                t => Envelope.Adsr(t, hold, 0.01, 0.08, 0.7, release), 1, 0.5, 0.25, 0.12), 0, 1.0 / notes.Length);
        }
        return output;
    }

    /// <summary>Random high bell pings within a MIDI range, fading out: the "glitter" layer of rewards.</summary>
    internal static float[] Sparkle(double seconds, int seed, int lowNote, int highNote)
    {
        var random = new Random(seed);
        var output = Signal.Silence(seconds + 0.2);
        for (double at = 0; at < seconds; at += 0.035 + random.NextDouble() * 0.05)
        {
            double level = 1 - at / seconds;
            Signal.Add(output, Oscillator.Bell(Synth.Hz(random.Next(lowNote, highNote)), 0.15, 0.04, 0.3), at, level * 0.5);
        }
        return output;
    }

    /// <summary>Noise through a low-pass whose cutoff sweeps up and back: air moving past.</summary>
    internal static float[] Whoosh(double seconds, double lowHz, double highHz, int seed)
    {
        float[] noise = Noise.White(seconds, seed, t => Envelope.Swell(t, seconds));
        return Noise.LowPass(Noise.HighPass(noise, 150), t => lowHz + (highHz - lowHz) * Envelope.Swell(t, seconds));
    }

    /// <summary>A wooden creak: a low buzzy tone whose pitch wobbles, rubbed with filtered noise.</summary>
    internal static float[] Creak(double seconds, int seed)
    {
        var creak = Oscillator.Tone(seconds, t => 140 + 60 * t / seconds + 25 * Math.Sin(2 * Math.PI * 23 * t),
            t => Envelope.Swell(t, seconds), 1, 0.6, 0.45, 0.3, 0.2, 0.12);
        float[] grain = Noise.LowPass(Noise.White(seconds, seed, t => Envelope.Swell(t, seconds)), _ => 1800);
        Signal.Add(creak, grain, 0, 0.5);
        return Noise.LowPass(creak, _ => 2500);
    }

    /// <summary>A gentle pitch wobble by amplitude beating with a slightly detuned copy.</summary>
    private static float[] Vibrato(float[] source)
    {
        var output = (float[])source.Clone();
        for (int i = 0; i < output.Length; i++)
            output[i] *= (float)(0.85 + 0.15 * Math.Sin(2 * Math.PI * 6 * i / Synth.SampleRate));
        return output;
    }
}
