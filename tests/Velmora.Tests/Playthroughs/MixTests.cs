/*
 * Records the mixer's output during play and measures its loudness, timing and silence. The
 * recording tests build on LaunchRush, which prepares all sounds in advance, and RecordRush, which
 * adds a bot and notes when it taps. The loop tests need no samples: they look at the playing
 * sources after each step, with Loops listing them and HasCause deciding whether each may still
 * sound. Recording only grows while the game steps, so every moment is given in recorded seconds.
 */
using Velmora.Engine.Audio;
using Velmora.Game.Kitchen;
using Velmora.Game.Level;

namespace Velmora.Tests.Playthroughs;

/// <summary>What the player hears during a level.</summary>
public sealed class MixTests(ITestOutputHelper output)
{
    private const int Seafood = 2;
    private const int FullVolume = 100;

    /// <summary>
    /// Each kitchen runs twice, once won and once lost.
    /// </summary>
    public static MatrixTheoryData<int, bool> EveryKitchenWonAndLost =>
        new([.. GameData.restaurantUnlockOrder], [true, false]);

    [Fact]
    public async Task AtFullVolumeARushNeitherClipsNorFallsSilent()
    {
        const float LimiterKnee = 0.6f;
        var (mix, _) = await RecordRush(music: FullVolume, effects: FullVolume);

        float peak = mix.Samples.Max(Math.Abs);
        // Averaging ones and zeros gives the share of samples above the knee, so 0.01 allows one
        // sample in a hundred.
        double limited = mix.Samples.Average(sample => Math.Abs(sample) > LimiterKnee ? 1.0 : 0);
        // The minimum over windows of a twentieth of a second finds even a short gap that an
        // average over the level would hide.
        double quietest = mix.Levels(0, mix.Seconds).Min();
        output.WriteLine($"{mix.Seconds:0} s: peak {peak:0.00}, {limited:P3} limited, quietest {quietest:0} dB");

        Assert.InRange(peak, 0.3, 0.95);
        Assert.InRange(limited, 0, 0.01);
        Assert.InRange(quietest, -50, 0);
    }

    [Fact]
    public async Task TapsStandClearAboveTheMusic()
    {
        // Two runs, each with the other channel at zero, so that music and effects can be measured
        // apart.
        var (music, _) = await RecordRush(music: 50, effects: 0);
        var (effects, taps) = await RecordRush(music: 0, effects: 50);

        double bed = music.Level(0, music.Seconds);
        // A tap's margin is the loudest of the three full windows in the 0.16 seconds after it,
        // less the mean level of the music.
        double[] margins = [.. taps.Select(tap => effects.Levels(tap, tap + 0.16).Max() - bed).Order()];
        output.WriteLine($"{taps.Count} taps: {margins[0]:0.0} dB at least, median {margins[taps.Count / 2]:0.0} dB");

        // The margins are sorted upwards, so this one leaves the weakest tenth out: with 60 taps
        // it is the seventh smallest.
        Assert.InRange(margins[taps.Count / 10], 3, 20);
    }

    [Fact]
    public async Task ATapIsHeardAtOnceAndAPauseIsSilent()
    {
        // Of the 50 ms that a tap may take, one step and one buffer of the sound card are not the mixer's.
        const double MixersShare = 0.05 - 0.017 - 0.012;
        using var game = await LaunchRush(music: 0, effects: 50);
        var mix = new Recording(game);
        var cook = new KitchenHands(game);
        // Waits for 0.2 seconds of silence so that the next sound can only be the tap's. The check
        // for more than one recorded second comes first, because the level can't be read from
        // before the start.
        game.Until(() =>
            game.SeatedCustomers.Any() && mix.Seconds > 1 && mix.Level(mix.Seconds - 0.2, 0.2) == Recording.SilenceDb
        );

        double tapped = mix.Seconds;
        cook.PutRaw();
        game.Wait(0.5f);
        output.WriteLine($"A tap sounds after {mix.SilenceAfter(tapped) * 1000:0.0} ms");
        // The share works out at 0.021 seconds, and a tap without any sound gives infinity and
        // fails too.
        Assert.InRange(mix.SilenceAfter(tapped), 0, MixersShare);

        // Music was at zero until now. It is turned up so that the silence in the pause isn't just
        // the silence of muted music.
        AudioController.Instance.SetBgMusicLevel(50);
        game.Tap("Pause");
        double paused = mix.Seconds;
        game.Wait(2);
        Assert.Equal(Recording.SilenceDb, mix.Level(paused, 2));

        game.Tap("Resume");
        game.Wait(2);
        // Only the second of the two seconds is measured, which gives the sound time to return.
        Assert.InRange(mix.Level(mix.Seconds - 1, 1), -40, 0);
    }

