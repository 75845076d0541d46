namespace Velmora.Game.Level;

/// <summary>Dims the screen behind the save-me offer, but for the burnt dish or the lost customer.</summary>
public sealed class FailureHighlight : Component
{
    // The offer steps aside and shrinks a little, so that it covers not even a customer in the middle of the counter.
    private const float Sidestep = 362;
    private const float AsideScale = 0.8f;

    private readonly Spotlight light = new() { Active = false, SortOrder = Layers.Popup - 1 };
    private readonly Popup offer;

    public FailureHighlight(Popup offer)
    {
        this.offer = offer;
        offer.Dimmer.Active = false;
    }

    public void PointAt(SceneObject[] culprits)
    {
        Clear();
        light.Targets.AddRange(culprits);
        (offer.Body.X, float scale) = culprits switch
        {
            [] => (0, 1),
            [var first, ..] => (first.StageCentre.X < Stage.Centre.X ? Sidestep : -Sidestep, AsideScale),
        };
        foreach (var part in offer.Body.Children)
            part.Scale = new(scale);
    }

    public void Clear() => light.Targets.Clear();

    protected override void OnCreated() => Owner.Add(light);

    protected override void OnAnimate() => (light.Active, light.Alpha) = (offer.Active, offer.Alpha);
}
