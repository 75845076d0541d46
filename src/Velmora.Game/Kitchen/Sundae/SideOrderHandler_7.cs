namespace Velmora.Game.Kitchen;

/// <summary>The lolly machine. Each lolly freezes on its own clock, and then waits for a tap or the next auto-serve pass.</summary>
public sealed class SideOrderHandler_7(CookerView view) : SideCooker(view)
{
    private readonly float[] frozenFor = new float[view.Covers.Count];

    protected override void OnUpdate()
    {
        base.OnUpdate();
        for (int mould = 0; mould < frozenFor.Length; mould++)
        {
            bool isInUse = mould < sideOrderPlacements.Count && sideOrderPlacements[mould].isPreparing;
            frozenFor[mould] = isInUse ? frozenFor[mould] + Time.Delta : 0;
            if (isInUse && frozenFor[mould] >= cookingTime)
            {
                frozenFor[mould] = 0;
                sideOrderPlacements[mould].FinishCooking();
            }
            Cooker.Covers[mould].Active = didUserPlaceSideOrder && !isInUse;
        }
    }

    protected override void ReleasePortions() { }
}
