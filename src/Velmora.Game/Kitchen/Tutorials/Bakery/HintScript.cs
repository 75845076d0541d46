/*
 * Answers what a bakery hint says, points at and leaves in view, which saved flags belong to it,
 * and which hint opens a level. It keeps no state of its own: TutorialRes06 asks for the opening
 * hint at the start of a level, then for the flags, gift, words and target as it shows one.
 * GuidedScript borrows the same words and targets, so a change to a shared hint also changes the
 * guided first level. The shown flag is set when a hint opens and the done flag when it closes;
 * they differ only for Likes and the two pause hints.
 */
using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Game.Kitchen;

/// <summary>What each of the bakery's hints says and points at, and which one a level opens with.</summary>
public static class HintScript
{
    /// <summary>
    /// None has no words of its own and falls to "Tutorial". GuidedScript therefore supplies its
    /// own words for the panels that it maps to None.
    /// </summary>
    public static string TextOf(Hint hint) =>
        hint switch
        {
            Hint.Welcome =>
                "Welcome to your new restaurant! It's time to show your cooking skills to serve foodie customers.",
            Hint.FirstCustomers =>
                "Your first customers are here. Let’s serve them with delicious Concha with vanilla topping.",
            Hint.Bake => "Tap on the stuff to bake it in Oven.",
            Hint.WaitForOven => "Wait until it’s ready.",
            Hint.Plate => "Tap on the Concha to move it on the plate and prevent it from burning.",
            Hint.Vanilla => "Tap on the vanilla paste to apply it over the concha.",
            Hint.Serve => "Your vanilla concha is ready! Tap to serve it to the customer before his patience runs out.",
            Hint.Coffee => "Tap to serve latea coffee",
            Hint.Hurrah => "Hurrah! You were Amazing in Level 01...",
            Hint.MoreToCome => "Your customers will want more, as you progress, to stay Happy.",
            Hint.Strawberry => "Apply strawberry paste over the concha.",
            Hint.DishTarget => "Serve this number of dishes to beat the Target.",
            Hint.ChocoChunks =>
                "Your Customers need Different Flavors.Serve the vanilla concha with this Choco Chunks!",
            Hint.Fruits => "Add fruits to the strawberry conca to make them more delicious.",
            Hint.Likes => "Serving before half patience time will increase the thumbs ups.",
            Hint.Candy => "Use Candy Booster to Increase Patience of the Customers to Max.",
            Hint.SideOrder => "Sausages and fries are unlocked, click on storage to ready the order",
            Hint.Upgrade => "Upgrade Your Kitchen Equipment to serve faster and More customers.",
            Hint.TimeLimit => "You Need to reach the goal before time run out!",
            Hint.PressPause => "Press Pause Button.",
            Hint.PauseBoosters => "Choose these boosters in times of need.",
            Hint.CupCake => "Using Cupcake will keep customers stand still for a while.",
            Hint.Burnt => "Burned Something? Tap Twice to Trash it!",
            _ => "Tutorial",
        };

    /// <summary>
    /// Looks the target up at the moment of asking, and gives null if it does not exist yet.
    /// TutorialRes06 relies on this for Upgrade and PauseBoosters: it asks again on its updates and
    /// keeps the board away until the target is there and its popup is in front. TopBar.Instance
    /// has no such guard, so the hints about the gauge, the clock and the pause button need the top
    /// bar to exist.
    /// </summary>
    public static SceneObject? TargetOf(Hint hint, Worktop worktop)
    {
        return hint switch
        {
            Hint.Bake => First<IngredientBin>(),
            Hint.WaitForOven or Hint.Plate => First<CookingSlot>(),
            Hint.Burnt => worktop.All<CookingSlot>().FirstOrDefault(oven => oven.isDishBurned)?.View,
            Hint.Serve => First<ServingPlate>(),
            Hint.Coffee => First<DrinkDispenser>(),
            Hint.SideOrder => First<SideCooker>(),
            Hint.Vanilla => Topping(1),
            Hint.ChocoChunks => Topping(2),
            Hint.Strawberry => Topping(3),
            Hint.Fruits => Topping(4),
            Hint.DishTarget or Hint.Likes => TopBar.Instance.Gauge,
            Hint.TimeLimit => TopBar.Instance.Clock,
            Hint.PressPause => TopBar.Instance.pauseBtn,
            Hint.PauseBoosters => PauseManager.Instance?.BC.Owner,
            Hint.Upgrade => App.Scenes.FindAll<GameOverPopup>().FirstOrDefault()?.KitchenUpgradeBtn,
            Hint.Candy => BoosterControllForGamePlay.instance?.sbooster1,
            Hint.CupCake => BoosterControllForGamePlay.instance?.sbooster2,
            _ => null,
        };

        // Takes the first station in the worktop's order, which is also the one that the guided
        // level works, so the light and the move fall on the same station.
        SceneObject? First<T>()
            where T : Station => worktop.All<T>().FirstOrDefault()?.View;

        // Matches by dressingID, not by position. The guided level, however, applies its vanilla
        // with the first dispenser, so the one with id 1 has to come first for the lit station and
        // the working one to agree.
        SceneObject? Topping(int id) =>
            worktop.All<ToppingDispenser>().FirstOrDefault(each => each.Topping.dressingID == id)?.View;
    }

