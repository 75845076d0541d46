namespace Velmora.Engine.Audio.Synthesis;

/// <summary>The sources made of chance: steam, hot fat and water.</summary>
internal static class NoiseSources
{
    public static void Hiss(Layer layer, Random random)
    {
        for (var i = 0; i < layer.Samples.Length; i++)
            layer.Samples[i] = random.NextSigned();
    }

    /// <summary>Tiny bursts of noise, most of them faint and a few sharp.</summary>
    public static void Crackle(Layer layer, Random random)
    {
        const float burstSeconds = 0.012f;
        var chance = layer.Line.Number("rate") / Signal.Rate;
        var decay = Signal.DecayFactor(burstSeconds);
        var level = 0f;
        for (var i = 0; i < layer.Samples.Length; i++)
        {
            if (random.NextSingle() < chance)
                level = MathF.Max(level, MathF.Pow(random.NextSingle(), 2));
            layer.Samples[i] = level * random.NextSigned();
            level = level * decay + 1e-9f;
        }
    }

    /// <summary>Each bubble is a short sine that rises as it nears the surface; small ones die sooner.</summary>
    public static void Bubbles(Layer layer, Random random)
    {
        const int cyclesPerBubble = 36;
        const float rise = 0.7f;
        var chance = layer.Line.Number("rate") / Signal.Rate;
        var spread = layer.Line.Number("spread", 9);
        var samples = layer.Samples;
        for (var start = 0; start < samples.Length; start++)
        {
            if (random.NextSingle() >= chance)
                continue;

            var step = layer.Hertz(start) * Pitch.Ratio(spread * random.NextSigned()) / Signal.Rate;
            var length = (int)(cyclesPerBubble / step);
            var size = 0.15f + MathF.Pow(random.NextSingle(), 2);
            for (var i = 0; i < length && start + i < samples.Length; i++)
            {
                var age = (float)i / length;
                var level = size * MathF.Min(1, age * cyclesPerBubble) * MathF.Pow(1 - age, 4);
                samples[start + i] += level * Signal.Sine(i * step * (1 + rise * age / 2));
            }
        }
    }
}
