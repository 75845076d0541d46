using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game.Level;

/// <summary>
/// A popup that stops a level which is about to end and offers to go on: for a booster, for a video, or free the first
/// time. The first choice stands.
/// </summary>
/// <param name="grantsKey">Counts how often it was accepted. Without one it is never free.</param>
public abstract class ContinueOffer(Booster booster, string? grantsKey = null) : PopupBehaviour
{
    private double holdsFrom;

    public required OfferView View { get; init; }

    /// <summary>How long the level plays on behind the offer.</summary>
    protected virtual float GraceSeconds => 0;
    protected virtual bool MutesSound => true;

    public void ContinueFree()
    {
        Owner.PlayClick();
        Accept(byVideo: false);
    }

    public void UseBoooster()
    {
        Owner.PlayClick();
        if (booster.TrySpend())
            Accept(byVideo: false);
        else
            StoreManager.Open(StoreTab.Boosters);
    }

    public void ContinueWithAds()
    {
        Owner.PlayClick();
        AdsHandler.Instance.PlayVideoThen(() => Accept(byVideo: true));
    }

    /// <summary>The sound comes back at once, for the jingle of the result.</summary>
    public void onCloseBtn()
    {
        SetMuted(false);
        Owner.PlayClick();
        Decline();
        CloseAndHide();
    }

    protected abstract void Grant(bool byVideo);

    /// <summary>Lets the level end.</summary>
    protected abstract void Decline();

    protected override void OnEnabled()
    {
        holdsFrom = Time.Now + GraceSeconds;
        View.ShowChoices(isFree: grantsKey is not null && Saved.GetInt(grantsKey) == 0);
        Hold();
    }

    protected override void OnUpdate()
    {
        View.amountTxt.ShowNumber(booster.Stock);
        if (!Popup.IsClosing)
            Hold();
    }

    protected override void OnDisabled()
    {
        Time.Scale = 1;
        SetMuted(false);
    }

    private void Accept(bool byVideo)
    {
        if (!IsRunning || Popup.IsClosing)
            return;
        Grant(byVideo);
        if (grantsKey is not null)
            Saved.Add(grantsKey);
        CloseAndHide();
    }

    /// <summary>At every step, so that no popup or hint that closes over the offer restarts the level behind it.</summary>
    private void Hold()
    {
        if (MainGameController.gameIsFinished)
        {
            Owner.Active = false;
            return;
        }
        SetMuted(true);
        if (Time.Now >= holdsFrom)
            Time.Scale = 0;
    }

    private void SetMuted(bool isMuted)
    {
        if (MutesSound)
            Runtime.Mixer.ListenerVolume = isMuted ? 0 : 1;
    }
}
