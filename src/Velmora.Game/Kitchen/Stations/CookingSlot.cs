using Velmora.Game.Level;

namespace Velmora.Game.Kitchen;

public enum Doneness
{
    Empty,
    Raw,
    Cooked,
    Burnt,
}

/// <summary>
/// Each restaurant's IngredientsCookHandler and IngredientTapHandler: the item on one pan, which cooks and then burns.
/// A tap plates it; a double tap throws a burnt one away.
/// </summary>
public sealed class CookingSlot(Course course, Pan pan) : CourseStation(course, pan), IPlace
{
    private const float GuidedSeconds = 1;
    private const float BurnProofSeconds = 100;
    private const float LessonBurnSeconds = 3600;

    private static readonly Disposal Trash = new(Flies: true, SoundAfter: 0);

    private readonly DoubleTap DishTaps = new();

    // The time in the present state. Each state counts from 0, so a booster taken late cannot move the burn point.
    private float currentTimer;
    private float cookingTime;
    private float burningTime;
    private bool FCselected;
    private bool isBurnProofSelected;

    public Doneness State { get; private set; }
    public bool isEmpty => State == Doneness.Empty;
    public bool isDishCooking => State == Doneness.Raw;
    public bool isDishCooked => State >= Doneness.Cooked;
    public bool isDishBurned => State == Doneness.Burnt;

    private PanRules Rules => Kitchen.Pans;

    public void Fill()
    {
        (State, currentTimer, FCselected, isBurnProofSelected) = (Doneness.Raw, 0, false, false);
        cookingTime = IsGuided ? GuidedSeconds : Course.CookingSeconds;
        burningTime = IsGuided || Worktop.IsTutorialActive ? LessonBurnSeconds : Rules.BurnSeconds;
        DishTaps.Forget();
        ApplyBoosters();

        bool looksCooked = FCselected && Rules.FastCook != FastCook.InOneSecond;
        pan.Show(looksCooked ? Doneness.Cooked : Doneness.Raw);
        pan.Food.PopIn();
        if (cookingTime > 0)
            pan.Food.Wobble(Rules.RawPunch);
        Owner.PlaySfx(Rules.CookingSound);
        Kitchen.Count(Deed.Started, Course.Code);
    }

    /// <summary>
    /// Moves a cooked item to the first plate that waits for it, or counts a tap on a burnt one. Gives false when a
    /// cooked item has nowhere to go, and for the first tap on a burnt one, as a plate does for a dish nobody wants.
    /// </summary>
    public bool PlaceCorrectOrder()
    {
        if (isDishBurned)
        {
            if (!DishTaps.Completes(Time.Now))
                return false;
            Worktop.TrashBin.Discard(pan.Food, Trash);
            Owner.StopSfx();
            Become(Doneness.Empty);
            return true;
        }
        if (State != Doneness.Cooked || GetEmptyPlate() is not { } plate)
            return false;
        Owner.PlaySfx(SoundId.IngCookedTap);
        Become(Doneness.Empty);
        plate.TakeCookedItem();
        return true;
    }

    public override void ClearAway()
    {
        Owner.StopSfx();
        Become(Doneness.Empty);
    }

    /// <summary>Raw food cannot be moved yet, and cooked food only onto a plate that waits for it.</summary>
    protected override TapResult OnTapped() =>
        isEmpty || !Worktop.Admits(this) ? TapResult.Ignored
        : isDishCooked ? Answer(PlaceCorrectOrder())
        : TapResult.Refused;

    protected override void OnUpdate()
    {
        if (IsLevelOver)
            Owner.StopSfx();
        if (IsLevelOver || State is Doneness.Empty or Doneness.Burnt)
            return;
        ApplyBoosters();
        currentTimer += Time.Delta;
        if (isDishCooking && currentTimer >= cookingTime)
            FinishCooking();
        else if (State == Doneness.Cooked && currentTimer >= burningTime && !Worktop.IsFoodProtected)
            Burn();
    }

    protected override void OnAnimate()
    {
        if (isDishCooking && !FCselected)
            pan.Ring.ShowCooking(currentTimer / cookingTime);
        else if (State == Doneness.Cooked && !isBurnProofSelected && burningTime < LessonBurnSeconds)
            pan.Ring.ShowBurning(currentTimer / burningTime, Rules.WarnsOfBurning);
        else
            pan.Ring.Hide();
    }

    private ServingPlate? GetEmptyPlate() =>
        Worktop.All<ServingPlate>(Course.Kind).FirstOrDefault(plate => plate.WaitsForCookedItem);

    /// <summary>Both boosters can be taken from the pause popup while food is on the pan.</summary>
    private void ApplyBoosters()
    {
        if (!isBurnProofSelected && Saved.GetFlag(SharedPreferences.isBurnResistSelected))
            (isBurnProofSelected, burningTime) = (true, BurnProofSeconds);
        if (FCselected || !IsFastCookOn)
            return;
        (FCselected, cookingTime) = (true, FastCookSeconds);

        // Food that is already cooked keeps the time it has left.
        if (Rules.FastCook == FastCook.AtOnce && isDishCooking)
            (cookingTime, currentTimer) = (0, 0);
    }

    private void FinishCooking()
    {
        Become(Doneness.Cooked);
        pan.Food.Wobble(Rules.DonePunch);
        KitchenEffects.Glint(pan.Food);
        if (Rules.CookedSound is { } sound)
            Owner.PlaySfx(sound);
        else
            Owner.StopSfx();
        Worktop.ReportCooked(this);
    }

    private void Burn()
    {
        Become(Doneness.Burnt);
        pan.Food.Wobble(Rules.DonePunch);
        Owner.PlaySfx(Rules.BurnSound);
        Saved.Add(SharedPreferences.BurnedDishes);
        Saved.Add(SharedPreferences.AC_DishsBurn);
        Saved.Add(SharedPreferences.C_BurnDishes);
        ShowBurnMsg.Instance.ShowMessage(pan);
        Worktop.ReportBurned(this);
    }

    private void Become(Doneness state)
    {
        (State, currentTimer) = (state, 0);
        pan.Show(state);
    }
}
