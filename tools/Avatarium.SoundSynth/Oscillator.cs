namespace Avatarium.SoundSynth;

/// <summary>Renders tones whose pitch and loudness may change over time, band-limited below the Nyquist frequency.</summary>
internal static class Oscillator
{
    private const double HarmonicCeilingHz = Synth.SampleRate * 0.45;
    private const double EndFadeSeconds = 0.004;

    /// <summary>A tone of summed harmonics: <paramref name="harmonics"/>[k] is the level of harmonic k + 1.
    /// Harmonics that would alias at the current pitch are left out.</summary>
    public static float[] Tone(double seconds, Func<double, double> hzAt, Func<double, double> amplitudeAt, params double[] harmonics)
    {
        var output = new float[Synth.Samples(seconds)];
        double phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / Synth.SampleRate;
            double hz = hzAt(t);
            double value = 0;
            for (int k = 0; k < harmonics.Length && (k + 1) * hz < HarmonicCeilingHz; k++)
                value += harmonics[k] * Math.Sin(2 * Math.PI * (k + 1) * phase);
            output[i] = (float)(value * amplitudeAt(t));
            phase += hz / Synth.SampleRate;
            phase -= Math.Floor(phase);
        }
        // A note cut while still ringing would click; every note ends with a few milliseconds of fade.
        return Signal.Fade(output, 0, EndFadeSeconds);
    }

    /// <summary>A sine at a fixed pitch.</summary>
    public static float[] Sine(double seconds, double hz, Func<double, double> amplitudeAt) =>
        Tone(seconds, _ => hz, amplitudeAt, 1.0);

    /// <summary>A pitch glide from <paramref name="fromHz"/> to <paramref name="toHz"/>, even in musical steps.</summary>
    public static Func<double, double> Glide(double fromHz, double toHz, double seconds) =>
        t => fromHz * Math.Pow(toHz / fromHz, Math.Clamp(t / seconds, 0, 1));

    /// <summary>A bell: inharmonic partials that die away faster the higher they are.</summary>
    public static float[] Bell(double hz, double seconds, double decay, double brightness = 1.0)
    {
        double[] ratios = { 1.0, 2.0, 2.76, 4.07, 5.43 };
        double[] levels = { 1.0, 0.45, 0.3, 0.16, 0.08 };
        var output = new float[Synth.Samples(seconds)];
        for (int p = 0; p < ratios.Length; p++)
        {
            double partialHz = hz * ratios[p];
            if (partialHz >= HarmonicCeilingHz) break;
            double partialDecay = decay / (1 + p * 0.8);
            double level = levels[p] * (p == 0 ? 1 : brightness);
            Signal.Add(output, Sine(seconds, partialHz, t => Envelope.Pluck(t, 0.002, partialDecay)), 0, level);
        }
        return output;
    }

    /// <summary>A soft electric-piano-like note: a sine with a quickly fading second and third harmonic.</summary>
    public static float[] Keys(double hz, double seconds, double decay)
    {
        var output = Sine(seconds, hz, t => Envelope.Pluck(t, 0.008, decay));
        Signal.Add(output, Sine(seconds, hz * 2, t => Envelope.Pluck(t, 0.004, decay * 0.25)), 0, 0.35);
        Signal.Add(output, Sine(seconds, hz * 3, t => Envelope.Pluck(t, 0.003, decay * 0.12)), 0, 0.12);
        return output;
    }
}
