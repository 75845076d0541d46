namespace Velmora.Game.Progression;

/// <summary>The ten things of a kitchen that can be upgraded: six pieces of cookware, then four products.</summary>
public enum UpgradeSlot
{
    MainPlates,
    AppetizerPlates,
    MainBurner,
    AppetizerBurner,
    DrinkMachine,
    SideMachine,
    MainProduct,
    AppetizerProduct,
    DrinkProduct,
    SideProduct,
}
