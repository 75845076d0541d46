namespace Velmora.Game.Kitchen;

/// <summary>
/// Each restaurant's PlateTapHandler: carries a dish from its base to the customer. A dish that nobody wants is thrown
/// away by a double tap.
/// </summary>
public class ServingPlate(Course course, StationView view) : CourseStation(course, view), IPlace
{
    private readonly DoubleTap DishTaps = new();

    /// <summary>The order code of the dish; empty until the cooked item is on the plate.</summary>
    public string productCode { get; private set; } = "";

    /// <summary>Whether the plate holds its base and nothing else.</summary>
    public bool haveIng1 { get; private set; }
    public bool readyToServe => productCode.Length > 0;
    public bool isEmpty => !haveIng1 && !readyToServe;
    public bool WaitsForCookedItem => Course.HasBase ? haveIng1 : isEmpty;

    private PlateRules Rules => Kitchen.Plates;

    /// <summary>Puts the base on.</summary>
    public void Fill()
    {
        haveIng1 = true;
        View.Change(Kitchen.Art[$"plate-{Course.ArtName}-base"], Rules.BasePunch);
    }

    public void TakeCookedItem() => Hold(Course.Code, Punches.Light);

    public void TakeTopping(Topping topping)
    {
        string code = topping.AddedTo(productCode);
        Kitchen.Count(Deed.Topped, code);
        KitchenEffects.Glint(View);
        Hold(code, Rules.ToppingPunch);
    }

    /// <summary>
    /// Serves the dish, or counts a tap towards throwing it away. Gives false when the tap did neither, or only
    /// counted: a plate with nothing to serve, or nobody to serve it to, stays where it is.
    /// </summary>
    public virtual bool PlaceServingPlate()
    {
        if (!readyToServe || !HasCustomers)
            return false;
        if (MoveDishToCustomer())
            return true;
        if (!DishTaps.Completes(Time.RealNow) || Worktop.IsFoodProtected)
            return false;
        MoveToTrash();
        return true;
    }

    public override void ClearAway()
    {
        haveIng1 = false;
        Clear();
    }

    public void AutoServe()
    {
        if (Rules.AutoServeDelay > 0)
            After(Wait.Seconds(Rules.AutoServeDelay), AutoServeOne);
        else
            AutoServeOne();
    }

    protected override TapResult OnTapped()
    {
        Owner.PlaySfx(SoundId.IngCookedTap);
        return IsLevelOver ? TapResult.Ignored : Answer(PlaceServingPlate());
    }

    private void AutoServeOne()
    {
        if (IsAutoServing && readyToServe)
            MoveDishToCustomer();
    }

    private bool MoveDishToCustomer() => TryServe(productCode, Clear);

    private void MoveToTrash()
    {
        Worktop.TrashBin.Discard(View.Picture, Rules.Trash);
        Clear();
    }

    private void Hold(string code, float punch)
    {
        (productCode, haveIng1) = (code, false);
        View.Change(Kitchen.Art.Dish(code), punch);
        AutoServe();
    }

    private void Clear()
    {
        productCode = "";
        DishTaps.Forget();
        View.Change(Kitchen.Art.EmptyPlate(Course));
    }
}
