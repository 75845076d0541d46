namespace Velmora.Engine.Audio;

/// <summary>Interleaved 16-bit samples at <see cref="Mixer.SampleRate"/>, mono or stereo.</summary>
public sealed record Pcm(short[] Samples, int Channels)
{
    public int Frames => Samples.Length / Channels;
}

/// <summary>A sound that may still be in the making. It is silent until its samples are there.</summary>
public sealed class AudioClip(string name, Task<Pcm> samples)
{
    public string Name => name;

    public Pcm? Pcm => samples.IsCompletedSuccessfully ? samples.Result : null;
}
