namespace Velmora.Game.Core;

public static class PopupBuilding
{
    /// <summary>Makes a panel the body of a new popup, ruled by a behaviour.</summary>
    public static T InPopup<T>(this SceneObject panel, string name, T behaviour, int layer = Layers.Popup)
        where T : PopupBehaviour => new Popup(name, layer) { Body = { Children = { panel } } }.Attach(behaviour);

    /// <summary>Leaves a popup hidden until its scene shows it.</summary>
    public static T Hidden<T>(this T behaviour)
        where T : PopupBehaviour
    {
        behaviour.Popup.Active = false;
        return behaviour;
    }
}
