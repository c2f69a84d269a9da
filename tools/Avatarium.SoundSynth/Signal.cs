namespace Avatarium.SoundSynth;

/// <summary>Mixing and finishing of sample buffers.</summary>
internal static class Signal
{
    public static float[] Silence(double seconds) => new float[Synth.Samples(seconds)];

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from <paramref name="atSeconds"/>; what overhangs the end is cut.</summary>
    public static void Add(float[] target, float[] source, double atSeconds, double gain = 1.0)
    {
        int offset = Synth.Samples(atSeconds);
        int count = Math.Min(source.Length, target.Length - offset);
        for (int i = 0; i < count; i++) target[offset + i] += (float)(source[i] * gain);
    }

    /// <summary>Adds with wrap-around: a tail that runs past the end continues at the start, so a loop joins without a seam.</summary>
    public static void AddWrapped(float[] target, float[] source, double atSeconds, double gain = 1.0)
    {
        int offset = Synth.Samples(atSeconds);
        for (int i = 0; i < source.Length; i++) target[(offset + i) % target.Length] += (float)(source[i] * gain);
    }

    /// <summary>Scales the buffer so that its loudest sample reaches <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] samples, double peak)
    {
        float max = samples.Length == 0 ? 0 : samples.Max(Math.Abs);
        if (max <= 0) throw new InvalidOperationException("a silent clip cannot be normalised");
        var output = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++) output[i] = (float)(samples[i] * peak / max);
        return output;
    }

    /// <summary>Raised-cosine fades at both ends, so a clip starts and stops without a click.</summary>
    public static float[] Fade(float[] samples, double inSeconds, double outSeconds)
    {
        var output = (float[])samples.Clone();
        int fadeIn = Math.Min(Synth.Samples(inSeconds), output.Length / 2);
        int fadeOut = Math.Min(Synth.Samples(outSeconds), output.Length / 2);
        for (int i = 0; i < fadeIn; i++) output[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fadeIn));
        for (int i = 0; i < fadeOut; i++) output[output.Length - 1 - i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fadeOut));
        return output;
    }

    /// <summary>Echoes of the buffer at the given delays and levels, wrapping around (used on the music loop).</summary>
    public static float[] EchoWrapped(float[] samples, params (double Seconds, double Level)[] taps)
    {
        var output = (float[])samples.Clone();
        foreach ((double seconds, double level) in taps) AddWrapped(output, samples, seconds, level);
        return output;
    }
}
