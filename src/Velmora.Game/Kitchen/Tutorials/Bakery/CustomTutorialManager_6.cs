using Velmora.Game.Level;

namespace Velmora.Game.Kitchen;

/// <summary>The guided first level: a chain of panels whose buttons make the moves for the player.</summary>
public sealed class CustomTutorialManager_6 : Component
{
    /// <summary>The guide of the running scene; null outside the bakery.</summary>
    public static CustomTutorialManager_6? instance { get; private set; }

    /// <summary>Shows or hides a panel at once, or shows it after a delay and then runs <paramref name="xx"/>.</summary>
    public void HandleTutorial(int id, bool Operation, bool delay = false, float delaytime = 0, Action? xx = null)
    {
        // TODO guide
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStart() => MainGameController.Instance.isNewTutFinished = true; // TODO guide

    protected override void OnDestroyed() => instance = null;
}
