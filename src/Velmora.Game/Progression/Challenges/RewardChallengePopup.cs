namespace Velmora.Game.Progression;

/// <summary>Pays and shows the reward of a challenge that was collected in the challenge tab.</summary>
public sealed class RewardChallengePopup : PrizePopup
{
    public void GetChalReward(int challDay, int chalngnumber)
    {
        var day = ChallengeDays.Numbered(challDay);
        Board.Message.Text = day.Titles;
        PayAndShow(day.Offers[chalngnumber].Rewards);
    }
}
