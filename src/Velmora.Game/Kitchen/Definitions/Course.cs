namespace Velmora.Game.Kitchen;

public enum CourseKind
{
    Main,
    Appetizer,
}

/// <summary>A dish with its own bins, pans and plates.</summary>
/// <param name="Code">The order code of the dish without toppings.</param>
public sealed record Course(CourseKind Kind, string Code, int UnlockLevel = 0)
{
    public static readonly Course Main = new(CourseKind.Main, "M");
    public static readonly Course Appetizer = new(CourseKind.Appetizer, "A", GameData.aptzrUnlkLvl);

    /// <summary>Whether a plate needs something from a second bin before it takes the cooked item.</summary>
    public bool HasBase { get; init; } = true;

    /// <summary>Pans and plates that the kitchen has on top of those that its upgrade levels give.</summary>
    public int ExtraPlaces { get; init; }

    /// <summary>The number of the base bin, and of the plate upgrade: 1 or 2.</summary>
    public int BaseID => Kind == CourseKind.Main ? 1 : 2;

    /// <summary>The number of the raw bin, and of the pan upgrade: 3 or 4.</summary>
    public int RawID => BaseID + 2;

    /// <summary>The word for it in the names of sprites.</summary>
    public string ArtName => Kind == CourseKind.Main ? "main" : "appetizer";

    public float CookingSeconds => Kind == CourseKind.Main ? GameData.MainPreprTime : GameData.AptzrPrepTime;

    /// <summary>Whether an order code is this dish, with or without toppings.</summary>
    public bool Includes(string code) => code.StartsWith(Code, StringComparison.Ordinal);
}
