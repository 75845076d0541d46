using Velmora.Engine.Audio;

namespace Velmora.Tests.Playthroughs;

/// <summary>What a sound card would play from now on, read from the mixer step by step.</summary>
internal sealed class Recording
{
    public const double SilenceDb = -120;

    private const int SamplesPerSecond = Mixer.SampleRate * Mixer.Channels;

    public Recording(TestGame game)
    {
        float[] step = new float[Mixer.FramesPerStep * Mixer.Channels];
        game.Stepped += () =>
        {
            game.Runtime.Mixer.Read(step);
            Samples.AddRange(step);
        };
    }

    public List<float> Samples { get; } = [];
    public double Seconds => (double)Samples.Count / SamplesPerSecond;

    /// <summary>The mean level of a stretch, in decibels below full scale.</summary>
    public double Level(double from, double seconds)
    {
        var stretch = Samples.GetRange((int)(from * SamplesPerSecond), (int)(seconds * SamplesPerSecond) - 1);
        return Math.Max(SilenceDb, 10 * Math.Log10(stretch.Average(sample => sample * sample)));
    }

    /// <summary>The levels of a stretch, one twentieth of a second after another.</summary>
    public IEnumerable<double> Levels(double from, double to)
    {
        const double Window = 0.05;
        return Enumerable.Range(0, (int)((to - from) / Window)).Select(i => Level(from + i * Window, Window));
    }

    /// <summary>The seconds from a moment to the first sample that can be heard.</summary>
    public double SilenceAfter(double moment)
    {
        const float Audible = 0.01f;
        int first = Samples.FindIndex((int)(moment * SamplesPerSecond), sample => Math.Abs(sample) > Audible);
        return first < 0 ? double.PositiveInfinity : (double)first / SamplesPerSecond - moment;
    }
}
