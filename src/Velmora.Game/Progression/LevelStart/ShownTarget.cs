namespace Velmora.Game.Progression;

/// <summary>A target as the start popup shows it: a main one by its amount, a secondary one by its caption.</summary>
public sealed record ShownTarget(string Name, Sprite Icon, int? Amount = null, string Caption = "")
{
    private const int Slots = 4;

    /// <summary>The targets of the level that was generated last. Coins show only when they are its main target.</summary>
    public static List<ShownTarget> OfGeneratedLevel()
    {
        var targets = GameData.TargetType.Select(Named).OfType<ShownTarget>().ToList();
        // The last slot goes to the last of too many targets.
        if (targets.Count > Slots)
            targets.RemoveRange(Slots - 1, targets.Count - Slots);
        if (GameData.TargetType.Exists(name => name is "likes" or "dishes"))
            targets.RemoveAll(target => target.Name == "coins");
        return targets;
    }

    private static ShownTarget? Named(string name) =>
        name switch
        {
            "coins" => new(name, "icons/coin", GameData.coins),
            "likes" => new(name, "icons/like", GameData.likes),
            "dishes" => new(name, "icons/dish", GameData.dishes),
            "nlc" => new(name, "icons/no-lost-customer", Caption: "Lose no one"),
            "burn" => new(name, "icons/no-burn", Caption: "No burning"),
            "time" => new(name, "icons/clock", Caption: "Time limit"),
            "trash" => new(name, "icons/no-trash", Caption: "No trashing"),
            _ => null,
        };
}
