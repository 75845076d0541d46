namespace Velmora.Game.Level;

/// <summary>Dims the screen behind the save-me offer, but for the burnt dish or the lost customer.</summary>
public sealed class FailureHighlight : Component
{
    private readonly Spotlight light = new() { Active = false, SortOrder = Layers.Popup - 1 };
    private readonly Popup offer;

    public FailureHighlight(Popup offer)
    {
        this.offer = offer;
        offer.Dimmer.Active = false;
    }

    public void PointAt(SceneObject? culprit)
    {
        light.Targets.Clear();
        if (culprit is not null)
            light.Targets.Add(culprit);
    }

    protected override void OnCreated() => Owner.Add(light);

    protected override void OnAnimate() => (light.Active, light.Alpha) = (offer.Active, offer.Alpha);
}
