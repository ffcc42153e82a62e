/*
 * Puts out the 44-byte header, with sizes worked out from the span's length, and then the samples
 * in the order given.
 */
namespace Ravelin.Playtest.Gallery;

/// <summary>Writes interleaved stereo samples as a 16-bit PCM WAV file.</summary>
internal static class WaveFile
{
    private const int Channels = 2, BytesPerSample = 2;

    public static void Write(string path, ReadOnlySpan<float> stereo, int sampleRate)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int dataBytes = stereo.Length * BytesPerSample;
        writer.Write("RIFF"u8);
        // The bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data chunk's
        // header, then the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * Channels * BytesPerSample);
        writer.Write((short)(Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping first keeps louder samples from overflowing a short; 1 becomes 32767 and -1
        // becomes -32767.
        foreach (float sample in stereo) writer.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
