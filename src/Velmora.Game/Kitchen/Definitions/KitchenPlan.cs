namespace Velmora.Game.Kitchen;

/// <summary>Where a kitchen's stations stand: the top-left corners of their sprites on the stage.</summary>
public sealed record KitchenPlan
{
    public required CoursePlan Main { get; init; }
    public CoursePlan? Appetizer { get; init; }

    /// <summary>In the order of the toppings' numbers.</summary>
    public required IReadOnlyList<Vector2> Toppings { get; init; }
    public required MachinePlan DrinkMachine { get; init; }
    public required IReadOnlyList<Vector2> Cups { get; init; }
    public required MachinePlan Cooker { get; init; }
    public required IReadOnlyList<Vector2> Portions { get; init; }
    public Vector2 SideTopping { get; init; }

    /// <summary>The lids of the cooker's moulds, one for each portion, from the cooker's corner.</summary>
    public IReadOnlyList<Vector2> Covers { get; init; } = [];
    public required Vector2 TrashBin { get; init; }

    /// <summary>Where steam rises from a full cup, from its corner; null for a cold drink.</summary>
    public Vector2? CupSteam { get; init; }
    public Color SmokeTint { get; init; } = Color.Hex(0x6B6068);

    public CoursePlan Of(Course course) => course.Kind == CourseKind.Main ? Main : Appetizer!;

    /// <summary>Places side by side, from left to right.</summary>
    public static IReadOnlyList<Vector2> Row(float left, float top, float pitch, int count = 3) =>
        [.. Enumerable.Range(0, count).Select(i => new Vector2(left + pitch * i, top))];
}

/// <summary>The places of one dish's stations.</summary>
public sealed record CoursePlan
{
    public Vector2 BaseBin { get; init; }
    public required Vector2 RawBin { get; init; }
    public required IReadOnlyList<Vector2> Plates { get; init; }
    public required IReadOnlyList<Vector2> Pans { get; init; }

    /// <summary>The corner of a pan's timer ring, from the pan's corner.</summary>
    public required Vector2 Ring { get; init; }

    /// <summary>Where steam and smoke rise, from the pan's corner.</summary>
    public required Vector2 Steam { get; init; }

    /// <summary>Where the food lies, for food that is not drawn on its pan's canvas.</summary>
    public Rect? Food { get; init; }

    /// <summary>Whether the pan has a second look for while it is in use.</summary>
    public bool Glows { get; init; }

    /// <summary>Whether the pan is a blender, which rattles at its work in place of steaming.</summary>
    public bool Rattles { get; init; }
}

/// <summary>A machine's corner; from there, the corner of its timer ring and the point where steam rises.</summary>
public sealed record MachinePlan(Vector2 Corner, Vector2 Ring, Vector2 Steam = default);
