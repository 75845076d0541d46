/*
 * Makes the store and privacy links available through Instance, which is null until OnCreated has
 * run. Pausing and quitting share NoteInterruption, which updates the saved offer date and play
 * count.
 */
namespace Velmora.Game.Services;

/// <summary>Publishes the build's links and title, and keeps the books when the game is minimised or quits.</summary>
public sealed class PluginsIdSetter : Component
{
    private const int HighestPlayCount = 4;

    public static PluginsIdSetter Instance { get; private set; } = null!;

    public string packageURL => App.Settings.StorePageUrl;
    public string privacyLink => App.Settings.PrivacyUrl;

    protected override void OnCreated()
    {
        Instance = this;
        Saved.SetText(SharedPreferences.GameTitle, VelmoraGame.Title);
        Saved.SetText(SharedPreferences.packageURL, packageURL);
        Runtime.Platform.KeepScreenAwake();
    }

    protected override void OnPause(bool paused) => NoteInterruption();

    protected override void OnQuit() => NoteInterruption();

    private static void NoteInterruption()
    {
        // Zero means that no countdown is running. Otherwise the date is renewed, so the map takes
        // off only the time after this moment.
        if (Saved.GetFloat(SharedPreferences.SOcountdown) != 0)
            Saved.SetDate(SharedPreferences.ExitTimeCountDown, App.Now);
        Saved.SetFlag(SharedPreferences.FBPoupatStart, false);
        // The count is raised only while below 4, so it stops growing there.
        if (Saved.GetInt(SharedPreferences.PlayCount) < HighestPlayCount)
            Saved.Add(SharedPreferences.PlayCount);
    }
}
