/*
 * Gives access to the samples inside a WAV file's bytes without copying them. Parse checks the
 * header, then uses Chunk to find the format and the data; whatever it can't accept ends in an
 * InvalidDataException.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Mosswyn.Platform;

/// <summary>The samples of a 16-bit PCM WAV file, mono or stereo.</summary>
sealed class Wave(ReadOnlyMemory<byte> data, int channels, int rate)
{
    public static Wave Silence { get; } = new(default, 1, Mixer.Rate);

    public int Channels => channels;
    public int Rate => rate;
    /// <summary>
    /// Counts samples per channel; an incomplete frame at the end is left out.
    /// </summary>
    public int Frames => data.Length / sizeof(short) / channels;
    public double Seconds => (double)Frames / rate;
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    public static Wave Parse(ReadOnlyMemory<byte> file)
    {
        if (file.Length < 12 || !file.Span.StartsWith("RIFF"u8) || !file.Span[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("It is not a WAV file.");
        var format = Chunk(file, "fmt "u8).Span;
        // The bytes are little-endian pairs: format 1 is PCM, then one or two channels, the rate
        // at byte 4, and 16 bits at byte 14. Longer format chunks pass.
        return format is [1, 0, 1 or 2, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..]
            && BinaryPrimitives.ReadInt32LittleEndian(format[4..]) is > 0 and var rate
            ? new(Chunk(file, "data"u8), format[2], rate)
            : throw new InvalidDataException("It is not 16-bit PCM in mono or stereo.");
    }

    static ReadOnlyMemory<byte> Chunk(ReadOnlyMemory<byte> file, ReadOnlySpan<byte> name)
    {
        for (var rest = file[12..]; rest.Length >= 8;)
        {
            // Cut to the bytes that remain, so a data chunk that claims more than the file holds
            // still yields what is there, and the cast can't overflow.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest.Span[4..]), rest.Length - 8);
            if (rest.Span.StartsWith(name))
                return rest.Slice(8, size);
            // Chunks are padded to an even length.
            rest = rest[Math.Min(8 + size + size % 2, rest.Length)..];
        }
        throw new InvalidDataException("A part of the file is missing.");
    }
}
