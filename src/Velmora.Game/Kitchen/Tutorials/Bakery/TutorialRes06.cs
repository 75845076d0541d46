namespace Velmora.Game.Kitchen;

/// <summary>The one-off chalkboard hints of the bakery's levels.</summary>
public sealed class TutorialRes06 : KitchenLesson
{
    /// <summary>The hints of the running scene; null outside the bakery.</summary>
    public static TutorialRes06? Instance { get; private set; }

    public static bool isTutorialActive { get; private set; }

    public override bool IsActive => isTutorialActive;

    public void ShowThisTutorial(int id)
    {
        // TODO guide
    }

    public void DisableAll()
    {
        // TODO guide
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => (Instance, isTutorialActive) = (null, false);
}
