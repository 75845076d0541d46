namespace Velmora.Game.Level;

/// <summary>Rains sweets on its customer while it is enabled. They vanish when it is switched off.</summary>
public sealed class FallingCandyMain : Component
{
    // TODO
}
