namespace Velmora.Game.Services;

public static class InAppsAdvertiseLayout
{
    /// <summary>The teaser beside an after-level popup, 200 by 280.</summary>
    public static SceneObject Build() => new("Teaser"); // TODO
}
