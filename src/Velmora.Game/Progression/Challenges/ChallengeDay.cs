namespace Velmora.Game.Progression;

/// <summary>A day of the rotation: one to three challenges, open for some hours.</summary>
public sealed record ChallengeDay(int Hours, params ChallengeOffer[] Offers)
{
    public string Titles => string.Join('+', Offers.Select(offer => offer.Title));
}

/// <summary>A challenge as a day offers it.</summary>
/// <param name="Description">"CAN" stands for the amount.</param>
public sealed record ChallengeOffer(ChallengeType Type, string Title, string Description, params Reward[] Rewards)
{
    /// <summary>What the card after a won level pays. It has room for two rewards, so of three it leaves out the gems.</summary>
    public IEnumerable<Reward> CardRewards =>
        Rewards.Where(reward => Rewards.Length <= 2 || reward.Kind != RewardKind.Gems).OrderBy(reward => reward.Kind);
}
