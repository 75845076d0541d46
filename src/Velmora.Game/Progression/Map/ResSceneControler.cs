namespace Velmora.Game.Progression;

/// <summary>The controller of the restaurant map.</summary>
public sealed partial class ResSceneControler : Component
{
    /// <summary>The controller of the running map; null in every other scene.</summary>
    public static ResSceneControler? Instance { get; private set; }

    /// <summary>Chooses a restaurant and opens its level ring.</summary>
    public void SelectRestaurant(int resNumber)
    {
        // TODO
    }

    /// <summary>Opens the level ring of the latest unlocked restaurant.</summary>
    public void OpenLastRes()
    {
        // TODO
    }

    public void HideEOButon()
    {
        // TODO
    }

    /// <summary>Opens the store on a tab: 1 for gems, 2 for boosters.</summary>
    public void OpenSpecificStore(int id)
    {
        // TODO
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => Instance = null;
}
