using Velmora.Game.Progression;

namespace Velmora.Game.Level;

/// <summary>Opens the level start popup over a result, for the same level or another.</summary>
public sealed class LevelRestart
{
    private SceneObject? levelDiscriptionPopup;

    public void Offer(Restaurant restaurant, int level)
    {
        ResSceneControler.resID = DataAutoGeneration.instance.resNumber = restaurant.Number;
        ResSceneControler.resIndex = restaurant.Position;
        ResSceneControler.selectedResScene = restaurant.SceneName;
        NewLevelPopup.levelNum = NewLevelPopup.resLevel = level;

        if (levelDiscriptionPopup.Exists())
            levelDiscriptionPopup.Active = true;
        else
            levelDiscriptionPopup = PopupReferences.instance.LevelDescPopup.Open();
    }
}
