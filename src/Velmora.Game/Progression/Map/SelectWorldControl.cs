namespace Velmora.Game.Progression;

/// <summary>What a restaurant's card does when it is tapped.</summary>
public sealed class SelectWorldControl(RestaurantCard card) : Component
{
    private const float TapDelay = 0.1f;

    public RestaurantCard Card => card;
    public int restaurantNumber => card.Restaurant.Number;
    public bool isThisUnlocked { get; private set; }

    private static ResSceneControler Map => ResSceneControler.Instance!;

    public void UnlockIt()
    {
        isThisUnlocked = true;
        card.ShowOpen();
    }

    public void EnableNewResIndicator() => card.newResIcon.Active = true;

    /// <summary>Opens the restaurant's levels, or tells why it is still locked.</summary>
    public void OpenResOnReturn()
    {
        if (!isThisUnlocked)
        {
            if (!ResSceneControler.isResSelected)
                OpenInfoPopup();
        }
        else if (TutorialLevelScreen.Instance!.LetsRestaurantOpen())
        {
            Map.SelectRestaurant(restaurantNumber);
        }
    }

    public void OpenInfoPopup()
    {
        Owner.PlayClick();
        if (!TutorialLevelScreen.isTutorialActive)
            Map.ShowInfoPopup(card.Restaurant);
    }

    /// <summary>Asks the player for a review.</summary>
    public void NativeRate() => App.Services.Review.Request();

    protected override void OnCreated()
    {
        card.Truck.Clicked = () => After(Wait.Seconds(TapDelay), AnswerTap);
        card.indicatorIcon.Clicked = OpenInfoPopup;
    }

    /// <summary>A popup that opened since the tap may be about another restaurant, and must not lose it.</summary>
    private void AnswerTap()
    {
        if (!Popup.IsAnyShown())
            OpenResOnReturn();
    }
}
