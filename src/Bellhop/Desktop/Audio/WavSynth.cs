using System.Buffers.Binary;

namespace Bellhop.Desktop.Audio;

/// <summary>
/// The game's two sounds, made from sine tones at start-up and wrapped as 16-bit mono PCM WAV
/// bytes, so no audio files ship with the game.
/// </summary>
public static class WavSynth
{
    public const int SampleRate = 44100;
    public const int HeaderSize = 44;

    /// <summary>A bright rising two-note chime for picking up cash.</summary>
    public static float[] PickChime()
    {
        var samples = new float[(int)(SampleRate * 0.42f)];
        AddBell(samples, 1318.5f, 0f, 0.34f, 0.11f);
        AddBell(samples, 1975.5f, 0.065f, 0.30f, 0.14f);
        FadeOut(samples, 0.03f);
        return samples;
    }

    /// <summary>A soft short tick for spending cash.</summary>
    public static float[] SpendTick()
    {
        var samples = new float[(int)(SampleRate * 0.07f)];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / SampleRate;
            float attack = MathF.Min(1f, t / 0.002f);

            // The pitch drops a little as the tick dies away, which keeps it from sounding like a beep.
            float frequency = 1050f - 2500f * t;
            samples[i] = 0.22f * attack * MathF.Exp(-t / 0.014f) * MathF.Sin(MathF.Tau * frequency * t)
                + 0.10f * attack * MathF.Exp(-t / 0.02f) * MathF.Sin(MathF.Tau * 320f * t);
        }

        FadeOut(samples, 0.01f);
        return samples;
    }

    /// <summary>Mono samples in -1..1 (clipped beyond) as a complete 16-bit PCM WAV file.</summary>
    public static byte[] ToWav(ReadOnlySpan<float> samples, int sampleRate = SampleRate)
    {
        const short channels = 1;
        const short bitsPerSample = 16;
        int dataSize = samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * bitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * bitsPerSample / 8));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], bitsPerSample);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (int i = 0; i < samples.Length; i++)
        {
            float value = Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + i * 2)..], (short)MathF.Round(value * short.MaxValue));
        }

        return bytes;
    }

    private static void AddBell(float[] samples, float frequency, float start, float amplitude, float decay)
    {
        int first = (int)(start * SampleRate);
        for (int i = first; i < samples.Length; i++)
        {
            float t = (float)(i - first) / SampleRate;
            float envelope = amplitude * MathF.Min(1f, t / 0.003f) * MathF.Exp(-t / decay);
            samples[i] += envelope * (MathF.Sin(MathF.Tau * frequency * t) + 0.28f * MathF.Sin(MathF.Tau * 2f * frequency * t));
        }
    }

    private static void FadeOut(float[] samples, float seconds)
    {
        int length = Math.Min(samples.Length, (int)(seconds * SampleRate));
        for (int i = 0; i < length; i++)
        {
            samples[samples.Length - 1 - i] *= (float)i / length;
        }
    }
}
