using Velmora.Engine.Audio;

namespace Velmora.Game.Core;

/// <summary>Plays a customer's sounds in that customer's voice, so that a child never speaks as a grown-up.</summary>
public sealed class CustomerVoice(VoiceKind kind)
{
    private const float UnlistedLineVolume = 0.7f;

    private static AudioController Audio => AudioController.Instance;

    /// <summary>Plays a row of the customers' table. Chimes sound the same for everyone.</summary>
    public void Say(SoundId name, SceneObject emitter)
    {
        if (Audio.customer.Find(name) is not { } row)
            return;
        var clip = row.clip.Name.Split('/') is [_, var line] ? Line(line) : row.clip;
        Audio.Play(clip, row.loop, row.voulme, emitter);
    }

    /// <summary>The sound of patience running low.</summary>
    public void Grumble(SceneObject emitter) => Audio.Play(Line("grumble"), loop: false, UnlistedLineVolume, emitter);

    /// <summary>The sound of having waited a while.</summary>
    public void Cough(SceneObject emitter) => Audio.Play(Line("ahem"), loop: false, UnlistedLineVolume, emitter);

    private AudioClip Line(string line) => Audio.Clips.Clip($"{kind.ToString().ToLowerInvariant()}/{line}");
}
