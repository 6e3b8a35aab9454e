/*
 * Encodes five samples to WAV bytes and reads the fields back at their fixed offsets in the
 * 44-byte header, then the sample data after it.
 */
using System.Buffers.Binary;
using System.Text;
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Sound;

public sealed class WavEncoderTests
{
    [Fact]
    public void File_has_a_mono_16_bit_header_and_rounded_held_samples()
    {
        var bytes = WavEncoder.Encode([0f, 0.5f, -1f, 2f, float.NaN], 22050);

        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVE", Encoding.ASCII.GetString(bytes, 8, 4));
        // The RIFF size leaves out the eight bytes of its own tag and size field.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        // Five samples of two bytes each.
        Assert.Equal(10, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        var samples = Enumerable.Range(0, 5).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i)));
        // Samples are scaled by 32767 and rounded, so 0.5 gives 16383.5 and then 16384. The
        // out-of-range 2 is held at full scale and NaN becomes silence.
        Assert.Equal(new short[] { 0, 16384, -32767, 32767, 0 }, samples);
    }
}
