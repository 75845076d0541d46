/*
 * Stacks a product's gems, perks and boosters into one column, with text, icons and gaps all
 * multiplied by the same scale so that the proportions hold.
 */
namespace Velmora.Game.Services;

/// <summary>Lists what a bundle holds: gems, unlimited lives, "no ads" and boosters.</summary>
public static class ProductContents
{
    /// <param name="scale">At 1, it is 200 by 140.</param>
    public static Column Build(Product product, float scale)
    {
        // A product without gems gives an empty column, not null, so callers can place the result
        // without a check.
        if (product.Gems == 0)
            return new Column();
        var small = TextStyles.Plain(22 * scale);
        var perks = new Row(gap: 8 * scale)
        {
            Children = { new Amount("rewards/heart-unlimited", Duration(product.UnlimitedHours), small) },
        };
        if (product.RemovesAds)
            perks.Add(new Label("No Ads", small with { Color = Palette.Tomato }));
        var boosters = new Grid(5, new Vector2(2 * scale))
        {
            Children =
            {
                product.Boosters.Select(booster => new Image(booster.Icon) { Size = new Vector2(36 * scale) }),
                new Label($"x{product.OfEachBooster}", small),
            },
        };
        return new Column(gap: 3 * scale)
        {
            Children = { new Amount("icons/gem", $"{product.Gems}", TextStyles.Plain(29 * scale)), perks, boosters },
        };
    }

    /// <summary>
    /// Whole hours stay hours and anything else is told in minutes: 2 gives "2 h", 0.5 gives "30
    /// min" and 1.5 gives "90 min".
    /// </summary>
    private static string Duration(double hours) => hours % 1 == 0 ? $"{hours} h" : $"{hours * 60} min";
}
