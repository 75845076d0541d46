namespace Velmora.Game.Kitchen;

/// <summary>
/// A lesson given in a restaurant scene. It joins with <see cref="Worktop.Teach"/>, follows the worktop's events, and
/// is asked before a station acts.
/// </summary>
public abstract class KitchenLesson : Component
{
    public Worktop Worktop { get; internal set; } = null!;

    /// <summary>Whether a step or a hint is on show. The level then holds its clock and its customers.</summary>
    public abstract bool IsActive { get; }

    /// <summary>While true, nothing burns and no dish is thrown away.</summary>
    public virtual bool ProtectsFood => false;

    /// <summary>Asked by a tapped bin, pan, topping, cup or cooker. The lesson may move on before it says yes.</summary>
    public virtual bool Admits(Station station) => true;
}
