namespace Velmora.Game.Services;

/// <summary>The built-in crash reporter: one report a day in the data folder. Nothing is sent.</summary>
public sealed class CrashFiles : ICrashReporter
{
    /// <summary>A fault in a per-step callback comes sixty times a second, so each is written once.</summary>
    private readonly HashSet<string> reported = [];

    public void CheckDependencies(Action<string?> done) => done(null);

    public void Report(Exception failure)
    {
        if (!reported.Add($"{failure.GetType()}{failure.StackTrace}"))
            return;
        App.Files.TryAppend(
            FormattableString.Invariant($"Crashes/crash-{App.Now:yyyy-MM-dd}.txt"),
            $"{Saved.DateText(App.Now)}, in the scene {App.Scenes.ActiveName}\n{failure}\n\n"
        );
    }
}
