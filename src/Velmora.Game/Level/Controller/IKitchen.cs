namespace Velmora.Game.Level;

/// <summary>What a level asks of the kitchen on its worktop.</summary>
public interface IKitchen
{
    /// <summary>Whether a lesson shows a step. It holds the clock, the patience and the queue.</summary>
    bool IsTutorialActive { get; }

    /// <summary>Lets every plate, then every drink, then every side order serve itself if auto-serve is on.</summary>
    void AutoServe();
}
