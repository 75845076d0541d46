using Velmora.Engine.Audio.Synthesis;

namespace Velmora.Engine.Audio;

/// <summary>Sums the playing sources into stereo samples. The host may read from its audio thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;
    public const int FramesPerStep = SampleRate / GameTime.StepsPerSecond;

    /// <summary>A change from silence to full loudness is spread over 5 ms.</summary>
    internal const float RampPerFrame = 1 / (0.005f * SampleRate);

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private float listenerGain = 1;

    /// <summary>Scales everything that is heard, from 0 to 1. Sources play on while it is 0.</summary>
    public float ListenerVolume { get; set; } = 1;

    /// <summary>Whether anything has read the mix. Until then, no sound needs to be made.</summary>
    public bool IsHeard { get; private set; }

    /// <summary>While the window is minimised, every source holds its place in silence.</summary>
    internal bool IsSuspended { get; set; }

    /// <summary>Fills a buffer with the next interleaved samples.</summary>
    public void Read(Span<float> stereo)
    {
        IsHeard = true;
        stereo.Clear();
        if (IsSuspended)
            return;
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(stereo);
            voices.RemoveAll(static voice => voice.IsOver);
        }
        for (int i = 0; i < stereo.Length; i += Channels)
        {
            listenerGain += Math.Clamp(ListenerVolume - listenerGain, -RampPerFrame, RampPerFrame);
            stereo[i] = Signal.Limit(stereo[i] * listenerGain);
            stereo[i + 1] = Signal.Limit(stereo[i + 1] * listenerGain);
        }
    }

    /// <summary>Lets one step's worth of sound go by unheard, for a host without a sound device.</summary>
    public void SkipStep()
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Skip(FramesPerStep);
            voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    internal Voice Play(AudioClip clip, bool loops, float volume)
    {
        var voice = new Voice(clip, loops, volume);
        lock (gate)
            voices.Add(voice);
        return voice;
    }
}
