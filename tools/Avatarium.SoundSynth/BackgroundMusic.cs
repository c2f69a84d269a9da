namespace Avatarium.SoundSynth;

/// <summary>A calm 36-second loop: soft pad chords, a quiet bass and arpeggio, and a gentle keys melody.
/// Every note is mixed with wrap-around, so tails cross the loop point and the loop has no seam.</summary>
internal static class BackgroundMusic
{
    private const double Bpm = 80;
    private const double Beat = 60.0 / Bpm;
    private const int BeatsPerBar = 4;
    private const double Bar = Beat * BeatsPerBar;

    /// <summary>I - vi - IV - V in C, three times round: 12 bars.</summary>
    private static readonly int[][] _chords =
    {
        new[] { 60, 64, 67 }, new[] { 57, 60, 64 }, new[] { 53, 57, 60 }, new[] { 55, 59, 62 },
    };

    private const int Bars = 12;

    /// <summary>The melody as (bar, beat, MIDI note, length in beats); the last phrase leads back into the first.</summary>
    private static readonly (int Bar, double Beat, int Note, double Beats)[] _melody =
    {
        (0, 0, 76, 1), (0, 1, 79, 1), (0, 2, 76, 1), (0, 3, 74, 1),
        (1, 0, 72, 1.5), (1, 1.5, 74, 0.5), (1, 2, 76, 2),
        (2, 0, 81, 1), (2, 1, 79, 1), (2, 2, 76, 1), (2, 3, 72, 1),
        (3, 0, 74, 2), (3, 2, 71, 1), (3, 3, 74, 1),
        (4, 0, 79, 1), (4, 1, 81, 0.5), (4, 1.5, 79, 0.5), (4, 2, 76, 1), (4, 3, 79, 1),
        (5, 0, 81, 1.5), (5, 1.5, 79, 0.5), (5, 2, 76, 2),
        (6, 0, 77, 1), (6, 1, 81, 1), (6, 2, 84, 1), (6, 3, 81, 1),
        (7, 0, 79, 3), (7, 3, 74, 1),
        (8, 0, 76, 1), (8, 1, 74, 1), (8, 2, 72, 1), (8, 3, 76, 1),
        (9, 0, 69, 1), (9, 1, 72, 1), (9, 2, 76, 2),
        (10, 0, 74, 1), (10, 1, 72, 1), (10, 2, 69, 1), (10, 3, 72, 1),
        (11, 0, 74, 2), (11, 2, 71, 2),
    };

    /// <summary>Peak of the finished loop: quieter than the effects so they stay on top.</summary>
    private const double MusicPeak = 0.45;

    public static float[] Render()
    {
        var loop = Signal.Silence(Bar * Bars);
        for (int bar = 0; bar < Bars; bar++)
        {
            int[] chord = _chords[bar % _chords.Length];
            double barStart = bar * Bar;
            AddPad(loop, chord, barStart);
            AddBass(loop, chord[0] - 24, barStart);
            AddArpeggio(loop, chord, barStart);
        }
        foreach ((int bar, double beat, int note, double beats) in _melody)
        {
            double length = beats * Beat;
            Signal.AddWrapped(loop, Oscillator.Keys(Synth.Hz(note), length + 1.2, 0.9), bar * Bar + beat * Beat, 0.5);
        }
        float[] roomy = Signal.EchoWrapped(loop, (Beat * 0.75, 0.22), (Beat * 1.5, 0.1));
        return Signal.Normalize(roomy, MusicPeak);
    }

    private static void AddPad(float[] loop, int[] chord, double at)
    {
        foreach (int note in chord)
        {
            var voice = Oscillator.Tone(Bar + 1.0, t => Synth.Hz(note) * (1 + 0.002 * Math.Sin(2 * Math.PI * 0.4 * t)),
                t => Envelope.Adsr(t, Bar, 0.6, 0.5, 0.8, 1.0), 1, 0.2, 0.08);
            Signal.AddWrapped(loop, Noise.LowPass(voice, _ => 1200), at, 0.11);
        }
    }

    private static void AddBass(float[] loop, int root, double at)
    {
        for (int beat = 0; beat < BeatsPerBar; beat += 2)
        {
            Signal.AddWrapped(loop, Oscillator.Tone(Beat * 2 + 0.3, _ => Synth.Hz(root),
                t => Envelope.Adsr(t, Beat * 1.8, 0.02, 0.3, 0.5, 0.3), 1, 0.25), at + beat * Beat, 0.28);
        }
    }

    private static void AddArpeggio(float[] loop, int[] chord, double at)
    {
        int[] pattern = { 0, 1, 2, 1, 0, 1, 2, 1 };
        for (int step = 0; step < pattern.Length; step++)
            Signal.AddWrapped(loop, Oscillator.Keys(Synth.Hz(chord[pattern[step]] + 12), 0.6, 0.25), at + step * Beat / 2, 0.08);
    }
}
