/*
 * Checks the recipe book from its data to its popups: the recipes each restaurant brings, how keys
 * unlock them, how an unlock is announced, and how one is shared. The tests launch a regular save
 * on the map and then raise the saved key count, so the open map has to work from the current
 * value.
 */
using Velmora.Game.Progression;
using static Velmora.Playtest.RewardPlay;

namespace Velmora.Tests.Progression;

public sealed class RecipeTests
{
    private static RecipeSystem Book => RecipeSystem.instance;

    [Fact]
    public void EveryRestaurantHasThreeRecipesWithAPictureIngredientsAndAMethod()
    {
        var recipes = RecipeInfo.LoadBook();

        Assert.Equal(
            Restaurants.InUnlockOrder.SelectMany(each => Enumerable.Repeat(each, 3)),
            recipes.Select(each => each.Restaurant)
        );
        // Eight restaurants with three recipes each make 24, so no picture may be used twice.
        Assert.Equal(24, recipes.DistinctBy(each => each.myImg).Count());
        Assert.All(recipes, each => Assert.True(each is { ingrediants.Count: >= 4, methodSteps.Count: >= 4 }));
    }

    [Fact]
    public void KeysWonInThisRunUnlockRecipesInTheList()
    {
        using var game = TestGame.Launch(Regular(levelsWon: 2)).EnterMap();
        Saved.SetInt(SharedPreferences.Keys, 7);

        game.Tap("Recipes");

        var views = game.Objects<Button>().Where(each => each.Name == "View").ToList();
        Assert.Equal(2, views.Count);
        // Seven keys have opened two recipes and stand one key into the three needed for the next.
        Assert.True(game.ShowsText("1/3"));

        game.Until(() => game.CanTap(views[0]));
        game.Tap(views[0]);
        game.Tap("Close");
        game.Until(() => !game.Shows("Recipe"));
        game.Tap(views[1]);
        Assert.True(game.ShowsText("• 200 g strawberries"));
        // The second recipe must replace the first one's text, not be added to it.
        Assert.False(game.ShowsText("• 400 g bread flour"));
    }

    [Fact]
    public void AnUnlockIsAnnouncedOnceEvenWhenItsKeyCountWasJumpedOver()
    {
        using var game = TestGame.Launch(Regular(levelsWon: 7)).EnterMap();
        Assert.Equal("Collect 1/3 Keys to Unlock New Recipe.", Book.GetUnlockRecipyTxt());
        Assert.False(Book.ShowRecipyUnlockPopup());

        // At 7 keys the count stood at 1 of 3, so the next unlock falls at 9. Going straight to 10
        // skips that number, and the unlock must still be noticed.
        Saved.SetInt(SharedPreferences.Keys, 10);
        Assert.Equal("Congrats! New Recipe Unlocked.", Book.GetUnlockRecipyTxt());
        Assert.True(Book.ShowRecipyUnlockPopup());
        // The first call uses up the announcement, so a second one finds nothing new.
        Assert.False(Book.ShowRecipyUnlockPopup());

        game.Tap("View");
        Assert.True(game.ShowsText("• 4 pork sausages"));
    }

    [Fact]
    public void SharingARecipeFromAListOpenedAgainSavesOnePicture()
    {
        using var game = TestGame.Launch(Regular()).EnterMap();
        // Repeated openings would show up any share handler left behind by an earlier one, as more
        // than one share sheet at the end.
        for (int opening = 0; opening < 3; opening++)
        {
            game.Tap("Recipes");
            game.Tap("Close");
        }
        game.Tap("Recipes");
        game.Tap("Share");

        game.Until(() => App.Files.Exists("ShareImg.png"), seconds: 3);
        Assert.True(game.Shows("Recipe"));
        Assert.True(Photo.CanDecode(App.Files.ReadBytes("ShareImg.png")!));
        game.Wait(3);
        Assert.Single(game.Objects<Popup>(), popup => popup.Name == "ShareSheet");
    }
}
