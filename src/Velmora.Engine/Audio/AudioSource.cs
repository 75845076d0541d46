namespace Velmora.Engine.Audio;

/// <summary>Plays one clip at a time for its object, and falls silent when that is hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Long enough for the click of a button that hides its own popup to be heard.</summary>
    private const float FadeWhenHiddenSeconds = 0.12f;

    private Voice? voice;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Plays the clip from its start, also when it is already playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
            voice = Runtime.Mixer.Play(Clip, Loop, Volume);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDisabled()
    {
        voice?.FadeOut(FadeWhenHiddenSeconds);
        voice = null;
    }

    protected internal override void OnUpdate()
    {
        if (voice is null || Clip?.Failure is not { } failure)
            return;
        Stop();
        Log.Failure(failure);
    }
}
