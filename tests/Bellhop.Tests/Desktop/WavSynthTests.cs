/*
 * Checks the byte layout that WavSynth.ToWav writes, and the loudness, length and edges of two
 * generated clips. The header test reads the fields back at fixed offsets in little-endian order
 * and then the samples behind them. The clip test runs once per name in Clips and measures the raw
 * floats, before they become bytes.
 */
using System.Buffers.Binary;
using Bellhop.Desktop.Audio;

namespace Bellhop.Tests.Desktop;

public class WavSynthTests
{
    [Fact]
    public void WavHeaderDescribesSixteenBitMonoPcm()
    {
        // The 3 and -3 lie outside the range -1 to 1, so they show whether loud samples are
        // clamped instead of wrapping round.
        float[] samples = [0f, 0.5f, -0.5f, 1f, -1f, 3f, -3f];
        var wav = WavSynth.ToWav(samples, 22050);

        Assert.Equal(WavSynth.HeaderSize + samples.Length * 2, wav.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out the tag and the size field itself, 4 bytes each.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(16)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        // Bytes per second: 22050 samples of one channel at 2 bytes each make 44100.
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28)));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(32)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));

        // Half of 32767 is 16383.5 and must come out as 16384, so the conversion rounds. Full
        // scale is 32767 both ways, so -1 never becomes short.MinValue.
        short[] expected = [0, 16384, -16384, short.MaxValue, -short.MaxValue, short.MaxValue, -short.MaxValue];
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(WavSynth.HeaderSize + i * 2)));
        }
    }

    public static TheoryData<string> Clips => new() { "pick", "spend" };

    [Theory]
    [MemberData(nameof(Clips))]
    public void ClipsAreAudibleShortAndEndInSilence(string clip)
    {
        var samples = clip == "pick" ? WavSynth.PickChime() : WavSynth.SpendTick();
        float peak = samples.Max(MathF.Abs);
        float seconds = (float)samples.Length / WavSynth.SampleRate;

        Assert.InRange(peak, 0.15f, 0.95f);
        Assert.InRange(seconds, 0.03f, 0.6f);
        Assert.True(MathF.Abs(samples[0]) < 0.01f, "starts with a click");
        Assert.True(MathF.Abs(samples[^1]) < 0.001f, "ends with a click");
        Assert.True(WavSynth.ToWav(samples).Length == WavSynth.HeaderSize + samples.Length * 2);
    }
}
