namespace Velmora.Engine.Audio;

/// <summary>One playing of a clip. Every change of loudness is a short ramp, so nothing clicks.</summary>
internal sealed class Voice(AudioClip clip, bool loops, float volume)
{
    /// <summary>How long a sound that was never made is taken to last.</summary>
    private const int UnheardFrames = Mixer.SampleRate;

    private volatile bool isStopping;
    private float rampPerFrame = Mixer.RampPerFrame;
    private float gain = volume;
    private int position;

    // Held here so that the fade-out can finish after the clip has been released.
    private Pcm? pcm;

    public float Volume { get; set; } = volume;
    public bool IsOver { get; private set; }

    public void Stop() => isStopping = true;

    public void FadeOut(float seconds)
    {
        rampPerFrame = gain / (seconds * Mixer.SampleRate);
        Stop();
    }

    public void MixInto(Span<float> stereo)
    {
        pcm ??= clip.Pcm;
        if (pcm is null)
        {
            IsOver = isStopping;
            if (!IsOver)
                clip.Prepare();
            return;
        }
        float target = isStopping ? 0 : Volume;
        position %= pcm.Frames;
        for (int i = 0; i < stereo.Length && !IsOver; i += 2)
        {
            gain += Math.Clamp(target - gain, -rampPerFrame, rampPerFrame);
            stereo[i] += pcm.Samples[position * pcm.Channels] * gain / short.MaxValue;
            stereo[i + 1] += pcm.Samples[(position + 1) * pcm.Channels - 1] * gain / short.MaxValue;
            position = (position + 1) % pcm.Frames;
            IsOver = (position == 0 && !loops) || (isStopping && gain == 0);
        }
    }

    public void Skip(int frames)
    {
        int length = clip.Pcm?.Frames ?? UnheardFrames;
        IsOver = isStopping || (!loops && position + frames >= length);
        position = (position + frames) % length;
    }
}
