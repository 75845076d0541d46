/*
 * Looks up recipes by name and renders them into samples. Render is the way in for effects and
 * speech: it has Play make one note, then adds the room, the tail and the final level. Play
 * collects the Hits of the recipe's lines, and Sound renders them through a Layer and its source,
 * or through Play again when a line names another recipe. One Random passes down through these
 * calls, so the order of rendering affects the noise.
 */
namespace Velmora.Engine.Audio.Synthesis;

/// <summary>
/// The recipes of instruments, effects and spoken lines. Every layer is brought to the same loudness
/// before its <c>db</c> applies, so the numbers in a recipe are the balance that is heard.
/// </summary>
public sealed class RecipeBook
{
    private const float EffectLoudnessDb = -15;
    private const float RoomTailSeconds = 0.5f;
    private const int Seed = 1;

    private readonly Dictionary<string, ScriptLine> recipes = [];
    private readonly Dictionary<string, Speaker> speakers = [];

    public RecipeBook(IEnumerable<ScriptLine> blocks)
    {
        foreach (var block in blocks)
        {
            // Speakers and recipes have separate tables, so one name may stand in both.
            var isNew =
                block.Keyword == "speaker"
                    ? speakers.TryAdd(block.Name, Speaker.Parse(block))
                    : recipes.TryAdd(block.Name, block);
            if (!isNew)
                throw block.Error($"'{block.Name}' is defined twice");
        }
    }

    /// <summary>Renders an effect, or a spoken line named as <c>speaker/line</c>, in mono.</summary>
    public Pcm Render(string name)
    {
        var path = name.Split('/');
        var recipe = Find(path[^1]);
        var speaker = path.Length > 1 ? speakers[path[0]] : null;
        var loopSeconds = recipe.Number("loop", 0);
        var loops = loopSeconds > 0;
        var room = recipe.Number("room", 0);

        var dry = Play(
            recipe.Name,
            new Note(speaker?.Hertz ?? 440, loops ? loopSeconds : 0.3f, speaker),
            new Random(Seed)
        );
        var tail = room > 0 ? Signal.Samples(RoomTailSeconds) : 0;
        // A loop's buffer is exactly as long as the loop, whereas a single sound gets its own
        // length plus the tail.
        var mix = new float[loops ? Signal.Samples(loopSeconds) : dry.Length + tail];
        Signal.Add(mix, 0, dry, 1);
        if (room > 0)
            Room.Apply(room, loops, mix);
        // The echoes outlast the half-second tail, so a straight fade brings the last sample to 0
        // instead of cutting them off.
        for (var i = 0; !loops && i < tail; i++)
            mix[^(i + 1)] *= (float)i / tail;

        return Signal.ToPcm(Signal.Gain(EffectLoudnessDb) / Signal.Loudness(mix), mix);
    }

    /// <summary>Plays one note on a recipe, at a loudness of 1.</summary>
    internal float[] Play(string name, Note note, Random random)
    {
        // ToList renders the hits once; they are read twice below, and a second rendering would
        // draw new random numbers. A recipe without hits makes Max throw.
        var hits = Find(name).Children.SelectMany(line => Hits(line, note, random)).ToList();
        var mix = new float[hits.Max(hit => hit.Start + hit.Sound.Length)];
        foreach (var (start, sound, gain) in hits)
            Signal.Add(mix, start, sound, gain / Signal.Loudness(sound));
        Signal.Scale(mix, 1 / Signal.Loudness(mix));
        return mix;
    }

    private ScriptLine Find(string name) =>
        recipes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sound recipe '{name}'.");

    /// <summary>A layer sounds once for each of its <c>notes</c>, or else at each of its times.</summary>
    private IEnumerable<(int Start, float[] Sound, float Gain)> Hits(ScriptLine line, Note note, Random random)
    {
        var times = line.Numbers("at") ?? [0];
        var notes = line.Text("notes")?.Split(',');
        for (var i = 0; i < (notes?.Length ?? times.Length); i++)
        {
            // With a single time of 0, an every of 0.1 and three notes, the hits start at 0, 0.1
            // and 0.2 seconds.
            var seconds = times[Math.Min(i, times.Length - 1)] + i * line.Number("every", 0);
            var played = notes is null ? note : note with { Hertz = Pitch.Hertz(Pitch.Parse(notes[i])) };
            var decibels = line.Number("db", 0) - i * line.Number("fade", 0);
            yield return (Signal.Samples(seconds), Sound(line, played, random), Signal.Gain(decibels));
        }
    }

    private float[] Sound(ScriptLine line, Note note, Random random)
    {
        // A nested recipe keeps the note's pitch and speaker and comes back without passing
        // through a Layer for this line.
        if (line.Keyword == "play")
            return Play(line.Name, note with { Seconds = line.Number("length", note.Seconds) }, random);

        var layer = new Layer(line, note);
        Action source = line.Keyword switch
        {
            "partials" => () => PitchedSources.Partials(layer),
            "modulated" => () => PitchedSources.Modulated(layer),
            "plucked" => () => PitchedSources.Plucked(layer, random),
            "hiss" => () => NoiseSources.Hiss(layer, random),
            "crackle" => () => NoiseSources.Crackle(layer, random),
            "bubbles" => () => NoiseSources.Bubbles(layer, random),
            "say" => () => VoiceSource.Say(layer, note.Speaker ?? throw line.Error("nobody is speaking"), random),
            _ => throw line.Error($"'{line.Keyword}' is not a source"),
        };
        // The switch only chose the source; the samples are written here, and Finish needs them
        // written.
        source();
        return layer.Finish();
    }
}
