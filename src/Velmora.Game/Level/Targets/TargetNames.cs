namespace Velmora.Game.Level;

/// <summary>The targets as a level's target text spells them.</summary>
public static class TargetNames
{
    public const string Coins = "coins";
    public const string Likes = "likes";
    public const string Dishes = "dishes";
    public const string Time = "time";
    public const string NoLostCustomer = "nlc";
    public const string NoTrash = "trash";
    public const string NoBurn = "burn";
}
