/*
 * Builds a complete WAV image in memory: a fixed 44-byte header, then the samples, written
 * little-endian whatever the machine's byte order.
 */
using System.Buffers.Binary;

namespace Grillvale.Desktop.Sound;

/// <summary>Wraps 16-bit mono PCM in a minimal RIFF/WAVE file image.</summary>
public static class WavFile
{
    public const int HeaderSize = 44;

    public static byte[] Encode(short[] pcm, int sampleRate)
    {
        // Two bytes per sample; an empty array still gives a valid 44-byte header with a data size
        // of 0.
        var dataBytes = pcm.Length * 2;
        var bytes = new byte[HeaderSize + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own tag and this field, 8 bytes: 44 - 8 = 36, plus the
        // samples.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second: one channel at 2 bytes a sample, so 44100 Hz gives 88200.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (var i = 0; i < pcm.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + (i * 2))..], pcm[i]);
        }

        return bytes;
    }
}
