/*
 * Decides which tutorial step is due, from saved flags, the level reached and what is on screen.
 * TeachOnArrival runs over several frames and starts at most one step; ShowLevelSelectTut does the
 * same at once for an open level start popup. Both try their candidates in a fixed order, and
 * ShowThisTutorial's result tells the popup checks whether to go on to the next. Flags of
 * candidates that were not reached stay set for a later visit.
 */
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Game.Progression;

// Which step is due on arrival at the map, and which when a level start popup opens.
public sealed partial class TutorialLevelScreen
{
    private const int FramesBeforeFirstStep = 3;
    private const int LevelOfFirstChallenge = 5;
    private const int LevelOfKeyLesson = 6;
    private const int BoostersGiven = 2;

    /// <summary>By the global level that unlocks the booster.</summary>
    private static readonly Dictionary<int, (MapStep Step, Booster Booster)> BoosterSteps = new()
    {
        [GameData.ASUnlockLevel] = (MapStep.AutoServe, Booster.AutoServe),
        [GameData.BPBoosterUnlockLevel] = (MapStep.BurnProof, Booster.BurnProof),
        [GameData.FCUnlockLevel] = (MapStep.FastCook, Booster.FastCook),
        [GameData.DCUnlockLevel] = (MapStep.DoubleCredit, Booster.DoubleCredit),
    };

    /// <summary>
    /// Keys are the names found in GameData.TargetType. A name without an entry is passed over by
    /// TeachTarget.
    /// </summary>
    private static readonly Dictionary<string, MapStep> TargetSteps = new()
    {
        ["coins"] = MapStep.BeatTheTarget,
        ["nlc"] = MapStep.LoseNoCustomer,
        ["likes"] = MapStep.Likes,
        ["trash"] = MapStep.NoTrash,
        ["burn"] = MapStep.NoBurning,
        ["dishes"] = MapStep.Dishes,
    };

    /// <summary>Whether the map's own buttons can be seen and reached.</summary>
    public static bool IsMapClear => !isTutorialActive && !ResSceneControler.IsCovered;

    /// <summary>Starts the step that the open level start popup calls for, if any.</summary>
    public void ShowLevelSelectTut()
    {
        if (isTutorialActive || !mLevelPopup.Popup.IsInFront)
            return;
        int level = GameData.GlobalLevel(ResSceneControler.resID, NewLevelPopup.levelNum);
        // The first check that returns true ends the search. The loss check comes last, so its
        // flag is not used up while another step takes the turn.
        if (!TeachUpgrades() && !TeachBooster(level) && !TeachKeys(level) && !TeachTarget())
            TeachUpgradeAfterLoss();
    }

    /// <summary>Reads a flag and clears it.</summary>
    private static bool Take(string flag)
    {
        bool wasSet = Saved.GetFlag(flag);
        if (wasSet)
            Saved.SetFlag(flag, false);
        return wasSet;
    }

    private IEnumerable<Wait> TeachOnArrival()
    {
        for (int frame = 0; frame < FramesBeforeFirstStep; frame++)
            yield return Wait.Frame;
        if (isAchievTutorialActive)
            yield break;
        // A step would point at things that a gift or an announcement covers.
        yield return Wait.Until(() => IsMapClear);

        // Despite its name, the flag is true once the first visit has been dealt with.
        if (!Saved.GetFlag(FirstTimeOnLevelScreen) && Saved.GetFlag(canShowWelcomeMessage))
        {
            // Saved before the selection is checked: if a restaurant is already selected, the
            // welcome step is skipped for good.
            Saved.SetFlag(FirstTimeOnLevelScreen, true);
            if (!ResSceneControler.isResSelected)
                ShowThisTutorial(MapStep.FirstRestaurant);
        }
        else if (Take(CanShowFirstMedalMissingTutorial))
        {
            ShowThisTutorial(MapStep.MissedKey);
        }
        else if (Take(canShowLifeTutorial))
        {
            ShowThisTutorial(MapStep.LostLife);
        }
        else if (Saved.GetFlag(canShowMedalTutorial) && !IsDone(MapStep.TooFewKeys))
        {
            // The flag is only read here; the step's own Then clears it, so an unacknowledged step
            // stays due.
            ShowThisTutorial(MapStep.TooFewKeys);
        }
        else if (
            Saved.GetInt(HighestLevelUnlocked) >= LevelOfFirstChallenge
            && Saved.GetFlag(CanShowChallengeTut, true)
        )
        {
            // The map may be covered again while the button is not yet live, so both must hold in
            // the same check.
            yield return Wait.Until(() => hud.Challenges.IsLive && IsMapClear);
            ShowThisTutorial(MapStep.Challenge);
        }
    }

    private bool TeachUpgrades() =>
        Saved.GetInt(HighestLevelUnlocked) >= GameData.RunKitchenUpgradeTutorialAtLevel
        && !Saved.GetFlag(isUpgradeTutCompleted)
        && ShowThisTutorial(MapStep.Upgrades);

    private bool TeachBooster(int level)
    {
        if (!BoosterSteps.TryGetValue(level, out var unlocked) || !ShowThisTutorial(unlocked.Step))
            return false;
        // Given only after the step was accepted, so a refused step brings no gift.
        unlocked.Booster.Give(BoostersGiven);
        return true;
    }

    private bool TeachKeys(int level)
    {
        if (level != LevelOfKeyLesson || !Saved.GetFlag(MedalImportanceTut) || Saved.GetFlag(NoCallDubara))
            return false;
        // KeysMatter is never marked done, so this flag is what keeps it from starting twice.
        Saved.SetFlag(NoCallDubara, true);
        return ShowThisTutorial(MapStep.KeysMatter);
    }

    /// <summary>
    /// Stops at the first target whose step is accepted: with "coins" and "likes", Likes gets its
    /// turn only if BeatTheTarget is refused.
    /// </summary>
    private bool TeachTarget() =>
        GameData.TargetType.Exists(name => TargetSteps.TryGetValue(name, out var step) && ShowThisTutorial(step));

    private void TeachUpgradeAfterLoss()
    {
        // Take stands last because it clears the flag; earlier, a loss would be forgotten while
        // the upgrade chain is still unfinished.
        if (Saved.GetFlag(isUpgradeTutCompleted) && IsDone(MapStep.Upgrades) && Take(gameLost))
            ShowThisTutorial(MapStep.UpgradeAfterLoss);
    }
}
