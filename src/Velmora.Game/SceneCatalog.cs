namespace Velmora.Game;

/// <summary>Every scene of the game, with the layout that builds it and the art that it loads ahead.</summary>
public static class SceneCatalog
{
    public static IEnumerable<Scene> All()
    {
        yield return new Scene(SceneNames.Launch, LoadingLayout.LaunchScene, SceneArt.Launch);
        yield return new Scene(SceneNames.MainMenu, MainMenuLayout.Build, SceneArt.MainMenu);
        yield return new Scene(SceneNames.Story, Progression.StoryLayout.Build, SceneArt.Story);
        yield return new Scene(SceneNames.Map, Progression.MapLayout.Build, SceneArt.Map);
        foreach (var restaurant in Restaurants.InUnlockOrder)
            yield return new Scene(
                restaurant.SceneName,
                () => Level.RestaurantLayout.Build(restaurant),
                SceneArt.Of(restaurant)
            );
        if (App.Settings.IsTestBuild)
            foreach (var scene in TestBuild.TestScenes.All())
                yield return scene;
    }
}
