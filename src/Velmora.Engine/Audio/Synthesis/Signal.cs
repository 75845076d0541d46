namespace Velmora.Engine.Audio.Synthesis;

/// <summary>Arithmetic on mono sample buffers, in which full scale is 1.</summary>
internal static class Signal
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>Slow changes (pitch, filters, envelopes) are worked out once in this many samples.</summary>
    public const int ControlStep = 16;

    private const int SineTableSize = 8192;
    private const float LimiterKnee = 0.6f;
    private const float LimiterCeiling = 0.9f;

    private static readonly float[] SineTable =
    [
        .. Enumerable.Range(0, SineTableSize).Select(i => MathF.Sin(MathF.Tau * i / SineTableSize)),
    ];

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Sine(double cycles) => SineTable[(long)(cycles * SineTableSize) & (SineTableSize - 1)];

    /// <summary>The factor per sample that loses 60 dB in the given time.</summary>
    public static float DecayFactor(float seconds) => MathF.Pow(0.001f, 1 / (seconds * Rate));

    /// <summary>A random value from -1 to 1.</summary>
    public static float NextSigned(this Random random) => random.NextSingle() * 2 - 1;

    /// <summary>The level of the loudest tenth of a second, which is about how the ear judges a short sound.</summary>
    public static float Loudness(float[] samples)
    {
        const int window = Rate / 10;
        double energy = 0,
            most = 1e-12;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    public static void Scale(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Adds a sound to a mix. What runs over the end comes in at the start, so loops have no seam.</summary>
    public static void Add(float[] mix, int start, float[] sound, float gain)
    {
        var position = (start + mix.Length) % mix.Length;
        foreach (var sample in sound)
        {
            mix[position] += sample * gain;
            if (++position == mix.Length)
                position = 0;
        }
    }

    /// <summary>Interleaves channels as 16-bit sound.</summary>
    public static Pcm ToPcm(float gain, params float[][] channels)
    {
        var samples = new short[channels[0].Length * channels.Length];
        foreach (var (offset, channel) in channels.Index())
        {
            for (var i = 0; i < channel.Length; i++)
                samples[i * channels.Length + offset] = (short)(Limit(channel[i] * gain) * short.MaxValue);
        }
        return new Pcm(samples, channels.Length);
    }

    /// <summary>Leaves ordinary levels alone and bends the rest to stay below full scale.</summary>
    public static float Limit(float sample)
    {
        const float room = LimiterCeiling - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + room * MathF.Tanh(excess / room), sample);
    }
}
