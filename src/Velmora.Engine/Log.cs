using Microsoft.Extensions.Logging;

namespace Velmora.Engine;

public sealed class Log(ILogger logger)
{
    /// <summary>Raised for every exception that escaped a callback.</summary>
    public event Action<Exception>? Failed;

    /// <summary>Switches notes on and off. Warnings and failures are always written.</summary>
    public bool IsEnabled { get; set; } = true;

    public void Info(string message)
    {
        if (IsEnabled)
            logger.LogInformation("{Message}", message);
    }

    public void Warning(string message) => logger.LogWarning("{Message}", message);

    public void Failure(Exception exception)
    {
        logger.LogError(exception, "A callback failed; the game goes on");
        Failed?.Invoke(exception);
    }

    /// <summary>Runs a callback so that its failure is reported and stops nothing else.</summary>
    internal void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Failure(exception);
        }
    }
}
