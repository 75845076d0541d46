using Microsoft.Extensions.Logging;

namespace Velmora.Engine;

/// <summary>Everything that a game takes from outside.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }
    public required IPlatform Platform { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public required ILogger Logger { get; init; }
    public Vector2 ScreenSize { get; init; } = Stage.SafeArea.Size;

    /// <summary>Told of every exception that escapes a callback, from the very first.</summary>
    public Action<Exception>? Failed { get; init; }

    /// <summary>Called at the first request, so a game that contacts nobody never sets up a network stack.</summary>
    public Func<HttpMessageHandler> Network { get; init; } = () => new SocketsHttpHandler();

    /// <summary>
    /// Whether art is rasterised on other threads: a scene's while it loads, and further sizes as they are shown. A
    /// host that rarely draws, or needs every picture exact, leaves this off.
    /// </summary>
    public bool PreloadArt { get; init; }

    /// <summary>Lets a test fill the disk: while this holds, the save file refuses commits as a full disk would.</summary>
    public Func<bool>? IsDiskFull { get; init; }
}
