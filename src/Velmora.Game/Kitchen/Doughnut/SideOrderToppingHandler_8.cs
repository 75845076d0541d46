namespace Velmora.Game.Kitchen;

/// <summary>The chocolate dip. Each tap finishes one cooked portion of banana sticks.</summary>
public sealed class SideOrderToppingHandler_8(StationView view) : Station(view)
{
    protected override TapResult OnTapped()
    {
        if (!Worktop.Admits(this))
            return TapResult.Ignored;
        var portion = Worktop.All<SidePortion>().FirstOrDefault(portion => portion.have1);
        portion?.TakeTopping();
        return Answer(portion is not null);
    }
}
