/*
 * Writes a complete mono WAV in one forward pass, computing both chunk sizes from the sample count
 * before any audio goes out.
 */
using System.Text;

namespace Avatarium.SoundSynth;

/// <summary>Writes 16-bit PCM mono WAV files, the one format the app's effect player loads.</summary>
internal static class WavFile
{
    private const short BitsPerSample = 16;
    private const short Channels = 1;

    public static void Write(string path, float[] samples)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        using var writer = new BinaryWriter(stream, Encoding.ASCII);
        int dataBytes = samples.Length * BitsPerSample / 8;
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size omits its own first 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for
        // the data header make 36.
        writer.Write(36 + dataBytes);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        writer.Write((short)1); // PCM
        writer.Write(Channels);
        writer.Write(Synth.SampleRate);
        writer.Write(Synth.SampleRate * Channels * BitsPerSample / 8);
        writer.Write((short)(Channels * BitsPerSample / 8));
        writer.Write(BitsPerSample);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(dataBytes);
        // Clamping first keeps overshooting mixes within short range; 1.5 becomes 32767 and -1.5
        // becomes -32767.
        foreach (float sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
