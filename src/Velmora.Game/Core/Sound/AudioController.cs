using Velmora.Engine.Audio;

namespace Velmora.Game.Core;

/// <summary>Plays the music on its own source, and every effect on the source of the object that asks for it.</summary>
public sealed class AudioController : Component
{
    private const int DefaultLevel = 50;

    private readonly Dictionary<SoundsNames.Sound, SoundsInfo> sFX = [];
    private readonly Dictionary<SoundsNames.Sound, SoundsInfo> bG = [];
    private readonly Dictionary<SoundsNames.Sound, SoundsInfo> customer = [];
    private AudioSource bgSource = null!;
    private SoundsInfo? currentBgClip;

    public static AudioController Instance { get; private set; } = null!;

    /// <summary>The loudness of effects, in percent.</summary>
    public int soundLevel { get; set; }

    /// <summary>The loudness of music, in percent.</summary>
    public int musicLevel { get; private set; }

    public void PlaySfxSound(SoundsNames.Sound name, SceneObject btnObj, bool isCustomerSound)
    {
        if (!(isCustomerSound ? customer : sFX).TryGetValue(name, out var row))
            return;
        var source = btnObj.Get<AudioSource>() ?? btnObj.Attach(new AudioSource());
        (source.Clip, source.Loop, source.Volume) = (row.clip, row.loop, row.voulme * soundLevel / 100);
        source.Play();
    }

    public void StopPlaySfx(SceneObject stopingObj) => stopingObj.Get<AudioSource>()?.Stop();

    /// <summary>Switches the music. A track that is already playing goes on.</summary>
    public void PlayBgMusic(SoundsNames.Sound name)
    {
        if (!bG.TryGetValue(name, out var row))
            return;
        (currentBgClip, bgSource.Clip, bgSource.Loop) = (row, row.clip, row.loop);
        SetBgMusicLevel(musicLevel);
        if (!bgSource.IsPlaying)
            bgSource.Play();
    }

    public void SetBgMusicLevel(int percent)
    {
        musicLevel = percent;
        if (currentBgClip is not null)
            bgSource.Volume = currentBgClip.voulme * percent / 100;
    }

    protected override void OnCreated()
    {
        Instance = this;
        bgSource = Owner.Attach(new AudioSource());
        soundLevel = Saved.GetInt(SharedPreferences.SoundLevel, DefaultLevel);
        musicLevel = Saved.GetInt(SharedPreferences.MusicLevel, DefaultLevel);
    }
}
