using Velmora.Engine.Audio.Synthesis;

namespace Velmora.Engine.Audio;

/// <summary>The clips that the scripts in an asset folder describe, one <see cref="AudioClip"/> to a name.</summary>
public sealed class ClipLibrary(string folder)
{
    private const string MusicPrefix = "music/";

    private static readonly string[] RecipeScripts = ["instruments", "effects", "voices"];

    private readonly Dictionary<string, AudioClip> clips = [];
    private readonly Lazy<RecipeBook> recipes = new(() =>
        new RecipeBook(RecipeScripts.SelectMany(script => Read(folder, script)))
    );

    /// <summary>An effect (<c>click</c>), a spoken line (<c>woman/hello</c>) or a score (<c>music/menu</c>).</summary>
    public AudioClip Clip(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
            clips[name] = clip = new AudioClip(name, () => Render(name));
        return clip;
    }

    public IReadOnlyList<ScriptLine> Script(string name) => Read(folder, name);

    private static IReadOnlyList<ScriptLine> Read(string folder, string script)
    {
        string asset = $"{folder}/{script}.txt";
        return ScriptLine.Parse(Assets.ReadText(asset), asset);
    }

    private Pcm Render(string name) =>
        name.StartsWith(MusicPrefix, StringComparison.Ordinal)
            ? Band.Play(new Score(Script(name)), recipes.Value)
            : recipes.Value.Render(name);
}
