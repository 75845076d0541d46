/*
 * Copies the number of lives and the matching heart onto its pill when enabled and on each update,
 * so changes need no notification. The owner must be a CounterPill, or the cast throws.
 */
namespace Velmora.Game.Progression;

/// <summary>Keeps its <see cref="CounterPill"/> on the player's lives.</summary>
public sealed class Counter_ : Component
{
    private readonly Sprite limited = "icons/heart";
    private readonly Sprite unlimited = "rewards/heart-unlimited";

    public void OfferLives()
    {
        Owner.PlayClick();
        // Unlimited lives also count as playable, so they lead to the shop even when the number is
        // 0.
        if (InitScript.Instance.CanPlay)
            App.Scenes.Root.Add(LifeTimeShopLayout.Build());
        else
            InitScript.Instance.ShowBuyLifePopup();
    }

    protected override void OnEnabled() => UpdateTextOnLife();

    protected override void OnUpdate() => UpdateTextOnLife();

    private void UpdateTextOnLife()
    {
        var pill = (CounterPill)Owner;
        pill.Label.ShowNumber(InitScript.Instance.GetLife());
        pill.Icon.Sprite = InitScript.IsUnlimited ? unlimited : limited;
    }
}
