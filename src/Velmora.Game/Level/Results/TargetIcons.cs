namespace Velmora.Game.Level;

public static class TargetIcons
{
    /// <summary>The icon of a target by its name in a level's text; null for any other name.</summary>
    public static string? Of(string target) =>
        target switch
        {
            TargetNames.Coins => "icons/coin",
            TargetNames.Likes => "icons/like",
            TargetNames.Dishes => "icons/dish",
            TargetNames.NoLostCustomer => "icons/no-lost-customer",
            TargetNames.NoBurn => "icons/no-burn",
            TargetNames.NoTrash => "icons/no-trash",
            "time" => "icons/clock",
            _ => null,
        };
}
