namespace Velmora.Game.Progression;

/// <summary>The card that pays a challenge which a won level has completed.</summary>
public sealed class CompletedChallengeHandler(Action taken) : PrizePopup
{
    /// <summary>Shows the card and pays the challenge at a position of today's list.</summary>
    public void SetCompletedInterface(int position)
    {
        var challenge = DailyChallengeSystem.instance.activeChal[position];
        challenge.MarkCollected();
        Popup.Active = true;
        Board.Message.Text = $"You completed \"{challenge.ChalTitle}\".";
        PayAndShow(challenge.Offer.CardRewards);
    }

    protected override void Dismiss() => CloseAndDestroy(taken);
}
