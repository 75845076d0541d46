/*
 * Turns a step of the map tutorial into the MapLesson that describes it. LessonOf asks one lookup
 * for the map, one for the level start popup and one for the upgrade chain, and the At helpers
 * build the shapes that several steps share. Steps are chained through Then, which may call
 * ShowThisTutorial with the next one, as LostLife does with OutOfLives. A lesson is built anew on
 * every call: what stands outside a lambda, such as AlsoLit or the latest restaurant's name, is
 * read at that moment, while a Target lambda waits until LessonOverlay.Show invokes it.
 */
using static Velmora.Game.Progression.MapStep;

namespace Velmora.Game.Progression;

// The script: what each step says, points at and does.
public sealed partial class TutorialLevelScreen
{
    /// <summary>
    /// A lookup answers null for a step it does not know, which passes the question on to the next
    /// one. A step unknown to all three still gets a lesson, a plain board without a target, so the
    /// caller never has to handle null.
    /// </summary>
    private MapLesson LessonOf(MapStep step) =>
        MapLessonOf(step) ?? StartPopupLessonOf(step) ?? UpgradeLessonOf(step) ?? new MapLesson("Tutorial");

    /// <summary>
    /// Where two actions are added together they run from left to right: TooFewKeys first clears
    /// its flag, then selects the restaurant, so the flag is already gone when the screen changes.
    /// Lessons that leave Done unset are saved on acknowledgement, the enum's first value.
    /// </summary>
    private MapLesson? MapLessonOf(MapStep step) =>
        step switch
        {
            Explore => new("Hey, It’s your Restaurant Selection Screen, Scroll to Explore.")
            {
                Then = () => ShowThisTutorial(FirstRestaurant),
            },
            FirstRestaurant => AtTruck(
                "Let’s go to the Concha Restaurant and serve some Delicious Food.",
                Restaurants.Bakery
            ) with
            {
                HasBoard = false,
            },
            SecondLevel => new(
                "Let’s Play Level 02. Your Customers are waiting for their Favourite Chef.",
                MessagePlace.Middle
            )
            {
                HasBoard = false,
                waitTime = 0,
                SetUp = () => map.newLevelPopp.CentreOn(2),
                Target = () => map.newLevelPopp.Wheel.ButtonOf(2),
                Then = Clear(SharedPreferences.canShowWelcomeMessage) + (() => map.newLevelPopp.SelectedLevel(1)),
            },
            MissedKey => AtCounter(
                "You missed a Key! Beat the Target to achieve it. This will help you in unlocking next Restaurant(s).",
                hud.Keys
            ) with
            {
                Mood = Mood.Idle,
            },
            LostLife => AtCounter(
                "You will Lose a Life if you Fail to Achieve your Win Target. A Video or Gems will bring them back.",
                hud.Lives
            ) with
            {
                Then = () => ShowThisTutorial(OutOfLives),
            },
            OutOfLives => AtCounter(
                "Loosing all Lives will require you to watch a Video for a life or buy Lifes with Gems.",
                hud.Lives
            ) with
            {
                Then = map.OpenLastRes,
            },
            TooFewKeys => AtCounter(
                "You don't have enough Keys to Move Forward, Replay Level to move forward",
                hud.Keys
            ) with
            {
                Then =
                    Clear(SharedPreferences.canShowMedalTutorial) + (() => map.SelectRestaurant(ResSceneControler.lUR)),
            },
            NewRestaurant => AtTruck(
                "Congratz! You Unlocked a New Restaurant. Lets Go for " + ResSceneControler.LatestUnlocked.Name,
                ResSceneControler.LatestUnlocked
            ),
            MapStep.Achievement => new("Congratulations! You Got a reward. Click here to receive it!")
            {
                waitTime = 0.2f,
                SetUp = () => hud.Options.ShowOptions(showPointer: true),
                Target = () => hud.Achievements,
                Then = () =>
                {
                    // SetUp opened the options with their pointer, so both are put away here.
                    // Challenge instead closes the options in its SetUp and passes false for the
                    // pointer.
                    map.ShowAchievementsWindow(fromChallenge: false);
                    hud.Options.HideOptions(hidePointer: true);
                },
            },
            Challenge => new("You have a New Challenge. Tap here to View.")
            {
                waitTime = 0.5f,
                SetUp = () => hud.Options.HideOptions(hidePointer: false),
                Target = () => hud.Challenges,
                Then = Clear(SharedPreferences.CanShowChallengeTut) + map.OpenChallengePopup,
            },
            _ => null,
        };

