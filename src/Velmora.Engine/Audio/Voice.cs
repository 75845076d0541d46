namespace Velmora.Engine.Audio;

/// <summary>One playing of a clip. Every change of loudness is a short ramp, so nothing clicks.</summary>
internal sealed class Voice(AudioClip clip, bool loops, float volume)
{
    private const float RampPerFrame = 1 / (0.005f * Mixer.SampleRate);

    private volatile bool isStopping;
    private float gain = volume;
    private int position;

    public float Volume { get; set; } = volume;
    public bool IsOver { get; private set; }

    public void Stop() => isStopping = true;

    public void MixInto(Span<float> stereo)
    {
        if (clip.Pcm is not { } pcm)
        {
            IsOver = isStopping;
            return;
        }
        float target = isStopping ? 0 : Volume;
        for (int i = 0; i < stereo.Length && !IsOver; i += 2)
        {
            gain += Math.Clamp(target - gain, -RampPerFrame, RampPerFrame);
            stereo[i] += pcm.Samples[position * pcm.Channels] * gain / short.MaxValue;
            stereo[i + 1] += pcm.Samples[(position + 1) * pcm.Channels - 1] * gain / short.MaxValue;
            position = (position + 1) % pcm.Frames;
            IsOver = (position == 0 && !loops) || (isStopping && gain == 0);
        }
    }

    public void Skip(int frames)
    {
        int length = clip.Pcm?.Frames ?? Mixer.SampleRate;
        IsOver = isStopping || (!loops && position + frames >= length);
        position = (position + frames) % length;
    }
}
