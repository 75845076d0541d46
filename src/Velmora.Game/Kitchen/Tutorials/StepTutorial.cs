namespace Velmora.Game.Kitchen;

/// <summary>The step-by-step lessons of every restaurant but the bakery.</summary>
public class StepTutorial : KitchenLesson
{
    /// <summary>Whether this level will open with the appetizer lesson, whose customer must then order "A".</summary>
    public static bool WillTeachAppetizer(int restaurant, int level) => false; // TODO
}
