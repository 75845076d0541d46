using Velmora.Game.Kitchen;
using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game.Level;

/// <summary>Stops a level behind the pause popup, and resumes or leaves it.</summary>
public sealed class PauseManager : Component
{
    private const float CloseSeconds = 0.6f;

    /// <summary>The manager of the running level; null in every other scene.</summary>
    public static PauseManager? Instance { get; private set; }

    public required Popup pausePopUp { get; init; }
    public required Popup LooseLifePopup { get; init; }

    /// <summary>The pause popup's booster panel.</summary>
    public required BoostersControl BC { get; init; }

    public bool isPaused { get; private set; }

    public void PauseGame()
    {
        if (!TryPause())
            return;
        Saved.Add(SharedPreferences.C_PauseCount);
        Runtime.Mixer.ListenerVolume = 0;
        AdsHandler.Instance.ShowAdsAtPause();
    }

    /// <summary>Pauses without a count or an advertisement, and with the sound on.</summary>
    public void PauseGameForTutorial() => TryPause();

    public void CrossPressed()
    {
        Owner.PlayClick();
        pausePopUp.PlayClose();
        After(Wait.RealSeconds(CloseSeconds), UnPauseGame);
    }

    public void QuitPressed()
    {
        Owner.PlayClick();
        pausePopUp.Active = false;
        if (!InitScript.IsUnlimited)
        {
            LooseLifePopup.Active = true;
            return;
        }
        MainGameController.Instance.SendLevelFinishEvent(isQuiting: true);
        Leave();
    }

    /// <summary>Goes straight to the map. The level stays stopped until then, so that it cannot still be lost or won.</summary>
    public void Leave()
    {
        Owner.Add(
            new SceneObject
            {
                Position = Stage.Centre,
                Size = pausePopUp.Size,
                SortOrder = Layers.Loading,
                BlocksPointer = true,
            }
        );
        Booster.AutoServe.SetSelected(false);
        Saved.SetText(SharedPreferences.SceneToBeLoaded, SceneNames.Map);
        App.Scenes.Open(SceneNames.Map);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Time.Scale = 1;
    }

    /// <summary>No popup or hint that closes over the pause popup may restart the level behind it.</summary>
    protected override void OnUpdate()
    {
        if (!isPaused)
            return;
        Time.Scale = 0;

        // The level can still end in the very step of the pause, and its result must not stay stopped and silent.
        if (!MainGameController.gameIsFinished)
            return;
        pausePopUp.Active = false;
        Release();
    }

    protected override void OnDestroyed()
    {
        Instance = null;
        Release();
    }

    private bool TryPause()
    {
        if (isPaused || MainGameController.gameIsFinished)
            return false;
        isPaused = pausePopUp.Active = true;
        Time.Scale = 0;
        return true;
    }

    private void UnPauseGame()
    {
        pausePopUp.Active = false;
        Release();
        TrackAnalytics.Instance.AnalyticsPause(PauseAction.Continue);
        EndPauseHint();
        if (BC.B4Selected)
            MainGameController.Instance.AutoServeCheck();
    }

    private void Release()
    {
        isPaused = false;
        Runtime.Mixer.ListenerVolume = Time.Scale = 1;
    }

    private static void EndPauseHint()
    {
        if (
            TutorialRes06.Instance is not { } hints
            || NewLevelPopup.levelNum != GameData.BPBoosterUnlockLevel
            || Saved.GetFlag(SharedPreferences.isPauseTutCompleted)
        )
            return;
        hints.DisableAll();
        Saved.SetFlag(SharedPreferences.isPauseTutCompleted, true);
    }
}
