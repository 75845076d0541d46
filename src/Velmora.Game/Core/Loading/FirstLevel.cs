using Velmora.Game.Level;
using Velmora.Game.Progression;

namespace Velmora.Game.Core;

/// <summary>The guided first level, which is reached without the map and its start popup.</summary>
public static class FirstLevel
{
    private const int Restaurant = GameData.FirstRestaurantIndex;
    private const float SettleSeconds = 1;

    /// <summary>Whether the guided level is still to be played.</summary>
    public static bool IsAhead => !Saved.GetFlag(SharedPreferences.DirectedGamePlay);

    public static string SceneName => SceneNames.Restaurants[Restaurant];

    /// <summary>Does what the map and the start popup do for every other level.</summary>
    public static IEnumerable<Wait> Prepare()
    {
        Saved.SetFlag(SharedPreferences.isTimerStopped, true);
        NewLevelPopup.levelNum = NewLevelPopup.resLevel = 0;
        ResSceneControler.Choose(Restaurants.Numbered(Restaurant));
        Saved.SetInt(SharedPreferences.FirstLevelCounter, 0);
        Saved.SetFlag(SharedPreferences.FromMainMenu, true);
        LevelState.Set(Restaurant, 0, LevelState.Open);

        GameData.InitTarget(Restaurant, 0);
        DataAutoGeneration.instance.GetDataBtnPressed();
        yield return Wait.RealSeconds(SettleSeconds);
        MainGameController.gameTimer = GameData.time;
    }
}
