/*
 * Renders the game's sounds once and checks the samples themselves, not how they are played. The
 * nested fixture owns one AudioController and prepares its clips before the first test runs, so
 * the tests can read Pcm directly. They check peaks, loop seams, loudness between tracks and total
 * memory against fixed limits. The score test stands apart: it feeds small faulty scripts to Band
 * and reads the error message.
 */
using Velmora.Engine.Audio;
using Velmora.Engine.Audio.Synthesis;

namespace Velmora.Tests.Content;

public sealed class SoundTests(SoundTests.RenderedTables tables) : IClassFixture<SoundTests.RenderedTables>
{
    /// <summary>
    /// xUnit builds a new SoundTests for each test but hands each the same fixture, so this is one
    /// shared controller; a test that changed it would affect the others.
    /// </summary>
    private readonly AudioController audio = tables.Audio;

    [Fact]
    public void EveryIdHasOneRowInItsTableWithAClipThatIsNeitherSilentNorClipped()
    {
        // Comparing the sorted ids of the rows with the full enum catches a missing id and a
        // doubled one alike.
        Assert.Equal(Enum.GetValues<SoundId>(), tables.Rows.Select(row => row.sName).Order());
        Assert.All(
            tables.Rows,
            row =>
            {
                // The id decides which table must hold the row: an id outside the music and
                // customer ranges is expected among the effects.
                var table = row.sName switch
                {
                    <= SoundId.Res9 or (>= SoundId.Test1 and <= SoundId.Test3) => audio.bG,
                    >= SoundId.CustomerArive and <= SoundId.mThatsIt => audio.customer,
                    _ => audio.sFX,
                };
                Assert.Contains(row, table.AllSounds);
                Assert.InRange(row.voulme, 0.1f, 1);
                // The peak must lie between 6553 (a fifth of 32767, in whole numbers) and about
                // 31128, just short of full scale.
                Assert.InRange(row.clip.Pcm!.Samples.Max(), short.MaxValue / 5, short.MaxValue * 0.95);
            }
        );
        Assert.All(
            tables.Spoken,
            clip => Assert.InRange(clip.Pcm!.Samples.Max(), short.MaxValue / 5, short.MaxValue * 0.95)
        );
    }

    [Fact]
    public void LoopsJoinWithoutAJumpAndOtherSoundsStartAtOnceAndDieAway()
    {
        Assert.All(
            tables.Rows,
            row =>
            {
                var (samples, channels) = row.clip.Pcm!;
                if (row.loop)
                {
                    const int near = 200;
                    // Puts the clip's last 200 samples before its first 200, as a loop plays them,
                    // so seam[200] is the first sample after the join. Jump steps back by the
                    // channel count to compare samples of the same channel.
                    short[] seam = [.. samples[^near..], .. samples[..near]];
                    int Jump(int i) => Math.Abs(seam[i] - seam[i - channels]);
                    // The join's own frame is left out, or it would raise the limit that it is
                    // measured against. With two channels that drops indices 200 and 201.
                    int usual = Enumerable
                        .Range(channels, seam.Length - channels)
                        .Where(i => i / channels != near / channels)
                        .Max(Jump);
                    Assert.InRange(Jump(near), 0, usual);
                }
                else
                {
                    // FindIndex gives -1 when no sample exceeds 100, which also fails the range.
                    Assert.InRange(Array.FindIndex(samples, sample => sample > 100), 0, Mixer.SampleRate / 40);
                    Assert.InRange(samples[^1], -10, 10);
                }
            }
        );
    }

    [Fact]
    public void TracksAreLongAndWithinThreeDecibelsOfEachOther()
    {
        // Mean power in decibels, with the row's volume applied, so tracks are compared as loud as
        // they are set to play. A spread of 3 dB means the loudest has about twice the power of
        // the quietest.
        var levels = audio
            .bG.AllSounds.Select(row =>
                10 * Math.Log10(row.clip.Pcm!.Samples.Average(sample => Math.Pow(sample * row.voulme, 2)))
            )
            .ToList();

        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
        Assert.All(
            audio.bG.AllSounds.Where(row => row.sName <= SoundId.Res9),
            row => Assert.True(row.loop && row.clip.Pcm!.Frames >= 40 * Mixer.SampleRate)
        );
    }

    [Fact]
    public void AllSoundFitsInSixtyMegabytesEvenWhileATrackIsBeingMade()
    {
        static int Bytes(SoundsInfo row) => row.clip.Pcm!.Samples.Length * sizeof(short);
        int track = audio.bG.AllSounds.Max(Bytes);
        // One float for each 16-bit sample takes twice the track's bytes, so with the two finished
        // tracks the sum counts four times the longest one: 10 MB of track would take 40 of the 60
        // MB.
        int mixingBuffers = track / sizeof(short) * sizeof(float);
        int voices = tables.Spoken.Sum(clip => clip.Pcm!.Samples.Length * sizeof(short));

        Assert.InRange(2 * track + mixingBuffers + voices + audio.sFX.AllSounds.Sum(Bytes), 0, 60_000_000);
    }

    [Theory]
    [InlineData("C", "C5 D5 E5", "does not fill a bar")]
    [InlineData("C", "C5 ? E5 .", "is not a step")]
    [InlineData("Cwrong", "C5", "is not a chord")]
    public void AMistakeInAScoreIsReportedWithItsLine(string chords, string tune, string problem)
    {
        // Parsing stands outside Assert.Throws, so these scripts must parse and the mistake must
        // surface only when the score is built or played.
        var script = ScriptLine.Parse(
            $"score tempo=120 room=0 form=A\npart tune\nsection A\n chords {chords}\n tune {tune}",
            "draft"
        );

        var error = Assert.Throws<FormatException>(() => Band.Play(new Score(script), new RecipeBook([])));

        Assert.Matches($@"^draft, line \d: .* {problem}", error.Message);
    }

    /// <summary>Every clip of the three tables, made once for all the tests.</summary>
    public sealed class RenderedTables : IAsyncLifetime
    {
        public AudioController Audio { get; } = new();

        public IEnumerable<SoundsInfo> Rows =>
            [.. Audio.bG.AllSounds, .. Audio.sFX.AllSounds, .. Audio.customer.AllSounds];

        /// <summary>What every kind of customer may say, in that customer's voice.</summary>
        public IEnumerable<AudioClip> Spoken =>
            Enum.GetValues<VoiceKind>().SelectMany(kind => CustomerVoice.AllClips(kind, Audio)).Distinct();

        /// <summary>
        /// xUnit awaits this before the class's first test. Without it the tests would read Pcm
        /// from clips that nothing here had prepared.
        /// </summary>
        public async ValueTask InitializeAsync() =>
            await Task.WhenAll(Rows.Select(row => row.clip).Concat(Spoken).Select(clip => clip.Prepare()));

        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }
}
