using System.Numerics;

namespace Velmora.Game.Core;

/// <summary>The numbers that a saved key can soundly hold: a range and, for numbers that name something, a few in it.</summary>
public sealed record SavedDomain<T>(T Least, T Most)
    where T : INumber<T>
{
    /// <summary>The only numbers that name something. Any other reads as the reader's default, since none is near.</summary>
    public IReadOnlySet<T>? Names { get; init; }

    /// <summary>Whether a value lies in the domain. Not a number never does.</summary>
    public bool Holds(T value) => value >= Least && value <= Most && Names?.Contains(value) != false;

    /// <summary>
    /// What a value outside reads as, where the rest of the save tells it better than the nearest number: a bound
    /// would lie about how far the player has come.
    /// </summary>
    public Func<T>? Derived { get; init; }

    /// <summary>The nearest value that the domain holds, or the reader's default where no value is near.</summary>
    public T Nearest(T value, T fallback) =>
        Derived is { } derived ? derived()
        : Names is null && !T.IsNaN(value) ? T.Clamp(value, Least, Most)
        : fallback;
}
