/*
 * Runs one cup through an endless cycle of filling and serving. OnStart empties the cup, OnUpdate
 * adds frame time until prepTime is reached, and the full cup then waits for a tap or an AutoServe
 * call. A delivery runs EmptyCup, which sets the timer back and so begins the next filling without
 * a tap.
 */
namespace Velmora.Game.Kitchen;

/// <summary>Each restaurant's DrinkTapHandler: one cup, which fills by itself, and again as soon as it is served.</summary>
public sealed class DrinkDispenser(CupView cup) : Station(cup)
{
    public const string Code = "D";

    private float currentTimer;
    private Routine? pouringSound;

    public bool isDrinkReady { get; private set; }

    /// <summary>How full the cup is, from 0 to 1.</summary>
    public float Progress => isDrinkReady ? 1 : currentTimer / prepTime;

    /// <summary>
    /// Read afresh on each use, so a booster taken during filling counts for the present cup: at
    /// 1.4 seconds poured, a limit of 1 makes it full on the next update.
    /// </summary>
    private static float prepTime => IsFastCookOn ? FastCookSeconds : GameData.DrinkPrepTime;
    private DrinkRules Rules => Kitchen.Drinks;

    /// <summary>Serves the cup, full or not, if a seated customer wants a drink. Gives whether one did.</summary>
    public bool checkCorrectDrinkPlacement()
    {
        // Fullness is not tested here; OnTapped and AutoServe test isDrinkReady before they call.
        if (!HasCustomers)
            return false;
        Owner.PlaySfx(SoundId.IngCookedTap);
        // EmptyCup runs only after a delivery, so a drink that nobody takes stays full.
        return TryServe(Code, EmptyCup);
    }

    public void AutoServe()
    {
        if (IsAutoServing && isDrinkReady && Worktop.Admits(this))
            checkCorrectDrinkPlacement();
    }

    protected override TapResult OnTapped() =>
        IsLevelOver || !Worktop.Admits(this) ? TapResult.Ignored : Answer(isDrinkReady && checkCorrectDrinkPlacement());

    protected override void OnStart() => EmptyCup();

    protected override void OnUpdate()
    {
        if (!isDrinkReady)
            RunDrinkTimer();
        if (IsLevelOver)
            Owner.StopSfx();
    }

    private void EmptyCup()
    {
        (currentTimer, isDrinkReady) = (0, false);
        cup.ShowEmpty();
        PlayGlassFill();
    }

    private void PlayGlassFill()
    {
        if (Rules.StartSound is { } start)
            Owner.PlaySfx(start);
        // A delayed sound from the previous filling must not play into this one.
        pouringSound?.Stop();
        if (Rules.PouringSound is { } pouring)
            pouringSound = After(Wait.Seconds(Rules.PouringSoundAfter), () => Owner.PlaySfx(pouring));
    }

    private void RunDrinkTimer()
    {
        currentTimer += Time.Delta;
        if (currentTimer < prepTime)
        {
            // After the game is over the timer still runs, but the pouring picture stands still.
            if (!Saved.GetFlag(SharedPreferences.isgameOver))
                cup.ShowPouring(currentTimer);
            return;
        }
        isDrinkReady = true;
        // A short filling can end before PouringSoundAfter has passed; without this stop, the
        // pouring would be heard over a full cup.
        pouringSound?.Stop();
        cup.ShowFull();
        Owner.PlaySfx(SoundId.DrinkReady);
        if (Rules.ServesItself)
            AutoServe();
    }
}
