using System.Buffers.Binary;

namespace LimbToss.Engine;

/// <summary>Float samples to 16-bit mono PCM and to the bytes of a WAV file.</summary>
public static class WavEncoder
{
    public const int HeaderSize = 44;

    /// <summary>Rounds each sample to 16 bits; values outside -1..1 are held at the ends.</summary>
    public static void ToPcm16(ReadOnlySpan<float> samples, Span<short> into)
    {
        if (into.Length < samples.Length) throw new ArgumentException("The target is shorter than the samples.", nameof(into));
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            if (float.IsNaN(s)) s = 0f;
            into[i] = (short)MathF.Round(Math.Clamp(s, -1f, 1f) * 32767f);
        }
    }

    /// <summary>A complete WAV file (RIFF, PCM, 16 bits, one channel).</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        var bytes = new byte[HeaderSize + samples.Length * 2];
        WriteHeader(bytes, samples.Length, sampleRate);
        var pcm = new short[samples.Length];
        ToPcm16(samples, pcm);
        for (var i = 0; i < pcm.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(HeaderSize + i * 2), pcm[i]);
        return bytes;
    }

    public static byte[] Encode(AudioClip clip) => Encode(clip.Samples, clip.SampleRate);

    /// <summary>Writes the 44-byte header of a 16-bit mono PCM file of <paramref name="frames"/> samples.</summary>
    public static void WriteHeader(Span<byte> header, int frames, int sampleRate)
    {
        var dataBytes = frames * 2;
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(header[8..]);
        "fmt "u8.CopyTo(header[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
    }
}
