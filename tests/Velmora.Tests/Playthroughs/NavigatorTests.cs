/*
 * Checks that the Navigator finds its way over the map by itself, from a fresh start and from a
 * save without lives. Both tests read the scene and the saved values afterwards.
 */
using Velmora.Game.Progression;

namespace Velmora.Tests.Playthroughs;

public sealed class NavigatorTests
{
    [Fact]
    public void From_an_empty_data_folder_the_bot_taps_its_way_through_the_first_restaurant_into_the_second()
    {
        using var game = TestGame.Launch();
        var bot = new Bot(game);
        var navigator = new Navigator(game, bot);
        // Collects every map step seen while a tutorial is active, for the comparison at the end.
        HashSet<MapStep> followed = [];
        game.Stepped += () =>
        {
            if (TutorialLevelScreen.isTutorialActive)
                followed.Add(TutorialLevelScreen.tutorialID);
        };

        // The condition itself enters a level on every pass, so the loop ends already inside the
        // second restaurant. Twice the number of levels is the limit for lost plays and detours.
        for (int plays = 0; navigator.EnterAnyLevel().Restaurant == Restaurants.Bakery; plays++)
        {
            Assert.InRange(plays, 0, 2 * Restaurants.Bakery.LevelCount);
            bot.PlayLevel();
        }

        Assert.Equal(Restaurants.Taco.SceneName, game.Scene);
        // One key for each level of the first restaurant.
        Assert.Equal(Restaurants.Bakery.LevelCount, Saved.GetInt(SharedPreferences.Keys));
        Assert.True(new UpgradeItem(Restaurants.Bakery, UpgradeSlot.MainProduct).IsItemAlreadyUpgraded);
        // Every step of the two courses must have been seen; others may have been as well.
        Assert.Superset(new HashSet<MapStep>([.. MapCourse.Welcome.Steps, .. MapCourse.FreeUpgrades.Steps]), followed);
        // KeysMatter is the one step that may be seen without being marked as done.
        Assert.All(followed, step => Assert.True(TutorialLevelScreen.IsDone(step) || step == MapStep.KeysMatter));
    }

    [Fact]
    public void With_no_life_left_it_watches_a_video_and_finds_a_level_far_from_the_one_on_offer()
    {
        using var game = TestGame.Launch(
            Saves.WithLevelsWon(75)
                + Saves.MapTaught
                + Saves.With(SharedPreferences.Lauched, 1)
                + Saves.With(SharedPreferences.Lifes, 0)
        );

        // Enter has to gain a life first, since the save starts with none, and afterwards exactly
        // one is there.
        new Navigator(game, new Bot(game)).Enter(new LevelId(Restaurants.Taco, 4));

        Assert.Equal((Restaurants.Taco.SceneName, 4), (game.Scene, game.Level.currentLevelNum));
        Assert.Equal(1, InitScript.lifes);
    }
}
