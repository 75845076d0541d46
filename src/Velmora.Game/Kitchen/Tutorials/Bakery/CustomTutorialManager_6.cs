/*
 * Leads the player through the first level by showing one panel at a time and making the move
 * itself once that panel's button is pressed. OnStart opens the chain with Welcome; each press
 * lands in OnChalkButton, which wipes the panel, works the station and asks for the next one.
 * Words, targets and delays come from GuidedScript, and GuideView draws them. The chain pauses
 * after Serve until a customer with isT2 sits down, which brings up Coffee. Setting
 * isNewTutFinished on the game controller ends the guidance.
 */
using Velmora.Game.Level;

namespace Velmora.Game.Kitchen;

/// <summary>
/// The guided first level: a chain of panels whose buttons make the moves for the player. Nothing is saved before the
/// last move, so a game that is left half way starts the chain afresh.
/// </summary>
public sealed class CustomTutorialManager_6(Worktop worktop, GuideView view) : Component
{
    private const float HandOverSeconds = 3;
    private const float CoffeeFlightSeconds = 0.7f;

    /// <summary>The guide of the running scene; null outside the bakery.</summary>
    public static CustomTutorialManager_6? instance { get; private set; }

    /// <summary>The panel on show, if any.</summary>
    public GuidedPanel? Shown { get; private set; }

    private static MainGameController MGC => MainGameController.Instance;
    /// <summary>
    /// These shortcuts search the worktop on each use and throw if the station is missing; PTH2
    /// needs a second plate.
    /// </summary>
    private IngredientBin MIH => worktop.All<IngredientBin>().First();
    private CookingSlot ITH => worktop.All<CookingSlot>().First();
    private ToppingDispenser DTH => worktop.All<ToppingDispenser>().First();
    private ServingPlate PTH1 => worktop.All<ServingPlate>().First();
    private ServingPlate PTH2 => worktop.All<ServingPlate>().ElementAt(1);
    private DrinkDispenser DrTH => worktop.All<DrinkDispenser>().First();

    /// <summary>
    /// TutorialRes06 calls this too when its own coffee hint is answered, so either way of learning
    /// sets both flags and neither lesson treats the level as unplayed.
    /// </summary>
    public static void SaveAsPlayed()
    {
        Saved.SetFlag(SharedPreferences.DirectedGamePlay, true);
        Saved.SetFlag(TutorialRes06.CompletedKey, true);
        Saved.Flush();
    }

    /// <summary>Shows a panel in place of the one on show.</summary>
    public void HandleTutorial(GuidedPanel panel)
    {
        Shown = panel;
        // Customers[^1] throws on an empty list, so a customer must exist before these panels; the
        // button of Welcome creates the guided one.
        var alsoLit = panel switch
        {
            GuidedPanel.FirstCustomer or GuidedPanel.Serve or GuidedPanel.Coffee => view.SeatOf(MGC.Customers[^1]),
            GuidedPanel.Vanilla => PTH1.View,
            _ => null,
        };
        if (panel == GuidedPanel.Welcome)
            view.ShowName(Restaurants.Bakery.Name);
        // The button keeps the panel it was shown for, so a press is answered for that panel
        // whatever Shown holds by then.
        view.Show(
            GuidedScript.TextOf(panel),
            GuidedScript.TargetOf(panel, worktop),
            alsoLit,
            GuidedScript.NamedBy(panel, worktop),
            () => OnChalkButton(panel)
        );
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        // Returning here also skips the subscription below, so no customer can bring up Coffee in
        // a finished game.
        if (MGC.isNewTutFinished)
            return;
        MGC.CustomerSeated += customer =>
        {
            if (customer.isT2)
                HandleTutorial(GuidedPanel.Coffee);
        };
        ShowTutWithDelay(GuidedPanel.Welcome);
    }

    protected override void OnDestroyed() => instance = null;

