using Velmora.Game.Level;
using Velmora.Game.Progression;
using Velmora.Game.Services;

namespace Velmora.Game;

/// <summary>Starts the game: the one entry that the window and the headless driver share.</summary>
public static class VelmoraGame
{
    public const string Title = "Velmora Cooking Game";

    private static StaticState? pristine;

    /// <summary>Starts from nothing but the data folder, however often it is called. Dispose of the result to quit.</summary>
    public static Runtime Launch(RuntimeOptions options, GameSettings settings, OutsideServices? services = null)
    {
        var statics = pristine ?? new StaticState(typeof(VelmoraGame).Assembly);
        var runtime = new Runtime(options);
        statics.Restore();
        pristine = statics;

        App.Begin(runtime, settings, services ?? new OutsideServices());
        foreach (var scene in SceneCatalog.All())
            runtime.Scenes.Register(scene);
        foreach (var service in LongLivedServices())
            runtime.Scenes.Keep(new SceneObject(service.GetType().Name) { Components = { service } });
        runtime.Scenes.Open(SceneNames.Launch);
        return runtime;
    }

    /// <summary>The services that live from launch to quit, one of each, in the order in which they are created.</summary>
    private static IEnumerable<Component> LongLivedServices()
    {
        yield return new CameraController();
        yield return new GameData();
        yield return new PlistDataBinary();
        yield return new PlistQZRControler();
        yield return new GameTimeManager();
        yield return new PopupReferences();
        yield return new UnsavedNotice();
        yield return new AudioController();
        yield return new Progression.InitScript();
        yield return new Progression.MedilManger();
        yield return new DataAutoGeneration();
        yield return new AchievementManager();
        yield return new DailyChallengeSystem();
        yield return new MyLocalNotifications();
        yield return new RecipeSystem();
        yield return new PluginsIdSetter();
        yield return new TrackAnalytics();
        yield return new AdsHandler();
        yield return new IapHandler();
        yield return new QzrController();
        yield return new CustomeAdDownloader();
        yield return new Leaderboard();
        yield return new Screen_Shot();
    }
}
