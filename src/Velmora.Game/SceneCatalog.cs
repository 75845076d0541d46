namespace Velmora.Game;

/// <summary>Every scene of the game, with the layout that builds it and the art that it loads ahead.</summary>
public static class SceneCatalog
{
    public static IEnumerable<Scene> All()
    {
        yield return new Scene(SceneNames.Launch, LoadingLayout.LaunchScene, "brand");
        yield return new Scene(SceneNames.MainMenu, MainMenuLayout.Build, "brand", "loading", "menu");
        yield return new Scene(SceneNames.Story, Progression.StoryLayout.Build, "story");
        yield return new Scene(
            SceneNames.Map,
            Progression.MapLayout.Build,
            "map",
            "kit",
            "icons",
            "rewards",
            "recipes"
        );
        foreach (var restaurant in Restaurants.InUnlockOrder)
        {
            string[] art = [restaurant.ArtFolder, "kitchens/effects", "level", "cast", "kit", "icons"];
            yield return new Scene(restaurant.SceneName, () => Level.RestaurantLayout.Build(restaurant), art);
        }
        if (App.Settings.IsTestBuild)
            foreach (var scene in TestBuild.TestScenes.All())
                yield return scene;
    }
}