    private void OnChalkButton(GuidedPanel panel)
    {
        Shown = null;
        view.Wipe();
        // Up to Vanilla, and after Rush, the chef and the shade stay up because another panel
        // follows shortly. From Serve on the whole board goes, so that the serve itself can be
        // seen.
        if (panel is >= GuidedPanel.Serve and not GuidedPanel.Rush)
            view.Hide();
        switch (panel)
        {
            case GuidedPanel.Welcome:
                MGC.CreateGuidedCustomer();
                ShowTutWithDelay(GuidedPanel.FirstCustomer);
                break;
            case GuidedPanel.FirstCustomer:
            case GuidedPanel.Rush:
                // Relies on the order of the enum: FirstCustomer leads to Bake, and Rush to
                // RushCoffee.
                ShowTutWithDelay(panel + 1);
                break;
            case GuidedPanel.Bake:
                MIH.View.PlaySfx(SoundId.IngRawTap);
                MIH.PlaceIngredient();
                view.ShowWaiting(
                    HintScript.TextOf(Hint.WaitForOven),
                    ITH.View,
                    HintScript.NamedBy(Hint.WaitForOven, worktop)
                );
                // Follows the oven instead of a fixed delay, so Plate cannot come up before there
                // is a cooked dish to move.
                After(Wait.Until(() => ITH.isDishCooked), () => HandleTutorial(GuidedPanel.Plate));
                break;
            case GuidedPanel.Plate:
                ITH.PlaceCorrectOrder();
                ShowTutWithDelay(GuidedPanel.Vanilla);
                break;
            case GuidedPanel.Vanilla:
                DTH.checkCorrectDressingPlacement();
                ShowTutWithDelay(GuidedPanel.Serve);
                break;
            case GuidedPanel.Serve:
                // No next panel is asked for here; the seating handler from OnStart shows Coffee.
                PTH1.PlaceServingPlate();
                break;
            case GuidedPanel.Coffee:
                // Saved before the drink is served, so leaving during the hand-over no longer
                // restarts the chain.
                SaveAsPlayed();
                DrTH.checkCorrectDrinkPlacement();
                Run(ResumeGame());
                break;
            case GuidedPanel.RushCoffee:
                Run(PauseTime(() => DrTH.checkCorrectDrinkPlacement(), panel + 1));
                break;
            case GuidedPanel.RushFirstPlate:
                Run(PauseTime(() => PTH1.PlaceServingPlate(), panel + 1, again: true));
                break;
            case GuidedPanel.RushSecondPlate:
                Run(PauseTime(() => PTH2.PlaceServingPlate(), panel + 1, again: true));
                break;
            // PauseTime leaves time stopped when it shows RushOver, so this press must start it
            // again.
            case GuidedPanel.OnYourOwn:
            case GuidedPanel.RushOver:
                (Time.Scale, MGC.isNewTutFinished) = (1, true);
                break;
        }
    }

    private void ShowTutWithDelay(GuidedPanel panel) =>
        After(Wait.Seconds(GuidedScript.DelayOf(panel)), () => HandleTutorial(panel));

    /// <summary>
    /// Cheers once the coffee has had 0.7 seconds to fly, then waits the remaining 2.3, so the
    /// guidance ends 3 seconds after the press.
    /// </summary>
    private IEnumerable<Wait> ResumeGame()
    {
        yield return Wait.Seconds(CoffeeFlightSeconds);
        view.Cheer("Your turn, Chef!");
        yield return Wait.Seconds(HandOverSeconds - CoffeeFlightSeconds);
        MGC.isNewTutFinished = true;
    }

    /// <summary>Lets the game run just long enough to see a serve; the next panel is read while it stands still.</summary>
    private IEnumerable<Wait> PauseTime(Action serve, GuidedPanel next, bool again = false)
    {
        // RushOver or the next PauseTime has to undo the stop below. After the first plate, for
        // example, time runs for the 0.3 seconds of RushSecondPlate and then stands still.
        Time.Scale = 1;
        serve();
        yield return Wait.Seconds(GuidedScript.DelayOf(next));
        Time.Scale = 0;
        HandleTutorial(next);
        // The second call comes with time already stopped and the next panel on show.
        if (again)
            serve();
    }
}
