namespace Velmora.Game.Level;

/// <summary>Moves on to another track every few levels, so that none wears thin.</summary>
public static class LevelMusic
{
    private const int LevelsPerRound = 49;

    public static void Play(PlayedLevel level)
    {
        int count = Saved.GetInt(SharedPreferences.soundCounter);
        bool isNewRestaurant = level.Index == 0 && level.Stars == 0;
        if (count is < 0 or >= LevelsPerRound || isNewRestaurant)
            count = 0;
        AudioController.Instance.PlayBgMusic(
            count switch
            {
                < 5 => SoundId.Res1 + level.Restaurant.Position,
                < 10 => SoundId.Res2,
                < 20 => SoundId.Res3,
                _ => SoundId.Res4 + (count - 20) / 5,
            }
        );
        Saved.SetInt(SharedPreferences.soundCounter, count + 1);
    }
}
