namespace Velmora.Game.Services;

/// <summary>Makes a remove-ads button wobble, and hides it once ads are removed.</summary>
public sealed class removeAdsHideShowScript : Component
{
    private const float PunchStrength = 0.3f;
    private const float PunchSeconds = 1.5f;

    protected override void OnEnabled() => Run(Wobble());

    protected override void OnUpdate()
    {
        if (AdsHandler.AreAdsRemoved)
            Owner.Active = false;
    }

    private IEnumerable<Wait> Wobble()
    {
        while (true)
            yield return Wait.For(Owner.PunchScale(PunchStrength, PunchSeconds));
    }
}
