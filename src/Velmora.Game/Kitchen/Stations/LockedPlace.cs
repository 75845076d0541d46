namespace Velmora.Game.Kitchen;

/// <summary>A plate or pan that has not been bought. It is only its picture, which refuses every tap.</summary>
public sealed class LockedPlace(StationView view) : Station(view)
{
    protected override TapResult OnTapped() => TapResult.Refused;
}
