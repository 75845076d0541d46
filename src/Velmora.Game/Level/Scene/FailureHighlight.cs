namespace Velmora.Game.Level;

/// <summary>Dims the screen behind the save-me offer, but for the burnt dish or the lost customer.</summary>
public sealed class FailureHighlight : Component
{
    /// <summary>How far the offer steps aside, so that it does not cover what is pointed at.</summary>
    private const float Sidestep = 290;

    private readonly Spotlight light = new() { Active = false, SortOrder = Layers.Popup - 1 };
    private readonly Popup offer;

    public FailureHighlight(Popup offer)
    {
        this.offer = offer;
        offer.Dimmer.Active = false;
    }

    public void PointAt(SceneObject? culprit)
    {
        Clear();
        offer.Body.X = 0;
        if (culprit is null)
            return;
        light.Targets.Add(culprit);
        offer.Body.X = culprit.StageCentre.X < Stage.Centre.X ? Sidestep : -Sidestep;
    }

    public void Clear() => light.Targets.Clear();

    protected override void OnCreated() => Owner.Add(light);

    protected override void OnAnimate() => (light.Active, light.Alpha) = (offer.Active, offer.Alpha);
}
