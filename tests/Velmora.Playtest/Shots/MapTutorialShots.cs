using Velmora.Game.Progression;

namespace Velmora.Playtest.Shots;

/// <summary>The steps of the map tutorial, each with its hand on its target.</summary>
public sealed class MapTutorialShots : IShotSet
{
    public void Take(Album album)
    {
        foreach (var course in MapCourse.All)
        {
            using var game = course.Begin(album.Launch(course.Save));
            foreach (var step in course.Steps)
            {
                game.AwaitMapLesson();
                album.Snap(game, $"map-lesson-{(int)step:00}");
                game.FollowMapLesson();
            }
        }
        TakeTargetLesson(album, "nlc", MapStep.LoseNoCustomer);
        TakeTargetLesson(album, "trash", MapStep.NoTrash);
        TakeTargetLesson(album, "burn", MapStep.NoBurning);
        TakeTargetLesson(album, "dishes", MapStep.Dishes);
    }

    /// <summary>At the first level that has the target, wherever the level data puts it.</summary>
    private static void TakeTargetLesson(Album album, string target, MapStep step)
    {
        var save = Saves.WithLevelsWon(GameData.TotalLevels - 1) + Saves.MapTaught + Saves.NotTaught(step);
        using var game = album.Launch(save).EnterMap();
        var (restaurant, level) = Restaurants
            .InUnlockOrder.SelectMany(each => Enumerable.Range(0, each.LevelCount).Select(index => (each, index)))
            .First(HasTarget);
        var map = ResSceneControler.Instance!;
        map.SelectRestaurant(restaurant.Number);
        map.newLevelPopp.SelectedLevel(level);
        album.Snap(game, $"map-lesson-{(int)game.AwaitMapLesson():00}");

        bool HasTarget((Restaurant Restaurant, int Index) candidate)
        {
            GameData.InitTarget(candidate.Restaurant.Number, candidate.Index);
            return GameData.TargetType.Contains(target);
        }
    }
}
