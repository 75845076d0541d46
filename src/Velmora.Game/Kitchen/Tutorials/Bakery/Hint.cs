namespace Velmora.Game.Kitchen;

/// <summary>The bakery's hints. The numbers end their saved flags.</summary>
public enum Hint
{
    None,
    Welcome,
    FirstCustomers,
    Bake,
    WaitForOven,
    Plate,
    Vanilla,
    Serve,
    Coffee,
    Hurrah,
    MoreToCome,
    Strawberry,
    DishTarget,
    ChocoChunks,
    Fruits,
    Likes,
    Candy,
    SideOrder,
    Upgrade,
    TimeLimit,
    PressPause,
    PauseBoosters,
    CupCake,
    Burnt = 25,
}
