namespace Velmora.Game.Progression;

/// <summary>The frame of the upgrade window: its title, its closing, and the way back to the level start popup.</summary>
public sealed class KitchenUpgrade : PopupBehaviour
{
    /// <summary>Longer than the start popup takes to close, so that it is hidden before it is shown again.</summary>
    private const float SecondsToClose = 0.667f;
    private const float SecondsToSlide = 2;

    private static readonly Vector2 OffScreen = new(-3000, 0);

    public required Label titleText { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>The level start popup that this window was opened from, if it was.</summary>
    public SceneObject? G { get; set; }

    /// <summary>Opens the window for the chosen restaurant.</summary>
    public static KitchenUpgrade Open() => PopupReferences.instance.KitchenUpgradesPopup.Open<KitchenUpgrade>();

    public void OnContinueButton()
    {
        Owner.PlayClick();
        CloseAndDestroy(HandBack, SecondsToClose);
    }

    /// <summary>Closes the window by driving it off to the left.</summary>
    public void BackClicked()
    {
        Popup.Body.MoveTo(OffScreen, SecondsToSlide).InRealTime();
        OnContinueButton();
    }

    protected override void OnEnabled() =>
        titleText.Text = Saved.GetText(SharedPreferences.restaurantName[ResSceneControler.resID]);

    private void HandBack()
    {
        if (G.Exists())
            G.Active = true;

        if (!Saved.GetFlag(SharedPreferences.canShowLifeTutorial) || TutorialLevelScreen.Instance is not { } tutorial)
            return;
        Saved.SetFlag(SharedPreferences.canShowLifeTutorial, false);
        // This lesson ends by pressing Start, which needs the start popup.
        if (G.Exists())
            tutorial.ShowThisTutorial(MapStep.BeatTheTarget);
    }
}
