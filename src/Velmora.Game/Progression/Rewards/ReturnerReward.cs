namespace Velmora.Game.Progression;

/// <summary>Welcomes a player back on a new day with an hour or two of unlimited lives, and half the time some gems.</summary>
public sealed class ReturnerReward : PrizePopup
{
    private const int MostHours = 2;
    private const int FewestGems = 2;
    private const int MostGems = 10;

    protected override void OnStart() => GetReturnersReward();

    private void GetReturnersReward()
    {
        bool hasGems = App.Random.Next(2) == 1;
        List<Reward> rewards = [Reward.UnlimitedLives(App.Random.Next(1, MostHours + 1))];
        if (hasGems)
            rewards.Add(Reward.Gems(App.Random.Next(FewestGems, MostGems + 1)).WithSubscription());
        PayAndShow(rewards);
        Saved.SetFlag(SharedPreferences.CanGiveReturnerReward, false);
    }
}
