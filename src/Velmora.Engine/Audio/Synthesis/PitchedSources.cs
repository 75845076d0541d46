namespace Velmora.Engine.Audio.Synthesis;

/// <summary>The sources that play a note.</summary>
internal static class PitchedSources
{
    private const float HighestPartialHertz = 14_000;
    private const float Inaudible = 1e-5f;

    /// <summary>Sine partials, each dying at its own speed: bars, bells, drum skins, pipes and reeds.</summary>
    public static void Partials(Layer layer)
    {
        var gains = layer.Line.Numbers("gains") ?? [1];
        var ratios = layer.Line.Numbers("ratios");
        var decays = layer.Line.Numbers("decays");
        if ((ratios ?? gains).Length != gains.Length || (decays ?? gains).Length != gains.Length)
            throw layer.Line.Error("ratios, gains and decays must be equally many");

        var samples = layer.Samples;
        var cycles = Cycles(layer);
        for (var partial = 0; partial < gains.Length; partial++)
        {
            var ratio = ratios?[partial] ?? partial + 1;
            if (ratio * layer.Hertz(0) > HighestPartialHertz)
                continue;

            var level = gains[partial];
            var decay = decays is null ? 1 : Signal.DecayFactor(decays[partial]);
            for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= decay)
                samples[i] += level * Signal.Sine(cycles[i] * ratio);
        }
    }

    /// <summary>One sine bending another, bright at first and then mellow: electric pianos and brass.</summary>
    public static void Modulated(Layer layer)
    {
        var ratio = layer.Line.Number("ratio", 1);
        var index = layer.Line.Contour("index") ?? Contour.Zero;
        var cycles = Cycles(layer);
        for (var i = 0; i < cycles.Length; i++)
        {
            var depth = index.At(layer.Progress(i)) / MathF.Tau;
            layer.Samples[i] = Signal.Sine(cycles[i] + depth * Signal.Sine(cycles[i] * ratio));
        }
    }

    /// <summary>A plucked string: a wave runs round a delay line and is dulled a little on each lap.</summary>
    public static void Plucked(Layer layer, Random random)
    {
        var hertz = layer.Hertz(0);
        var damping = layer.Line.Number("damping", 0.5f);
        var loss = MathF.Pow(Signal.DecayFactor(layer.Line.Number("ring")), Signal.Rate / hertz);

        // An all-pass filter makes up the fraction of a sample that keeps the string in tune.
        var period = Signal.Rate / hertz - damping;
        var wave = Pluck(
            (int)(period - 0.5f),
            layer.Line.Number("pick", 0.2f),
            layer.Line.Number("scrape", 0.1f),
            random
        );
        var fraction = period - wave.Length;
        var tuning = (1 - fraction) / (1 + fraction);

        float previous = 0,
            previousDulled = 0,
            tuned = 0;
        for (var i = 0; i < layer.Samples.Length; i++)
        {
            ref var point = ref wave[i % wave.Length];
            layer.Samples[i] = point;
            var dulled = float.Lerp(point, previous, damping) * loss;
            tuned = tuning * (dulled - tuned) + previousDulled;
            (previous, previousDulled) = (point, dulled);
            point = tuned;
        }
    }

    /// <summary>The force of a plucked string on its bridge: a pulse as wide as the pick is far from it.</summary>
    private static float[] Pluck(int length, float pick, float scrape, Random random)
    {
        var wave = new float[length];
        var smoothed = 0f;
        for (var i = 0; i < length; i++)
        {
            smoothed += ((i < pick * length ? 1 : 0) + scrape * random.NextSigned() - smoothed) * 0.35f;
            wave[i] = smoothed;
        }
        var mean = wave.Average();
        return [.. wave.Select(point => point - mean)];
    }

    /// <summary>How many cycles of the layer's pitch have passed at each sample.</summary>
    private static double[] Cycles(Layer layer)
    {
        var cycles = new double[layer.Samples.Length];
        double total = 0,
            step = 0;
        for (var i = 0; i < cycles.Length; i++, total += step)
        {
            if (i % Signal.ControlStep == 0)
                step = layer.Hertz(i) / Signal.Rate;
            cycles[i] = total;
        }
        return cycles;
    }
}
