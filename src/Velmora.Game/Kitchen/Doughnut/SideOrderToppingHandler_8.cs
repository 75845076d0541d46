namespace Velmora.Game.Kitchen;

/// <summary>The chocolate dip. Each tap finishes one cooked portion of banana sticks.</summary>
public sealed class SideOrderToppingHandler_8(StationView view) : Station(view)
{
    protected override void OnTapped()
    {
        if (Worktop.Admits(this))
            Worktop.All<SidePortion>().FirstOrDefault(portion => portion.have1)?.TakeTopping();
    }
}
