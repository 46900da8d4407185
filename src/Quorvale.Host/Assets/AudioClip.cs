/*
 * Holds 16-bit samples with their rate, channels and length, either handed over in memory or taken
 * from a WAV file. Open walks the file's chunks only until it knows the format and where the
 * samples lie, then closes it. The first use of Samples opens the file again and reads them, so
 * the file must stay as it was until then.
 */
using System.Runtime.InteropServices;

namespace Quorvale.Host;

/// <summary>16-bit sound, mono or stereo. The samples of a file are read when the clip is first heard.</summary>
public sealed class AudioClip
{
    private const int FormatPcm = 1;

    private readonly Lazy<short[]> samples;

    /// <summary>A clip of interleaved samples.</summary>
    public AudioClip(string name, int sampleRate, int channels, short[] samples)
        : this(name, sampleRate, channels, samples.Length, () => samples)
    {
    }

    private AudioClip(string name, int sampleRate, int channels, int sampleCount, Func<short[]> read)
    {
        (Name, SampleRate, Channels) = (name, sampleRate, channels);
        // The whole-number division counts samples per channel: 88,200 stereo samples at 44,100 Hz
        // make 44,100 of them, which is 1 second.
        Length = (float)(sampleCount / channels) / sampleRate;
        // Runs once and keeps its result, including the silence that Read returns after an I/O
        // error, so a failed load isn't tried again.
        samples = new Lazy<short[]>(read);
    }

    /// <summary>The last segment of the resource path.</summary>
    public string Name { get; }

    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public short[] Samples => samples.Value;

    internal static AudioClip Open(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        var stream = reader.BaseStream;
        var header = reader.ReadBytes(12).AsSpan();
        // The four bytes between the two marks are a size, which is not checked. A file too short
        // for both fails here too.
        if (!header.StartsWith("RIFF"u8) || !header.EndsWith("WAVE"u8)) throw new InvalidDataException("It is not a WAV file.");

        int channels = 0, sampleRate = 0;
        while (true)
        {
            ReadOnlySpan<byte> id = reader.ReadBytes(4);
            // Also what ends the loop in a file without usable data: at its end this throws
            // EndOfStreamException.
            long size = reader.ReadUInt32(), start = stream.Position;
            if (start + size > stream.Length) throw new InvalidDataException("It is cut short.");
            if (id.SequenceEqual("fmt "u8)) (channels, sampleRate) = ReadFormat(reader);
            // Samples can't be understood before their format, so a data chunk ahead of it is
            // passed over like an unknown one.
            if (id.SequenceEqual("data"u8) && channels > 0)
            {
                int count = (int)(size / sizeof(short));
                return new AudioClip(Path.GetFileNameWithoutExtension(file), sampleRate, channels, count, () => Read(file, start, count));
            }
            // Chunks are padded to an even length, so one of 5 bytes takes up 6. Counting from the
            // start also skips whatever ReadFormat left unread.
            stream.Position = start + size + size % 2;
        }
    }

    private static (int Channels, int SampleRate) ReadFormat(BinaryReader reader)
    {
        int format = reader.ReadInt16(), channels = reader.ReadInt16(), sampleRate = reader.ReadInt32();
        // Passes over the byte rate and the block size to reach the bits per sample.
        reader.BaseStream.Position += sizeof(int) + sizeof(short);
        return format == FormatPcm && reader.ReadInt16() == 16 && channels is 1 or 2 && sampleRate > 0
            ? (channels, sampleRate)
            : throw new InvalidDataException("It is not 16-bit PCM in mono or stereo.");
    }

    private static short[] Read(string file, long offset, int count)
    {
        // Starts as zeros, so a file that can't be read plays as silence of the expected length.
        var samples = new short[count];
        try
        {
            using var handle = File.OpenHandle(file);
            RandomAccess.Read(handle, MemoryMarshal.AsBytes(samples.AsSpan()), offset);
        }
        catch (IOException error)
        {
            Log.Error($"Cannot load {file}: {error.Message}");
        }
        return samples;
    }
}
