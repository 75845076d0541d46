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
    }
}
