using Microsoft.Extensions.Logging;
using Velmora.Game.Services;

namespace Velmora.Playtest;

public sealed record LaunchOptions
{
    public int Seed { get; init; } = 1;
    public GameSettings Settings { get; init; } = new();

    /// <summary>Null for the built-in ones.</summary>
    public OutsideServices? Services { get; init; }

    /// <summary>The pages of the whole web, by address. Null for the real network.</summary>
    public IReadOnlyDictionary<string, CannedPage>? Web { get; init; }
    public Vector2 ScreenSize { get; init; } = Stage.SafeArea.Size;
    public DateTimeOffset Date { get; init; } = new(2027, 3, 1, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Whether the caller reads the mixer itself. Otherwise sound goes by unheard.</summary>
    public bool ReadsSound { get; init; }

    /// <summary>Whether scenes wait for their art, as they do in a window. Loading then takes real time.</summary>
    public bool PreloadsArt { get; init; }

    /// <summary>What befalls the data folder between the first save and the first launch. Null for nothing.</summary>
    public Action<string>? Befall { get; init; }

    /// <summary>Where the game's log goes. Null for nowhere.</summary>
    public ILogger? Logger { get; init; }
}
