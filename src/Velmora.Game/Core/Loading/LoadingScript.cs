using Velmora.Game.Services;

namespace Velmora.Game.Core;

/// <summary>
/// The loading screen, which every scene change goes through. It holds the next scene back until the privacy policy
/// is accepted and both the level data and the scene's art are ready.
/// </summary>
public sealed class LoadingScript : Component
{
    private const float PlainWaitSeconds = 5;

    private static LoadingScript? showing;
    private SceneLoad? load;

    public static string SceneToBeLoaded { get; private set; } = SceneNames.MainMenu;

    /// <summary>Whether a scene change is under way.</summary>
    public static bool IsSwitching => showing.Exists();

    public required Image loadingBar { get; init; }
    public required SceneObject privacyPopup { get; init; }

    /// <summary>Whether the bar fills in steps. Otherwise the screen stays for five seconds.</summary>
    public bool sad { get; init; }

    /// <summary>The seconds between two steps of the bar.</summary>
    public float loadingDelay { get; init; }
    public float slidefillPerSec { get; init; } = 0.6f;

    /// <summary>Whether this screen counts a launch.</summary>
    public bool session { get; init; }

    /// <summary>Whether the screen has finished covering the scene that it replaces.</summary>
    public bool LoadNow { get; set; }

    public static bool IsPolicyAccepted => !Saved.GetFlag(SharedPreferences.PolicyPopupApear, fallback: true);

    /// <summary>Whether the screen covers the old scene, and the level data that the new one reads is there.</summary>
    private bool IsReadyToLoad => LoadNow && PlistDataBinary.isDataSet;

    private static bool IsEnteringFirstLevel =>
        App.Scenes.ActiveName is SceneNames.MainMenu or SceneNames.Story && SceneToBeLoaded == FirstLevel.SceneName;

    /// <summary>Changes scene behind the loading screen. While one change is under way, another is ignored.</summary>
    public static void SwitchTo(string scene)
    {
        if (IsSwitching)
            return;
        SceneToBeLoaded = scene;
        PopupReferences.instance.Loading.Open();
    }

    /// <summary>The privacy popup's accept button.</summary>
    public void PPyes()
    {
        Saved.SetFlag(SharedPreferences.PolicyPopupApear, false);
        Owner.PlayClick();
        privacyPopup.Active = false;
    }

    /// <summary>The privacy popup's link button.</summary>
    public static void ShowPP() => LegalPages.OpenPP();

    protected override void OnCreated() => showing = this;

    protected override void OnStart() => Run(Load());

    private IEnumerable<Wait> Load()
    {
        AdsHandler.Instance.HideMrecAd();
        if (session)
            Saved.Add(SharedPreferences.session);
        if (!sad)
            yield return Wait.RealSeconds(PlainWaitSeconds);

        loadingBar.Fill = 0;
        Run(LoadBehindScreen());
        if (!IsPolicyAccepted)
        {
            privacyPopup.Active = true;
            yield return Wait.Until(() => IsPolicyAccepted);
        }

        // The first level is prepared behind the bar rather than after it, so that the change stays short.
        var preparing = IsEnteringFirstLevel ? Run(PrepareFirstLevel()) : null;
        while (sad && loadingBar.Fill < 1)
        {
            yield return Wait.RealSeconds(loadingDelay);
            loadingBar.Fill += slidefillPerSec * GameTime.RealDelta;
        }
        yield return Wait.Until(() =>
            IsReadyToLoad && load is { Progress: >= SceneLoad.Loaded } && preparing is not { IsRunning: true }
        );

        // Only now, so that a level that was left while paused does not play on behind the screen.
        Time.Scale = 1;
        load!.AllowActivation = true;
    }

    /// <summary>
    /// The new scene's art is made once the screen hides the old scene, whose own art then goes, so that the two are
    /// never held together.
    /// </summary>
    private IEnumerable<Wait> LoadBehindScreen()
    {
        yield return Wait.Until(() => LoadNow);
        load = App.Scenes.Load(SceneToBeLoaded, isRunningHidden: true);
    }

    private IEnumerable<Wait> PrepareFirstLevel()
    {
        yield return Wait.Until(() => IsReadyToLoad);
        yield return Wait.For(Run(FirstLevel.Prepare()));
    }
}
