namespace Velmora.Game.Level;

/// <summary>The target that a lost level missed.</summary>
public enum GameOverReason
{
    COINS,

    /// <summary>A customer was lost.</summary>
    NLC,
    LIKES,
    TRASH,
    BURN,
    TIME,
    DISHES,
}
