/*
 * Checks sounds from the request to the mixed samples. Effects are played through scene objects,
 * each with its own AudioSource, and music through AudioController.Instance. Clips get their Pcm
 * only when prepared, or once the mixer is read, so tests that examine samples await Prepare
 * first. Listen stands for the sound device: each call takes the next stretch of the mix, which
 * makes the order and length of the reads part of a test.
 */
using Velmora.Engine.Audio;

namespace Velmora.Tests.Core;

public sealed class AudioControllerTests : IDisposable
{
    /// <summary>
    /// The saved level of 80 is the factor 0.8 in the expected volumes below.
    /// </summary>
    private readonly TestGame game = TestGame.Launch(Saves.With(SharedPreferences.SoundLevel, 80));

    private static AudioController Audio => AudioController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEffectPlaysOnItsEmitterAtTheSavedLevelUntilItIsStopped()
    {
        var (pan, bin) = (Emitter(), Emitter());

        pan.PlaySfx(SoundId.CookingFryer);
        bin.PlaySfx(SoundId.Trash);
        pan.PlaySfx(SoundId.mHello); // Not in the table of effects, so nothing changes.
        // Long enough for the trash sound to end, while the fryer sound goes on until it is
        // stopped.
        game.Wait(5);

        var source = pan.Get<AudioSource>()!;
        Assert.True(source.IsPlaying);
        Assert.Equal(Audio.sFX.Find(SoundId.CookingFryer)!.voulme * 0.8f, source.Volume, 0.001f);
        Assert.False(bin.Get<AudioSource>()!.IsPlaying);

        pan.StopSfx();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task NothingIsSynthesisedUntilTheMixIsRead()
    {
        var (track, click) = (Audio.bG.Find(SoundId.Test1)!.clip, Audio.sFX.Find(SoundId.ButtonClick)!.clip);
        Audio.PlayBgMusic(SoundId.Test1);
        Emitter().PlayClick();
        game.Wait(2);
        // Real time passes here, so that synthesis started in the background by mistake would have
        // a chance to show.
        await Task.Delay(200, TestContext.Current.CancellationToken);
        Assert.Null(click.Pcm);
        Assert.Null(track.Pcm);

        Audio.PlayBgMusic(SoundId.Test1);
        Listen(0.01f);
        game.Step();
        // The clips are made on another thread while this one waits, hence the polling with a
        // generous bound.
        Assert.True(SpinWait.SpinUntil(() => click.Pcm is not null && track.Pcm is not null, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public async Task ATrackAskedForAgainGoesOnAndOnlyTheLastTwoStayInMemory()
    {
        SoundId[] tracks = [SoundId.Test1, SoundId.Test2, SoundId.Test3];
        foreach (var track in tracks)
        {
            Audio.PlayBgMusic(track);
            // Each track is in memory before the next is asked for, so the third has to push out
            // the first.
            await Audio.bG.Find(track)!.clip.Prepare();
        }
        Assert.Equal(tracks[1..], tracks.Where(track => Audio.bG.Find(track)!.clip.Pcm is not null));

        Listen(1);

        // A level played again asks for its track ahead once more, and the map's stays ready.
        Audio.PrepareBgMusic(SoundId.Test3);
        Assert.NotNull(Audio.bG.Find(SoundId.Test2)!.clip.Pcm);
        Audio.PlayBgMusic(SoundId.Test3);

        var row = Audio.bG.Find(SoundId.Test3)!;
        // The index is the first sample after one second of frames. Listen(1) has consumed that
        // second, so a match proves that the track went on and did not restart from sample 0.
        float expected = row.clip.Pcm!.Samples[Mixer.SampleRate * Mixer.Channels] * row.voulme * 0.5f / short.MaxValue;
        Assert.Equal(expected, Listen(0.01f)[0], 0.0001f);
    }

    [Fact]
    public async Task AButtonThatHidesItselfIsStillHeardAndAPileOfEffectsDoesNotClip()
    {
        // With the music silent, the peaks below come from the clicks alone.
        Audio.SetBgMusicLevel(0);
        Listen(0.01f);
        await Audio.sFX.Find(SoundId.ButtonClick)!.clip.Prepare();

        var button = Emitter();
        button.PlayClick();
        button.Active = false;
        Listen(0.01f);
        Assert.InRange(Listen(0.2f).Max(), 0.1f, 1);

        for (int i = 0; i < 10; i++)
            Emitter().PlayClick();
        // Ten clicks at once are loud, yet the peak has to stay below full scale, which is 1.
        Assert.InRange(Listen(0.05f).Max(Math.Abs), 0.8f, 0.95f);

        game.Runtime.Mixer.ListenerVolume = 0;
        // This read is discarded after the volume change; only the following one must be exactly
        // silent.
        Listen(0.01f);
        Assert.Equal(0, Listen(0.02f).Max(Math.Abs));
    }

    /// <summary>
    /// fUmmm resolves to a different clip for each kind of voice, whereas CustomerArive leads to
    /// the door chime.
    /// </summary>
    [Theory]
    [InlineData(VoiceKind.Woman, SoundId.fUmmm, "woman/yum")]
    [InlineData(VoiceKind.Girl, SoundId.fUmmm, "girl/yum")]
    [InlineData(VoiceKind.Boy, SoundId.mhuhh, "boy/huh")]
    [InlineData(VoiceKind.Man, SoundId.CustomerArive, "door-chime")]
    public async Task CustomersSpeakInTheirOwnVoices(VoiceKind kind, SoundId sound, string clip)
    {
        var (voice, customer) = (new CustomerVoice(kind), Emitter());

        voice.Say(sound, customer);
        var source = customer.Get<AudioSource>()!;
        Assert.Equal(clip, source.Clip!.Name);

        foreach (var utter in new[] { voice.Grumble, voice.Cough })
        {
            utter(customer);
            // The clip is taken from the source again after each call, and a peak of 0 would mean
            // that it is silent.
            Assert.NotEqual(0, (await source.Clip.Prepare()).Samples.Max());
        }
    }

    [Fact]
    public void APlayerOfItsOwnClipsPlaysAtTheLevelOfEffects()
    {
        var emitter = Emitter();
        var clip = Audio.sFX.Find(SoundId.Trash)!.clip;

        emitter.Attach(new SfxPlayer { Sfx = [clip] }).playSfx(0);

        // Its own clip has no row volume to multiply, so the level is exactly 0.8.
        Assert.True(emitter.Get<AudioSource>() is { IsPlaying: true, Volume: 0.8f });
    }

    private SceneObject Emitter() => game.Runtime.Scenes.Keep(new SceneObject());

    private float[] Listen(float seconds)
    {
        // Frames are rounded down before they are multiplied by the channels, so the buffer holds
        // whole frames.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        game.Runtime.Mixer.Read(samples);
        return samples;
    }
}
