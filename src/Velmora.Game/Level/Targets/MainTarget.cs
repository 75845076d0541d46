namespace Velmora.Game.Level;

/// <summary>The target that wins the running level and earns its stars: coins, likes or dishes.</summary>
public static class MainTarget
{
    /// <summary>What the player has reached.</summary>
    public static int GetCalculatedScore() =>
        Choose(
            MainGameController.totalMoneyMade,
            Saved.GetInt(SharedPreferences.LikesFromCustomers),
            Saved.GetInt(SharedPreferences.SoldDishes)
        );

    /// <summary>What the first star takes.</summary>
    public static int Amount => Choose(TargetHandler.coins, TargetHandler.likes, TargetHandler.dishes);
    public static bool IsReached => Amount != TargetHandler.None && GetCalculatedScore() >= Amount;

    /// <summary>The stars that the score is worth, from 0 to 3.</summary>
    public static int Stars =>
        !IsReached ? 0
        : GetCalculatedScore() >= GameData.StarsScore[2] ? LevelState.MostStars
        : GetCalculatedScore() >= GameData.StarsScore[1] ? 2
        : 1;

    public static GameOverReason FailureReason =>
        Choose(GameOverReason.COINS, GameOverReason.LIKES, GameOverReason.DISHES);
    public static Sprite Icon => TargetIcons.Of(GameData.MainTarget)!;

    public static bool Is(string name) => GameData.MainTarget == name;

    private static T Choose<T>(T coins, T likes, T dishes) =>
        GameData.MainTarget switch
        {
            TargetNames.Likes => likes,
            TargetNames.Dishes => dishes,
            _ => coins,
        };
}
