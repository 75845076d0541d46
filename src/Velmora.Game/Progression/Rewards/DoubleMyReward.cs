using Velmora.Game.Services;

namespace Velmora.Game.Progression;

/// <summary>Tells what a video has paid, and offers a second video that pays twice as much.</summary>
public sealed class DoubleMyReward : PopupBehaviour
{
    private const float DoubledShowSeconds = 2;

    public required PrizeBoard Board { get; init; }

    /// <summary>The button that asks for the second video.</summary>
    public required Button dRbtn { get; init; }

    /// <summary>Shows the amounts that a reward type pays. They have been paid already.</summary>
    public void SetDiscriptioTxt(string rewardType, int coin, int gem, int life)
    {
        (string text, Reward[] rewards) = rewardType switch
        {
            "coin" => ($"{coin} Coins.", [Reward.Coins(coin)]),
            "gems" => ($"{gem} Gem.", [Reward.Gems(gem)]),
            "addlife" => ($"{life} Life.", [Reward.Lives(life)]),
            "win" => ($"{coin} Coins and {gem} Gems.", [Reward.Coins(coin), Reward.Gems(gem)]),
            _ => ("", Array.Empty<Reward>()),
        };
        Board.Message.Text = $"Congrats! You got {text}\nGet 2x more by watching a video Ad.";
        Board.Reveal(rewards);
    }

    public void ShowVideoAd()
    {
        Owner.PlayClick();
        AdsHandler.Instance.PlayDoublingVideo(() =>
        {
            dRbtn.Interactable = false;
            After(Wait.Seconds(DoubledShowSeconds), Leave);
        });
    }

    public void ClosePopup()
    {
        Owner.PlayClick();
        Leave();
    }

    /// <summary>A further payout updates this popup instead of opening another.</summary>
    protected override void OnEnabled() => Saved.SetFlag(SharedPreferences.CanShowDRpopup, false);

    private void Leave()
    {
        if (Popup.IsClosing)
            return;
        Board.SendHome();
        CloseAndDestroy();
    }
}
