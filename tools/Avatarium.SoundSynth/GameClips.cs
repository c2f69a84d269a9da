namespace Avatarium.SoundSynth;

/// <summary>Sounds of the idle dragon game: taps on dragons, hits, drops, chest and healing.</summary>
internal static class GameClips
{
    /// <summary>A heavier chest than the maker's: a wooden thunk, a jingle of coins and a bright chord.</summary>
    public static float[] ChestOpen()
    {
        var clip = Signal.Silence(1.2);
        Signal.Add(clip, Thud(0.25, 110, 55, 71), 0, 0.8);
        Signal.Add(clip, Jingle(0.5, 72), 0.12, 0.45);
        int[] dMajor = { 74, 78, 81, 86 };
        Signal.Add(clip, InterfaceClips.Chord(dMajor, 0.3, 0.45), 0.3, 0.5);
        return clip;
    }

    /// <summary>A magical rising glide with shimmer: life returns.</summary>
    public static float[] Revive()
    {
        var clip = Signal.Silence(1.6);
        var glide = Oscillator.Tone(1.2, t => Oscillator.Glide(260, 1050, 1.0)(t) * (1 + 0.012 * Math.Sin(2 * Math.PI * 7 * t)),
            t => Envelope.Adsr(t, 0.9, 0.15, 0.2, 0.7, 0.3), 1, 0.35, 0.15);
        Signal.Add(clip, glide, 0, 0.6);
        Signal.Add(clip, InterfaceClips.Sparkle(1.0, 81, 90, 106), 0.2, 0.3);
        Signal.Add(clip, Oscillator.Bell(Synth.Hz(84), 0.75, 0.25, 0.5), 0.85, 0.5);
        return clip;
    }

    /// <summary>A warm swell of three soft notes rising: gentle healing.</summary>
    public static float[] Heal()
    {
        var clip = Signal.Silence(1.0);
        int[] notes = { 69, 73, 76 }; // A4 C#5 E5
        for (int i = 0; i < notes.Length; i++)
        {
            Signal.Add(clip, Oscillator.Tone(0.7, _ => Synth.Hz(notes[i]), t => Envelope.Adsr(t, 0.3, 0.08, 0.1, 0.8, 0.3), 1, 0.25, 0.08),
                i * 0.1, 0.4);
        }
        Signal.Add(clip, InterfaceClips.Sparkle(0.5, 91, 93, 100), 0.2, 0.15);
        return clip;
    }

    /// <summary>A cute upward "boop" when a dragon is tapped.</summary>
    public static float[] DinosaurClick() =>
        Oscillator.Tone(0.16, Oscillator.Glide(480, 900, 0.09), t => Envelope.Pluck(t, 0.004, 0.05), 1, 0.3, 0.1);

    /// <summary>A rising bubbly zap: energy flies into the bar.</summary>
    public static float[] EnergyCollect()
    {
        var clip = Oscillator.Tone(0.32, t => Oscillator.Glide(420, 1700, 0.22)(t) * (1 + 0.05 * Math.Sin(2 * Math.PI * 30 * t)),
            t => Envelope.Pluck(t, 0.01, 0.1), 1, 0.4, 0.2);
        Signal.Add(clip, Oscillator.Bell(Synth.Hz(96), 0.2, 0.06, 0.3), 0.17, 0.35);
        return clip;
    }

    /// <summary>A soft, squishy plop of food landing.</summary>
    public static float[] MeatDrop()
    {
        var clip = Thud(0.3, 160, 60, 101);
        float[] squish = Noise.LowPass(Noise.White(0.12, 102, t => Envelope.Pluck(t, 0.005, 0.03)), t => 1200 - 5000 * t);
        Signal.Add(clip, squish, 0.02, 0.4);
        return clip;
    }

    /// <summary>A punchy "oof" when a dragon is struck.</summary>
    public static float[] DinosaurHit()
    {
        var clip = Oscillator.Tone(0.26, Oscillator.Glide(240, 90, 0.2), t => Envelope.Pluck(t, 0.002, 0.07), 1, 0.5, 0.25);
        float[] smack = Noise.LowPass(Noise.White(0.08, 111, t => Envelope.Pluck(t, 0.001, 0.015)), _ => 3000);
        Signal.Add(clip, smack, 0, 0.7);
        return clip;
    }

    /// <summary>A sad little descending "wah-wah-waah" with a wobble.</summary>
    public static float[] DinosaurDie()
    {
        var clip = Signal.Silence(1.25);
        (int Note, double At, double Length)[] steps = { (67, 0.0, 0.22), (64, 0.25, 0.22), (60, 0.5, 0.6) };
        foreach ((int note, double at, double length) in steps)
        {
            double start = Synth.Hz(note);
            var tone = Oscillator.Tone(length + 0.15,
                t => start * Math.Pow(2, -t * 0.25) * (1 + 0.02 * Math.Sin(2 * Math.PI * 5 * t)),
                t => Envelope.Adsr(t, length, 0.02, 0.05, 0.8, 0.15), 1, 0.45, 0.25, 0.1);
            Signal.Add(clip, Noise.LowPass(tone, _ => 2200), at, 0.6);
        }
        return clip;
    }

    /// <summary>A short crunchy thwack on a monster: darker and buzzier than a dragon's hit.</summary>
    public static float[] MonsterHit()
    {
        var clip = Oscillator.Tone(0.2, Oscillator.Glide(190, 65, 0.15), t => Envelope.Pluck(t, 0.001, 0.05), 1, 0.6, 0.45, 0.3, 0.2);
        float[] crunch = Noise.LowPass(Noise.White(0.12, 121, t => Envelope.Pluck(t, 0.001, 0.03)), _ => 5000);
        Signal.Add(clip, crunch, 0, 0.6);
        return clip;
    }

    /// <summary>The classic coin: a metallic ding that jumps up a fourth.</summary>
    public static float[] CoinDrop()
    {
        var clip = Signal.Silence(0.75);
        Signal.Add(clip, Oscillator.Tone(0.08, _ => Synth.Hz(83), t => Envelope.Pluck(t, 0.001, 0.05), 1, 0.2, 0.1), 0, 0.6);   // B5
        Signal.Add(clip, Oscillator.Bell(Synth.Hz(88), 0.65, 0.15, 0.5), 0.07, 0.8);                                             // E6
        return clip;
    }

    private static float[] Thud(double seconds, double fromHz, double toHz, int seed)
    {
        var body = Oscillator.Tone(seconds, Oscillator.Glide(fromHz, toHz, seconds * 0.6), t => Envelope.Pluck(t, 0.002, seconds * 0.25), 1, 0.3);
        float[] knock = Noise.LowPass(Noise.White(0.05, seed, t => Envelope.Pluck(t, 0.001, 0.01)), _ => 900);
        Signal.Add(body, knock, 0, 0.8);
        return body;
    }

    private static float[] Jingle(double seconds, int seed)
    {
        var random = new Random(seed);
        var output = Signal.Silence(seconds + 0.3);
        for (double at = 0; at < seconds; at += 0.04 + random.NextDouble() * 0.04)
            Signal.Add(output, Oscillator.Bell(Synth.Hz(random.Next(90, 101)), 0.25, 0.07, 0.8), at, 0.5 * (1 - at / seconds));
        return output;
    }
}
