namespace Velmora.Game.Core;

/// <summary>Hides other objects while its popup shows, and shows all of them afterwards.</summary>
public sealed class PopupHandler : Component
{
    public List<SceneObject> ObjectsToDisable { get; init; } = [];

    protected override void OnEnabled() => ObjectsToDisable.ForEach(each => each.Active = false);

    protected override void OnDisabled() => ObjectsToDisable.ForEach(each => each.Active = true);
}