    /// <summary>
    /// These lessons read mLevelPopup while they are being built, for AlsoLit or Then, so the popup
    /// must exist before one of these steps is asked for. KeysMatter is never marked done by
    /// itself: it leads to StarsForKey, whose Then clears the flag that TeachKeys looks for.
    /// </summary>
    private MapLesson? StartPopupLessonOf(MapStep step) =>
        step switch
        {
            BeatTheTarget => new(
                "Beat your target to Win this level! Always Check it, It may change on every level.",
                MessagePlace.Middle
            )
            {
                HasBoard = false,
                Target = () => mLevelPopup.StartButton,
                AlsoLit = mLevelPopup.Targets,
                Then = mLevelPopup.ConfirmStartButtonPressed,
            },
            LoseNoCustomer => AtTarget("nlc", "Don’t let any customer Go without Food."),
            Likes => AtTarget("likes", "Serve Customers Fast to Get a Thumbs Up."),
            NoTrash => AtTarget("trash", "This is your New Target, don’t Trash any Food! It’s a Bad Habit.."),
            NoBurning => AtTarget("burn", "Your new Target is Here! Don’t let any Food Burn."),
            Dishes => AtTarget("dishes", "Your New Target is Unlocked. Achieve it to Win the Level."),
            TimeLimit => AtTarget("time", "Serve all the Customers within the given Time."),
            KeysMatter => new(
                "Keys are important! Get Key in every level, these will help you to unlock next Restaurants."
            )
            {
                Target = () => mLevelPopup.md.KeyDish,
                AlsoLit = mLevelPopup.md,
                Done = DoneWhen.Never,
                Then = () => ShowThisTutorial(StarsForKey),
            },
            StarsForKey => new($"Achieve {GameData.RequiredStarsForMedal} star on this level to get a Key.")
            {
                Target = () => mLevelPopup.md.KeyDish,
                AlsoLit = mLevelPopup.md,
                Then = Clear(SharedPreferences.MedalImportanceTut),
            },
            BurnProof => AtBooster(
                "Congratulations! A new Booster is Unlocked. This will help slow down Food burning time",
                "Booster01"
            ),
            FastCook => AtBooster(
                "Congratulations You Just Unlocked Fast Hand Booster. This Booster Helps You Make Food Fast.",
                "Booster02"
            ),
            DoubleCredit => AtBooster(
                "Congratulations You Just Unlocked Double Credit Booster. This Booster Gives you Double Cash.",
                "Booster03"
            ),
            AutoServe => AtBooster(
                "Congratulations You Just Unlocked Auto Serve Booster. This Booster Serves Customer Food For You.",
                "Booster04"
            ),
            _ => null,
        };

    /// <summary>
    /// Gives back an action and leaves the flag alone until that action runs as part of a lesson's
    /// Then. A step that is shown but not acknowledged therefore keeps its flag.
    /// </summary>
    private static Action Clear(string flag) => () => Saved.SetFlag(flag, false);

    /// <summary>
    /// The hand points at the icon while the whole counter stays lit around it. The sad mood is a
    /// default that a step can replace using a with expression: MissedKey turns it to Idle,
    /// LostLife keeps it.
    /// </summary>
    private static MapLesson AtCounter(string message, CounterPill counter) =>
        new(message)
        {
            Target = () => counter.Icon,
            AlsoLit = counter,
            Mood = Mood.Sad,
        };

    /// <summary>
    /// The carousel may still be gliding when the step appears; the overlay reads the truck's place
    /// again on each animation pass, so the hand travels with it. Then calls OpenResOnReturn
    /// directly, without the delay and the popup check that a tap on the truck goes through, but a
    /// locked restaurant is still refused there.
    /// </summary>
    private MapLesson AtTruck(string message, Restaurant restaurant) =>
        new(message)
        {
            SetUp = () => map.Shifter.SetSliderPosition(restaurant.Position),
            Target = () => map.ButtonOf(restaurant).Card.Truck,
            Then = map.ButtonOf(restaurant).OpenResOnReturn,
        };

    /// <summary>
    /// The name picks the slot to point at, and the whole row of targets stays lit. It has to agree
    /// with the key in TargetSteps: "trash" there leads to NoTrash, which asks for the slot "trash"
    /// here.
    /// </summary>
    private MapLesson AtTarget(string name, string message) =>
        new(message) { Target = () => mLevelPopup.Targets.SlotOf(name), AlsoLit = mLevelPopup.Targets };

    /// <summary>
    /// Marked done as soon as it starts, because TeachBooster hands out the boosters at that point
    /// and a restart before the tap would otherwise give them again. Acknowledging the step selects
    /// the booster.
    /// </summary>
    private MapLesson AtBooster(string message, string button) =>
        new(message, MessagePlace.High)
        {
            Target = () => mLevelPopup.Boosters.ButtonOf(button),
            Done = DoneWhen.Started,
            Then = () => mLevelPopup.Boosters.SelectBooster(button),
        };
}
