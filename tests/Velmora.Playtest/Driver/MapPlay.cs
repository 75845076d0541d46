using Velmora.Game.Progression;

namespace Velmora.Playtest;

/// <summary>What a player does on the map.</summary>
public static class MapPlay
{
    private const string LessonTarget = "Lesson target";

    /// <summary>From the launch, through the main menu, until the loading screen has left the map.</summary>
    public static TestGame EnterMap(this TestGame game)
    {
        game.Tap("Play");
        game.UntilScene(SceneNames.Map);
        game.Until(() => !LoadingScript.IsSwitching);
        return game;
    }

    /// <summary>Enters the map anew, as the end of a level does.</summary>
    public static void ReturnToMap(this TestGame game)
    {
        Saved.SetFlag(SharedPreferences.FromMainMenu, false);
        LoadingScript.SwitchTo(SceneNames.Map);
        game.Until(() => !LoadingScript.IsSwitching);
    }

    /// <summary>Opens the ring of a restaurant in view, and the start popup of a level near the ring's top.</summary>
    public static void OpenLevel(this TestGame game, Restaurant restaurant, int levelNumber)
    {
        game.Tap(restaurant.Name);
        game.Tap($"Level {levelNumber}");
    }

    /// <summary>Waits until a step of the map tutorial can be answered, and tells which it is.</summary>
    public static MapStep AwaitMapLesson(this TestGame game)
    {
        game.Until(() => game.CanTap(LessonTarget), seconds: 5, "a step of the map tutorial");
        return TutorialLevelScreen.tutorialID;
    }

    /// <summary>Taps where the hand of the next step points, and tells which step that was.</summary>
    public static MapStep FollowMapLesson(this TestGame game)
    {
        var step = game.AwaitMapLesson();
        game.Tap(LessonTarget);
        return step;
    }
}
