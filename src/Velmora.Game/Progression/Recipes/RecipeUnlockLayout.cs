/*
 * Builds the popup that celebrates a newly unlocked recipe, and returns its window for the caller
 * to show. Its View button swaps the popup for the recipe's own page.
 */
namespace Velmora.Game.Progression;

public static class RecipeUnlockLayout
{
    public static RecipeWindow Build(RecipeInfo recipe)
    {
        var window = new RecipeWindow();
        var panel = new Panel(new(700, 580), "New Recipe!", window.Close)
        {
            Children =
            {
                new RecipePicture(recipe, new(460, 300)) { Y = -42, Rotation = -3 },
                new Image("icons/recipe-book") { Size = new Vector2(130), Position = new(226, 66) }.Bobbing(),
                new Label(recipe.name, TextStyles.Plain(42)) { Y = 168, MaxWidth = 600 },
                new PillButton("View", Pill.Green, new(300, 100), View) { Anchor = Anchors.Bottom, Y = -12 },
                Flourishes.Twinkles(new(560, 320), new(0, -42)),
            },
        };
        var confetti = RewardEffects.ConfettiCannon(new(0, -150));
        // Requested during the build, so the caller only has to add the popup to a scene.
        confetti.Burst(60);
        return new Popup("Recipe unlocked")
        {
            Body = { Children = { Flourishes.Sunburst(1200), panel, confetti } },
        }.Attach(window);

        void View()
        {
            // Close also plays the click, so View needs no sound of its own.
            window.Close();
            RecipeSystem.instance.OpenRecipePopup(recipe);
        }
    }
}
