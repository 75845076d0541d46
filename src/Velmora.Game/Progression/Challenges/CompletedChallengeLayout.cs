namespace Velmora.Game.Progression;

public static class CompletedChallengeLayout
{
    /// <summary>The card that a won level shows, as soon as it is added to a scene.</summary>
    // TODO
    public static CompletedChallengeHandler Build(Action taken) =>
        new Popup("Challenge card") { Active = false }.Attach(new CompletedChallengeHandler());

    /// <summary>The welcome gift, hidden.</summary>
    // TODO
    public static CompletedChallengeHandler BuildWelcomeGift(Action taken) => Build(taken);
}
