/*
 * Cooks side orders in batches and passes the result to its SidePortion stations. A tap reaches
 * PlaceSideOrder, which marks the empty portions as preparing and restarts the shared timer;
 * OnUpdate counts it up to cookingTime and then calls ReleasePortions. The portions hold their own
 * state and serve themselves, while the cooker knows only whether a batch is running.
 * SideOrderHandler_7 overrides the release and times its portions one by one.
 */
namespace Velmora.Game.Kitchen;

/// <summary>Each restaurant's SideOrderHandler: one tap starts every empty portion, all on one timer.</summary>
public class SideCooker(CookerView cooker) : Station(cooker)
{
    private float currentTimer;

    /// <summary>Its portions: as many as its upgrade level allows at a time.</summary>
    public List<SidePortion> sideOrderPlacements { get; } = [];

    /// <summary>Whether a batch is cooking.</summary>
    public bool didUserPlaceSideOrder { get; private set; }

    /// <summary>Whether a tap would start a portion.</summary>
    public bool CanCreate =>
        !(didUserPlaceSideOrder && Rules.RefusesWhileCooking)
        && sideOrderPlacements.Exists(static portion => portion.isSideEmpty);

    protected static float cookingTime => IsFastCookOn ? FastCookSeconds : GameData.SidePreprTime;
    protected CookerView Cooker => cooker;
    protected override bool ActsOnPress => Rules.StartsOnPress;

    private SideRules Rules => Kitchen.Side;

    /// <summary>Gives false when no portion could be started.</summary>
    public bool PlaceSideOrder()
    {
        // With RefusesWhileCooking off, a tap during a batch is accepted if a portion is empty.
        // The timer then returns to 0, so portions begun earlier wait for the new count as well.
        if (!CanCreate)
            return false;
        // Portions that are cooked but not yet served are left alone: with one ready and two
        // empty, two are started.
        foreach (var portion in sideOrderPlacements.Where(portion => portion.isSideEmpty))
            portion.Prepare();
        (didUserPlaceSideOrder, currentTimer) = (true, 0);
        cooker.ShowCooking(true);
        cooker.Picture.Wobble(Rules.CookerPunch, seconds: 1);
        Owner.PlaySfx(Rules.CookingSound);
        Kitchen.Count(Deed.Started, SidePortion.Code);
        return true;
    }

    /// <summary>
    /// Stops the batch but leaves the portions, which are stations with a ClearAway of their own.
    /// The timer may keep its old value, because PlaceSideOrder sets it to 0 before it counts
    /// again.
    /// </summary>
    public override void ClearAway()
    {
        Owner.StopSfx();
        didUserPlaceSideOrder = false;
        cooker.ShowCooking(false);
    }

    protected override TapResult OnTapped()
    {
        if (!Worktop.Admits(this))
            return TapResult.Ignored;
        if (Rules.TapIsHeard)
            cooker.Picture.PlaySfx(SoundId.IngRawTap);
        return Answer(PlaceSideOrder());
    }

    protected override void OnUpdate()
    {
        if (didUserPlaceSideOrder && (currentTimer += Time.Delta) >= cookingTime)
        {
            // Lowered before the report and the release, so code called from there finds the
            // cooker idle.
            didUserPlaceSideOrder = false;
            cooker.ShowCooking(false);
            Owner.PlaySfx(SoundId.OvenReady);
            Worktop.ReportBatchReady();
            ReleasePortions();
        }
        if (Saved.GetFlag(SharedPreferences.isgameOver))
            Owner.StopSfx();
    }

    protected override void OnAnimate()
    {
        if (didUserPlaceSideOrder && !IsFastCookOn)
            cooker.Ring.ShowCooking(currentTimer / cookingTime);
        else
            cooker.Ring.Hide();
    }

    /// <summary>The batch is done.</summary>
    protected virtual void ReleasePortions()
    {
        foreach (var portion in sideOrderPlacements)
        {
            // A portion left over from an earlier batch must be skipped: where a topping is
            // needed, FinishCooking would turn a Ready one back to Plain.
            if (!portion.isPreparing)
                continue;
            portion.FinishCooking();
            // Has no effect on a Plain portion, which is served after TakeTopping instead.
            portion.AutoServe();
        }
    }
}
