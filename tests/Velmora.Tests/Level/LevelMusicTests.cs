/*
 * Launches a level with a saved sound counter and checks, one second later, which track plays and
 * which counter is stored for the next level.
 */
using Velmora.Engine.Audio;

namespace Velmora.Tests.Level;

public sealed class LevelMusicTests
{
    private const int Doughnut = 8;

    /// <summary>
    /// Counter 49 wraps round to 1, and level 0 ignores the saved 30, starting with Res3 again.
    /// </summary>
    [Theory]
    [InlineData(3, 4, SoundId.Res3, 5)]
    [InlineData(3, 5, SoundId.Res2, 6)]
    [InlineData(3, 20, SoundId.Res4, 21)]
    [InlineData(3, 48, SoundId.Res9, 49)]
    [InlineData(3, 49, SoundId.Res3, 1)]
    [InlineData(0, 30, SoundId.Res3, 1)]
    public void TheTracksTakeTurnsAndANewRestaurantBeginsWithItsOwn(int level, int played, SoundId track, int next)
    {
        using var game = TestGame.LaunchLevel(Doughnut, level, Saves.With(SharedPreferences.soundCounter, played));

        game.Wait(1);

        var clip = AudioController.Instance.bG.Find(track)!.clip;
        Assert.Contains(game.All<AudioSource>(), source => source.IsPlaying && source.Clip == clip);
        Assert.Equal(next, Saved.GetInt(SharedPreferences.soundCounter));
    }
}
