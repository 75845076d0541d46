namespace Velmora.Game.Kitchen;

/// <summary>How a restaurant's plates and toppings behave.</summary>
public sealed record PlateRules(Disposal Trash)
{
    public float BasePunch { get; init; } = Punches.None;
    public float ToppingPunch { get; init; } = Punches.None;

    /// <summary>Whether dishes can still be topped once the level is over.</summary>
    public bool ToppingsOutlastLevel { get; init; } = true;

    /// <summary>How long a dish stands on its plate before the auto-serve booster takes it.</summary>
    public float AutoServeDelay { get; init; }

    public Func<Course, StationView, ServingPlate> Create { get; init; } = (course, view) => new(course, view);
}

/// <summary>How something is thrown away.</summary>
/// <param name="Flies">Whether it is seen flying to the bin; otherwise it goes up in a puff where it stands.</param>
/// <param name="SoundAfter">Seconds until the bin is heard; null for silence.</param>
public readonly record struct Disposal(bool Flies, float? SoundAfter);
