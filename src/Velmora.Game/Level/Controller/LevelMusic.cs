namespace Velmora.Game.Level;

/// <summary>Moves on to another track every few levels, so that none wears thin.</summary>
public static class LevelMusic
{
    private const int LevelsPerRound = 49;

    /// <summary>Starts making the level's track while the kitchen opens, so that the music does not pause for it.</summary>
    public static void Prepare(PlayedLevel level) =>
        AudioController.Instance.PrepareBgMusic(Track(level, Count(level)));

    public static void Play(PlayedLevel level)
    {
        int count = Count(level);
        AudioController.Instance.PlayBgMusic(Track(level, count));
        Saved.SetInt(SharedPreferences.soundCounter, count + 1);
    }

    private static int Count(PlayedLevel level)
    {
        int count = Saved.GetInt(SharedPreferences.soundCounter);
        bool isNewRestaurant = level.Index == 0 && level.Stars == 0;
        return count is < 0 or >= LevelsPerRound || isNewRestaurant ? 0 : count;
    }

    private static SoundId Track(PlayedLevel level, int count) =>
        count switch
        {
            < 5 => SoundId.Res1 + level.Restaurant.Position,
            < 10 => SoundId.Res2,
            < 20 => SoundId.Res3,
            _ => SoundId.Res4 + (count - 20) / 5,
        };
}
