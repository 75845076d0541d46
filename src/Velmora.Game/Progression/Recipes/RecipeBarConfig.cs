/*
 * Builds one entry of the recipe list, wholly in its constructor, from the keys saved at that
 * moment. An unlocked recipe gets buttons that lead to RecipeSystem, and a locked one gets a bar
 * of keys. An entry does not refresh itself; opening the list again builds new ones.
 */
namespace Velmora.Game.Progression;

/// <summary>A recipe's entry in the list: its picture, and either its buttons or the keys that it still needs.</summary>
public sealed class RecipeBarConfig : Image
{
    private const float TextX = 92;
    private const string UnlockedText = "This Recipe is unlocked!\nDiscover more By Pressing ViewButton.";

    public RecipeBarConfig(RecipeInfo recipe, bool isNext)
    {
        // Read once, so that the text, the lock and the controls agree.
        bool isUnlocked = recipe.isRecipeUnlocked;
        (Name, Size) = (recipe.name, new Vector2(540, 204));
        Sprite = isNext ? "rewards/slot-gold" : "kit/slot";
        string text = isUnlocked
            ? UnlockedText
            : $"Collect {recipe.keysNeeded} keys to unlock this recipe from {recipe.Restaurant.Name}.";
        Children.Add([
            new RecipePicture(recipe, new(172, 168), !isUnlocked) { Position = new(-170, -4), Rotation = -2 },
            new Label(recipe.name, TextStyles.Plain(28)) { Position = new(TextX, -70), MaxWidth = 320 },
            new Paragraph(text, new(324, 52), 20) { Position = new(TextX, -22) },
            isUnlocked ? Buttons(recipe) : Progress(recipe.KeysTowards, isNext),
        ]);
    }

    private Row Buttons(RecipeInfo recipe)
    {
        return new Row(gap: 10)
        {
            Position = new(TextX, 48),
            Children =
            {
                new PillButton("View", Pill.Green, new(156, 66), Opening(RecipeSystem.instance.OpenRecipePopup)),
                new PillButton(
                    "Share",
                    Pill.Blue,
                    new(166, 66),
                    Opening(RecipeSystem.instance.ShareBtnPressed),
                    "recipes/share"
                ),
            },
        };

        // The combined delegate runs in order: the click sounds first, then the recipe opens.
        Action Opening(Action<RecipeInfo> open) => this.PlayClick + (Action)(() => open(recipe));
    }

    /// <summary>
    /// With 7 keys, the recipe that needs 9 has 7 - 9 + 3 = 1, so its bar is a third full and reads
    /// "1/3". The one that needs 12 is clamped to 0 and shows no count. Without the cast, integer
    /// division would give 0.
    /// </summary>
    private static ProgressBar Progress(int keys, bool isNext) =>
        new(280, 40)
        {
            Position = new(TextX + 12, 46),
            Bar = { Fill = (float)keys / RecipeInfo.KeysApart },
            Label = { Text = isNext ? $"{keys}/{RecipeInfo.KeysApart}" : "" },
            Children =
            {
                new Image("icons/key") { Size = new Vector2(58), Anchor = Anchors.Left },
            },
        };
}
