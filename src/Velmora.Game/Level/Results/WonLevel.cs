namespace Velmora.Game.Level;

/// <summary>A level that has just been won, and what the saved game says about the way on from it.</summary>
/// <param name="Level">Its index in the restaurant.</param>
public sealed record WonLevel(Restaurant Restaurant, int Level)
{
    private const int IntroductoryLevels = 3;
    private const int MostTargets = 4;

    public int Stars => LevelState.Of(Restaurant.Number, Level, LevelState.Open);

    /// <summary>The game's first levels always lead back to the map.</summary>
    public bool IsIntroduction => Restaurant.Position == 0 && Level < IntroductoryLevels;

    public bool AllowsReplay => !(Restaurant.Position == 0 && Level is 0 or 2 or 6);

    private string PlayedKey => $"AlreadyPlayed{Restaurant.Number}{Level}1";

    private bool WasPlayed => Saved.GetInt(PlayedKey) == 1;

    public void MarkPlayed() => Saved.SetInt(PlayedKey, 1);

    /// <summary>The names of its targets. Every level's text has a coin figure, even where likes or dishes count instead.</summary>
    public IEnumerable<string> Targets()
    {
        bool countsCoins = TargetHandler.dishes == TargetHandler.None && TargetHandler.likes == TargetHandler.None;
        var targets = GameData.TargetType.Where(name => countsCoins || name != TargetNames.Coins).ToList();
        return targets.Count > MostTargets ? [.. targets[..(MostTargets - 1)], targets[^1]] : targets;
    }

    /// <summary>Whether a missed key is still to be explained. It is explained once in a game.</summary>
    public bool TakeKeyHint()
    {
        if (WasPlayed || Saved.GetInt(SharedPreferences.keytut) == 1)
            return false;
        Saved.SetInt(SharedPreferences.keytut, 1);
        return true;
    }

    /// <summary>Counts a replay or a won key, and tells whether that makes the map's special offer due.</summary>
    public bool CountTowardsSpecialOffer(bool hasNewKey)
    {
        if (!(WasPlayed || hasNewKey) || Saved.GetFlag(SharedPreferences.FinalShowSpecialOffer))
            return false;
        if (Saved.Add(SharedPreferences.SOcounterCompare) < Saved.GetInt(SharedPreferences.SOcounter))
            return false;
        Saved.SetInt(SharedPreferences.SOcounterCompare, 0);
        Saved.SetFlag(SharedPreferences.FinalShowSpecialOffer, true);
        return true;
    }

    /// <summary>Whether the map must come next: it has a lesson to give, or no level follows that may be played.</summary>
    public bool GetCanReturn()
    {
        if (
            Saved.GetFlag(SharedPreferences.CanShowFirstMedalMissingTutorial)
            || Saved.GetFlag(SharedPreferences.canShowMedalTutorial)
            || IsMapLessonDue()
        )
            return true;
        if (Level + 1 < Restaurant.LevelCount)
            return false;
        return Restaurant == Restaurants.InUnlockOrder[^1]
            || Saved.GetInt(SharedPreferences.Keys) < GameData.LevelsNumByRes[Restaurant.Position];
    }

    private static bool IsPending(int step) => !Saved.GetFlag(SharedPreferences.TutLevelScreen[step]);

    private bool IsMapLessonDue() =>
        (Restaurant.LevelsBefore + Level) switch
        {
            0 => Saved.GetFlag(SharedPreferences.canShowWelcomeMessage),
            1 or 5 => IsPending(8),
            2 => !Saved.GetFlag(SharedPreferences.isUpgradeTutCompleted),
            8 => IsPending(27),
            9 => IsPending(5),
            13 => IsPending(7),
            14 => IsPending(16),
            22 => IsPending(17),
            23 => IsPending(4),
            24 => IsPending(6),
            26 => IsPending(18),
            _ => false,
        };
}
