namespace Velmora.Game.Level;

public static class TargetIcons
{
    /// <summary>The icon of a target by its name in a level's text; null for any other name.</summary>
    public static string? Of(string target) =>
        target switch
        {
            "coins" => "icons/coin",
            "likes" => "icons/like",
            "dishes" => "icons/dish",
            "nlc" => "icons/no-lost-customer",
            "burn" => "icons/no-burn",
            "trash" => "icons/no-trash",
            "time" => "icons/clock",
            _ => null,
        };
}
