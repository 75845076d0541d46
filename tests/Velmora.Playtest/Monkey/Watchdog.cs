/*
 * Judges a running game step by step and throws a PlaytestException once something looks broken.
 * Check, hung on the game's step event, first lets CheckLevelData examine the level data once per
 * runtime. On every tenth frame Look then takes a snapshot of the live objects and popups, and the
 * symptoms judge that snapshot. A symptom must show at look after look for longer than its
 * tolerated time before it fails the run, so passing states between two popups do no harm.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Playtest;

/// <summary>Fails the step in which the game is in a state that a player would call broken, though nothing threw.</summary>
public sealed class Watchdog
{
    /// <summary>
    /// Used both as the gap between looks and as what Symptom adds per look, so its count stays in
    /// steps if this changes.
    /// </summary>
    private const int StepsBetweenLooks = 10;

    /// <summary>Far beyond any level or price that the game ships, and far within what would break it.</summary>
    private const int MostExtraSeconds = 600;
    private const int MostUpgradesAsked = 100;
    private const int MostUpgradePrice = 1_000_000;

    private readonly TestGame game;
    private readonly Diary diary;
    private readonly Symptom[] symptoms;
    /// <summary>
    /// The runtime whose data has been checked; a different runtime in the game makes the check run
    /// again.
    /// </summary>
    private Runtime? dataChecked;
    private List<SceneObject> live = [];

    /// <summary>From back to front.</summary>
    private List<Popup> popups = [];
    private string screen = "";

    public Watchdog(TestGame game, Diary diary)
    {
        (this.game, this.diary) = (game, diary);
        // The conditions read the fields when they are called, not here, so they see the lists
        // that the latest Look put there.
        symptoms =
        [
            new("Time stands still for no reason", 3, () => IsTimeStopped && !IsPlayerAsked),
            new(
                "The sound is left off",
                3,
                () => game.Runtime.Mixer.ListenerVolume == 0 && !(IsLevelOn && IsPlayerAsked)
            ),
            new("The level runs behind a popup", 2, () => IsLevelOn && !IsTimeStopped && popups.Exists(IsStaying)),
            new(
                "A popup is open twice",
                0,
                () => popups.Where(IsStaying).CountBy(popup => popup.Name).Any(named => named.Value > 1)
            ),
            new(
                "A closed popup blocks the screen",
                3,
                () => popups is [.., { IsClosing: true } front] && front.Animator.IsFinished
            ),
            new("A lesson points at what cannot be seen", 1, () => live.OfType<Spotlight>().Any(PointsAtHidden)),
            new(
                "A finished level shows no result",
                8,
                () => MainGameController.IsInLevel && !IsLevelOn && !IsPlayerAsked
            ),
        ];
    }

    private static bool IsLevelOn => MainGameController.IsInLevel && !MainGameController.gameIsFinished;

    private bool IsTimeStopped => game.Runtime.Time.Delta == 0;

    /// <summary>
    /// A popup counts even while it is closing, so the moment between closing and gone is still
    /// excused.
    /// </summary>
    private bool IsPlayerAsked =>
        popups.Count > 0 || LoadingScript.IsSwitching || live.Exists(each => each is Chalkboard or PointingHand);

    public void Check()
    {
        CheckLevelData();
        // The data check above runs on every step; what follows walks the whole scene and runs
        // only on frames 0, 10, 20 and so on.
        if (game.Runtime.Time.Frame % StepsBetweenLooks != 0)
            return;
        // Must come before the symptoms, which would otherwise judge the previous look's objects.
        Look();
        foreach (var symptom in symptoms)
            symptom.Check();
    }

    private static bool IsStaying(Popup popup) => !popup.IsClosing;

    /// <summary>
    /// An object without a sort order of its own takes that of its nearest ancestor that has one,
    /// or 0 if none has.
    /// </summary>
    private static int OrderOf(SceneObject? thing) => thing is null ? 0 : thing.SortOrder ?? OrderOf(thing.Parent);

    /// <summary>Once a launch, as soon as the level data is chosen: from the download, the cache or the game itself.</summary>
    private void CheckLevelData()
    {
        if (dataChecked == game.Runtime || !PlistDataBinary.isDataSet)
            return;
        dataChecked = game.Runtime;
        foreach (var restaurant in Restaurants.InUnlockOrder)
        {
            var data = PlistDataBinary.instance.pldvar[restaurant.Number];
            foreach (string text in data.plistTargets.Concat(data.plistTargets2))
                if (
                    LevelTargetText.Parse(text)
                    is not {
                        // Null means that the target does not ask for it and passes. Zero coins
                        // fail, while zero extra seconds or upgrades pass.
                        Coins: null or > 0,
                        ExtraSeconds: null or (>= 0 and <= MostExtraSeconds),
                        StarsForKey: null or (>= 1 and <= LevelState.MostStars),
                        Upgrades: null or (>= 0 and <= MostUpgradesAsked)
                    }
                )
                    throw new PlaytestException($"{restaurant.Name} plays the level \"{text}\" ({data.version}).");
            foreach (string text in data.kitchenUpgradePrices.Concat(data.productUpgradePrices))
                if (UpgradeCost.Parse(text) is not { First: <= MostUpgradePrice, Second: <= MostUpgradePrice })
                    throw new PlaytestException($"{restaurant.Name} sells an upgrade for \"{text}\" ({data.version}).");
        }
    }

    private void Look()
    {
        live = game.Runtime.Scenes.LiveObjects();
        // Sorted ascending, so the last popup is the one in front, which the check for a closed
        // popup that blocks relies on.
        popups = [.. live.OfType<Popup>().OrderBy(popup => popup.SortOrder)];
        var lessons = live.Where(each => each is LessonOverlay or Chalkboard).Take(1);
        string seen = string.Join(" > ", popups.Concat(lessons).Select(each => each.Name).Prepend(game.Scene));
        // The screen is stored while the note is written, so an unchanged screen is noted only
        // once.
        if (seen != screen)
            diary.Note(game, $"[{screen = seen}]");
    }

    /// <summary>A lesson that a popup covers as well just waits its turn.</summary>
    private bool PointsAtHidden(Spotlight lesson) =>
        !popups.Exists(popup => popup.SortOrder > OrderOf(lesson))
        && lesson.Targets.Exists(target =>
            !target.IsLive
            || !game.Runtime.Camera.View.Contains(target.StageCentre)
            || popups.Exists(popup => popup.SortOrder > OrderOf(target))
        );

    /// <param name="toleratedSeconds">How long it may last, as between one popup and the next.</param>
    private sealed class Symptom(string complaint, float toleratedSeconds, Func<bool> shows)
    {
        private int steps;

        public void Check()
        {
            // A single look without the symptom sets the count back to zero. With a tolerance of 0
            // the first sighting already fails, as 10 > 0; with 3 it must last beyond three
            // seconds' worth of steps.
            steps = shows() ? steps + StepsBetweenLooks : 0;
            if (steps > toleratedSeconds * GameTime.StepsPerSecond)
                throw new PlaytestException(complaint + ".");
        }
    }
}
