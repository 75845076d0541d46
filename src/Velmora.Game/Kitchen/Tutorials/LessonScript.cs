namespace Velmora.Game.Kitchen;

/// <summary>What a restaurant's step tutorial says, and which of its lessons are still to come.</summary>
/// <param name="KeyPrefix">Starts the saved flags of the appetizer and side lessons.</param>
public sealed record LessonScript(string KeyPrefix, Func<LessonBoard, StepTutorial> Create)
{
    /// <summary>What the board says at each of the <see cref="Steps"/>.</summary>
    public required IReadOnlyDictionary<int, string> Texts { get; init; }

    /// <summary>The step that a level opens with; null if it teaches nothing, or nothing new.</summary>
    public int? OpeningStep(int restaurant, int level)
    {
        int? step = level switch
        {
            0 => Steps.PlaceMainBase,
            GameData.aptzrUnlkLvl => Steps.PlaceAppetizerBase,
            GameData.sideOdrUnlkLvl => Steps.StartSide,
            _ => null,
        };
        if (step is not { } first || Saved.GetFlag(KeyOf(restaurant, first)))
            return null;

        // A kitchen without plate bases has no step for them.
        return Texts.ContainsKey(first) ? first : first + 1;
    }

    /// <summary>The saved flag of the lesson that a step belongs to.</summary>
    public string KeyOf(int restaurant, int step) =>
        step switch
        {
            <= Steps.ServeMain => SharedPreferences.isResTutorialCompleted + restaurant,
            <= Steps.ServeAppetizer => KeyPrefix + Steps.ServeAppetizer,
            _ => KeyPrefix + Steps.StartSide,
        };
}
