namespace Velmora.Game.Core;

/// <summary>The main menu.</summary>
public sealed class GameStartController : Component
{
    private const int FirstWinGift = 100;

    public static GameStartController instance { get; private set; } = null!;

    /// <summary>Leads into the guided first level until that has been played, and afterwards to the map.</summary>
    public void PlayGame()
    {
        if (Saved.GetFlag(SharedPreferences.DirectedGamePlay))
        {
            Saved.SetFlag(SharedPreferences.FromMainMenu, true);
            LoadingScript.SwitchTo(SceneNames.Map);
        }
        else
        {
            LoadingScript.SwitchTo(Restaurants.Bakery.SceneName);
        }
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        Saved.Add(SharedPreferences.qq);
        GameTimeManager.CalculateDayForReward();
        Saved.SetInt(
            SharedPreferences.latestUnlockedRestaurant,
            Saved.GetInt(SharedPreferences.latestUnlockedRestaurant, GameData.FirstRestaurantIndex)
        );
        Saved.SetInt(SharedPreferences.upgradeFrom, 0);
        Saved.SetFlag(SharedPreferences.UGTutorialEnabled, false);
        AudioController.Instance.PlayBgMusic(SoundId.MainMenu);
        GiveFirstWinGiftOnce();
    }

    /// <summary>For players whose save is older than the gift.</summary>
    private static void GiveFirstWinGiftOnce()
    {
        if (Saved.GetInt(SharedPreferences.c1) == 1)
            return;
        Saved.SetInt(SharedPreferences.c1, 1);
        if (LevelState.Of(GameData.FirstRestaurantIndex, 0) > LevelState.Open)
            Saved.Add(SharedPreferences.diamondsCount, FirstWinGift);
    }
}
