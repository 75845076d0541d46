namespace Velmora.Game.Kitchen;

/// <summary>Everything in which one restaurant's kitchen differs from another's. The stations are the same for all.</summary>
public sealed record KitchenDefinition(Restaurant Restaurant, KitchenPlan Plan)
{
    public IReadOnlyList<Course> Courses { get; init; } = [Course.Main, Course.Appetizer];
    public IReadOnlyList<Topping> Toppings { get; init; } = Topping.Standard;
    public required PanRules Pans { get; init; }
    public required PlateRules Plates { get; init; }
    public DrinkRules Drinks { get; init; } = new();
    public required SideRules Side { get; init; }
    public required IReadOnlyList<Tally> Achievements { get; init; }

    /// <summary>The step tutorial; the bakery has lessons of its own instead.</summary>
    public LessonScript? Lessons { get; init; }

    /// <summary>Whether the trash bin turns grey while something is about to land in it.</summary>
    public bool TrashBinGreys { get; init; }

    /// <summary>Whether the number of the bin that was tapped last is saved.</summary>
    public bool SavesLastBin { get; init; }

    public KitchenArt Art { get; } = new(Restaurant.Theme);

    /// <summary>Raises every achievement counter that a deed with an item of this order code counts for.</summary>
    public void Count(Deed deed, string code)
    {
        foreach (var tally in Achievements)
            if (tally.Deed == deed && tally.Codes.Contains(code))
                Saved.Add(tally.Key);
    }
}
