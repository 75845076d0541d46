using System.Globalization;

namespace Velmora.Game.Progression;

public enum RewardKind
{
    Coins,
    Gems,
    Boosters,
    Lives,

    /// <summary>The amount is in hours.</summary>
    UnlimitedLives,
}

/// <summary>Something that the player is given: how it looks and how it is paid.</summary>
/// <param name="Booster">Which booster it is. Without one, a booster is drawn when the reward is paid.</param>
public sealed record Reward(RewardKind Kind, double Amount, Booster? Booster = null)
{
    public static Reward Coins(int amount) => new(RewardKind.Coins, amount);

    public static Reward Gems(int amount) => new(RewardKind.Gems, amount);

    public static Reward Boosters(int amount, Booster? booster = null) => new(RewardKind.Boosters, amount, booster);

    public static Reward Lives(int amount) => new(RewardKind.Lives, amount);

    public static Reward UnlimitedLives(double hours) => new(RewardKind.UnlimitedLives, hours);

    public string Name =>
        Kind switch
        {
            RewardKind.Boosters => Booster?.Name ?? "Booster",
            RewardKind.UnlimitedLives => "Unlimited Lives",
            _ => Kind.ToString(),
        };

    public string AmountText =>
        Kind switch
        {
            RewardKind.Lives => "+" + Number,
            RewardKind.UnlimitedLives => Number + "h",
            _ => Number,
        };

    public string Icon =>
        Kind switch
        {
            RewardKind.Coins => "icons/coin",
            RewardKind.Gems => "icons/gem",
            RewardKind.Boosters => Booster?.Icon ?? "rewards/booster-surprise",
            RewardKind.Lives => "icons/heart",
            _ => "rewards/heart-unlimited",
        };

    /// <summary>A large picture, in which more money makes a bigger heap.</summary>
    public string Picture =>
        (Kind, Amount) switch
        {
            (RewardKind.Coins, < 250) => "rewards/coins-few",
            (RewardKind.Coins, < 500) => "rewards/coins-pile",
            (RewardKind.Coins, _) => "rewards/coins-bag",
            (RewardKind.Gems, < 5) => "rewards/gems-few",
            (RewardKind.Gems, < 10) => "rewards/gems-pile",
            (RewardKind.Gems, < 50) => "rewards/gems-bag",
            (RewardKind.Gems, _) => "rewards/gems-chest",
            _ => Icon,
        };

    private string Number => Amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Twice as much for a subscriber; the same for everyone else.</summary>
    public Reward WithSubscription() =>
        Services.SubscriptionHandler.IsSubscribed ? this with { Amount = Amount * 2 } : this;

    /// <summary>Hands the reward over, and returns it as it was paid: with its booster drawn.</summary>
    public Reward Pay()
    {
        Saved.Flush();
        switch (Kind)
        {
            case RewardKind.Coins:
                Saved.Add(SharedPreferences.coinsCount, (int)Amount);
                break;
            case RewardKind.Gems:
                Saved.Add(SharedPreferences.diamondsCount, (int)Amount);
                break;
            case RewardKind.Lives:
                InitScript.Instance.AddLife((int)Amount);
                break;
            case RewardKind.UnlimitedLives:
                DailyChallengeSystem.instance.AddUnlimitedLife(Amount);
                break;
            case RewardKind.Boosters:
                var drawn = Booster ?? App.Random.Pick(Booster.All);
                drawn.Give((int)Amount);
                return this with { Booster = drawn };
        }
        return this;
    }
}
