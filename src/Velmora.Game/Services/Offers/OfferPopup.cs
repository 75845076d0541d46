namespace Velmora.Game.Services;

/// <summary>The popup of a timed sale. It gives up by itself after two minutes.</summary>
public class OfferPopup : PopupBehaviour
{
    private const float PatienceSeconds = 120;
    private const float FadeSeconds = 0.4f;

    /// <summary>Runs when the popup starts closing, for whatever reason.</summary>
    public Action? Dismissed { get; init; }

    public void ClosePopup()
    {
        if (Popup.IsClosing)
            return;
        Owner.PlayClick();
        CloseAndDestroy(seconds: FadeSeconds);
        Dismissed?.Invoke();
    }

    protected override void OnCreated() => After(Wait.Seconds(PatienceSeconds), ClosePopup);
}
