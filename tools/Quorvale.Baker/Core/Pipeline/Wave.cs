/*
 * Builds a WAV file in memory in one call: a 44-byte header, then the samples as 16-bit integers
 * in the order given.
 */
namespace Quorvale.Baker.Core;

/// <summary>WAV files of 16-bit samples.</summary>
public static class Wave
{
    public static byte[] Encode(ReadOnlySpan<float> samples, int rate, int channels)
    {
        const short pcm = 1, bits = 16;
        const int headerSize = 44, formatSize = 16;
        var file = new byte[headerSize + samples.Length * sizeof(short)];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the tag and itself, hence 8 less than the file.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatSize);
        writer.Write(pcm);
        writer.Write((short)channels);
        writer.Write(rate);
        writer.Write(rate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write(bits);
        writer.Write("data"u8);
        writer.Write(file.Length - headerSize);
        // Clamping first keeps the cast in range: 1.5 is written as 32767 and -1 as -32767.
        foreach (var sample in samples) writer.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        return file;
    }
}
