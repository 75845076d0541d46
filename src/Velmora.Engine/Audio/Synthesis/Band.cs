namespace Velmora.Engine.Audio.Synthesis;

/// <summary>Plays a score on the instruments of a recipe book, as a stereo loop without a seam.</summary>
public sealed class Band
{
    /// <summary>Every piece is brought to this level, so none is louder than the next.</summary>
    private const float LoudnessDb = -21;

    // Players are never quite on time or quite even, and that is most of what sounds alive.
    private const float TimingSlopSeconds = 0.004f;
    private const float ForceSlop = 0.08f;
    private const int Seed = 1;

    private readonly Score score;
    private readonly RecipeBook instruments;
    private readonly Random random = new(Seed);
    private readonly float[] left;
    private readonly float[] right;

    private Band(Score score, RecipeBook instruments)
    {
        this.score = score;
        this.instruments = instruments;
        left = new float[Signal.Samples(score.Seconds)];
        right = new float[left.Length];
    }

    public static Pcm Play(Score score, RecipeBook instruments)
    {
        var band = new Band(score, instruments);
        foreach (var part in score.Parts)
            band.Play(part);

        Room.Apply(score.RoomAmount, loops: true, band.left, band.right);
        var level = MathF.Sqrt((Power(band.left) + Power(band.right)) / 2);
        return Signal.ToPcm(Signal.Gain(LoudnessDb) / level, band.left, band.right);
    }

    /// <summary>Mean power without the deep bass, which the ear and small speakers hardly count.</summary>
    private static float Power(float[] channel)
    {
        var bassCut = new Filter(100);
        var energy = 0.0;
        foreach (var sample in channel)
        {
            var heard = bassCut.Step(sample).High;
            energy += heard * heard;
        }
        return (float)(energy / channel.Length);
    }

    private void Play(ScriptLine part)
    {
        var instrument = part.Text("on") ?? part.Name;
        var level = Signal.Gain(part.Number("db", 0));
        var strumSeconds = part.Number("strum", 0);
        var heldShare = part.Number("hold", 0.92f);
        var (toRight, toLeft) = MathF.SinCos((part.Number("pan", 0) + 1) * MathF.PI / 4);

        // A part has few different notes. Each is made once, laid down wherever it occurs, and let go.
        var notes =
            from stroke in new PartReader(score, part).Read()
            let start = score.SecondsAt(stroke.Start) + TimingSlopSeconds * random.NextSigned()
            let held = (score.SecondsAt(stroke.End) - score.SecondsAt(stroke.Start)) * heldShare
            let gain = level * stroke.Force * (1 + ForceSlop * random.NextSigned()) / MathF.Sqrt(stroke.Notes.Length)
            from voice in stroke.Notes.Index()
            group (Start: Signal.Samples(start + voice.Index * strumSeconds), Gain: gain) by new Note(
                Pitch.Hertz(voice.Item),
                (float)Math.Round(held, 2)
            );

        foreach (var occurrences in notes)
        {
            var sound = instruments.Play(instrument, occurrences.Key, random);
            foreach (var (start, gain) in occurrences)
            {
                Signal.Add(left, start, sound, gain * toLeft);
                Signal.Add(right, start, sound, gain * toRight);
            }
        }
    }
}
