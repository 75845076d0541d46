using Velmora.Game.Level;

namespace Velmora.Game.Kitchen;

// What a layout can bind a button or an animation to, besides the tap that answers a hint.
public sealed partial class TutorialRes06
{
    /// <summary>Answers a hint that only tells something, and leaves those that point at a station.</summary>
    public void DisableGameWinMsg()
    {
        if (tutorialID is Hint.Welcome or Hint.FirstCustomers or Hint.Hurrah or Hint.MoreToCome or Hint.Likes)
            onChalkButton();
    }

    /// <summary>Closes a hint that can be a level's last, and lets time run in any case.</summary>
    public void HideLastMessageOnLevelComplete()
    {
        if (tutorialID is Hint.Coffee or Hint.ChocoChunks or Hint.Fruits)
            DisableAll();
        Time.Scale = 1;
    }

    /// <summary>Lifts the shade, whatever the hint, and lets time run.</summary>
    public void HideBlackImgOfToppings()
    {
        DisableAll();
        Time.Scale = 1;
    }

    public void DisableTouch() => SetTouch(false);

    public void EnableTouch() => SetTouch(true);

    private void SetTouch(bool isOn)
    {
        foreach (var station in Worktop.All<Station>())
            station.View.AcceptsInput = isOn;
        TopBar.Instance.pauseBtn.AcceptsInput = isOn;
        BoosterControllForGamePlay.instance?.Owner.AcceptsInput = isOn;
    }
}
