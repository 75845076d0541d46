namespace Velmora.Game.Services;

public static class SpecialOfferLayout
{
    /// <summary>The map's special offer, which opens by itself on arrival.</summary>
    public static SpecialOfferScript Build(
        SceneObject freeGems,
        SceneObject returnerReward,
        SceneObject exclusiveButton
    ) => new SceneObject().Attach(new SpecialOfferScript()); // TODO

    /// <summary>The round button that opens the offer, with its 24-hour label.</summary>
    public static SceneObject BuildButton(SpecialOfferScript offer) => new(); // TODO
}