    [Fact]
    public async Task TheMusicGoesOnIntoALevelWithoutAPause()
    {
        const int Doughnut = 8;
        var save = Saves.AtLevel(Doughnut, 0) + Saves.With(SharedPreferences.MusicLevel, 50);
        using var game = TestGame.Launch(save, new() { ReadsSound = true });
        var mix = new Recording(game);
        // The menu music has to be ready first, or there would be nothing playing to carry over
        // into the level.
        await AudioController.Instance.bG.Find(SoundId.MainMenu)!.clip.Prepare();
        game.Wait(1);
        var track = AudioController.Instance.bG.Find(SoundId.Res3)!.clip;

        game.StartLevel(Doughnut, 0);
        double opened = mix.Seconds;
        // This one step lets the level begin to open. The wait below then blocks without stepping,
        // so the track must be made in the background.
        game.Step();

        // While the kitchen opens, the level's track is made without another step of the game.
        Assert.True(SpinWait.SpinUntil(() => track.Pcm is not null, TimeSpan.FromSeconds(30)));
        game.Wait(2);
        Assert.Contains(game.All<AudioSource>(), source => source.IsPlaying && source.Clip == track);
        // Covers the whole change from the moment the level was started, so a single silent window
        // fails.
        Assert.InRange(mix.Levels(opened, mix.Seconds).Min(), -70, 0);
    }

    [Theory]
    [MemberData(nameof(BotTests.EveryRestaurant), MemberType = typeof(BotTests))]
    public void NoLoopOutlivesItsCause(int restaurant)
    {
        using var game = KitchenHands.LaunchFullKitchen(restaurant, orders: null);
        var bot = new Bot(game);
        // Checked after every step, so a loop that outlives its cause by one step is caught.
        game.Stepped += () => Assert.DoesNotContain(Loops(game), loop => !HasCause(game, loop));

        bot.PlayUntil(() => bot.Hands.Taps > 50);
    }

    [Theory]
    [MemberData(nameof(EveryKitchenWonAndLost))]
    public void NoLoopPlaysOnBehindTheResult(int restaurant, bool isWon)
    {
        using var game = KitchenHands.LaunchFullKitchen(restaurant, orders: null);
        var cook = new KitchenHands(game);
        game.Until(() => game.SeatedCustomers.Any());
        // Moves the timer until 10 seconds are left: with 90 to go, it takes off 80. That is late
        // enough for the ticker to sound.
        MainGameController.gameTimer -= game.Level.seconds - 10;
        cook.Tap(cook.Cooker);
        cook.PutRaw();
        game.Step(2);
        // The first set must lie within the second's reach: cooker, pan and ticker are all
        // required to be looping before the result, or the silence afterwards would prove nothing.
        Assert.Subset(
            Loops(game).ToHashSet(),
            new HashSet<SceneObject> { cook.Cooker.Owner, cook.Pan().Owner, game.Level.View.Ticker }
        );

        if (isWon)
            game.WinLevel();
        else
            game.LoseLevel();

        // Added only after the result, since loops were wanted until then.
        game.Stepped += () => Assert.Empty(Loops(game));
        game.Wait(5);
    }

    private static IEnumerable<SceneObject> Loops(TestGame game) =>
        game.All<AudioSource>()
            .Where(source => source is { Loop: true, IsPlaying: true, Owner.Name: not "Music" })
            .Select(source => source.Owner);

    /// <summary>
    /// A pan may sound while it cooks, a cup until it is ready and the side cooker while an order
    /// is placed. Anything else must be the ticker within the last 12 seconds.
    /// </summary>
    private static bool HasCause(TestGame game, SceneObject emitter) =>
        emitter.Get<Station>() switch
        {
            CookingSlot pan => pan.isDishCooking,
            DrinkDispenser cup => !cup.isDrinkReady,
            SideCooker cooker => cooker.didUserPlaceSideOrder,
            _ => emitter == game.Level.View.Ticker && game.Level.seconds <= 12,
        };

    /// <summary>Steps outrun synthesis, so the sounds are made before the level is played.</summary>
    private static async Task<TestGame> LaunchRush(int music, int effects)
    {
        var save = Saves.With(SharedPreferences.MusicLevel, music) + Saves.With(SharedPreferences.SoundLevel, effects);
        var game = KitchenHands.LaunchFullKitchen(Seafood, orders: null, save, new() { ReadsSound = true });
        // After a second of play, the sources already have their clips, which are then prepared
        // along with all effects and voices. Sources without a clip are dropped by OfType.
        game.Wait(1);
        var audio = AudioController.Instance;
        var spoken = Enum.GetValues<VoiceKind>().SelectMany(kind => CustomerVoice.AllClips(kind, audio));
        var clips = audio.sFX.AllSounds.Select(row => row.clip).Concat(spoken);
        var playing = game.All<AudioSource>().Select(source => source.Clip).OfType<AudioClip>();
        await Task.WhenAll(clips.Concat(playing).Select(clip => clip.Prepare()));
        return game;
    }

    /// <summary>The sound of a whole level, and the moments of the bot's taps in it.</summary>
    private static async Task<(Recording, List<double>)> RecordRush(int music, int effects)
    {
        using var game = await LaunchRush(music, effects);
        // The recording subscribes to Stepped before the handler below, so the step's samples are
        // already in when a tap is noted.
        var (mix, bot, taps) = (new Recording(game), new Bot(game), new List<double>());
        game.Stepped += () =>
        {
            if (bot.Hands.Taps > taps.Count)
                taps.Add(mix.Seconds - GameTime.RealDelta);
        };
        bot.PlayUntil(() => MainGameController.gameIsFinished);
        // Leaves a full 0.16 seconds of sound after a tap made at the very end.
        game.Wait(0.2f);
        return (mix, taps);
    }
}
