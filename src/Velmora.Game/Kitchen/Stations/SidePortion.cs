/*
 * Keeps the state of one side-order portion and hands it to a customer. SideCooker drives the
 * first half, calling Prepare when a batch starts and FinishCooking when it is done; a tap or
 * AutoServe then tries the delivery. A successful delivery clears the portion, which lets the
 * cooker fill it again.
 */
namespace Velmora.Game.Kitchen;

/// <summary>
/// The states run in this order and return to Empty on serving; Plain is skipped when the kitchen's
/// side needs no topping.
/// </summary>
public enum PortionState
{
    Empty,
    Preparing,

    /// <summary>Cooked, and waiting for its topping.</summary>
    Plain,
    Ready,
}

/// <summary>Each restaurant's SideOrderTapHandler: one portion of the side order. It is never thrown away.</summary>
public sealed class SidePortion(StationView view) : Station(view)
{
    public const string Code = "S";

    public PortionState State { get; private set; }
    public bool isSideEmpty => State == PortionState.Empty;
    public bool isPreparing => State == PortionState.Preparing;

    /// <summary>Whether it is cooked and still lacks its topping.</summary>
    public bool have1 => State == PortionState.Plain;
    public bool isSideServeable => State == PortionState.Ready;

    /// <summary>
    /// Changes the state alone; the picture stays as it was until FinishCooking.
    /// </summary>
    public void Prepare() => State = PortionState.Preparing;

    public void FinishCooking()
    {
        State = Kitchen.Side.NeedsTopping ? PortionState.Plain : PortionState.Ready;
        View.Change(Kitchen.Art["side-ready"], Kitchen.Side.PortionPunch);
        KitchenEffects.Glint(View);
    }

    /// <summary>
    /// Does not check the state, so the caller must make sure that have1 is true; an Empty portion
    /// would become Ready too.
    /// </summary>
    public void TakeTopping()
    {
        State = PortionState.Ready;
        View.Change(Kitchen.Art["side-topped"]);
        KitchenEffects.Glint(View);
        AutoServe();
    }

    public override void ClearAway() => Clear();

    public void AutoServe()
    {
        if (IsAutoServing)
            checkCorrectOrderPlacement();
    }

    protected override TapResult OnTapped() => IsLevelOver ? TapResult.Ignored : Answer(checkCorrectOrderPlacement());

    private bool checkCorrectOrderPlacement()
    {
        // Stops a Plain portion here, before the tap sound and before a customer is looked for.
        if (!isSideServeable || IsLevelOver)
            return false;
        Owner.PlaySfx(SoundId.IngCookedTap);
        return TryServe(Code, Clear);
    }

    private void Clear()
    {
        State = PortionState.Empty;
        View.Change(Kitchen.Art["side-empty"]);
    }
}
