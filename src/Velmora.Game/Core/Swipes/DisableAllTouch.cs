/*
 * Switches off both lists in one call to DisableTouch; nothing here switches them on again.
 */
namespace Velmora.Game.Core;

/// <summary>Makes some objects and buttons deaf for good.</summary>
public sealed class DisableAllTouch : Component
{
    public IReadOnlyList<SceneObject> ObjectToDisable { get; init; } = [];
    public IReadOnlyList<Button> AllButtons { get; init; } = [];

    public void DisableTouch()
    {
        // Turns off every component in each object's Components, not just those that handle touch.
        foreach (var component in ObjectToDisable.SelectMany(each => each.Components))
            component.Enabled = false;
        foreach (var button in AllButtons)
            button.Interactable = false;
    }
}
