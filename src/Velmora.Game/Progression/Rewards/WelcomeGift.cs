namespace Velmora.Game.Progression;

/// <summary>The map's present to a new player. It is paid as it is taken, so showing it again costs nothing.</summary>
public sealed class WelcomeGift(Action taken) : PrizePopup
{
    private static readonly Reward[] Contents = [Reward.Gems(25), Reward.UnlimitedLives(1)];

    protected override void OnEnabled() => Board.Reveal(Contents);

    protected override void Dismiss()
    {
        Saved.SetInt(SharedPreferences.gifted, 1);
        foreach (var reward in Contents)
            reward.Pay();
        CloseAndDestroy(taken);
    }
}
