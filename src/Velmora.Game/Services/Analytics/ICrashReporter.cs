namespace Velmora.Game.Services;

public interface ICrashReporter
{
    /// <param name="done">Given what is missing, or null when reports can be made.</param>
    void CheckDependencies(Action<string?> done);

    void Report(Exception failure);
}
