namespace Avatarium.SoundSynth;

/// <summary>Repeatable noise and the one-pole filters that shape it into thuds, whooshes and creaks.</summary>
internal static class Noise
{
    /// <summary>White noise shaped by <paramref name="amplitudeAt"/>; the same seed gives the same clip on every run.</summary>
    public static float[] White(double seconds, int seed, Func<double, double> amplitudeAt)
    {
        var random = new Random(seed);
        var output = new float[Synth.Samples(seconds)];
        for (int i = 0; i < output.Length; i++)
            output[i] = (float)((random.NextDouble() * 2 - 1) * amplitudeAt((double)i / Synth.SampleRate));
        return Signal.Fade(output, 0, 0.004);
    }

    /// <summary>One-pole low-pass whose cutoff may move over time (a moving cutoff is what makes a whoosh).</summary>
    public static float[] LowPass(float[] input, Func<double, double> cutoffHzAt)
    {
        var output = new float[input.Length];
        double state = 0;
        for (int i = 0; i < input.Length; i++)
        {
            double coefficient = 1 - Math.Exp(-2 * Math.PI * cutoffHzAt((double)i / Synth.SampleRate) / Synth.SampleRate);
            state += coefficient * (input[i] - state);
            output[i] = (float)state;
        }
        return output;
    }

    /// <summary>One-pole high-pass: the input minus its low-passed part.</summary>
    public static float[] HighPass(float[] input, double cutoffHz)
    {
        float[] low = LowPass(input, _ => cutoffHz);
        var output = new float[input.Length];
        for (int i = 0; i < input.Length; i++) output[i] = input[i] - low[i];
        return output;
    }
}
