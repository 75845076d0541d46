namespace Velmora.Engine.Audio;

/// <summary>Interleaved 16-bit samples at <see cref="Mixer.SampleRate"/>, mono or stereo.</summary>
public sealed record Pcm(short[] Samples, int Channels)
{
    public int Frames => Samples.Length / Channels;
}

/// <summary>
/// A sound that is made in the background when it is first wanted, and is silent until then. A clip that nobody
/// hears costs nothing.
/// </summary>
public sealed class AudioClip(string name, Func<Pcm> render)
{
    private readonly Lock gate = new();
    private volatile Task<Pcm>? rendering;

    public string Name => name;

    public Pcm? Pcm => rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    internal Exception? Failure => rendering?.Exception;

    /// <summary>Starts making the samples, unless they are there or on their way.</summary>
    public Task<Pcm> Prepare()
    {
        lock (gate)
            return rendering ??= Task.Run(render);
    }

    /// <summary>Frees the samples. They are made again if the clip is wanted again.</summary>
    public void Release() => rendering = null;
}
