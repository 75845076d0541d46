namespace Velmora.Game.Progression;

/// <summary>The map's tutorial.</summary>
public sealed class TutorialLevelScreen : Component
{
    /// <summary>The tutorial of the running map; null in every other scene.</summary>
    public static TutorialLevelScreen? Instance { get; private set; }

    public static bool isTutorialActive { get; private set; }
    public static bool isAchievTutorialActive { get; set; }

    /// <summary>The first restaurant's truck.</summary>
    public required SelectWorldControl firstResObj { get; init; }

    protected override void OnCreated() => Instance = this;
}