    /// <summary>
    /// What a hint's words speak of besides what it points at and lights, for its board to leave in view: the oven to
    /// bake in, and the plate that the concha goes to, which the wait for the oven already looks ahead to.
    /// </summary>
    public static IEnumerable<SceneObject> NamedBy(Hint hint, Worktop worktop)
    {
        // Names the station where the move ends: for Bake the hand is on the bin and the oven is
        // named, for Plate the hand is on the oven and the plate is named.
        var named = hint switch
        {
            Hint.Bake => worktop.All<CookingSlot>().FirstOrDefault()?.View,
            Hint.WaitForOven or Hint.Plate => worktop.All<ServingPlate>().FirstOrDefault()?.View,
            _ => null,
        };
        // A missing station gives an empty sequence, so callers never meet a null element.
        return named is null ? [] : [named];
    }

    /// <summary>The flag that is saved as a hint is shown.</summary>
    public static string ShownKey(Hint hint) =>
        hint == Hint.Burnt ? SharedPreferences.FirstDishBurned : SharedPreferences.TutRes06 + (int)hint;

    /// <summary>The flag that keeps a hint from opening a level again. Two hints come back until they have been closed.</summary>
    public static string DoneKey(Hint hint) =>
        hint switch
        {
            Hint.Likes => SharedPreferences.isLikesTutCompleted,
            Hint.PressPause or Hint.PauseBoosters => SharedPreferences.isPauseTutCompleted,
            _ => ShownKey(hint),
        };

    /// <summary>
    /// Picks the first candidate that fits the level and whose done flag is not set, so the order
    /// of the list is the order of priority. If a level both unlocks Strawberry and has a dish
    /// target, Strawberry opens it the first time; its flag is then set, and the next visit opens
    /// with DishTarget.
    /// </summary>
    public static Hint OpeningHint(int level)
    {
        // Until the first level is completed it belongs to the guided panels, and a hint here
        // would put a second board over theirs. Afterwards level 0 is treated like the others.
        if (level == 0 && !Saved.GetFlag(TutorialRes06.CompletedKey))
            return Hint.None;
        (Hint Hint, bool Fits)[] candidates =
        [
            (Hint.Strawberry, level == GameData.hamAptzrUnlkLvl),
            (Hint.DishTarget, GameData.TargetType.Contains("dishes")),
            (Hint.ChocoChunks, level == GameData.hamMainTpngUnlkLvl),
            (Hint.Fruits, level == GameData.hamAptzrTpngUnlkLvl),
            (Hint.Likes, GameData.MainTarget.Contains("likes")),
            (Hint.Candy, level == GameData.CandyBoosterUnlockLevel),
            (Hint.SideOrder, level == GameData.hamSideOdrUnlkLvl),
            (Hint.PressPause, level == GameData.BPBoosterUnlockLevel),
            (Hint.CupCake, level == GameData.CCBoosterUnlockLevel),
        ];
        // With no match, FirstOrDefault returns a default tuple whose Hint is zero. That reads as
        // None only because None is the first member of the enum.
        return candidates.FirstOrDefault(each => each.Fits && !Saved.GetFlag(DoneKey(each.Hint))).Hint;
    }

    /// <summary>Whether a hint introduces a topping or the side order, which the first customer then asks for.</summary>
    public static bool IntroducesItem(Hint hint) =>
        hint is Hint.Strawberry or Hint.ChocoChunks or Hint.Fruits or Hint.SideOrder;

    /// <summary>The booster of which a hint gives some to try.</summary>
    public static Booster? GiftOf(Hint hint) =>
        hint switch
        {
            Hint.Candy => Booster.Candy,
            Hint.CupCake => Booster.CupCake,
            _ => null,
        };
}
