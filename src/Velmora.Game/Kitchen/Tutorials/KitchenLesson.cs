namespace Velmora.Game.Kitchen;

/// <summary>A lesson given in a restaurant scene.</summary>
public abstract class KitchenLesson : Component
{
    /// <summary>Whether a step or a hint is on show in the running level, which then holds its clock and customers.</summary>
    public static bool IsAnyActive => false; // TODO
}
