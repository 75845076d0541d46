namespace Velmora.Game.Progression;

/// <summary>A target as the start popup shows it: a main one by its amount, a secondary one by its caption.</summary>
public sealed record ShownTarget(Sprite Icon, int? Amount = null, string Caption = "")
{
    private const int Slots = 4;

    /// <summary>The targets of the level that was generated last. Coins show only when they are its main target.</summary>
    public static List<ShownTarget> OfGeneratedLevel()
    {
        var names = GameData.TargetType.Where(name => Named(name) is not null).ToList();
        // The last slot goes to the last of too many targets.
        if (names.Count > Slots)
            names.RemoveRange(Slots - 1, names.Count - Slots);
        if (GameData.TargetType.Exists(name => name is "likes" or "dishes"))
            names.Remove("coins");
        return names.ConvertAll(name => Named(name)!);
    }

    private static ShownTarget? Named(string name) =>
        name switch
        {
            "coins" => new("icons/coin", GameData.coins),
            "likes" => new("icons/like", GameData.likes),
            "dishes" => new("icons/dish", GameData.dishes),
            "nlc" => new("icons/no-lost-customer", Caption: "Lose no one"),
            "burn" => new("icons/no-burn", Caption: "No burning"),
            "time" => new("icons/clock", Caption: "Time limit"),
            "trash" => new("icons/no-trash", Caption: "No trashing"),
            _ => null,
        };
}
