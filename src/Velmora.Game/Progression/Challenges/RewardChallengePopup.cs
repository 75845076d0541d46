namespace Velmora.Game.Progression;

/// <summary>Pays and shows the reward of a challenge that was collected in the challenge tab.</summary>
public sealed class RewardChallengePopup : PrizePopup
{
    public void GetChalReward(int challDay, int chalngnumber)
    {
        // The challenge that was collected, not all of the day's.
        var offer = ChallengeDays.Numbered(challDay).Offers[chalngnumber];
        Board.Message.Text = offer.Title;
        PayAndShow(offer.Rewards);
    }
}
