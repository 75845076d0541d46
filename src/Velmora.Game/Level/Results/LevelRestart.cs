using Velmora.Game.Progression;

namespace Velmora.Game.Level;

/// <summary>Opens the level start popup over a result, for the same level or another.</summary>
public sealed class LevelRestart
{
    private SceneObject? levelDiscriptionPopup;

    /// <summary>Gives the level start popup.</summary>
    public SceneObject Offer(Restaurant restaurant, int level)
    {
        ResSceneControler.Choose(restaurant);
        NewLevelPopup.levelNum = NewLevelPopup.resLevel = level;

        if (levelDiscriptionPopup.Exists())
            levelDiscriptionPopup.Active = true;
        else
            levelDiscriptionPopup = PopupReferences.instance.LevelDescPopup.Open();
        return levelDiscriptionPopup;
    }
}
