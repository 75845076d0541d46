using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game.Level;

/// <summary>What a won level has brought, and the rules that save it.</summary>
/// <param name="Gems">The gems paid for new stars.</param>
/// <param name="medleObtained">Whether the level's key was won just now.</param>
public sealed record LevelWin(int Gems, bool medleObtained)
{
    private const int FirstMissedKeyLessonLevel = 2;
    private const int KeyLessonLevel = 5;
    private const int KeyLessonStep = 8;
    private const int MissingKeysStep = 15;

    /// <summary>Saves the stars, the gems, the key, what opens next, and the lessons that the map now owes.</summary>
    public static LevelWin Save(PlayedLevel level, int earnedStars)
    {
        bool previouslyPlayed = level.Stars > 0;
        var win = SetStarsandKeys(level, earnedStars);
        UnlockNextLevel(level);
        RestaurantUnlock.UnlockNextRes();
        QueueMapLessons(level);
        CheckMedalTutorial(level);

        Saved.Add(SharedPreferences.GameWinCount + level.Global);
        Saved.SetInt(SharedPreferences.LastWonLevel, level.Index);
        Saved.Add(SharedPreferences.C_LevelPlayCount);
        if (!previouslyPlayed)
            Saved.Add(SharedPreferences.C_LevelWinCount);
        return win;
    }

    /// <summary>A replay below the saved stars changes nothing.</summary>
    private static LevelWin SetStarsandKeys(PlayedLevel level, int stars)
    {
        int gems = 0;
        if (stars >= level.Stars)
        {
            CountStars(level.Stars, stars);
            LevelState.Set(level.Restaurant.Number, level.Index, stars);
            gems = PayGems(level, stars);
        }
        return new LevelWin(gems, TryCollectKey(level));
    }

    /// <summary>A win raises one star counter at most. Three stars count as three only on a replay.</summary>
    private static void CountStars(int before, int stars)
    {
        bool isPerfect = stars == LevelState.MostStars;
        if (isPerfect)
            Saved.Add(SharedPreferences.LederBoardScore);
        if (isPerfect && before > 0)
            Saved.Add(SharedPreferences.AC_threeStar);
        else if (stars >= 2 && before < 2)
            Saved.Add(SharedPreferences.AC_twoStar);
    }

    /// <summary>Gives the gems paid: each star of a level pays once.</summary>
    private static int PayGems(PlayedLevel level, int stars)
    {
        string paidStars = SharedPreferences.GemsGainedFromLevel[level.Restaurant.Number] + level.Index;
        int gemsPerStar = SubscriptionHandler.IsSubscribed ? 2 : 1;
        int gems = Math.Max(0, stars - Saved.GetInt(paidStars)) * gemsPerStar;
        Saved.SetInt(paidStars, stars);
        Saved.Add(SharedPreferences.diamondsCount, gems);
        return gems;
    }

    private static bool TryCollectKey(PlayedLevel level)
    {
        if (level.Stars < GameData.RequiredStarsForMedal)
        {
            NoteFirstMissedKey(level);
            return false;
        }
        if (LevelState.HasKey(level.Global))
            return false;
        LevelState.GiveKey(level.Global);
        Saved.Add(SharedPreferences.Keys);
        Saved.Add(SharedPreferences.C_CollecKeysCount);
        GameData.MissingMedalLevels.Remove(level.Index);
        return true;
    }

    private static void NoteFirstMissedKey(PlayedLevel level)
    {
        if (level.Index < FirstMissedKeyLessonLevel || Saved.GetFlag(SharedPreferences.NotAgainCall))
            return;
        Saved.SetFlag(SharedPreferences.NotAgainCall, true);
        Saved.SetFlag(SharedPreferences.CanShowFirstMedalMissingTutorial, true);
        Saved.SetInt(SharedPreferences.MissingMedalLevel, level.Index);
        GameData.MissingMedalLevels.Add(level.Index);
    }

    private static void UnlockNextLevel(PlayedLevel level)
    {
        if (level.Global + 1 > Saved.GetInt(SharedPreferences.HighestLevelUnlocked))
        {
            Saved.Add(SharedPreferences.AC_LevelsWon);
            Saved.SetInt(SharedPreferences.HighestLevelUnlocked, NewLevelPopup.hUL = level.Global + 1);
        }
        if (IsReplayForKey(level))
            return;
        var (restaurant, next) = (level.Restaurant, level.Index + 1);
        if (next < restaurant.LevelCount && LevelState.Of(restaurant.Number, next) == LevelState.Locked)
            LevelState.Set(restaurant.Number, next, LevelState.Open);
    }

    /// <summary>
    /// An old level played again for its key opens nothing, since its first win did, unless it is listed as missing
    /// its key.
    /// </summary>
    private static bool IsReplayForKey(PlayedLevel level) =>
        MedilManger.instace is { Is_newLevel: false, RePlayMedelLevel: true }
        && !GameData.MissingMedalLevels.Contains(level.Index);

    private static void QueueMapLessons(PlayedLevel level)
    {
        if (level.Index == 0 && !Saved.GetFlag(SharedPreferences.FirstTimeOnLevelScreen))
        {
            Saved.SetFlag(SharedPreferences.canShowWelcomeMessage, true);
            Saved.SetFlag(SharedPreferences.Level1Win, true);
        }
        if (level.Index == KeyLessonLevel && !Saved.GetFlag(SharedPreferences.TutLevelScreen[KeyLessonStep]))
            Saved.SetFlag(SharedPreferences.MedalImportanceTut, true);
    }

    /// <summary>
    /// At the end of a restaurant, the map explains why the next one stays shut: to a player who came by the levels in
    /// their order, that is, who had unlocked this one.
    /// </summary>
    private static void CheckMedalTutorial(PlayedLevel level)
    {
        var restaurant = level.Restaurant;
        bool lacksKeys = Saved.GetInt(SharedPreferences.Keys) < GameData.LevelsNumByRes[restaurant.Position];
        bool hasWonLastLevel = LevelState.Of(restaurant.Number, restaurant.LevelCount - 1) > LevelState.Open;
        if (
            lacksKeys
            && hasWonLastLevel
            && level.hULNum >= level.Global
            && !Saved.GetFlag(SharedPreferences.TutLevelScreen[MissingKeysStep])
        )
            Saved.SetFlag(SharedPreferences.canShowMedalTutorial, true);
    }
}
