/*
 * Picks at most one offer for the level just played and reveals it after a short delay. Enabling
 * starts the Tease routine, and disabling hides both cards so that the next showing starts empty.
 * Tablets get no teaser.
 */
using Velmora.Game.Progression;

namespace Velmora.Game.Services;

/// <summary>The teaser after a level: a heap of gems after every fifth, and "no ads" after the other even ones.</summary>
public sealed class InAppsAdvertisePopups : Component
{
    private const float Delay = 1.2f;
    private const int LevelsPerDailyPack = 5;

    public required SceneObject removeAds { get; init; }
    public required SceneObject dailyPack { get; init; }

    public void BuyRemoveAds() => Buy(Product.NO_ADDS);

    public void BuyDailyPack() => Buy(Product.GEMS_350);

    protected override void OnEnabled()
    {
        // Level 0 has to be kept out here, since 0 divides by 5 without a remainder and would
        // reveal the daily pack.
        if (CameraController.CheckDeviceType() != DeviceClass.Tablet && NewLevelPopup.levelNum != 0)
            Run(Tease(NewLevelPopup.levelNum));
    }

    protected override void OnDisabled() => removeAds.Active = dailyPack.Active = false;

    private static void Reveal(SceneObject offer)
    {
        (offer.Active, offer.Scale) = (true, Vector2.Zero);
        offer.ScaleTo(1, 0.35f).Eased(Ease.OutBack).InRealTime();
    }

    private void Buy(Product product)
    {
        Owner.PlayClick();
        IapHandler.insatnce.BuyItems(product);
    }

    private IEnumerable<Wait> Tease(int level)
    {
        yield return Wait.RealSeconds(Delay);
        // The test for fives comes first, so level 10 gets the daily pack although it is even.
        // Level 8 gets "no ads" unless ads are already removed, and level 7 gets nothing.
        if (level % LevelsPerDailyPack == 0)
        {
            Reveal(dailyPack);
        }
        else if (int.IsEvenInteger(level) && !AdsHandler.AreAdsRemoved)
        {
            Reveal(removeAds);
            // Stays waiting while the card is shown, so that it vanishes once ads are removed, for
            // instance by buying from it.
            yield return Wait.Until(() => AdsHandler.AreAdsRemoved);
            removeAds.Active = false;
        }
    }
}
