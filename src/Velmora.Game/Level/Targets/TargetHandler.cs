namespace Velmora.Game.Level;

/// <summary>The targets of the chosen level. Amounts are those of the first star; a ban is 0.</summary>
public static class TargetHandler
{
    /// <summary>The value of a target that the level does not have.</summary>
    public const int None = -1;

    public static int coins = None;

    /// <summary>No lost customer.</summary>
    public static int nlc = None;
    public static int likes = None;
    public static int trash = None;
    public static int burn = None;

    /// <summary>The level's length in seconds.</summary>
    public static int time = None;
    public static int dishes = None;

    /// <summary>Takes over the targets of the level that was generated last.</summary>
    public static void SetTarget2()
    {
        (coins, time) = (GameData.coins, GameData.time);
        likes = AmountIfSet(TargetNames.Likes, GameData.likes);
        dishes = AmountIfSet(TargetNames.Dishes, GameData.dishes);
        nlc = AmountIfSet(TargetNames.NoLostCustomer, 0);
        trash = AmountIfSet(TargetNames.NoTrash, 0);
        burn = AmountIfSet(TargetNames.NoBurn, 0);
    }

    /// <summary>The names of what must not happen in the level.</summary>
    public static IEnumerable<string> Bans()
    {
        if (nlc != None)
            yield return TargetNames.NoLostCustomer;
        if (trash != None)
            yield return TargetNames.NoTrash;
        if (burn != None)
            yield return TargetNames.NoBurn;
    }

    private static int AmountIfSet(string target, int amount) => GameData.TargetType.Contains(target) ? amount : None;
}
