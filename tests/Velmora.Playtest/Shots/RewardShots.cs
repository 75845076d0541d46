/*
 * Photographs the reward screens, each helper in games launched from its own save. Progress that
 * would take long play is written straight into the saved counters, before the launch where a
 * screen should find it there, and after it where the running game should react to the change.
 * Popups that come up by themselves are awaited or closed in the order in which the game shows
 * them. Take only fixes the order of the helpers, which pass nothing to each other.
 */
using Velmora.Game.Progression;
using Velmora.Game.Services;
using static Velmora.Game.Core.SharedPreferences;

namespace Velmora.Playtest.Shots;

/// <summary>Achievements, challenges, the calendar, gifts and the recipe book.</summary>
public sealed class RewardShots : IShotSet
{
    public void Take(Album album)
    {
        TakeAchievements(album);
        TakeChallenges(album);
        TakeChallengeCard(album);
        TakeGifts(album);
        TakeRecipes(album);
    }

    private static void TakeAchievements(Album album)
    {
        // The number is appended to the key, so AchievementLevel + 1 and AchievementLevel + 4 are
        // two separate entries and not sums.
        var save =
            RewardPlay.Regular()
            + Saves.With(AchievementLevel + 1, 3)
            + Saves.With(AC_ServdCust, 20011)
            + Saves.With(AC_ServdDrnk, 320)
            + Saves.With(AchievementLevel + 4, 2)
            + Saves.With(AC_ErndCoins, 100250);
        using var game = album.Launch(save).EnterMap();
        // Written after the launch and not in the save, so the count rises while the map is open
        // and the banner has something to announce.
        Saved.SetInt(AC_Res6C, 20);
        album.Snap(game, "achievement-banner");
        game.OpenAchievements();
        album.Snap(game, "achievements", 2);
        game.All<AchievementPopup>().Single().mScrollView.Offset = 1600;
        album.Snap(game, "achievements-scrolled");
    }

    private static void TakeChallenges(Album album)
    {
        using var game = album.Launch(RewardPlay.Regular(challengeDay: 2)).EnterMap();
        game.AcceptChallenges();
        // The counts are written once the challenges are accepted, in place of playing for them;
        // Collect can be tapped only when they are reached.
        Saved.SetInt(C_CustomerServed, 54);
        Saved.SetInt(C_DishesServed, 129);
        Saved.SetInt(C_ToppingsServed, 21);
        game.Tap("Challenges");
        game.Tap("Collect");
        album.Snap(game, "challenge-reward-three", 1.3f);
        game.Tap("OK");
        album.Snap(game, "challenges", 1);

        // Moving the clock on by a day brings a new offer, which is why Accept has to be tapped
        // again before progress is written.
        game.Clock.Advance(TimeSpan.FromDays(1));
        album.Snap(game, "challenges-one");
        game.Tap("Accept");
        Saved.SetInt(C_KFullyUpgrade + Restaurants.Taco.Number, 1);
        game.Tap("Challenges");
        game.Tap("Collect");
        album.Snap(game, "challenge-reward", 1.3f);
    }

    private static void TakeChallengeCard(Album album)
    {
        var save = Saves.AtLevel(Restaurants.Taco.Number, level: 8) + Saves.With(C_DayCount, 8);
        using var game = album.Launch(save).EnterMap();
        game.Tap("Challenges");
        album.Snap(game, "challenges-offered");
        game.Tap("Close");
        game.AcceptChallenges();
        // Most of the drinks are counted in advance, so that a single won level is enough to bring
        // up the card with Collect.
        Saved.SetInt(C_DrinksServed, 99);
        game.StartLevel(Restaurants.Taco.Number, level: 8).WinLevel();
        game.Until(() => game.CanTap("Collect"));
        album.Snap(game, "challenge-card", 1.3f);
    }

    private static void TakeGifts(Album album)
    {
        // The second start of the menu: the waiting reward opens by itself, and the options drop with it.
        using (var second = album.Launch(RewardPlay.Regular() + Saves.With(qq, 1)).EnterMap())
            album.Snap(second, "map-arrival-calendar", 3);

        // Two rewards wait in this save: the welcome gift, which comes up first and must be
        // collected, and the fourth day of the calendar, opened with Gift.
        var fourthDay = Saves.With(DailyRewardCounter, 4) + Saves.With(CanReciveDailyReward, true);
        using var game = album.Launch(RewardPlay.Regular() + fourthDay + Saves.With(gifted, 0)).EnterMap();
        album.Snap(game, "welcome-gift", 1);
        game.Tap("Collect");
        game.Tap("Gift");
        album.Snap(game, "calendar", 2);
        game.Tap("Claim");
        album.Snap(game, "calendar-claimed");
        game.Tap("Info");
        album.Snap(game, "calendar-info", 2);
        game.Tap("OK");
        game.Tap("Close");

        Saved.SetFlag(CanGiveReturnerReward, true);
        // An offer comes up before the returner reward and has to be closed, or the wait below
        // would not end.
        game.Until(() => game.All<OfferPopup>().Any());
        game.Tap("Close");
        game.Until(() => game.All<ReturnerReward>().Any());
        album.Snap(game, "returner-reward", 1.3f);
        game.Tap("OK");
        // Calls the ad directly instead of finding a button for it, then waits until the reward
        // can be doubled.
        AdsHandler.Instance.PlayVideoFor(VideoReward.Gems);
        game.Until(() => game.CanTap("Get 2x"));
        album.Snap(game, "double-reward", 1.3f);
    }

    private static void TakeRecipes(Album album)
    {
        using var game = album.Launch(RewardPlay.Regular(levelsWon: 10)).EnterMap();
        game.Tap("Recipes");
        album.Snap(game, "recipes");
        game.Tap("Close");

        // The keys are written first, then the two calls bring up the unlock popup that earning
        // them in play would lead to.
        Saved.SetInt(Keys, 12);
        RecipeSystem.instance.GetUnlockRecipyTxt();
        RecipeSystem.instance.ShowRecipyUnlockPopup();
        album.Snap(game, "recipe-unlocked");
        game.Tap("View");
        album.Snap(game, "recipe");
        game.Tap("Close");

        // As many keys as there are levels, so that the list is at its fullest before it is
        // scrolled to its end.
        Saved.SetInt(Keys, GameData.TotalLevels);
        game.Tap("Recipes");
        var list = game.Objects<ScrollView>().Last();
        list.Offset = list.MaxOffset;
        album.Snap(game, "recipes-last");
        // Picks the recipe with the most text over all its steps, as the hardest one to fit: steps
        // of 40 and 60 characters (100) outweigh a single step of 90.
        RecipeSystem.instance.OpenRecipePopup(
            RecipeSystem.instance.recpInfo.MaxBy(recipe => recipe.methodSteps.Sum(step => step.Length))!
        );
        album.Snap(game, "recipe-longest");
    }
}
