namespace Velmora.Game.Services;

public static class StoreLayout
{
    /// <summary>A store that is shown when added and destroyed when closed.</summary>
    public static StoreManager Build() => new Popup("Store").Attach(new StoreManager()); // TODO

    /// <summary>The map's store: hidden until it is opened, and only hidden again when closed.</summary>
    public static StoreManager BuildPlaced(SceneObject? afterClosing = null) =>
        new Popup("Store") { Active = false }.Attach(new StoreManager());
}
