/*
 * Converts between sample arrays and the bytes of a WAV file. Encode writes a fixed layout of
 * header, format chunk and data chunk. Decode accepts other chunks and any chunk order, because
 * Chunk searches from the start for each id, and it throws InvalidDataException for what it cannot
 * use.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Wardlight.Engine;

/// <summary>Reads and writes WAV files of 16-bit PCM.</summary>
public static class Wav
{
    private const short Pcm = 1;
    private const short BitsPerSample = 16;
    private const int FormatSize = 16;

    /// <summary>Writes interleaved samples of -1 to 1; anything beyond is clipped.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        var dataSize = samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        // Counts all that follows this field: 4 bytes for WAVE, 8 for each of the two chunk
        // headers, then their contents. For 100 samples that is 20 + 16 + 200 = 236.
        writer.Write(20 + FormatSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        // Scaling by 32767 makes the range symmetric: 1 becomes 32767 and -1 becomes -32767.
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return stream.ToArray();
    }

    internal static (short[] Samples, int Channels, int SampleRate) Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");
        var format = Chunk(file, "fmt "u8);
        if (format.Length < FormatSize)
            throw new InvalidDataException("The WAV file's format is cut short.");

        var encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        if (encoding != Pcm || bits != BitsPerSample || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("Only mono and stereo 16-bit PCM can be played.");
        // The cast drops an odd last byte, so 5 bytes of data give 2 samples.
        return (MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray(), channels, sampleRate);
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        // Starts behind the 12-byte file header and needs 8 more bytes for a chunk's id and size.
        for (var at = 12; at + 8 <= file.Length; )
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(file[(at + 4)..]);
            // Subtracting from the length, rather than adding to the size, keeps a huge size from
            // overflowing.
            if (size < 0 || size > file.Length - at - 8)
                break;
            if (file[at..].StartsWith(id))
                return file.Slice(at + 8, size);
            // Chunks are padded to an even length, so one of 5 bytes moves on by 8 + 5 + 1 = 14.
            at += 8 + size + size % 2;
        }
        throw new InvalidDataException("The WAV file is incomplete.");
    }
}
