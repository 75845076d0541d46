namespace Velmora.Game.Level;

/// <summary>How many items of one ingredient bin are out in the kitchen, and whether it may give another.</summary>
public record struct IngredientsInfo(bool CanCreate, int MaxCount, int CurrentCount);

/// <summary>How many side orders are out in the kitchen, and whether the cooker may make more.</summary>
public record struct SideOrderInfo(bool CanCreate, int MaxCount, int CurrentCount);
