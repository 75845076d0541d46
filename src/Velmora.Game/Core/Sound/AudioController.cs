using Velmora.Engine.Audio;

namespace Velmora.Game.Core;

/// <summary>Plays the music on its own source, and every effect on the source of the object that asks for it.</summary>
public sealed class AudioController : Component
{
    private const int DefaultLevel = 50;

    private AudioSource bgSource = null!;
    private SoundsInfo? currentBgClip;
    private bool areEffectsMade;

    public AudioController()
    {
        sFX = SoundsData.Load("SfxSounds", Clips);
        bG = SoundsData.Load("BgSounds", Clips);
        customer = SoundsData.Load("CustomerSounds", Clips);
    }

    public static AudioController Instance { get; private set; } = null!;

    public ClipLibrary Clips { get; } = new("audio");

    /// <summary>The table of effects.</summary>
    public SoundsData sFX { get; }

    /// <summary>The table of music.</summary>
    public SoundsData bG { get; }

    /// <summary>The table of the customers' chimes and voices.</summary>
    public SoundsData customer { get; }

    /// <summary>The loudness of effects, in percent.</summary>
    public int soundLevel { get; set; }

    /// <summary>The loudness of music, in percent.</summary>
    public int musicLevel { get; private set; }

    /// <summary>Whether every effect and voice has been made, and the music that plays, so that nothing more is made.</summary>
    public bool IsSoundMade => areEffectsMade && currentBgClip?.clip.Pcm is not null;

    /// <summary>Plays an effect from its start, in place of whatever the object was playing.</summary>
    public void PlaySfxSound(SoundId name, SceneObject btnObj, bool isCustomerSound)
    {
        if ((isCustomerSound ? customer : sFX).Find(name) is { } row)
            Play(row.clip, row.loop, row.voulme, btnObj);
    }

    public void StopPlaySfx(SceneObject stopingObj)
    {
        if (stopingObj.Get<AudioSource>() is not { IsPlaying: true } source)
            return;
        source.Stop();
        (source.Clip, source.Loop, source.Volume) = (null, false, 0);
    }

    /// <summary>Switches the music. A track that is already playing goes on.</summary>
    public void PlayBgMusic(SoundId name)
    {
        if (bG.Find(name) is not { } row)
            return;
        if (row != currentBgClip)
            SwitchTo(row);
        SetBgMusicLevel(musicLevel);
        if (!bgSource.IsPlaying)
            bgSource.Play();
    }

    public void StopBgMusic() => bgSource.Stop();

    /// <summary>
    /// Starts making a track before it is switched to, so that it sounds at once rather than after a silence. Nothing
    /// is made while nobody can hear it.
    /// </summary>
    public void PrepareBgMusic(SoundId name)
    {
        if (bG.Find(name) is not { } row || row == currentBgClip || !Runtime.Mixer.IsHeard)
            return;
        ReleaseTracksBut(row);
        row.clip.Prepare();
    }

    public void SetBgMusicLevel(int percent)
    {
        musicLevel = percent;
        if (currentBgClip is not null)
            bgSource.Volume = currentBgClip.voulme * percent / 100;
    }

    internal void Play(AudioClip clip, bool loop, float volume, SceneObject emitter)
    {
        var source = emitter.Source();
        (source.Clip, source.Loop, source.Volume) = (clip, loop, volume * soundLevel / 100);
        source.Play();
    }

    protected override void OnCreated()
    {
        Instance = this;
        soundLevel = Saved.GetInt(SharedPreferences.SoundLevel, DefaultLevel);
        musicLevel = Saved.GetInt(SharedPreferences.MusicLevel, DefaultLevel);

        // A source of its own, so that an effect played on this object does not replace the music.
        bgSource = Owner.Add(new SceneObject("Music")).Source();
        Run(PrepareEffects());
    }

    private void SwitchTo(SoundsInfo row)
    {
        ReleaseTracksBut(row);
        (currentBgClip, bgSource.Clip, bgSource.Loop) = (row, row.clip, row.loop);
    }

    /// <summary>A track takes 10 MB. The last one is kept, since play goes to and fro between map and level.</summary>
    private void ReleaseTracksBut(SoundsInfo row)
    {
        foreach (var other in bG.AllSounds.Where(other => other != row && other != currentBgClip))
            other.clip.Release();
    }

    /// <summary>
    /// Makes the menu's tune, the effects and every customer's lines ahead of their first use, the effects and lines
    /// one at a time, but only if anyone can hear them.
    /// </summary>
    private IEnumerable<Wait> PrepareEffects()
    {
        yield return Wait.Until(() => Runtime.Mixer.IsHeard);
        if (currentBgClip is null)
            PrepareBgMusic(SoundId.MainMenu);
        var spoken = Enum.GetValues<VoiceKind>().SelectMany(kind => CustomerVoice.AllClips(kind, this));
        foreach (var clip in sFX.AllSounds.Select(row => row.clip).Concat(spoken).Distinct())
        {
            var rendering = clip.Prepare();
            yield return Wait.Until(() => rendering.IsCompleted);
        }
        areEffectsMade = true;
    }
}
