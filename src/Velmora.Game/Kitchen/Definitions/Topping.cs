namespace Velmora.Game.Kitchen;

/// <summary>What one topping dispenser adds, and to which dishes.</summary>
/// <param name="Mark">What it adds to the order code.</param>
public sealed record Topping(int dressingID, CourseKind Course, string Mark, int UnlockLevel = 0)
{
    public static readonly IReadOnlyList<Topping> Standard =
    [
        new(1, CourseKind.Main, "D1", GameData.mainTpng1UnlkLvl),
        new(2, CourseKind.Main, "D2", GameData.mainTpng2UnlkLvl),
        new(3, CourseKind.Appetizer, "D1", GameData.aptzrTpngUnlkLvl),
    ];

    private const int MarkLength = 2;

    /// <summary>The one order code that it goes on; without one, any dish of its course that lacks it.</summary>
    public string? OnlyOn { get; init; }

    /// <summary>Whether its unlocking gets three bursts of stars instead of one.</summary>
    public bool IsCelebrated { get; init; }

    public bool Fits(string code) => OnlyOn is null ? !code.Contains(Mark) : code == OnlyOn;

    /// <summary>The marks of a code stand in ascending order, whichever topping came first.</summary>
    public string AddedTo(string code)
    {
        var marks = code[1..].Chunk(MarkLength).Select(mark => new string(mark)).Append(Mark);
        return code[0] + string.Concat(marks.Order(StringComparer.Ordinal));
    }
}
