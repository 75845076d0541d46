namespace Velmora.Game.Kitchen;

/// <summary>How a restaurant's side order is made.</summary>
public sealed record SideRules(SoundId CookingSound)
{
    public int UnlockLevel { get; init; } = GameData.sideOdrUnlkLvl;

    /// <summary>Whether the cooker starts as the pointer goes down on it, rather than when the tap ends.</summary>
    public bool StartsOnPress { get; init; }

    /// <summary>Whether a tap is heard even when it starts nothing.</summary>
    public bool TapIsHeard { get; init; }

    /// <summary>Whether a running batch must end first; otherwise new portions join it and restart its time.</summary>
    public bool RefusesWhileCooking { get; init; }

    /// <summary>Whether a cooked portion must be dipped before it can be served.</summary>
    public bool NeedsTopping { get; init; }
    public float CookerPunch { get; init; } = Punches.None;
    public float PortionPunch { get; init; } = Punches.None;

    public Func<CookerView, SideCooker> Create { get; init; } = view => new(view);
}
