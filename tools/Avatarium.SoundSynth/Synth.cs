namespace Avatarium.SoundSynth;

/// <summary>The output format every clip is rendered in: what the app's sound loader accepts.</summary>
internal static class Synth
{
    public const int SampleRate = 22050;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static double Hz(double midi) => 440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0);
}
