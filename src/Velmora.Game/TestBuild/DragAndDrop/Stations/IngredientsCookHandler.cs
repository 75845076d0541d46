namespace Velmora.Game.TestBuild;

/// <summary>An item on a pan, which darkens as it cooks and again as it burns.</summary>
public sealed class IngredientsCookHandler : Component
{
    private const float cookingTime = 10;
    private const float burningTime = 5;

    /// <summary>The number of the dispenser that it came from.</summary>
    public required int dishID { get; init; }
    public bool isDishCooked { get; private set; }
    public bool isDishBurned { get; private set; }

    /// <summary>Throws the item away and frees its pan.</summary>
    public void BurntDish() => CookingWareHandler.Empty(Owner);

    protected override void OnStart() => Run(Cook((Image)Owner));

    private IEnumerable<Wait> Cook(Image item)
    {
        yield return Wait.Seconds(cookingTime);
        (isDishCooked, item.Tint) = (true, Color.Grey(0.32f));
        yield return Wait.Seconds(burningTime);
        (isDishBurned, item.Tint) = (true, Color.Grey(0.1f));
    }
}
