/*
 * Composes the picture from a street, a cloth and a dish, clipped to the inside of a frame, with a
 * lock added and the layers darkened for a locked recipe.
 */
namespace Velmora.Game.Progression;

/// <summary>A framed picture of a dish on a checked cloth, in front of its restaurant's street.</summary>
public sealed class RecipePicture : SceneObject
{
    private const float FrameWidth = 8;

    public RecipePicture(RecipeInfo recipe, Vector2 size, bool isLocked = false)
    {
        Size = size;
        var light = isLocked ? Color.Lerp(Palette.Plum, Palette.Steel, 0.6f) : Color.White;
        var street = new Image($"{recipe.Restaurant.ArtFolder}/background") { Tint = light, Y = size.Y * 0.1f };
        // One factor for both axes keeps the proportions: a picture 236 high gets a street 354
        // high, whose excess is clipped.
        street.Size *= size.Y * 1.5f / street.Size.Y;
        var cloth = new Image("recipes/tablecloth")
        {
            Tint = light,
            Pivot = Anchors.Top,
            Y = size.Y * 0.16f,
        };
        // The larger ratio wins, so the cloth spans the full width and at least 34% of the height,
        // without distortion.
        cloth.Size *= MathF.Max(size.X / cloth.Size.X, size.Y * 0.34f / cloth.Size.Y);
        var dish = new Image(recipe.myImg)
        {
            Tint = light,
            Size = size * 0.78f,
            Y = size.Y * 0.03f,
        };
        Add(
            new SceneObject
            {
                Size = size - new Vector2(2 * FrameWidth),
                ClipsChildren = true,
                Children = { street, cloth, dish },
            }
        );
        Add(new Image("recipes/frame") { Size = size });
        if (isLocked)
            Add(new Image("icons/lock") { Size = new Vector2(size.Y * 0.42f) });
    }
}
