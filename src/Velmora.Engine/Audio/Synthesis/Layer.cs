/*
 * Holds the samples of one recipe line while they are made, and tells what pitch the line has at a
 * given sample. The constructor fixes the length and the contours, a source then writes into
 * Samples with the help of Hertz and Progress, and Finish filters and shapes the result in place.
 * Finish must come after the source and run once, since a second run would filter and fade the
 * samples again.
 */
namespace Velmora.Engine.Audio.Synthesis;

/// <summary>One line of a recipe as it sounds once: a source, through filters, under an envelope.</summary>
internal sealed class Layer
{
    private readonly float heldSeconds;
    private readonly float releaseSeconds;
    private readonly float glideSeconds;
    private readonly Contour hertz;
    private readonly Contour bend;
    private readonly float vibrato;

    public Layer(ScriptLine line, Note note)
    {
        Line = line;
        heldSeconds = line.Number("length", note.Seconds);
        releaseSeconds = line.Number("release", 0.02f);
        // The contours span the held time unless glide says otherwise; during the release Progress
        // then passes 1 and they stay at their last value.
        glideSeconds = line.Number("glide", heldSeconds);
        hertz = line.Contour("hz") ?? new Contour([note.Hertz]);
        bend = line.Contour("bend") ?? Contour.Zero;
        vibrato = line.Number("vibrato", 0);
        Samples = new float[Signal.Samples(heldSeconds + releaseSeconds)];
    }

    public ScriptLine Line { get; }

    public float[] Samples { get; }

    /// <summary>How far along its contours the layer is at a sample; 1 is their end.</summary>
    public float Progress(int sample) => sample / (glideSeconds * Signal.Rate);

    public float Hertz(int sample)
    {
        const float vibratoHertz = 5.4f;
        const float vibratoOnsetSeconds = 0.35f;
        var seconds = (float)sample / Signal.Rate;
        // Vibrato grows from nothing over the first 0.35 seconds: at 0.175 seconds, a vibrato of
        // 0.4 swings by 0.2 semitones either way.
        var waver = vibrato * MathF.Min(1, seconds / vibratoOnsetSeconds) * Signal.Sine(seconds * vibratoHertz);
        var progress = Progress(sample);
        return hertz.At(progress) * Pitch.Ratio(bend.At(progress) + waver);
    }

    /// <summary>Filters and shapes what the source wrote.</summary>
    public float[] Finish()
    {
        ApplyFilter("highpass", Filter.FlatQ, output => output.High);
        ApplyFilter("bandpass", Line.Number("q", 1), output => output.Band);
        ApplyFilter("lowpass", Filter.FlatQ, output => output.Low);
        ApplyEnvelope();
        return Samples;
    }

    private void ApplyFilter(string kind, float q, Func<(float Low, float Band, float High), float> pick)
    {
        if (Line.Contour(kind) is not { } frequency)
            return;

        var filter = new Filter();
        for (var i = 0; i < Samples.Length; i++)
        {
            // Sample 0 passes this test, so the filter is tuned before its first Step; an untuned
            // one has a scale of 0 and would give silence.
            if (i % Signal.ControlStep == 0)
                filter.Tune(frequency.At(Progress(i)), q);
            Samples[i] = pick(filter.Step(Samples[i]));
        }
    }

    private void ApplyEnvelope()
    {
        var attackSeconds = Line.Number("attack", 0.002f);
        var decay = Signal.DecayFactor(Line.Number("decay", float.PositiveInfinity));
        var swell = Line.Contour("swell");
        var tremolo = Line.Number("tremolo", 0);
        var tremoloHertz = Line.Number("speed", 5);
        var level = 1.0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var seconds = (float)i / Signal.Rate;
            // This reaches 0 on the last sample, so the sound ends at zero and does not click.
            var secondsLeft = (float)(Samples.Length - 1 - i) / Signal.Rate;

            // Quarter sines: where a loop's release overlaps its attack, noise keeps a steady power.
            var fade =
                Signal.Sine(MathF.Min(1, seconds / attackSeconds) / 4)
                * Signal.Sine(MathF.Min(1, secondsLeft / releaseSeconds) / 4);
            var throb = 1 + tremolo * Signal.Sine(seconds * tremoloHertz);
            Samples[i] *= (float)level * fade * throb * (swell?.At(Progress(i)) ?? 1);
            level *= decay;
        }
    }
}
