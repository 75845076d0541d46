using Velmora.Game.Kitchen;

namespace Velmora.Playtest.Shots;

/// <summary>Every step of the longest step tutorial, and of one without plate bases.</summary>
public sealed class StepTutorialShots : IShotSet
{
    public void Take(Album album)
    {
        foreach (var restaurant in (Restaurant[])[Restaurants.Doughnut, Restaurants.Sundae])
        foreach (int level in (int[])[0, GameData.aptzrUnlkLvl, GameData.sideOdrUnlkLvl])
            TakeLesson(album, restaurant.Number, level);
    }

    private static void TakeLesson(Album album, int restaurant, int level)
    {
        using var game = TestGame.LaunchLevel(
            restaurant,
            level,
            Saves.With($"TutRes0{restaurant}_{Steps.StartSide}", false),
            options: album.Options
        );
        game.Until(() => game.SeatedCustomers.Any());
        var tutorial = game.All<StepTutorial>().Single();
        while (tutorial.tutorialID is > 0 and var step)
        {
            album.Snap(game, $"kitchen-{restaurant}-step-{step:00}", afterSeconds: 1);
            if (game.Objects<PointingHand>().Any())
                new KitchenHands(game).FollowHand();
            game.Until(() => tutorial.tutorialID != step);
        }
    }
}
