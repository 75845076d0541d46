namespace Velmora.Game.Services;

/// <summary>Stops game time while its object is shown, and leaves the time scale to whoever set it.</summary>
public sealed class HoldsGameTime : Component
{
    protected override void OnEnabled() => Time.Holds++;

    protected override void OnDisabled() => Time.Holds--;
}
