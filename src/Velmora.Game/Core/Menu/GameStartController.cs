/*
 * Runs the main menu: on start it shows either the entrance or the privacy popup, refreshes saved
 * progress values and starts the music. The play button goes through PlayGameButton to PlayGame,
 * which chooses the next scene and leaves the change to LoadingScript. Progress lives in saved
 * keys rather than in this component.
 */
using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game.Core;

/// <summary>The main menu.</summary>
public sealed class GameStartController : Component
{
    private const int FirstWinGift = 100;

    private static readonly SoundId[] TestTracks = [SoundId.Test1, SoundId.Test2, SoundId.Test3];

    /// <summary>
    /// Null until the first menu has been created.
    /// </summary>
    public static GameStartController instance { get; private set; } = null!;

    /// <summary>Plays <see cref="MenuEntrance.Hidden"/> and <see cref="MenuEntrance.Entering"/>.</summary>
    public required Animator BgAnim { get; init; }
    public required SceneObject privacyPopup { get; init; }

    /// <summary>The test build's buttons.</summary>
    public required SceneObject unlockRestaurantDebug { get; init; }

    public static void PlayGameButton(SceneObject btn)
    {
        btn.PlaySfx(SoundId.PlaySound);
        PlayGame();
    }

    /// <summary>Leads through the story into the guided first level, and once that has been played, to the map.</summary>
    public static void PlayGame()
    {
        // FromMainMenu is not set on this branch, since FirstLevel.Prepare sets it for the guided
        // level.
        if (FirstLevel.IsAhead)
        {
            LoadingScript.SwitchTo(StoryHandler.IsUntold ? SceneNames.Story : FirstLevel.SceneName);
            return;
        }
        Saved.SetFlag(SharedPreferences.FromMainMenu, true);
        LoadingScript.SwitchTo(SceneNames.Map);
    }

    /// <summary>
    /// The policy flag goes too, and as its fallback is true, the policy then counts as not
    /// accepted.
    /// </summary>
    public static void ResetGameData()
    {
        App.Store.DeleteAll();
        Saved.Flush();
    }

    /// <summary>Plays test track 1, 2 or 3.</summary>
    public static void TestSound(int id)
    {
        // Track numbers start at 1, so 1 plays entry 0 and 3 plays entry 2; 0 and 4 do nothing.
        if (id >= 1 && id <= TestTracks.Length)
            AudioController.Instance.PlayBgMusic(TestTracks[id - 1]);
    }

    public static void LoginResult(bool success) => GameTimeManager.instance.isGameCentreLoggedIn = success;

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        AdsHandler.Instance.ShowMrecAd();
        Saved.Add(SharedPreferences.qq);
        // MainMenuLayout hands the popup this same animator, so the entrance is not started here
        // while the policy is open.
        if (LoadingScript.IsPolicyAccepted)
            BgAnim.Play(MenuEntrance.Entering);
        else
            privacyPopup.Active = true;
        GameTimeManager.CalculateDayForReward();
        unlockRestaurantDebug.Active = AdsHandler.Instance.test;

        Saved.SetInt(SharedPreferences.latestUnlockedRestaurant, Restaurants.LatestUnlocked.Number);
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
        // Marked before the win is checked, so the question is settled on the first visit. A new
        // player who has not yet won gets no gift here, nor on a later visit after winning.
        Saved.SetInt(SharedPreferences.c1, 1);
        // Any state above Open counts as won, and the 100 is added to the diamonds already held.
        if (LevelState.Of(GameData.FirstRestaurantIndex, 0) > LevelState.Open)
            Saved.Add(SharedPreferences.diamondsCount, FirstWinGift);
    }
}
