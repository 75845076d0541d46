namespace Velmora.Game.Progression;

public static class CompletedChallengeLayout
{
    private const string Title = "Challenge Won!";

    /// <summary>The card that a won level shows; hidden until it is filled.</summary>
    public static CompletedChallengeHandler Build(Action taken) =>
        PrizePopup.Build(new CompletedChallengeHandler(taken), Title, Wrapping.Chest, "Collect");

    /// <summary>The challenge tab's reward popup, hidden.</summary>
    public static RewardChallengePopup BuildTabReward() =>
        PrizePopup.Build(new RewardChallengePopup(), Title, Wrapping.Chest, "OK");

    /// <summary>The welcome gift, hidden.</summary>
    public static WelcomeGift BuildWelcomeGift(Action taken) =>
        PrizePopup.Build(
            new WelcomeGift(taken),
            "Welcome Gift",
            Wrapping.Gift,
            "Collect",
            "Your truck is the talk of the street. Here is a little something to keep you cooking!"
        );
}
