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
        // TODO
    }
}
