using Velmora.Engine.Audio;

namespace Velmora.Game.Core;

/// <summary>Plays a customer's sounds in that customer's voice, so that a child never speaks as a grown-up.</summary>
public sealed class CustomerVoice(VoiceKind kind)
{
    private const float UnlistedLineVolume = 0.7f;
    private const string GrumbleLine = "grumble";
    private const string CoughLine = "ahem";

    private static AudioController Audio => AudioController.Instance;

    /// <summary>Plays a row of the customers' table. Chimes sound the same for everyone.</summary>
    public void Say(SoundId name, SceneObject emitter)
    {
        if (Audio.customer.Find(name) is { } row)
            Audio.Play(ClipOf(row, kind, Audio.Clips), row.loop, row.voulme, emitter);
    }

    /// <summary>The sound of patience running low.</summary>
    public void Grumble(SceneObject emitter) => SayUnlisted(GrumbleLine, emitter);

    /// <summary>The sound of having waited a while.</summary>
    public void Cough(SceneObject emitter) => SayUnlisted(CoughLine, emitter);

    /// <summary>Every clip that someone of a kind may say: the rows of the customers' table and the lines without one.</summary>
    public static IEnumerable<AudioClip> AllClips(VoiceKind kind, AudioController audio) =>
        [
            .. audio.customer.AllSounds.Select(row => ClipOf(row, kind, audio.Clips)),
            .. new[] { GrumbleLine, CoughLine }.Select(line => Line(line, kind, audio.Clips)),
        ];

    private static AudioClip ClipOf(SoundsInfo row, VoiceKind kind, ClipLibrary clips) =>
        row.clip.Name.Split('/') is [_, var line] ? Line(line, kind, clips) : row.clip;

    private static AudioClip Line(string line, VoiceKind kind, ClipLibrary clips) =>
        clips.Clip($"{kind.ToString().ToLowerInvariant()}/{line}");

    private void SayUnlisted(string line, SceneObject emitter) =>
        Audio.Play(Line(line, kind, Audio.Clips), loop: false, UnlistedLineVolume, emitter);
}
