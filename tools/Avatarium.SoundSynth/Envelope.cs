namespace Avatarium.SoundSynth;

/// <summary>Amplitude shapes over a note's time t (seconds).</summary>
internal static class Envelope
{
    /// <summary>A short linear rise, then an exponential decay with time constant <paramref name="decay"/>.</summary>
    public static double Pluck(double t, double attack, double decay) =>
        t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// <summary>Rise, fall to a sustain level, hold until <paramref name="length"/>, then a smooth release.</summary>
    public static double Adsr(double t, double length, double attack, double decay, double sustain, double release)
    {
        double held = t < attack ? t / attack
            : t < attack + decay ? 1 - (1 - sustain) * (t - attack) / decay
            : sustain;
        if (t <= length) return held;
        double r = (t - length) / release;
        return r >= 1 ? 0 : held * (1 - r) * (1 - r);
    }

    /// <summary>A raised-cosine swell from 0 to 1 and back over <paramref name="length"/>.</summary>
    public static double Swell(double t, double length) =>
        t <= 0 || t >= length ? 0 : 0.5 - 0.5 * Math.Cos(2 * Math.PI * t / length);
}
