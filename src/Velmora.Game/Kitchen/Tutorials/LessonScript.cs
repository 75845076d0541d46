namespace Velmora.Game.Kitchen;

/// <summary>A restaurant's step tutorial: steps 1 to 5 teach the main dish, 6 to 10 the appetizer, 11 the side order.</summary>
/// <param name="KeyPrefix">Starts the saved flags of the appetizer and side lessons.</param>
public sealed record LessonScript(string KeyPrefix)
{
    /// <summary>What the board says at each step.</summary>
    public required IReadOnlyDictionary<int, string> Texts { get; init; }

    /// <summary>The steps at which the chalk button completes the lesson.</summary>
    public IReadOnlyList<int> ChalkCompletes { get; init; } = [Steps.ServeMain, Steps.StartSide];

    /// <summary>The steps at which it only closes the board, so that the lesson comes again.</summary>
    public IReadOnlyList<int> ChalkPostpones { get; init; } = [];

    /// <summary>Whether starting the side cooker completes the side lesson.</summary>
    public bool CookerCompletes { get; init; }

    /// <summary>Whether the customer is lit as well as the plate when the first main dish is to be served.</summary>
    public bool LightsCustomer { get; init; }

    /// <summary>How dark the rest of the screen is at that step.</summary>
    public float ServingDim { get; init; } = 1;

    public Func<LessonBoard, StepTutorial> Create { get; init; } = board => new(board);
}

/// <summary>The numbers of the tutorial steps.</summary>
public static class Steps
{
    public const int PlaceMainBase = 1;
    public const int CookMain = 2;
    public const int WaitForMain = 3;
    public const int PlateMain = 4;
    public const int ServeMain = 5;
    public const int PlaceAppetizerBase = 6;
    public const int CookAppetizer = 7;
    public const int WaitForAppetizer = 8;
    public const int PlateAppetizer = 9;
    public const int ServeAppetizer = 10;
    public const int StartSide = 11;
    public const int WaitForSide = 12;
    public const int TopSide = 13;
    public const int ServeSide = 14;
}
