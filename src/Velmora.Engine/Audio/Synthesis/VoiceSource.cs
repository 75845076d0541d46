/*
 * Fills a layer with syllables by passing a pulse train and noise through five resonant filters in
 * series. Say turns each letter into a Mouth and strings these into contours followed over the
 * layer's progress. Pitch and filters are retuned once per control step, while phase, filter state
 * and the previous sample carry over, so samples must be made in order.
 */
namespace Velmora.Engine.Audio.Synthesis;

/// <summary>Wordless syllables: vocal cords and breath through the resonances of a moving mouth.</summary>
internal static class VoiceSource
{
    private const float OpenPartOfCycle = 0.65f;
    private const float FourthFormant = 3400;
    private const float FifthFormant = 4300;
    private const float TrebleLift = 0.85f;

    /// <summary>
    /// Widths in hertz, matched by index to the formants array in Say, so both need the same
    /// length.
    /// </summary>
    private static readonly float[] Bandwidths = [120, 130, 190, 280, 450];

    private static readonly Dictionary<char, Mouth> Mouths = new()
    {
        ['a'] = new(730, 1200, 2500, Voicing: 1),
        ['e'] = new(520, 1820, 2500, Voicing: 1),
        ['i'] = new(310, 2200, 2900, Voicing: 1),
        ['o'] = new(500, 880, 2450, Voicing: 1),
        ['u'] = new(340, 820, 2300, Voicing: 1),
        ['r'] = new(540, 1350, 2350, Voicing: 1),
        ['m'] = new(240, 1100, 2300, Voicing: 0.6f),
        ['n'] = new(250, 1600, 2650, Voicing: 0.55f),
        ['l'] = new(350, 1150, 2750, Voicing: 0.65f),
        ['w'] = new(290, 640, 2200, Voicing: 0.6f),
        ['y'] = new(270, 2150, 3000, Voicing: 0.6f),
        ['b'] = new(200, 850, 2200, Voicing: 0.06f),
        ['d'] = new(200, 1700, 2600, Voicing: 0.06f),
        ['h'] = new(620, 1400, 2500, Voicing: 0, Breath: 0.3f),
        ['_'] = new(450, 1400, 2500, Voicing: 0),
    };

    /// <summary>Every letter of the line's name gets the same time; a longer sound repeats its letter.</summary>
    public static void Say(Layer layer, Speaker speaker, Random random)
    {
        var mouths = layer
            .Line.Name.Select(letter =>
                Mouths.GetValueOrDefault(letter) ?? throw layer.Line.Error($"'{letter}' cannot be said")
            )
            .ToArray();
        Contour Follow(Func<Mouth, float> value) => new([.. mouths.Select(value)]);
        Contour[] formants =
        [
            Follow(m => m.First),
            Follow(m => m.Second),
            Follow(m => m.Third),
            new([FourthFormant]),
            new([FifthFormant]),
        ];
        var (voicing, breath) = (Follow(m => m.Voicing), Follow(m => m.Breath));
        var airiness = speaker.Breath + layer.Line.Number("breath", 0);
        var roughness = layer.Line.Number("rough", 0.01f);

        var tract = new Filter[formants.Length];
        float phase = 0,
            step = 0,
            jitter = 1,
            previous = 0;
        for (var i = 0; i < layer.Samples.Length; i++)
        {
            var progress = layer.Progress(i);
            if (i % Signal.ControlStep == 0)
            {
                step = layer.Hertz(i) * jitter / Signal.Rate;
                for (var f = 0; f < tract.Length; f++)
                {
                    var hertz = formants[f].At(progress);
                    // The sharpness uses the unscaled hertz, so the first resonance of 'a' gets
                    // 730 / 120, about 6.1, for every speaker.
                    tract[f].Tune(hertz * speaker.FormantScale, hertz / Bandwidths[f]);
                }
            }

            phase += step;
            // Keeping the overshoot past 1 holds the pitch true; the new jitter takes effect at
            // the next control step.
            if (phase >= 1)
                (phase, jitter) = (phase - 1, 1 + roughness * random.NextSigned());

            // Voicing scales pulse and airiness together, but the mouth's own breath is added
            // apart, so 'h' sounds with voicing 0.
            var sample =
                voicing.At(progress) * (GlottalPulse(phase, step) + airiness * random.NextSigned())
                + breath.At(progress) * random.NextSigned();
            // By reference, because each filter keeps state in the array between samples.
            foreach (ref var resonance in tract.AsSpan())
                sample = resonance.Step(sample).Low;
            // Weakens slow movement: a steady 1 leaves 0.15, while a sign flip at every sample
            // gives 1.85.
            layer.Samples[i] = sample - TrebleLift * previous;
            previous = sample;
        }
    }

    /// <summary>The cords open slowly and snap shut; the snap is spread over two samples against aliasing.</summary>
    private static float GlottalPulse(float phase, float step)
    {
        // The open part peaks at 1/3 a third of the way through, crosses zero at two thirds and
        // ends at -1; the closed part then climbs back to 0 within two steps of phase.
        var open = phase / OpenPartOfCycle;
        return open < 1 ? open * (2 - 3 * open) : MathF.Min(0, (phase - OpenPartOfCycle) / (2 * step) - 1);
    }

    /// <summary>The first three formants of a man's mouth in hertz, and what drives them.</summary>
    private sealed record Mouth(float First, float Second, float Third, float Voicing, float Breath = 0);
}
